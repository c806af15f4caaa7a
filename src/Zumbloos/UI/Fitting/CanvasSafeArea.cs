/*
 * Sets a rectangle's offsets from the safe area when enabled and again at each resolution change
 * until disabled.
 */
using Zumbloos.Core.Registry;

namespace Zumbloos.UI.Fitting;

/// <summary>Insets a rectangle by the screen's notch, equally on both sides so that it stays centred.</summary>
public sealed class CanvasSafeArea : Component
{
    public required UiRect safeAreaRectTransform;

    protected override void OnEnable()
    {
        ApplySafeArea();
        ResolutionChangeListener.Instance.ResolutionChanged += ApplySafeArea;
    }

    protected override void OnDisable() => ResolutionChangeListener.Instance.ResolutionChanged -= ApplySafeArea;

    private void ApplySafeArea()
    {
        var safe = Screen.SafeArea;
        if (safe.Width == Screen.Width) return;

        // The wider inset serves both sides: on a width of 2400, a safe area from 100 to 2340
        // leaves 100 and 60, so side is 100.
        var side = MathF.Max(safe.XMin, Screen.Width - safe.XMax);
        safeAreaRectTransform.OffsetMin = new Vector2(side, safe.YMin);
        safeAreaRectTransform.OffsetMax = new Vector2(-side, safe.YMax - Screen.Height);
    }
}
