/*
 * Answers load and show requests by calling back whichever listeners have been set. A rewarded
 * video load reports success after a short delay, and its show spawns a placeholder card whose end
 * becomes the completed and closed events. The other kinds report no fill on load and an error on
 * show. InitNativeBridge has to run before any load or show, because it fetches the executor that
 * they all go through.
 */
namespace Orvanta.Ads;

/// <summary>A desktop has no adverts: a rewarded video is a short placeholder card, and every other kind finds nothing.</summary>
internal sealed class DesktopAdPlugin : INativeBridge
{
    private const float LOAD_TIME = 0.5f;
    private const string NOTHING_TO_SHOW = "NO_AD_ERROR";

    /// <summary>
    /// A listener stays null until it is set, and an event that finds none is dropped. The field is
    /// read when the callback runs, not when the request is made, so a listener set in between
    /// still hears the answer.
    /// </summary>
    private IPanelAdEventListener? panel;
    private IPlayableAdEventListener? playable;
    private IStaticAdEventListener? interstitial;
    private IVideoAdEventListener? video;
    private IVideoInterstitialAdEventListener? interstitialVideo;
    private ILoggerListener? logger;
    private readonly List<string> filters = [];
    private string targetCampaign = "";
    private MainThreadExecutor mainThread = null!;

    public void InitNativeBridge() => mainThread = MainThreadExecutor.Instance;

    public void Init() => logger?.OnLog("No adverts on this platform; rewarded videos are placeholders.");

    public void SetPanelAdListener(IPanelAdEventListener _listener) => panel = _listener;
    public void SetPlayableAdListener(IPlayableAdEventListener _listener) => playable = _listener;
    public void SetStaticAdListener(IStaticAdEventListener _listener) => interstitial = _listener;
    public void SetVideoAdListener(IVideoAdEventListener _listener) => video = _listener;
    public void SetVideoInterstitialListener(IVideoInterstitialAdEventListener _listener) => interstitialVideo = _listener;
    public void SetLoggerListener(ILoggerListener _listener) => logger = _listener;

    // With no campaigns to choose from, the filters and the target are only kept, so that a tester sees what was set.
    public void AddFilter(string _filter)
    {
        // A repeated filter is not added again, so one RemoveFilter call is enough to be rid of
        // it.
        if (!filters.Contains(_filter)) filters.Add(_filter);
    }

    public void RemoveFilter(string _filter) => filters.Remove(_filter);

    /// <summary>
    /// Callers get a new array, so changing it leaves the kept list alone.
    /// </summary>
    public string[] GetFilters() => [.. filters];

    public void SetTargetAdCampaign(string _campaignId) => targetCampaign = _campaignId;

    public string GetTargetAdCampaign() => targetCampaign;

    public void LoadRewardedVideo() => mainThread.CallLater(LOAD_TIME, () => video?.VideoLoaded(), _unscaled: true);
    public void ShowRewardedVideo() => mainThread.Execute(OpenCard);
    public void ShowCachedRewardedVideo() => ShowRewardedVideo();

    public void LoadInterstitial() => mainThread.Execute(() => interstitial?.StaticNoFill());
    public void ShowInterstitial() => mainThread.Execute(() => interstitial?.StaticError(NOTHING_TO_SHOW));
    public void ShowCachedInterstitial() => ShowInterstitial();

    public void LoadInterstitialVideo() => mainThread.Execute(() => interstitialVideo?.VideoInterstitialNoFill());
    public void ShowInterstitialVideo() => mainThread.Execute(() => interstitialVideo?.VideoInterstitialError(NOTHING_TO_SHOW));
    public void ShowCachedInterstitialVideo() => ShowInterstitialVideo();

    public void LoadPlayable() => mainThread.Execute(() => playable?.PlayableNoFill());
    public void ShowPlayable() => mainThread.Execute(() => playable?.PlayableError(NOTHING_TO_SHOW));
    public void ShowCachedPlayable() => ShowPlayable();

    public void LoadPanel() => mainThread.Execute(() => panel?.PanelNofill());
    public void ShowPanel(bool _animated, AdOffset _offset) => mainThread.Execute(() => panel?.PanelError(NOTHING_TO_SHOW));
    /// <summary>
    /// Nothing to hide, since ShowPanel only ever reports an error.
    /// </summary>
    public void HidePanel(bool _animated) { }

    private void OpenCard()
    {
        var card = PlaceholderAdTemplate.Build();
        // Completed has to come before closed: the listener settles the reward on closing, by
        // whether completion was reported. A card closed early raises only the closed event.
        card.Ended += _wasWatched =>
        {
            if (_wasWatched) video?.VideoCompleted();
            video?.VideoClosed();
        };
        card.Owner.Spawn().KeepAcrossScenes();
        // Opening resets the listener's completed mark, so it is reported here, ahead of the
        // card's end.
        video?.VideoOpened();
    }
}
