/*
 * Assembles the den's backdrop under one "Scenery" object and returns the loader that
 * CatRoomScene.Build places in the room. Build first fills the object with tappable props through
 * a SceneryBuilder, then has a RoomStrip make the background slices, which the loader receives as
 * its backgroundsToLoad. Props and slices share the same parent and the room's coordinates, so
 * moving LEFT_END shifts the painted strip but leaves the props where their own x values put them.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Scenery;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Sound;
using static Zumbloos.Hub.Scenery.InteractableBackgroundItemEffect;
using static Zumbloos.Hub.Scenery.SceneryLife;

namespace Zumbloos.Area.CatRoom;

/// <summary>Builds the den's painted strip and the things in it that answer a tap.</summary>
public static class CatRoomScenery
{
    public const float LEFT_END = CatRoom.ROOM_EDGE_LEFT;

    /// <summary>
    /// Indices run from 0 to 3, and each needs a BackgroundSpriteType member of the matching name,
    /// so a higher count needs new members too.
    /// </summary>
    private const int SLICE_COUNT = 4;
    private const float SLICE_WIDTH = RoomStrip.SLICE_WIDTH;

    /// <summary>Behind the toys and the sign, so that they get a touch first.</summary>
    private const float TAPPABLE_DEPTH = 4.4f;

    public static RoomBackgroundLoader Build(ContentBundle _content, CameraMovement _camera)
    {
        var scenery = new SceneObject("Scenery");
        AddTappables(new SceneryBuilder(scenery, _content), _camera);
        var strip = new RoomStrip(scenery, AssetBundles.catroom_images);
        // Slices are laid left to right: index 0 gets x = LEFT_END, and index 2 gets LEFT_END + 2
        // * SLICE_WIDTH.
        return scenery.Add(new RoomBackgroundLoader
        {
            backgroundsToLoad =
                [.. Enumerable.Range(0, SLICE_COUNT).Select(_index => strip.Slice(Slice(_index), LEFT_END + _index * SLICE_WIDTH))],
            elementsToLoad = [],
        });
    }

    /// <summary>The cat's playthings and the den's odds and ends, five or more to each screen's width.</summary>
    private static void AddTappables(SceneryBuilder _scenery, CameraMovement _camera)
    {
        _scenery.Controller.SetCameraMovement(_camera);

        // The id also forms the part of the picture's path after the '#', so renaming a prop
        // changes which picture is requested. Rows that give no _life stay Still.
        Add("DoorBell", -12.55f, 5.2f, Tap.Shake(22), InteractionSounds.Glass, Sparkles, _life: Sways);
        Add("YarnBall", -10.9f, -2.45f, Tap.Jump(0.5f), InteractionSounds.FabricSoft, Sparkles);
        Add("FishBowl", -8.05f, 4.5f, Tap.Shake(8), InteractionSounds.Glass, Bubble);
        Add("FeatherWand", -9.6f, 4.95f, Tap.Shake(24), InteractionSounds.Rustle, Sparkles, _life: Sways);
        Add("FishMobile", 1.9f, 6.95f, Tap.Shake(18), InteractionSounds.Rustle, Stars, _life: Sways);
        Add("Butterfly", 4.1f, 5.8f, Tap.Fly(-3, 1.5f), InteractionSounds.Rustle, Sparkles, _life: Flutters);
        Add("ToyMouse", 2.9f, -2.55f, Tap.Squash(0.25f), InteractionSounds.ToySqueak, YellowHearts, _life: Breathes);
        Add("BellBall", 6.3f, -2.5f, Tap.Jump(0.7f), InteractionSounds.BallBounce, Stars);
        Add("Clock", 11.7f, 5.4f, Tap.Shake(10), InteractionSounds.WoodShake, Stars);
        Add("Catnip", 13.1f, -2.2f, Tap.Shake(10), InteractionSounds.PlantLeaves, Leaves, _life: Sways);
        Add("PeekingMouse", 13.6f, 1.62f, Tap.Squash(0.3f), InteractionSounds.ToySqueak, YellowHearts, _life: Breathes);

        InteractableBackgroundItem Add(
            string _id, float _x, float _y, TapAnimationSettings _tap, InteractionSounds _sound,
            InteractableBackgroundItemEffect _effect, float _scale = 1, SceneryLife _life = SceneryLife.Still) =>
            _scenery.Add(_id, $"rooms/strip/cat-room-tappables#{_id}", new Vector3(_x, _y, TAPPABLE_DEPTH), _tap, _sound, _effect, _scale, _life);
    }

    /// <summary>
    /// The index is padded to two digits, so 2 gives "bg_02_catRoom"; Enum.Parse throws if the enum
    /// has no such name.
    /// </summary>
    private static BackgroundSpriteType Slice(int _index) => Enum.Parse<BackgroundSpriteType>($"bg_{_index:00}_catRoom");
}
