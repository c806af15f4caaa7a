/*
 * Assembles the slide from pictures behind and in front of the rider, a seat, an entrance and its
 * clips, and hands it to a ToySlide.
 */
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.Slide;

/// <summary>Builds the elephant, whose trunk is a slide.</summary>
public static class SlideTemplate
{
    private const string ART = "toys/slide/slide";

    [ToyTemplate("Slide")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Slide", 6, 3.6f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "parasol", "ladder", "body", "chute");
        pieces.Add(frame.Front, "trunk", "eye", "ear");

        frame.AddRiderSlots(ToyFrame.AddSeat(frame.Back, -1.1f, 2.8f, "seat"));
        frame.AddEntrance(1.6f, -2.4f);
        frame.AddClips(ART, "Life");
        // ToySlide makes this the main slot's begin position, so the rider hops off here and not
        // back to where it came from.
        return frame.Finish(new ToySlide { landing = frame.Root.AddChild("Landing", 4.1f, 0, -2).Transform });
    }
}
