namespace Zumbloos.Data.RuntimeCache;

/// <summary>Where the player came from and is going; kept across scenes, never saved.</summary>
public static class NavigationCache
{
    public static Scenes PreviousScene { get; set; }
    public static RoomID CurrentRoom { get; set; }
    public static GamesList CurrentActivity { get; set; }
    public static (RoomID Room, RoomAreas Area) SelectedRoom { get; set; } = (RoomID.Main, RoomAreas.Room);
    public static PlayerAction LatestPlayerAction { get; set; } = PlayerAction.OtherActivity;
    public static int RoomVisitCounter { get; set; }
    public static DateTime LastCatRoomVisit { get; set; }
    public static HashSet<ScrollHintTarget> ScrollHintTargets { get; } = [];
    public static (Scenes Scene, bool IsActivated) SequenceActivatedByPreviousScene { get; set; } = (Scenes.None, false);
    public static bool EnteredFromLTEDeepLink { get; set; }
}
