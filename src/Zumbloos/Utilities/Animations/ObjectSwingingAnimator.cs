/*
 * Chains tweens without end: each Swing starts one with a random angle and duration, and its
 * completion calls Swing again.
 */
namespace Zumbloos.Utilities.Animations;

/// <summary>Swings its object to one side and the other, never twice alike.</summary>
public sealed class ObjectSwingingAnimator : Component
{
    public Vector2 swingingAngleRange = new(2, 5);
    public Vector2 swingDurationRange = new(0.8f, 1.2f);

    private float defaultAngle;
    private float directionMultiplier;

    protected override void OnCreate()
    {
        defaultAngle = Transform.LocalAngle;
        directionMultiplier = Rng.Sign;
        Swing();
    }

    private void Swing()
    {
        // Flipped before use, so the sides alternate from the sign drawn at creation.
        directionMultiplier = -directionMultiplier;
        var duration = Rng.Range(swingDurationRange.X, swingDurationRange.Y);
        var angle = Rng.Range(swingingAngleRange.X, swingingAngleRange.Y);
        // Counted from the stored angle, so swings do not add up: from 10, angles of 3 and 4 aim
        // at 13 and 6.
        Tween.RotateLocalZ(this, defaultAngle + angle * directionMultiplier, duration).Ease(Ease.OutSine).PingPong(1).OnComplete(Swing);
    }
}
