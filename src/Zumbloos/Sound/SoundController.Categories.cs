using Zumbloos.Services.AssetDelivery;

namespace Zumbloos.Sound;

public sealed partial class SoundController
{
    private readonly Dictionary<AnimalSounds, LoadableSound> animalSoundMap = [];
    private readonly Dictionary<PetSounds, LoadableSound> petSoundMap = [];
    private readonly Dictionary<InteractionSounds, LoadableSound> interactionSoundMap = [];
    private readonly Dictionary<MainRoomToysSounds, LoadableSound> mainRoomToysSoundMap = [];
    private readonly Dictionary<SecondRoomToysSounds, LoadableSound> secondRoomToysSoundMap = [];
    private readonly Dictionary<MallSounds, LoadableSound> mallSoundMap = [];
    private readonly Dictionary<OrangerySounds, LoadableSound> orangerySoundMap = [];
    private readonly Dictionary<MinigameSounds, LoadableSound> minigameSoundMap = [];
    private readonly Dictionary<UISounds, LoadableSound> uiSoundMap = [];
    private readonly Dictionary<CelebrationSounds, LoadableSound> celebrationSoundMap = [];

    public IReadOnlyDictionary<AnimalSounds, LoadableSound> AnimalSounds => animalSoundMap;

    public IReadOnlyDictionary<MainRoomToysSounds, LoadableSound> MainRoomToysSounds => mainRoomToysSoundMap;

    public IReadOnlyDictionary<SecondRoomToysSounds, LoadableSound> SecondRoomToysSounds => secondRoomToysSoundMap;

    public IReadOnlyDictionary<MallSounds, LoadableSound> MallSounds => mallSoundMap;

    public IReadOnlyDictionary<OrangerySounds, LoadableSound> OrangerySounds => orangerySoundMap;

    public AudioSource? PlayAnimalSound(
        AnimalSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlayAudioClip(
            ClipOf(animalSoundMap, _type, _audioElementIndex), _volume, _isSpatial, _positionX, _delay,
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    public AudioSource? PlayPetSound(
        PetSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlayAudioClip(
            ClipOf(petSoundMap, _type, _audioElementIndex), _volume, _isSpatial, _positionX, _delay,
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    public AudioSource? PlayInteractionSound(
        InteractionSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlayAudioClip(
            ClipOf(interactionSoundMap, _type, _audioElementIndex), _volume, _isSpatial, _positionX, _delay,
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    public AudioSource? PlayMainRoomToySound(
        MainRoomToysSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlayAudioClip(
            ClipOf(mainRoomToysSoundMap, _type, _audioElementIndex), _volume, _isSpatial, _positionX, _delay,
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    public AudioSource? PlaySecondRoomToySound(
        SecondRoomToysSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlayAudioClip(
            ClipOf(secondRoomToysSoundMap, _type, _audioElementIndex), _volume, _isSpatial, _positionX, _delay,
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    public AudioSource? PlayMallSound(
        MallSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlayAudioClip(
            ClipOf(mallSoundMap, _type, _audioElementIndex), _volume, _isSpatial, _positionX, _delay,
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    public AudioSource? PlayOrangerySound(
        OrangerySounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlayAudioClip(
            ClipOf(orangerySoundMap, _type, _audioElementIndex), _volume, _isSpatial, _positionX, _delay,
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    public AudioSource? PlayMinigameSound(
        MinigameSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlayAudioClip(
            ClipOf(minigameSoundMap, _type, _audioElementIndex), _volume, _isSpatial, _positionX, _delay,
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    public AudioSource? PlayUISound(
        UISounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlayAudioClip(
            ClipOf(uiSoundMap, _type, _audioElementIndex), _volume, _isSpatial, _positionX, _delay,
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    public AudioSource? PlayCelebrationSound(
        CelebrationSounds _type, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1) =>
        PlayAudioClip(
            ClipOf(celebrationSoundMap, _type, _audioElementIndex), _volume, _isSpatial, _positionX, DelayOf(_type, _delay),
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    public void PlayAnimalSpatialSoundOnce(
        AnimalSounds _type, float _volume = 1, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1)
    {
        if (ValidateSound(animalSoundMap, _type) is not { } sound || pool.IsPlayingAnyOf(sound.Clips)) return;

        PlaySpatialAudioClipOnce(
            sound.GetClipOrRandom(_audioElementIndex), _volume, _positionX, _delay,
            _customClipDuration, _customPitch, _ignoreSceneTransitionMuting);
    }

    public void PlayMiniGameSpatialSoundOnce(
        MinigameSounds _type, float _volume = 1, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, bool _ignoreSceneTransitionMuting = false, int _audioElementIndex = -1)
    {
        if (ValidateSound(minigameSoundMap, _type) is not { } sound || pool.IsPlayingAnyOf(sound.Clips)) return;

        PlaySpatialAudioClipOnce(
            sound.GetClipOrRandom(_audioElementIndex), _volume, _positionX, _delay,
            _customClipDuration, _customPitch, _ignoreSceneTransitionMuting);
    }

    public void ClearSoundCache()
    {
        animalSoundMap.Clear();
        petSoundMap.Clear();
        interactionSoundMap.Clear();
        mainRoomToysSoundMap.Clear();
        secondRoomToysSoundMap.Clear();
        mallSoundMap.Clear();
        orangerySoundMap.Clear();
        minigameSoundMap.Clear();
        uiSoundMap.Clear();
        celebrationSoundMap.Clear();
    }

    private static AudioClip? ClipOf<T>(Dictionary<T, LoadableSound> _cache, T _type, int _index) where T : struct, Enum =>
        ValidateSound(_cache, _type)?.GetClipOrRandom(_index);

    private static LoadableSound? ValidateSound<T>(Dictionary<T, LoadableSound> _cache, T _type) where T : struct, Enum
    {
        if (_cache.TryGetValue(_type, out var sound)) return sound;

        var name = _type.ToString();
        if (name == nameof(InteractionSounds.None)) return null;

        sound = AssetBundleLoader.Instance.LoadAssetFromBundle<LoadableSound>(name, AssetBundles.sfx);
        if (sound is not null) return _cache[_type] = sound;

        Log.Error($"{name} sound was not found in dictionary!");
        return null;
    }

    private float DelayOf(CelebrationSounds _type, float _delay)
    {
        if (_delay != 0 || _type == CelebrationSounds.None) return _delay;
        if (celebrationSoundList.Sounds.FirstOrDefault(_entry => _entry.Type == _type) is { } entry) return entry.Delay;

        Log.Error($"No sound in list: {_type}");
        return 0;
    }
}
