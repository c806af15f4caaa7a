/*
 * Builds the board as a carrier over a fixed shadow, then nests a smaller toy frame for each end
 * under the board's pivot, so that flowers, seats and riders tilt with the plank. The ladybird
 * stays on the outer frame and does not tilt.
 */
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.Seesaw;

/// <summary>Builds the seesaw: a striped plank with a flower at each end, balanced on a ladybird.</summary>
public static class SeesawTemplate
{
    private const string ART = "toys/seesaw/seesaw";

    [ToyTemplate("Seesaw")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Seesaw", 4.8f, 2);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow");
        var board = new ToyCarrier(frame, "Board", 0, 1.1f);
        pieces.Add(board.Back, "plank");
        pieces.Add(pieces.Add(frame.Front, "ladybird"), "feelers", "eyes");

        // The seats must go in left first, then right: ToySeesaw takes index 0 when its Side is -1
        // and index 1 when it is 1.
        return frame.Finish(new ToySeesaw
        {
            pivotTransform = board.Pivot,
            animator = frame.AddClips(ART, "Life"),
            seats = [CreateSeat("SeesawLeft", -1, "pink"), CreateSeat("SeesawRight", 1, "sky")],
        });

        ToySeesawBase CreateSeat(string _name, int _side, string _petals)
        {
            var seat = ToyFrame.Within(board.Pivot.Owner, _name, 2.2f, 2.6f, _side * 1.8f, 0.1f);
            // Each flower needs its own pieces, since the petal variable is fixed when they are
            // created.
            var flower = new ToyPieces(_content, ART, new Variables(("petals", _petals)));
            flower.Add(seat.Back, "flower-back");
            flower.Add(seat.Front, "flower-front");
            seat.TouchArea.Offset = new Vector2(0, 0.6f);
            seat.AddRiderSlots(ToyFrame.AddSeat(seat.Back, 0, 0.2f));
            seat.AddEntrance(1);
            return seat.Finish(new ToySeesawBase { side = _side, timeInToy = 8, enableDynamicTime = true });
        }
    }
}
