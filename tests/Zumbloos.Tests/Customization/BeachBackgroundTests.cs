using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.DressUp.Background;
using Zumbloos.Hub.Beach.Animals;
using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Tests.Customization;

public sealed class BeachBackgroundTests
{
    [Fact]
    public void WinterPutsOnePenguinInTheParrotsPlaceHoweverOftenItIsSetAndTheBoatsGo() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var scene = new SceneObject("Beach");
        var parrot = ParrotTemplate.Build(ContentBundle.BuiltIn);
        scene.AddChild(parrot.Owner).Transform.LocalPosition = new Vector3(-8.7f, -1.5f, 0);
        var boat = scene.AddChild("Boat");
        var sea = scene.AddSprite("Sea", null);
        var part = sea.Owner.Add(new DressUpBackgroundPart
        {
            spriteRenderer = sea,
            spriteName = DressUpBackgroundType.dressup_background2,
            bundle = AssetBundles.static_customization_items_sprites,
        });
        var loader = scene.Add(new DressUpBackgroundLoader { backgroundsToLoad = [part], backgroundChar = parrot, backgroundShips = [boat] });
        scene.Spawn();

        loader.SetLoader(new Look(BackgroundSpriteVariant.Default));
        Assert.Same(parrot, loader.backgroundChar);
        Assert.True(boat.IsActive);
        Assert.Equal([DressUpBackgroundType.dressup_background2.ToString()], Look.Asked);

