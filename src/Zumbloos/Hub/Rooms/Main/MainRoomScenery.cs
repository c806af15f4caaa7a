using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Scenery;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Sound;
using static Zumbloos.Hub.Scenery.InteractableBackgroundItemEffect;

namespace Zumbloos.Hub.Rooms.Main;

/// <summary>Builds the main room's painted strip, and the things in it that answer a tap.</summary>
public static class MainRoomScenery
{
    public const float LEFT_END = -99;
    public const float RIGHT_END = LEFT_END + SLICE_COUNT * SLICE_WIDTH;

    private const int SLICE_COUNT = 24;
    private const float SLICE_WIDTH = 9;

    /// <summary>Behind the doors, so that they and the toys get a touch first.</summary>
    private const float TAPPABLE_DEPTH = 4.4f;

    public static RoomBackgroundLoader Build(ContentBundle _content, CameraMovement _camera)
    {
        var scenery = new SceneObject("Scenery");
        AddTappables(new SceneryBuilder(scenery, _content), _camera);
        return scenery.Add(new RoomBackgroundLoader
        {
            backgroundsToLoad = [.. Enumerable.Range(0, SLICE_COUNT).Select(AddSlice)],
            elementsToLoad = [AddPart(BackgroundSpriteType.bg_00_mainRoom_tree, new Vector3(-95.5f, 1.3f, 9), -2.5f, 2.5f)],
        });

        RoomBackgroundPart AddSlice(int _index) => AddPart(
            Enum.Parse<BackgroundSpriteType>($"bg_{_index:00}_mainRoom"),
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

        // Garden
        Add("Sunflower", -87.3f, 1.45f, Tap.Shake(), InteractionSounds.PlantLeaves, YellowHearts);
        Add("PeachBalloon", -85.2f, 5.4f, Tap.Jump(), InteractionSounds.FabricSoft, Sparkles, 0.6f);
        Add("YellowButterfly", -77.5f, 4.9f, Tap.Fly(3, 3), InteractionSounds.Rustle, Sparkles, 1.3f);
        Add("Sunflower", -76.2f, 1.45f, Tap.Shake(), InteractionSounds.PlantLeaves, YellowHearts, 1.2f);
        Add("PinkBalloon", -72.5f, 5.4f, Tap.Jump(), InteractionSounds.FabricSoft, Stars);
        Add("PinkButterfly", -59.5f, 3.6f, Tap.Fly(-3, 4), InteractionSounds.Rustle, Sparkles, 1.3f);

        // Trophy corner
        Add("PinkNote", -43.5f, 5.3f, Tap.Jump(0.4f), InteractionSounds.Glass, Stars, 0.8f);
        Add("MintNote", -42.2f, 4.9f, Tap.Jump(0.4f), InteractionSounds.CoinPickUp, Stars, 0.7f);
        Add("YellowNote", -40.8f, 4.9f, Tap.Jump(0.4f), InteractionSounds.ToySqueak, Stars, 0.8f);
        Add("LilacPot", -29, 1.4f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.85f);
        Add("YellowPot", -23.2f, 1.4f, Tap.Squash(), InteractionSounds.PlantLeaves, Leaves, 0.7f);

        // Nursery
        Add("HangingMoon", -16.8f, 7.1f, Tap.Shake(18), InteractionSounds.Glass, Sparkles, 1.1f);
        Add("HangingStar", -13.5f, 7.3f, Tap.Shake(18), InteractionSounds.Glass, Stars, 0.9f);
        Add("RedPot", -4.2f, 1.4f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.95f);
        Add("Blocks", 2.1f, 1.38f, Tap.Jump(), InteractionSounds.WoodShake, Dust);
        Add("Duck", 3.3f, 4.3f, Tap.Squash(0.3f), InteractionSounds.ToySqueak, Bubble);
        Add("BlueButterfly", 11.7f, 5.5f, Tap.Fly(3, 2), InteractionSounds.Rustle, Sparkles, 1.3f);
        Add("HangingHeart", 19.9f, 7.2f, Tap.Shake(18), InteractionSounds.TapPlushy, YellowHearts, 0.8f);

        // Terrace
        Add("LemonTree", 34.4f, 1.36f, Tap.Shake(6), InteractionSounds.PlantLeaves, Leaves);
        Add("PeachBalloon", 40, 4.6f, Tap.Jump(), InteractionSounds.FabricSoft, Stars, 0.7f);
        Add("RedPot", 41.2f, 1.38f, Tap.Squash(), InteractionSounds.PlantLeaves, Leaves, 0.8f);
        Add("LemonTree", 54.8f, 1.36f, Tap.Shake(6), InteractionSounds.PlantLeaves, Leaves);
        Add("LilacPot", 65.6f, 1.38f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves);
        Add("MintBalloon", 74.2f, 4.8f, Tap.Jump(), InteractionSounds.FabricSoft, Sparkles, 0.8f);
        Add("LemonTree", 75.7f, 1.36f, Tap.Shake(6), InteractionSounds.PlantLeaves, Leaves);

        // Beach
        Add("PinkBoat", 88.2f, 3.2f, Tap.Shake(), InteractionSounds.MetalCanShakeWet, Spray);
        Add("Shell", 101.3f, 1.1f, Tap.Jump(), InteractionSounds.Plastic, BubblesBigger, 0.8f);
        Add("Whale", 102.8f, 3, Tap.Jump(0.9f), InteractionSounds.OrganicSquishy, Spray);
        Add("YellowBoat", 105.2f, 3.34f, Tap.Shake(), InteractionSounds.MetalCanShakeWet, Spray, 0.65f);

        void Add(
            string _id, float _x, float _y, TapAnimationSettings _tap, InteractionSounds _sound,
            InteractableBackgroundItemEffect _effect, float _scale = 1) =>
            _scenery.Add(_id, $"rooms/strip/tappables#{_id}", new Vector3(_x, _y, TAPPABLE_DEPTH), _tap, _sound, _effect, _scale);
    }
}
