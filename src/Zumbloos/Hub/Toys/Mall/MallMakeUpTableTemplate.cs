/*
 * Assembles a two-seat toy as one frame nested in another. The outer frame holds the mirrors, the
 * table's skeleton and the left seat, while an inner frame at the right chair has its own slot,
 * entrance and sparkles and is finished as a separate seat toy. That seat is finished first,
 * because the table takes it as a reference along with both chairs' seat points, the mirrors and
 * the clips.
 */
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Optimisation;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the mall's make-up table: the pink vanity with a chair at each end, the left one its own and the right one a guest seat,
/// and two bulb-ringed mirrors on the wall behind it.
/// </summary>
public static class MallMakeUpTableTemplate
{
    private const string FOLDER = "toys/mall-make-up-table";
    /// <summary>
    /// Used with both signs, so the chairs stand at -2.15 and 2.15, evenly about the table's
    /// middle.
    /// </summary>
    private const float CHAIR_X = 2.15f;
    private const float SEAT_HEIGHT = 0.78f;
    private const float MIRROR_X = 2.25f;
    private const float MIRROR_Y = 1.45f;
    private const float MIRROR_DEPTH = 0.3f;
    private const float MIRROR_SCALE = 0.65f;

    // A sitter rocks into place: a lean one way, back the other, and upright.
    private static readonly float[] LEFT_TURNS = [-8, 4, 0];
    /// <summary>
    /// The left chair's turns with their signs swapped, so the two sitters rock as mirror images;
    /// both lists end at 0, which leaves the sitter upright.
    /// </summary>
    private static readonly float[] RIGHT_TURNS = [8, -4, 0];

    [ToyTemplate("MallMakeupTable")]
    public static ToyMallMakeUpTable Build(ContentBundle _content)
    {
        var frame = new ToyFrame("MallMakeupTable", 6.4f, 3.4f);
        var pieces = new ToyPieces(_content, $"{FOLDER}/table");
        // Both mirrors hang on this one child, so its depth sets them back together and their own
        // positions keep a depth of 0.
        var mirrors = frame.Back.AddChild("Mirrors", 0, 0, MIRROR_DEPTH);
        var leftMirror = pieces.Add(mirrors, "mirror");
        var rightMirror = pieces.Add(mirrors, "mirror");
        leftMirror.Transform.LocalPosition = new Vector3(-MIRROR_X, MIRROR_Y, 0);
        rightMirror.Transform.LocalPosition = new Vector3(MIRROR_X, MIRROR_Y, 0);
        // One scale for both, so the pair stays matched when the constant is changed.
        leftMirror.Transform.LocalScale = rightMirror.Transform.LocalScale = new Vector3(MIRROR_SCALE);

        var view = frame.Back.AddSkeleton("Table", Rig.Load($"{FOLDER}/table"));
        var leftSeat = ToyFrame.AddSeat(frame.Back, -CHAIR_X, SEAT_HEIGHT, "LeftSeat");
        frame.AddSlot<ZumblooSlot>(leftSeat);
        frame.AddEntrance(1.4f, -CHAIR_X);

        var seatFrame = ToyFrame.Within(frame.Back, "MallMakeupTableSeat", 1.4f, 2.2f, CHAIR_X, 0);
        // The inner frame already stands at CHAIR_X, so the seat's own x is 0; giving CHAIR_X
        // again would put it at 4.3, well past the chair.
        var rightSeatPoint = ToyFrame.AddSeat(seatFrame.Visual, 0, SEAT_HEIGHT, "RightSeat");
        seatFrame.AddSlot<ZumblooSlot>(rightSeatPoint);
        seatFrame.AddEntrance(1.2f, _depth: 1.6f);
        // Placed in the inner frame as well, at 0.78 + 0.9 = 1.68 above its base, so the sparkles
        // keep their place over the seat if the chair is moved.
        var sparkles = seatFrame.Visual.AddParticles("MakeUpSparkles", new ParticleEmitter
        {
            Sprites = [_content.Sprite($"{FOLDER}/table#sparkle")],
            Duration = 0.4f,
            Bursts = [new Burst(10)],
            Direction = 90,
            Arc = 160,
            Lifetime = (0.6f, 1.1f),
            Speed = (1, 2.2f),
            Size = (0.15f, 0.32f),
            Gravity = -0.4f,
            Drag = 1.5f,
            SortingOrder = 12,
        }, 0, SEAT_HEIGHT + 0.9f);
        var seat = seatFrame.Finish(new ToyMallMakeUpTableSeat { makeUpApplyParticles = sparkles });

        var clips = view.Player.Clips;
        // Each chair's data gets the same seat point that its slot was given above, so the rocking
        // turns and the sitter's place belong together. The clip names must match those in the
        // table's rig.
        return frame.Finish(new ToyMallMakeUpTable
        {
            skeletonAnimation = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            rightSeat = seat,
            leftChairData = new ChairData(leftSeat, LEFT_TURNS),
            rightChairData = new ChairData(rightSeatPoint, RIGHT_TURNS),
            leftMirror = leftMirror.Transform,
            rightMirror = rightMirror.Transform,
            idleAnimations = [clips["Idle01"], clips["Idle02"], clips["Idle03"]],
            sitLeftAnimation = clips["SitLeft"],
            sitRightAnimation = clips["SitRight"],
            tableJumpLeftAnimation = clips["JumpLeft"],
            tableJumpRightAnimation = clips["JumpRight"],
            makeUpItems = [new("LilacShadow", MakeUpType.Eyelids), new("HeartBlush", MakeUpType.Blush), new("ButterflyWings", MakeUpType.Facepaint)],
            dropOtherDraggingAnimalsOnEquip = true,
        });
    }
}
