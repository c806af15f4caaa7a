/*
 * Connects the advert core to OrvaAds. Init starts the client, applies the configuration and
 * registers one implementation object per kind as the plugin's listener. LoadAd and ShowAd then
 * pick the object whose kind matches the advert and forward the request to it. Answers come back
 * through those same objects, which update this service's state and call its tracking methods.
 */
using Orvanta.Ads;
using Orvanta.Utils.Debug;
using Orvanta.Utils.Debug.Console;

namespace Orvanta;

/// <summary>Makes the maker's own advert network one of the core's services.</summary>
public sealed class OrvaAdsWrapper : AdService, ILoggerListener, IOnConversionModelUpdate
{
    private const SDKDebug.ServiceName DEBUG_NAME = SDKDebug.ServiceName.OrvaAds;

    /// <summary>
    /// Each object both sends the requests of its kind and hears the plugin's events for it, so the
    /// same instance has to serve Forward and the listener registration in Init.
    /// </summary>
    private readonly PanelAdImplementation panelAd;
    private readonly PlayableAdImplementation playableAd;
    private readonly StaticAdImplementation staticAd;
    private readonly VideoAdImplementation videoAd;
    private readonly VideoInterstitialAdImplementation videoInterstitialAd;

    public OrvaAdsWrapper()
    {
        service_id = SERVICE_ORVAADS;
        panelAd = new(this);
        playableAd = new(this);
        staticAd = new(this);
        videoAd = new(this);
        videoInterstitialAd = new(this);
    }

    public static event Action<ConversionModel?>? ConversionModelUpdatedEvent;

    /// <summary>
    /// Has to be set before Init, which reads it once; while it is empty, no shared data is set up.
    /// </summary>
    public static string shared_data_name { get; set; } = "";

    private static OrvaAds Client => OrvaAds.Instance;

    /// <summary>
    /// Only puts the service on the list of those not yet initialised; nothing starts until Init is
    /// called.
    /// </summary>
    public static void RegisterAdService() => AdServices.unintialized_ad_services.Add(new OrvaAdsWrapper());

    public static void DebugLog(string _message) => SDKDebug.Log(DEBUG_NAME, $"OrvaAds: {_message}");

    public override void Init()
    {
        var settings = AppConfig.settings!;
        SDKDebug.InitDebugService(DEBUG_NAME);
        // Comes first, because the plugin gets its main thread executor here.
        Client.InitNativeBridge();
        // Set before Client.Init, so that what the plugin logs while starting is heard.
        Client.SetLoggerListener(this);
        if (shared_data_name.Length > 0) Client.InitSharedData(shared_data_name);
        Client.Init();
        Client.SetDebugMode(SDKDebug.IsServiceInTestMode(DEBUG_NAME) || settings.orva_ads_debug_enabled);
        // Done before TrackInstall, which then finds the install tracking address already set.
        Apply(settings);

        // The plugin drops events that have no listener, so all five are registered before the
        // state below becomes enabled.
        Client.SetPanelAdListener(panelAd);
        Client.SetPlayableAdListener(playableAd);
        Client.SetStaticAdListener(staticAd);
        Client.SetVideoAdListener(videoAd);
        Client.SetVideoInterstitialListener(videoInterstitialAd);
        Client.SetConversionModelUpdateListener(this);
        if (SavedData.first_run) Client.TrackInstall();
        DebugLog("Initialization sucessful");
        AddDebugConsoleTab(5);
        // Last, so that an exception in any step above leaves the service not enabled.
        // FullScreenAdImplementation later changes the same state while an advert covers the game.
        state = STATE_ENABLED;
    }

    /// <summary>Looks for the console once a second, so many times, and gives it this network's tab.</summary>
    public static void AddDebugConsoleTab(int _attempts) => MainThreadExecutor.Instance.StartRoutine(AddingDebugConsoleTab(_attempts));

