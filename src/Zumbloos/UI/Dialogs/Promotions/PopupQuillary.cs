/*
 * Opens the sister game's link and reports the click when its button calls OpenPromoLink.
 */
namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>Promotes the sister game.</summary>
public sealed class PopupQuillary : PromoPopupBase
{
    public void OpenPromoLink() => FollowLink(PromotionLinks.Current.Quillary, PromotionType.Quillary);
}
