/*
 * Builds the settings that scenery is given for its taps. Each maker takes a kind and a duration
 * from Of and lays its own amounts over them. Fall and Fly start from Returning instead, which
 * adds a fade, because their moves end away from the item's place.
 */
namespace Zumbloos.Hub.Scenery;

/// <summary>Ready-made answers to a tap, to be tuned with a <c>with</c> expression where they do not quite fit.</summary>
public static class Tap
{
    public static TapAnimationSettings Pulse(float _scale = 1.2f) => Of(TapAnimationTypes.ScaleOut, 0.18f) with { ScaleOutAmount = _scale };

    public static TapAnimationSettings Squash(float _amount = 0.15f) => Of(TapAnimationTypes.Squash, 0.45f) with { SquashAmount = _amount };

    /// <summary>
    /// The small squash goes along with the leap; the height alone decides whether the jump plays.
    /// </summary>
    public static TapAnimationSettings Jump(float _height = 0.6f) =>
        Of(TapAnimationTypes.Jump, 0.6f) with { JumpHeight = _height, SquashAmount = 0.12f };

    public static TapAnimationSettings Shake(float _degrees = 12) =>
        Of(TapAnimationTypes.Shake, 0.6f) with { ShakeAmount = _degrees, SquashAmount = 0.04f };

    /// <summary>Drops, bounces, and grows back.</summary>
    public static TapAnimationSettings Fall(float _height, float _degrees = 70) =>
        Returning(TapAnimationTypes.Fall, 0.8f) with { FallHeight = _height, RotateAmount = _degrees, EaseType = Ease.OutBounce };

    /// <summary>Swoops away by an offset, and comes back.</summary>
    public static TapAnimationSettings Fly(float _x, float _y) => Returning(TapAnimationTypes.Move, 1.2f) with
    {
        MovePath = [Vector3.Zero, new(_x * 0.2f, _y + 1, 0), new(_x * 0.7f, -0.5f, 0), new(_x, _y, 0)],
        SquashAmount = 0.15f,
    };

    /// <summary>
    /// Replaces the record's linear easing with a soft start and stop; a maker may override it, as
    /// Fall does with its bounce.
    /// </summary>
    private static TapAnimationSettings Of(TapAnimationTypes _type, float _seconds) =>
        new() { AnimationType = _type, Duration = _seconds, EaseType = Ease.InOutSine };

    /// <summary>
    /// Adds the fade that hides the trip home: a 0.3 second delay, then 0.4 seconds for each fade.
    /// </summary>
    private static TapAnimationSettings Returning(TapAnimationTypes _type, float _seconds) =>
        Of(_type, _seconds) with { EnableFade = true, FadeDelay = 0.3f, FadeDuration = 0.4f };
}
