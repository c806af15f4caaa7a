namespace Orvanta;

/// <summary>Takes the reports of the kit and the game to the analytics client.</summary>
public interface IRadoRovezBaseListener
{
    void TrackCustomEvent(
        string _eventName, string? _category, string? _action, string? _label, double? _value, Action<int>? _actionOnSent);

    void TrackPageView(string _label, int? _timeSpent);
}
