using Orvanta;
using Zumbloos.Core.Registry;
using Zumbloos.Transitions;
using Zumbloos.Utilities;

namespace Zumbloos.Sound;

/// <summary>Plays every sound effect, fades them around loading screens, and owns their on and off setting.</summary>
public sealed partial class SoundController : SingletonComponent<SoundController>
{
    public const string SFX_MIXER_VOLUME_TAG = "SFXVolume";

    private const float MIN_SFX_MIXER_VOLUME = -80;
    private const float MAX_SFX_MIXER_VOLUME = 0;
    private const float FADE_DURATION = 0.5f;
    private const float HEARING_DISTANCE = 20;
    private const float SOUND_DEPTH = -5.5f;

    public required AudioMixer mixer;
    public required AudioSource source;
    public required SoundSourcePool pool;
    public required CelebrationSoundListData celebrationSoundList;

    private Routine? fadeSoundRoutine;

    public static bool IsSFXEnabled => IndicatorManager.GetController(IndicatorType.Sounds).Value;

    public SceneObject SourcesParent => pool.Parent;

    public float GlobalAudioVolume { get; private set => field = Maths.Clamp01(value); } = 1;

    public bool IsFadingOut { get; private set; }

    private static bool IsLoadingScreenUp => SceneTransitionController.Exists && SceneTransitionController.Instance.FadeActive;

    /// <summary>The loops still waiting for a loading screen to go belonged to the scene that has just gone, and go with it.</summary>
    public void StopHeldSounds() => pool.StopHeld();

