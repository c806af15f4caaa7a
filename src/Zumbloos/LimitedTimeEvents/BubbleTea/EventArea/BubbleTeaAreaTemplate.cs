/*
 * Assembles the event's corner of the main room out of skeleton rigs, pictures and seats, and
 * wires each finished piece to the clips, targets and data it needs at run time. Build makes the
 * machine, the jelly and the shelf in turn, then sets them out side by side under one root. The
 * machine and the shelf share one set of capsule looks, while the sound list goes to the jelly
 * alone. Each builder creates the child objects first, because the component it returns takes them
 * in its initialiser.
 */
using Zumbloos.Animation;
using Zumbloos.Data;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.BubbleTeaEvent.Sound;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.KawaiiEvent.BackgroundItems;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Optimisation;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.LTE.BubbleTeaEvent.EventArea;

/// <summary>
/// Builds the bubble-tea area: the tea machine on its counter, with the next reward's capsule on its tray and a cup of bubble tea at
/// the counter's end, the jelly seat, and the tea shelf. Positions are from the area's own origin.
/// </summary>
public static class BubbleTeaAreaTemplate
{
    /// <summary>
    /// The same path as BubbleTeaEventTemplate.FOLDER, written out again; the two must change
    /// together, or the area's rigs and the event's other pictures are sought in different places.
    /// </summary>
    public const string FOLDER = "events/bubbletea";
    /// <summary>
    /// The gaps between neighbours are 6.3 from machine to jelly and 5.45 from jelly to shelf, so
    /// moving or enlarging one piece means checking the room left beside it.
    /// </summary>
    public const float MACHINE_X = -4.3f;
    public const float JELLY_X = 2.0f;
    public const float SHELF_X = 7.45f;

    /// <summary>The machine's straw stays under the coin bar on a tablet.</summary>
    private const float MACHINE_SCALE = 0.74f;
    /// <summary>
    /// Relative to the tray, so the egg within, itself scaled by 0.9, ends at 0.54 of its own size
    /// there.
    /// </summary>
    private const float TRAY_CAPSULE_SCALE = 0.6f;
    private const float CUP_SCALE = 0.3f;
    private const float JELLY_SCALE = 0.62f;
    private const float JELLY_SEAT_Y = 1.85f;
    /// <summary>
    /// Applies to what hangs from the shelf's visual, but not to the seats: the texts' height of
    /// 5.66 comes out at about 3.85 above the floor, while a seat's offset of 1.3 stays 1.3.
    /// </summary>
    private const float SHELF_SCALE = 0.68f;

    /// <summary>The counter's top at its right end, where the cup of bubble tea stands, in the machine's picture.</summary>
    private static readonly Vector3 CUP_ON_COUNTER = new(2.5f, 1.82f, -0.08f);

    /// <summary>The area under the given parent: its three pieces, each at its place, in the capsule looks its machine and shelf wear.</summary>
    public static EventRoomArea Build(SceneObject _parent, ContentBundle _content, EggCapsuleDataHolder _capsules)
    {
        var root = _parent.AddChild("BubbleTeaArea");
        var sounds = EventSoundListData.Load();
        var machine = BuildMachine(_content, _capsules);
        var jelly = BuildJelly(_content, sounds);
        var shelf = BuildShelf(_content, _capsules);
        return root.SetOut(new EventRoomArea(), machine, MACHINE_X, jelly, JELLY_X, shelf, SHELF_X);
    }

