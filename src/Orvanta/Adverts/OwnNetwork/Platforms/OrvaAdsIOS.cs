/*
 * Implements the advert bridge for iOS by forwarding calls to the native functions in
 * OrvaadsIOSBindings. InitNativeBridge registers the one callback, after which events flow from
 * the plugin through IOSDelegateParser to the listeners. The listener setters never reach the
 * plugin; they fill the parser's static slots, so every instance of this class shares the same
 * listeners and the same callback. Answers that come back as text are turned into managed values
 * here, by SplitFilters and ReadConversionModel, so a missing answer becomes an empty array, an
 * empty string or null.
 */
using Newtonsoft.Json;
using Orvanta.Utils.Debug;

namespace Orvanta.Ads;

/// <summary>
/// The own network's bridge on iOS: every call goes to the plugin's binding of the same name, and the plugin answers through
/// one callback, which <see cref="IOSDelegateParser"/> turns into listener calls on the main thread.
/// </summary>
public sealed class OrvaAdsIOS : INativeBridge
{
    /// <summary>The separator of the plugin's filter text.</summary>
    private const char FILTER_SEPARATOR = ',';

    // Kept for as long as the plugin may call it, so that the collector never takes it.
    private static DelegateEventHandler? handler;

    public void InitNativeBridge()
    {
        // The field must hold the delegate before the plugin gets it: native code keeps only a
        // function pointer, which the collector does not see as a reference.
        handler = IOSDelegateParser.DelegateEventHandler;
        // Registered before the plugin's own initialisation, so that an event raised during it
        // already has somewhere to go.
        OrvaadsIOSBindings.SetDelegate(handler);
        OrvaadsIOSBindings.InitNativeBridge();
    }

    /// <summary>
    /// The binding has a different name here, InitOrvaAds. It is a separate step from
    /// InitNativeBridge, which is the one that registers the callback; without that, no event
    /// reaches the listeners.
    /// </summary>
    public void Init() => OrvaadsIOSBindings.InitOrvaAds();

    /// <summary>
    /// These setters only write a static slot, so they work before InitNativeBridge too. Set them
    /// before the first load, since an event dispatched while its slot is empty is not kept for
    /// later.
    /// </summary>
    public void SetPanelAdListener(IPanelAdEventListener _listener) => IOSDelegateParser.PanelAdEventListener = _listener;
    public void SetPlayableAdListener(IPlayableAdEventListener _listener) => IOSDelegateParser.PlayableAdEventListener = _listener;
    public void SetStaticAdListener(IStaticAdEventListener _listener) => IOSDelegateParser.StaticAdEventListener = _listener;
    public void SetVideoAdListener(IVideoAdEventListener _listener) => IOSDelegateParser.VideoAdEventListener = _listener;
    public void SetVideoInterstitialListener(IVideoInterstitialAdEventListener _listener) =>
        IOSDelegateParser.VideoInterstitialAdEventListener = _listener;
    public void SetLoggerListener(ILoggerListener _listener) => IOSDelegateParser.LoggerListener = _listener;
    public void SetConversionModelListener(IOnConversionModelUpdate _listener) => IOSDelegateParser.ConversionModelUpdateListener = _listener;

    /// <summary>
    /// Asks the plugin anew on each call and builds a fresh array, so changing the result does not
    /// change the plugin's filters; AddFilter and RemoveFilter do that.
    /// </summary>
    public string[] GetFilters() => SplitFilters(OrvaadsIOSBindings.GetFilters());

    /// <summary>
    /// The plugin may answer with null, but the interface promises a string, so no campaign reads
    /// as an empty text.
    /// </summary>
    public string GetTargetAdCampaign() => OrvaadsIOSBindings.GetTargetCampaign() ?? "";

    /// <summary>
    /// Each call fetches the JSON and parses it again; nothing is cached, so a caller that needs
    /// the model often should hold on to the result.
    /// </summary>
    public ConversionModel? GetConversionModel() => ReadConversionModel(OrvaadsIOSBindings.GetConversionModel());

    /// <summary>
    /// Does nothing on iOS, as in the interface's default: the bindings have no function for it.
    /// </summary>
    public void TrackInstall() { }

    public void SetTargetAdCampaign(string _campaignId) => OrvaadsIOSBindings.SetTargetCampaign(_campaignId);

    /// <summary>
    /// The binding's name differs by one letter, Apps instead of App; it has to stay so, because
    /// the native function is looked up by that name.
    /// </summary>
    public void SetInstalledAppTracking(bool _enabled) => OrvaadsIOSBindings.SetInstalledAppsTracking(_enabled);

