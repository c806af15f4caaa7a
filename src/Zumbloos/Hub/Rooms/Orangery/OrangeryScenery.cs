using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Scenery;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Sound;
using static Zumbloos.Hub.Scenery.InteractableBackgroundItemEffect;
using static Zumbloos.Hub.Scenery.SceneryLife;

namespace Zumbloos.Area.Orangery;

/// <summary>Builds the greenhouse's painted strip, from the door past the pots, the grills and the bar to the pool, the pets'
/// corner and the orchard with its gazebo, and the things in it that answer a tap.</summary>
public static class OrangeryScenery
{
    public const float LEFT_END = -18;
    public const float RIGHT_END = LEFT_END + SLICE_COUNT * SLICE_WIDTH;

    /// <summary>Where the camera goes to see the pots.</summary>
    public const float POTS_X = 4.5f;

    /// <summary>The first pot, nearest the door, and the steps to the others.</summary>
    public const float FIRST_POT_X = -7.5f;
    public const float POT_SPACING = 3;

    /// <summary>The middle of the garden tools' row, past the pots and before the grills.</summary>
    public const float TOOLS_X = 22.5f;

    /// <summary>Where the stone frog sits, right of the pool; its reward egg sets off from above it.</summary>
    public const float FROG_X = 69.5f;

    private const int SLICE_COUNT = 16;

    /// <summary>Behind the doors and toys, so that they get a touch first.</summary>
    private const float TAPPABLE_DEPTH = 4.4f;
    private const float SLICE_WIDTH = RoomStrip.SLICE_WIDTH;

    /// <summary>Before the door, between the pots and the tools, and where the pool, the pets' corner and the orchard begin.</summary>
    public static IReadOnlyList<float> Thoroughfares { get; } = [-11, 18.5f, 45, 72, 99];

    public static RoomBackgroundLoader Build(ContentBundle _content, CameraMovement _camera)
    {
        var scenery = new SceneObject("Scenery");
        AddTappables(new SceneryBuilder(scenery, _content), _camera);
        var strip = new RoomStrip(scenery, AssetBundles.orangery_sprites);
        return scenery.Add(new RoomBackgroundLoader
        {
            backgroundsToLoad =
                [.. Enumerable.Range(0, SLICE_COUNT).Select(_index => strip.Slice(Slice(_index), LEFT_END + _index * SLICE_WIDTH))],
            elementsToLoad = [],
        });
    }

