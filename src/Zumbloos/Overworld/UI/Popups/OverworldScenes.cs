using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>Whether the map can lead into a room yet: one that is not built shows the coming-soon notice instead.</summary>
public static class OverworldScenes
{
    public static bool IsRoomBuilt(RoomID _room) => GameScenes.Has(SceneDataHolder.RoomToScene(_room));
}
