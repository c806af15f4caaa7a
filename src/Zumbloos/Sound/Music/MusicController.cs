/*
 * Switches the game's music from track to track. SwitchTrack is the hub: it records the track,
 * then either plays one clip on sourceMusic or brings up the groups of mainMusic along with the
 * party music, while Track.None fades out whichever of the two was in use. Restaurants and flying
 * levels need a further key to find their clip, so their methods start it themselves and then
 * record the track. InitializeInternal has to fill the room groups and create the party sources
 * before the first switch. The music setting only toggles a mixer parameter and neither starts nor
 * stops a track.
 */
using Orvanta;
using Zumbloos.Core.Registry;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.Services.AssetDelivery;

namespace Zumbloos.Sound;

/// <summary>Plays the music of the current scene, as one soundtrack or as a room's three groups, and owns the music setting.</summary>
public sealed partial class MusicController : SingletonComponent<MusicController>
{
    public const string MUSIC_MIXER_VOLUME_TAG = "MusicVolume";

    private const float FADE_EFFECT_DURATION = 0.7f;

    public required SoundtracksLoadData soundtracksData;
    public required MainGameMusic mainMusic;
    public required AudioSource sourceMusic;

    private Track track;

    public static bool IsMusicEnabled => IndicatorManager.GetController(IndicatorType.Music).Value;

    public MainGameMusic MainMusic => mainMusic;

    public void PlayMusic(Track _track)
    {
        // Asking again for the current track leaves its music running without a restart. After
        // Track.None a request goes through whatever it names.
        if (track == Track.None || track != _track) SwitchTrack(_track);
    }

    /// <summary>Starts synthesising the menu's tune, which would otherwise come in late and past its fade.</summary>
    public void PrepareIntroMusic() => LoadAudioClip(soundtracksData.IntroAudioData, _followsEvent: true)?.Prepare();

    public void StopCurrentTrack() => SwitchTrack(Track.None);

    public void SwitchTrack(Track _newTrack)
    {
        // Read before the field is overwritten, because it decides which of the two ways of fading
        // out applies to Track.None.
        var wasRoomMusic = track is Track.Main or Track.Mall or Track.Orangery;
        track = _newTrack;
        switch (_newTrack)
        {
            case Track.None when wasRoomMusic:
                mainMusic.FadeOut();
                StopAndUnloadSequenceAudioClips();
                break;
            case Track.None:
                // The clip is let go only when the fade has completed; unloading it at once would
                // cut the music off.
                FadeAudioSource(sourceMusic, sourceMusic.Volume, 0).OnComplete(sourceMusic.UnloadClip);
                break;
            case Track.Intro:
                PlaySoundtrack(LoadAudioClip(soundtracksData.IntroAudioData, _followsEvent: true));
                break;
            case Track.Basketball or Track.Jumper or Track.Merge or Track.SwipeGame or Track.FindObject or Track.Mask:
                var minigame = soundtracksData.MinigamesAudioData.GetValueOrDefault(_newTrack);
                // A minigame follows the running event only while the reskin mode is on, whereas
                // the intro and the room music follow it regardless.
                PlaySoundtrack(LoadAudioClip(minigame, ActivitiesCache.IsActivityReskinModeEnabled));
                break;
            case Track.CarTransition:
                PlaySoundtrack(LoadAudioClip(soundtracksData.CarTransitionAudioData));
                break;
            case Track.Overworld:
                PlaySoundtrack(LoadAudioClip(soundtracksData.OverworldAudioData));
                break;
            case Track.Main or Track.Mall or Track.Orangery:
                PlayRoomMusic(_newTrack);
                TryLoadSequenceAudioSourceClips();
                break;
        }
    }

    public void PlayRestaurantMusic(RestaurantType _restaurant)
    {
        PlaySoundtrack(LoadAudioClip(soundtracksData.RestaurantAudioData.GetValueOrDefault(_restaurant)));
        // SwitchTrack has no case for this track, so the call just records it and the clip started
        // above plays on. Track.Flying works the same way.
        PlayMusic(Track.Restaurant);
    }

    public void PlayFlyingGameMusic(FlyingGameLevelType _levelType)
    {
        PlaySoundtrack(LoadAudioClip(soundtracksData.FlyingGameAudioData.GetValueOrDefault(_levelType)));
        PlayMusic(Track.Flying);
    }

    public void SetMusicEnabled(bool _isEnabled)
    {
        IndicatorManager.GetController(IndicatorType.Music).Value = _isEnabled;
        ApplySetting();
    }

    protected override void InitializeInternal()
    {
        mainMusic.AddSources();
        // The groups stay switched off until FadeIn activates their owner.
        mainMusic.Owner.SetActive(false);
        CreateSequenceMusic();
        ApplySetting();
    }

    private static void ApplySetting() => SoundController.Instance.ToggleMixerParameter(MUSIC_MIXER_VOLUME_TAG, IsMusicEnabled);

    private static AudioClip? LoadAudioClip(AudioData? _data, bool _followsEvent = false)
    {
        if (_data is null) return null;

        var activeEvent = _followsEvent ? LimitedTimeEventsManager.Instance.ActiveEventType : LimitedTimeEventsType.None;
        // With no event, or with one for which the record has no variant, the record's own file
        // name is used.
        var name = activeEvent == LimitedTimeEventsType.None ? _data.FileName : _data.GetVariantNameOrDefault(activeEvent, _data.FileName);
        return LoadAudioClip(name, _data.Bundle);
    }

    private static AudioClip? LoadAudioClip(string _name, AssetBundles _bundle) =>
        AssetBundleLoader.Instance.LoadAssetFromBundle<AudioClip>(_name, _bundle);

    // Fades run on real time, so that leaving a paused game still fades its music.
    private static Tween FadeAudioSource(AudioSource _source, float _from, float _to)
    {
        // An earlier fade would keep writing to the same volume, so it is cancelled before the new
        // one begins.
        Tween.Cancel(_source);
        _source.Volume = _from;
        return Tween.Value(_source, _from, _to, FADE_EFFECT_DURATION, _volume => _source.Volume = _volume).Unscaled();
    }

    private void PlaySoundtrack(AudioClip? _clip)
    {
        sourceMusic.Clip = _clip;
        sourceMusic.Play();
        FadeAudioSource(sourceMusic, 0, 1);
    }

    private void PlayRoomMusic(Track _track)
    {
        if (mainMusic.CurrentTrack != _track) RefreshRoomAudioSources(_track);

        mainMusic.FadeIn();
    }

    private void RefreshRoomAudioSources(Track _track)
    {
        // Only a persistent track is remembered. Any other leaves Track.None here, so the next
        // PlayRoomMusic sees a mismatch and loads the clips again, which also lets it pick up a
        // changed event.
        mainMusic.SetTrack(soundtracksData.ContainsPersistentAudio(_track) ? _track : Track.None);
        foreach (var (type, group) in mainMusic.AllSources)
        {
            group.MainSource.UnloadClip();
            group.AmbienceSource.UnloadClip();
            // A place without a record for this track gets a null clip. The music follows the
            // running event, the ambience does not.
            group.MainSource.Clip = LoadAudioClip(soundtracksData.RoomAudioData.GetValueOrDefault((type, _track)), _followsEvent: true);
            group.AmbienceSource.Clip = LoadAudioClip(soundtracksData.RoomAmbienceAudioData.GetValueOrDefault((type, _track)));
        }

        // The room's own tune is the one heard first, so it goes to the front of the synthesiser's queue.
        mainMusic.roomMusic.MainSource.Clip?.Prepare();
    }
}
