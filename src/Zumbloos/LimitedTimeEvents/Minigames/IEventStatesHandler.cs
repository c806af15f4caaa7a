namespace Zumbloos.LTE.Minigames;

/// <summary>A minigame's state within the active event.</summary>
public interface IEventStatesHandler
{
    /// <summary>The level to play for the event, or -1 for the player's own.</summary>
    int CurrentLevelForEvent { get; }

    EventRewardState RewardState { get; }

    /// <summary>Books the event's prize as won, and tells whether one was due.</summary>
    bool TryUpdateEventState();
}
