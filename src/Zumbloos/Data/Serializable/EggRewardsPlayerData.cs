namespace Zumbloos.Data.Serializable;

/// <summary>The saved sticker progress towards one reward egg.</summary>
public sealed class EggRewardsPlayerData
{
    public bool IsEggUnlocked { get; set; }
    public bool IsEggSpawned { get; set; }
    public bool[] CollectedStickers { get; set; } = [];
    public int RequiredStickersCount { get; set; }
}
