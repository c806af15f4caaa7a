using Zumbloos;

namespace MiniGames.Merge;

/// <summary>One level of the merge game: the kind to reach, and how hard the sky makes it.</summary>
public sealed record MergeLevelData
{
    public string Name { get; init; } = "";

    /// <summary>The kind whose hatching by merges wins the level.</summary>
    public required AnimalTypes AnimalType { get; init; }

    /// <summary>Merges in a row, with no new egg between them, that bring a power-up cloud.</summary>
    public required int MergeComboCount { get; init; }

    /// <summary>How slowly the eggs that come grow with the best creature on the board.</summary>
    public float SpawnedTypeModifier { get; init; } = 2;

    /// <summary>How often a cloud shakes under a creature before it breaks, low in the sky; below 1 it never breaks.</summary>
    public required int CollapsingPlatformLoops { get; init; }

    public required int RequiredTapsToHatch { get; init; }
}

/// <summary>The merge game's table: the order in which creatures merge, its levels, and how high the sky goes.</summary>
public sealed record MergeGameData
{
    public const string PATH = "minigames/merge/levels";

    /// <summary>A level's index in this list is a creature's merge level: two of one kind make one of the next.</summary>
    public required IReadOnlyList<AnimalTypes> AnimalsMergeOrder { get; init; }

    /// <summary>The first is the tutorial; the others are played in turn, each paying its gift once.</summary>
    public required IReadOnlyList<MergeLevelData> LevelsData { get; init; }

    /// <summary>Played once every level is won.</summary>
    public required MergeLevelData EndlessModeData { get; init; }

    /// <summary>Climbs before the sky starts again from the room.</summary>
    public required int MaxCameraHeight { get; init; }

    /// <summary>The table, with each broken rule logged as an error, so that the workshop's check and the journeys name it.</summary>
    public static MergeGameData Load()
    {
        var data = ContentBundle.BuiltIn.Table<MergeGameData>(PATH);
        foreach (var problem in data.Problems()) Log.Error($"{PATH}: {problem}");
        return data;
    }

    /// <returns>The kind's place in the merge order, or -1.</returns>
    public int AnimalsOrderIndexOf(AnimalTypes _type)
    {
        for (int i = 0; i < AnimalsMergeOrder.Count; i++)
        {
            if (AnimalsMergeOrder[i] == _type) return i;
        }

        return -1;
    }

    /// <summary>The rules that the table must keep for every level to be winnable; each broken one is named.</summary>
    public IEnumerable<string> Problems()
    {
        if (AnimalsMergeOrder.Count == 0 || AnimalsMergeOrder[0] != AnimalTypes.PinkyHeart) yield return "the merge order must start with PinkyHeart";
        if (AnimalsMergeOrder.Distinct().Count() != AnimalsMergeOrder.Count) yield return "a kind is twice in the merge order";
        foreach (var tutorialKind in (AnimalTypes[])[AnimalTypes.StrawberryFluff, AnimalTypes.DozoziDeer])
        {
            if (AnimalsOrderIndexOf(tutorialKind) < 1) yield return $"the tutorial needs {tutorialKind} in the merge order";
        }

        if (LevelsData.Count == 0) yield return "there is no tutorial level";
        else if (AnimalsOrderIndexOf(LevelsData[0].AnimalType) <= AnimalsOrderIndexOf(AnimalTypes.DozoziDeer))
            yield return "the tutorial must aim past DozoziDeer";
        if (MaxCameraHeight < 1) yield return "maxCameraHeight must be at least 1";

        foreach (var (level, index) in LevelsData.Append(EndlessModeData).Select((_level, _index) => (_level, _index)))
        {
            string name = index < LevelsData.Count ? $"level {index}" : "the endless level";
            if (AnimalsOrderIndexOf(level.AnimalType) < 1) yield return $"{name} aims at {level.AnimalType}, not a kind past the first";
            if (level.RequiredTapsToHatch is < 1 or > 4) yield return $"{name} has {level.RequiredTapsToHatch} taps to hatch, not 1 to 4";
            if (level.MergeComboCount < 1) yield return $"{name} has a merge combo below 1";
            if (level.SpawnedTypeModifier <= 0) yield return $"{name} has a spawned type modifier of 0 or less";
        }

        if (AnimalsOrderIndexOf(EndlessModeData.AnimalType) != AnimalsMergeOrder.Count - 1)
            yield return "the endless level must aim at the last kind";
    }
}
