/*
 * Checks drawing helpers by the colour they leave at chosen points, and the parsing of colour
 * names and codes. The drawing tests wrap their calls in a painter action and pass it to ColorAt
 * with each point to sample. The parsing tests need no picture and compare the parsed value
 * directly.
 */
using Engine.Tests.Content;

namespace Engine.Tests.Tools;

public sealed class ToolDrawingTests : PictureTest
{
    [Fact]
    public void Quads_fill_their_own_colours_and_nothing_beside_them()
    {
        // Four corners make a quad and take one colour: red covers x 0 to 1 and y 0 to 1, green x
        // 2 to 3 and y 0 to 2. The clear samples lie in the gap and above red.
        Action<Painter> quads = _painter => _painter.FillQuads(
            [new(0, 0), new(0, 1), new(1, 1), new(1, 0), new(2, 0), new(2, 2), new(3, 2), new(3, 0)], [RED, GREEN], Matrix3x2.Identity);

        Near(RED, ColorAt(0.5f, 0.5f, quads));
        Near(GREEN, ColorAt(2.5f, 1.5f, quads));
        Near(Color.Clear, ColorAt(1.5f, 0.5f, quads));
        Near(Color.Clear, ColorAt(0.5f, 1.5f, quads));
    }

    [Fact]
    public void A_pixel_texture_shows_its_columns_from_the_bottom_up()
    {
        using var texture = new PixelTexture(4, 10, Color.Clear);
        // Column 1 is green in rows 0 to 2 and red in row 3, the topmost filled one.
        texture.SetColumn(1, 3, GREEN, RED);
        texture.Apply();
        Action<Painter> pixels = _painter => _painter.DrawPixels(texture, new Rect(0, 0, 4, 10), Matrix3x2.Identity, Color.White);

        Assert.Equal((GREEN, RED, Color.Clear), (texture.GetPixel(1, 2), texture.GetPixel(1, 3), texture.GetPixel(0, 0)));
        Near(GREEN, ColorAt(1.5f, 0.5f, pixels));
        Near(GREEN, ColorAt(1.5f, 2.5f, pixels));
        Near(RED, ColorAt(1.5f, 3.5f, pixels));
        Near(Color.Clear, ColorAt(2.5f, 0.5f, pixels));
    }

    [Theory]
    [InlineData("red", 1, 0, 0, 1)]
    [InlineData("GREEN", 0, 1, 0, 1)]
    [InlineData("#FF0000FF", 1, 0, 0, 1)]
    [InlineData("#00ff0080", 0, 1, 0, 0.502f)]
    [InlineData("#0000ff", 0, 0, 1, 1)]
    public void Rich_text_colours_are_names_or_hexadecimal_with_alpha(string _text, float _r, float _g, float _b, float _a)
    {
        Assert.True(TextColors.TryParse(_text, out var color));
        Near(new Color(_r, _g, _b, _a), color);
    }

    [Fact]
    public void Nonsense_is_no_colour() => Assert.False(TextColors.TryParse("#zz", out _));
}
