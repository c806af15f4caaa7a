/*
 * Sets the contract between the game's advert code and a native plugin, implemented by OrvaAdsIOS
 * and, with empty methods, by OrvaAdsDummy. Members without a body must be written by each
 * implementation; those with a default body are optional and do nothing, or answer empty, unless
 * overridden. Start the bridge and set the listeners first, then load and show, because results
 * come back only through the listeners.
 */
namespace Orvanta.Ads;

/// <summary>The plugin that fetches and displays the maker's own adverts; it calls its listeners on the main thread.</summary>
public interface INativeBridge
{
    /// <summary>
    /// Two separate steps: on iOS this one registers the event callback and prepares the bridge,
    /// while Init starts the advert plugin itself.
    /// </summary>
    void InitNativeBridge();
    void Init();

    void SetPanelAdListener(IPanelAdEventListener _listener);
    void SetPlayableAdListener(IPlayableAdEventListener _listener);
    void SetStaticAdListener(IStaticAdEventListener _listener);
    void SetVideoAdListener(IVideoAdEventListener _listener);
    void SetVideoInterstitialListener(IVideoInterstitialAdEventListener _listener);
    void SetLoggerListener(ILoggerListener _listener);

    void LoadInterstitial();
    void ShowInterstitial();
    void ShowCachedInterstitial();
    void LoadInterstitialVideo();
    void ShowInterstitialVideo();
    void ShowCachedInterstitialVideo();
    void LoadRewardedVideo();
    void ShowRewardedVideo();
    void ShowCachedRewardedVideo();
    void LoadPlayable();
    void ShowPlayable();
    void ShowCachedPlayable();
    void LoadPanel();
    void ShowPanel(bool _animated, AdOffset _offset);
    void HidePanel(bool _animated);

    // From here on, a plugin without campaigns may leave everything as it is.
    void SetConversionModelListener(IOnConversionModelUpdate _listener) { }
    /// <summary>
    /// A default body is reachable only through a reference of the interface type. OrvaAdsDummy,
    /// for instance, has no AddFilter of its own, so the call compiles on an INativeBridge variable
    /// but not on one typed as the class.
    /// </summary>
    ConversionModel? GetConversionModel() => null;
    void AddFilter(string _filter) { }
    void RemoveFilter(string _filter) { }
    /// <summary>
    /// Answers an empty array, never null, so that callers can loop over it directly; an
    /// implementation should keep to that.
    /// </summary>
    string[] GetFilters() => [];
    void SetTargetAdCampaign(string _campaignId) { }
    string GetTargetAdCampaign() => "";

    /// <summary>
    /// An override must match the signature exactly. A public method that differs in a parameter
    /// type compiles as an unrelated method, and calls through the interface silently run the empty
    /// body.
    /// </summary>
    void SetDebugMode(bool _enabled) { }
    void InitSharedData(string _suiteName) { }
    void TrackInstall() { }
    void Print(string _tag, string _message) { }
    void SetCacheIdleTimeout(int _timeout) { }
    void SetCacheFailedTimeout(int _timeout) { }
    void SetCacheHandleTimeout(int _timeout) { }
    void SetConnectionTimeout(int _timeout) { }
    void SetVastUrl(string? _url) { }
    void SetCacheStaticLimit(int _limit) { }
    void SetCacheVideoLimit(int _limit) { }
    void SetCachePanelLimit(int _limit) { }
    void SetCachedAdsQueueLimit(int _limit) { }
    void SetAutoCacheStaticState(bool _enabled) { }
    void SetAutoCacheVideoState(bool _enabled) { }
    void SetAutoCachePanelState(bool _enabled) { }
    void SetCachedAdsQueueState(bool _enabled) { }
    void SetInstallTrackingUrl(string? _url) { }
    void SetCloseableVideo(bool _enabled) { }
    void InterstitialVideoDuration(int _duration) { }
    void SetAttributionEnabled(bool _enabled) { }
    void SetCampaignCappingState(bool _enabled) { }
    void SetCreativeCappingState(bool _enabled) { }
    void SetGameCappingState(bool _enabled) { }
    void SetCampaignInRowCappingState(bool _enabled) { }
    void SetCreativeInRowCappingState(bool _enabled) { }
    void SetGameInRowCappingState(bool _enabled) { }
    void SetCampaignMaxLoadsCappingState(bool _enabled) { }
    void SetCreativeMaxLoadsCappingState(bool _enabled) { }
    void SetGameMaxLoadsCappingState(bool _enabled) { }
    void SetCampaignsCappedByAdType(bool _enabled) { }
    void SetCreativeCappedByAdType(bool _enabled) { }
    void SetGamesCappedByAdType(bool _enabled) { }
    void SetCampaignsInRowLimit(int _limit) { }
    void SetCreativeInRowLimit(int _limit) { }
    void SetGameInRowLimit(int _limit) { }
    void SetCappingPerCampaign(int _limit) { }
    void SetCappingPerCreative(int _limit) { }
    void SetCappingPerGame(int _limit) { }
    void SetInstalledAppTracking(bool _enabled) { }
}
