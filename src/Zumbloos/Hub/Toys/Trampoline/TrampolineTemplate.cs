/*
 * Builds the trampoline toy from the sprites under one art path: the pieces go on the frame's back
 * and front nodes, then come the slots, the entrance and the clips, and the frame is finished
 * around a configured ToyTrampoline.
 */
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.Trampoline;

/// <summary>Builds the frog trampoline.</summary>
public static class TrampolineTemplate
{
    private const string ART = "toys/trampoline/trampoline";

    [ToyTemplate("Trampoline")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Trampoline", 4, 2.8f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "legL", "legR");
        // Kept in a variable because the eyes and the hidden lids are attached to the brows, not
        // to the frame.
        var brows = pieces.Add(frame.Back, "brows");
        pieces.Add(brows, "eyes");
        pieces.AddHidden(brows, "lids");
        pieces.Add(frame.Back, "rim", "mat");
        pieces.Add(pieces.Add(frame.Front, "skirt"), "mouth");

        frame.AddRiderSlots(ToyFrame.AddSeat(frame.Back, 0, 0.98f));
        frame.AddHeroineSlot(2.4f);
        frame.AddEntrance(1.8f);
        frame.AddClips(ART, "Life");
        return frame.Finish(new ToyTrampoline { timeInToy = 7, enableDynamicTime = true, shouldDisableCollideableWhileInUse = false });
    }
}
