namespace Zumbloos.Utilities.Animations;

/// <summary>Turns an object slowly round and round.</summary>
public sealed class SpinAnimation : Component
{
    private const float TURN_DURATION = 40;

    /// <summary>Its own object, unless another is given.</summary>
    public SceneObject? objectToSpin;

    protected override void OnStart() => Tween.RotateBy(objectToSpin ?? Owner, 360, TURN_DURATION).Repeat();
}
