/*
 * Switches the attribution kit on and logs app openings and advert counts to it. AddInitEvent must
 * be called before the configuration event is raised; the handler then passes the key and secret
 * to Init, which sets the kit's properties, starts collecting and logs app_open. On a first run,
 * Update logs first_open a little later.
 */
namespace Orvanta;

/// <summary>Starts the attribution kit in its mode for children, if the configuration brings its key and secret.</summary>
public sealed class AttributionKitWrapper : Component
{
    public const int SESSION_TIMEOUT = 43200;

    private double first_open_timeout = 5;

    public static LocalEventKit Kit { get; } = new() { Name = "AttributionKit" };
    public static bool is_initialized => Kit.IsCollecting;
    public static bool first_open_tracked { get; private set; }

    public static void AddInitEvent() => AppConfig.OnConfigInitialized += AppConfig_OnConfigInitialized;

    public static void Init(string? _key, string? _secret)
    {
        // A second call does nothing once the kit collects, so app_open is not repeated by it. A
        // missing key or secret leaves the kit off, and a later call may still start it.
        if (is_initialized || string.IsNullOrEmpty(_key) || string.IsNullOrEmpty(_secret)) return;

        Kit.Properties["session_timeout"] = SESSION_TIMEOUT;
        // Whole gigabytes, at least 1: 6144 MB gives 6, and 512 MB rounds to 0 and is raised to 1.
        Kit.Properties["ram"] = Math.Max(1, (int)Math.Round(Host.Current.MemoryMegabytes / 1024.0));
        Kit.Properties["limited_data_sharing"] = true;
        Kit.Properties["under_13"] = true;
        // Must come before AppOpenEvent, or the kit would not keep that event.
        Kit.IsCollecting = true;
        OrvaLogger.Log("Attribution kit initialized");
        AppOpenEvent();
    }

    public static void TrackEvent(string _name) => Kit.LogEvent(_name);

    public static void AppOpenEvent() => TrackEvent("app_open");

    public static void FirstAppOpenEvent()
    {
        TrackEvent("first_open");
        // Stays false if the kit was off, so Update can still log the event once the kit is on.
        first_open_tracked = is_initialized;
    }

    public static void TrackAdImpressionEvent(string _network, string _adType, string _count)
    {
        Kit.LogEvent(AdMilestones.AD_FINISHED, AdMilestones.Describe(_network, _adType, _count));
        TrackAdImpressionMilestoneEvents(_count);
    }

    public static void TrackAdImpressionMilestoneEvents(string _count) => AdMilestones.TrackLifetime(_count, TrackEvent);

    public static void TrackAdFirst24hImpressions(int _daysSinceInstall, string _count) =>
        AdMilestones.TrackFirstDay(_daysSinceInstall, _count, TrackEvent);

    protected override void Update()
    {
        // The countdown stands last so that time is taken off only while the kit is on, in a first
        // run, and before first_open is logged.
        if (is_initialized && SavedData.first_run && !first_open_tracked && (first_open_timeout -= Time.Delta) < 0) FirstAppOpenEvent();
    }

    private static void AppConfig_OnConfigInitialized()
    {
        // Unsubscribes itself, so the handler runs once for each AddInitEvent.
        AppConfig.OnConfigInitialized -= AppConfig_OnConfigInitialized;
        Init(AppConfig.settings?.attribution_api_key, AppConfig.settings?.attribution_api_secret);
    }
}
