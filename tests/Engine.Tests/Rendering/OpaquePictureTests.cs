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
