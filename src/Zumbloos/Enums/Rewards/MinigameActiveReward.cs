namespace Zumbloos.Enums;

/// <summary>The reward that a minigame currently offers.</summary>
public enum MinigameActiveReward
{
    None = 0,
    Coins = 1,
    Gift = 2,
    CollectableEventItem = 3,
    EventReward = 5,
    Cake = 6,
    Trophy = 10,
    FlyingHat = 11,
    Pet = 12,
}
