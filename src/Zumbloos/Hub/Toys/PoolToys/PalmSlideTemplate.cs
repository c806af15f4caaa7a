using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.PoolToys;

/// <summary>Builds the palm slide: a palm of its own, climbed up its trunk, whose chute winds down to the left into the pool.</summary>
public static class PalmSlideTemplate
{
    private const string ART = "toys/pool-toys/palm-slide";

    [ToyTemplate("PalmSlide")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        // Over the chute and the trunk, and clear of the painted umbrella just right of the palm.
        var frame = new ToyFrame("PalmSlide", 2.6f, 4.4f);
        frame.TouchArea.Owner.Transform.LocalPosition = new Vector3(-0.85f, 0, 0);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "mound", "chute", "trunk", "lookout", "crown", "coconuts");
        pieces.AddHidden(pieces.Add(frame.Back, "face"), "lids");
        pieces.Add(frame.Front, "rail");
        pieces.AddHidden(frame.Front, "splash");

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0.3f, 0.08f, "seat"));
        frame.AddEntrance(1.6f, 0.3f);
        frame.AddClips(ART, "Life");
        var ripples = BeachPoolTemplate.AddParticles(frame.Root, _content, 2);
        ripples.Transform.LocalPosition = new Vector3(-2.1f, 0.3f, -0.05f);
        return frame.Finish(new ToyPalmSlide
        {
            landing = frame.Root.AddChild("Landing", -2, 0, -2).Transform,
            slideDirection = Animation.Direction.Left,
            particles = ripples,
        });
    }
}
