namespace Workshop.Checks;

/// <summary>
/// Finds a nine-sliced picture whose stretched bands change along their stretch. The columns between its left and right cuts are
/// stretched across, and the rows between its top and bottom cuts upright, so a shape's edge that crosses such a band other than
/// straight along it is drawn as a staircase once stretched, and a spot in it as a streak. A picture cut on neither side of an axis
/// grows evenly along it, as a pill sliced only across grows with its height.
/// </summary>
internal static class SliceCheck
{
    /// <summary>The most pixels, either way, that a picture is drawn at to be looked at: enough to see a slope, cheap to draw.</summary>
    private const int MOST_PIXELS = 480;

    /// <summary>How many pixels apart along a band two pixels are compared, so that a shallow slope's soft edge shows too.</summary>
    private const int STRIDE = 3;

    /// <summary>
    /// The most that a channel may change, of 255, between two pixels compared along a band: a flat shape's gradient changes by
    /// less than one over such a step, and an edge's rim by far more.
    /// </summary>
    private const int MOST_CHANGE = 24;

    /// <summary>Pixels left out at either end of a band, where the cut runs through a rim's soft edge.</summary>
    private const int AT_THE_CUT = 2;

    /// <summary>
    /// The pictures known to change along a stretched band, each still to be mended: checks, stripes and cracks drawn across a band,
    /// which want a tile rather than a stretch. Any other picture that changes so is named, and so is one of these once it is even.
    /// </summary>
    public static readonly HashSet<string> knownUneven =
    [
        "minigames/swipe/items#noodleCrackLeft", "minigames/swipe/items#noodleCrackRight", "minigames/swipe/items#spinnerBar",
        "minigames/swipe/items#spinnerCrackLeft", "minigames/swipe/items#spinnerCrackRight", "toys/grill/panel#border",
        "toys/kitchen/food/panel#strip",
    ];

    /// <summary>Where one of the sprite's stretched bands changes along its stretch, as "the top band, stretched across, at 120,14 px", or nothing.</summary>
    public static string? UnevenBand(Sprite _sprite)
    {
        var border = _sprite.Border;
        if (border == default) return null;

        var size = _sprite.Size * Sprite.PIXELS_PER_UNIT;
        float scale = MathF.Min(1, MOST_PIXELS / MathF.Max(size.X, size.Y));
        var (width, height) = ((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        using var picture = new RenderTexture(width, height);
        picture.Clear(Color.Clear);
        picture.Paint(picture.Area, _painter => _painter.DrawStretched(_sprite, picture.Area, Matrix3x2.Identity, Color.White));
        float toPixels = Sprite.PIXELS_PER_UNIT * scale;
        var cuts = new Border(border.Left * toPixels, border.Top * toPixels, border.Right * toPixels, border.Bottom * toPixels);
        return UnevenBand(picture.Bytes, width, height, cuts) is ({ } band, var at) ? $"{band}, at {at.X / scale:0},{at.Y / scale:0} px" : null;
    }

    /// <summary>
    /// The first band of a picture of four bytes a pixel, its rows from the top, that changes along its stretch, with a pixel there;
    /// the cuts are in its pixels.
    /// </summary>
    public static (string Band, Vector2 At)? UnevenBand(ReadOnlySpan<byte> _pixels, int _width, int _height, Border _cuts)
    {
        if (_cuts.Left + _cuts.Right > 0)
        {
            var (first, last) = ((int)MathF.Ceiling(_cuts.Left) + AT_THE_CUT, _width - (int)MathF.Ceiling(_cuts.Right) - 1 - AT_THE_CUT);
            for (int y = 0; y < _height; y++)
            {
                for (int x = first; x + STRIDE <= last; x++)
                {
                    if (!Changes(_pixels, (y * _width + x) * 4, STRIDE * 4)) continue;
                    string band = y < _cuts.Top ? "the top band" : y >= _height - _cuts.Bottom ? "the bottom band" : "the middle";
                    return ($"{band}, stretched across", new Vector2(x, y));
                }
            }
        }

        if (_cuts.Top + _cuts.Bottom > 0)
        {
            var (first, last) = ((int)MathF.Ceiling(_cuts.Top) + AT_THE_CUT, _height - (int)MathF.Ceiling(_cuts.Bottom) - 1 - AT_THE_CUT);
            for (int x = 0; x < _width; x++)
            {
                for (int y = first; y + STRIDE <= last; y++)
                {
                    if (!Changes(_pixels, (y * _width + x) * 4, STRIDE * _width * 4)) continue;
                    string band = x < _cuts.Left ? "the left band" : x >= _width - _cuts.Right ? "the right band" : "the middle";
                    return ($"{band}, stretched upright", new Vector2(x, y));
                }
            }
        }

        return null;
    }

    private static bool Changes(ReadOnlySpan<byte> _pixels, int _at, int _step)
    {
        for (int channel = 0; channel < 4; channel++)
        {
            if (Math.Abs(_pixels[_at + channel] - _pixels[_at + _step + channel]) > MOST_CHANGE) return true;
        }

        return false;
    }
}