    /// <summary>
    /// False if the advert is not in its empty state, if no kind matches its type or if the request
    /// throws. True means that loading has started, not that an advert was found.
    /// </summary>
    public override bool LoadAd(AdData _ad, AdPreferences _preferences) => Forward(_ad, nameof(LoadAd), _kind => _kind.LoadAd(_ad));

    /// <summary>
    /// The base class decides first; if it refuses, the plugin is not asked.
    /// </summary>
    public override bool ShowAd(AdData _ad) => base.ShowAd(_ad) && Forward(_ad, nameof(ShowAd), _kind => _kind.ShowAd(_ad));

    public override void HidePanelAd(bool _showAnimation)
    {
        DebugLog("Hide panel ad");
        Client.HidePanel(_showAnimation);
    }

    public void OnLog(string _message) => SDKDebug.Log(DEBUG_NAME, $"OrvaAds (native): {_message}");

    public void OnConversionUpdate()
    {
        DebugLog("Conversion model updated");
        // The model may be null, so subscribers have to allow for it.
        ConversionModelUpdatedEvent?.Invoke(Client.GetConversionModel());
    }

    public void TrackRadorovezAdLoadEvent(AdData? _ad, string? _loadFailReason)
    {
        // Null when an event reaches a kind that has not yet started a load through LoadAd, which
        // leaves nothing to report on.
        if (_ad is null) return;

        // Success is read from the advert's state at this moment, so the kinds mark their adverts
        // loaded or empty before they report.
        RadoRovezListener.TrackAdLoaded(_ad.load_time, _ad.state == AdData.STATE_LOADED, _loadFailReason, _ad.attempt, title, _ad.type);
    }

    /// <summary>Null unless the configuration gives a rate for the kind.</summary>
    public ImpressionData? GetImpressionData(string _adType) => TryGetImpressionRate(_adType, out var rate)
        ? new ImpressionData { ad_platform = "OrvaAds", ad_format = _adType, currency = "USD", value = rate }
        : null;

