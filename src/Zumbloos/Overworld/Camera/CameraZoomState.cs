namespace Zumbloos.Overworld;

/// <summary>Where the map camera's size stands.</summary>
public enum CameraZoomState
{
    ZoomedOutDefault = 0,
    ZoomedIn = 1,
    Zooming = 2,
    CustomZoomSize = 3,
    ZoomedOutFully = 4,
}
