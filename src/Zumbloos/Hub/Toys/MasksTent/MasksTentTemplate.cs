/*
 * Puts the tent together from one rig and a single seat for a creature, then hands the rig's clips
 * to a new ToyMasksTent, which plays them. The frame is finished last, once the view and the slot
 * are in place.
 */
using Zumbloos.Optimisation;

namespace Zumbloos.Hub.Toys.MasksTent;

/// <summary>Builds the masks tent: one rig with its curtains, its inside and the mask over its doorway.</summary>
public static class MasksTentTemplate
{
    private const string RIG = "toys/masks-tent/masks-tent";

    [ToyTemplate("MasksTent")]
    public static ToyMasksTent Build(ContentBundle _content)
    {
        var frame = new ToyFrame("MasksTent", 3.6f, 4.7f);
        var view = frame.Back.AddSkeleton("Tent", Rig.Load(RIG));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, 0.2f));

        // Clips are looked up by name, so renaming one in the rig means changing its key here too.
        var clips = view.Player.Clips;
        return frame.Finish(new ToyMasksTent
        {
            skeletonAnimation = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            idleOpenedAnimation = clips["IdleOpened"],
            idleClosedAnimation = clips["IdleClosed"],
            openAnimation = clips["Open"],
            closeAnimation = clips["Close"],
            maskFXAnimation01 = clips["MaskFX01"],
            maskFXAnimation02 = clips["MaskFX02"],
            interiorFXAnimation01 = clips["InteriorFX01"],
            interiorFXAnimation02 = clips["InteriorFX02"],
            dropOtherDraggingAnimalsOnEquip = true,
        });
    }
}
