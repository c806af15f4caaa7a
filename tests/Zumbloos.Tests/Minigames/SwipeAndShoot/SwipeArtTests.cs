namespace Zumbloos.Tests.Minigames.SwipeAndShoot;

/// <summary>Pictures of the swipe game that a player sees whole, looked at pixel by pixel.</summary>
public sealed class SwipeArtTests
{
    private const int PIXELS = 240;

    /// <summary>
    /// A move in the moves display is a life ring of red and white quarters, the same on every ring and every piece it breaks into:
    /// the white bands' rounded ends met over the red ones, and each ring read as white with small red wedges.
    /// </summary>
    [Theory]
    [InlineData("interface#token")]
    [InlineData("interface#tokenRing")]
    public void A_move_is_a_ring_of_red_and_white_quarters(string _picture)
    {
        var ring = ContentBundle.BuiltIn.Sprite($"minigames/swipe/{_picture}");
        var bounds = ring.Bounds;
        var pixels = new RenderTexture(PIXELS, PIXELS);
        pixels.Clear(Color.Clear);
        pixels.Paint(bounds, _painter => _painter.DrawSprite(ring, Matrix3x2.Identity, Color.White));

        // Around the middle of the band, 20 of the file's points from the ring's centre, at every degree.
        var around = Enumerable.Range(0, 360).Select(_degree => _degree * MathF.PI / 180).Select(_angle =>
        {
            var at = new Vector2(MathF.Cos(_angle), MathF.Sin(_angle)) * 0.2f;
            return pixels.GetPixel(
                (int)((at.X - bounds.X) / bounds.Width * PIXELS), (int)((at.Y - bounds.Y) / bounds.Height * PIXELS));
        }).ToList();
        int white = around.Count(static _pixel => MathF.Min(_pixel.R, MathF.Min(_pixel.G, _pixel.B)) > 0.9f);
        int red = around.Count(static _pixel => _pixel.R > 0.8f && _pixel.G < 0.6f);
        Assert.True(white is > 140 and < 220 && red is > 140 and < 220, $"{white} of 360 degrees white and {red} red");
    }
}
