/*
 * Connects a minigame to a limited-time event. InitializeEventController gives the event manager a
 * callback, SetActiveEventStatesHandler, through which the handler arrives. The instance queries
 * read that one field, and until it is set they answer false, or -1 for the level.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.LTE;
using Zumbloos.LTE.Minigames;
using EventControllerSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.Minigames.Framework;

// Without an event that takes part in the game there is no handler, and every question here is answered with no.
public abstract partial class MinigameControllerBase<TUIManager, TWinPopup>
{
    private IEventStatesHandler? activeEventStatesHandler;

    protected static bool IsEventActive => LimitedTimeEventsManager.Instance.IsEventActive;

    public void SetActiveEventStatesHandler(IEventStatesHandler _controller) => activeEventStatesHandler = _controller;

    protected void InitializeEventController(EventControllerSettings _settings) =>
        LimitedTimeEventsManager.Instance.ActiveEventManager?.InitializeMinigameController(_settings, SetActiveEventStatesHandler);

    protected bool TryGetEventStatesHandler<TStatesHandler>([NotNullWhen(true)] out TStatesHandler? _eventStatesHandler)
        where TStatesHandler : class => (_eventStatesHandler = activeEventStatesHandler as TStatesHandler) is not null;

    protected int GetLevelForActiveEvent() => activeEventStatesHandler?.CurrentLevelForEvent ?? -1;

    /// <summary>
    /// A false result can still carry a real type, when the preset has one but the event's state is
    /// not SpawnCollectable.
    /// </summary>
    protected bool HasSpawnedEventCollectable(out CollectableTypes _collectableType) =>
        PresetController.TryGetEventCollectableType(out _collectableType) && IsEventStateActive(EventRewardState.SpawnCollectable);

    /// <summary>
    /// Without a handler the left side is null, which equals no state, so the answer is false.
    /// </summary>
    protected bool IsEventStateActive(EventRewardState _state) => activeEventStatesHandler?.RewardState == _state;

    protected bool TryUpdateEventState() => activeEventStatesHandler?.TryUpdateEventState() ?? false;
}
