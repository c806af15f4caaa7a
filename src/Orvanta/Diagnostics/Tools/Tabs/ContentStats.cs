using System.Globalization;

namespace Orvanta.Utils.Debug.Console;

/// <summary>The advert core's counters, and a switch that shortens its timers for testing.</summary>
public sealed class ContentStats : Component, IConsoleContent
{
    public const string NOT_INITIALIZED = "AdServices Not Initialized";

    public required UiText text_forced_ads_timeout;
    public required UiText text_interstitial_show_counter;
    public required UiText text_interstitial_video_show_counter;
    public required UiText text_rewarded_show_counter;
    public required UiText text_total_ads_shown_counter;
    public required UiText shortened_timers_text;

    public bool shortened_timers;

    public static string ForcedTimeout(double _seconds) =>
        _seconds > 0 ? "Forced Ads Timeout: " + _seconds.ToString(".##", CultureInfo.InvariantCulture) : "Forced Ads Timeout: Ready To Show";

    public void SetInterstitialTimer()
    {
        shortened_timers = !shortened_timers;
        if (shortened_timers)
        {
            shortened_timers_text.Text = "Restore Timers";
            AdServices.ShortenTimers(1, 5);
            AdServices.SetupTestAds();
        }
        else
        {
            shortened_timers_text.Text = "Shorten Timers";
            AdServices.state = AdServices.STATE_LOADING_CONFIG;
        }
    }

    public void Refresh()
    {
        if (AppConfig.state != AppConfig.STATE_LOADED || AdServices.state != AdServices.STATE_ENABLED) return;

        text_forced_ads_timeout.Text = ForcedTimeout(AdServices.forced_ads_timeout);
        text_interstitial_show_counter.Text = $"Interstitials Shown: {AdServices.interstitials_shown}";
        text_interstitial_video_show_counter.Text = $"Interstitial Videos Shown: {AdServices.interstitial_videos_shown}";
        text_rewarded_show_counter.Text = $"Rewarded Videos Shown: {AdServices.rewarded_videos_shown}";
        text_total_ads_shown_counter.Text = $"Total Ads Shown: {AdServices.total_shown}";
    }

    protected override void Update() => Refresh();

    public static SceneObject Build()
    {
        var tab = ConsoleLook.NewTab("Tab");
        var column = tab.AddColumn("Column", 8).Stretched(16, 16, 12, 12);
        column.Alignment = Anchor.TopLeft;
        UiText Line(string _name, string _prefix) => ConsoleLook.Label(column, _name, _prefix + NOT_INITIALIZED).Sized(700, 28);
        var forced = Line(nameof(text_forced_ads_timeout), "Forced Ads Timeout: ");
        var interstitials = Line(nameof(text_interstitial_show_counter), "Interstitials Shown: ");
        var videos = Line(nameof(text_interstitial_video_show_counter), "Interstitial Videos Shown: ");
        var rewarded = Line(nameof(text_rewarded_show_counter), "Rewarded Videos Shown: ");
        var total = Line(nameof(text_total_ads_shown_counter), "Total Ads Shown: ");
        var timers = ConsoleLook.Button(column, nameof(SetInterstitialTimer), "Shorten Timers", 200);
        var stats = tab.Owner.Add(new ContentStats
        {
            text_forced_ads_timeout = forced,
            text_interstitial_show_counter = interstitials,
            text_interstitial_video_show_counter = videos,
            text_rewarded_show_counter = rewarded,
            text_total_ads_shown_counter = total,
            shortened_timers_text = ConsoleLook.LabelOf(timers)!,
        });
        timers.Clicked += stats.SetInterstitialTimer;
        return tab.Owner;
    }
}
