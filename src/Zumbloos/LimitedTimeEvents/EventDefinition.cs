using Zumbloos.LTE.Minigames;
using Zumbloos.Services.SavedDataRepository.LTE;

namespace Zumbloos.LTE;

/// <summary>
/// One event as the game knows it before it runs: its kind (by which the settings' calendar gives its dates), where its progress
/// is saved, its name and picture folder, its colours, and the minigames it takes part in. The event's manager and template read
/// it; what stays in the event's folder is what is its own: its area and toys, its shows, its pictures and sounds.
/// </summary>
/// <param name="Tint">The colour of the event's popups and buttons.</param>
/// <param name="Night">The deep colour that the event's popups are lettered and shaded in.</param>
public record EventDefinition(LimitedTimeEventsType Kind, Func<IEventSavedData> SavedData, string Name, string Folder, Color Tint, Color Night);

/// <summary>An event with the minigames it takes part in, each by the controller that the event gives it there.</summary>
public sealed record EventDefinition<TEventData, TProgressManager>(
    LimitedTimeEventsType Kind, Func<IEventSavedData> SavedData, string Name, string Folder, Color Tint, Color Night)
    : EventDefinition(Kind, SavedData, Name, Folder, Tint, Night)
    where TEventData : EventDataHolderBase
{
    /// <summary>The games the event dresses; any other game runs without the event.</summary>
    public IReadOnlyList<EventGame<TEventData, TProgressManager>> Games { get; init; } = [];

    public IEventStatesHandler? CreateGameController(
        GamesList _game, ILoadableAssetsManager _assets, TProgressManager _progress, EventControllerSettings _settings, TEventData _data) =>
        Games.FirstOrDefault(_entry => _entry.Game == _game)?.Create(_assets, _progress, _settings, _data);
}

/// <summary>A minigame that an event takes part in, and how the event's controller for it is made.</summary>
public sealed record EventGame<TEventData, TProgressManager>(
    GamesList Game, Func<ILoadableAssetsManager, TProgressManager, EventControllerSettings, TEventData, IEventStatesHandler> Create);
