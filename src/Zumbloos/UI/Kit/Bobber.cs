namespace Zumbloos.UI.Kit;

/// <summary>Lets a picture float and sway a little, even while the game is paused.</summary>
public sealed class Bobber : UiElement
{
    /// <summary>How far a thing in the world rises and sinks: the interface's 10 px, at a hundred pixels a unit.</summary>
    public const float WORLD_HEIGHT = 0.1f;

    private const float HEIGHT = 10;
    private const float DEGREES = 2.5f;

    /// <summary>How far it rises and sinks, in its rectangle's units: pixels of the interface, or units of the world.</summary>
    public float height = HEIGHT;

    private float lift;

    protected override void Update()
    {
        float next = MathF.Sin(Time.UnscaledNow * 2.6f) * height;
        Rect.AnchoredPosition += new Vector2(0, next - lift);
        lift = next;
        Transform.LocalAngle = MathF.Sin(Time.UnscaledNow * 1.7f) * DEGREES;
    }
}
