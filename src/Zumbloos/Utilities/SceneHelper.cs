namespace Zumbloos.Utilities;

/// <summary>Says which scene and which room the player is in.</summary>
public static class SceneHelper
{
    private static readonly Dictionary<string, Scenes> standIns = [];

    public static Scenes GetCurrentScene() => Enum.TryParse(SceneDirector.ActiveScene.Name, out Scenes scene)
        ? scene
        : standIns.GetValueOrDefault(SceneDirector.ActiveScene.Name, Scenes.None);

    /// <summary>Has a scene that is built on a room, such as a test scene, count as that room: its bundles, its saved room and its reload.</summary>
    public static void RegisterStandIn(string _sceneName, Scenes _room) => standIns[_sceneName] = _room;

    public static bool TryGetCurrentRoomId(out RoomID _roomId)
    {
        _roomId = Hub.Rooms.HubRooms.OfScene(GetCurrentScene())?.Id ?? RoomID.None;
        return _roomId != RoomID.None;
    }
}