    /// <summary>
    /// Null is allowed and reaches the plugin as a null pointer, not as an empty text.
    /// </summary>
    public void SetInstallTrackingUrl(string? _url) => OrvaadsIOSBindings.SetInstallTrackingUrl(_url);

    /// <summary>
    /// The load and show calls return nothing: how they turned out arrives later as events on the
    /// listener of that kind of advert.
    /// </summary>
    public void LoadInterstitial() => OrvaadsIOSBindings.LoadInterstitial();
    public void ShowInterstitial() => OrvaadsIOSBindings.ShowInterstitial();
    public void ShowCachedInterstitial() => OrvaadsIOSBindings.ShowCachedInterstitial();
    public void LoadInterstitialVideo() => OrvaadsIOSBindings.LoadInterstitialVideo();
    public void ShowInterstitialVideo() => OrvaadsIOSBindings.ShowInterstitialVideo();
    public void ShowCachedInterstitialVideo() => OrvaadsIOSBindings.ShowCachedInterstitialVideo();
    public void LoadRewardedVideo() => OrvaadsIOSBindings.LoadRewardedVideo();
    public void ShowRewardedVideo() => OrvaadsIOSBindings.ShowRewardedVideo();
    public void ShowCachedRewardedVideo() => OrvaadsIOSBindings.ShowCachedRewardedVideo();
    public void LoadPlayable() => OrvaadsIOSBindings.LoadPlayable();
    public void ShowPlayable() => OrvaadsIOSBindings.ShowPlayable();
    public void ShowCachedPlayable() => OrvaadsIOSBindings.ShowCachedPlayable();
    public void LoadPanel() => OrvaadsIOSBindings.LoadPanel();
    /// <summary>
    /// The offset is taken apart because the native function takes two plain integers, not the
    /// managed type.
    /// </summary>
    public void ShowPanel(bool _animated, AdOffset _offset) => OrvaadsIOSBindings.ShowPanel(_animated, _offset.x, _offset.y);
    public void HidePanel(bool _animated) => OrvaadsIOSBindings.HidePanel(_animated);
    public void AddFilter(string _filter) => OrvaadsIOSBindings.AddFilter(_filter);
    public void RemoveFilter(string _filter) => OrvaadsIOSBindings.RemoveFilter(_filter);
    public void SetDebugMode(bool _enabled) => OrvaadsIOSBindings.SetDebugMode(_enabled);
    public void InitSharedData(string _suiteName) => OrvaadsIOSBindings.InitSharedData(_suiteName);
    public void Print(string _tag, string _message) => OrvaadsIOSBindings.Print(_tag, _message);
    /// <summary>
    /// Timeouts and limits are passed on unchanged, with no range check or conversion of units, so
    /// zero or a negative number reaches the plugin as it is.
    /// </summary>
    public void SetCacheIdleTimeout(int _timeout) => OrvaadsIOSBindings.SetCacheIdleTimeout(_timeout);
    public void SetCacheFailedTimeout(int _timeout) => OrvaadsIOSBindings.SetCacheFailedTimeout(_timeout);
    public void SetCacheHandleTimeout(int _timeout) => OrvaadsIOSBindings.SetCacheHandleTimeout(_timeout);
    public void SetConnectionTimeout(int _timeout) => OrvaadsIOSBindings.SetConnectionTimeout(_timeout);
    public void SetVastUrl(string? _url) => OrvaadsIOSBindings.SetVastUrl(_url);
    public void SetCacheStaticLimit(int _limit) => OrvaadsIOSBindings.SetCacheStaticLimit(_limit);
    public void SetCacheVideoLimit(int _limit) => OrvaadsIOSBindings.SetCacheVideoLimit(_limit);
    public void SetCachePanelLimit(int _limit) => OrvaadsIOSBindings.SetCachePanelLimit(_limit);
    public void SetCachedAdsQueueLimit(int _limit) => OrvaadsIOSBindings.SetCachedAdsQueueLimit(_limit);
    public void SetAutoCacheStaticState(bool _enabled) => OrvaadsIOSBindings.SetAutoCacheStaticState(_enabled);
    public void SetAutoCacheVideoState(bool _enabled) => OrvaadsIOSBindings.SetAutoCacheVideoState(_enabled);
    public void SetAutoCachePanelState(bool _enabled) => OrvaadsIOSBindings.SetAutoCachePanelState(_enabled);
    public void SetCachedAdsQueueState(bool _enabled) => OrvaadsIOSBindings.SetCachedAdsQueueState(_enabled);
    public void SetCloseableVideo(bool _enabled) => OrvaadsIOSBindings.SetCloseableVideo(_enabled);
    public void InterstitialVideoDuration(int _duration) => OrvaadsIOSBindings.InterstitialVideoDuration(_duration);
    public void SetAttributionEnabled(bool _enabled) => OrvaadsIOSBindings.SetAttributionEnabled(_enabled);
    /// <summary>
    /// The capping switches come in families (plain, in a row, max loads, by advert type), each for
    /// campaign, creative and game. The names differ by a word, so check that each method calls its
    /// own binding when editing.
    /// </summary>
    public void SetCampaignCappingState(bool _enabled) => OrvaadsIOSBindings.SetCampaignCappingState(_enabled);
    public void SetCreativeCappingState(bool _enabled) => OrvaadsIOSBindings.SetCreativeCappingState(_enabled);
    public void SetGameCappingState(bool _enabled) => OrvaadsIOSBindings.SetGameCappingState(_enabled);
    public void SetCampaignInRowCappingState(bool _enabled) => OrvaadsIOSBindings.SetCampaignInRowCappingState(_enabled);
    public void SetCreativeInRowCappingState(bool _enabled) => OrvaadsIOSBindings.SetCreativeInRowCappingState(_enabled);
    public void SetGameInRowCappingState(bool _enabled) => OrvaadsIOSBindings.SetGameInRowCappingState(_enabled);
    public void SetCampaignMaxLoadsCappingState(bool _enabled) => OrvaadsIOSBindings.SetCampaignMaxLoadsCappingState(_enabled);
    public void SetCreativeMaxLoadsCappingState(bool _enabled) => OrvaadsIOSBindings.SetCreativeMaxLoadsCappingState(_enabled);
    public void SetGameMaxLoadsCappingState(bool _enabled) => OrvaadsIOSBindings.SetGameMaxLoadsCappingState(_enabled);
    public void SetCampaignsCappedByAdType(bool _enabled) => OrvaadsIOSBindings.SetCampaignsCappedByAdType(_enabled);
    public void SetCreativeCappedByAdType(bool _enabled) => OrvaadsIOSBindings.SetCreativeCappedByAdType(_enabled);
    public void SetGamesCappedByAdType(bool _enabled) => OrvaadsIOSBindings.SetGamesCappedByAdType(_enabled);
    /// <summary>
    /// These set numbers, while the state methods above switch the rules on or off; neither kind
    /// calls the other here.
    /// </summary>
    public void SetCampaignsInRowLimit(int _limit) => OrvaadsIOSBindings.SetCampaignsInRowLimit(_limit);
    public void SetCreativeInRowLimit(int _limit) => OrvaadsIOSBindings.SetCreativeInRowLimit(_limit);
    public void SetGameInRowLimit(int _limit) => OrvaadsIOSBindings.SetGameInRowLimit(_limit);
    public void SetCappingPerCampaign(int _limit) => OrvaadsIOSBindings.SetCappingPerCampaign(_limit);
    public void SetCappingPerCreative(int _limit) => OrvaadsIOSBindings.SetCappingPerCreative(_limit);
    public void SetCappingPerGame(int _limit) => OrvaadsIOSBindings.SetCappingPerGame(_limit);

    /// <summary>An empty or missing text is no filter at all.</summary>
    public static string[] SplitFilters(string? _text) =>
        string.IsNullOrEmpty(_text) ? [] : _text.Split(FILTER_SEPARATOR, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>None for a text that is not the model's JSON.</summary>
    public static ConversionModel? ReadConversionModel(string? _json)
    {
        // Logged before the parsing, so that a text which fails to parse can still be seen in the
        // log; a null text shows as nothing after the line break.
        SDKDebug.Log(SDKDebug.ServiceName.OrvaAds, $"ORVAADS, got json:\n{_json}");
        try
        {
            // Empty text skips the parser. JSON fills the record by property name, and what is
            // absent stays null: {"name":"a"} gives a model whose keyword, ad_type and levels are
            // null, so callers must check levels before looping. The JSON literal null also yields
            // null.
            return string.IsNullOrEmpty(_json) ? null : JsonConvert.DeserializeObject<ConversionModel>(_json);
        }
        catch (JsonException)
        {
            // JsonException is the base of the library's reading and conversion errors, so both
            // broken JSON and a value of the wrong shape end here. The caller cannot tell this
            // from an absent model; only the log shows the difference.
            return null;
        }
    }
}
