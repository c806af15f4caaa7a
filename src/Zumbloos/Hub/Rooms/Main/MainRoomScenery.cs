using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Scenery;
using Zumbloos.LTE;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Sound;
using static Zumbloos.Hub.Scenery.InteractableBackgroundItemEffect;
using static Zumbloos.Hub.Scenery.SceneryLife;

namespace Zumbloos.Hub.Rooms.Main;

/// <summary>Builds the main room's painted strip, and the things in it that answer a tap.</summary>
public static class MainRoomScenery
{
    public const float LEFT_END = -99;
    public const float RIGHT_END = LEFT_END + SLICE_COUNT * SLICE_WIDTH;

    private const int SLICE_COUNT = 24;
    private const float SLICE_WIDTH = RoomStrip.SLICE_WIDTH;

    /// <summary>Behind the doors, so that they and the toys get a touch first.</summary>
    private const float TAPPABLE_DEPTH = 4.4f;

    public static RoomBackgroundLoader Build(ContentBundle _content, CameraMovement _camera)
    {
        var scenery = new SceneObject("Scenery");
        AddTappables(new SceneryBuilder(scenery, _content), _camera);
        var strip = new RoomStrip(scenery, AssetBundles.main_images);
        return scenery.Add(new RoomBackgroundLoader
        {
            backgroundsToLoad = [.. Enumerable.Range(0, SLICE_COUNT).Select(_index => strip.Slice(
                Enum.Parse<BackgroundSpriteType>($"bg_{_index:00}_mainRoom"), LEFT_END + _index * SLICE_WIDTH))],
            elementsToLoad = [strip.Part(BackgroundSpriteType.bg_00_mainRoom_tree, new Vector3(-95.5f, 1.3f, 9), -2.5f, 2.5f)],
        });
    }

