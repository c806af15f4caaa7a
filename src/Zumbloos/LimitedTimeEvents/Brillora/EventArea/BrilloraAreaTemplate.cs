/*
 * Assembles the area's three toys from rigs, pictures and numbers, with one static build method
 * for each and no state kept between calls. A build starts a ToyFrame, hangs art, seats and target
 * points on its layers, then passes a filled-in object to Finish, which gives back the toy. The
 * bed differs: its root is a plain SceneObject, and Seat runs a frame for each of its two seats
 * and attaches it there.
 */
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.LTE.BrilloraEvent.Sound;
using Zumbloos.Optimisation;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.BrilloraEvent.EventArea;

/// <summary>
/// Builds the pieces of the jewel-box area: the Glintbox on its little stand, the jewel car, and the cushioned bed with Dotwing's
/// figure between its seats. Positions are from the area's own origin.
/// </summary>
public static class BrilloraAreaTemplate
{
    public const string FOLDER = "events/brillora";
    public const float GLINTBOX_X = -4.2f;
    public const float CAR_X = 0.6f;
    public const float BED_X = 6.98f;

    /// <summary>The bed at its full size stands whole on a wide monitor's first view and wholly beyond a laptop's.</summary>
    private const float BED_SCALE = 1f;
    public const string DOTWING_RIG = "special/doll/doll";
    public const string DOTWING_SKIN = "dotwing";

    /// <summary>
    /// Sizes the rig's picture alone. The bubble and the target points in BuildGlintbox are plain
    /// numbers, so a new scale means placing them again.
    /// </summary>
    private const float GLINTBOX_SCALE = 0.58f;

    /// <summary>The car ends before the care items on a laptop, with the bed out of sight beyond the edge.</summary>
    private const float CAR_SCALE = 0.58f;

    private const string GLINTBOX_RIG = FOLDER + "/glintbox/glintbox";
    private const string CAR_RIG = FOLDER + "/car/car";
    private const string BED_ART = FOLDER + "/bed/cushion";

    public static GlintboxEventObject BuildGlintbox(EventSoundListData _sounds)
    {
        var frame = new ToyFrame("Glintbox", 2.6f, 2.6f);
        var view = frame.Back.AddSkeleton("Box", Rig.Load(GLINTBOX_RIG));
        view.Transform.LocalScale = new Vector3(GLINTBOX_SCALE);
        var clips = view.Player.Clips;
        var bubble = MindBubbleTemplate.Build(frame.Root, 0.9f, 2.9f);
        var box = frame.Finish(new GlintboxEventObject
        {
            skeletonAnimation = view,
            mindBubble = bubble,
            collectableTarget = frame.Root.AddPoint("CollectableTarget", 0, 1.5f).Transform,
            rewardTarget = frame.Root.AddPoint("RewardTarget", 0, 1.2f, -0.5f).Transform,
            idleRef = clips["Idle"],
            claimRef = clips["Open"],
            emptyRef = clips["Empty"],
            soundsList = _sounds,
        });
        // Has to wait for Finish, since the bubble needs the box, and the box was itself built
        // with the bubble in its mindBubble field.
        bubble.SetParentTouchable(box);
        return box;
    }

