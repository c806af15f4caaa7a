namespace Orvanta;

/// <summary>A network for testers, whose every advert is a screen that names its place and asks how it should end.</summary>
public sealed class TestAdsWrapper : AdService
{
    public const int TRIES_LIMIT = 5;

    private const string UNDEFINED = "undefined";

    private int tries_counter;
    private bool try_show_ad;

    public TestAdsWrapper() => service_id = SERVICE_TEST_ADS;

    public static float RandomLoadTime => 0.5f;

    private static TestAdsController Controller => TestAdsController.instance!;

    public static AppConfigAdNetwork GetAdnetworkParameters() => new()
    {
        ad_network_id = SERVICE_TEST_ADS,
        keyword = "testads",
        title = "Test Ads",
        settings = new AppConfigAdNetworkSettings { enabled = true, allow_no_comp = true },
    };

    public override void Init()
    {
        Controller.SetCloseCallback(EventAdClosed);
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData _ad, AdPreferences _preferences)
    {
        if (_ad.state != AdData.STATE_EMPTY) return false;

        _ad.SetStartedLoading();
        if (!IsFullScreen(_ad) && _ad.type != AdData.TYPE_PANEL) return false;

        InvokeAfter(() => FinishLoading(_ad), RandomLoadTime);
        return true;
    }

    public override bool ShowAd(AdData _ad)
    {
        base.ShowAd(_ad);
        if (_ad.type == AdData.TYPE_PANEL)
        {
            Controller.ShowPanelAd();
            return true;
        }

        if (!IsFullScreen(_ad)) return false;

        state = STATE_SHOWING_AD;
        try_show_ad = true;
        tries_counter = 0;
        _ad.SetEmpty();
        UpdateSessionAdStats(EVENT_SHOW, _ad.type!);
        return true;
    }

    public override void HidePanelAd(bool _showAnimation) => Controller.HidePanelAd();

    /// <summary>Without the base's watchdog: a tester takes as long as they like.</summary>
    public override void Update()
    {
        if (try_show_ad) TryShowAd();
    }

    /// <summary>The tester's answer: the core hears it on its next frame.</summary>
    public void EventAdClosed(bool _completed) => AdCompleted(_completed);

    /// <summary>On the main thread, after the given time of the real clock.</summary>
    public static void InvokeAfter(Action _action, float _seconds) => Controller.CallLater(_seconds, _action, _unscaled: true);

    /// <summary>Waits a few frames for the place of the show, and shows it as undefined if none comes.</summary>
    private void TryShowAd()
    {
        if (location_showing is null && ++tries_counter <= TRIES_LIMIT) return;

        try_show_ad = false;
        Controller.ShowAd(location_showing?.ad.type ?? UNDEFINED, location_showing?.keyword.keyword ?? UNDEFINED);
    }

    private static bool IsFullScreen(AdData _ad) =>
        _ad.type is AdData.TYPE_INTERSTITIAL or AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_VIDEO;

    private void FinishLoading(AdData _ad)
    {
        SetAdLoaded(null, _ad.type!);
        RadoRovezListener.TrackAdLoaded(_ad.load_time, _ad.state == AdData.STATE_LOADED, null, _ad.attempt, title, _ad.type);
    }
}
