using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Scenery;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Sound;
using static Zumbloos.Hub.Scenery.InteractableBackgroundItemEffect;
using static Zumbloos.Hub.Scenery.SceneryLife;

namespace Zumbloos.Hub.Rooms.Second;

/// <summary>Builds the second room's painted strip, from the cat corner through the kitchen and the bathroom to the beach,
/// and the things in it that answer a tap.</summary>
public static class SecondRoomScenery
{
    public const float LEFT_END = -58;
    public const float RIGHT_END = LEFT_END + SLICE_COUNT * SLICE_WIDTH;

    private const int SLICE_COUNT = 21;
    private const float SLICE_WIDTH = RoomStrip.SLICE_WIDTH;

    /// <summary>Behind the doors, so that they and the toys get a touch first.</summary>
    private const float TAPPABLE_DEPTH = 4.4f;

    /// <summary>What floats in the pool is drawn behind those who swim in it.</summary>
    private const int IN_WATER = BeachPoolController.SORTING_ORDER - 1;

    /// <summary>The areas from left to right, as the pictures name them, and the first slice of each.</summary>
    private static readonly string[] areas = ["catArea", "kitchenArea", "bathroomArea", "beachArea"];

    private static readonly int[] firstSlices = [0, 3, 10, 14];

    public static RoomBackgroundLoader Build(ContentBundle _content, CameraMovement _camera)
    {
        var scenery = new SceneObject("Scenery");
        AddTappables(new SceneryBuilder(scenery, _content), _camera);
        var strip = new RoomStrip(scenery, AssetBundles.kitchen_images);
        return scenery.Add(new RoomBackgroundLoader
        {
            backgroundsToLoad = [.. Enumerable.Range(0, SLICE_COUNT).Select(AddSlice)],
            elementsToLoad =
            [
                strip.Part(BackgroundSpriteType.bg_00_catArea_plants, new Vector3(-56.6f, 1.4f, 9), -1.6f, 1.6f),
                strip.Part(BackgroundSpriteType.bg_02_catArea_sign, new Vector3(-35.3f, 7.3f, 9), -1.6f, 1.6f),
                strip.Part(BackgroundSpriteType.bg_16_beachArea_pool, new Vector3(85, 0, 9), 0, 17),
                strip.Part(BackgroundSpriteType.bg_17_beachArea_palmTree_ripples, new Vector3(99.2f, 2.2f, 9.5f), -1.8f, 1.8f),
                strip.Part(BackgroundSpriteType.bg_17_beachArea_palmTree, new Vector3(99.2f, 2.2f, 9), -3.2f, 2),
                strip.Part(BackgroundSpriteType.bg_19_beachArea_leafs, new Vector3(117, 7.3f, 9), -4, 4),
            ],
        });

        RoomBackgroundPart AddSlice(int _index) => strip.Slice(
            Enum.Parse<BackgroundSpriteType>($"bg_{_index:00}_{areas[Array.FindLastIndex(firstSlices, _first => _first <= _index)]}"),
            LEFT_END + _index * SLICE_WIDTH);
    }

