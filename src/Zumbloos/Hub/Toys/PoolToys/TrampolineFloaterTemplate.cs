/*
 * Assembles the toy in layers: art on the back and front of a frame, then slots, entrance and
 * clips, and last the component that runs it.
 */
using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.PoolToys;

/// <summary>Builds the pool's floating trampoline, a striped ring with a mat, bobbing in the water.</summary>
public static class TrampolineFloaterTemplate
{
    private const string ART = "toys/pool-toys/trampoline-floater";

    [ToyTemplate("TrampolineFloater")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("TrampolineFloater", 3.6f, 2.2f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "water", "ringBack", "mat", "flag");
        var front = pieces.Add(frame.Front, "ringFront");
        // Each Add returns a parent for the next pieces, so the face hangs on the front ring and
        // the hidden lids on the face.
        var face = pieces.Add(front, "face");
        pieces.AddHidden(face, "lids");

        frame.AddRiderSlots(ToyFrame.AddSeat(frame.Back, 0, 0.7f));
        frame.AddHeroineSlot(2.4f);
        frame.AddEntrance(1.8f);
        frame.AddClips(ART, "Life");
        // The ripples are attached to the root, while the sway is given the frame's visual
        // transform.
        var ripples = BeachPoolTemplate.AddParticles(frame.Root, _content, 2);
        return frame.Finish(new ToyPoolTrampoline
        {
            pivot = frame.Visual.Transform,
            poolParticles = ripples,
            timeInToy = 7,
            enableDynamicTime = true,
            shouldDisableCollideableWhileInUse = false,
        });
    }
}
