using Zumbloos.Area.Mall;
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.Tunnel;

/// <summary>Builds the caterpillar tunnel.</summary>
public static class TunnelTemplate
{
    private const string ART = "toys/tunnel/tunnel";
    private const float FLOOR = 0.22f;

    [ToyTemplate("Tunnel")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Tunnel", 5.8f, 3);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "inside", "lid");
        pieces.Add(frame.Front, "ring1", "ring2", "ring3");
        var head = pieces.Add(frame.Front, "head");
        pieces.Add(head, "feelers", "eyes", "mouth");
        pieces.AddHidden(head, "giggle");

        frame.AddRiderSlots(ToyFrame.AddSeat(frame.Back, -2.75f, FLOOR));
        frame.AddEntrance(1.4f, -2.6f);
        frame.AddClips(ART, "Life");
        return frame.Finish(new ToyTunnel
        {
            midPoint = ToyFrame.AddSeat(frame.Back, -0.3f, FLOOR, "Hatch"),
            // The crawler comes out from behind the head, where a step takes it clear of whatever stands beyond the tunnel.
            endSnap = ToyFrame.AddSeat(frame.Back, 2.6f, 0, "Exit"),

            // The pets come last, so that the creature is the first at every stop.
            toyPetHandler = frame.Root.Add(new ToyPetHandler { petPositions = [ToyFrame.AddSeat(frame.Back, -3.9f, 0, "PetPlace")] }),
            shouldHideHatWhileInUse = true,
            hideAnimalWings = true,
        });
    }
}
