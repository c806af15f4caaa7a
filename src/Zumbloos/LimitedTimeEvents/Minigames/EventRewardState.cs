namespace Zumbloos.LTE.Minigames;

/// <summary>What the active event has to give in a minigame.</summary>
public enum EventRewardState
{
    SpawnReward = 0,
    SpawnCollectable = 1,
    NoReward = 2,
}
