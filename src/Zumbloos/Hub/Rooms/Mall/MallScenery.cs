using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Scenery;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Sound;
using static Zumbloos.Hub.Scenery.InteractableBackgroundItemEffect;
using static Zumbloos.Hub.Scenery.SceneryLife;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the mall's painted strip, from the garden on the left through the entrance hall with its doors and car park and the two
/// style corners to the pets' corner on the right, and the things in it that answer a tap.
/// </summary>
public static class MallScenery
{
    public const float LEFT_END = -49;
    public const float RIGHT_END = LEFT_END + SLICE_COUNT * SLICE_WIDTH;

    /// <summary>Where each stretch begins: the garden gate, the make-up corner, the dress-up corner and the pets' gate.</summary>
    public const float GARDEN_GATE_X = -17.5f;
    public const float MAKE_UP_LEFT = 41;
    public const float DRESS_UP_LEFT = 68;
    public const float PET_GATE_X = 85.5f;

    /// <summary>The middle of the doorway in the glass front, with the car park behind it.</summary>
    public const float DOORS_X = 18.5f;

    /// <summary>Where the parked car stands in the car park outside, seen through the glass.</summary>
    public const float PARKED_CAR_X = 26;

    /// <summary>The make-up corner's shelf and the dress-up corner's clothes rack, which their residents look over.</summary>
    public const string SHELF = "Shelf";
    public const string CLOTHES_RACK = "ClothesRack";
    public const float SHELF_X = 47.8f;
    public const float CLOTHES_RACK_X = 80.85f;

    /// <summary>The middles of the two corners' stages, behind their curtains.</summary>
    public const float MAKE_UP_STAGE_X = 54.5f;
    public const float DRESS_UP_STAGE_X = 75.3f;

    private const int SLICE_COUNT = 22;
    private const float SLICE_WIDTH = RoomStrip.SLICE_WIDTH;

    /// <summary>Behind the doors and toys, so that they get a touch first.</summary>
    private const float TAPPABLE_DEPTH = 4.4f;

    /// <summary>The stretches from left to right, as the pictures name them, and the first slice of each.</summary>
    private static readonly string[] stretches = ["gardenArea", "entranceArea", "makeUpArea", "dressUpArea", "petArea"];

    private static readonly int[] firstSlices = [0, 3, 10, 13, 15];

    /// <summary>Before the garden gate, on either side of the doors, and where the corners and the pets' gate begin.</summary>
    public static IReadOnlyList<float> Thoroughfares { get; } = [-18, 8, 30, 41, 68, 95];

    public static RoomBackgroundLoader Build(ContentBundle _content, CameraMovement _camera)
    {
        var scenery = new SceneObject("Scenery");
        AddTappables(new SceneryBuilder(scenery, _content), _camera);
        var strip = new RoomStrip(scenery, AssetBundles.mall_images);
        return scenery.Add(new RoomBackgroundLoader
        {
            backgroundsToLoad = [.. Enumerable.Range(0, SLICE_COUNT).Select(AddSlice)],
            elementsToLoad =
            [
                strip.Part(BackgroundSpriteType.bg_07_mall_entranceArea_outside, new Vector3(DOORS_X - 4.5f, 0, 9.5f), 0, 17),
                strip.Part(BackgroundSpriteType.bg_00_mall_gardenArea_bush, new Vector3(-47, -1, 9), -3, 3),
            ],
        });

        RoomBackgroundPart AddSlice(int _index) => strip.Slice(
            Enum.Parse<BackgroundSpriteType>($"bg_{_index:00}_mall_{stretches[Array.FindLastIndex(firstSlices, _first => _first <= _index)]}"),
            LEFT_END + _index * SLICE_WIDTH);
    }