    /// <summary>Five or more painted things to each screen's width, each of its corner: from the entry to the orchard.</summary>
    private static void AddTappables(SceneryBuilder _scenery, CameraMovement _camera)
    {
        _scenery.Controller.SetCameraMovement(_camera);

        Add("WindChime", -9.7f, 6.9f, Tap.Shake(20), InteractionSounds.Glass, Sparkles, _life: Sways);
        Add("EntryLantern", -17.3f, 6.9f, Tap.Shake(12), InteractionSounds.Glass, Sparkles, _life: Sways);
        Add("Wellies", -17.7f, -2.6f, Tap.Jump(0.4f), InteractionSounds.Plastic, Dust);
        Add("Butterfly", -16.2f, 4.7f, Tap.Fly(3, 2), InteractionSounds.Rustle, Sparkles, _life: Flutters);
        Add("SeedPacket", -6, -2.7f, Tap.Jump(0.3f), InteractionSounds.PaperBag, Leaves);
        Add("Snail", -1.6f, 3.92f, Tap.Squash(), InteractionSounds.OrganicSquishy, Sparkles, _life: Breathes);
        Add("Bee", -1.5f, 5.3f, Tap.Fly(-3, 2), InteractionSounds.Rustle, YellowHearts, _life: Flutters);
        Add("SeedJar", 2, 3.92f, Tap.Shake(10), InteractionSounds.Glass, Sparkles);
        Add("GardenGnome", 7.6f, -2.6f, Tap.Jump(0.4f), InteractionSounds.Plastic, Stars);
        Add("Cactus", 7.8f, 3.92f, Tap.Shake(8), InteractionSounds.PlantLeaves, Leaves);
        Add("Ladybird", 11, 3.92f, Tap.Fly(2, 1.5f), InteractionSounds.Rustle, YellowHearts, _life: Breathes);
        Add("Corn", 20.5f, -2.6f, Tap.Jump(0.4f), InteractionSounds.Vegetables, YellowHearts);
        Add("ChiliString", 26.2f, 5.9f, Tap.Shake(14), InteractionSounds.Vegetables, Leaves, _life: Sways);
        Add("LemonBowl", 30, -2.7f, Tap.Shake(8), InteractionSounds.Vegetables, Sparkles);
        Add("Mushrooms", 35, -2.6f, Tap.Squash(), InteractionSounds.OrganicSquishy, Leaves);
        Add("Lantern", 36.5f, 5.9f, Tap.Shake(12), InteractionSounds.Glass, Sparkles, _life: Sways);
        Add("Pineapple", 43.5f, -2.6f, Tap.Jump(0.4f), InteractionSounds.Vegetables, YellowHearts);
        Add("BeachBall", 47, -2.5f, Tap.Jump(0.8f), InteractionSounds.BallBounce, Stars);
        Add("Flamingo", 53, 0.1f, Tap.Jump(0.3f), InteractionSounds.Plastic, Spray, _life: Floats);
        Add("Sunglasses", 59, -2.6f, Tap.Jump(0.3f), InteractionSounds.Plastic, Sparkles);
        Add("WaterLily", 60.5f, -0.4f, Tap.Shake(8), InteractionSounds.PlantLeaves, Spray, _life: Floats);
        Add("Dragonfly", 60.8f, 4.5f, Tap.Fly(3, 2), InteractionSounds.Rustle, Sparkles, _life: Flutters);
        Add("RubberDuck", 60.5f, 0.4f, Tap.Squash(0.3f), InteractionSounds.ToySqueak, Bubble, _life: Floats);
        Add("Turtle", 68, -2.6f, Tap.Squash(), InteractionSounds.OrganicSquishy, BubblesBigger, _life: Breathes);
        Add("Bluebird", 75.2f, 5.3f, Tap.Fly(3, 2), InteractionSounds.ToySqueak, YellowHearts, _life: Breathes);
        Add("Bone", 80.5f, -2.6f, Tap.Jump(0.3f), InteractionSounds.Plastic, YellowHearts);
        Add("PawCushion", 82, -2.7f, Tap.Squash(), InteractionSounds.TapPlushy, YellowHearts);
        Add("BellBall", 86, -2.6f, Tap.Jump(0.6f), InteractionSounds.BallBounce, Stars);
        Add("FeatherToy", 82.6f, 6.9f, Tap.Shake(20), InteractionSounds.FabricSoft, Sparkles, _life: Sways);
        Add("TennisBall", 91, -2.5f, Tap.Jump(0.7f), InteractionSounds.BallBounce, Dust);
        Add("Yarn", 95, -2.6f, Tap.Jump(0.5f), InteractionSounds.FabricSoft, Sparkles);
        Add("Oranges", 101.2f, 4.9f, Tap.Fall(3.6f), InteractionSounds.Vegetables, Leaves);
        Add("BirdHouse", 109.8f, 1.5f, Tap.Shake(6), InteractionSounds.WoodShake, Leaves);
        Add("OrchardButterfly", 114.4f, 3.9f, Tap.Fly(-3, 2), InteractionSounds.Rustle, Sparkles, _life: Flutters);
        Add("Bunny", 115.9f, -2.6f, Tap.Squash(), InteractionSounds.TapPlushy, YellowHearts, _life: Breathes);
        Add("Pinwheel", 117.3f, -2.2f, Tap.Shake(18), InteractionSounds.Rustle, Sparkles);
        Add("PinwheelHead", 117.3f, -1.1f, Tap.Shake(45), InteractionSounds.Rustle, Sparkles, _life: Spins);
        Add("HedgeLadybird", 119.5f, 3.1f, Tap.Fly(2, 1.5f), InteractionSounds.Rustle, YellowHearts, _life: Breathes);
        Add("Hedgehog", 119.6f, -2.6f, Tap.Squash(), InteractionSounds.TapPlushy, Leaves, _life: Breathes);
        Add("MoreOranges", 121.6f, 4.9f, Tap.Fall(3.6f), InteractionSounds.Vegetables, Leaves);

        InteractableBackgroundItem Add(
            string _id, float _x, float _y, TapAnimationSettings _tap, InteractionSounds _sound,
            InteractableBackgroundItemEffect _effect, float _scale = 1, SceneryLife _life = SceneryLife.Still) =>
            _scenery.Add(_id, $"rooms/strip/orangery-tappables#{_id}", new Vector3(_x, _y, TAPPABLE_DEPTH), _tap, _sound, _effect, _scale, _life);
    }

    private static BackgroundSpriteType Slice(int _index) => Enum.Parse<BackgroundSpriteType>($"bg_{_index:00}_orangery");
}
