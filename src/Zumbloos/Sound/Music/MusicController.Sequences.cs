/*
 * Keeps a source for each registered party kind and runs it in time with the room's tune, so that
 * a party only needs its volume raised. CreateSequenceMusic registers the kinds at start, and
 * TryLoadSequenceAudioSourceClips fills those whose condition holds when a room track begins.
 * PlaySequenceMusic and FadeOutSequenceMusic fade one track and lower or restore the room and
 * garden groups. When a room track is stopped, the parties are dimmed together and then unloaded,
 * and isSequenceMusicFadingOut turns away play and fade calls until that is done.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Sequences;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Sound;

// Party music runs silently beside the room's music, so that it comes in at once and on the beat.
public sealed partial class MusicController
{
    private const float SEQUENCE_MUSIC_VOLUME = 0.6f;
    private const float ROOM_MUSIC_VOLUME_ON_SEQUENCE = 0.45f;

    public required Func<SequenceType, SequenceAudioSource> sequenceSourceTemplate;

    private readonly List<SequenceMusic> sequenceMusicSources = [];
    private bool isSequenceMusicFadingOut;

    public void PlaySequenceMusic(SequenceType _type, int _track = 0, float _spatialBlend = 0, Vector3? _customPosition = null)
    {
        if (isSequenceMusicFadingOut || MusicOf(_type) is not { } music) return;

        // The party may have been unlocked since the room was entered.
        if (music.Source.HasUnloadedAudioClips()) TryLoad(music);

        music.Source.SetSpatialBlend(_track, _spatialBlend);
        if (_customPosition is { } position) music.Source.SetCustomPosition(_track, position);
        if (SourceOf(music, _track) is { } source) FadeAudioSource(source, 0, SEQUENCE_MUSIC_VOLUME);

        // The beach group is left at its own volume; the two lowered here are the ones that
        // RestoreRoomVolume brings back.
        mainMusic.SetMusicVolume(WorldTypeMusic.Room, ROOM_MUSIC_VOLUME_ON_SEQUENCE);
        mainMusic.SetMusicVolume(WorldTypeMusic.Garden, ROOM_MUSIC_VOLUME_ON_SEQUENCE);
    }

    public void FadeOutSequenceMusic(SequenceType _type, int _track = 0)
    {
        if (isSequenceMusicFadingOut || MusicOf(_type) is not { } music) return;
        if (SourceOf(music, _track) is { } source) FadeAudioSource(source, source.Volume, 0);

        RestoreRoomVolume();
    }

    public bool TryGetSequenceAudioClip(SequenceType _type, int _track, [NotNullWhen(true)] out AudioClip? _clip) =>
        (_clip = MusicOf(_type)?.Source.GetAudioClip(_track)) is not null;

    /// <summary>
    /// The result tells only whether the party kind is registered. A track out of range still gives
    /// true, with a time of 0.
    /// </summary>
    public bool TryGetSequenceAudioTime(SequenceType _type, int _track, out float _time)
    {
        var music = MusicOf(_type);
        _time = music?.Source.GetTime(_track) ?? 0;
        return music is not null;
    }

    private static bool IsInMall() => NavigationCache.SelectedRoom is (RoomID.Mall, _);

    /// <summary>
    /// Returns a check and not its outcome, so the active event is read anew each time the music is
    /// about to load.
    /// </summary>
    private static Func<bool> During(LimitedTimeEventsType _event) => () => LimitedTimeEventsManager.Instance.ActiveEventType == _event;

    private static AudioSource? SourceOf(SequenceMusic _music, int _track) => _music.Source.GetTrackObject(_track)?.Get<AudioSource>();

    private SequenceMusic? MusicOf(SequenceType _type) => sequenceMusicSources.Find(_music => _music.Type == _type);

    private void CreateSequenceMusic()
    {
        Add(SequenceType.Birthday, () => ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked || IsInMall());
        Add(SequenceType.FancyBirthdayParty, IsInMall);
        Add(SequenceType.CottonToyParty, IsInMall);
        Add(SequenceType.PostCustomizationDressUpParty, IsInMall);
        foreach (var running in LimitedTimeEventsTemplate.Definitions)
        {
            foreach (var tune in running.PartyTunes) Add(tune, During(running.Kind));
        }

        void Add(SequenceType _type, Func<bool> _loadsWhen)
        {
            // A kind without a record still gets one source, which stays empty because TryLoad
            // leaves early for it.
            var tracks = soundtracksData.SequenceAudioData.GetValueOrDefault(_type)?.AllFileNames.Count ?? 1;
            sequenceMusicSources.Add(new SequenceMusic(_type, Owner.AddChild(sequenceSourceTemplate(_type)), _loadsWhen, tracks));
        }
    }

    private void TryLoadSequenceAudioSourceClips()
    {
        foreach (var music in sequenceMusicSources.Where(_music => _music.Source.HasUnloadedAudioClips())) TryLoad(music);
    }

    private void TryLoad(SequenceMusic _music)
    {
        if (!_music.CanBeLoaded() || !soundtracksData.SequenceAudioData.TryGetValue(_music.Type, out var data)) return;

        // FileName goes to index 0 and the additional names follow. With two additional names the
        // indices run from 0 to 2, matching the three sources that Add asked for from the same
        // list.
        foreach (var (index, name) in data.AllFileNames.Index()) _music.Source.SetAudioClip(index, LoadAudioClip(name, data.Bundle));

        _music.Source.Toggle(true);
        _music.Source.Play(mainMusic.roomMusic.MainSource.Time);
    }

    private void StopAndUnloadSequenceAudioClips()
    {
        isSequenceMusicFadingOut = true;
        var volumes = sequenceMusicSources.ConvertAll(_music => _music.Source.GetVolume(0));
        // The clips must stay until the fade has ended, so unloading waits for its completion. The
        // tween gives a share from 1 to 0 that scales the volumes remembered above: 0.6 at a share
        // of 0.5 becomes 0.3.
        Tween.Value(this, 1, 0, FADE_EFFECT_DURATION, Dim).Unscaled().OnComplete(Unload);
        RestoreRoomVolume();

        void Dim(float _share)
        {
            for (var i = 0; i < volumes.Count; i++) sequenceMusicSources[i].Source.SetVolume(-1, volumes[i] * _share);
        }

        void Unload()
        {
            foreach (var music in sequenceMusicSources)
            {
                music.Source.UnloadAudioClips();
                music.Source.Toggle(false);
            }

            isSequenceMusicFadingOut = false;
        }
    }

    private void RestoreRoomVolume()
    {
        // Resetting goes through the group's current level, so a group that toys still hold down
        // returns to its lowered volume and not to its full one.
        mainMusic.ResetMusicVolume(WorldTypeMusic.Room);
        mainMusic.ResetMusicVolume(WorldTypeMusic.Garden);
    }
}