    /// <summary>
    /// The door and the seat both ride the rig's body bone, one in Front and one in Back, so they
    /// move together and the rider sits behind the door.
    /// </summary>
    public static ToyBrilloraCar BuildCar(EventSoundListData _sounds)
    {
        var rig = Rig.Load(CAR_RIG);
        var frame = new ToyFrame("BrilloraCar", 2.4f, 1.8f);
        var view = frame.Back.AddSkeleton("Car", rig);
        view.Transform.LocalScale = new Vector3(CAR_SCALE);
        var front = frame.Front.AddBoneRider("Door", view, "body");
        // The door is a picture of its own beside the skeleton, so it needs the car's scale again,
        // and its drop is scaled too: -0.4 × 0.58 is about -0.23.
        front.AddChild("Picture", 0, -0.4f * CAR_SCALE).AddPiece("Door", ContentBundle.BuiltIn.Sprite($"{CAR_RIG}#door")).Transform.LocalScale = new Vector3(CAR_SCALE);

        var seatHolder = frame.Back.AddBoneRider("SeatHolder", view, "body");
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(seatHolder, -0.1f, 0.36f));
        frame.AddEntrance(2.2f);
        // The order of the tap clips matters: ToyBrilloraCar uses one index for the clip and its
        // sound, so Tap2, at index 1, goes with the tap sound at index 1.
        return frame.Finish(new ToyBrilloraCar
        {
            skeletonAnimation = view,
            idleRef = rig.Clip("Idle"),
            activeRef = rig.Clip("Active"),
            activeTapRefs = [rig.Clip("Tap1"), rig.Clip("Tap2"), rig.Clip("Tap3")],
            soundsList = _sounds,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            hideAnimalWings = true,
            timeInToy = 40,
        });
    }

    public static EventIAPObject BuildBed(ContentBundle _content)
    {
        var root = new SceneObject("BrilloraBed");
        // Stays empty here: EventIAPObject.SpawnDotwing hangs the figure under it later, and does
        // nothing if it already has a child. The 0.42 scale applies to that figure.
        var dotwing = root.AddChild("DotwingPlace", 0, 0.25f, 0.2f);
        dotwing.Transform.LocalScale = new Vector3(0.42f);
        EventIAPBedSeat[] seats =
        [
            Seat(_content, root, "MintCushion", "#8fe3d0", "#ffb3d1", -1.55f * BED_SCALE),
            Seat(_content, root, "RoseCushion", "#ffb3d1", "#b9a6ff", 1.55f * BED_SCALE),
        ];
        return root.Add(new EventIAPObject { seats = seats, multipleHovers = true, dotwingSpineParent = dotwing.Transform });
    }

    private static EventIAPBedSeat Seat(ContentBundle _content, SceneObject _bed, string _name, string _cushion, string _pillow, float _x)
    {
        var frame = new ToyFrame(_name, 2.6f * BED_SCALE, 2.2f * BED_SCALE) { Scale = BED_SCALE };
        frame.Root.Transform.LocalPosition = new Vector3(_x, 0, 0);
        // Both seats share the art in the bed's folder; the two hex colours fill its cushion and
        // pillow variables, so one set of pictures gives a mint seat and a rose one.
        var pieces = new ToyPieces(_content, BED_ART, new Variables(("cushion", _cushion), ("pillow", _pillow)));
        pieces.Add(frame.Back, "shadow", "base", "cushion");
        // Added apart from the other back pieces to keep hold of it, because InitSeat switches the
        // pillow on through the seat's field.
        var pillow = pieces.Add(frame.Back, "pillow");
        pieces.Add(frame.Front, "trim");
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, 0.7f));
        frame.AddSlot<PetSlot>(ToyFrame.AddSeat(frame.Visual, 0, 0.75f, "PetSeat"), SlotType.Main);
        frame.AddEntrance(1.4f, _depth: 1.6f);
        frame.Visual.AddChild("Sparkles", 0, 1.8f, -0.5f).Add(new ParticleEmitter
        {
            Sprites = [ParticlePictures.Sparkle, ParticlePictures.Star],
            Loop = true,
            Rate = 0.8f,
            Duration = 2,
            Lifetime = (1.4f, 2.2f),
            Speed = (0.2f, 0.5f),
            Gravity = -0.3f,
            Sway = 0.3f,
            Size = (0.12f, 0.22f),
            Palette = [new Color(1, 0.95f, 0.66f), Color.White, new Color(1, 0.76f, 0.88f)],
            Shape = EmitterShape.Circle(0.6f),
            SortingLayer = SortingLayer.Foreground,
        });
        var seat = frame.Finish(new EventIAPBedSeat { pillow = pillow, shouldHideHatWhileInUse = true, hideAnimalWings = true });
        _bed.AddChild(frame.Root);
        return seat;
    }
}
