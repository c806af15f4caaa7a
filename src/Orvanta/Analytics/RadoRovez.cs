/*
 * Forwards custom events and page views to RadoRovezListener, filling in null for omitted details;
 * with no listener set, the report is dropped and _actionOnSent is not called.
 */
namespace Orvanta;

/// <summary>The game's way into the maker's analytics client.</summary>
public static class RadoRovez
{
    public static void TrackEvent(
        string _eventName, string? _category = null, string? _action = null, string? _label = null, double? _value = null,
        Action<int>? _actionOnSent = null) =>
        RadoRovezListener.TrackCustomEvent(_eventName, _category, _action, _label, _value, _actionOnSent);

    public static void TrackPageView(string _label, int? _timeSpent = null) => RadoRovezListener.TrackPageView(_label, _timeSpent);
}
