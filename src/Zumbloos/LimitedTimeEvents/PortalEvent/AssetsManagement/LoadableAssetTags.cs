namespace Zumbloos.LTE.PortalEvent.AssetManagement;

/// <summary>The tags of the assets that only the portal event has.</summary>
public static class LoadableAssetTags
{
    public const string JUMPER_PRESET = "Portal/PortalJumperPreset";
    public const string BASKETBALL_PRESET = "Portal/PortalBasketballPreset";
    public const string COLORING_PRESET = "Portal/PortalColoringPreset";

    /// <summary>Named with the others, though nothing loads it: the room's stars take their look from the room collectables data.</summary>
    public const string ROOM_STAR_PRESET = "Portal/PortalRoomStarPreset";
}
