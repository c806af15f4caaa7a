/*
 * Puts the lounger together from named sprites and returns its BeachBed with one seat. The seat is
 * created before its cup and bubbles, because the cup's place is worked out from the seat's own
 * resting position; both are then assigned before Finish takes the seat.
 */
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.BeachBed;

/// <summary>Builds the sun lounger, with its parasol, and its little table that holds the bubble tea.</summary>
public static class BeachBedTemplate
{
    private const string ART = "toys/beach-bed/beach-bed";

    // The cup stands on the table top, this high over the sand.
    private const float TABLE_TOP = 0.56f;

    [ToyTemplate("BeachBed")]
    public static BeachBed Build(ContentBundle _content)
    {
        var frame = new ToyFrame("BeachBedSeat", 3.8f, 1.8f);
        frame.TouchArea.Owner.Transform.LocalPosition = new Vector3(-0.55f, 0, 0);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "parasol", "legs", "mat", "towel", "pillow", "table");

        // The cup and the emitter are null only until they are assigned below; the seat's Init
        // already moves the cup, so they must be set by then.
        var seat = new BeachBedSeat
        {
            scaleByZ = frame.Visual.Get<ScaleByZ>()!,
            bubbleTea = null!,
            bubbleParticles = null!,
            animalRotWhileSleeping = 62,
            shouldHideHatWhileInUse = true,
            hideAnimalWings = true,
        };
        // The parent makes up for the cup's negative resting Y: 0.56 + 2.17 = 2.73, and 2.73 -
        // 2.17 puts the cup at 0.56, on the table top.
        var place = frame.Back.AddChild("CupPlace", 0, TABLE_TOP - seat.initialBubbleTeaPos.Y, 0);
        seat.bubbleTea = pieces.Add(place, "cup");
        seat.bubbleTea.Transform.LocalPosition = seat.initialBubbleTeaPos;
        seat.bubbleTea.Transform.LocalScale = new Vector3(seat.bubbleTeaScale);
        seat.bubbleParticles = frame.Front.AddParticles("Bubbles", new ParticleEmitter
        {
            Sprites = [_content.Sprite($"{ART}#bubble"), _content.Sprite($"{ART}#pearl")],
            Duration = 2.2f,
            Rate = 7,
            Direction = 90,
            Arc = 50,
            Lifetime = (0.8f, 1.4f),
            Speed = (0.5f, 1.1f),
            Size = (0.08f, 0.2f),
            Sway = 0.25f,
            Gravity = -0.2f,
            SortingOrder = 12,
        }, -0.2f, 1.7f);
        // Stays off until LayOnBed switches it on for the drink.
        seat.bubbleParticles.Owner.SetActive(false);

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, -0.45f, 0.58f));
        frame.AddEntrance(1.4f, -0.5f, 1.6f);
        frame.AddClips(ART, "Idle");
        frame.Finish(seat);

        var root = new SceneObject("BeachBed");
        root.AddChild(frame.Root);
        return root.Add(new BeachBed { seats = [seat], multipleHovers = true });
    }
}
