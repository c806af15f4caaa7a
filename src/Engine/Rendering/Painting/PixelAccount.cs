using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// While it counts, puts the pixels that each picture drawn covers on its target, within what the target shows, down to the picture:
/// a picture's whole box is shaded, clear corners and all, and so is one that a picture drawn after it covers, so the sums tell which
/// pictures a frame's shading goes to. A rehearsal, which draws nothing, counts nothing.
/// </summary>
public static class PixelAccount
{
    private static readonly Dictionary<string, (double Pixels, int Draws)> counted = new(1024);
    private static bool isCounting;
    private static string owner = "";

    /// <summary>Starts afresh.</summary>
    public static void Start()
    {
        counted.Clear();
        isCounting = true;
    }

    public static void Stop() => isCounting = false;

    /// <summary>Counts on, after a <see cref="Stop"/>, beside what was counted before it.</summary>
    public static void Resume() => isCounting = true;

    public static bool IsCounting => isCounting;

    /// <summary>All the pixels counted, on every picture.</summary>
    public static double Pixels => counted.Values.Sum(static _entry => _entry.Pixels);

    /// <summary>The pictures that covered most pixels, with those pixels and the number of their draws.</summary>
    public static IEnumerable<(string Picture, double Pixels, int Draws)> Largest(int _count) => counted
        .OrderByDescending(static _entry => _entry.Value.Pixels)
        .Take(_count)
        .Select(static _entry => (_entry.Key, _entry.Value.Pixels, _entry.Value.Draws));

    /// <summary>The picture whose drawing the next draws are part of.</summary>
    internal static void Drawing(Sprite _sprite)
    {
        if (isCounting) owner = _sprite.Name;
    }

    /// <summary>A rectangle filled with a colour, which no picture owns, as a layer that tints the screen.</summary>
    internal static void Filling(SKRect _rect, SKCanvas _canvas)
    {
        if (!isCounting) return;

        owner = FILLED;
        Drew(_canvas, _rect);
    }

    private const string FILLED = "(rectangles filled with a colour)";

    /// <summary>A draw into the target rectangle under the canvas's matrix.</summary>
    internal static void Drew(SKCanvas _canvas, SKRect _target)
    {
        if (isCounting) Covered(_canvas, _canvas.TotalMatrix.MapRect(_target));
    }

    /// <summary>A draw onto the canvas's own pixels given, from its top left.</summary>
    internal static void DrewOnPixels(SKCanvas _canvas, SKRect _pixels)
    {
        if (isCounting) Covered(_canvas, _pixels);
    }

    private static void Covered(SKCanvas _canvas, SKRect _onTarget)
    {
        var clip = _canvas.DeviceClipBounds;
        var seen = SKRect.Intersect(_onTarget, new SKRect(clip.Left, clip.Top, clip.Right, clip.Bottom));
        if (seen.IsEmpty) return;

        var (pixels, draws) = counted.GetValueOrDefault(owner);
        counted[owner] = (pixels + (double)seen.Width * seen.Height, draws + 1);
    }
}
