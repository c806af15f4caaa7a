/*
 * Builds fonts of any size over one typeface, read once from the assembly's resources.
 */
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>The one face that all lettering uses.</summary>
internal static class Typeface
{
    private static readonly SKTypeface FACE = SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("Lettering.ttf"));

    /// <summary>
    /// Unhinted, linear metrics keep widths in proportion to the size.
    /// </summary>
    public static SKFont CreateFont(float _size) => new(FACE, _size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        BaselineSnap = false,
    };
}
