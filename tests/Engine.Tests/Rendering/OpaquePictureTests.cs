using Engine.Tests.Content;

namespace Engine.Tests.Rendering;

public sealed class OpaquePictureTests : PictureTest
{
    /// <summary>
    /// A large picture that fills its box is copied over what lies beneath it rather than blended, which comes out the same only where
    /// every one of its pixels is opaque: one with a clear or see-through part anywhere, in its last row and column, in a width that is
    /// no round number, or in the last of its pieces, still shows what lies beneath there.
    /// </summary>
    /// <param name="_hole">The clear square cut out of the picture's fill, as x, y and side from its top left; none if empty.</param>
    /// <param name="_inHole">What the cut holds: nothing, or a see-through fill.</param>
    [Theory]
    [InlineData(600, 600, "", "", "#00ff00")]
    [InlineData(600, 600, "592 592 8", "", "#ff0000")]
    [InlineData(603, 600, "600 0 3", "", "#ff0000")]
    [InlineData(600, 600, "0 0 8", "fill='#0000ff' fill-opacity='0.5'", "#800080")]
    [InlineData(1200, 1100, "", "", "#00ff00")]
    [InlineData(1200, 1100, "1190 1090 10", "", "#ff0000")]
    public void A_large_picture_hides_what_lies_beneath_only_where_it_is_opaque(int _width, int _height, string _hole, string _inHole, string _expected)
    {
        Screen.Resize(1280, 720);
        var cut = _hole.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
        var (x, y, side) = cut.Length == 3 ? (cut[0], cut[1], cut[2]) : (_width / 2, _height / 2, 0);
        var body = $"<path fill-rule='evenodd' fill='#00ff00' d='M0 0H{_width}V{_height}H0Z" + (side > 0 ? $" M{x} {y}h{side}v{side}h-{side}Z'/>" : "'/>") +
            (_inHole.Length > 0 ? $"<rect x='{x}' y='{y}' width='{side}' height='{side}' {_inHole}/>" : "");
        var picture = Bundle.Sprite(Svg(body, $"data-box='0 0 {_width} {_height}'", $"wall{_width}x{_height}{_hole.Replace(' ', '-')}{_inHole.Length}"));

        using var shown = new RenderTexture(_width, _height);
        shown.Paint(picture.Bounds, _painter =>
        {
            _painter.FillRect(picture.Bounds, Matrix3x2.Identity, RED);
            _painter.DrawSprite(picture, Matrix3x2.Identity, Color.White);
        });

        // The texture counts its rows from the bottom, the picture from the top.
        Near(Color.Hex(_expected), shown.GetPixel(x + side / 2, _height - 1 - (y + side / 2)));
    }

    /// <summary>
    /// A large opaque picture shown at the scale its pixels are made at, as a room's wall is, falls one to one on the canvas's pixels,
    /// moved to the nearest whole pixel, rather than being filtered where it lies between them: each pixel shown is one of its own,
    /// with no edge of its stripes softened, and a picture made in pieces shows no seam where they meet.
    /// </summary>
    /// <param name="_width">The picture's width, whose pixels at the scale a 720-pixel screen makes rooms at are made whole under a
    /// million and in pieces of 512 from there.</param>
    /// <param name="_shift">How far the view stands from a whole pixel across, in pixels.</param>
    /// <param name="_shiftDown">How far it stands from one down.</param>
    [Theory]
    [InlineData(1000, 0.4f, 0.3f)]
    [InlineData(1000, -0.3f, -0.45f)]
    [InlineData(2000, 0.4f, 0.3f)]
    [InlineData(2000, 0.45f, -0.2f)]
    public void A_large_opaque_picture_at_its_own_scale_is_shown_one_to_one(int _width, float _shift, float _shiftDown)
    {
        Screen.Resize(1280, 720);
        const int HEIGHT = 1500, STRIPE = 25;
        const float PIXELS_PER_UNIT = 72;
        var picture = Bundle.Sprite(Svg(
            $"<rect width='{_width}' height='{HEIGHT}' fill='#f00'/>" +
            $"<rect width='{STRIPE}' height='{HEIGHT}' fill='#00f' data-repeat='{_width / STRIPE / 2} translate({2 * STRIPE} 0)'/>" +
            $"<rect width='{_width}' height='{STRIPE}' fill='#0f0' data-repeat='{HEIGHT / STRIPE / 2} translate(0 {2 * STRIPE})'/>",
            $"data-box='0 0 {_width} {HEIGHT}'", $"stripes{_width}x{_shift}x{_shiftDown}"));

        // About the corner where the first four pieces meet, 512 of its pixels across and down, whether or not it is made in pieces.
        var (wide, high) = (400, 200);
        var corner = new Vector2(512 - wide / 2 + _shift, 512 - high / 2 + _shiftDown);
        using var shown = new RenderTexture(wide, high);
        shown.Paint(new Rect(corner.X / PIXELS_PER_UNIT, -(corner.Y + high) / PIXELS_PER_UNIT, wide / PIXELS_PER_UNIT, high / PIXELS_PER_UNIT),
            _painter => _painter.DrawSprite(picture, Matrix3x2.Identity, Color.White));

        // The picture's pixel that each pixel shown is, from the view's corner moved to the nearest whole pixel.
        var (left, top) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
        var stripe = STRIPE * PIXELS_PER_UNIT / Sprite.PIXELS_PER_UNIT;
        for (var y = 0; y < high; y++)
        {
            for (var x = 0; x < wide; x++)
            {
                var expected = (int)((top + y) / stripe) % 2 == 0 ? GREEN : (int)((left + x) / stripe) % 2 == 0 ? BLUE : RED;
                var seen = shown.GetPixel(x, high - 1 - y);
                Assert.True(Vector3.Distance(new(expected.R, expected.G, expected.B), new(seen.R, seen.G, seen.B)) < 0.02f,
                    $"At {x}, {y}, the picture's pixel {left + x}, {top + y}: {seen.ToHex()} where {expected.ToHex()} was expected.");
            }
        }
    }

    /// <summary>
    /// A shader that says that all it makes is opaque, as a backdrop's, covers what lies beneath it; faded, it still lets that show
    /// through, as any picture does.
    /// </summary>
    [Theory]
    [InlineData(1f, "#0000ff")]
    [InlineData(0.5f, "#800080")]
    public void An_opaque_shader_covers_what_lies_beneath_unless_it_is_faded(float _alpha, string _expected)
    {
        var backdrop = new Material("Backdrop") { Shader = new Shader("backdrop", "half4 main(float2 uv) { return half4(0, 0, 1, 1); }") { IsOpaque = true } };
        var seen = ColorAt(0, 0, _painter =>
        {
            _painter.FillRect(Rect.FromCenter(Vector2.Zero, Vector2.One), Matrix3x2.Identity, RED);
            _painter.DrawStretched(Sprite.White, Rect.FromCenter(Vector2.Zero, Vector2.One), Matrix3x2.Identity, Color.White.WithAlpha(_alpha), backdrop);
        });
        Near(Color.Hex(_expected), seen);
    }
}