    public static BubbleTeaMachine BuildMachine(ContentBundle _content, EggCapsuleDataHolder _capsules)
    {
        var frame = new ToyFrame("BubbleTeaMachine", 2.4f, 5.2f);
        frame.Scale = MACHINE_SCALE;
        var view = frame.Back.AddSkeleton("Machine", Rig.Load($"{FOLDER}/machine/machine"));
        view.Owner.Add(new SpineObjectOptimiser());
        var clips = view.Player.Clips;

        // The capsule stands on the tray under the spout and rides along as the machine wobbles.
        var tray = frame.Visual.AddChild("Tray", 0, 0, -0.05f);
        // The follower drives the tray's own position, angle and scale from the "tray" bone, so
        // the capsule's fixed scale is put on a child, where the bone's movement multiplies it
        // instead of overwriting it.
        var follower = tray.Add<BoneFollower>();
        follower.followsScale = true;
        follower.followsAngle = true;
        follower.Follow(view, "tray");
        var holder = tray.AddChild("RewardCapsule");
        holder.Transform.LocalScale = new Vector3(TRAY_CAPSULE_SCALE);
        var capsuleHolder = holder.AddChild("Capsule");
        var capsuleView = capsuleHolder.AddSkeleton("CapsuleSkeleton", _capsules.SkeletonDataAsset, "common");
        capsuleView.Player.Play(0, capsuleView.Player.Clips["idle"], true);
        // A smaller z is nearer the viewer, so the egg is drawn just in front of the capsule's
        // skeleton.
        var egg = capsuleHolder.AddChild("Egg", 0, EventRewardsPackTemplate.ITEM_Y, -0.05f).AddPiece("Egg", Sprite.White, 1);
        egg.Transform.LocalScale = new Vector3(0.9f);
        var capsule = capsuleHolder.Add(new EggCapsule { skeletonAnimation = capsuleView, eggSpriteRenderer = egg });
        // Goes to the front layer, while the machine's skeleton is in the back one and the tray
        // between them, so the capsule shows behind the glass.
        frame.Front.AddChild("Glass").AddPiece("Glass", _content.Sprite($"{FOLDER}/machine/machine#alcove-glass"));

        // The template returns a component below the cup's top object; the parent is what has to
        // be moved and scaled, or parts of the cup would stay behind.
        var cupRoot = BobaCupTemplate.Build(_content, "BubbleTeaCup").Owner.Parent!;
        frame.Visual.AddChild(cupRoot);
        cupRoot.Transform.LocalPosition = CUP_ON_COUNTER;
        cupRoot.Transform.LocalScale = new Vector3(CUP_SCALE);

        var bubble = MindBubbleTemplate.Build(frame.Root, 1.9f, 4.5f);
        var machine = frame.Finish(new BubbleTeaMachine
        {
            skeletonAnimation = view,
            idleRef = clips["Idle"],
            tapRef = clips["Tap"],
            claimRef = clips["Claim"],
            collectableTarget = frame.Root.AddPoint("CollectableTarget", 0, 4.0f).Transform,
            rewardTarget = frame.Root.AddPoint("RewardTarget", 0, 2.0f, -0.5f).Transform,
            mindBubble = bubble,
            rewardItem = holder,
            eggCapsule = capsule,
            capsuleDataHolder = _capsules,
        });
        // Has to wait until here: the machine needs the bubble in its initialiser, and the bubble
        // needs the finished machine as its touchable.
        bubble.SetParentTouchable(machine);
        return machine;
    }

