using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Cannon;

/// <summary>Builds the circus cannon.</summary>
public static class CannonTemplate
{
    private const string ART = "toys/cannon/cannon";

    [ToyTemplate("Cannon")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        // A short carriage, its wheels close under a barrel that leans only a little: the row by the kitchen door holds the stage,
        // the easel and the hedgehog's spot, and a wide monitor's care items stand right after the cannon, before the door.
        var frame = new ToyFrame("Cannon", 2.7f, 3.4f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "stand");

        var barrel = new ToyCarrier(frame, "Barrel", 0, 0.95f);
        barrel.Pivot.LocalAngle = 10;
        var bore = pieces.Add(barrel.Back, "bore");
        var tube = pieces.Add(barrel.Front, "tube");
        pieces.Add(tube, "eyes", "smile");
        pieces.AddHidden(tube, "puff");
        pieces.AddHidden(tube, "spark");
        pieces.Add(frame.Front, "carriage", "wheelL", "wheelR");

        frame.AddRiderSlots(ToyFrame.AddSeat(barrel.Back, 0, 2.12f));
        frame.AddEntrance(1);
        frame.AddClips(ART, "Life");
        return frame.Finish(new ToyCannon
        {
            pivotRotTransform = barrel.Pivot,
            muzzle = bore.AddChild("Muzzle", 0, 2.2f).Transform,
            shootFx = [Effects.Poof, static () => Effects.Stars(), static () => Effects.Confetti(30)],
            smoothTime = 0.1f,
            animalCanBeRemovedManually = false,
            shouldDisableCollideableWhileInUse = false,
            hideAnimalWings = true,
        });
    }
}
