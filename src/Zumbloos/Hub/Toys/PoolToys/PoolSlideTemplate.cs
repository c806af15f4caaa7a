/*
 * Puts together the slide's pieces, seat, entrance and ripples on one frame, and gives
 * ToyPoolSlide the points it works with. The pieces and seat must be in place before Finish, which
 * takes the finished frame and returns the item.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.PoolToys;

/// <summary>Builds the pool's floating slide, whose chute runs down to the left into the water.</summary>
public static class PoolSlideTemplate
{
    private const string ART = "toys/pool-toys/pool-slide";

    [ToyTemplate("PoolSlide")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("PoolSlide", 5.6f, 3.6f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "water", "float", "tower", "ladder");
        // Kept in a variable because the hidden lids are attached to the face itself, not to the
        // frame's back.
        var face = pieces.Add(frame.Back, "face");
        pieces.AddHidden(face, "lids");
        pieces.Add(frame.Back, "chute");
        pieces.Add(frame.Front, "rail", "splash");

        frame.AddRiderSlots(ToyFrame.AddSeat(frame.Back, 0.8f, 3.1f, "seat"));
        frame.AddEntrance(1.6f, 1.9f);
        frame.AddClips(ART, "Life");
        var ripples = BeachPoolTemplate.AddParticles(frame.Root, _content, 3);
        return frame.Finish(new ToyPoolSlide
        {
            landing = frame.Root.AddChild("Landing", -4, 0, -2).Transform,
            slideDirection = Direction.Left,
            pivot = frame.Visual.Transform,
            poolParticles = ripples,
        });
    }
}