    public static ToyBubbleTeaJelly BuildJelly(ContentBundle _content, EventSoundListData _sounds)
    {
        var frame = new ToyFrame("ToyBubbleTeaJelly", 2.6f, 2.2f);
        frame.Scale = JELLY_SCALE;
        var back = frame.Back.AddSkeleton("Jelly", Rig.Load($"{FOLDER}/jelly/jelly"));

        // The jelly's front lip wobbles with it and hides the sitter's feet, as if it sank in a little.
        var lip = frame.Front.AddBoneRider("Lip", back, "jelly", _followsScale: true);
        lip.AddChild("Picture").AddPiece("Lip", _content.Sprite($"{FOLDER}/jelly/jelly#lip"));
        var seat = ToyFrame.AddSeat(frame.Visual, 0, JELLY_SEAT_Y);
        frame.AddSlot<ZumblooSlot>(seat);
        frame.AddEntrance(2.0f);
        var clips = back.Player.Clips;
        // The tap clips are found by number, from Tap1 up to the maximum, so a maximum of 3 would
        // ask for Tap1, Tap2 and Tap3. Raising it calls for a further clip in the jelly's rig.
        var list = back.Owner.Add(new ToyBubbleTeaJellyAnimationList
        {
            skeletonAnimation = back,
            idleAnimation = new SpineAni(clips["Idle"]),
            activeAnimation = new SpineAni(clips["Active"]),
            activeTapAnimations = [.. Enumerable.Range(1, ToyBubbleTeaJellyAnimationList.MAX_TAP_ANIMATIONS).Select(_index => new SpineAni(clips[$"Tap{_index}"]))],
        });
        // Reads the scuba glasses from the global data, which must therefore be loaded before the
        // area is built.
        return frame.Finish(new ToyBubbleTeaJelly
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

    public static BubbleTeaEventIAPObject BuildShelf(ContentBundle _content, EggCapsuleDataHolder _capsules)
    {
        var root = new SceneObject("BubbleTeaEventIAPObject");
        var visual = root.AddChild("Visual");
        visual.Transform.LocalScale = new Vector3(SHELF_SCALE);
        var view = visual.AddSkeleton("Cabinet", Rig.Load($"{FOLDER}/shelf/shelf"));
        view.Owner.Add(new SpineObjectOptimiser());
        var clips = view.Player.Clips;
        var texts = visual.AddChild("Texts", 0.4f, 5.66f, -0.1f);
        // The three rows stand at the same spot and would overlap if shown together, so each
        // starts inactive. ToList matters because the selector creates objects: a lazy query would
        // add the rows again each time it was enumerated. The list keeps the order of the names.
        var rows = new[] { "DoubleShelf", "SingleShelf2Capsules", "SingleShelf" }.Select(_name =>
        {
            var row = visual.AddChild(_name, 0, 2.4f, -0.2f);
            row.SetActive(false);
            return row;
        }).ToList();
        // The seats mirror each other, with opposite offsets and opposite sleeping tilts, and hang
        // from the root to stay clear of the visual's scale.
        EventIapObjectWithCapsulesSeat[] seats = [Seat(root, "SeatLeft", -1.3f, 14), Seat(root, "SeatRight", 1.3f, -14)];
        return root.Add(new BubbleTeaEventIAPObject
        {
            seats = seats,
            multipleHovers = true,
            // The middle of the shelves behind the doors, in front of them.
            rewardTarget = visual.AddPoint("RewardTarget", 0, 2.4f, -0.4f).Transform,
            capsuleDataHolder = _capsules,
            skeletonAnimation = view,
            doorsStateClosedRef = clips["DoorsClosed"],
            doorsStateNoDoorsRef = clips["NoDoors"],
            doorsOpenRef = clips["DoorsOpen"],
            doorsCloseRef = clips["DoorsClose"],
            insidePillowsRef = clips["InsidePillows"],
            textsParent = texts,
            shelves = rows,
        });
    }

    /// <summary>
    /// One place on the shelf, which takes a Zumbloo or a pet through separate slots in the same
    /// frame; the pet's seat point is higher, at 0.9 against 0.55. The tilt is only stored here, as
    /// the sleeper's rotation, and does not turn the seat itself.
    /// </summary>
    private static EventIapObjectWithCapsulesSeat Seat(SceneObject _shelf, string _name, float _x, float _tilt)
    {
        var frame = new ToyFrame(_name, 2.4f, 2.4f);
        frame.Root.Transform.LocalPosition = new Vector3(_x, 0, -0.3f);
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, 0.55f));
        frame.AddSlot<PetSlot>(ToyFrame.AddSeat(frame.Visual, 0, 0.9f, "PetSeat"), SlotType.Main);
        frame.AddEntrance(1.2f, _depth: 1.6f);
        var seat = frame.Finish(new EventIapObjectWithCapsulesSeat { animalRotWhileSleeping = _tilt, shouldHideHatWhileInUse = true, hideAnimalWings = true });
        _shelf.AddChild(frame.Root);
        return seat;
    }
}
