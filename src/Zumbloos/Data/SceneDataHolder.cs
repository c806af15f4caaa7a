/*
 * Scene records are read from a table and indexed by scene in InitializeInternal; the label and
 * kind queries then go through Find. The room and area queries ask HubRooms instead and do not
 * need the index. A scene without a record gets its enum name as label and false for each kind.
 */
using Zumbloos.Core.Registry;

namespace Zumbloos.Data;

/// <summary>Answers what kind a scene is and which scene shows a room or an area.</summary>
public sealed class SceneDataHolder : SingletonComponent<SceneDataHolder>
{
    public IReadOnlyList<SceneData> sceneData = ContentBundle.BuiltIn.Table<SceneData[]>("scenes");

    private Dictionary<Scenes, SceneData> dataMap = [];

    public static string GetSceneTrackingLabel(Scenes _scene) => Find(_scene)?.TrackingName ?? _scene.ToString();

    public static bool IsRoomScene(Scenes _scene) => Find(_scene)?.Type is SceneType.Hub;

    public static bool IsSceneFromLTE(Scenes _scene) => Find(_scene)?.Type is SceneType.HubLTE or SceneType.ActivityLTE;

    public static Scenes RoomToScene(RoomID _id) => Hub.Rooms.HubRooms.Of(_id)?.Scene ?? Scenes.None;

    public static Scenes RoomAreaToScene(RoomAreas _area) => Hub.Rooms.HubRooms.OfArea(_area)?.Scene ?? Scenes.None;

    protected override void InitializeInternal()
    {
        // Every scene but None has a record.
        if (Enum.GetValues<Scenes>().Length != sceneData.Count + 1)
        {
            // Returning here leaves the map empty, so the lookups take their fallbacks.
            Log.Error("Scene data count and scene enum mismatch! \nWas new scene data not assigned to holder?");
            return;
        }

        // Throws if two records name the same scene, a case the count check cannot see when
        // another scene is missing.
        dataMap = sceneData.ToDictionary(_data => _data.Scene);
    }

    private static SceneData? Find(Scenes _scene) => Instance.dataMap.GetValueOrDefault(_scene);
}
