/*
 * Guards the one plugin instance behind a singleton. Loads, shows and hides go through Initialized
 * and do nothing before Init, while filter and target requests are queued and run once Init has
 * finished. Listeners and settings go to the plugin at once in either state. InitNativeBridge
 * comes before Init, as the plugin needs its executor for everything it answers later.
 */
namespace Orvanta.Ads;

/// <summary>The entry point of the maker's own advert network; loads and shows are dropped until it is initialised.</summary>
public sealed partial class OrvaAds
{
    /// <summary>
    /// Typed as the interface because the settings calls are not declared by DesktopAdPlugin
    /// itself.
    /// </summary>
    private static readonly INativeBridge orvaAds = new DesktopAdPlugin();

    /// <summary>
    /// Requests made before Init, joined into one delegate that runs them in the order they were
    /// added.
    /// </summary>
    private static Action? waitingForInit;

    private OrvaAds() { }

    public static OrvaAds Instance { get; } = new();
    public static bool is_initialized { get; private set; }

    /// <summary>
    /// Null before Init, so that a ?. call on it skips the request without an error or a callback.
    /// </summary>
    private static INativeBridge? Initialized => is_initialized ? orvaAds : null;

    public static void AddFilter(string _filter) => AfterInit(() => orvaAds.AddFilter(_filter));
    public static void RemoveFilter(string _filter) => AfterInit(() => orvaAds.RemoveFilter(_filter));
    public static Task<string[]> GetFilters() => AskAfterInit(orvaAds.GetFilters);
    public static void SetTargetAdCampaign(string _campaignId) => AfterInit(() => orvaAds.SetTargetAdCampaign(_campaignId));
    public static Task<string> GetTargetAdCampaign() => AskAfterInit(orvaAds.GetTargetAdCampaign);

    public void InitNativeBridge() => orvaAds.InitNativeBridge();

    public void Init()
    {
        // A second call does nothing, so the plugin is started once.
        if (is_initialized) return;

        orvaAds.Init();
        // Set before the queue is handed over, so that a request made by a queued one goes
        // straight to the plugin instead of into the queue.
        is_initialized = true;
        MainThreadExecutor.Instance.Execute(waitingForInit);
        // The executor already holds the delegate, so clearing the field loses nothing.
        waitingForInit = null;
    }

    public void SetPanelAdListener(IPanelAdEventListener _listener) => orvaAds.SetPanelAdListener(_listener);
    public void SetPlayableAdListener(IPlayableAdEventListener _listener) => orvaAds.SetPlayableAdListener(_listener);
    public void SetStaticAdListener(IStaticAdEventListener _listener) => orvaAds.SetStaticAdListener(_listener);
    public void SetVideoAdListener(IVideoAdEventListener _listener) => orvaAds.SetVideoAdListener(_listener);
    public void SetVideoInterstitialListener(IVideoInterstitialAdEventListener _listener) =>
        orvaAds.SetVideoInterstitialListener(_listener);
    public void SetLoggerListener(ILoggerListener _listener) => orvaAds.SetLoggerListener(_listener);
    public void SetConversionModelUpdateListener(IOnConversionModelUpdate _listener) => orvaAds.SetConversionModelListener(_listener);
    public ConversionModel? GetConversionModel() => orvaAds.GetConversionModel();

    public void LoadInterstitial() => Initialized?.LoadInterstitial();
    public void ShowInterstitial() => Initialized?.ShowInterstitial();
    public void ShowCachedInterstitial() => Initialized?.ShowCachedInterstitial();
    public void LoadInterstitialVideo() => Initialized?.LoadInterstitialVideo();
    public void ShowInterstitialVideo() => Initialized?.ShowInterstitialVideo();
    public void ShowCachedInterstitialVideo() => Initialized?.ShowCachedInterstitialVideo();
    public void LoadRewardedVideo() => Initialized?.LoadRewardedVideo();
    public void ShowRewardedVideo() => Initialized?.ShowRewardedVideo();
    public void ShowCachedRewardedVideo() => Initialized?.ShowCachedRewardedVideo();
    public void LoadPlayable() => Initialized?.LoadPlayable();
    public void ShowPlayable() => Initialized?.ShowPlayable();
    public void ShowCachedPlayable() => Initialized?.ShowCachedPlayable();
    public void LoadPanel() => Initialized?.LoadPanel();
    /// <summary>
    /// The offset is looked up at each show, and not at all before Init, since ?. skips the
    /// arguments too.
    /// </summary>
    public void ShowPanel(bool _animated) => Initialized?.ShowPanel(_animated, AdServices.GetPanelAdOffset());
    public void HidePanel(bool _animated) => Initialized?.HidePanel(_animated);

    private static void AfterInit(Action _request)
    {
        if (is_initialized) _request();
        else waitingForInit += _request;
    }

    /// <summary>
    /// The task is created unstarted and run as a queued request. After Init it is finished when
    /// this returns; before Init it stays pending, so await it rather than block the thread that
    /// has to call Init. An exception in the question is kept in the task.
    /// </summary>
    private static Task<T> AskAfterInit<T>(Func<T> _question)
    {
        var answer = new Task<T>(_question);
        AfterInit(answer.RunSynchronously);
        return answer;
    }
}
