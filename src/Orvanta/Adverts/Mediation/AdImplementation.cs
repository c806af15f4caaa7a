/*
 * Adapts the mediation kit's advert units to the service in VelmixWrapper. LoadAd and ShowAd drive
 * a unit, and its events come back to update the advert's state, report completion and track
 * analytics through adService. Full-screen kinds share FullScreenAd and keep one unit for life,
 * while BannerAd builds a new one for each load. ShowAd arms a one-shot flag that the impression
 * event and a delayed fallback compete for.
 */
using Orvanta.Utils.Debug;
using Orvanta.VelmixMediation.Extensions;

namespace Orvanta.VelmixMediation;

/// <summary>
/// One kind of the mediation's adverts. Every full-screen show is tracked as exactly one "show": with the kit's impression
/// data when it comes within a second of the display, without it otherwise; whichever comes first wins.
/// </summary>
public abstract class AdImplementation(string _adUnitId, VelmixWrapper _adService)
{
    public const int IMPRESSION_WAIT_TIME_MS = 1000;

    public string adUnitId { get; } = _adUnitId;
    public VelmixWrapper adService { get; } = _adService;
    public string adType { get; protected set; } = "";
    /// <summary>
    /// The latest data received, null before the first; finish and click events send it along.
    /// </summary>
    public ImpressionData? impressionData { get; protected set; }

    private bool canTrackImpressionEvent;

    /// <summary>Reading it clears it: a one-shot.</summary>
    public bool CanTrackImpressionEvent
    {
        get
        {
            // Both users of the flag run through MainThreadExecutor, so reading and then clearing
            // it needs no lock.
            var value = canTrackImpressionEvent;
            canTrackImpressionEvent = false;
            return value;
        }
        set => canTrackImpressionEvent = value;
    }

    public abstract bool LoadAd(AdData _ad, AdPreferences _preferences);

    public abstract bool ShowAd(AdData _ad);

    /// <summary>Starts the fallback: a second later, on the main thread, the show is tracked without data unless it already was.</summary>
    public void OnAdDisplayed(string _adType) => _ = WaitForImpression(_adType);

    /// <summary>May come on any thread; the data is converted and tracked on the main thread.</summary>
    public void OnImpressionReadyEvent(VelmixImpression _impression) => MainThreadExecutor.Instance.Execute(() =>
    {
        // Stored even when the fallback has already tracked the show, so later click and finish
        // events can still carry it.
        impressionData = _impression.ToBaseImpressionData();
        TryTrackEvent(adType, impressionData);
    });

    public void TryTrackEvent(string _adType, ImpressionData? _data)
    {
        // Data 300 ms after the display takes the flag and is tracked, and the fallback at 1000 ms
        // stops here. Data at 1400 ms comes after the fallback has tracked null, so it stops here
        // instead.
        if (!CanTrackImpressionEvent) return;
        SDKDebug.Log(SDKDebug.ServiceName.VelmixMediation,
            $"Velmix Mediation: AdImplementation tracking impression event for {_adType}, Impression Data is null: {(_data is null ? "True" : "False")}");
        adService.TrackEvent(AdService.EVENT_SHOW, adService.location_showing, _adType, _data);
    }

    protected static void Log(string _line) => SDKDebug.Log(SDKDebug.ServiceName.VelmixMediation, _line);

    private async Task WaitForImpression(string _adType)
    {
        try
        {
            // The wait resumes off the main thread, hence the executor on the next step. Nobody
            // awaits this task, so an exception left uncaught would go unnoticed.
            await Task.Delay(IMPRESSION_WAIT_TIME_MS).ConfigureAwait(false);
            MainThreadExecutor.Instance.Execute(() => TryTrackEvent(_adType, null));
        }
        catch (Exception)
        {
            // The wait ends quietly; the impression path may still track the show.
        }
    }
}

/// <summary>Interstitial and rewarded adverts share their loads, shows and events; only the reward and the log differ.</summary>
public abstract class FullScreenAd : AdImplementation
{
    private readonly string eventPrefix;
    private readonly string gone;

    protected FullScreenAd(string _adUnitId, VelmixWrapper _owner, string _adType, string _eventPrefix, string _gone, IVelmixAdUnit _unit)
        : base(_adUnitId, _owner)
    {
        adType = _adType;
        eventPrefix = _eventPrefix;
        gone = _gone;
        adUnit = _unit;
    }

    public IVelmixAdUnit adUnit { get; }
    /// <summary>
    /// The advert of the last real load request. Kit events do not name the advert, so the load
    /// tracking takes it from here.
    /// </summary>
    public AdData? lastLoadData { get; private set; }

