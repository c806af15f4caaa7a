namespace Zumbloos.Data.Serializable;

/// <summary>The saved progress of one restaurant.</summary>
public sealed class RestaurantLevelPlayerData
{
    public bool IsUnlocked { get; set; }

    /// <summary>The level reached at each location; 0 while it is locked.</summary>
    public List<int> FoodUnlockedLevels { get; set; } = [];
}
