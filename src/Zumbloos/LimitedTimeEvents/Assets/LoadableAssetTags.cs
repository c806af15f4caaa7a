/*
 * Holds the keys that join the two sides of asset loading: an event's list pairs each tag with an
 * asset, and scene code asks LoadableAssetsManager for the same tag. A tag missing from the active
 * event's list is logged and gives null.
 */
namespace Zumbloos.LTE;

/// <summary>The tags under which every event lists the assets that they all have.</summary>
public static class LoadableAssetTags
{
    public const string INTRO_CONTROLLER = "General/IntroController";
    public const string CAR_TRANSITION_CONTROLLER = "General/CarTransitionController";
    public const string OVERWORLD_CONTROLLER = "General/OverworldController";
    /// <summary>
    /// The folder-like prefix, space included, is just part of the key, which is matched whole and
    /// by exact case.
    /// </summary>
    public const string SECOND_ROOM_CONTROLLER = "General/Room Controllers/SecondRoomController";
    public const string MALL_ROOM_CONTROLLER = "General/Room Controllers/MallRoomController";
    public const string ORANGERY_ROOM_CONTROLLER = "General/Room Controllers/OrangeryRoomController";
    public const string CAT_ROOM_CONTROLLER = "General/Room Controllers/CatRoomController";
    public const string MAIN_ROOM_CONTROLLER = "General/Room Controllers/MainRoomController";
    public const string INTRO_SPRITE = "General/IntroSprite";
    public const string LOADING_SCREEN_VISUAL = "General/LoadingScreenVisual";
    public const string POPUP = "General/Popup";
    public const string NEW_CONTENT_POPUP = "General/PopupContent";
    public const string ROOM_COLLECTABLES_DATA = "General/RoomCollectablesData";
    public const string UI_GRAPHICS_DATA = "General/UIGraphicsData";
    public const string OVERWORLD_UI_GRAPHICS_DATA = "General/OverworldUIGraphicsData";
    public const string OVERWORLD_PREFABS_DATA = "General/OverworldPrefabsData";
    /// <summary>
    /// LoadableAssetsManager asks for this itself when choosing room backgrounds; without an answer
    /// the plain ones are used.
    /// </summary>
    public const string BACKGROUND_GRAPHICS_DATA = "General/RoomBackgroundGraphicsData";
}
