using Zumbloos.Transitions;

namespace Zumbloos.UI.LoadingScreen;

/// <summary>Fits two pictures to the screen's height at its two edges, and pushes them out where they would crowd the middle.</summary>
public sealed class LoadingScreenSideImgFitter : Component
{
    public required UiImage leftImage;
    public required UiImage rightImage;
    public float minGap;

    protected override void OnEnable()
    {
        Fit();
        Screen.Resized += Fit;
    }

    protected override void OnDisable() => Screen.Resized -= Fit;

    private void Fit()
    {
        var left = leftImage.Rect;
        var right = rightImage.Rect;
        var screen = SceneTransitionController.Instance;
        left.Size *= screen.CanvasHeight / left.Height;
        right.Size *= screen.CanvasHeight / right.Height;

        var gap = screen.CanvasWidth - left.Width - right.Width;
        var edge = (screen.CanvasWidth + MathF.Max(minGap - gap, 0)) / 2;
        left.AnchoredPosition = new Vector2(left.Width / 2 - edge, 0);
        right.AnchoredPosition = new Vector2(edge - right.Width / 2, 0);
    }
}
