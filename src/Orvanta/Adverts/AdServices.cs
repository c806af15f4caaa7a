/*
 * Runs the life of a full-screen advert as a state machine that Update advances once per call.
 * Init waits for configuration, and Update calls ReadAppConfig when the start conditions hold;
 * while enabled it preloads each advert in unique_ads. ShowAd checks CanShowAd, orders the ready
 * locations and tries them until one starts, which fills active_service, the callback and the
 * timer and enters STATE_SHOWING_AD. Update then watches the service and ends the show through
 * FinishShow, which answers the caller and returns to STATE_ENABLED. In-game adverts go to their
 * service without touching this show state.
 */
using Orvanta.Utils;

namespace Orvanta;

/// <summary>The game's one door to adverts: keeps them preloaded, shows the best one for a place and tells how it ended.</summary>
public static partial class AdServices
{
    public const int STATE_DISABLED = 0;
    public const int STATE_LOADING_CONFIG = 1;
    public const int STATE_WAITING_FOR_PRIVACY_SETTINGS = 2;
    public const int STATE_ENABLED = 3;
    public const int STATE_SHOWING_AD = 4;

    private const int DEFAULT_NEXT_AD_DELAY = 90;
    /// <summary>
    /// Seconds of capped frame time before a show that its service still reports as running is
    /// ended as not completed.
    /// </summary>
    private const float LONGEST_SHOW = 60;

    private static readonly List<IAdServiceInitBlocker> initBlockers = [];
    private static readonly HashSet<InGameAdUnit> in_game_ad_units = [];

    private static AdPreferences ad_load_preferences = AdPreferences.DefaultSettings;
    private static AdOffset panel_offset;
    /// <summary>
    /// Null between shows, and during a show whose caller passed no callback.
    /// </summary>
    private static OnAdFinished? onAdFinishedCallback;
    private static float adShowingStateTimer;

    /// <summary>Hears, once, whether the advert counts as completed.</summary>
    public delegate void OnAdFinished(bool _completed);

    public static event Action<int>? OnStateChange;
    public static event Action? OnAdImpression;
    public static event Action<InGameAdUnit>? OnAddInGameAdUnit;
    public static event Action<InGameAdUnit>? OnRemoveInGameAdUnit;
    public static event Action<Camera?>? OnCameraChange;

    public static int state
    {
        get;
        set
        {
            // Assigning the same state again raises no event, so listeners hear only real changes,
            // and they read the new value because the field is written first.
            if (field == value) return;

            field = value;
            OnStateChange?.Invoke(value);
        }
    }

    public static Camera? MainCamera
    {
        // A camera that was never set or is no longer alive gives way to Camera.Main, so the
        // answer can differ from the value last announced by OnCameraChange.
        get => field is { IsAlive: true } ? field : Camera.Main;
        set
        {
            field = value;
            OnCameraChange?.Invoke(value);
        }
    }

    public static AdService? active_service { get; private set; }
    public static DateTime start_show_ad { get; private set; }
    public static bool ad_completed { get; private set; }

    /// <summary>A forced advert may show only while this is below zero.</summary>
    public static double forced_ads_timeout { get; private set; }

    public static int next_ad_delay { get; private set; }

    public static int interstitials_shown { get; private set; }
    public static int interstitial_videos_shown { get; private set; }
    public static int rewarded_videos_shown { get; private set; }
    public static int playables_shown { get; private set; }
    public static int in_game_ads_shown { get; private set; }
    public static int total_shown => interstitials_shown + interstitial_videos_shown + rewarded_videos_shown;

    /// <summary>
    /// One blocker answering true is enough to hold the start back; a null entry counts as not
    /// blocking.
    /// </summary>
    private static bool MayStart =>
        AppConfig.state == AppConfig.STATE_LOADED && !initBlockers.Exists(static _blocker => _blocker?.ShouldBlock() == true);

    public static void Init()
    {
        forced_ads_timeout = 0;
        next_ad_delay = DEFAULT_NEXT_AD_DELAY;
        // A wait for privacy settings survives another Init, while any other state goes back to
        // loading the configuration.
        if (state != STATE_WAITING_FOR_PRIVACY_SETTINGS) state = STATE_LOADING_CONFIG;
    }

