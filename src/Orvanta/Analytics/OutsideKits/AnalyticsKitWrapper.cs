/*
 * Gathers analytics events and passes them to Kit. Until the configuration is loaded, LogEvent
 * puts events in a static queue; a routine begun in OnStart waits for the load, asks
 * AnalyticsCountryGate whether the kit may collect, and then empties the queue into it in order.
 * The advert methods build on LogEvent, with AdMilestones choosing the names.
 */
namespace Orvanta;

/// <summary>Switches the analytics kit on or off once the configuration is known, and holds its events until then.</summary>
public sealed class AnalyticsKitWrapper : Component
{
    public const string CUSTOM_EVENT_NAME = "custom_event";

    private const int MOST_HELD_EVENTS = 100;

    private static readonly Queue<KitEvent> heldEvents = [];

    public static LocalEventKit Kit { get; } = new() { Name = "AnalyticsKit" };
    public static bool analytics_enabled => Kit.IsCollecting;
    /// <summary>
    /// Tells that the choice has been made, not that the kit is on: where the gate refuses, this is
    /// true and analytics_enabled is false.
    /// </summary>
    public static bool is_initialized { get; private set; }

    public static void LogEvent(string _name, params (string, object?)[] _parameters)
    {
        // The queue keeps the earliest events: once 100 are held, further ones are dropped until
        // the kit is initialized.
        if (is_initialized) Kit.LogEvent(_name, _parameters);
        else if (heldEvents.Count < MOST_HELD_EVENTS) heldEvents.Enqueue(new KitEvent(_name, _parameters));
    }

    public static void TrackEvent(string _category, string _action, string _label, double _value) =>
        LogEvent(CUSTOM_EVENT_NAME, ("category", _category), ("action", _action), ("label", _label), ("value", _value));

    public static void TrackGenericEvent(string _name) => Kit.LogEvent(_name);

    public static void TrackAdImpressionEvent(string _network, string _adType, string _count, ImpressionData? _impression)
    {
        (string, object?)[] earning =
            _impression is null ? [] : [.. Describe(_impression), ("currency", "USD"), ("revenue", _impression.value)];
        LogEvent(AdMilestones.AD_FINISHED, [.. AdMilestones.Describe(_network, _adType, _count), .. earning]);
        TrackAdImpressionMilestoneEvents(_count);
    }

    /// <summary>
    /// The lambda is needed because LogEvent takes a params array, so its method group does not fit
    /// Action&lt;string&gt;.
    /// </summary>
    public static void TrackAdImpressionMilestoneEvents(string _count) => AdMilestones.TrackLifetime(_count, _name => LogEvent(_name));

    public static void TrackAdImpressionDay(string _day) => LogEvent("ad_impression_day", ("day", _day));

    public static void TrackAdFirst24hImpressions(int _daysSinceInstall, string _count) =>
        AdMilestones.TrackFirstDay(_daysSinceInstall, _count, _name => LogEvent(_name));

    /// <summary>
    /// Leaves out currency and value, which each caller adds under its own labels.
    /// </summary>
    internal static (string, object?)[] Describe(ImpressionData _ad) =>
        [("ad_platform", _ad.ad_platform), ("ad_source", _ad.ad_source), ("ad_unit_name", _ad.ad_unit_name), ("ad_format", _ad.ad_format)];

    protected override void OnStart() => StartRoutine(InitializeAnalyticsKit());

    private static IEnumerator InitializeAnalyticsKit()
    {
        while (AppConfig.state != AppConfig.STATE_LOADED) yield return null;

        // Set before the queue is emptied, since the kit keeps an event only while it is
        // collecting. If the gate refuses, the held events still leave the queue but are not kept.
        Kit.IsCollecting = AnalyticsCountryGate.CanSendEvent();
        is_initialized = true;
        OrvaLogger.Log($"Analytics kit initialized, collecting: {analytics_enabled}");
        while (heldEvents.TryDequeue(out var held)) Kit.LogEvent(held.Name, held.Parameters);
    }
}
