using Zumbloos.Transitions;

namespace Zumbloos.Overworld;

/// <summary>Every way from the map into a room: the camera dives into the area while the loading screen comes up.</summary>
public sealed class OverworldRoomLoader : Component
{
    /// <summary>Well below the pinch's smallest size, so the dive feels like going in.</summary>
    public const float TARGET_CAMERA_SIZE = 3.0f;

    private LocationManager locationManager = null!;
    private CameraController cameraController = null!;
    private bool isSequenceStarted;

    /// <summary>Once a room load has begun the map is neither reloaded nor left any other way.</summary>
    public bool IsSequenceStarted => isSequenceStarted;

    public void Initialize(LocationManager _locationManager, CameraController _cameraController)
    {
        locationManager = _locationManager;
        cameraController = _cameraController;
        isSequenceStarted = false;
    }

    public void LoadRoom((RoomID, RoomAreas) _roomToLoad) => LoadScene(GetZoomInPosition(_roomToLoad), _roomToLoad);

    public void LoadRoom((RoomID, RoomAreas) _roomToLoad, (RoomID, RoomAreas) _roomToZoom) =>
        LoadScene(GetZoomInPosition(_roomToZoom), _roomToLoad);

    public void LoadRoom((RoomID, RoomAreas) _roomToLoad, Vector3 _zoomInPosition) => LoadScene(_zoomInPosition, _roomToLoad);

    public Vector3 GetZoomInPosition((RoomID Room, RoomAreas Area) _room) =>
        locationManager.GetAreaButton(_room.Room, _room.Area)?.PreviewPosition ?? Vector3.Zero;

    /// <summary>The first way in wins: a second finger, or a popup's button pressed as the dive began, starts no second load.</summary>
    public void LoadScene(Vector3 _zoomInPosition, (RoomID, RoomAreas) _roomToLoad)
    {
        if (isSequenceStarted || SceneTransitionController.Instance.IsLoadInFlight) return;

        isSequenceStarted = true;
        cameraController.ZoomInPosition(_zoomInPosition, null, TARGET_CAMERA_SIZE);
        var transitions = SceneTransitionController.Instance;
        transitions.ShowLoadingScreen(() => transitions.StartRoomSceneLoad(_roomToLoad), 0, _fadeOutMusic: true);
    }
}
