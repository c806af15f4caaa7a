/*
 * Plays sounds named by enumeration values and caches what it loads. Each enumeration type is a
 * category with a map of its own: PlaySound and PlaySpatialSoundOnce reach it through MapOf, let
 * ValidateSound find or load the entry, and pass one clip on to PlayAudioClip or
 * PlaySpatialAudioClipOnce. The name of the value is also the name of the asset in the sfx bundle,
 * so renaming a value changes what is loaded. The methods for single categories only fix the type.
 * Load fills the cache early, and ClearSoundCache empties it.
 */
using Zumbloos.Services.AssetDelivery;

namespace Zumbloos.Sound;

public sealed partial class SoundController
{
    // One map of loaded sounds per category, made on its first sound.
    private readonly Dictionary<Type, IDictionary> soundMaps = [];

    /// <summary>
    /// A live view of the cache, holding just the sounds loaded so far. A lookup here can therefore
    /// miss a sound that PlaySound would load on demand; call Load first if the entry must be
    /// present.
    /// </summary>
    public IReadOnlyDictionary<AnimalSounds, LoadableSound> AnimalSounds => MapOf<AnimalSounds>();

    public IReadOnlyDictionary<MainRoomToysSounds, LoadableSound> MainRoomToysSounds => MapOf<MainRoomToysSounds>();

    public IReadOnlyDictionary<SecondRoomToysSounds, LoadableSound> SecondRoomToysSounds => MapOf<SecondRoomToysSounds>();

    public IReadOnlyDictionary<MallSounds, LoadableSound> MallSounds => MapOf<MallSounds>();

    public IReadOnlyDictionary<OrangerySounds, LoadableSound> OrangerySounds => MapOf<OrangerySounds>();

