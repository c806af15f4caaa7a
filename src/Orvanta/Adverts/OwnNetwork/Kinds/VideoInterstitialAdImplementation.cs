/*
 * Joins interstitial video to the plugin: the overrides send requests to OrvaAds, and the listener
 * methods pass its answers to the base classes' shared handlers.
 */
namespace Orvanta.Ads;

/// <summary>Loads and shows an interstitial video.</summary>
public sealed class VideoInterstitialAdImplementation(OrvaAdsWrapper _wrapper)
    : FullScreenAdImplementation(_wrapper, AdData.TYPE_INTERSTITIAL_VIDEO), IVideoInterstitialAdEventListener
{
    /// <summary>
    /// The same pair as for rewarded video, so an advert loaded through either kind makes both
    /// ready, and an uncached show of either empties both.
    /// </summary>
    protected override string[] Group => VideoKinds;

    public void VideoInterstitialLoaded() => OnLoaded("Event interstitial video ad loaded");
    public void VideoInterstitialCached() => OnCached("Event interstitial video ad cached");
    public void VideoInterstitialOpened() => OnOpened("Event interstitial video ad opened");
    public void VideoInterstitialClosed() => OnClosed("Event interstitial video ad closed");
    /// <summary>
    /// IsCompleteWhenOpened stays false for this kind, so without this event the close reports the
    /// show as not completed.
    /// </summary>
    public void VideoInterstitialCompleted() => OnCompleted("Event interstitial video ad completed");
    public void VideoInterstitialClicked() => OnClicked("Event interstitial video ad clicked");
    public void VideoInterstitialNoFill() => OnNoFill("Event interstitial video ad no fill");
    /// <summary>
    /// Ends the show as not completed only while this kind is the one showing and the error does
    /// not contain the timeout text.
    /// </summary>
    public void VideoInterstitialError(string? _error) => OnError("Event interstitial video ad error with message: ", _error);

    protected override bool LoadAdInternal(AdData _ad) =>
        StartLoading(_ad, "Load interstitial video ad", OrvaAds.Instance.LoadInterstitialVideo);

    protected override bool ShowAdInternal(AdData _ad, bool _cached) => Show(_ad, _cached, "Show interstitial video ad");

    protected override void RequestShow() => OrvaAds.Instance.ShowInterstitialVideo();

    protected override void RequestCachedShow() => OrvaAds.Instance.ShowCachedInterstitialVideo();
}
