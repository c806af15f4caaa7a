namespace MiniGames.Basketball;

/// <summary>One shot at the basket: where it hangs, how it moves and what hangs beside it.</summary>
public sealed record LevelData
{
    public int Level { get; init; }
    public int CoinValue { get; init; }
    public RewardType RewardType { get; init; }
    public BasketPosition BasketPosition { get; init; }
    public BasketMovement BasketMovement { get; init; }

    /// <summary>The same level with another kind of reward.</summary>
    public LevelData WithReward(RewardType _rewardType) => this with { RewardType = _rewardType };
}
