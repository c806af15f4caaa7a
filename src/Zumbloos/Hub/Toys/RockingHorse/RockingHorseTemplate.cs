/*
 * Builds the toy in layers. The shadow goes on the frame and stays put, while the horse and its
 * rider's seat hang on a carrier, so that they turn and roll together when ToyRockingHorse moves
 * the pivot it is given.
 */
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.RockingHorse;

/// <summary>Builds the rocking unicorn.</summary>
public static class RockingHorseTemplate
{
    private const string ART = "toys/rocking-horse/horse";

    [ToyTemplate("RockingHorse")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("RockingHorse", 3.8f, 3.3f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow");

        // It turns about the centre of the rockers' curve, which keeps them on the floor.
        var horse = new ToyCarrier(frame, "Rocker", 0, 2.3f);
        pieces.Add(horse.Back, "tail", "mane", "body");
        // The inner call runs first and returns the head, so the eye and forelock become its
        // children and follow it when it moves.
        pieces.Add(pieces.Add(horse.Back, "head"), "eye", "forelock");
        pieces.Add(horse.Front, "saddle");

        frame.AddRiderSlots(ToyFrame.AddSeat(horse.Back, -0.42f, 1.82f));
        frame.AddHeroineSlot(-2.3f);
        frame.AddEntrance(1.6f);
        frame.AddClips(ART, "Life");
        return frame.Finish(new ToyRockingHorse
        {
            pivotTransform = horse.Pivot,
            smoothTime = 0.3f,
            timeInToy = 8,
            enableDynamicTime = true,
            shouldDisableCollideableWhileInUse = false,
        });
    }
}
