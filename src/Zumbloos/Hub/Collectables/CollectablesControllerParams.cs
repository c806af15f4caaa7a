using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Collectables;

/// <summary>What a room gives to a controller of collectables.</summary>
public sealed record CollectablesControllerParams(
    CollectablesBar Bar,
    CameraMovement CameraMovement,
    PopupsManager PopupsManager,
    IRoomBounds RoomBounds,
    RoomID RoomID,
    IRoomProgressManager RoomProgressManager,
    Transform RoomLeftWall,
    Vector3 InitialSpawnedCollectablesPosition,
    Transform RoomRightWall,
    RoomUIManager RoomUiManager,
    FXReferenceData EffectsData);
