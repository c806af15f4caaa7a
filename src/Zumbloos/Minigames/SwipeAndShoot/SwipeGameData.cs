namespace MiniGames.SwipeAndShoot;

/// <summary>How a run is chosen: the endless list of every level, or one level of an event.</summary>
public enum GameMode
{
    Default = 0,
    Endless = 1,
    LTE = 2,
}

/// <summary>The game's levels: the progress steps that open the endless list, and the levels that events take by index.</summary>
public sealed class SwipeGameData
{
    public required List<SwipeProgressStep> progressSteps;
    public required List<SwipeLevelTemplate> endlessModeLevels;

    /// <summary>Every level that the table names, each once.</summary>
    public IEnumerable<SwipeLevelTemplate> AllLevels => progressSteps.SelectMany(static _step => _step.levels).Concat(endlessModeLevels).Distinct();

    /// <summary>Reads the table and checks the levels' rules, logging each one that is broken.</summary>
    public static SwipeGameData Load()
    {
        var table = SwipeContent.Table<SwipeGameTable>("levels");
        var byName = table.Levels.ToDictionary(static _level => _level.Name);
        var data = new SwipeGameData
        {
            progressSteps = [.. table.ProgressSteps.Select(_step => new SwipeProgressStep { levels = [.. _step.Select(Find)] })],
            endlessModeLevels = [.. table.EndlessModeLevels.Select(Find)],
        };
        foreach (var problem in SwipeLevelRules.Check(data)) Log.Error($"Swipe levels: {problem}");
        return data;

        SwipeLevelTemplate Find(string _name) =>
            byName.TryGetValue(_name, out var level) ? level : throw new FormatException($"No swipe level is named {_name}.");
    }
}

/// <summary>A group of levels; the steps in order begin the endless list.</summary>
public sealed class SwipeProgressStep
{
    public required List<SwipeLevelTemplate> levels;
}

/// <summary>The levels table as it is written.</summary>
public sealed class SwipeGameTable
{
    public required List<SwipeLevelTemplate> Levels { get; init; }
    public required List<List<string>> ProgressSteps { get; init; }
    public required List<string> EndlessModeLevels { get; init; }
}

/// <summary>One level as it is written: the creature's place, the moves, what a win adds to the gift bar, and what lies in the pool.</summary>
public sealed class SwipeLevelTemplate
{
    public required string Name { get; init; }
    public required int Moves { get; init; }
    public required float EndlessModeProgressValue { get; init; }
    public required Vector2 Start { get; init; }
    public required List<SwipeLevelObject> Objects { get; init; }

    public override string ToString() => Name;
}

/// <summary>The kinds of thing that a level can hold.</summary>
public enum SwipeLevelObjectKind
{
    Balloon,
    Wall,
    Spinner,
    Magnet,
    SpeedBoost,
    ScaleUp,
    Portal,
    Leaves,
    Bomb,
}

/// <summary>
/// A thing in the pool, in units from the pool's middle. Walls and leaf patches have a size, walls and spinners an angle in degrees,
/// a spinner turns by its speed in degrees a second, a power-up lasts its duration in shots, and a portal leads to the one of the same
/// pair.
/// </summary>
public sealed record SwipeLevelObject
{
    public required SwipeLevelObjectKind Kind { get; init; }
    public required float X { get; init; }
    public required float Y { get; init; }
    public bool Coin { get; init; }
    public float Width { get; init; } = 1;
    public float Height { get; init; } = 1;
    public float Angle { get; init; }
    public float Speed { get; init; }
    public int Duration { get; init; } = 2;
    public int Pair { get; init; }

    public Vector2 Position => new(X, Y);
}
