namespace Zumbloos.Services.SavedDataRepository;

/// <summary>Which limited-time events are switched on; all are, until told otherwise.</summary>
public interface IGameContentSavedData
{
    void ChangeContentState(IEnumerable<(LimitedTimeEventsType Event, bool IsEnabled)> _states);
    bool IsLimitedTimeEventContentEnabled(LimitedTimeEventsType _event);
}