    public override bool LoadAd(AdData _ad, AdPreferences _preferences)
    {
        // A unit that already holds an advert needs no request: the advert is marked loaded and
        // lastLoadData stays as it was. True therefore means loaded or loading, not ready to show.
        if (adUnit.IsReady)
        {
            _ad.SetLoaded();
            return true;
        }

        lastLoadData = _ad;
        // Marked before the request, so an answer raised inside Load finds the advert already
        // loading.
        _ad.SetStartedLoading();
        adUnit.Load();
        return true;
    }

    public override bool ShowAd(AdData _ad)
    {
        if (!adUnit.IsReady)
        {
            Log(gone);
            // The unit lost its advert since it was marked loaded; emptying it lets AdServices
            // preload it again.
            _ad.SetEmpty();
            return false;
        }

        // Armed before Show, so an impression that arrives during the call is not dropped.
        CanTrackImpressionEvent = true;
        adUnit.Show(_ad.ad_location?.keyword.keyword);
        OnShowStarted();
        // AdServices.Update treats a service in this state as still showing, and its leaving the
        // state as the end of the show.
        adService.state = AdService.STATE_SHOWING_AD;
        return true;
    }

    protected virtual void OnShowStarted() { }

    /// <summary>What the close reports as completed.</summary>
    protected abstract bool Completed { get; }

    protected void Event(string _name, object _description) => Log($"{eventPrefix}{_name}\n{_description}");

    protected void OnLoaded(VelmixAdInfo _info)
    {
        Event(nameof(OnLoaded), _info);
        adService.SetAdLoaded(null, adType);
        adService.TrackRadorovezAdLoadEvent(lastLoadData, null);
        adService.TrackEvent(AdService.EVENT_LOADED, adService.location_showing, adType);
    }

    protected void OnLoadFailed(VelmixError _error)
    {
        Event(nameof(OnLoadFailed), _error);
        adService.SetAdFailedToLoad(null, adType);
        // A null second argument marks success in OnLoaded; here it carries the code, so code 7
        // gives failedToLoad_code_7.
        adService.TrackRadorovezAdLoadEvent(lastLoadData, $"failedToLoad_code_{_error.Code}");
    }

    protected void OnDisplayed(VelmixAdInfo _info)
    {
        Event("OnAdDisplayed", _info);
        OnAdDisplayed(adType);
    }

    protected void OnAdClosed(VelmixAdInfo _info)
    {
        Event(nameof(OnAdClosed), _info);
        // The result has to be in place before the state changes, because AdServices reads
        // ad_completed once the service is no longer showing.
        adService.AdCompleted(Completed);
        adService.state = AdService.STATE_ENABLED;
        adService.TrackEvent(AdService.EVENT_FINISHED, adService.location_showing, adType, impressionData);
        // The used advert is emptied last, which opens the way for the next preload.
        adService.SetAdEmpty(null, adType);
    }

    protected void OnAdClicked(VelmixAdInfo _info)
    {
        Event(nameof(OnAdClicked), _info);
        adService.TrackEvent(AdService.EVENT_CLICK, adService.location_showing, adType, impressionData);
    }

    protected void OnAdDisplayFailed(VelmixError _error, VelmixAdInfo _info)
    {
        Event(nameof(OnAdDisplayFailed), _error);
        adService.SetAdFailedToLoad(null, adType);
        // Passes false outright rather than Completed, which for an interstitial is true even
        // though nothing was displayed.
        adService.AdCompleted(false);
    }

    protected void OnAdInfoChanged(VelmixAdInfo _info) => Event(nameof(OnAdInfoChanged), _info);
}

public sealed class InterstitialAd : FullScreenAd
{
    public InterstitialAd(string _adUnitId, VelmixWrapper _owner)
        : base(_adUnitId, _owner, AdData.TYPE_INTERSTITIAL, "Velmix Mediation: Interstitial ad event ",
            "Velmix Mediation: Interstitial ad is no longer available!", VelmixKit.Current.CreateInterstitial(_adUnitId))
    {
        // Subscribed once, as this same unit serves every load and show of the object.
        adUnit.Loaded += OnLoaded;
        adUnit.LoadFailed += OnLoadFailed;
        adUnit.Displayed += OnDisplayed;
        adUnit.Closed += OnAdClosed;
        adUnit.Clicked += OnAdClicked;
        adUnit.DisplayFailed += OnAdDisplayFailed;
        adUnit.AdInfoChanged += OnAdInfoChanged;
        adUnit.ImpressionReady += OnImpressionReadyEvent;
    }

    /// <summary>
    /// There is no reward to earn, so any close counts as completed.
    /// </summary>
    protected override bool Completed => true;
}

