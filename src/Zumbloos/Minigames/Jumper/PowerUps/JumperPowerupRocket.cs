using Zumbloos.Sound;

namespace MiniGames.Jumper;

/// <summary>Takes the creature in and flies it up.</summary>
public sealed class JumperPowerupRocket : JumperPowerUp
{
    private const float ENGINE_FADE_TIME = 0.5f;
    private const float PASSENGER_WIDTH = 1.05f;

    public required SpriteRenderer passenger;
    public required ParticleEmitter exhaust;

    private AudioSource? rocketEngineAudioSource;
    private float? volumeBeforePause;

    public override JumperPowerUpType Type => JumperPowerUpType.Rocket;

    /// <summary>The face at the porthole, or null for nobody.</summary>
    public void SetPassenger(Sprite? _face)
    {
        passenger.Sprite = _face;
        if (_face is not null) passenger.Transform.LocalScale = new Vector3(PASSENGER_WIDTH / _face.Size.X);
    }

    /// <summary>A short flight, of one round of the flying clip.</summary>
    public override void ActivatePowerUp()
    {
        LiftOff();
        powerUpAnimator.Queue("End").Started += _ => OnEngineShutOff();
    }

    public void PlayAnimationSequence(float _activeDuration)
    {
        LiftOff();
        CallLater(_activeDuration, PlayEndAnim);
    }

    protected override void OnStart() => powerUpAnimator.Play("Idle", true);

    protected override void Update()
    {
        if (rocketEngineAudioSource is not { } engine) return;
        engine.Transform.Position = Transform.Position;

        // Sounds take no notice of game time, so a pause has to hush the engine itself.
        if (Time.Scale == 0)
        {
            volumeBeforePause ??= engine.Volume;
            engine.Volume = 0;
        }
        else if (volumeBeforePause is { } volume)
        {
            engine.Volume = volume;
            volumeBeforePause = null;
        }
    }

    // The sound outlives the scene, so leaving in mid-flight must not leave it running.
    protected override void OnDestroy() => SoundController.Instance.StopAudioSource(rocketEngineAudioSource);

    private void LiftOff()
    {
        SoundController.Instance.PlayMinigameSound(MinigameSounds.JumperRocketStart);
        rocketEngineAudioSource = SoundController.Instance.PlayMinigameSound(
            MinigameSounds.JumperRocketEngine, _fadeDuration: ENGINE_FADE_TIME, _isLooping: true);
        powerUpAnimator.Play("Start");
        powerUpAnimator.Queue("Active", true);
        exhaust.Play();
    }

    private void PlayEndAnim()
    {
        powerUpAnimator.Play("End");
        OnEngineShutOff();
    }

    private void OnEngineShutOff()
    {
        SoundController.Instance.PlayMinigameSound(MinigameSounds.JumperRocketEnd);
        SoundController.Instance.StopAudioSourceWithFade(rocketEngineAudioSource, ENGINE_FADE_TIME);
        rocketEngineAudioSource = null;
        exhaust.Stop();
    }
}
