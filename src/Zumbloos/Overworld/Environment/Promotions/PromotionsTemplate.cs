/*
 * Assembles both buildings from sprites and hands them to one OverworldPromotionHandler on a
 * shared root. Each gets its own popup, promotion type and place, while the layering and tap sound
 * are common. The handler's Initialize must follow: it supplies the popup manager, without which a
 * tap opens no popup, and sets which building shows.
 */
using Zumbloos.UI.Dialogs;

namespace Zumbloos.Overworld.Promotions;

/// <summary>Builds the two promotion buildings: the picture-show booth in the town and the kiosk on the beach.</summary>
public static class PromotionsTemplate
{
    public const string NAME = "Promotions";

    private const string ART = "overworld/environment/promotion";
    private const int ORDER = 6;

    private static readonly Vector2 boothPosition = new(30, 14);
    private static readonly Vector2 kioskPosition = new(-22, -13.5f);

    public static OverworldPromotionHandler Build(SceneObject _parent, ContentBundle _content)
    {
        var root = _parent.AddChild(NAME);
        return root.Add(new OverworldPromotionHandler
        {
            ytHousePromotion = BuildPromotion(
                root, _content, "booth", boothPosition, OverworldInteractableType.YTHouse, Popups.YouTubePromo, PromotionType.YouTube),
            quillaryPromotion = BuildPromotion(
                root, _content, "kiosk", kioskPosition, OverworldInteractableType.QuillaryPromo, Popups.QuillaryPromo,
                PromotionType.Quillary),
        });
    }

    private static OverworldPromotion BuildPromotion(
        SceneObject _parent, ContentBundle _content, string _art, Vector2 _position, OverworldInteractableType _type, Popups _popup,
        PromotionType _promotion)
    {
        var root = _parent.AddChild(_type.ToString()).At(_position.X, _position.Y);
        // The art name completes the sprite address, as in
        // "overworld/environment/promotion#booth-body".
        var body = root.AddPiece("Body", _content.Sprite($"{ART}#{_art}-body"), ORDER);
        // One order above the body, 7 against 6, so the banner draws over it.
        root.AddPiece("Banner", _content.Sprite($"{ART}#{_art}-banner"), ORDER + 1);
        var bounds = body.Sprite!.Bounds;
        // The touch box copies the body sprite's size and centre, so it fits even when the
        // sprite's origin is off centre. The banner adds nothing to it.
        body.Owner.AddTouchBox(bounds.Size.X, bounds.Size.Y, bounds.Center.X, bounds.Center.Y);
        return root.Add(new OverworldPromotion
        {
            interactableType = _type,
            promoTransform = body.Owner,
            popupType = _popup,
            promotionType = _promotion,
            clickSound = SoundLibrary.Clip("PromotionTap"),
        });
    }
}