    /// <summary>
    /// Finds the kind for the advert's type and runs the request on it, turning any exception into
    /// a logged line and false. Only what is thrown during the request is caught; the plugin's
    /// later events do not pass through here.
    /// </summary>
    private bool Forward(AdData _ad, string _operation, Func<AdImplementationBase, bool> _request)
    {
        try
        {
            // A new kind has to be added here as well as to the listeners in Init, or its requests
            // return false.
            AdImplementationBase[] kinds = [panelAd, playableAd, staticAd, videoAd, videoInterstitialAd];
            return Array.Find(kinds, _kind => _kind.Kind == _ad.type) is { } kind && _request(kind);
        }
        catch (Exception error)
        {
            OrvaLogger.Log($"OrvaAds {_operation} exception: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Each failed look waits a second and starts a new routine with one attempt fewer. With 5
    /// attempts it looks at about 0, 1, 2, 3 and 4 seconds, waits once more and then stops at 0.
    /// </summary>
    private static IEnumerator AddingDebugConsoleTab(int _attempts)
    {
        if (_attempts < 1) yield break;

        // Matches both a missing console and one that is no longer alive.
        if (DebugConsole.instance is not { IsAlive: true } console)
        {
            yield return Wait.RealSeconds(1);
            AddDebugConsoleTab(_attempts - 1);
            yield break;
        }

        // A missing template ends the search at once, as only the console is waited for.
        if (ConsoleResources.Load(ConsoleResources.ORVA_ADS_TAB) is not { } template) yield break;
        // Removes a tab left by an earlier call, so that repeated calls do not pile up tabs of the
        // same name.
        console.console.RemoveTab("OrvaAds");
        console.console.AddTab("OrvaAds", template);
    }

    /// <summary>
    /// Copies the configuration to the client once per Init; a setting changed afterwards does not
    /// reach the plugin by itself. A new setting needs a line here and a setter in OrvaAds.
    /// </summary>
    private static void Apply(AppConfigSettings _settings)
    {
        Client.SetCacheIdleTimeout(_settings.orva_ads_cache_idle_timeout);
        Client.SetCacheFailedTimeout(_settings.orva_ads_cache_failed_timeout);
        Client.SetCacheHandleTimeout(_settings.orva_ads_cache_handle_timeout);
        Client.SetConnectionTimeout(_settings.orva_ads_connection_timeout);
        Client.SetVastUrl(_settings.orva_ads_get_vast_url);
        Client.SetCacheStaticLimit(_settings.orva_ads_cache_static_limit);
        Client.SetCacheVideoLimit(_settings.orva_ads_cache_video_limit);
        Client.SetCachePanelLimit(_settings.orva_ads_cache_panel_limit);
        Client.SetCachedAdsQueueLimit(_settings.orva_ads_queue_limit);
        Client.SetAutoCacheStaticState(_settings.orva_ads_auto_cache_static_enabled);
        Client.SetAutoCacheVideoState(_settings.orva_ads_auto_cache_video_enabled);
        Client.SetAutoCachePanelState(_settings.orva_ads_auto_cache_panel_enabled);
        Client.SetCachedAdsQueueState(_settings.orva_ads_queue_enabled);
        Client.SetInstallTrackingUrl(_settings.orva_ads_install_tracking_url);
        Client.SetCloseableVideo(_settings.orva_ads_closable_video_enabled);
        Client.InterstitialVideoDuration(_settings.orva_ads_video_interstitial_duration);
        Client.SetAttributionEnabled(_settings.orva_ads_attribution_enabled);
        // The names of settings and setters do not follow one pattern from here on, so pair them
        // by subject (campaign, creative or game) and not by spelling.
        Client.SetCampaignCappingState(_settings.orva_ads_capping_campaign_capping_enabled);
        Client.SetCreativeCappingState(_settings.orva_ads_capping_creative_capping_enabled);
        Client.SetGameCappingState(_settings.orva_ads_capping_game_capping_enabled);
        Client.SetCampaignInRowCappingState(_settings.orva_ads_campaigns_in_a_row_capping_enabled);
        Client.SetCreativeInRowCappingState(_settings.orva_ads_capping_creative_in_a_row_capping_enabled);
        Client.SetGameInRowCappingState(_settings.orva_ads_capping_game_in_a_row_capping_enabled);
        // What the configuration calls a maximum per session goes to the setters named MaxLoads.
        // These three are switches, not numbers.
        Client.SetCampaignMaxLoadsCappingState(_settings.orva_ads_capping_max_campaigns_per_session_capping_enabled);
        Client.SetCreativeMaxLoadsCappingState(_settings.orva_ads_capping_max_creatives_per_session_capping_enabled);
        Client.SetGameMaxLoadsCappingState(_settings.orva_ads_capping_max_game_per_session_capping_enabled);
        Client.SetCampaignsCappedByAdType(_settings.orva_ads_capping_campaigns_capped_by_ad_type);
        Client.SetCreativeCappedByAdType(_settings.orva_ads_capping_creatives_capped_by_ad_type);
        Client.SetGamesCappedByAdType(_settings.orva_ads_capping_games_by_ad_type);
        // The in-a-row limits go with the in-a-row switches above, and the three limits after them
        // are counted per campaign, creative and game.
        Client.SetCampaignsInRowLimit(_settings.orva_ads_capping_limit_campaigns_in_a_row);
        Client.SetCreativeInRowLimit(_settings.orva_ads_capping_limit_creatives_in_a_row);
        Client.SetGameInRowLimit(_settings.orva_ads_capping_limit_games_in_row);
        Client.SetCappingPerCampaign(_settings.orva_ads_capping_by_campaign_limit);
        Client.SetCappingPerCreative(_settings.orva_ads_capping_by_creative_limit);
        Client.SetCappingPerGame(_settings.orva_ads_capping_by_game_limit);
        Client.SetInstalledAppTracking(_settings.orva_ads_installed_apps_tracking_enabled);
    }
}
