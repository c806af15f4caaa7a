namespace Zumbloos.Data.RuntimeCache;

/// <summary>Where the player came from and is going; kept across scenes, never saved.</summary>
public static class NavigationCache
{
    public static Scenes PreviousScene { get; set; }
    public static RoomID CurrentRoom { get; set; }
    public static GamesList CurrentActivity { get; set; }
    public static (RoomID Room, RoomAreas Area) SelectedRoom { get; set; } = (RoomID.Main, RoomAreas.Room);

    /// <summary>
    /// Whether the room on its way was asked for at one of its areas, by the house's map, a door or a route: it opens at that area,
    /// not where a gift waits. The room that opens reads it and puts it back.
    /// </summary>
    public static bool AreaAskedFor { get; set; }
    public static PlayerAction LatestPlayerAction { get; set; } = PlayerAction.OtherActivity;
    public static int RoomVisitCounter { get; set; }
    public static DateTime LastCatRoomVisit { get; set; }
    public static HashSet<ScrollHintTarget> ScrollHintTargets { get; } = [];
    public static (Scenes Scene, bool IsActivated) SequenceActivatedByPreviousScene { get; set; } = (Scenes.None, false);
    public static bool EnteredFromLTEDeepLink { get; set; }
}
