/*
 * Puts the toilet together in a ToyFrame, with the bowl and seat at the back and the booth, door
 * and sign in front, so that a shut door covers the visitor.
 */
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.Toilet;

/// <summary>Builds the toilet booth, whose door hides its visitor and whose roof drop keeps an eye on it.</summary>
public static class ToiletTemplate
{
    private const string ART = "toys/toilet/toilet";

    [ToyTemplate("Toilet")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Toilet", 2.9f, 3.9f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "inside", "tank", "roll", "bowl");
        pieces.Add(frame.Front, "booth");
        pieces.Add(frame.Front, "door");
        // Kept as the parent of the eyes and the hidden glee.
        var sign = pieces.Add(frame.Front, "sign");
        pieces.Add(sign, "eyes");
        pieces.AddHidden(sign, "glee");
        pieces.AddHidden(frame.Front, "notes");

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, 0.42f));
        frame.AddEntrance(1.6f);
        frame.AddClips(ART, "Life");
        // The touch area stays on during a visit, so taps still reach the door.
        return frame.Finish(new ToyToilet { shouldDisableCollideableWhileInUse = false });
    }
}
