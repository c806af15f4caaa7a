/*
 * Passes settings and a few one-off calls straight to the plugin, with no check, conversion or
 * stored copy. Unlike loads and shows, these calls are not held back by is_initialized, so they
 * reach the plugin before Init as well as after it. OrvaAdsWrapper sends most of them in one go,
 * right after Init.
 */
namespace Orvanta.Ads;

// What is only handed on; the meanings and units are the plugin's.
public sealed partial class OrvaAds
{
    /// <summary>
    /// The wrapper turns this on if either the debug service is in test mode or the configuration
    /// asks for it.
    /// </summary>
    public void SetDebugMode(bool _enabled) => orvaAds.SetDebugMode(_enabled);
    /// <summary>
    /// The wrapper calls this before Init, and only when a name has been set.
    /// </summary>
    public void InitSharedData(string _suiteName) => orvaAds.InitSharedData(_suiteName);
    /// <summary>
    /// The wrapper calls this on a first run only, after the settings, the install tracking address
    /// among them, have been handed over.
    /// </summary>
    public void TrackInstall() => orvaAds.TrackInstall();
    public void Print(string _tag, string _message) => orvaAds.Print(_tag, _message);
    public void SetCacheIdleTimeout(int _timeout) => orvaAds.SetCacheIdleTimeout(_timeout);
    public void SetCacheFailedTimeout(int _timeout) => orvaAds.SetCacheFailedTimeout(_timeout);
    public void SetCacheHandleTimeout(int _timeout) => orvaAds.SetCacheHandleTimeout(_timeout);
    public void SetConnectionTimeout(int _timeout) => orvaAds.SetConnectionTimeout(_timeout);
    /// <summary>
    /// Null is passed on as it is, here and in SetInstallTrackingUrl.
    /// </summary>
    public void SetVastUrl(string? _url) => orvaAds.SetVastUrl(_url);
    public void SetCacheStaticLimit(int _limit) => orvaAds.SetCacheStaticLimit(_limit);
    public void SetCacheVideoLimit(int _limit) => orvaAds.SetCacheVideoLimit(_limit);
    public void SetCachePanelLimit(int _limit) => orvaAds.SetCachePanelLimit(_limit);
    public void SetCachedAdsQueueLimit(int _limit) => orvaAds.SetCachedAdsQueueLimit(_limit);
    public void SetAutoCacheStaticState(bool _enabled) => orvaAds.SetAutoCacheStaticState(_enabled);
    public void SetAutoCacheVideoState(bool _enabled) => orvaAds.SetAutoCacheVideoState(_enabled);
    public void SetAutoCachePanelState(bool _enabled) => orvaAds.SetAutoCachePanelState(_enabled);
    public void SetCachedAdsQueueState(bool _enabled) => orvaAds.SetCachedAdsQueueState(_enabled);
    public void SetInstallTrackingUrl(string? _url) => orvaAds.SetInstallTrackingUrl(_url);
    public void SetCloseableVideo(bool _enabled) => orvaAds.SetCloseableVideo(_enabled);
    /// <summary>
    /// A setter like its neighbours, despite the name; it is applied with the rest of the
    /// configuration.
    /// </summary>
    public void InterstitialVideoDuration(int _duration) => orvaAds.InterstitialVideoDuration(_duration);
    public void SetAttributionEnabled(bool _enabled) => orvaAds.SetAttributionEnabled(_enabled);
    /// <summary>
    /// The capping switches come in threes, for campaign, creative and game. A new sort of capping
    /// needs a setter for each of the three and matching lines in the wrapper's Apply.
    /// </summary>
    public void SetCampaignCappingState(bool _enabled) => orvaAds.SetCampaignCappingState(_enabled);
    public void SetCreativeCappingState(bool _enabled) => orvaAds.SetCreativeCappingState(_enabled);
    public void SetGameCappingState(bool _enabled) => orvaAds.SetGameCappingState(_enabled);
    public void SetCampaignInRowCappingState(bool _enabled) => orvaAds.SetCampaignInRowCappingState(_enabled);
    public void SetCreativeInRowCappingState(bool _enabled) => orvaAds.SetCreativeInRowCappingState(_enabled);
    public void SetGameInRowCappingState(bool _enabled) => orvaAds.SetGameInRowCappingState(_enabled);
    public void SetCampaignMaxLoadsCappingState(bool _enabled) => orvaAds.SetCampaignMaxLoadsCappingState(_enabled);
    public void SetCreativeMaxLoadsCappingState(bool _enabled) => orvaAds.SetCreativeMaxLoadsCappingState(_enabled);
    public void SetGameMaxLoadsCappingState(bool _enabled) => orvaAds.SetGameMaxLoadsCappingState(_enabled);
    public void SetCampaignsCappedByAdType(bool _enabled) => orvaAds.SetCampaignsCappedByAdType(_enabled);
    public void SetCreativeCappedByAdType(bool _enabled) => orvaAds.SetCreativeCappedByAdType(_enabled);
    public void SetGamesCappedByAdType(bool _enabled) => orvaAds.SetGamesCappedByAdType(_enabled);
    /// <summary>
    /// The limits travel apart from the switches above: setting one here does not turn its capping
    /// on, and turning a capping off does not clear its limit.
    /// </summary>
    public void SetCampaignsInRowLimit(int _limit) => orvaAds.SetCampaignsInRowLimit(_limit);
    public void SetCreativeInRowLimit(int _limit) => orvaAds.SetCreativeInRowLimit(_limit);
    public void SetGameInRowLimit(int _limit) => orvaAds.SetGameInRowLimit(_limit);
    public void SetCappingPerCampaign(int _limit) => orvaAds.SetCappingPerCampaign(_limit);
    public void SetCappingPerCreative(int _limit) => orvaAds.SetCappingPerCreative(_limit);
    public void SetCappingPerGame(int _limit) => orvaAds.SetCappingPerGame(_limit);
    public void SetInstalledAppTracking(bool _enabled) => orvaAds.SetInstalledAppTracking(_enabled);
}
