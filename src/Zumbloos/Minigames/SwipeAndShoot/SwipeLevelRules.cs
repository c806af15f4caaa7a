/*
 * Checks the level table and yields a message for each broken rule. SwipeGameData.Load logs these
 * messages and still returns its data, so a broken rule doesn't stop loading. The table-wide check
 * compares the counts, then runs the single-level check on each distinct level and puts that
 * level's name before its messages. The pool's half size also places the water and the walls in
 * SwipeScene, so changing it moves both.
 */
namespace MiniGames.SwipeAndShoot;

/// <summary>The rules that every level of the table keeps, so that each can be won and the gift bar fills as it should.</summary>
public static class SwipeLevelRules
{
    public const float MIN_PROGRESS_VALUE = 0.2f;
    public const float MAX_PROGRESS_VALUE = 0.35f;
    public const int STEP_COUNT = 3;
    public const int LEVEL_COUNT = 15;

    /// <summary>The pool's water reaches this far from its middle.</summary>
    public static readonly Vector2 poolHalfSize = new(6, 3.3f);

    public static IEnumerable<string> Check(SwipeGameData _data)
    {
        if (_data.progressSteps.Count != STEP_COUNT) yield return $"there are {_data.progressSteps.Count} progress steps, not {STEP_COUNT}";

        var stepped = _data.progressSteps.SelectMany(static _step => _step.levels).ToList();
        if (stepped.Count != LEVEL_COUNT) yield return $"the steps hold {stepped.Count} levels, not {LEVEL_COUNT}";
        // Levels are compared by reference, which works because SwipeGameData.Load takes both
        // lists from the same named instances.
        foreach (var missing in stepped.Except(_data.endlessModeLevels)) yield return $"{missing} is not among the endless mode's levels";

        foreach (var level in _data.AllLevels)
        {
            foreach (var problem in Check(level)) yield return $"{level.Name}: {problem}";
        }
    }

    public static IEnumerable<string> Check(SwipeLevelTemplate _level)
    {
        if (_level.Moves < 1 || _level.Moves > SwipeAndShootMovesUI.TOKEN_COUNT)
            yield return $"{_level.Moves} moves, where the display shows 1 to {SwipeAndShootMovesUI.TOKEN_COUNT}";
        if (_level.EndlessModeProgressValue is < MIN_PROGRESS_VALUE or > MAX_PROGRESS_VALUE)
            yield return $"a progress value of {_level.EndlessModeProgressValue}, outside {MIN_PROGRESS_VALUE} to {MAX_PROGRESS_VALUE}";
        if (!_level.Objects.Exists(static _object => _object.Kind == SwipeLevelObjectKind.Balloon)) yield return "no balloon";
        if (!IsInPool(_level.Start)) yield return "the creature starts outside the pool";

        // Only a thing's middle is tested, so a wide wall near the edge may reach past the water.
        foreach (var thing in _level.Objects.Where(_object => !IsInPool(_object.Position)))
            yield return $"a {thing.Kind} at {thing.X}, {thing.Y} lies outside the pool";

        var patches = _level.Objects.Where(static _object => _object.Kind == SwipeLevelObjectKind.Leaves).ToList();
        for (int i = 0; i < patches.Count; i++)
        {
            // Starting after i reports each pair once and never tests a patch against itself.
            for (int j = i + 1; j < patches.Count; j++)
            {
                if (Overlap(patches[i], patches[j])) yield return $"the leaf patches at {patches[i].Position} and {patches[j].Position} overlap";
            }
        }

        foreach (var pair in _level.Objects.Where(static _object => _object.Kind == SwipeLevelObjectKind.Portal).GroupBy(static _portal => _portal.Pair))
        {
            if (pair.Count() != 2) yield return $"portal pair {pair.Key} has {pair.Count()} portals, not 2";
        }
    }

    private static bool IsInPool(Vector2 _point) => MathF.Abs(_point.X) <= poolHalfSize.X && MathF.Abs(_point.Y) <= poolHalfSize.Y;

    /// <summary>
    /// Positions are middles, so doubling the distance compares it with the full sizes. Patches 2
    /// wide whose middles are 2 apart only touch: 4 &lt; 4 is false.
    /// </summary>
    private static bool Overlap(SwipeLevelObject _a, SwipeLevelObject _b) =>
        MathF.Abs(_a.X - _b.X) * 2 < _a.Width + _b.Width && MathF.Abs(_a.Y - _b.Y) * 2 < _a.Height + _b.Height;
}
