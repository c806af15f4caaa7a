/*
 * Joins a button to an ambient sound and a camera target. Either Initialize hands the sound its
 * controller and sets whether taps count; the longer one also replaces the camera and zoom point.
 */
namespace Zumbloos.Overworld;

/// <summary>A fountain that splashes on and, when tapped, brings the camera in close to its zoom point.</summary>
public sealed class ClickableFountain : BasicWorldSpaceButton
{
    public AmbientSound? ambientSound;
    public CameraController? cameraController;
    public Vector3 zoomPosition;

    public void Initialize(AmbientSoundsController _ambientSoundsController, bool _isEnabled)
    {
        ambientSound?.Initiate(_ambientSoundsController);
        SetEnabled(_isEnabled);
    }

    public void Initialize(
        AmbientSoundsController _ambientSoundsController, bool _isEnabled, CameraController _cameraController, Vector3 _zoomPosition)
    {
        cameraController = _cameraController;
        zoomPosition = _zoomPosition;
        // Runs last, so the camera and target are in place before the button is enabled.
        Initialize(_ambientSoundsController, _isEnabled);
    }

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        // Without a camera the tap still gets the base button's response, but no zoom.
        cameraController?.ZoomInPosition(zoomPosition, null);
    }
}
