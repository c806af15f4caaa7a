namespace Zumbloos.Utilities;

/// <summary>Says which scene and which room the player is in.</summary>
public static class SceneHelper
{
    public static Scenes GetCurrentScene() => Enum.TryParse(SceneDirector.ActiveScene.Name, out Scenes scene) ? scene : Scenes.None;

    public static bool TryGetCurrentRoomId(out RoomID _roomId)
    {
        _roomId = GetCurrentScene() switch
        {
            Scenes.MainRoom => RoomID.Main,
            Scenes.SecondRoom => RoomID.Second,
            Scenes.CatRoom => RoomID.Cat,
            Scenes.Mall => RoomID.Mall,
            Scenes.Orangery => RoomID.Orangery,
            _ => RoomID.None,
        };
        return _roomId != RoomID.None;
    }
}
