/*
 * Remembers which limited-time events were switched on or off, in one saved dictionary.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IGameContentSavedData"/>
public sealed class GameContentSavedData : SavedStore<GameContentSavedData>, IGameContentSavedData
{
    private readonly SavedValue<Dictionary<LimitedTimeEventsType, bool>> events =
        SavedValue.Json<Dictionary<LimitedTimeEventsType, bool>>("LimitedTimeEventsContent");

    public void ChangeContentState(IEnumerable<(LimitedTimeEventsType Event, bool IsEnabled)> _states)
    {
        // Events left out of _states keep their setting, and the last entry wins for a repeated
        // event; one save follows the loop.
        foreach (var (type, isEnabled) in _states) events.Value[type] = isEnabled;
        events.Save();
    }

    public bool IsLimitedTimeEventContentEnabled(LimitedTimeEventsType _event) => events.Value.GetValueOrDefault(_event, true);
}
