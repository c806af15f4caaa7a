using Zumbloos.Utilities.Tweens;

namespace Zumbloos.Hub.Toys.Rewards;

/// <summary>
/// A sleepy bat that hovers with its sleeper: every beat of its wings squashes it, and it rises quickly and sinks slowly while
/// its shadow on the floor shrinks and fades as it goes up.
/// </summary>
public sealed class RewardBatBed : RewardBedBase
{
    public const float VISIBLE_POS = 3.0f;
    public const float AMPLITUDE = 1.0f;
    public const float WING_DOWN_ROTATION = -80.0f;
    public const float WING_UP_ROTATION = 40.0f;
    public const float RISE_DURATION = 0.4f;
    public const float FALL_DURATION = 0.8f;
    public const float SHADOW_SCALE_MODIFIER = 0.85f;
    public const float SHADOW_ALPHA_MODIFIER = 0.66f;
    public const float INITIAL_FALL_PROGRESS = 0.075f;

    /// <summary>At the start the bat is a little above its lowest point, and drops there this quickly.</summary>
    private const float INITIAL_FALL_TIME = 0.06f;

    public required Transform bedPivot;
    public required Transform shadowPivot;
    public required Transform bed;
    public required SpriteRenderer shadowSpriteRenderer;
    public required Transform leftWingPivot;
    public required Transform rightWingPivot;
    public Vector3 squishScale = new(0.9f, 1.1f, 1);

    private readonly ManualTween flapTween = new(Ease.OutQuad, 0);
    private readonly ManualTween moveTween = new(Ease.OutQuad, INITIAL_FALL_PROGRESS);
    private bool isFlappingUp;
    private bool isRising;
    private float startPositionY;
    private float targetPositionY;
    private Vector3 startShadowScale;
    private Vector3 targetShadowScale;
    private Color startShadowColor;
    private Color targetShadowColor;
    private bool isInitialized;
    private Routine? loop;

    // A beat that is asked to go where its wings already are still takes its time: the wings hold there.
    private float flapHold;

    public override float VisiblePos => VISIBLE_POS;

    /// <summary>The height of the bat over its lowest point, from 0 to <see cref="AMPLITUDE"/>.</summary>
    public float Height => bedPivot.LocalPosition.Y - startPositionY;

    public override void Init()
    {
        base.Init();
        isInitialized = true;
        startPositionY = bedPivot.LocalPosition.Y;
        targetPositionY = startPositionY + AMPLITUDE;
        startShadowScale = shadowPivot.LocalScale;
        targetShadowScale = startShadowScale * SHADOW_SCALE_MODIFIER;
        startShadowColor = shadowSpriteRenderer.Color;
        targetShadowColor = startShadowColor * new Color(SHADOW_ALPHA_MODIFIER, SHADOW_ALPHA_MODIFIER, SHADOW_ALPHA_MODIFIER, SHADOW_ALPHA_MODIFIER);
    }

    public override void PlayBedAnimation()
    {
        if (!isInitialized)
        {
            Log.Error("Reward is not initialized before starting the animation. Call the Init method before starting the animation.");
        }

        // The seat's clean-ups stop the seat's own routines, and the hovering must outlive them: it runs on the shadow.
        loop?.Stop();
        loop = shadowSpriteRenderer.StartRoutine(HoverLoop());
    }

    private IEnumerator HoverLoop()
    {
        flapTween.SetTarget(1, RISE_DURATION);
        moveTween.SetTarget(0, INITIAL_FALL_TIME);
        while (true)
        {
            yield return null;
            Flap(Time.Delta);
            Move(Time.Delta);
        }
    }

    private void Flap(float _delta)
    {
        float v = Maths.Clamp01(flapTween.UpdateTween(_delta));
        float angle = WING_UP_ROTATION + (WING_DOWN_ROTATION - WING_UP_ROTATION) * v;
        leftWingPivot.LocalAngle = -angle;
        rightWingPivot.LocalAngle = angle;
        bed.LocalScale = Vector3.One + (squishScale - Vector3.One) * v;
        if (flapTween.IsChanging || (flapHold -= _delta) > 0) return;

        bool wasUp = isFlappingUp;
        isFlappingUp = !isFlappingUp;
        float seconds = wasUp ? FALL_DURATION : RISE_DURATION;
        flapTween.SetTarget(wasUp ? 0 : 1, seconds);
        if (!flapTween.IsChanging) flapHold = seconds;
    }

    private void Move(float _delta)
    {
        float v = Maths.Clamp01(moveTween.UpdateTween(_delta));
        bedPivot.LocalPosition = bedPivot.LocalPosition with { Y = startPositionY + v * (targetPositionY - startPositionY) };
        shadowPivot.LocalScale = Vector3.Lerp(startShadowScale, targetShadowScale, v);
        shadowSpriteRenderer.Color = Color.Lerp(startShadowColor, targetShadowColor, v);
        if (moveTween.IsChanging) return;

        bool wasRising = isRising;
        isRising = !isRising;
        if (wasRising) moveTween.SetTarget(0, FALL_DURATION, Ease.OutQuad);
        else moveTween.SetTarget(1, RISE_DURATION, Ease.InOutSine);
    }
}
