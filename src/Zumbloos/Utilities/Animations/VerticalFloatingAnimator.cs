/*
 * Fixes two limits at creation, half the amplitude below and above, and tweens between them while
 * enabled. At height 1 the defaults give 0.85 and 1.15.
 */
namespace Zumbloos.Utilities.Animations;

/// <summary>Lets its object hover up and down around the place where it was created.</summary>
public sealed class VerticalFloatingAnimator : Component
{
    public float floatingAmplitude = 0.3f;
    public float animationDuration = 1.5f;

    private Vector3 minPosition;
    private Vector3 maxPosition;

    protected override void OnCreate()
    {
        minPosition = Transform.Position - Vector3.UnitY * floatingAmplitude / 2;
        maxPosition = minPosition + Vector3.UnitY * floatingAmplitude;
    }

    protected override void OnEnable()
    {
        // The tween is given only the lower limit, so the object is first put at the upper one.
        Transform.Position = maxPosition;
        Tween.Move(this, minPosition, animationDuration).Ease(Ease.InOutSine).PingPong();
    }

    protected override void OnDisable() => Tween.Cancel(this);
}
