namespace MiniGames.Flying;

/// <summary>
/// What the pools and the worlds ask of the level tables. A level that breaks one still loads, but spawns its things out of turn,
/// out of reach, or cannot be won, so each broken rule is named when the tables are read.
/// </summary>
public static class FlyingLevelRules
{
    public const float MOVEMENT_BOUND = 2.5f;
    public const int LEVELS_PER_WORLD = 6;
    public const float SHORTEST_FLIGHT = 30;
    public const float LONGEST_FLIGHT = 60;

    /// <summary>How far past the farthest thing a level ends.</summary>
    public const float END_DISTANCE = 10.5f;

    /// <summary>In the first level nothing is in the way of a creature that is left alone.</summary>
    private const float FIRST_LEVEL_CLEARANCE = 1.2f;

    public static readonly FlyingGameLevelType[] Worlds =
        [FlyingGameLevelType.Ocean, FlyingGameLevelType.Desert, FlyingGameLevelType.Forest, FlyingGameLevelType.Candy];

    public static readonly FlyingGameLevelType[] PlayedTypes = [.. Worlds, FlyingGameLevelType.Bonus];

    /// <summary>The distance from the level's start to its end, without the screen's width.</summary>
    public static float Length(FlyingGameLevelData _level) =>
        Enum.GetValues<ItemsType>().SelectMany(_level.GetItemPositions).Select(static _p => _p.X).DefaultIfEmpty(0).Max() + END_DISTANCE;

    public static IEnumerable<string> Problems(FlyingGameLevelsListData _list)
    {
        foreach (var type in PlayedTypes)
        {
            var area = _list.areaLevels.FirstOrDefault(_area => _area.levelType == type);
            if (area is null)
            {
                yield return $"{type} has no levels.";
                continue;
            }

            if (type != FlyingGameLevelType.Bonus && area.LevelsCount != LEVELS_PER_WORLD)
                yield return $"{type} has {area.LevelsCount} levels, not {LEVELS_PER_WORLD}.";
            foreach (var (position, level) in area.levels.Index())
            {
                foreach (var problem in Problems(level, type, position)) yield return $"{type} {position + 1}: {problem}";
            }
        }
    }

    public static IEnumerable<string> Problems(FlyingGameLevelData _level, FlyingGameLevelType _type, int _position)
    {
        if (_level.levelType != _type) yield return $"its type is {_level.levelType}.";
        if (_level.levelIndex != _position) yield return $"its index is {_level.levelIndex}, but it is in place {_position}.";
        if (_level.speed <= 0) yield return "it does not move.";

        int balloons = _level.collectables.Count;
        if (_level.requiredCollectables < 1 || _level.requiredCollectables > balloons)
            yield return $"it asks for {_level.requiredCollectables} of {balloons} balloons.";

        foreach (var kind in Enum.GetValues<ItemsType>())
        {
            var positions = _level.GetItemPositions(kind);
            for (int i = 1; i < positions.Count; i++)
            {
                if (positions[i].X < positions[i - 1].X) yield return $"its {kind} {i + 1} stands before the one listed ahead of it.";
            }

            foreach (var (i, p) in positions.Index())
            {
                if (MathF.Abs(p.Y) > MOVEMENT_BOUND) yield return $"its {kind} {i + 1} is at height {p.Y}, out of reach.";
                if (p.X < 0) yield return $"its {kind} {i + 1} stands before the start.";
            }
        }

        if (_type == FlyingGameLevelType.Bonus) yield break;

        float seconds = Length(_level) / _level.speed;
        if (seconds is < SHORTEST_FLIGHT or > LONGEST_FLIGHT) yield return $"it lasts {seconds:0} s.";

        if (_type != FlyingGameLevelType.Ocean || _position != 0) yield break;

        if (_level.collectables.Any(static _p => _p.Y != 0)) yield return "a balloon is off the line that a creature left alone flies.";
        foreach (var kind in new[] { ItemsType.Obstacle, ItemsType.BalloonDropObstacle, ItemsType.WindArea })
        {
            if (_level.GetItemPositions(kind).Any(static _p => MathF.Abs(_p.Y) < FIRST_LEVEL_CLEARANCE))
                yield return $"a {kind} is in the way of a creature left alone.";
        }
    }
}
