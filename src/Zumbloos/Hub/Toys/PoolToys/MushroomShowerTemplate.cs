using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.PoolToys;

/// <summary>Builds the shower mushroom: its cap and rain drawn over the creature that stands in its tray.</summary>
public static class MushroomShowerTemplate
{
    private const string ART = "toys/pool-toys/mushroom-shower";

    [ToyTemplate("MushroomShower")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        // Only its foot takes a finger, so that the painted lantern and sailboat behind its cap still answer a tap.
        var frame = new ToyFrame("MushroomShower", 4.2f, 1.8f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "trayBack", "tuft", "stalk");
        pieces.AddHidden(pieces.Add(frame.Back, "face"), "lids");
        pieces.Add(frame.Back, "bottle");
        foreach (var rain in new[] { "rainA", "rainB", "rainC" }) pieces.AddHidden(frame.Front, rain);
        pieces.Add(pieces.Add(frame.Front, "cap"), "drip");
        pieces.AddHidden(frame.Front, "splash");
        pieces.Add(frame.Front, "trayFront", "duck");

        var seat = ToyFrame.AddSeat(frame.Back, 0.25f, 0.16f);
        frame.AddSlot<ZumblooSlot>(seat);
        frame.AddEntrance(2.2f, 0.2f);
        frame.AddClips(ART, "Life");
        var ripples = BeachPoolTemplate.AddParticles(frame.Root, _content, 2.6f);
        ripples.Transform.LocalPosition = new Vector3(0.1f, 0.14f, -0.05f);
        return frame.Finish(new ToyMushroomShower { particles = ripples, showerRain = ["Rain01", "Rain02"] });
    }
}