    /// <summary>
    /// Plays a sound of any category, loading it by its name on first use, and returns its source. A celebration sound given no
    /// delay waits the delay its list gives it.
    /// </summary>
    public AudioSource? PlaySound<T>(
        T _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1)
        where T : struct, Enum =>
        PlayAudioClip(
            ClipOf(MapOf<T>(), _type, _audioElementIndex), _volume, _isSpatial, _positionX,
            _type is CelebrationSounds celebration ? DelayOf(celebration, _delay) : _delay,
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    /// <summary>Plays a spatial sound of any category, unless one of its clips is playing already.</summary>
    public void PlaySpatialSoundOnce<T>(
        T _type, float _volume = 1, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1)
        where T : struct, Enum
    {
        // The check covers all variants before one is drawn. While the first of three clips is
        // playing, a call that would have drawn the third is dropped too. A value without a sound,
        // such as None, ends here as well.
        if (ValidateSound(MapOf<T>(), _type) is not { } sound || pool.IsPlayingAnyOf(sound.Clips)) return;

        PlaySpatialAudioClipOnce(
            sound.GetClipOrRandom(_audioElementIndex), _volume, _positionX, _delay,
            _customClipDuration, _customPitch, _ignoreSceneTransitionMuting);
    }

    /// <summary>
    /// The argument's type selects the map. Arguments are forwarded by position, here and in the
    /// category methods that follow, and four floats and two bools stand side by side, so a changed
    /// order in PlaySound could still compile while mixing up delay, duration, pitch and fade.
    /// Change them together.
    /// </summary>
    public AudioSource? PlayAnimalSound(AnimalSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlaySound(_type, _volume, _isSpatial, _positionX, _delay, _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting, _audioElementIndex);

    public AudioSource? PlayPetSound(PetSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlaySound(_type, _volume, _isSpatial, _positionX, _delay, _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting, _audioElementIndex);

    /// <summary>
    /// InteractionSounds.None is accepted: ValidateSound answers null without an error, and
    /// PlayAudioClip is then called with a null clip.
    /// </summary>
    public AudioSource? PlayInteractionSound(InteractionSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlaySound(_type, _volume, _isSpatial, _positionX, _delay, _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting, _audioElementIndex);

    public AudioSource? PlayMainRoomToySound(MainRoomToysSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlaySound(_type, _volume, _isSpatial, _positionX, _delay, _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting, _audioElementIndex);

    public AudioSource? PlaySecondRoomToySound(SecondRoomToysSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlaySound(_type, _volume, _isSpatial, _positionX, _delay, _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting, _audioElementIndex);

    public AudioSource? PlayMallSound(MallSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlaySound(_type, _volume, _isSpatial, _positionX, _delay, _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting, _audioElementIndex);

    public AudioSource? PlayOrangerySound(OrangerySounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlaySound(_type, _volume, _isSpatial, _positionX, _delay, _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting, _audioElementIndex);

    public AudioSource? PlayMinigameSound(MinigameSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlaySound(_type, _volume, _isSpatial, _positionX, _delay, _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting, _audioElementIndex);

    public AudioSource? PlayUISound(UISounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlaySound(_type, _volume, _isSpatial, _positionX, _delay, _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting, _audioElementIndex);

    /// <summary>
    /// A delay of 0 does not mean at once here, because PlaySound then takes the one from
    /// celebrationSoundList. If the list says 0.5, passing 0 waits 0.5, while passing 0.2 waits
    /// 0.2.
    /// </summary>
    public AudioSource? PlayCelebrationSound(CelebrationSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlaySound(_type, _volume, _isSpatial, _positionX, _delay, _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting, _audioElementIndex);

    /// <summary>
    /// Offers no loop, no fade and no returned source, since PlaySpatialSoundOnce has none of them;
    /// use PlayAnimalSound where the caller has to control the sound afterwards.
    /// </summary>
    public void PlayAnimalSpatialSoundOnce(
        AnimalSounds _type, float _volume = 1, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlaySpatialSoundOnce(_type, _volume, _positionX, _delay, _customClipDuration, _customPitch, _ignoreSceneTransitionMuting, _audioElementIndex);

    public void PlayMiniGameSpatialSoundOnce(
        MinigameSounds _type, float _volume = 1, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlaySpatialSoundOnce(_type, _volume, _positionX, _delay, _customClipDuration, _customPitch, _ignoreSceneTransitionMuting, _audioElementIndex);

    /// <summary>Loads a sound ahead of its first use, as behind the loading curtain, and keeps it until the cache is cleared.</summary>
    public void Load<T>(T _type) where T : struct, Enum => ValidateSound(MapOf<T>(), _type);

    /// <summary>
    /// The maps are emptied but not replaced, so dictionaries already handed out by the properties
    /// stay connected to the cache and fill again as sounds are loaded.
    /// </summary>
    public void ClearSoundCache()
    {
        foreach (var map in soundMaps.Values) map.Clear();
    }

    private Dictionary<T, LoadableSound> MapOf<T>() where T : struct, Enum
    {
        // The cast relies on the rule that the map stored under typeof(T) is a Dictionary with T
        // as its key, as made below. The field holds the plain IDictionary because the key type
        // differs between categories.
        if (soundMaps.TryGetValue(typeof(T), out var map)) return (Dictionary<T, LoadableSound>)map;

        var made = new Dictionary<T, LoadableSound>();
        soundMaps[typeof(T)] = made;
        return made;
    }

    /// <summary>
    /// Null when ValidateSound finds nothing. Otherwise an index within the clip list picks that
    /// variant, and any other, such as the default of -1, draws one at random.
    /// </summary>
    private static AudioClip? ClipOf<T>(Dictionary<T, LoadableSound> _cache, T _type, int _index) where T : struct, Enum =>
        ValidateSound(_cache, _type)?.GetClipOrRandom(_index);

    /// <summary>
    /// Answers from the cache if it can, else loads the asset by the value's name and stores it. A
    /// failed load is not stored, so the next request tries again and logs again.
    /// </summary>
    private static LoadableSound? ValidateSound<T>(Dictionary<T, LoadableSound> _cache, T _type) where T : struct, Enum
    {
        if (_cache.TryGetValue(_type, out var sound)) return sound;

        var name = _type.ToString();
        // T is generic, so the value is compared by its name: a None of any category counts as
        // deliberate silence and causes neither a load nor an error.
        if (name == nameof(InteractionSounds.None)) return null;

        sound = AssetBundleLoader.Instance.LoadAssetFromBundle<LoadableSound>(name, AssetBundles.sfx);
        if (sound is not null) return _cache[_type] = sound;

        Log.Error($"{name} sound was not found in dictionary!");
        return null;
    }

    private float DelayOf(CelebrationSounds _type, float _delay)
    {
        // A delay given by the caller wins over the list. None leaves before the search, so it is
        // not reported as missing.
        if (_delay != 0 || _type == CelebrationSounds.None) return _delay;
        // If the list has several entries for one value, the first decides the delay.
        if (celebrationSoundList.Sounds.FirstOrDefault(_entry => _entry.Type == _type) is { } entry) return entry.Delay;

        // Only the delay is missing in this case; the clip comes from the category's map, so the
        // sound is still passed on, with a delay of 0.
        Log.Error($"No sound in list: {_type}");
        return 0;
    }
}