public sealed class RewardedAd : FullScreenAd
{
    public RewardedAd(string _adUnitId, VelmixWrapper _owner)
        : base(_adUnitId, _owner, AdData.TYPE_VIDEO, "Velmix Mediation: Rewarded video Event ",
            "Velmix Mediation: Rewarded ad is no longer available!", VelmixKit.Current.CreateRewarded(_adUnitId))
    {
        adUnit.Loaded += OnLoaded;
        adUnit.LoadFailed += OnLoadFailed;
        adUnit.Displayed += OnDisplayed;
        adUnit.DisplayFailed += OnAdDisplayFailed;
        adUnit.Rewarded += OnRewarded;
        adUnit.Clicked += OnAdClicked;
        adUnit.Closed += OnAdClosed;
        adUnit.AdInfoChanged += OnAdInfoChanged;
        adUnit.ImpressionReady += OnImpressionReadyEvent;
    }

    /// <summary>The kit granted the reward during the current show.</summary>
    public bool completed { get; private set; }

    protected override bool Completed => completed;

    /// <summary>
    /// The object is reused, so without this a reward from one show would make the next count as
    /// completed even if closed early.
    /// </summary>
    protected override void OnShowStarted() => completed = false;

    private void OnRewarded(VelmixAdInfo _info)
    {
        Event(nameof(OnRewarded), _info);
        // Counts only if it arrives before Closed, since OnAdClosed reads the value at that
        // moment.
        completed = true;
    }
}

/// <summary>Banners: a new unit for every load, shown and hidden on request; a banner show never holds the service.</summary>
public sealed class BannerAd : AdImplementation
{
    public BannerAd(string _adUnitId, VelmixWrapper _owner)
        : base(_adUnitId, _owner) => adType = AdData.TYPE_BANNER;

    public IVelmixBannerUnit? adUnit { get; private set; }

    public override bool LoadAd(AdData _ad, AdPreferences _preferences)
    {
        Log("Velmix Mediation: Load banner ad");
        // The previous unit is released first, because adUnit is about to be overwritten and would
        // no longer lead to it.
        if (adUnit is not null)
        {
            adUnit.DestroyAd();
            adUnit.Dispose();
        }

        // An option outside the three gives null, which goes into the configuration as no explicit
        // size.
        VelmixBannerSize? size = _preferences.BannerSize switch
        {
            AdPreferences.BannerSizeOptions.Small => VelmixBannerSize.Standard,
            AdPreferences.BannerSizeOptions.Large => VelmixBannerSize.Large,
            AdPreferences.BannerSizeOptions.Smart => VelmixBannerSize.Adaptive,
            _ => null,
        };
        // Every position other than Top ends up at the bottom centre.
        var position = _preferences.BannerPosition == AdPreferences.BannerPositionOptions.Top
            ? VelmixBannerPosition.TopCenter
            : VelmixBannerPosition.BottomCenter;
        var configuration = new VelmixBannerConfiguration(_ad.ad_location?.keyword.keyword, false, true, position, size, -1);

        var unit = VelmixKit.Current.CreateBanner(adUnitId, configuration);
        unit.Loaded += _info => BannerEvent("OnAdLoadedEvent", _info, () => adService.SetAdLoaded(null, AdData.TYPE_BANNER));
        unit.LoadFailed += _error => BannerEvent("OnAdLoadFailedEvent", _error, () => adService.SetAdFailedToLoad(null, AdData.TYPE_BANNER));
        unit.Displayed += _info => BannerEvent("OnAdDisplayedEvent", _info);
        unit.DisplayFailed += (_error, _) => BannerEvent("OnAdDisplayFailedEvent", _error);
        unit.Clicked += _info => BannerEvent("OnAdClickedEvent", _info,
            () => adService.TrackEvent(AdService.EVENT_CLICK, adService.location_showing, AdData.TYPE_BANNER, impressionData));
        unit.Collapsed += _info => BannerEvent("OnAdCollapsedEvent", _info);
        unit.LeftApplication += _info => BannerEvent("OnAdLeftApplicationEvent", _info);
        unit.Expanded += _info => BannerEvent("OnAdExpandedEvent", _info);
        unit.ImpressionReady += OnImpressionReadyEvent;
        adUnit = unit;

        // Called after the handlers are attached and adUnit is set, so an answer raised at once is
        // heard and finds the new unit.
        unit.Load();
        _ad.SetStartedLoading();
        return true;
    }

    public override bool ShowAd(AdData _ad)
    {
        Log("Velmix Mediation: Show banner ad");
        adUnit?.Show();
        // False even when the banner appears, so the result says nothing about success. It keeps a
        // banner from being taken for a full-screen show, which would hold the service until it
        // ended.
        return false;
    }

    public void Hide()
    {
        Log("Velmix Mediation: Hide banner ad");
        adUnit?.Hide();
    }

    private static void BannerEvent(string _name, object _description, Action? _then = null)
    {
        Log($"Velmix Mediation: banner {_name} event\n{_description}");
        // Runs after the log line; events given no action are only logged.
        _then?.Invoke();
    }
}
