/*
 * Holds a network's adverts, its attempt limits and the show in progress, with virtual methods
 * that a concrete network overrides to reach its plugin. SetData comes first, then Init, and then
 * the adverts are bound and added to the list. Plugin reports come back through the SetAd methods,
 * which find adverts by key and type and move their load state on. A show begins in ShowAd and
 * ends in AdCompleted, called either with the result or by the countdown in Update. TrackEvent
 * passes what happened on to the statistics and analytics.
 */
using Orvanta.Utils;
using Orvanta.Utils.Debug.Console;

namespace Orvanta;

/// <summary>The base of every advert network: the core loads and shows through it, and it reports back what its plugin says.</summary>
public class AdService
{
    public const int STATE_DISABLED = 0;
    public const int STATE_ENABLED = 1;
    public const int STATE_SHOWING_AD = 2;

    public const string EVENT_INITIALIZED = "initialized";
    public const string EVENT_REQUEST = "request";
    public const string EVENT_LOADED = "load";
    public const string EVENT_SHOW = "show";
    public const string EVENT_REVENUE = "revenue";
    public const string EVENT_CLICK = "click";
    public const string EVENT_FINISHED = "finished";

    public const int SERVICE_VELMIX = 7;
    public const int SERVICE_ORVAADS = 17;
    public const int SERVICE_TEST_ADS = 100;
    public const float AD_FAILED_TIMEOUT_ANDROID = 5;

    /// <summary>
    /// Seconds left before a show is ended by Update; refilled by each ShowAd.
    /// </summary>
    private float ad_failed_timeout = AD_FAILED_TIMEOUT_ANDROID;
    private AppConfigAdImpressionRate? ad_impression_rate;

    public AdService()
    {
        // This virtual call runs before the body of a derived constructor, so an override cannot
        // rely on anything set there.
        LogSDKVersions();
        // The events are static and hold on to this instance, so it keeps receiving in-game units
        // for as long as it stays subscribed. Overrides of the handlers are the ones called.
        AdServices.OnAddInGameAdUnit += OnAddInGameAdUnit;
        AdServices.OnRemoveInGameAdUnit += OnRemoveInGameAdUnit;
    }

    public int state { get; set; }
    public string? title { get; set; }
    public int service_id { get; init; }
    public List<AdData> ads { get; } = [];
    public AdLocation? location_showing { get; private set; }
    /// <summary>
    /// Kept after the show ends, so a value here does not mean that an advert is on screen; state
    /// tells that.
    /// </summary>
    public AdData? ad_showing { get; private set; }
    public DateTime ad_show_start { get; private set; }
    public bool ad_started { get; private set; }
    public bool ad_completed { get; private set; }
    public bool test_mode { get; protected set; }
    /// <summary>
    /// Until SetData runs, -1 leaves the attempts of each kind unlimited.
    /// </summary>
    public int max_interstitial_attempts { get; private set; } = -1;
    public int max_interstitial_video_attempts { get; private set; } = -1;
    public int max_rewarded_video_attempts { get; private set; } = -1;
    public int max_panel_attempts { get; private set; } = -1;
    public int max_banner_attempts { get; private set; } = -1;
    public int max_in_game_attempts { get; private set; } = -1;

    /// <summary>
    /// Call this before adverts are bound, because AdData copies its limit from here when it gets
    /// its service. A network without settings takes the defaults of a new settings object.
    /// </summary>
    public virtual void SetData(AppConfigAdNetwork _network)
    {
        var settings = _network.settings ?? new AppConfigAdNetworkSettings();
        title = _network.title;
        max_interstitial_attempts = settings.max_interstitial_attempts;
        max_interstitial_video_attempts = settings.max_interstitial_video_attempts;
        max_rewarded_video_attempts = settings.max_rewarded_video_attempts;
        max_panel_attempts = settings.max_panel_attempts;
        max_banner_attempts = settings.max_banner_attempts;
        max_in_game_attempts = settings.max_in_game_attempts;
        test_mode = settings.test_mode > 0;
    }

    public virtual void LogSDKVersions() { }

    public virtual void OnApplicationPause(bool _paused) { }

    public virtual List<string> GetVersions() => [];

    public virtual void Init() { }

    public virtual bool LoadAd(AdData _ad, AdPreferences _preferences) => true;

    public virtual void HidePanelAd(bool _showAnimation) { }

    public virtual void HideBannerAd() { }

    /// <summary>
    /// Records what is shown and since when, which AdCompleted needs to measure the duration. It
    /// leaves state alone, and the countdown runs only while state is STATE_SHOWING_AD.
    /// </summary>
    public virtual bool ShowAd(AdData _ad)
    {
        ad_showing = _ad;
        location_showing = _ad.ad_location;
        ad_show_start = Clock.UtcNow;
        ad_failed_timeout = AD_FAILED_TIMEOUT_ANDROID;
        return true;
    }

    public virtual bool ShowInGameAd(AdData _ad, AdShowParameters _parameters)
    {
        ShowAd(_ad);
        return true;
    }

    public virtual void OnAddInGameAdUnit(InGameAdUnit _unit) { }

    public virtual void OnRemoveInGameAdUnit(InGameAdUnit _unit) { }

