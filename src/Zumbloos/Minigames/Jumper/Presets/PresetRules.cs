namespace MiniGames.Jumper;

/// <summary>
/// What the grid's arithmetic asks of the presets' numbers. A table that breaks one of these still loads, but makes rows
/// that do not join up or a path that cannot be climbed, so each broken rule is named when the tables are read.
/// </summary>
public static class PresetRules
{
    private const int GRID_WIDTH = 7;
    private const int ROWS_AHEAD_OF_THE_CREATURE = 4;
    private const float SPACE_FIRST_OFFSET_ABOVE_MEADOW = 1.5f;

    /// <summary>The broken rules of the meadow and space presets, given the number of toys that the levels pay.</summary>
    public static IEnumerable<string> Problems(PresetData _meadow, PresetData _space, int _toyCount)
    {
        foreach (var preset in new[] { _meadow, _space })
        {
            foreach (var problem in Problems(preset)) yield return $"{preset.Type}: {problem}";
        }

        if (_meadow.LevelDistances.Count < _toyCount)
            yield return $"Normal: {_meadow.LevelDistances.Count} level distances for {_toyCount} toys; each level pays one toy.";
        if (_meadow.GridHeight != _space.GridHeight)
            yield return "Space: gridHeight differs from the meadow's, so the flight would not leave from a ring's first row.";
        if (MathF.Abs(_space.FirstOffset - _meadow.FirstOffset - SPACE_FIRST_OFFSET_ABOVE_MEADOW) > 0.001f)
            yield return $"Space: firstOffset must be the meadow's + {SPACE_FIRST_OFFSET_ABOVE_MEADOW}, where the flight lands.";
    }

    private static IEnumerable<string> Problems(PresetData _preset)
    {
        if (_preset.GridWidth != GRID_WIDTH) yield return $"gridWidth is {_preset.GridWidth}; the creature starts in column 3 of {GRID_WIDTH}.";
        if (_preset.GridHeight <= ROWS_AHEAD_OF_THE_CREATURE || JumperControllerV2.SPACE_TRANSITION_PLATFORM % _preset.GridHeight != 0)
            yield return $"gridHeight {_preset.GridHeight} does not divide {JumperControllerV2.SPACE_TRANSITION_PLATFORM}.";
        if (_preset.PowerupSkipDistance > _preset.GridHeight - ROWS_AHEAD_OF_THE_CREATURE)
            yield return $"powerupSkipDistance {_preset.PowerupSkipDistance} lands beyond the rows already made.";
        if (_preset.FirstOffset + _preset.JumperCamOffset < _preset.PlatformSpacing)
            yield return "firstOffset + jumperCamOffset is below platformSpacing, so the ring would wrap before the world shifts.";
        if (_preset.PlatformPrefabs.Count < 2) yield return "needs at least two platform kinds.";
        else if (_preset.PlatformPrefabs[0] is { IsFake: true } or { IsBroken: true } or { CollapseTime: > 0 })
            yield return "platform kind 0 must be solid: it is the path's usual kind and takes the place of a crumbling one.";
        for (int kind = 1; kind < _preset.PlatformPrefabs.Count - 1; kind++)
        {
            if (_preset.PlatformPrefabs[kind].IsFake) yield return $"platform kind {kind} is fake, but only the last kind stays off the path.";
        }

        if (_preset.LevelDistances.Any(_top => _top < ROWS_AHEAD_OF_THE_CREATURE))
            yield return $"a level distance is below {ROWS_AHEAD_OF_THE_CREATURE}, which leaves no room for its power-ups.";
    }
}
