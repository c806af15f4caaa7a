/*
 * Plays one timed sky effect on shared scene objects that are reused for each run. Play resets
 * whatever an earlier run left behind, starts the trail, light and particles together, and
 * schedules Stop, which hides the owner and puts the trail back where OnCreate found it. Calling
 * Play again before the time is up restarts the effect.
 */
using Zumbloos.Utilities;

namespace MiniGames.Merge;

/// <summary>A rainbow drawn across the sky when a power-up raises a creature, with a warm light and a shower of sparkles.</summary>
public sealed class MergePowerUpBackgroundEffect : Component
{
    private const float RAINBOW_DRAW_DURATION = 0.5f;
    private const float RAINBOW_CURVE_HEIGHT = 3.5f;
    private const float STRAIGHT_DRAW_DURATION = 0.25f;
    private const float EFFECT_DURATION = 3.5f;
    private const float LIGHT_ALPHA = 0.7f;
    private const float LIGHT_FADE_DURATION = 1.25f;

    public required SceneObject rainbowTrail;
    public required SpriteRenderer lightRenderer;
    public required ParticleEmitter rainbowParticles;

    private Vector3 initialPosition;
    private Tween? delayedCall;
    private Tween? trailTween;

    public bool IsPlaying { get; private set; }

    public void Play(Vector3 _initialPosition, Vector3 _targetPosition, PowerUpTypes _type)
    {
        trailTween?.Cancel();
        rainbowTrail.Transform.Position = _initialPosition;
        // Cleared after the move to the start point, so that the jump from the trail's last
        // position is not drawn as a streak.
        foreach (var trail in rainbowTrail.GetAllInChildren<TrailRenderer>()) trail.Clear();
        Owner.SetActive(true);

        // An AdLocked power-up gets a straight line in 0.25 seconds; the other types get an arc
        // 3.5 high in 0.5 seconds.
        trailTween = _type == PowerUpTypes.AdLocked
            ? Tween.Move(rainbowTrail, _targetPosition, STRAIGHT_DRAW_DURATION)
            : Tween.Value(rainbowTrail, 0, 1, RAINBOW_DRAW_DURATION, _t => rainbowTrail.Transform.Position =
                MathHelper.Parabola(_initialPosition, _targetPosition, RAINBOW_CURVE_HEIGHT, _t));

        // The earlier run's timer has to go first, or it would stop this run before its 3.5
        // seconds are over.
        delayedCall?.Cancel();
        delayedCall = Tween.After(null, EFFECT_DURATION, Stop);

        Tween.Cancel(lightRenderer);
        lightRenderer.Color = Color.White.WithAlpha(0);
        Tween.AlphaOf(lightRenderer, LIGHT_ALPHA, LIGHT_FADE_DURATION).Ease(Ease.InOutSine).PingPong(1);

        rainbowParticles.Play();
        IsPlaying = true;
    }

    public void Stop()
    {
        delayedCall?.Cancel();
        delayedCall = null;
        trailTween?.Cancel();
        Owner.SetActive(false);
        rainbowParticles.Stop();
        rainbowTrail.Transform.Position = initialPosition;
        IsPlaying = false;
    }

    protected override void OnCreate() => initialPosition = rainbowTrail.Transform.Position;

    /// <summary>
    /// Keeps the pending timer from calling Stop on a destroyed component.
    /// </summary>
    protected override void OnDestroy() => delayedCall?.Cancel();
}
