/*
 * Starts rewarded and interstitial adverts through one shared path that keeps IsShowingAd up to
 * date. When an advert starts, the library's callback carries the result to the caller; when it
 * does not, the public method itself reports false, and the rewarded one also shows a message.
 * Tracking runs only after a successful start.
 */
using Orvanta;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Messages;

namespace Zumbloos;

/// <summary>How the game's features ask for an advert; the callback hears exactly once whether the reward was earned.</summary>
public static class AdHelper
{
    public static bool IsShowingAd { get; private set; }

    public static bool TryToShowAd(
        AdLocationKeyword _adLocationKeyword, RewardedAdLocation _trackAdLocation, AdServices.OnAdFinished? _adFinished,
        Action? _additionalTrack = null)
    {
        if (!TryToStart(_adLocationKeyword, _adFinished))
        {
            GlobalMessage.Instance.ShowMessage(GlobalMessage.AD_NOT_AVAILABLE_MESSAGE);
            _adFinished?.Invoke(false);
            return false;
        }

        TrackingManager.GetTracker<AdsTracker>()?.TrackRewarded(_trackAdLocation);
        _additionalTrack?.Invoke();
        return true;
    }

    public static bool TryToShowInterstitialAd(
        AdLocationKeyword _adLocationKeyword, ForcedAdLocation _trackAdLocation, AdServices.OnAdFinished? _adFinished)
    {
        if (!TryToStart(_adLocationKeyword, _adFinished))
        {
            _adFinished?.Invoke(false);
            return false;
        }

        TrackingManager.GetTracker<AdsTracker>()?.TrackInterstitial(_trackAdLocation);
        return true;
    }

    private static bool TryToStart(AdLocationKeyword _keyword, AdServices.OnAdFinished? _adFinished)
    {
        var hasStarted = AdServices.ShowAd(_keyword, _completed =>
        {
            // Cleared before the caller's callback, so code that runs from there no longer sees an
            // advert as showing.
            IsShowingAd = false;
            _adFinished?.Invoke(_completed);
        });
        // Or-ing keeps the flag up if a second request is refused while an earlier advert is still
        // running.
        IsShowingAd |= hasStarted;
        return hasStarted;
    }
}