    public static void Update()
    {
        var delta = TimeUtils.CappedUnscaledDeltaTime;
        // Counts down in every state, also during a show, and goes on below zero, which is what
        // opens forced adverts.
        forced_ads_timeout -= delta;
        // Mutes the game while the active service is showing; the volume is written on each call,
        // so a master volume set elsewhere lasts only until the next one.
        AudioMixer.Current.MasterVolume = active_service is { state: AdService.STATE_SHOWING_AD } ? 0 : 1;
        if (state is not (STATE_DISABLED or STATE_LOADING_CONFIG))
        {
            // Services run before the switch below, so a show they end in this call is also
            // finished in this call.
            foreach (var service in ad_services) service.Update();
        }

        switch (state)
        {
            // Disabling in the middle of a show still answers the waiting caller; FinishShow then
            // leaves the state disabled.
            case STATE_DISABLED when active_service is not null:
                FinishShow(false);
                break;
            case STATE_LOADING_CONFIG when MayStart:
            case STATE_WAITING_FOR_PRIVACY_SETTINGS
                when !PrivacySettings.is_privacy_init_locked && PrivacySettings.is_privacy_settings_collected && MayStart:
                ReadAppConfig();
                break;
            case STATE_ENABLED:
                foreach (var ad in unique_ads) Preload(ad, delta);
                break;
            // The service leaving its showing state is the signal that the show is over, and its
            // own ad_completed decides the result.
            case STATE_SHOWING_AD when active_service is not { state: AdService.STATE_SHOWING_AD }:
                FinishShow(active_service is { ad_completed: true });
                break;
            // Reached only while the service still reports showing, so the timer runs down in this
            // guard alone: from 60, a delta of 0.02 leaves 59.98.
            case STATE_SHOWING_AD when (adShowingStateTimer -= delta) <= 0:
                FinishShow(false);
                break;
        }
    }

    public static void OnApllicationPause(bool _paused) => ad_services.ForEach(_service => _service.OnApplicationPause(_paused));

    public static void AddInitBlocker(IAdServiceInitBlocker _blocker) => initBlockers.Add(_blocker);

    /// <summary>For testers: adverts come sooner, and the forced ones after the given seconds.</summary>
    public static void ShortenTimers(int _next_ad_delay, double _forced_ads_timeout) =>
        (next_ad_delay, forced_ads_timeout) = (_next_ad_delay, _forced_ads_timeout);

    public static bool CanShowForcedAd(AdLocationKeyword _keyword) => AdLocation.IsLocationForced(_keyword) && forced_ads_timeout < 0;

    /// <summary>
    /// Raises the wait but never shortens it: with a delay of 90, a timeout of -5 becomes 90, while
    /// one of 200 stays 200.
    /// </summary>
    public static void ResetForcedAdTimeout() => forced_ads_timeout = Math.Max(forced_ads_timeout, next_ad_delay);

    public static bool CanShowAd(AdLocationKeyword _keyword, bool _skipNoFill = false)
    {
        if (state != STATE_ENABLED) return false;
        // Only forced locations are held back by the timeout; others may show while it is still
        // running.
        if (AdLocation.IsLocationForced(_keyword) && !CanShowForcedAd(_keyword)) return false;
        if (AppConfig.bundle_id_postfix == AppConfig.BUNDLE_ID_POSTFIX_FULL && !AdLocation.IsLocationSoft(_keyword)) return false;

        foreach (var location in ad_locations)
        {
            if (location.keyword == _keyword && IsKindEnabled(location.ad.type) && location.ad.IsReady) return true;
        }

        ReportMisconfiguration(_keyword.keyword);
        return false;
    }

    /// <summary>When this answers false, or the advert is for an in-game unit, the callback is never called.</summary>
    public static bool ShowAd(
        AdLocationKeyword _keyword, OnAdFinished? _onAdFinishedCallback = null, AdShowParameters? _parameters = null) =>
        CanShowAd(_keyword) && SelectLocations(_keyword).Exists(_location => TryShow(_location, _onAdFinishedCallback, _parameters));

    public static void HidePanelAd(bool _showAnimation = false) => ad_services.ForEach(_service => _service.HidePanelAd(_showAnimation));

    public static void HideBannerAd() => ad_services.ForEach(_service => _service.HideBannerAd());

    public static void SetPanelAdOffset(AdOffset _offset) => panel_offset = _offset;

    public static AdOffset GetPanelAdOffset() => panel_offset;

    public static void SetAdLoadPreferences(AdPreferences _preferences) => ad_load_preferences = _preferences;

    public static IReadOnlySet<InGameAdUnit> GetInGameAdUnits() => in_game_ad_units;

    public static void AddInGameAdUnit(InGameAdUnit _unit)
    {
        // The set refuses duplicates, so the event is raised once per actual registration, and
        // likewise for removal.
        if (in_game_ad_units.Add(_unit)) OnAddInGameAdUnit?.Invoke(_unit);
    }

    public static void RemoveInGameAdUnit(InGameAdUnit _unit)
    {
        if (in_game_ad_units.Remove(_unit)) OnRemoveInGameAdUnit?.Invoke(_unit);
    }

    public static void InvokeImpressionEvent() => OnAdImpression?.Invoke();

    internal static void CountShow(string _type)
    {
        // A type outside these five changes no counter. Playables and in-game adverts are counted
        // here but left out of total_shown.
        if (_type == AdData.TYPE_INTERSTITIAL) interstitials_shown++;
        else if (_type == AdData.TYPE_INTERSTITIAL_VIDEO) interstitial_videos_shown++;
        else if (_type == AdData.TYPE_VIDEO) rewarded_videos_shown++;
        else if (_type == AdData.TYPE_PLAYABLE) playables_shown++;
        else if (_type == AdData.TYPE_IN_GAME) in_game_ads_shown++;
    }

