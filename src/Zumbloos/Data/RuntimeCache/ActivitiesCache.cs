/*
 * Static properties hold these values for the life of the process, so what one scene writes is
 * there for the next to read. Nothing here resets them: a value stays until a caller overwrites
 * it, and the dictionaries are changed in place.
 */
namespace Zumbloos.Data.RuntimeCache;

/// <summary>What the minigames and creative activities hand from one scene to the next; never saved.</summary>
public static class ActivitiesCache
{
    public static bool IsActivityReskinModeEnabled { get; set; }
    public static IFoodLevelData? SelectedFoodLevel { get; set; }
    public static float FoodLevelCoinsGainMultiplier { get; set; } = 1;
    public static string? FoodMinigameClothName { get; set; }
    public static bool IsFoodGameEggReceived { get; set; }
    public static ChefClothes CurrentChefClothes { get; set; }
    public static float SwipeGameLastGiftProgress { get; set; }
    public static bool IsFindObjectEggReceived { get; set; }
    /// <summary>
    /// Starts at -1, which cannot be a list index, so 0 remains usable as a real one.
    /// </summary>
    public static int NewPaintingIndex { get; set; } = -1;
    public static IClothData? LastClickedCloth { get; set; }
    public static IClothSetData? LastClickedSet { get; set; }
    public static Dictionary<RoomID, GamesList> LastSuggestedQuickActionGamePerRoom { get; } = [];
    public static Dictionary<RoomID, GamesList[]> LastRoomTiedCandidatesPerRoom { get; } = [];
}
