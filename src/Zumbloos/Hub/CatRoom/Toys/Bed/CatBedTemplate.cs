using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Area.CatRoom;

/// <summary>Builds the cat's bed, standing on the floor at the origin; the cat lies between its back and front rims.</summary>
public static class CatBedTemplate
{
    private const string ART = "catroom/bed/bed";

    // The cushion's top, where the cat lies, and the place beside the bed where the visitor sleeps.
    private const float CUSHION_HEIGHT = 0.5f;
    private const float VISITOR_X = 2.1f;
    private const float VISITOR_DEPTH = -0.6f;

    public static ToyCatBed Build(ContentBundle _content, Lamp _lamp)
    {
        var frame = new ToyFrame(nameof(CatRoomToys.CatBed), 2.7f, 1.6f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "back", "cushion", "pillow");
        pieces.Add(frame.Front, "front");

        var bed = new ToyCatBed
        {
            toyType = CatRoomToys.CatBed,
            lamp = _lamp,
            toySnapPosition = CatRoomToyParts.AddSeat(frame.Back, 0, CUSHION_HEIGHT),
            zumblyTarget = CatRoomToyParts.AddVisitorSpot(frame, VISITOR_X, VISITOR_DEPTH),
            animator = frame.AddClips(ART, "Idle"),
        };
        return CatRoomToyParts.Finish(frame, bed, CatRoomToyParts.AddWalkIn(frame, 2.2f));
    }
}
