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
}
