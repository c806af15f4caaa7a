namespace MiniGames.Basketball;

/// <summary>The table of levels, and the run lengths that each earn a trophy.</summary>
public sealed class BasketballLevelData
{
    public IReadOnlyList<LevelData> BasketballLevels { get; init; } = [];

    /// <summary>Kept beside the played table for trying out other balances; the game never plays it.</summary>
    public IReadOnlyList<LevelData> BalancingTestBasketballLevels { get; init; } = [];

    /// <summary>In trophy order: how many cleared levels in one run earn each trophy.</summary>
    public IReadOnlyList<int> ProgressionLevelLengths { get; init; } = [];

    public IReadOnlyList<LevelData> OriginalLevels => BasketballLevels;
    public IReadOnlyList<LevelData> BalancedLevels => BalancingTestBasketballLevels;
    public int ProgressionLevelCount => ProgressionLevelLengths.Count;

    /// <summary>The table as read, for those that only count its trophies; the court checks it when it loads it.</summary>
    public static BasketballLevelData Table => BasketballContent.Table<BasketballLevelData>("levels");

    public static BasketballLevelData Load()
    {
        var data = Table;
        var problems = BasketballLevelRules.Problems(
            data, BasketballScene.SHOOT_FORCE, BasketballGameController.CourtGravity, BasketballScene.LoadPreset().trophySprites.Count);
        foreach (var problem in problems) Log.Error($"minigames/basketball/levels: {problem}");
        return data;
    }
}
