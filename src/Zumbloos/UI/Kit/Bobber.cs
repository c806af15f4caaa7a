namespace Zumbloos.UI.Kit;

/// <summary>Lets a picture float and sway a little, even while the game is paused.</summary>
public sealed class Bobber : UiElement
{
    private const float HEIGHT = 10;
    private const float DEGREES = 2.5f;

    private float lift;

    protected override void Update()
    {
        float next = MathF.Sin(Time.UnscaledNow * 2.6f) * HEIGHT;
        Rect.AnchoredPosition += new Vector2(0, next - lift);
        lift = next;
        Transform.LocalAngle = MathF.Sin(Time.UnscaledNow * 1.7f) * DEGREES;
    }
}
