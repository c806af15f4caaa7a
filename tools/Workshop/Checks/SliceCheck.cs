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
    /// Where one of the sprite's stretched bands changes along its stretch, as "the top band, stretched across, at 120,14 px", or
    /// nothing. For a picture whose bands tile, where one of them does not join the next of itself, as "the bands across meet
    /// unlike, at 160,40 px".
    /// </summary>
    public static string? UnevenBand(Sprite _sprite)
    {
        var border = _sprite.Border;
        if (border == default) return null;

        var size = _sprite.Size * Sprite.PIXELS_PER_UNIT;

        // A tiled band is compared with itself a band's length on, which only whole pixels show the same.
        float scale = _sprite.TilesBands ? 1 : MathF.Min(1, MOST_PIXELS / MathF.Max(size.X, size.Y));
        var (width, height) = ((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        using var picture = new RenderTexture(width, height);
        picture.Clear(Color.Clear);
        picture.Paint(picture.Area, _painter => _painter.DrawStretched(_sprite, picture.Area, Matrix3x2.Identity, Color.White));
        float toPixels = Sprite.PIXELS_PER_UNIT * scale;
        var cuts = new Border(border.Left * toPixels, border.Top * toPixels, border.Right * toPixels, border.Bottom * toPixels);
        var found = _sprite.TilesBands ? SeamedBand(picture.Bytes, width, height, cuts) : UnevenBand(picture.Bytes, width, height, cuts);
        return found is ({ } band, var at) ? $"{band}, at {at.X / scale:0},{at.Y / scale:0} px" : null;
    }

    /// <summary>
    /// The first tiled band of a picture of four bytes a pixel, its rows from the top, that does not join the next of itself, with a
    /// pixel there: what lies about its first cut must be what lies about its last, as one band's end is drawn against the next's start.
    /// </summary>
    public static (string Band, Vector2 At)? SeamedBand(ReadOnlySpan<byte> _pixels, int _width, int _height, Border _cuts)
    {
        int across = (int)MathF.Round(_width - _cuts.Left - _cuts.Right), upright = (int)MathF.Round(_height - _cuts.Top - _cuts.Bottom);
        if (across > 0 && _cuts.Left + _cuts.Right > 0)
        {
            int first = (int)MathF.Round(_cuts.Left);
            for (int y = 0; y < _height; y++)
            {
                for (int x = Math.Max(0, first - AT_THE_CUT - 1); x <= first + AT_THE_CUT && x + across < _width; x++)
                {
                    if (Changes(_pixels, (y * _width + x) * 4, across * 4)) return ("the bands across meet unlike", new Vector2(x, y));
                }
            }
        }

        if (upright > 0 && _cuts.Top + _cuts.Bottom > 0)
        {
            int first = (int)MathF.Round(_cuts.Top);
            for (int x = 0; x < _width; x++)
            {
                for (int y = Math.Max(0, first - AT_THE_CUT - 1); y <= first + AT_THE_CUT && y + upright < _height; y++)
                {
                    if (Changes(_pixels, (y * _width + x) * 4, upright * _width * 4)) return ("the bands upright meet unlike", new Vector2(x, y));
                }
            }
        }

        return null;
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
