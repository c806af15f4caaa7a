using Zumbloos.Transitions;

namespace Zumbloos.UI.LoadingScreen;

/// <summary>Fits two pictures to the screen's height at its two edges, and pushes them out where they would crowd the middle.</summary>
public sealed class LoadingScreenSideImgFitter : Component
{
    public required UiImage leftImage;
    public required UiImage rightImage;
    public float minGap;

    private Vector2 fittedTo;

    protected override void OnEnable()
    {
        fittedTo = default;
        LateUpdate();
    }

    /// <summary>The canvas takes a new window's size only after the resize is announced, so this follows the canvas itself.</summary>
    protected override void LateUpdate()
    {
        var screen = SceneTransitionController.Instance;
        var canvas = new Vector2(screen.CanvasWidth, screen.CanvasHeight);
        if (canvas == fittedTo) return;
        fittedTo = canvas;

        var left = leftImage.Rect;
        var right = rightImage.Rect;
        left.Size *= canvas.Y / left.Height;
        right.Size *= canvas.Y / right.Height;

        var gap = canvas.X - left.Width - right.Width;
        var edge = (canvas.X + MathF.Max(minGap - gap, 0)) / 2;
        left.AnchoredPosition = new Vector2(left.Width / 2 - edge, 0);
        right.AnchoredPosition = new Vector2(edge - right.Width / 2, 0);
    }
}
