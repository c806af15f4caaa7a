/*
 * Runs the show from the events of the spots. SetupState compares IsShowOn with whether anybody is
 * seated and acts only on a change: it turns the room's music down, activates the items and starts
 * a random song, or undoes all this. Each seated singer also has a looping voice, kept in
 * singingSources until they leave. The pets follow petsInToy instead, because they are sent for
 * when a singer begins to climb on, before the show starts.
 */
using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Microphone;

/// <summary>A karaoke stage: the first singer brings lights, music and dancing pets, and the last one takes them away.</summary>
public sealed class ToyMicrophone : SeatedItemBase<ToyMicrophoneSpot>
{
    private const float MUSIC_FADE_DURATION = 2;
    private const float MAIN_TRACK_FADE_VALUE = 80;
    private const float MAIN_TRACK_FULL_VALUE = 110;

    private static readonly MainRoomToysSounds[] songs =
        [MainRoomToysSounds.KaraokeMusic, MainRoomToysSounds.KaraokeMusic2, MainRoomToysSounds.KaraokeMusic3];

    public required IReadOnlyList<ActivatableItem> activatableItems;
    public required ToyPetHandler toyPetHandler;

    private readonly Dictionary<CharacterBase, AudioSource?> singingSources = [];
    private AudioSource? karaokeMusicAudioSource;
    private bool petsInToy;

    public IReadOnlyList<ToyMicrophoneSpot> Spots => seats;

    public bool IsShowOn { get; private set; }

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        toyPetHandler.InjectReferences(_settings.PetsManager, _settings.PetBedManager);
    }

    protected override void OnCreate()
    {
        foreach (var spot in Spots)
        {
            spot.SeatEquipBegin += SeatEquipBegin;
            spot.SeatEquipped += SeatEquipped;
            spot.SeatUnequipped += SeatUnequipped;
        }
    }

    // The song and the voices ignore the hush of a scene change, so they must not outlive the stage.
    protected override void OnDisable()
    {
        foreach (var voice in singingSources.Values) Stop(voice);
        singingSources.Clear();
        StopKaraokeMusic();
        if (IsShowOn) MakeWayForSong(false);
    }

    private static void Stop(AudioSource? _source)
    {
        // A source may be missing or have ended already, so only a live one is stopped.
        if (_source is { IsAlive: true }) SoundController.Instance.StopAudioSource(_source);
    }

    private void SeatEquipBegin(CharacterBase _singer)
    {
        // The first singer to set off fetches the pets; later ones find the flag set until the
        // stage is empty again.
        if (petsInToy) return;
        petsInToy = true;
        toyPetHandler.TryGetPetsAndSendToToy(_singer);
    }

    private void SeatEquipped(CharacterBase _singer)
    {
        SetupState();
        // A newcomer resets the timers of all spots, including those of singers who came earlier.
        foreach (var spot in Spots) spot.ResetEquippedTimer();
        var voice = _singer is GlimzDollBehaviour ? AnimalSounds.GlimzChat : AnimalSounds.AnimalSinging;
        singingSources[_singer] = SoundController.Instance.PlayAnimalSound(
            voice, _customPitch: 1, _isLooping: true, _ignoreSceneTransitionMuting: true);
    }

    private void SeatUnequipped(CharacterBase _singer)
    {
        SetupState();
        // A singer who leaves before being seated has no entry here, so there is nothing to stop.
        if (singingSources.Remove(_singer, out var voice)) Stop(voice);

        // Asked apart from the show: a first singer taken away in mid-hop has brought the pets, but never began it.
        if (Spots.Any(_spot => _spot.State is ToyState.Equipping or ToyState.Equipped)) return;
        petsInToy = false;
        toyPetHandler.TryReturnPets();
    }

    private void SetupState()
    {
        // Reads as IsShowOn == (SeatedCount > 0). When a second singer sits down both sides are
        // true and nothing restarts; when the last one leaves they differ and the show ends.
        if (IsShowOn == SeatedCount > 0) return;
        IsShowOn = !IsShowOn;
        FadeMainTrack(IsShowOn ? MAIN_TRACK_FADE_VALUE : MAIN_TRACK_FULL_VALUE);
        MakeWayForSong(IsShowOn);
        // Runs on both changes, so a new song cannot start over one that is still looping.
        StopKaraokeMusic();
        foreach (var item in activatableItems)
        {
            if (IsShowOn) item.Activate();
            else item.Deactivate();
        }

        if (!IsShowOn) return;
        karaokeMusicAudioSource = SoundController.Instance.PlayMainRoomToySound(
            songs.GetRandomItemFromList(), 1, _isSpatial: true, Transform.Position.X, _customPitch: 1, _isLooping: true,
            _ignoreSceneTransitionMuting: true);
    }

    // The stage stands within earshot of two of the room's tunes, and a song has a tempo of its own.
    private void MakeWayForSong(bool _isPlaying)
    {
        // The request is made in the stage's own name, so each true needs a later false, from
        // SetupState or from OnDisable.
        MusicController.Instance.MainMusic.SetDecreased(WorldTypeMusic.Room, this, _isPlaying);
        MusicController.Instance.MainMusic.SetDecreased(WorldTypeMusic.Garden, this, _isPlaying);
    }

    private void StopKaraokeMusic()
    {
        Stop(karaokeMusicAudioSource);
        karaokeMusicAudioSource = null;
    }

    private void FadeMainTrack(float _falloffVal)
    {
        var music = MusicController.Instance.MainMusic;
        // Starting from the present distance avoids a jump when a show ends in mid-fade: at 95,
        // say, the music goes from there back to 110. Cancelling the earlier tween keeps two fades
        // from driving the same value.
        float from = music.AllSources[WorldTypeMusic.Room].MainSource.MaxDistance;
        Tween.Cancel(this);
        Tween.Value(this, from, _falloffVal, MUSIC_FADE_DURATION, _falloff => music.SetSoundFalloffDistance(WorldTypeMusic.Room, _falloff));
    }
}
