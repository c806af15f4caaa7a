using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Drawing in screen pixels, from the lower left, after everything else of a frame: for tools that plot over the game.</summary>
public static class ScreenOverlay
{
    public static event Action<Painter>? Drawn;

    internal static void Draw(SKCanvas _canvas, Painter _painter)
    {
        if (Drawn is not { } drawn) return;

        _painter.Begin(_canvas, new Rect(0, 0, Screen.Width, Screen.Height), Screen.Size);
        drawn(_painter);
    }
}
