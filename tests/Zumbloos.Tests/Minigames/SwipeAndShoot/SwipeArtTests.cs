using System.Globalization;
using MiniGames.SwipeAndShoot;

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

    /// <summary>
    /// A leaf patch is drawn at the size of the patch that slows the creature, and the dashes of its rim keep one length and spacing
    /// along every side, however long or short the side: stretched, the long sides' dashes grew into bars and the short ones' shrank.
    /// </summary>
    [Theory]
    [InlineData(2.2f, 3f)]
    [InlineData(2f, 1.4f)]
    [InlineData(1.2f, 3.4f)]
    public void A_leaf_patch_fills_its_patch_and_its_rim_s_dashes_are_alike_on_every_side(float _width, float _height) =>
        FreshProcess.Run(Number(_width), Number(_height), static (_across, _up) =>
        {
            var (width, height) = (float.Parse(_across, CultureInfo.InvariantCulture), float.Parse(_up, CultureInfo.InvariantCulture));
            var level = TestLevel.Of("Leaves", new SwipeLevelObject { Kind = SwipeLevelObjectKind.Leaves, X = 0, Y = 0, Width = width, Height = height });
            var patch = level.Owner.GetAllInChildren<SpriteRenderer>(true).Single(static _renderer => _renderer.Owner.Name == "Patch");
            var bounds = patch.WorldBounds;
            Assert.True(Vector2.Distance(new Vector2(width, height), bounds.Size) < 0.02f, $"a patch of {width} by {height} drawn {bounds.Size}");

            // The patch as the pool draws it, a pixel for each of the file's points; the rim's middle runs 6 of them in from the
            // patch's edge, and its straight part lies between the corners.
            var (across, up) = ((int)MathF.Round(width * Sprite.PIXELS_PER_UNIT), (int)MathF.Round(height * Sprite.PIXELS_PER_UNIT));
            var pixels = new RenderTexture(across, up);
            pixels.Clear(Color.Clear);
            pixels.Paint(bounds, patch.Draw);
            const int RIM = 6, CORNER = 40;
            List<int> dashes = [], gaps = [];
            Runs(Enumerable.Range(CORNER, across - 2 * CORNER).Select(_x => pixels.GetPixel(_x, RIM)));
            Runs(Enumerable.Range(CORNER, up - 2 * CORNER).Select(_y => pixels.GetPixel(RIM, _y)));
            Assert.True(dashes.Count >= 4 && dashes.Max() - dashes.Min() <= 2 && gaps.Max() - gaps.Min() <= 2,
                $"dashes of {string.Join(", ", dashes)} and gaps of {string.Join(", ", gaps)} pixels");

            // The runs of the rim's dashes (where the rim's ink lies over the patch's wash) and of the gaps between them, leaving out
            // the first and last, which the corners cut.
            void Runs(IEnumerable<Color> _line)
            {
                var runs = new List<(bool Dash, int Length)>();
                foreach (bool dash in _line.Select(static _pixel => _pixel.A > 0.55f))
                {
                    if (runs.Count > 0 && runs[^1].Dash == dash) runs[^1] = (dash, runs[^1].Length + 1);
                    else runs.Add((dash, 1));
                }

                foreach (var (dash, length) in runs.Skip(1).SkipLast(1)) (dash ? dashes : gaps).Add(length);
            }
        });

    /// <summary>
    /// An upright noodle is the lying noodle turned a quarter: its picture, shadow, each half and each half's crack are drawn at
    /// the lying one's sizes and cover the lying one's places with their axes swapped, where they were squeezed into thin pills with a tiny
    /// crack; and the noodle still collides over its own upright box.
    /// </summary>
    [Fact]
    public void An_upright_noodle_is_drawn_as_the_lying_one_turned_and_collides_as_before() => FreshProcess.Run(static _folder =>
    {
        const float LONG = 3, THICK = 0.55f;
        var level = TestLevel.Of(
            "Noodles",
            new() { Kind = SwipeLevelObjectKind.Wall, X = 0, Y = 0, Width = LONG, Height = THICK },
            new() { Kind = SwipeLevelObjectKind.Wall, X = 0, Y = 0, Width = THICK, Height = LONG });
        var noodles = level.obstacleParent!.Children;
        var (lying, upright) = (noodles[0], noodles[1]);
        Assert.Equal(new Vector3(THICK, LONG, 1), upright.GetAllInChildren<BoxCollider>(true).Single().Size);

        var pieces = lying.GetAllInChildren<SpriteRenderer>(true).Zip(upright.GetAllInChildren<SpriteRenderer>(true)).ToList();
        Assert.Contains(pieces, static _pair => _pair.First.Owner.Name == "Crack");
        foreach (var (flat, turned) in pieces)
        {
            // The shadow falls the same way below either, so only its shape turns.
            var (seen, expected) = (turned.WorldBounds, flat.WorldBounds);
            var place = flat.Owner.Name == "Shadow" ? expected.Center : new Vector2(-expected.Center.Y, expected.Center.X);
            Assert.True(
                turned.Size == flat.Size
                && Vector2.Distance(seen.Size, new Vector2(expected.Height, expected.Width)) < 1e-3f
                && Vector2.Distance(seen.Center, place) < 1e-3f,
                $"{turned.Owner.Name} drawn at {turned.Size} over {seen}, where the lying one is {flat.Size} over {expected}");
        }
    });

    private static string Number(float _value) => _value.ToString(CultureInfo.InvariantCulture);
}