        loader.SetLoader(new Look(BackgroundSpriteVariant.winter));
        loader.SetLoader(new Look(BackgroundSpriteVariant.winter));
        session.Play(1);
        var penguin = Assert.Single(scene.GetAllInChildren<BackgroundCharAnimator>());
        Assert.IsType<PenguinAnimator>(penguin);
        Assert.Same(penguin, loader.backgroundChar);
        Assert.Equal(-1.5f - DressUpBackgroundLoader.BACKGROUND_CHAR_Y_OFFSET, penguin.Transform.Position.Y, 0.001f);
        Assert.False(boat.IsActive);
        Assert.Equal(3, Look.Asked.Count);
    });

    [Theory]
    [InlineData(4f / 3, -3.15f)]
    [InlineData(16f / 9, -3.77f)]
    [InlineData(2.34f, -4.54f)]
    [InlineData(2.5f, -4.76f)]
    public void OnTheBeachTheCreatureStandsFurtherLeftTheWiderTheScreen(float _aspect, float _x) =>
        Assert.Equal(_x, DressupControllerBeach.CreatureX(_aspect), 0.01f);

    private sealed class Look(BackgroundSpriteVariant _variant) : IBackgroundSpriteLoader
    {
        public static List<string> Asked { get; } = [];

        public BackgroundSpriteVariant BackgroundSpriteVariant => _variant;

        public Sprite? LoadSpriteForBackground(BackgroundSpriteData _data)
        {
            Asked.Add(_data.Name);
            return null;
        }
    }
    /// <summary>
    /// The winter beach's snow drifts are banked at the back of the sand, behind what stands on it: drawn over everything, they cut
    /// white bars across the sandcastle, the beach ball, the umbrella's pole and the lounger.
    /// </summary>
    [Theory]
    [InlineData("the sandcastle's wall", -600, 185)]
    [InlineData("the beach ball's blue", 232, 160)]
    [InlineData("the umbrella's pole", -1075, 130)]
    public void TheWinterDriftsLieBehindWhatStandsOnTheSand(string _what, int _x, int _y)
    {
        var sand = ContentBundle.BuiltIn.Sprite("events/backgrounds/dressup_background3_winter");
        var bounds = sand.Bounds;
        using var pixels = DrawnAtAHundredAUnit(sand);

        // The file's y runs down; the texture's rows count up from the bottom.
        var pixel = pixels.GetPixel((int)MathF.Round(_x - bounds.X * 100), (int)MathF.Round(-_y - bounds.Y * 100));
        Assert.True(MathF.Min(pixel.R, MathF.Min(pixel.G, pixel.B)) < 0.93f, $"{_what} is under a drift: {pixel}");
    }

    /// <summary>
    /// The winter beach lies under snow from the water's edge to the front: none of the sunny beach's green shows on it, by the
    /// greatest difference by which a pixel's green passes both its red and its blue. The sunny beach's grass tufts and seaweed stood
    /// green at the back of the snow. The mint of the bucket passes by a twentieth; grass green passes by a fifth or more.
    /// </summary>
    [Fact]
    public void NoGrassGreenShowsOnTheWinterSnow()
    {
        var sand = ContentBundle.BuiltIn.Sprite("events/backgrounds/dressup_background3_winter");
        var bounds = sand.Bounds;
        using var pixels = DrawnAtAHundredAUnit(sand);
        var width = pixels.Width;

        // From the file's y of 0, above the foam and below the near palm's lowest frond, down to its front edge; the file's y runs
        // down and the texture's rows count up from the bottom.
        var green = (X: 0, Y: 0, By: 0f);
        for (int y = 0; y < (int)MathF.Round(-bounds.Y * 100); y += 2)
        {
            for (int x = 0; x < width; x += 2)
            {
                var pixel = pixels.GetPixel(x, (int)MathF.Round(-y - bounds.Y * 100));
                var by = pixel.A < 0.5f ? 0 : pixel.G - MathF.Max(pixel.R, pixel.B);
                if (by > green.By) green = (x + (int)MathF.Round(bounds.X * 100), y, by);
            }
        }

        Assert.True(green.By < 0.1f, $"green shows on the snow at x {green.X}, y {green.Y}, its green past its red and blue by {green.By:0.00}");
    }

    /// <summary>
    /// The sea's picture stops a little below the shore, where the sand in front is solid from side to side: what lay under the sand
    /// cost a wide screen a third of the sea's pixels in every frame for nothing. Cut any higher, the sea would leave a gap above the sand.
    /// </summary>
    [Theory]
    [InlineData("wardrobe/scenes/dressup_background2", "wardrobe/scenes/dressup_background3")]
    [InlineData("events/backgrounds/dressup_background2_winter", "events/backgrounds/dressup_background3_winter")]
    public void TheSeaEndsWhereTheSandInFrontIsSolid(string _sea, string _sand)
    {
        var sea = ContentBundle.BuiltIn.Sprite(_sea).Bounds;
        var sand = ContentBundle.BuiltIn.Sprite(_sand);
        var bounds = sand.Bounds;
        Assert.True(sea.X <= bounds.X && sea.X + sea.Width >= bounds.X + bounds.Width, $"the sea {sea} spans the sand {bounds}");
        using var pixels = DrawnAtAHundredAUnit(sand);
        var (width, height) = (pixels.Width, pixels.Height);

        // A few pixels above the sea's edge, past the softening of its last row, the sand already hides all of it.
        var row = (int)MathF.Round((sea.Y - bounds.Y) * 100) + 4;
        Assert.InRange(row, 0, height - 1);
        var seen = Enumerable.Range(0, width).Select(_x => (X: _x, Pixel: pixels.GetPixel(_x, row))).ToList();
        Assert.All(seen, _seen => Assert.True(_seen.Pixel.A > 0.999f, $"the sea's edge shows through the sand at x {_seen.X}: {_seen.Pixel}"));
    }

    /// <summary>A picture drawn at a hundred pixels a unit over its own bounds, its texture's rows counting up from the bottom.</summary>
    private static RenderTexture DrawnAtAHundredAUnit(Sprite _picture)
    {
        var pixels = new RenderTexture((int)MathF.Round(_picture.Bounds.Width * 100), (int)MathF.Round(_picture.Bounds.Height * 100));
        pixels.Clear(Color.Clear);
        pixels.Paint(_picture.Bounds, _painter => _painter.DrawSprite(_picture, Matrix3x2.Identity, Color.White));
        return pixels;
    }
}
