namespace Zumbloos.Data.Serializable;

/// <summary>The saved progress in one area of the hidden-object game.</summary>
public sealed class FindObjectAreaPlayerData
{
    public bool IsUnlocked { get; set; }
    public bool IsUnlockedInOverWorld { get; set; }
    public int LastCompletedMilestoneLevelIndex { get; set; } = -1;
    public bool IsRewardCollected { get; set; }
    public List<int> CompletedLevels { get; set; } = [];
}
