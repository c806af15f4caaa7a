/*
 * Assembles the ramp from its pictures, a swinging carrier, one creature's slot and the clips, and
 * wires them into a ToySkate. The seat and the board's pictures both hang under the deck, so that
 * they move together. The clip table is static and shared by every ramp built here.
 */
using Zumbloos.Hub.Toys.Rigging;
using static Zumbloos.Animation.SkateboardToyAnimationType;

namespace Zumbloos.Hub.Toys.Skate;

/// <summary>Builds the watermelon skate ramp.</summary>
public static class SkateTemplate
{
    private const string ART = "toys/skate/ramp";

    /// <summary>
    /// A move's clip name is its enum member's name, so Balancing01 plays the clip "Balancing01" on
    /// the ramp's track. Renaming a member breaks that link unless the art is renamed too.
    /// </summary>
    private static readonly SkateAnimationsData animations = new(
        FlagIdleAnimation: new("Life", SkateAnimationTrack.Flag),
        RampEmptyAnimation: new("Empty", SkateAnimationTrack.Ramp),
        BalancingBoardAnimations: [new(Balancing01), new(Balancing02), new(Balancing03), new(Balancing04)],
        TransitionAnimations: [new(Transition01)],
        SkateboardingAnimations: [new(Skateboarding01), new(Skateboarding02), new(Skateboarding03), new(Skateboarding04)]);

    [ToyTemplate("Skate")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Skate", 6, 2.6f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "flag", "ramp", "eyes");

        // The board hangs from the centre of the ramp's curve, so a ride is a swing.
        var swing = new ToyCarrier(frame, "swing", 0, 4.1f);
        pieces.Add(swing.Back, "roller");
        var deck = swing.Back.AddChild("deck", 0, 1.28f);
        // Undoes the deck's offset (1.28 - 1.28 = 0), so the pictures keep the swing's coordinates
        // though they are children of the deck.
        var boards = deck.AddChild("Boards", 0, -1.28f);
        pieces.Add(boards, "plank");
        pieces.AddHidden(boards, "skateboard");

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(deck, 0, 0));
        frame.AddEntrance(1.6f);
        return frame.Finish(new ToySkate
        {
            appearFXPosition = frame.Visual.AddChild("AppearFx", 0, 1.1f, -0.5f).Transform,
            animList = frame.Root.Add(new AnimationListSkate { ramp = frame.AddClips(ART), skateAnimationsData = animations }),
        });
    }
}
