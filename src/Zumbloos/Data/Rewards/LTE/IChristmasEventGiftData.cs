namespace Zumbloos.Data.Rewards.LTE;

/// <summary>One gift of the advent calendar.</summary>
public interface IChristmasEventGiftData
{
    string RewardId { get; }
    ChristmasGiftType Type { get; }

    bool IsCoinsGiftFallbackEnabled(out int _coins);
}
