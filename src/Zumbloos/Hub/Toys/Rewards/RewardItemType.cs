namespace Zumbloos.Hub.Toys.Rewards;

/// <summary>The toys that hang from above and slide into view once a creature is grown.</summary>
public enum RewardItemType
{
    SuperSwing = 0,
    UnicornCloud = 1,
    MannequinSwings = 2,
    Bat = 3,
}
