/*
 * Plays a click whenever the popup is enabled, and gives its subclasses one way to open a link and
 * report it.
 */
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>A promotion that remembers where it was opened from.</summary>
public abstract class PromoPopupBase : PopupBase
{
    public string PromoLocation { get; private set; } = "";

    /// <summary>
    /// Call this before the player can click; until then the report carries an empty location.
    /// </summary>
    public void Init(string _promoLocation) => PromoLocation = _promoLocation;

    protected override void OnEnable()
    {
        UiKit.PlayClick();
        base.OnEnable();
    }

    protected void FollowLink(string _link, PromotionType _type)
    {
        // The click is reported even if the link is empty and nothing opens.
        PromotionLinks.Open(_link);
        TrackingManager.GetTracker<PromotionTracker>()?.TrackPromoPopupClick(_type, PromoLocation);
    }
}