    /// <summary>A plugin that never reports back must not cost the player the reward, so the show ends as completed.</summary>
    public virtual void Update()
    {
        // The subtraction sits behind the state check, so time passes only during a show.
        // AdCompleted then sets the state back to enabled, which keeps this from firing again on
        // the next frame.
        if (state == STATE_SHOWING_AD && (ad_failed_timeout -= TimeUtils.CappedUnscaledDeltaTime) <= 0) AdCompleted(true);
    }

    public void SetAdLoaded(string? _key, string _type) => Matching(_key, _type).ForEach(_ad => _ad.SetLoaded());

    public void SetAdCached(string? _key, string _type) => Matching(_key, _type).ForEach(_ad => _ad.SetCached());

    public void SetAdEmpty(string? _key, string _type) => Matching(_key, _type).ForEach(_ad => _ad.SetEmpty());

    public void SetAdFailedToLoad(string? _key, string _type) => Matching(_key, _type).ForEach(_ad => _ad.SetFailedToLoad());

    /// <summary>
    /// The first match speaks for all of them. With no match the result is -1, which is none of the
    /// AdData states.
    /// </summary>
    public int GetAdState(string? _key, string _type) => Matching(_key, _type) is [var first, ..] ? first.state : -1;

    /// <summary>
    /// The answer is the same for every advert of the network: while one is showing, or the network
    /// is disabled, none can be shown.
    /// </summary>
    public bool CanShowAd(AdData _ad) => state == STATE_ENABLED;

    public void AdStarted() => ad_started = true;

    /// <summary>An advert that ran longer than the reward time counts as completed however it ended.</summary>
    public void AdCompleted(bool _completed)
    {
        // Without settings the comparison with null is false, and only the caller's word counts.
        // With a reward time of 20, a show broken off after 25 seconds is completed, and one of
        // exactly 20 is not.
        ad_completed = _completed || (Clock.UtcNow - ad_show_start).TotalSeconds > AppConfig.settings?.ad_reward_time;
        state = STATE_ENABLED;
        DebugConsole.instance?.UpdateLastAdInfo(title ?? "", ad_showing?.type ?? "", ad_completed);
    }

    public void TrackEvent(
        string? _eventType, AdLocation? _location, string? _adType, ImpressionData? _impression = null, bool _report = true)
    {
        // Events without a type or advert kind are dropped, as are those that arrive before the
        // network has a title.
        if (_eventType is null || _adType is null || title is null) return;
        // Requests are tracked only when the settings turn it on; missing settings count as off.
        if (_eventType == EVENT_REQUEST && AppConfig.settings is not { ad_requests_tracker_enabled: true }) return;

        UpdateSessionAdStats(_eventType, _adType);
        if (_eventType == EVENT_SHOW) AnalyticsHelper.IncreaseAdImpressionCounter();
        // Only this call is held back when _report is false; the counters above and the
        // event-specific tracking below still run.
        if (_report) AnalyticsHelper.TrackAdImpressions(title, _eventType, _location, _adType, _impression, AnalyticsHelper.ALL_TRACKERS);

        var keyword = _location?.keyword.keyword;
        switch (_eventType)
        {
            case EVENT_REVENUE:
                AnalyticsHelper.TrackAdRevenueEvents(title, _eventType, _location, _adType, _impression, AnalyticsHelper.ALL_TRACKERS);
                break;
            case EVENT_CLICK:
                RadoRovezListener.TrackAdClick(title, _impression?.ad_source, _adType, keyword);
                break;
            case EVENT_FINISHED:
                RadoRovezListener.TrackAdFinished(title, _impression?.ad_source, _adType, keyword);
                break;
        }
    }

    public void UpdateSessionAdStats(string _eventType, string _adType)
    {
        if (_eventType == EVENT_SHOW) AdServices.CountShow(_adType);
    }

    public void SetAdImpressionRate(AppConfigAdImpressionRate? _rate) => ad_impression_rate = _rate;

    /// <summary>
    /// The result tells a rate of 0 from no rate at all, as _rate is 0 in both cases. Kinds outside
    /// the switch, such as in_game, give false.
    /// </summary>
    public bool TryGetImpressionRate(string _adType, out double _rate)
    {
        var rate = _adType switch
        {
            AdData.TYPE_INTERSTITIAL => ad_impression_rate?.interstitial,
            AdData.TYPE_INTERSTITIAL_VIDEO => ad_impression_rate?.interstitial_video,
            AdData.TYPE_STATIC => ad_impression_rate?.@static,
            AdData.TYPE_VIDEO => ad_impression_rate?.video,
            AdData.TYPE_BANNER => ad_impression_rate?.banner,
            AdData.TYPE_MORE_APPS => ad_impression_rate?.more_apps,
            AdData.TYPE_PANEL => ad_impression_rate?.panel,
            AdData.TYPE_PLAYABLE => ad_impression_rate?.playable,
            _ => null,
        };
        _rate = rate ?? 0;
        return rate is not null;
    }

    /// <summary>No key stands for every key.</summary>
    private List<AdData> Matching(string? _key, string _type) => ads.FindAll(_ad => _ad.type == _type && (_key is null || _ad.key == _key));
}