    public AudioSource? PlayAudioFromData(
        LoadableSound? _soundData, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false) =>
        PlayAudioClip(
            _soundData?.Clips.GetRandomItemFromList(), _volume, _isSpatial, _positionX, _delay,
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    public AudioSource? PlayAudioClip(
        AudioClip? _clip, float _volume = 1, bool _isSpatial = false, float _positionX = 0, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false) =>
        PlayAudioClipPosition(
            _clip, _volume, _isSpatial, new Vector3(_positionX, 0, SOUND_DEPTH), _delay,
            _customClipDuration, _customPitch, _fadeDuration, _isLooping, _ignoreSceneTransitionMuting);

    /// <summary>A duration of 0 plays the whole clip, and a pitch of 0 is drawn at random.</summary>
    public AudioSource? PlayAudioClipPosition(
        AudioClip? _clip, float _volume = 1, bool _isSpatial = false, Vector3 _position = default, float _delay = 0,
        float _customClipDuration = 0, float _customPitch = 0, float _fadeDuration = 0, bool _isLooping = false,
        bool _ignoreSceneTransitionMuting = false)
    {
        // A sound asked for under a loading screen is dropped, but a loop is held and starts once the screen has gone: its
        // owner asks for it only once and keeps its source to stop it by.
        var isRefused = IsRefusing(_ignoreSceneTransitionMuting);
        if (_clip is null || (isRefused && !_isLooping)) return null;

        var isPooled = _isSpatial || _isLooping;
        var player = isPooled ? SetUpSpatialAudioSource(_position, _volume, _isLooping) : source;

        // A held loop takes the middle pitch rather than a draw, so that holding it leaves the game's chances as a refusal did.
        player.Pitch = _customPitch > 0 ? _customPitch : isRefused ? 1 : Rng.Range(0.95f, 1.05f);

        // The shared source applies the master factor to its one-shots itself, so that they follow a fade.
        var isOneShot = !isPooled && _customClipDuration <= 0 && _delay <= 0;
        player.Volume = isOneShot ? _volume : GlobalAudioVolume * _volume;
        if (isOneShot)
        {
            player.PlayOneShot(_clip);
            return player;
        }

        player.Clip = _clip;
        player.PlayFor(
            _customClipDuration > 0 ? _customClipDuration : float.PositiveInfinity, _delay,
            isRefused ? WhileRefusing(_ignoreSceneTransitionMuting) : null);
        if (isPooled && _fadeDuration > 0)
        {
            player.Volume = 0;
            LeanAudioSourceVolume(player, _volume, _fadeDuration).Delay(_delay);
        }

        return player;
    }

    public void PlaySpatialAudioClipOnce(
        AudioClip? _clip, float _volume = 1, float _positionX = 0, float _delay = 0, float _customClipDuration = 0,
        float _customPitch = 0, bool _ignoreSceneTransitionMuting = false)
    {
        if (_clip is null || pool.IsPlaying(_clip)) return;

        PlayAudioClip(
            _clip, _volume, _isSpatial: true, _positionX, _delay, _customClipDuration, _customPitch,
            _ignoreSceneTransitionMuting: _ignoreSceneTransitionMuting);
    }

    /// <summary>Stops a positioned or looping sound; the shared source is left alone.</summary>
    public void StopAudioSource(AudioSource? _playingSource) => pool.Stop(_playingSource);

    public void StopAudioSourceWithFade(AudioSource? _playingSource, float _fadeDuration)
    {
        if (_playingSource is null || !pool.IsBusy(_playingSource)) return;

        if (_fadeDuration <= 0) pool.Stop(_playingSource);
        else LeanAudioSourceVolume(_playingSource, 0, _fadeDuration).OnComplete(() => pool.Stop(_playingSource));
    }

    public void FadeOutSFX()
    {
        StopRoutine(fadeSoundRoutine);
        if (IsSFXEnabled) fadeSoundRoutine = StartRoutine(FadeSounds(1, 0, source.Volume, SetAllSoundsToStop));
        else SetAllSoundsToStop();

        IsFadingOut = true;
    }

    public void FadeInSFX()
    {
        IsFadingOut = false;
        if (!IsSFXEnabled) return;

        StopRoutine(fadeSoundRoutine);
        SetAllSoundsToStop();
        fadeSoundRoutine = StartRoutine(FadeSounds(0, 1, 1));
        ToggleMixerParameter(SFX_MIXER_VOLUME_TAG, true);
    }

    public void SetSFXEnabled(bool _isEnabled)
    {
        IndicatorManager.GetController(IndicatorType.Sounds).Value = _isEnabled;
        ApplySetting();
    }

    public void ToggleMixerParameter(string _parameterTag, bool _isEnabled) =>
        mixer.SetDecibels(_parameterTag, _isEnabled ? MAX_SFX_MIXER_VOLUME : MIN_SFX_MIXER_VOLUME);

    protected override void InitializeInternal()
    {
        pool.FillAudioSourcesPool();
        ApplySetting();
    }

    protected override void Update() => pool.UpdateSpatialAudioSources();

    private bool IsRefusing(bool _ignoreSceneTransitionMuting) => IsFadingOut || (IsLoadingScreenUp && !_ignoreSceneTransitionMuting);

    // Made apart from the playing, whose every call would otherwise make the closure's captured state, held loop or not.
    private Func<bool> WhileRefusing(bool _ignoreSceneTransitionMuting) => () => IsRefusing(_ignoreSceneTransitionMuting);

    private void ApplySetting()
    {
        source.OneShotLevel = GlobalAudioVolume = IsSFXEnabled ? 1 : 0;
        ToggleMixerParameter(SFX_MIXER_VOLUME_TAG, IsSFXEnabled);
    }

    private AudioSource SetUpSpatialAudioSource(Vector3 _position, float _volume, bool _isLooping)
    {
        var sound = pool.GetAudioSourceFromPool();
        sound.Transform.Position = _position;
        sound.InitialVolume = _volume;
        sound.source.Loop = _isLooping;
        sound.source.Time = 0;
        sound.source.MaxDistance = HEARING_DISTANCE;
        return sound.source;
    }

    private Tween LeanAudioSourceVolume(AudioSource _source, float _target, float _duration)
    {
        Tween.Cancel(_source);
        return Tween.Value(_source, _source.Volume, _target, _duration, _volume =>
        {
            if (!IsFadingOut) _source.Volume = _volume;
        });
    }

    // Real time, so that leaving a paused game still fades its sounds.
    private IEnumerator FadeSounds(float _initial, float _target, float _oneShotVolume, Action? _onComplete = null)
    {
        for (var sourceFadeTimer = 0f; sourceFadeTimer <= 1; sourceFadeTimer += Time.UnscaledDelta / FADE_DURATION)
        {
            SetMasterFactor(Maths.Lerp(_initial, _target, sourceFadeTimer), _oneShotVolume);
            yield return null;
        }

        SetMasterFactor(_target, _oneShotVolume);
        _onComplete?.Invoke();
    }

    private void SetMasterFactor(float _factor, float _oneShotVolume)
    {
        source.OneShotLevel = GlobalAudioVolume = _factor;
        source.Volume = _oneShotVolume * _factor;
        pool.ScaleVolumes(_factor);
    }

    // Held loops have not sounded yet, and wait for the scene that the loading screen will show; a scene change drops the rest.
    private void SetAllSoundsToStop()
    {
        pool.ClearAudioSourcePool();
        source.Volume = 0;
        source.Stop();
        source.Clip = null;
        ToggleMixerParameter(SFX_MIXER_VOLUME_TAG, false);
    }
}
