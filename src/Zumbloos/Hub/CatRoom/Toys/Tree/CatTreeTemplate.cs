using Zumbloos.Animation;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities;

namespace Zumbloos.Area.CatRoom;

/// <summary>Builds the cat tree, standing at the origin: four cushions up a rope-wrapped trunk, the lowest one first.</summary>
public static class CatTreeTemplate
{
    private const string ART = "catroom/tree/cat-tree";

    // Each cushion: its piece, where the cat sits on it, the ways the cat may face and what it plays there. The cat swats the spinner
    // facing right, so the scratching post stands right of the pink cushion.
    private static readonly Cushion[] Cushions =
    [
        new("platform1", -1.1f, 1.25f, 1.39f, [Direction.Right, Direction.Left], "Platform1Land", [CatTreeInteraction.Play01, CatTreeInteraction.Idle]),
        new("platform2", 1.04f, 2.05f, 2.19f, [Direction.Right], "SpinnerSpin", [CatTreeInteraction.Play02, CatTreeInteraction.Idle]),
        new("platform3", -1f, 2.9f, 3.04f, [Direction.Right, Direction.Left], "Platform3Land", [CatTreeInteraction.Play01, CatTreeInteraction.Idle]),
        new("platform4", 0, 3.8f, 3.84f, [Direction.Left, Direction.Right], "Platform4Land", [CatTreeInteraction.Idle, CatTreeInteraction.Play01]),
    ];

    public static ToyCatTree Build(ContentBundle _content)
    {
        var frame = new ToyFrame(nameof(CatRoomToys.CatTree), 4, 4.6f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "glow", "shadow", "base", "trunk", "den", "post", "spinner", "dangle");
        var platforms = Array.ConvertAll(Cushions, _cushion => AddCushion(frame, pieces, _cushion));
        pieces.Add(frame.Back, "twinkles");
        var animator = frame.AddClips(ART, "Idle");

        var tree = new ToyCatTree
        {
            toyType = CatRoomToys.CatTree,
            toySnapPosition = platforms[0].Point,
            zumblyTarget = CatRoomToyParts.AddVisitorSpot(frame, -2.7f, -0.6f),
            interactionPoints = platforms,
            skeletonAnimation = animator,
            canRemoveAnimalManually = true,
        };
        return CatRoomToyParts.Finish(frame, tree, CatRoomToyParts.AddWalkIn(frame, 3));
    }

    private static CatTreeInteractionPoint AddCushion(ToyFrame _frame, ToyPieces _pieces, Cushion _cushion)
    {
        // The cushion swells inside a holder of its own, so its clips and its highlight do not fight over its scale.
        var holder = _frame.Back.AddChild($"{_cushion.Piece}Holder", _cushion.X, _cushion.PivotY);
        var piece = _pieces.Add(holder, _cushion.Piece);
        piece.Transform.LocalPosition = Vector3.Zero;

        var tapArea = _frame.Root.AddChild($"{_cushion.Piece}Tap", _cushion.X, _cushion.SeatY, -0.2f);
        var touchBox = tapArea.AddTouchBox(1.9f, 1.3f, 0, 0.35f);
        var touchable = tapArea.Add(new TouchableEvent());
        touchBox.Touches(touchable);
        return new CatTreeInteractionPoint
        {
            point = CatRoomToyParts.AddSeat(_frame.Back, _cushion.X, _cushion.SeatY),
            allowedDirections = _cushion.Directions,
            mainInteractionAnim = _cushion.Answer,
            interactionTypes = _cushion.Plays,
            touchableEvent = touchable,
            interactionCollider = touchBox,
            hover = tapArea.Add(new HoverFeedback { scaleByZ = holder.Add(new ScaleByZ { ignoreScaleByZ = true }) }),
        };
    }

    private sealed record Cushion(
        string Piece, float X, float PivotY, float SeatY, Direction[] Directions, string Answer, CatTreeInteraction[] Plays);
}