    private static void AddTappables(SceneryBuilder _scenery, CameraMovement _camera)
    {
        _scenery.Controller.SetCameraMovement(_camera);

        // Garden
        Add("Birdbath", -40.5f, 1.6f, Tap.Shake(8), InteractionSounds.Glass, Spray);
        Add("Sunflower", -36, 1.6f, Tap.Shake(10), InteractionSounds.PlantLeaves, Leaves, _life: Sways);
        Add("GardenButterfly", -32.4f, 5.4f, Tap.Fly(3, 2), InteractionSounds.Rustle, Sparkles, _life: Flutters);
        Add("WateringCan", -29f, -2.6f, Tap.Shake(10), InteractionSounds.MetalCanShakeWet, Spray, 0.9f);
        Add("GardenGnome", -45.1f, -2.6f, Tap.Jump(0.4f), InteractionSounds.Plastic, Stars);
        Add("Snail", -38.2f, -2.7f, Tap.Squash(), InteractionSounds.OrganicSquishy, Sparkles, _life: Breathes);
        Add("Ladybird", -31.9f, 3.4f, Tap.Fly(2, 1.5f), InteractionSounds.Rustle, YellowHearts, _life: Breathes);
        Add("FlowerPot", -28.2f, 1.6f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.9f);
        Add("Birdhouse", -23.8f, 1.6f, Tap.Shake(6), InteractionSounds.WoodShake, Leaves);
        Add("Bee", -20.1f, 5.6f, Tap.Fly(3, 2), InteractionSounds.Rustle, YellowHearts, _life: Flutters);
        Add("Mushrooms", -16, -2.6f, Tap.Squash(), InteractionSounds.OrganicSquishy, Leaves);

        // Entrance
        Add("BalloonBunch", -8, 1.6f, Tap.Shake(8), InteractionSounds.Plastic, Stars, _life: Sways);
        Add("ShopBag", 2.5f, -2.6f, Tap.Jump(0.4f), InteractionSounds.PaperBag, Sparkles);
        Add("MallPlant", 5.6f, 1.6f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves);
        Add("HangingSale", 31.1f, 6.9f, Tap.Shake(16), InteractionSounds.PaperBag, YellowHearts, _life: Sways);
        Add("GumballMachine", 33.3f, 1.6f, Tap.Jump(0.3f), InteractionSounds.Glass, Candy);
        Add("BalloonDog", -11, -2.6f, Tap.Squash(0.2f), InteractionSounds.Plastic, YellowHearts, _life: Breathes);
        Add("MallClock", 0.5f, 6.9f, Tap.Shake(14), InteractionSounds.WoodShake, Stars, _life: Sways);
        Add("GiftTower", 14.3f, 1.6f, Tap.Jump(0.3f), InteractionSounds.BoxShake, Sparkles);
        Add("RollerSkate", 31.3f, -2.6f, Tap.Jump(0.4f), InteractionSounds.Plastic, Stars);
        Add("Teddy", 38, -2.6f, Tap.Squash(), InteractionSounds.TapPlushy, YellowHearts, _life: Breathes);
        Add("Scooter", 5.6f, -2.6f, Tap.Jump(0.3f), InteractionSounds.Plastic, Stars);
        Add("Lollipop", -14, -2.6f, Tap.Shake(12), InteractionSounds.Plastic, Candy);
        Add("Pinwheel", -4.5f, -2.6f, Tap.Shake(40), InteractionSounds.Rustle, Sparkles);
        Add("WelcomeBear", 11.4f, 1.6f, Tap.Squash(), InteractionSounds.TapPlushy, YellowHearts, _life: Breathes);
        Add("Sunglasses", 17.5f, -2.7f, Tap.Jump(0.3f), InteractionSounds.Plastic, Sparkles);
        Add("UmbrellaStand", 22.4f, 1.6f, Tap.Shake(8), InteractionSounds.Plastic, Spray);

        // Style corners
        Add("Lipstick", 44.6f, 1.6f, Tap.Jump(0.3f), InteractionSounds.Plastic, YellowHearts, 0.9f);
        Add("HairDryer", 62.75f, 6.9f, Tap.Shake(14), InteractionSounds.Plastic, Sparkles, _life: Sways);
        Add("HatStand", 63.8f, 1.6f, Tap.Shake(8), InteractionSounds.WoodShake, Stars);
        Add("Perfume", 42.6f, -2.6f, Tap.Jump(0.3f), InteractionSounds.Glass, Sparkles);
        Add("Comb", 49.6f, -2.6f, Tap.Jump(0.3f), InteractionSounds.Plastic, Sparkles);
        Add("HairBow", 56.5f, -2.6f, Tap.Squash(0.2f), InteractionSounds.FabricSoft, YellowHearts);
        Add("HandMirror", 52.4f, -2.6f, Tap.Jump(0.3f), InteractionSounds.Glass, Sparkles);
        Add("NailPolish", 61.6f, -2.6f, Tap.Jump(0.3f), InteractionSounds.Glass, Sparkles);
        Add("Shoes", 70.8f, -2.6f, Tap.Jump(0.3f), InteractionSounds.Plastic, YellowHearts);
        Add("ButtonJar", 82, -2.6f, Tap.Shake(10), InteractionSounds.Glass, Candy);
        Add("Handbag", 73, -2.6f, Tap.Jump(0.3f), InteractionSounds.FabricSoft, YellowHearts);
        Add("Sunhat", 76.5f, -2.6f, Tap.Jump(0.4f), InteractionSounds.FabricSoft, Sparkles);
        Add("TopHat", 80f, -2.6f, Tap.Jump(0.4f), InteractionSounds.FabricSoft, Stars);
        Add("RibbonSpool", 85.2f, -2.6f, Tap.Jump(0.3f), InteractionSounds.FabricSoft, YellowHearts);
        _scenery.Add(SHELF, "mall/room/residents#shelf", new Vector3(SHELF_X, 1.6f, TAPPABLE_DEPTH), Tap.Shake(5), InteractionSounds.Glass, Sparkles);
        _scenery.Add(
            CLOTHES_RACK, "mall/room/residents#rack", new Vector3(CLOTHES_RACK_X, 1.6f, TAPPABLE_DEPTH), Tap.Shake(6), InteractionSounds.FabricSoft,
            YellowHearts);

        // Pets' corner. A tablet opens it further right than its 16:9 frame's left side, past the castle, with the swing whole left of
        // the care items: the birdcage hangs clear of the top left buttons there, and the chew bone lies beyond a laptop's view.
        Add("Fishbowl", 92, 1.6f, Tap.Shake(8), InteractionSounds.MetalCanShakeWet, Bubble);
        Add("Birdcage", 110.8f, 6.9f, Tap.Shake(16), InteractionSounds.MetalCanShakeDry, YellowHearts, _life: Sways);
        Add("ChewBone", 122.2f, -2.6f, Tap.Jump(0.4f), InteractionSounds.Plastic, Stars);
        Add("YarnBasket", 131, -2.5f, Tap.Squash(), InteractionSounds.FabricSoft, Sparkles);
        Add("PawBalloon", 140.5f, 5.6f, Tap.Shake(14), InteractionSounds.Plastic, YellowHearts, _life: Sways);
        Add("Bunny", 96.5f, -2.6f, Tap.Jump(0.5f), InteractionSounds.TapPlushy, YellowHearts, _life: Breathes);
        Add("Puppy", 112, -2.6f, Tap.Squash(), InteractionSounds.TapPlushy, YellowHearts, _life: Breathes);
        Add("Parrot", 124, 5.2f, Tap.Fly(-3, 2), InteractionSounds.ToySqueak, Sparkles, _life: Breathes);
        Add("PetBowl", 137, -2.6f, Tap.Jump(0.3f), InteractionSounds.Plastic, Stars);
        Add("HamsterWheel", 145, 1.6f, Tap.Shake(30), InteractionSounds.Plastic, Sparkles);
        Add("Kitten", 100.2f, -2.6f, Tap.Squash(), InteractionSounds.TapPlushy, YellowHearts, _life: Breathes);
        Add("SqueakyBall", 108.9f, -2.6f, Tap.Jump(0.6f), InteractionSounds.ToySqueak, Stars);
        Add("Turtle", 115, -2.6f, Tap.Squash(), InteractionSounds.OrganicSquishy, Leaves, _life: Breathes);
        Add("Leash", 120, 5.8f, Tap.Shake(18), InteractionSounds.FabricSoft, Sparkles, _life: Sways);
        Add("CatnipToy", 127, -2.6f, Tap.Squash(), InteractionSounds.ToySqueak, Leaves);
        Add("FeatherWand", 134, -2.6f, Tap.Shake(20), InteractionSounds.Rustle, Sparkles, _life: Sways);

        InteractableBackgroundItem Add(
            string _id, float _x, float _y, TapAnimationSettings _tap, InteractionSounds _sound,
            InteractableBackgroundItemEffect _effect, float _scale = 1, SceneryLife _life = SceneryLife.Still) =>
            _scenery.Add(_id, $"rooms/strip/mall-tappables#{_id}", new Vector3(_x, _y, TAPPABLE_DEPTH), _tap, _sound, _effect, _scale, _life);
    }
}
