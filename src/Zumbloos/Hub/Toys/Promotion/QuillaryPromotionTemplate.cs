using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.Promotion;

/// <summary>Builds the sister game's hedgehog on its toadstool pouf.</summary>
public static class QuillaryPromotionTemplate
{
    private const string ART = "toys/promotion/quillary";

    [ToyTemplate("QuillaryPromotion")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Quillary", 2, 3);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "toadstool");

        // It hops from where it sits on the pouf.
        var hog = new ToyCarrier(frame, "Hog", 0, 1);
        var body = pieces.Add(pieces.Add(hog.Back, "quills"), "body");
        pieces.Add(body, "eyes");
        pieces.AddHidden(body, "happy");
        pieces.Add(body, "paws");
        pieces.Add(hog.Back, "twinkle");
        frame.AddClips(ART, "Life");

        // A pet let go over it is refused just as a creature is; and it never comes out of a box.
        return frame.Finish(new QuillaryToyPromotion
        {
            draggableCharTypes = CharacterBaseType.Zumbloo | CharacterBaseType.Pet,
            scaleInOnUnlock = false,
        });
    }
}
