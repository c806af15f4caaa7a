using Engine.Tests.Content;

namespace Engine.Tests.Rendering;

public sealed class PixelAccountTests : PictureTest
{
    private const int WIDE = 400, HIGH = 300;

    /// <summary>The target's pixels to a unit, as a 720-pixel screen shows a room, whose walls are made at that scale.</summary>
    private const float PIXELS_PER_UNIT = 72;

    /// <summary>
    /// Each picture drawn is put down with the pixels of its box that the target shows, once: a picture half out of the view counts
    /// the half in it, one wholly out counts nothing, an opaque wall copied one to one counts as a blended picture does, and one made
    /// in pieces counts its pieces' pixels without their seams twice. A picture's pixels are within its rasters' few clear pixels of
    /// its box's.
    /// </summary>
    /// <param name="_width">The picture's box, in its own pixels; over a million of them at the scale drawn are made in pieces.</param>
    /// <param name="_x">Where its left side stands in the target, in the target's pixels.</param>
    /// <param name="_y">Where its bottom stands.</param>
    /// <param name="_opaque">Whether it fills its box with an opaque colour, which is copied, rather than a see-through one.</param>
    [Theory]
    [InlineData(120, 80, 40, 50, false)]
    [InlineData(120, 80, 340, 250, false)]
    [InlineData(120, 80, -60, -40, true)]
    [InlineData(120, 80, 500, 50, false)]
    [InlineData(2000, 1500, -100, -200, true)]
    [InlineData(2000, 1500, -100, -200, false)]
    public void Each_picture_counts_the_pixels_of_its_box_that_the_target_shows(int _width, int _height, int _x, int _y, bool _opaque)
    {
        Screen.Resize(1280, 720);
        var fill = _opaque ? "#00ff00" : "#00ff0080";
        var picture = Bundle.Sprite(Svg($"<rect width='{_width}' height='{_height}' fill='{fill}'/>",
            $"data-box='0 0 {_width} {_height}'", $"counted{_width}x{_height}x{_x}x{_y}{_opaque}"));
        var placed = Matrix3x2.CreateTranslation(new Vector2(_x, _y) / PIXELS_PER_UNIT - picture.Bounds.Min);
        var (wide, high) = (_width * PIXELS_PER_UNIT / Sprite.PIXELS_PER_UNIT, _height * PIXELS_PER_UNIT / Sprite.PIXELS_PER_UNIT);

        using var shown = new RenderTexture(WIDE, HIGH);
        var view = new Rect(0, 0, WIDE / PIXELS_PER_UNIT, HIGH / PIXELS_PER_UNIT);
        shown.Paint(view, _painter => _painter.DrawSprite(picture, placed, Color.White));
        PixelAccount.Start();
        try
        {
            shown.Paint(view, _painter => _painter.DrawSprite(picture, placed, Color.White));
        }
        finally
        {
            PixelAccount.Stop();
        }

        var seen = MathF.Max(0, MathF.Min(WIDE, _x + wide) - MathF.Max(0, _x)) * MathF.Max(0, MathF.Min(HIGH, _y + high) - MathF.Max(0, _y));
        var counted = PixelAccount.Largest(2).ToList();
        if (seen == 0)
        {
            Assert.Empty(counted);
            return;
        }

        var (name, pixels, _) = Assert.Single(counted);
        Assert.Equal(picture.Name, name);
        // Its rasters' clear rim, a few pixels round the box, shows where the box's sides stand within the view.
        var rim = 4 * (WIDE + HIGH);
        Assert.InRange(pixels, seen - 1, seen + rim);
    }
}
