using MiniGames.Jumper;

namespace Zumbloos.Tests.Minigames;

public sealed class JumperSkyTests
{
    /// <summary>The part of the world painted: the sky's square, 20 units wide and 12 high, from 4 below the ground's origin.</summary>
    private static readonly Rect view = Rect.FromMinMax(new(-10, -4), new(10, 8));

    private static readonly Sprite meadow = ContentBundle.BuiltIn.Sprite("minigames/jumper/ground#meadow");

    /// <summary>
    /// Where the ground stands in front of the whole sky, the sky leaves undrawn what the ground's solid part hides, and above it
    /// shades just as a whole sky does; where the ground is gone, faded or narrower than the view, the whole sky is drawn.
    /// </summary>
    [Theory]
    [InlineData("in front of all of it", true)]
    [InlineData("switched off", false)]
    [InlineData("fading", false)]
    [InlineData("narrower than the sky", false)]
    public void The_sky_leaves_undrawn_only_what_the_solid_ground_hides(string _ground, bool _isCut)
    {
        var ground = new SceneObject("Ground").Spawn().AddSprite("Picture", meadow);
        if (_ground == "switched off") ground.Owner.SetActive(false);
        if (_ground == "fading") ground.Color = Color.White.WithAlpha(0.9f);
        if (_ground == "narrower than the sky") ground.Transform.LocalScale = new Vector3(0.5f);

        using var whole = Paint(null);
        using var cut = Paint((ground, 0));

        // Rows count up from the bottom at 10 pixels a unit, and the ground is solid from 4 units up; the sky fades at its sides.
        for (var row = 0; row < whole.Height; row++)
        {
            var (above, covered) = (row >= 41, row < 39);
            for (var x = 2; x < whole.Width - 2; x += 7)
            {
                var (sky, drawn) = (whole.GetPixel(x, row), cut.GetPixel(x, row));
                Assert.True(sky.A > 0.99f, $"the whole sky is drawn at {x}, {row}");
                if (above || !_isCut) Assert.True(Near(sky, drawn), $"the sky with the ground {_ground} at {x}, {row} is {drawn}, not {sky}");
                else if (covered) Assert.True(drawn.A == 0, $"the sky is drawn under the ground at {x}, {row}: {drawn}");
            }
        }
    }

    private static Texture Paint((SpriteRenderer, float)? _cover)
    {
        var sky = new SceneObject("Sky").Spawn().Add(new SkyRenderer
        {
            TopColor = Color.Hex("#74bcff"),
            BottomColor = Color.Hex("#d6f4ff"),
            Cover = _cover,
        });
        sky.Transform.LocalPosition = new Vector3(view.Center, 0);
        sky.Transform.LocalScale = new Vector3(view.Width, view.Height, 1);
        var pixels = new RenderTexture((int)view.Width * 10, (int)view.Height * 10);
        pixels.Clear(Color.Clear);
        pixels.Paint(view, sky.Draw);
        return pixels;
    }

    private static bool Near(Color _a, Color _b) =>
        MathF.Max(MathF.Max(MathF.Abs(_a.R - _b.R), MathF.Abs(_a.G - _b.G)), MathF.Max(MathF.Abs(_a.B - _b.B), MathF.Abs(_a.A - _b.A))) <= 2 / 255f;
}