    private static void AddTappables(SceneryBuilder _scenery, CameraMovement _camera)
    {
        _scenery.Controller.SetCameraMovement(_camera);

        // Cat corner. The bell hangs above the cat house's roof, and the butterfly sits on the window's right pane, clear of an
        // event's button as a laptop opens the corner on the house; the fish toy lies clear of the creatures' button there. The star
        // stands at its shelf's right end, past the books: a tablet's view from there to the kitchen door holds five things to tap.
        Add("CatClockTail", -53.9f, 3.3f, Tap.Shake(30), InteractionSounds.Glass, Stars, 0.6f, _life: Swings);
        Add("YarnBall", -53f, -2.3f, Tap.Jump(0.5f), InteractionSounds.FabricSoft, Sparkles);
        Add("CatnipPot", -50.8f, 1.4f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.7f);
        Add("FishToy", -47.6f, -2.7f, Tap.Jump(0.4f), InteractionSounds.ToySqueak, Bubble, 0.9f);
        Add("CatBell", -39.5f, 7.3f, Tap.Shake(20), InteractionSounds.Glass, Stars, _life: Sways);
        Add("FishBowl", -49.6f, 4.06f, Tap.Shake(8), InteractionSounds.MetalCanShakeWet, Bubble);
        Add("LilacButterfly", -46f, 5.3f, Tap.Fly(3, 2), InteractionSounds.Rustle, Sparkles, 1.2f, _life: Flutters);
        Add("PawFrame", -42.9f, 5.85f, Tap.Shake(8), InteractionSounds.WoodShake, YellowHearts);
        Add("SleepyKitten", -41.3f, 3.96f, Tap.Squash(), InteractionSounds.TapPlushy, YellowHearts, _life: Breathes);
        Add("MintYarn", -42.05f, -2.8f, Tap.Jump(0.5f), InteractionSounds.FabricSoft, Sparkles, 0.8f);
        Add("FeatherWand", -38.6f, 7.3f, Tap.Shake(24), InteractionSounds.Rustle, Sparkles, _life: Sways);
        Add("ShelfStar", -37.2f, 5.2f, Tap.Jump(0.4f), InteractionSounds.Glass, Stars, 0.9f);
        Add("ToyMouse", -36.8f, -2.6f, Tap.Jump(0.4f), InteractionSounds.ToySqueak, YellowHearts, _life: Breathes);
        Add("MintPot", -32.8f, 1.4f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.85f);

        // Kitchen. The ivy hangs clear of the top row's buttons, an event's among them, as the kitchen opens on any screen, and beyond
        // the coin bar as a tablet comes in by the kitchen door. A laptop opens the kitchen with its door whole at the left and the
        // counter left of the care items: the clock hangs beyond the left edge there, the watering can lies clear of the creatures'
        // button and the apple before the oven, clear of the food box there, in a wide monitor's opening and as it comes in by the
        // kitchen door. The mint pan hangs from the window's pelmet, and the tomato pot stands on its shelf beyond the smoothie maker:
        // beside the red pan a tablet's view cut the pan at the side, a laptop's put it under the coin bar, and between the stove and
        // the window a 16:10 tablet's view, which keeps a 4:3 tablet's left side, cut it and put it under the coin bar. A tablet opens the kitchen on the counter, whole left of the care
        // items: the ivy hangs from the hood's rail, right of the top row's buttons there, the lemon lies right of the creatures'
        // button, and the basil pot stands just beyond the right edge, as the jars and the watering can stand beyond the left.
        Add("KitchenClock", -28.35f, 5.0f, Tap.Shake(14), InteractionSounds.WoodShake, Stars);
        Add("Broom", -30.55f, 1.4f, Tap.Shake(8), InteractionSounds.WoodShake, Dust, 0.9f);
        Add("WateringCan", -23.5f, -2.7f, Tap.Shake(10), InteractionSounds.MetalCanShakeWet, Spray, 0.85f);
        Add("HangingIvy", -16.6f, 7.1f, Tap.Shake(12), InteractionSounds.PlantLeaves, Leaves, 0.9f, _life: Sways);
        Add("CookieJar", -23.2f, 3.56f, Tap.Jump(0.4f), InteractionSounds.Glass, Candy);
        Add("SpiceJars", -21.6f, 3.56f, Tap.Shake(10), InteractionSounds.Glass, Sparkles);
        Add("Lemon", -18.4f, -2.7f, Tap.Jump(0.4f), InteractionSounds.Vegetables, YellowHearts, 0.9f);
        Add("RedPan", -15.1f, 7.05f, Tap.Shake(16), InteractionSounds.MetalCanShakeDry, Sparkles, _life: Sways);
        Add("Ladle", 0.45f, 7.05f, Tap.Shake(22), InteractionSounds.MetalCanShakeDry, Stars, _life: Sways);
        Add("MintPan", -3.5f, 7.05f, Tap.Shake(16), InteractionSounds.MetalCanShakeDry, Sparkles, 0.85f, _life: Sways);
        Add("Whisk", 1.35f, 7.05f, Tap.Shake(24), InteractionSounds.MetalCanShakeDry, Stars, _life: Sways);
        Add("Apple", -15.5f, -2.6f, Tap.Jump(0.5f), InteractionSounds.Vegetables, Leaves, 0.9f);
        Add("BasilPot", -8.55f, 3.36f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.6f);
        Add("SunCatcher", -5, 6.75f, Tap.Shake(20), InteractionSounds.Glass, Sparkles, _life: Sways);
        Add("TomatoPot", -1.6f, 3.36f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.6f);
        Add("RodBird", -2.3f, 6.95f, Tap.Fly(3, 2), InteractionSounds.ToySqueak, YellowHearts, 0.8f, _life: Breathes);
        Add("Kettle", 2.6f, 4.2f, Tap.Jump(0.4f), InteractionSounds.MetalCanShakeWet, Spray);
        Add("YellowMug", 4.1f, 4.2f, Tap.Jump(0.3f), InteractionSounds.Glass, Bubble);
        Add("CandyJar", 6.3f, 3.3f, Tap.Shake(10), InteractionSounds.Glass, Candy);
        Add("HoneyPot", 8.5f, 3.3f, Tap.Squash(), InteractionSounds.OrganicSquishy, YellowHearts);
        Add("BiscuitJar", 10.7f, 3.3f, Tap.Jump(0.3f), InteractionSounds.Glass, BallsBrown);
        Add("FridgeMagnet", 13.5f, 4.7f, Tap.Jump(0.3f), InteractionSounds.Plastic, Stars);
        Add("Carrot", 13.6f, -2.8f, Tap.Jump(0.4f), InteractionSounds.Vegetables, Leaves);
        Add("Spoons", 15.6f, 6.1f, Tap.Shake(10), InteractionSounds.MetalCanShakeDry, Sparkles);
        Add("Toaster", 17.4f, 3.7f, Tap.Jump(0.5f), InteractionSounds.MetalCanShakeDry, BallsBrown);
        Add("Strawberry", 18.9f, -2.7f, Tap.Jump(0.4f), InteractionSounds.Vegetables, YellowHearts, 0.9f);
        Add("ChiliString", 21.9f, 7.1f, Tap.Shake(14), InteractionSounds.Vegetables, Leaves, 0.9f, _life: Sways);
        Add("Garlic", 23.3f, 7.1f, Tap.Shake(14), InteractionSounds.Vegetables, Leaves, _life: Sways);
        Add("Banana", 23.6f, -2.7f, Tap.Jump(0.4f), InteractionSounds.Vegetables, YellowHearts, 0.9f);
        Add("CakeDome", 24.6f, 3.9f, Tap.Jump(0.3f), InteractionSounds.Glass, Candy, 0.9f);
        Add("BluePlate", 27.6f, 5.98f, Tap.Shake(10), InteractionSounds.Glass, Sparkles);
        Add("PinkCup", 27.85f, 4.98f, Tap.Jump(0.3f), InteractionSounds.Glass, Bubble);
        Add("OvenMitt", 30.6f, 5.2f, Tap.Shake(20), InteractionSounds.FabricSoft, YellowHearts, _life: Sways);

        // Bathroom
        Add("Fern", 39.0f, 7.1f, Tap.Shake(14), InteractionSounds.PlantLeaves, Leaves, 0.9f, _life: Sways);
        Add("ToiletRoll", 35.3f, 3.33f, Tap.Shake(18), InteractionSounds.PaperBag, Sparkles, 0.9f, _life: Sways);
        Add("Toothbrushes", 40.75f, 3.14f, Tap.Shake(10), InteractionSounds.Plastic, Bubble, 0.8f);
        Add("ToyWhale", 38.3f, -2.6f, Tap.Squash(0.3f), InteractionSounds.ToySqueak, Spray, 0.9f);
        Add("Soap", 42.3f, 3.14f, Tap.Squash(0.25f), InteractionSounds.OrganicSquishy, BubblesBigger, 0.8f);
        Add("BathSalts", 43.8f, 4.5f, Tap.Shake(10), InteractionSounds.Glass, Sparkles, 0.8f);
        Add("RubberDuck", 44.3f, 4.5f, Tap.Squash(0.3f), InteractionSounds.ToySqueak, Bubble, 0.9f);
        Add("SoapBubbles", 45.7f, 6.2f, Tap.Jump(0.5f), InteractionSounds.Glass, BubblesBigger, _life: Floats);
        Add("Shampoo", 49.7f, 4.5f, Tap.Squash(), InteractionSounds.Plastic, Bubble, 0.85f);
        Add("MintTowel", 52.7f, 3.05f, Tap.Shake(8), InteractionSounds.FabricSoft, Sparkles, _life: Sways);
        Add("PinkTowel", 54.15f, 3.05f, Tap.Shake(8), InteractionSounds.FabricSoft, YellowHearts, _life: Sways);
        Add("Sponge", 55.2f, -2.6f, Tap.Squash(0.3f), InteractionSounds.OrganicSquishy, Bubble);
        Add("Detergent", 57.8f, 4.6f, Tap.Shake(10), InteractionSounds.BoxShake, Bubble, 0.8f);
        Add("StripySock", 59.3f, 6.76f, Tap.Shake(20), InteractionSounds.FabricSoft, Sparkles, 1.3f, _life: Sways);
        Add("PolkaShirt", 61, 6.65f, Tap.Shake(14), InteractionSounds.FabricSoft, YellowHearts, 1.2f, _life: Sways);
        Add("LilacSock", 62.6f, 6.72f, Tap.Shake(20), InteractionSounds.FabricSoft, Stars, 1.3f, _life: Sways);
        Add("Slippers", 63.2f, -2.6f, Tap.Jump(0.3f), InteractionSounds.FabricSoft, Dust, 0.9f);
        Add("BathPot", 65.9f, 1.4f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.8f);
        Add("Snorkel", 66.15f, 5, Tap.Shake(16), InteractionSounds.Plastic, Bubble, 0.8f, _life: Sways);

        // Beach
        Add("Lantern", 70, -0.6f, Tap.Shake(10), InteractionSounds.Glass, Sparkles, 0.8f);
        Add("BeachBall", 73.6f, -2.4f, Tap.Jump(0.8f), InteractionSounds.BallBounce, Stars);
        Add("Sailboat", 70.9f, 3.3f, Tap.Shake(), InteractionSounds.MetalCanShakeWet, Spray, 0.7f, _life: Floats);
        Add("Seagull", 75f, 6.45f, Tap.Fly(3, 2), InteractionSounds.Rustle, Sparkles, 0.8f, _life: Flutters);
        Add("Starfish", 77.4f, -2.7f, Tap.Squash(), InteractionSounds.OrganicSquishy, Sparkles, _life: Breathes);
        Add("Crab", 79.7f, -1.6f, Tap.Jump(0.5f), InteractionSounds.Plastic, Bubble, 0.9f, _life: Breathes);
        Add("CoconutDrink", 82.9f, 3, Tap.Jump(0.3f), InteractionSounds.Glass, Spray, 0.8f);
        Add("Bucket", 83.1f, -2.4f, Tap.Shake(), InteractionSounds.Plastic, Dust);
        Add("Dolphin", 84.6f, 2.9f, Tap.Jump(1), InteractionSounds.OrganicSquishy, Spray, 0.8f, _life: Floats);
        Add("Jellyfish", 87.3f, 3.1f, Tap.Squash(0.25f), InteractionSounds.OrganicSquishy, BubblesBigger, 0.7f, _life: Floats);
        Add("PoolDuck", 89f, -2.55f, Tap.Squash(0.3f), InteractionSounds.ToySqueak, Bubble);
        Add("Flamingo", 99.6f, -0.9f, Tap.Jump(0.3f), InteractionSounds.Plastic, Spray, 0.9f, _life: Floats).spriteRenderer!.SortingOrder = IN_WATER;
        Add("SwimRing", 92.4f, -2.62f, Tap.Jump(0.3f), InteractionSounds.Plastic, Spray, 0.9f);
        Add("StarMould", 95.8f, -2.7f, Tap.Jump(0.3f), InteractionSounds.Plastic, Stars, 0.9f);
        Add("Coconuts", 98.4f, 6.3f, Tap.Fall(4.6f), InteractionSounds.WoodShake, Leaves);
        Add("SunHat", 103.7f, 1.15f, Tap.Jump(0.4f), InteractionSounds.FabricSoft, Sparkles, 0.9f);
        Add("Shell", 104.6f, -2.7f, Tap.Jump(), InteractionSounds.Plastic, BubblesBigger, 0.9f);
        Add("BeachUmbrella", 106.3f, 0.9f, Tap.Shake(6), InteractionSounds.FabricSoft, Sparkles, _life: Sways);
        Add("SeaTurtle", 107.6f, 2.6f, Tap.Squash(), InteractionSounds.OrganicSquishy, BubblesBigger, 0.8f, _life: Floats);
        Add("GreySeagull", 110.2f, 6.5f, Tap.Fly(-3, 2), InteractionSounds.Rustle, Sparkles, 0.7f, _life: Flutters);
        Add("Flipflops", 112.6f, -2.6f, Tap.Jump(0.3f), InteractionSounds.Plastic, Dust);
        Add("Lifebuoy", 114.5f, 3.62f, Tap.Shake(16), InteractionSounds.Plastic, Stars, 0.8f, _life: Sways);
        Add("Conch", 115.2f, -2.7f, Tap.Jump(0.4f), InteractionSounds.Plastic, BubblesBigger, 0.9f);
        Add("Parrot", 116.4f, 6.2f, Tap.Fly(-3, 2), InteractionSounds.ToySqueak, YellowHearts, 0.9f, _life: Breathes);
        Add("Surfboard", 119.4f, 0.7f, Tap.Shake(8), InteractionSounds.WoodShake, Sparkles);
        Add("FishKite", 122.8f, 6.3f, Tap.Shake(20), InteractionSounds.FabricSoft, Stars, _life: Sways);
        Add("Seal", 125.6f, 3.05f, Tap.Squash(), InteractionSounds.TapPlushy, Spray, 0.9f, _life: Breathes);
        Add("PinkStarfish", 126.4f, -2.6f, Tap.Squash(), InteractionSounds.OrganicSquishy, Stars, 0.9f, _life: Breathes);
        Add("PinwheelStick", 127.6f, 0.6f, Tap.Shake(18), InteractionSounds.Rustle, Sparkles);
        Add("PinwheelWheel", 127.6f, 1.72f, Tap.Shake(45), InteractionSounds.Rustle, Sparkles, _life: Spins);

        InteractableBackgroundItem Add(
            string _id, float _x, float _y, TapAnimationSettings _tap, InteractionSounds _sound,
            InteractableBackgroundItemEffect _effect, float _scale = 1, SceneryLife _life = SceneryLife.Still) =>
            _scenery.Add(_id, $"rooms/strip/second-tappables#{_id}", new Vector3(_x, _y, TAPPABLE_DEPTH), _tap, _sound, _effect, _scale, _life);
    }
}
