namespace Zumbloos.LTE.PortalEvent.Minigames;

/// <summary>The levels the portal's games play while they offer a star, and the drawings of the colouring game that hold one.</summary>
public sealed class LevelsData
{
    public int jumperCollectableLevel = 3;

    /// <summary>Kept with the table, though a won run changes no level.</summary>
    public int jumperDifficultyIncreasePerWin = 1;

    public int jumperDifficultyDecreasePerLose = 1;
    public int basketballCollectableLevel = 2;

    /// <summary>The drawing for each star id, by position: star 0 hides in the first drawing listed.</summary>
    public IReadOnlyList<int> paintingsWithCollectableItem = [.. Enumerable.Range(0, 12)];

    public int JumperCollectableLevel => jumperCollectableLevel;
    public int JumperDifficultyDecreasePerLose => jumperDifficultyDecreasePerLose;
    public int BasketballCollectableLevel => basketballCollectableLevel;
    public IReadOnlyList<int> PaintingsWithCollectableItem => paintingsWithCollectableItem;

    /// <summary>The star id whose drawing this is, or -1 for a drawing that holds none.</summary>
    public int GetPaintingWithCollectableItemId(int _painting)
    {
        for (int i = 0; i < paintingsWithCollectableItem.Count; i++)
        {
            if (paintingsWithCollectableItem[i] == _painting) return i;
        }

        return -1;
    }
}