    /// <summary>
    /// Reads the settings without a null check, so it must run only once they are loaded; CanShowAd
    /// checks for STATE_ENABLED first. A null or unlisted type counts as enabled.
    /// </summary>
    private static bool IsKindEnabled(string? _type) => _type switch
    {
        AdData.TYPE_INTERSTITIAL or AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_STATIC => AppConfig.settings!.interstitial_ads_enabled,
        AdData.TYPE_VIDEO => AppConfig.settings!.rewarded_ads_enabled,
        _ => true,
    };

    private static void Preload(AdData _ad, float _delta)
    {
        // A loaded advert keeps its timeout untouched. For others it drops by the delta, and
        // nothing happens until it reaches zero: 0.5 less 0.02 leaves 0.48 and returns.
        if (_ad.state == AdData.STATE_LOADED || (_ad.preload_timeout -= _delta) > 0) return;

        try
        {
            // An advert still loading when its timeout runs out is given up and emptied; a new
            // load can start only in a later call. An exception is logged here so that the
            // remaining adverts still get their turn.
            if (_ad.state == AdData.STATE_LOADING) _ad.SetEmpty();
            else if (_ad.CanLoadAd()) _ad.ad_service?.LoadAd(_ad, ad_load_preferences);
        }
        catch (Exception error)
        {
            OrvaLogger.Log($"Failed to load ad from ad service ID: {_ad.ad_service?.title} with error: {error}");
        }
    }

    /// <summary>By priority, except that the configured queue of networks, used up one entry a show, may pick the first.</summary>
    private static List<AdLocation> SelectLocations(AdLocationKeyword _keyword)
    {
        var ready = ad_locations
            .Where(_place => _place.keyword == _keyword && _place.ad.IsReady)
            .OrderBy(_place => _place.priority)
            .ToList();
        // With fewer than two candidates there is nothing to reorder, so the queue is not used up.
        // The type of the top-priority advert chooses the queue.
        if (ready.Count < 2 || !ad_priorities.TryGetValue(ready[0].ad.type ?? "", out var queue)) return ready;

        foreach (var networkId in queue)
        {
            var index = ready.FindIndex(_place => _place.ad.ad_network_id == networkId);
            if (index < 0) continue;

            // Removing during the enumeration works only because the loop breaks before asking for
            // another entry. With ready networks A, B and queue C, B, A, entry C is skipped but
            // kept, B is removed, and the order becomes B, A. It is a swap, so the former first
            // takes the place of the chosen one.
            queue.Remove(networkId);
            (ready[0], ready[index]) = (ready[index], ready[0]);
            break;
        }

        return ready;
    }

    private static bool TryShow(AdLocation _location, OnAdFinished? _callback, AdShowParameters? _parameters)
    {
        var service = _location.ad.ad_service!;
        // Must come before the show, since the advert implementations read the location from the
        // advert when they start it.
        _location.ad.UpdateAdLocation(_location);
        try
        {
            // An in-game show returns here, leaving the state, the timer and active_service alone,
            // so several can run beside a full-screen show.
            if (_parameters is { in_game_ad_unit: not null }) return service.ShowInGameAd(_location.ad, _parameters);
            if (!service.ShowAd(_location.ad)) return false;
        }
        catch (Exception error)
        {
            OrvaLogger.Log($"Failed to show ad from ad service ID: {service.title} with error: {error.Message}");
            // False makes ShowAd go on to the next location in its list.
            return false;
        }

        OrvaLogger.Log($"AdServices.ShowAd, service: {service.service_id}, no_comp: {PrivacySettings.age_over_kids_protection_limit}, "
            + $"data: {PrivacySettings.consent_to_collect_data}");
        active_service = service;
        onAdFinishedCallback = _callback;
        start_show_ad = Clock.UtcNow;
        adShowingStateTimer = LONGEST_SHOW;
        // Set last, so that listeners of OnStateChange already find the service, the start time
        // and the timer of this show.
        state = STATE_SHOWING_AD;
        return true;
    }

    /// <summary>A tester showed a slot from the console: the core follows that show as its own, with nobody to answer.</summary>
    internal static void ShowFromConsole(AdService _service, AdData _ad)
    {
        // A running show keeps its callback; taking over here would leave its caller unanswered.
        if (state == STATE_SHOWING_AD) return;
        active_service = _service;
        onAdFinishedCallback = null;
        start_show_ad = Clock.UtcNow;
        adShowingStateTimer = LONGEST_SHOW;
        state = STATE_SHOWING_AD;
    }

    /// <summary>Every way out of a show comes through here, so that the caller is answered exactly once.</summary>
    private static void FinishShow(bool _completed)
    {
        // The callback is copied and cleared before it is called, so it cannot be answered twice.
        // While it runs, the state has not yet returned to enabled, so a ShowAd made from inside
        // it is refused.
        var callback = onAdFinishedCallback;
        ad_completed = _completed;
        onAdFinishedCallback = null;
        ResetForcedAdTimeout();
        Log.Guard(() => callback?.Invoke(_completed));
        active_service = null;
        // Comes after active_service is cleared, so a listener that starts a new show on this
        // change does not have its service wiped. A disabled state is left as it is.
        if (state == STATE_SHOWING_AD) state = STATE_ENABLED;
    }
}
