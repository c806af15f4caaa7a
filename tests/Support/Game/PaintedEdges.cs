using Zumbloos.Optimisation.Backgrounds;

namespace Tests.Support;

/// <summary>Finds pictures that leave a pixel bare where they should be painted: in the game that shows as a seam or a hole.</summary>
public static class PaintedEdges
{
    /// <summary>
    /// Paints each picture alone into its rectangle of a clear sample of the size given, and names the first pixel covered less than
    /// <paramref name="_least"/> of 255, as "name at x, y" in the sample: one line for each picture that leaves one bare.
    /// </summary>
    public static List<string> Bare(int _width, int _height, byte _least, IEnumerable<(string Name, Rect Shown, Action<Painter> Paint)> _pictures)
    {
        using var sample = new RenderTexture(_width, _height);
        var bare = new List<string>();
        foreach (var (name, shown, paint) in _pictures)
        {
            sample.Clear(Color.Clear);
            sample.Paint(shown, paint);
            var pixels = sample.Bytes;
            for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            {
                if (pixels[alpha] >= _least) continue;

                bare.Add($"{name} at {alpha / 4 % _width}, {alpha / 4 / _width}");
                break;
            }
        }

        return bare;
    }

    /// <summary>
    /// The slices of a room's strip whose left edge, the nine units up to the next slice's, leaves a pixel bare over the slice's
    /// whole height. A pixel for every four of the picture's, so that even the slices' overlap would show if it were missing;
    /// where two shapes merely meet, their softened edges leave the pixel more than half covered.
    /// </summary>
    public static List<string> BareStripSlices(RoomBackgroundLoader _strip) => Bare(225, 260, 128, _strip.backgroundsToLoad.Select(_part =>
    {
        var picture = ContentBundle.BuiltIn.Sprite($"rooms/backgrounds/{_part.spriteName}");
        var place = Matrix3x2.CreateTranslation(_part.Bounds.X, 0);
        var shown = new Rect(_part.Bounds.X, picture.Bounds.Y, 9, picture.Bounds.Height);
        return ($"{_part.spriteName}", shown, (Action<Painter>)(_painter => _painter.DrawSprite(picture, place, Color.White)));
    }));
}
