/*
 * Turns promotion clicks into events whose category is the promotion and whose action is the
 * place; the key takes in both, and the words Popup and Promo keep the two kinds of click at one
 * location apart.
 */
namespace Zumbloos.Services.Tracking.EventTrackers;

/// <summary>Reports the first click on each promotion at each place.</summary>
public sealed class PromotionTracker(ITrackingManager _trackingManager) : EventTrackerBase(_trackingManager)
{
    protected override string EventName => "Cross-Promo";

    public void TrackPromoClick(string _promoName, string _location) =>
        TrackFirstTime(TrackingUniqueKeyType.Action, _promoName, _location);

    public void TrackPromoPopupClick(PromotionType _type, string _location) => TrackPromoClick($"{_type}", $"{_type}_Popup_{_location}");

    public void TrackPromoObjectClick(PromotionType _type, string _location) => TrackPromoClick($"{_type}", $"{_type}_Promo_{_location}");
}
