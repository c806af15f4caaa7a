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
}
