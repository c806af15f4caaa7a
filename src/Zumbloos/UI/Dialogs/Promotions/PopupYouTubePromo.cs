/*
 * Overrides the popup's button action to open the channel's link and report the click.
 */
namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>Promotes the video channel.</summary>
public sealed class PopupYouTubePromo : PromoPopupBase
{
    protected override void OnButtonClick() => FollowLink(PromotionLinks.Current.VideoChannel, PromotionType.YouTube);
}
