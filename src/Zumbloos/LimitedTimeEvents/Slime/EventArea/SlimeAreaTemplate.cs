using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.LTE.SlimeEvent.Sound;
using Zumbloos.Optimisation;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.SlimeEvent.EventArea;

/// <summary>
/// Builds the pieces of the slime area: the slime-making robot, the slimy octopus and the capsule bed. Positions are from the
/// area's own origin.
/// </summary>
public static class SlimeAreaTemplate
{
    public const string FOLDER = "events/slime";
    // The robot's top stays clear of the event's countdown in the top row on a wide monitor.
    public const float ROBOT_X = -4.35f;
    public const float OCTOPUS_X = 1.35f;
    public const float BED_X = 7.55f;

    private const float OCTOPUS_SEAT_Y = 2.05f;

    /// <summary>
    /// At this size the tall cabinet stands between the nursery's two frames beside it, its sign under the coin bar's corner on a wide
    /// monitor, and its upper nooks show above the heads of the two who nap on its bench. Placed further right, a wide monitor's
    /// first view could not hold it whole with the matching machine.
    /// </summary>
    private const float BED_SCALE = 0.6f;

    /// <summary>
    /// The robot stands before no more than a quarter of the matching machine's blue incubator, with the octopus out of sight beyond
    /// a tablet's edge.
    /// </summary>
    private const float ROBOT_SCALE = 0.85f;

    /// <summary>The octopus's tentacles and shadow end before the care items on a laptop, with the bed out of sight beyond the edge.</summary>
    private const float OCTOPUS_SCALE = 0.8f;

    /// <summary>Each of the bed's two seats answers a finger across its half of the cabinet, and not on the floor beside it.</summary>
    private const float BED_SEAT_WIDTH = 2.625f * BED_SCALE;

    public static SlimeRobot BuildRobot(ContentBundle _content)
    {
        var frame = new ToyFrame("SlimeRobot", 3.6f * ROBOT_SCALE, 4.4f * ROBOT_SCALE) { Scale = ROBOT_SCALE };
        var view = frame.Back.AddSkeleton("Robot", Rig.Load($"{FOLDER}/robot/robot"));
        var clips = view.Player.Clips;
        var bubble = MindBubbleTemplate.Build(frame.Root, 1.2f * ROBOT_SCALE, 4.1f * ROBOT_SCALE);
        var robot = frame.Finish(new SlimeRobot
        {
            skeletonAnimation = view,
            idleRef = clips["Idle"],
            emptyIdleRef = clips["EmptyIdle"],
            actionRefs = [clips["Wave"], clips["Spin"], clips["Bounce"]],
            emptyActionRefs = [clips["Stretch"], clips["Doze"]],
            claimRef = clips["Claim"],
            collectableTarget = frame.Root.AddPoint("CollectableTarget", 0, 3.4f * ROBOT_SCALE).Transform,
            rewardTarget = frame.Root.AddPoint("RewardTarget", 0.2f * ROBOT_SCALE, 1.0f * ROBOT_SCALE, -0.4f).Transform,
            mindBubble = bubble,
        });
        bubble.SetParentTouchable(robot);
        return robot;
    }

    public static ToySlimeOctopus BuildOctopus(ContentBundle _content, EventSoundListData _sounds)
    {
        var frame = new ToyFrame("SlimeOctopus", 3.4f * OCTOPUS_SCALE, 3.0f * OCTOPUS_SCALE) { Scale = OCTOPUS_SCALE };
        var back = frame.Back.AddSkeleton("Octopus", Rig.Load($"{FOLDER}/octopus/octopus"));
        var rim = frame.Front.AddBoneRider("Rim", back, "body", _followsScale: true);
        rim.AddChild("Picture").AddPiece("Rim", _content.Sprite($"{FOLDER}/octopus/octopus#rim"));
        var seat = ToyFrame.AddSeat(frame.Back, 0, OCTOPUS_SEAT_Y);
        frame.AddSlot<ZumblooSlot>(seat);
        frame.AddEntrance(2.0f);
        var clips = back.Player.Clips;
        var list = back.Owner.Add(new ToySlimeOctopusAnimationList
        {
            skeletonAnimation = back,
            idleAnimation = new SpineAni(clips["Idle"]),
            activeAnimation = new SpineAni(clips["Active"]),
            activeTapAnimations = [.. Enumerable.Range(1, 4).Select(_index => new SpineAni(clips[$"Tap{_index}"]))],
        });
        return frame.Finish(new ToySlimeOctopus
        {
            animationList = list,
            soundListData = _sounds,
            scubaGlassesItemData = GlobalDataHolder.Instance.ClothesCollectionSO.ScubaGlasses,
            spineOptimizer = back.Owner.Add(new SpineObjectOptimiser()),
            shouldDisableCollideableWhileInUse = false,
            hideAnimalWings = true,
            timeInToy = 30,
        });
    }

    public static SlimeEventIAPObject BuildBed(ContentBundle _content, EggCapsuleDataHolder _capsules)
    {
        var root = new SceneObject("SlimeCapsuleBed");
        var visual = root.AddChild("Visual");
        visual.Transform.LocalScale = new Vector3(BED_SCALE);
        var view = visual.AddSkeleton("Cabinet", Rig.Load($"{FOLDER}/bed/bed"));
        var clips = view.Player.Clips;
        // The count stands on the roof sign, right of its capsule.
        var texts = visual.AddChild("Texts", 0.42f, 9.05f, -0.1f);
        EventIapObjectWithCapsulesSeat[] seats = [Seat(root, "SeatLeft", -1.8125f * BED_SCALE, 14), Seat(root, "SeatRight", 1.8125f * BED_SCALE, -14)];
        return root.Add(new SlimeEventIAPObject
        {
            seats = seats,
            multipleHovers = true,
            // The middle of the bays behind the doors, in front of the cabinet.
            rewardTarget = visual.AddPoint("RewardTarget", 0, 4.2f, -0.4f).Transform,
            capsuleDataHolder = _capsules,
            skeletonAnimation = view,
            doorsStateClosedRef = clips["DoorsClosed"],
            doorsStateNoDoorsRef = clips["NoDoors"],
            doorsOpenRef = clips["DoorsOpen"],
            doorsCloseRef = clips["DoorsClose"],
            insidePillowsRef = clips["InsidePillows"],
            textsParent = texts,
        });
    }

    private static EventIapObjectWithCapsulesSeat Seat(SceneObject _bed, string _name, float _x, float _tilt)
    {
        var frame = new ToyFrame(_name, BED_SEAT_WIDTH, 2.4f);
        frame.Root.Transform.LocalPosition = new Vector3(_x, 0, -0.3f);
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, 0.55f));
        frame.AddSlot<PetSlot>(ToyFrame.AddSeat(frame.Visual, 0, 0.9f, "PetSeat"), SlotType.Main);
        frame.AddEntrance(1.2f, _depth: 1.6f);
        var seat = frame.Finish(new EventIapObjectWithCapsulesSeat { animalRotWhileSleeping = _tilt, shouldHideHatWhileInUse = true, hideAnimalWings = true });
        _bed.AddChild(frame.Root);
        return seat;
    }
}
