namespace Orvanta;

/// <summary>Passes reports to the one listener, and drops them while there is none.</summary>
public static class RadoRovezListener
{
    private static IRadoRovezBaseListener? radoRovezListener;

    public static void SetListener(IRadoRovezBaseListener _listener) => radoRovezListener = _listener;

    public static void TrackCustomEvent(
        string _eventName, string? _category, string? _action, string? _label, double? _value, Action<int>? _actionOnSent) =>
        radoRovezListener?.TrackCustomEvent(_eventName, _category, _action, _label, _value, _actionOnSent);

    public static void TrackPageView(string _label, int? _timeSpent) => radoRovezListener?.TrackPageView(_label, _timeSpent);
}
