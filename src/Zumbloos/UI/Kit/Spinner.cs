namespace Zumbloos.UI.Kit;

/// <summary>Turns its object steadily, even while the game is paused.</summary>
public sealed class Spinner : Component
{
    public float degreesPerSecond = -18;

    protected override void Update() => Transform.Rotate(degreesPerSecond * Time.UnscaledDelta);
}
