namespace Zumbloos.Tests.Minigames.Flying;

/// <summary>Pictures of the flying game that a player sees whole, looked at pixel by pixel.</summary>
public sealed class FlyingArtTests
{
    // A pale stop may near white; grey is a dull middle with next to no colour in it.
    private const float LEAST_COLOUR = 0.05f;
    private const float GREY_BELOW = 0.92f;

    /// <summary>
    /// The map's sky passes from one world's colour to the next. Two pastels across the wheel from each other (a sky blue and a
    /// peach, a mint and a pink) meet in a dull grey halfway, so a light stop between them keeps every stretch of it a colour.
    /// </summary>
    [Fact]
    public void The_map_sky_never_turns_grey_between_worlds()
    {
        var sky = ContentBundle.BuiltIn.Sprite("minigames/flying-map/strip#sky");
        var pixels = Paint(sky, 970, 8);
        const int HIGH_IN_THE_SKY = 6;

        var grey = Enumerable.Range(0, 970)
            .Select(_x => (X: _x, Pixel: pixels.GetPixel(_x, HIGH_IN_THE_SKY)))
            .Where(_at => IsGrey(_at.Pixel))
            .Select(_at => _at.X / 10f)
            .ToList();
        Assert.True(grey.Count == 0, $"grey sky at x {string.Join(", ", grey.Take(8))}");
    }

    /// <summary>
    /// The candy hills' icing is cut by the hill's own outline: the hill's top edge runs on smoothly, where caps laid over it stood
    /// out as white wedges with steps at their tips, floating apart from the ridge.
    /// </summary>
    [Fact]
    public void The_candy_hills_icing_follows_the_ridge()
    {
        const int MOST_STEP = 3;
        var hills = ContentBundle.BuiltIn.Sprite("minigames/flying/backgrounds/candy#candy-hills");
        var (width, height) = ((int)MathF.Round(hills.Size.X * 100), (int)MathF.Round(hills.Size.Y * 100));
        var pixels = Paint(hills, width, height);

        var tops = Enumerable.Range(0, width)
            .Select(_x => Enumerable.Range(0, height).FirstOrDefault(_down => pixels.GetPixel(_x, height - 1 - _down).A > 0.5f, -1))
            .ToList();
        var steps = tops.Zip(tops.Skip(1), (_one, _next) => (_one, _next))
            .Select((_pair, _x) => (X: _x, Step: Math.Abs(_pair._next - _pair._one)))
            .Where(_at => tops[_at.X] >= 0 && tops[_at.X + 1] >= 0 && _at.Step > MOST_STEP)
            .ToList();
        Assert.True(steps.Count == 0, $"steps in the hills' top edge at {string.Join(", ", steps.Take(6))}");
    }

    /// <summary>The far lighthouse's light fades out over the sea, where a flat wedge of one colour read as a flag hung in the sky.</summary>
    [Fact]
    public void The_far_lighthouses_beam_fades_out_from_its_lamp()
    {
        var lighthouse = ContentBundle.BuiltIn.Sprite("minigames/flying/backgrounds/ocean#far-lighthouse");
        var bounds = lighthouse.Bounds;
        var pixels = Paint(lighthouse, (int)MathF.Round(bounds.Width * 100), (int)MathF.Round(bounds.Height * 100));

        // Points of the file, whose y runs down.
        Color At(int _x, int _y) => pixels.GetPixel((int)MathF.Round(_x - bounds.X * 100), (int)MathF.Round(-_y - bounds.Y * 100));
        var (lamp, far) = (At(34, -182), At(116, -182));
        Assert.True(far.A < lamp.A / 2, $"the beam is {lamp.A:0.00} opaque by the lamp and {far.A:0.00} at its far end");
    }

    private static bool IsGrey(Color _pixel)
    {
        float most = Math.Max(_pixel.R, Math.Max(_pixel.G, _pixel.B));
        return most < GREY_BELOW && most - Math.Min(_pixel.R, Math.Min(_pixel.G, _pixel.B)) < LEAST_COLOUR;
    }

    /// <summary>The picture at a pixel a unit; its rows count up from the bottom.</summary>
    private static RenderTexture Paint(Sprite _sprite, int _width, int _height)
    {
        var pixels = new RenderTexture(_width, _height);
        pixels.Clear(Color.Clear);
        pixels.Paint(_sprite.Bounds, _painter => _painter.DrawSprite(_sprite, Matrix3x2.Identity, Color.White));
        return pixels;
    }
}