    private static void AddTappables(SceneryBuilder _scenery, CameraMovement _camera)
    {
        _scenery.Controller.SetCameraMovement(_camera);

        // Garden. The beehive and the butterfly leave the floor before the apple tree free for the frog trampoline on an event's days;
        // on those days the beehive stands nearer the Ferris wheel. On the band's days it stands on the wheel's far side, before the
        // flower bed, so that the trampoline can stand against the wheel and the rocking horse beside it ends short of a tablet's care
        // items as well as the bridge's first post; the blue bird then flies low enough to stay clear of the event's button as a
        // tablet's view slides to them.
        bool isBandDay = LimitedTimeEventsDataHelper.IsEventDayFor([LimitedTimeEventsType.Glimz]);
        Add("Swing", -94.2f, 3.8f, Tap.Shake(24), InteractionSounds.WoodShake, Leaves, _life: Sways);
        Add("Sunflower", -87.3f, 1.45f, Tap.Shake(), InteractionSounds.PlantLeaves, YellowHearts, _life: Sways);
        Add("PeachBalloon", -84.6f, 5.6f, Tap.Jump(), InteractionSounds.FabricSoft, Sparkles, 0.6f, _life: Floats);
        Add("Snail", -82.3f, -2.55f, Tap.Squash(), InteractionSounds.OrganicSquishy, Sparkles, 0.9f, _life: Breathes);
        Add("YellowButterfly", -78.4f, 3.9f, Tap.Fly(3, 3), InteractionSounds.Rustle, Sparkles, 1.3f, _life: Flutters);
        Add("Sunflower", -76.2f, 1.45f, Tap.Shake(), InteractionSounds.PlantLeaves, YellowHearts, 1.2f, _life: Sways);
        Add("PinkBalloon", -72.9f, 5.2f, Tap.Jump(), InteractionSounds.FabricSoft, Stars, 0.9f, _life: Floats);
        Add("BlueBird", -62f, isBandDay ? 4.25f : 4.58f, Tap.Fly(3, 3), InteractionSounds.ToySqueak, YellowHearts, 0.8f, _life: Breathes);
        Add("Beehive", -61.9f, 1.36f, Tap.Shake(), InteractionSounds.WoodShake, YellowHearts, _eventDayX: isBandDay ? -70.75f : -62.8f);
        Add("PinkButterfly", -57.9f, 4.2f, Tap.Fly(-3, 4), InteractionSounds.Rustle, Sparkles, 1.3f, _life: Flutters);
        Add("Frog", -52.7f, -2.78f, Tap.Jump(1), InteractionSounds.OrganicSquishy, Spray, 0.9f, _life: Breathes);
        Add("Duck", -48.95f, 2.42f, Tap.Jump(0.4f), InteractionSounds.ToySqueak, Spray, 0.7f, _life: Floats);

        // Trophy corner. The yellow pot stands by the garden's doorway, since a wide monitor's view of the whole stage ends with the
        // care items over the wall between the cannon and the kitchen door.
        // The pink and mint notes float low enough to clear the event's button over the stage's left end.
        Add("YellowPot", -45.9f, 1.4f, Tap.Squash(), InteractionSounds.PlantLeaves, Leaves, 0.7f);
        Add("PinkNote", -43.5f, 4.5f, Tap.Jump(0.4f), InteractionSounds.Glass, Stars, 0.8f, _life: Floats);
        Add("MintNote", -42.2f, 4.5f, Tap.Jump(0.4f), InteractionSounds.CoinPickUp, Stars, 0.7f, _life: Floats);
        Add("YellowNote", -40.8f, 4.9f, Tap.Jump(0.4f), InteractionSounds.ToySqueak, Stars, 0.8f, _life: Floats);
        // The lilac pot leaves the floor between the easel and the cannon to the hedgehog and stands past the kitchen door, beyond a
        // tablet's and a laptop's views of the corner.
        Add("LilacPot", -18, 1.4f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.85f);

        // Nursery. The star hangs low by the window's left curtain on a long string, below the bars and buttons of the top row
        // whichever event's view shows it (the Kawaii party's view reaches furthest right), and clear of the tall pieces an event
        // stands by the window. The blocks wait just past a tablet's view on a free day, and clear of the flying hat in a laptop's view
        // of the Kawaii party. On the Glimz, Kawaii and jewels days the event's pieces fix views that cut the blocks at a tablet's side or
        // put them under the flying hat, and the event's pieces fill the floor between, so on those days the blocks stand by the moon
        // cradle: whole beside it in the Kawaii party's views on a tablet and a laptop, and beyond the view in the others.
        // The red pot leaves the floor beside the blue incubator to the rocking horse and stands, small, by the wall between the two
        // frames, just past a laptop's view of the nursery and clear of the flying hat in a wide monitor's; by the moon cradle it
        // stood under the care items at the room's left end, where a new player's nursery stops. On Christmas the sled stands there, so
        // the pot waits under the clock's shelf, beyond every view of the nursery, rather than behind the sled.
        // The clock stands on its shelf past the giraffe, its pendulum beating behind the glass under its face, beyond the furthest
        // that a wide monitor's nursery reaches on any day and short of the frames past it: on the wall over the beds, the events' tall
        // capsule beds covered it, and by the window it stood where the fish frame hangs whole in every laptop's view. The duck sits on
        // the shelf's other end, and the blue butterfly flutters over the clock. The moon hangs over the moon cradle in the sleepy corner,
        // beside the balloon picture and beyond every view of the nursery: where the balloon picture hangs now, it stood before it.
        Add("HangingMoon", -17.05f, 7.1f, Tap.Shake(18), InteractionSounds.Glass, Sparkles, 1.1f, _life: Sways, _hangs: true);
        Add("HangingStar", -3f, 7.3f, Tap.Shake(18), InteractionSounds.Glass, Stars, 0.9f, _life: Sways, _hangs: true);
        Add("Blocks", 1.85f, 1.38f, Tap.Jump(), InteractionSounds.WoodShake, Dust,
            _eventDayX: -12.85f, _eventDayEvents: [LimitedTimeEventsType.Glimz, LimitedTimeEventsType.Kawaii, LimitedTimeEventsType.Brillora]);
        Add("Duck", 13.25f, 4, Tap.Squash(0.3f), InteractionSounds.ToySqueak, Bubble);
        Add("RedPot", 6.5f, 1.4f, Tap.Shake(), InteractionSounds.PlantLeaves, Leaves, 0.7f, _eventDayX: 12.6f, _eventDayEvents: [LimitedTimeEventsType.Christmas]);
        Add("Pendulum", 12.45f, 4.74f, Tap.Shake(30), InteractionSounds.Glass, Sparkles, 0.7f, _life: Swings);
        Add("BlueButterfly", 12.3f, 6, Tap.Fly(3, 2), InteractionSounds.Rustle, Sparkles, 1.3f, _life: Flutters);
        // The mouse sits on the floor before the beds, where the pillow bed that stands over it on an event's days hid it by the wall: far
        // enough back to clear Games and Shop where a wide monitor's view of the terrace begins, and short of the beds' feet.
        Add("Mouse", 20.1f, -0.75f, Tap.Jump(0.4f), InteractionSounds.ToySqueak, YellowHearts, 0.85f, _life: Breathes);
        // The heart hangs over the sofa beds, beyond the terrace's view at every size: nearer, an event's button stood over it.
        Add("HangingHeart", 16.5f, 7.3f, Tap.Shake(18), InteractionSounds.TapPlushy, YellowHearts, 0.8f, _life: Sways, _hangs: true);

        // Terrace. The red pot stands just past the terrace's view at every size, where it stood cut at the side under the flying hat.
        Add("PinkBird", 34.1f, 2.82f, Tap.Fly(-3, 3), InteractionSounds.ToySqueak, YellowHearts, _life: Breathes);
        Add("PeachBalloon", 40.2f, 4.9f, Tap.Jump(), InteractionSounds.FabricSoft, Stars, 0.6f, _life: Floats);
        Add("RedPot", 43.3f, 1.38f, Tap.Squash(), InteractionSounds.PlantLeaves, Leaves, 0.8f);
        Add("Pinwheel", 46.6f, 1.4f, Tap.Shake(18), InteractionSounds.Rustle, Sparkles);
        Add("PinwheelBlades", 46.6f, 2.52f, Tap.Shake(45), InteractionSounds.Rustle, Sparkles, _life: Spins);
        Add("Kite", 52.6f, 5.5f, Tap.Shake(20), InteractionSounds.FabricSoft, Stars, _life: Sways);
        Add("GingerCat", 61.2f, 2.82f, Tap.Squash(), InteractionSounds.TapPlushy, YellowHearts, _life: Breathes);
        Add("MintBalloon", 77.2f, 4.9f, Tap.Jump(), InteractionSounds.FabricSoft, Sparkles, 0.6f, _life: Floats);
        Add("LemonTree", 75.2f, 1.36f, Tap.Shake(6), InteractionSounds.PlantLeaves, Leaves);

        // Beach
        Add("PinkBoat", 88.1f, 3.1f, Tap.Shake(), InteractionSounds.MetalCanShakeWet, Spray, 0.8f, _life: Floats);
        Add("Crab", 92.5f, -2.3f, Tap.Jump(0.5f), InteractionSounds.Plastic, Bubble, 0.9f, _life: Breathes);
        Add("Turtle", 101.6f, -2.7f, Tap.Squash(), InteractionSounds.OrganicSquishy, BubblesBigger, 0.9f, _life: Breathes);
        Add("Shell", 101.2f, 1.1f, Tap.Jump(), InteractionSounds.Plastic, BubblesBigger, 0.8f);
        Add("Whale", 104.6f, 2.45f, Tap.Jump(0.9f), InteractionSounds.OrganicSquishy, Spray, _life: Floats);
        Add("YellowBoat", 101.6f, 3.34f, Tap.Shake(), InteractionSounds.MetalCanShakeWet, Spray, 0.65f, _life: Floats);
        Add("Chest", 110.4f, 0.9f, Tap.Jump(0.4f), InteractionSounds.CoinPickUp, Sparkles);

        void Add(
            string _id, float _x, float _y, TapAnimationSettings _tap, InteractionSounds _sound,
            InteractableBackgroundItemEffect _effect, float _scale = 1, SceneryLife _life = SceneryLife.Still, bool _hangs = false,
            float? _eventDayX = null, IReadOnlyList<LimitedTimeEventsType>? _eventDayEvents = null) =>
            _scenery.Add(_id, $"rooms/strip/tappables#{_id}", new Vector3(_x, _y, TAPPABLE_DEPTH), _tap, _sound, _effect, _scale, _life, _hangs,
                _eventDayX, _eventDayEvents);
    }
}
