using Zumbloos;
using Zumbloos.Services.SavedDataRepository;

namespace MiniGames.Flying;

/// <summary>The levels of one world, in the order they are played.</summary>
public sealed class AreaTypeLevels
{
    public FlyingGameLevelType levelType;
    public List<FlyingGameLevelData> levels = [];

    public int LevelsCount => levels.Count;
}

/// <summary>Every flying level, world by world, read from one table per world.</summary>
public sealed class FlyingGameLevelsListData
{
    public const string LEVELS_PATH = "minigames/flying/levels";

    public List<AreaTypeLevels> areaLevels = [];

    private Dictionary<FlyingGameLevelType, AreaTypeLevels> LevelTypeMap => field ??= areaLevels.ToDictionary(_area => _area.levelType);

    /// <summary>The shipped levels, read once; a table that breaks a rule still loads, and each broken rule is logged.</summary>
    public static FlyingGameLevelsListData Shared => field ??= Load();

    public static FlyingGameLevelsListData Load()
    {
        var list = new FlyingGameLevelsListData();
        foreach (var type in FlyingLevelRules.PlayedTypes)
        {
            var area = ContentBundle.BuiltIn.Table<AreaTypeLevels>($"{LEVELS_PATH}/{type.ToString().ToLowerInvariant()}");
            list.areaLevels.Add(area);
        }

        foreach (var problem in FlyingLevelRules.Problems(list)) Log.Error($"{LEVELS_PATH}: {problem}");
        return list;
    }

    public bool TryGetTotalLevelsCount(FlyingGameLevelType _levelType, out int _levelsCount)
    {
        _levelsCount = LevelTypeMap.TryGetValue(_levelType, out var area) ? area.LevelsCount : 0;
        return area is not null;
    }

    public IEnumerable<(FlyingGameLevelType Type, int Count)> GetTypesAndLevelsCount() =>
        areaLevels.Select(static _area => (_area.levelType, _area.LevelsCount));

    /// <summary>Matched on the level's own index, not on its place in the list.</summary>
    public FlyingGameLevelData? GetLevel(FlyingGameLevelType _levelType, int _index) =>
        LevelTypeMap.TryGetValue(_levelType, out var area) ? area.levels.FirstOrDefault(_level => _level.levelIndex == _index) : null;

    public int GetTotalLevelCount() =>
        FlyingLevelRules.Worlds.Sum(_type => TryGetTotalLevelsCount(_type, out var count) ? count : 0);

    /// <summary>Every level of the worlds before the frontier, and those of the frontier's world before its level.</summary>
    public int GetTotalCompletedLevelsCount()
    {
        var saved = ActivitiesSavedDataModule.FlyingGame;
        int done = 0;
        for (var type = FlyingGameLevelType.Ocean; type <= saved.LevelType && type <= FlyingGameLevelType.Candy; type++)
            done += type == saved.LevelType ? saved.LevelIndex : TryGetTotalLevelsCount(type, out var count) ? count : 0;

        return done;
    }
}
