/*
 * Reports coin changes with the placement and scene as category and the signed amount as value;
 * only spending names a product, as the action.
 */
using Zumbloos.Services.Tracking.Placements;

namespace Zumbloos.Services.Tracking.EventTrackers;

/// <summary>Reports where coins are gained, as positive amounts, and spent, as negative ones.</summary>
public sealed class CoinsTracker(ITrackingManager _trackingManager) : EventTrackerBase(_trackingManager)
{
    protected override string EventName => "Coins";

    public void TrackCoinsGain(int _coins, CoinsPlacement _placement, Scenes _currentScene)
    {
        // A wrong sign is logged but the event is still sent with the amount unchanged; zero
        // passes without a log.
        if (_coins < 0) LogError("Coins gain amount should be positive.");
        TrackEvent($"{_placement} {_currentScene}", null, TimeTrackingHelper.GetPlaytimeGroup(), _coins);
    }

    public void TrackCoinsSpend(int _coins, CoinsProductPlacement _placement, Scenes _currentScene, string? _productName)
    {
        // Callers pass the amount already negated: spending 50 coins is -50.
        if (_coins > 0) LogError("Coins spend amount should be negative.");
        TrackEvent($"{_placement} {_currentScene}", _productName, TimeTrackingHelper.GetPlaytimeGroup(), _coins);
    }
}
