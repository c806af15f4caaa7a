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

    public static BasketballLevelData Load()
    {
        var data = BasketballContent.Table<BasketballLevelData>("levels");
        var problems = BasketballLevelRules.Problems(
            data, BasketballScene.SHOOT_FORCE, BasketballGameController.CourtGravity, BasketballScene.LoadPreset().trophySprites.Count);
        foreach (var problem in problems) Log.Error($"minigames/basketball/levels: {problem}");
        return data;
    }
}
