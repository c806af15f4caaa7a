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
    private const float SLICE_WIDTH = 9;

    /// <summary>Behind the doors, so that they and the toys get a touch first.</summary>
    private const float TAPPABLE_DEPTH = 4.4f;

    /// <summary>The area each slice belongs to, in the pictures' names.</summary>
    private static readonly string[] areas = ["catArea", "kitchenArea", "bathroomArea", "beachArea"];

    private static readonly int[] firstSlices = [0, 3, 10, 14];

    public static RoomBackgroundLoader Build(ContentBundle _content, CameraMovement _camera)
    {
        var scenery = new SceneObject("Scenery");
        AddTappables(new SceneryBuilder(scenery, _content), _camera);
        return scenery.Add(new RoomBackgroundLoader
        {
            backgroundsToLoad = [.. Enumerable.Range(0, SLICE_COUNT).Select(AddSlice)],
            elementsToLoad =
            [
                AddPart(BackgroundSpriteType.bg_00_catArea_plants, new Vector3(-56.6f, 1.4f, 9), -1.6f, 1.6f),
                AddPart(BackgroundSpriteType.bg_02_catArea_sign, new Vector3(-35.3f, 7.3f, 9), -1.6f, 1.6f),
                AddPart(BackgroundSpriteType.bg_16_beachArea_pool, new Vector3(87.4f, 0, 9), 0, 9.6f),
                AddPart(BackgroundSpriteType.bg_17_beachArea_palmTree_ripples, new Vector3(99.2f, 3.1f, 9.5f), -1.8f, 1.8f),
                AddPart(BackgroundSpriteType.bg_17_beachArea_palmTree, new Vector3(99.2f, 3.1f, 9), -2.6f, 2.6f),
                AddPart(BackgroundSpriteType.bg_19_beachArea_leafs, new Vector3(117, 7.3f, 9), -3.2f, 3.2f),
            ],
        });

        RoomBackgroundPart AddSlice(int _index) => AddPart(
            Enum.Parse<BackgroundSpriteType>($"bg_{_index:00}_{areas[Array.FindLastIndex(firstSlices, _first => _first <= _index)]}"),
            new Vector3(LEFT_END + _index * SLICE_WIDTH, 0, 10), 0, SLICE_WIDTH);

        RoomBackgroundPart AddPart(BackgroundSpriteType _name, Vector3 _position, float _left, float _right)
        {
            var part = scenery.AddChild($"{_name}").At(_position);
            return part.Add(new RoomBackgroundPart
            {
                spriteName = _name,
                bundle = AssetBundles.main_images,
                Bounds = new Vector2(_position.X + _left, _position.X + _right),
                spriteRenderer = part.Add(new SpriteRenderer { SortingLayer = SortingLayer.Background }),
            });
        }
    }

    private static void AddTappables(SceneryBuilder _scenery, CameraMovement _camera)
    {
        _scenery.Controller.SetCameraMovement(_camera);

        // Cat corner
        Add("CatClockTail", -53.9f, 4.7f, Tap.Shake(30), InteractionSounds.Glass, Stars, _life: Swings);
        Add("YarnBall", -55.4f, -2.3f, Tap.Jump(0.5f), InteractionSounds.FabricSoft, Sparkles);
        Add("CatBell", -51.7f, 7.3f, Tap.Shake(20), InteractionSounds.Glass, Stars, _life: Sways);
        Add("FishBowl", -49.6f, 4.06f, Tap.Shake(8), InteractionSounds.MetalCanShakeWet, Bubble);
        Add("LilacButterfly", -47.3f, 5.3f, Tap.Fly(3, 2), InteractionSounds.Rustle, Sparkles, 1.2f, _life: Flutters);
        Add("SleepyKitten", -41.3f, 3.96f, Tap.Squash(), InteractionSounds.TapPlushy, YellowHearts, _life: Breathes);
        Add("FeatherWand", -39.5f, 7.3f, Tap.Shake(24), InteractionSounds.Rustle, Sparkles, _life: Sways);
        Add("ToyMouse", -36.2f, -2.6f, Tap.Jump(0.4f), InteractionSounds.ToySqueak, YellowHearts, _life: Breathes);
        Add("MintPot", -33.3f, 1.4f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.85f);

        // Kitchen
        Add("KitchenClock", -29.2f, 6.1f, Tap.Shake(14), InteractionSounds.WoodShake, Stars);
        Add("CookieJar", -23.2f, 3.56f, Tap.Jump(0.4f), InteractionSounds.Glass, Candy);
        Add("SpiceJars", -21.6f, 3.56f, Tap.Shake(10), InteractionSounds.Glass, Sparkles);
        Add("RedPan", -17.3f, 7.05f, Tap.Shake(16), InteractionSounds.MetalCanShakeDry, Sparkles, _life: Sways);
        Add("Ladle", -15.8f, 7.05f, Tap.Shake(22), InteractionSounds.MetalCanShakeDry, Stars, _life: Sways);
        Add("MintPan", -14.3f, 7.05f, Tap.Shake(16), InteractionSounds.MetalCanShakeDry, Sparkles, 0.85f, _life: Sways);
        Add("Whisk", -12.8f, 7.05f, Tap.Shake(24), InteractionSounds.MetalCanShakeDry, Stars, _life: Sways);
        Add("Apple", -8.4f, -2.6f, Tap.Jump(0.5f), InteractionSounds.Vegetables, Leaves, 0.9f);
        Add("BasilPot", -6.35f, 3.36f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.6f);
        Add("SunCatcher", -5, 6.3f, Tap.Shake(20), InteractionSounds.Glass, Sparkles, _life: Sways);
        Add("TomatoPot", -3.65f, 3.36f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.6f);
        Add("Kettle", 2.6f, 4.2f, Tap.Jump(0.4f), InteractionSounds.MetalCanShakeWet, Spray);
        Add("YellowMug", 4.1f, 4.2f, Tap.Jump(0.3f), InteractionSounds.Glass, Bubble);
        Add("CandyJar", 6.3f, 3.3f, Tap.Shake(10), InteractionSounds.Glass, Candy);
        Add("HoneyPot", 8.5f, 3.3f, Tap.Squash(), InteractionSounds.OrganicSquishy, YellowHearts);
        Add("BiscuitJar", 10.7f, 3.3f, Tap.Jump(0.3f), InteractionSounds.Glass, BallsBrown);
        Add("FridgeMagnet", 13.5f, 4.7f, Tap.Jump(0.3f), InteractionSounds.Plastic, Stars);
        Add("Carrot", 13.6f, -2.8f, Tap.Jump(0.4f), InteractionSounds.Vegetables, Leaves);
        Add("Toaster", 17.4f, 3.7f, Tap.Jump(0.5f), InteractionSounds.MetalCanShakeDry, BallsBrown);
        Add("Garlic", 23.3f, 7.1f, Tap.Shake(14), InteractionSounds.Vegetables, Leaves, _life: Sways);
        Add("BluePlate", 27.6f, 5.98f, Tap.Shake(10), InteractionSounds.Glass, Sparkles);
        Add("PinkCup", 28.6f, 4.98f, Tap.Jump(0.3f), InteractionSounds.Glass, Bubble);
        Add("OvenMitt", 30.6f, 5.2f, Tap.Shake(20), InteractionSounds.FabricSoft, YellowHearts, _life: Sways);

        void Add(
            string _id, float _x, float _y, TapAnimationSettings _tap, InteractionSounds _sound,
            InteractableBackgroundItemEffect _effect, float _scale = 1, SceneryLife _life = SceneryLife.Still) =>
            _scenery.Add(_id, $"rooms/strip/second-tappables#{_id}", new Vector3(_x, _y, TAPPABLE_DEPTH), _tap, _sound, _effect, _scale, _life);
    }
}
