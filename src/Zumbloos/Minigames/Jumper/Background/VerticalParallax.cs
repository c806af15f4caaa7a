/*
 * Raises its object each frame to the starting height plus a share of the target's height, and
 * otherwise leaves it at the highest point reached.
 */
namespace MiniGames.Jumper;

/// <summary>Follows a share of its target's rise, and never moves down.</summary>
public sealed class VerticalParallax : Component
{
    public required Transform target;

    private float rate;
    private float offsetY;
    private float startY;

    public void SetValues(float _rate, float _yOffset) => (rate, offsetY) = (_rate, _yOffset);

    protected override void OnCreate() => startY = Transform.LocalPosition.Y;

    protected override void LateUpdate()
    {
        // A start of 1, a rate of 0.5, an offset of 2 and a target at 10 give 8.
        float y = startY + target.LocalPosition.Y * rate + offsetY;
        if (Transform.LocalPosition.Y < y) Transform.LocalPosition = Transform.LocalPosition with { Y = y };
    }
}
