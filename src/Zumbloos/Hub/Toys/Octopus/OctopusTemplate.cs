using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.Octopus;

/// <summary>Builds the octopus bouncer; its rider lands on the top of its head.</summary>
public static class OctopusTemplate
{
    private const string ART = "toys/octopus/octopus";

    [ToyTemplate("Octopus")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Octopus", 3.6f, 2.2f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "armsBack");
        var body = pieces.Add(frame.Back, "body");
        pieces.Add(body, "face");
        pieces.AddHidden(body, "lids");
        pieces.Add(body, "mouth");
        pieces.Add(frame.Back, "armsFront");

        frame.AddRiderSlots(ToyFrame.AddSeat(frame.Back, 0, 1.62f));
        frame.AddEntrance(1.8f);
        frame.AddClips(ART, "Idle");
        return frame.Finish(new ToyOctopus
        {
            timeInToy = 8,
            enableDynamicTime = true,

            // A tap on the rider is the way to ask for a trick.
            shouldDisableCollideableWhileInUse = false,
        });
    }
}
