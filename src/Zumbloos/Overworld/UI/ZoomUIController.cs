/*
 * Shows one of two zoom buttons according to the camera's zoom state, and passes their clicks to
 * the camera. Initialize stores the camera before it reads the state and subscribes. From then on
 * the camera's started events freeze the buttons and its finished events swap them. Disable and
 * CleanUp both drop the subscriptions, but only CleanUp lets go of the camera.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.Overworld;

/// <summary>The zoom-in and zoom-out buttons: only the one that makes sense shows, and neither works while a zoom runs.</summary>
public sealed class ZoomUIController : Component
{
    public required UiButton zoomInButton;
    public required UiButton zoomOutButton;

    private CameraController? cameraController;

    public void Initialize(CameraController _cameraController)
    {
        cameraController = _cameraController;
        SetButtonInteractable(true);
        SubscribeEvents();
    }

    public void ToggleUI(bool _enable)
    {
        if (_enable) Enable();
        else Disable();
    }

    public void Enable()
    {
        SetButtonInteractable(true);
        SubscribeEvents();
    }

    public void Disable()
    {
        zoomInButton.Owner.SetActive(false);
        zoomOutButton.Owner.SetActive(false);
        // With the handlers gone, a zoom that ends while the controls are hidden cannot bring a
        // button back; Enable reads the state afresh instead.
        UnsubscribeEvents();
    }

    public void CleanUp()
    {
        // The camera's handlers can only be removed while the reference is still held, so it is
        // cleared afterwards.
        UnsubscribeEvents();
        cameraController = null;
    }

    public void SubscribeEvents()
    {
        zoomInButton.Clicked += OnZoomInButtonClicked;
        zoomOutButton.Clicked += OnZoomOutButtonClicked;
        if (cameraController is null) return;

        cameraController.ZoomInStarted += OnZoomStarted;
        cameraController.ZoomOutStarted += OnZoomStarted;
        cameraController.ZoomInFinished += OnZoomInFinished;
        cameraController.ZoomOutFinished += OnZoomOutFinished;
    }

    public void UnsubscribeEvents()
    {
        zoomInButton.Clicked -= OnZoomInButtonClicked;
        zoomOutButton.Clicked -= OnZoomOutButtonClicked;
        if (cameraController is null) return;

        cameraController.ZoomInStarted -= OnZoomStarted;
        cameraController.ZoomOutStarted -= OnZoomStarted;
        cameraController.ZoomInFinished -= OnZoomInFinished;
        cameraController.ZoomOutFinished -= OnZoomOutFinished;
    }

    public void SetButtonInteractable(bool _interactable)
    {
        // With no camera the state counts as zoomed out, so an interactable call shows the zoom-in
        // button.
        var state = cameraController?.CurrentZoomState ?? CameraZoomState.ZoomedOutDefault;
        // Checked before the argument: during a zoom even a call with true hides both buttons, and
        // the camera's finished event then shows the right one.
        if (state == CameraZoomState.Zooming)
        {
            EnableButton(zoomInButton, false);
            EnableButton(zoomOutButton, false);
        }
        else if (!_interactable)
        {
            // Leaves visibility alone, so the button on screen stays there but takes no taps.
            DisableInteractivity();
        }
        else if (state == CameraZoomState.ZoomedOutDefault)
        {
            EnableZoomInButton();
        }
        else if (state == CameraZoomState.ZoomedIn)
        {
            EnableZoomOutButton();
        }
    }

    public void DisableInteractivity()
    {
        zoomInButton.Interactable = false;
        zoomOutButton.Interactable = false;
    }

    public void EnableZoomInButton()
    {
        EnableButton(zoomOutButton, false);
        EnableButton(zoomInButton, true);
    }

    public void EnableZoomOutButton()
    {
        EnableButton(zoomInButton, false);
        EnableButton(zoomOutButton, true);
    }

    public static void EnableButton(UiButton _button, bool _enable)
    {
        _button.Owner.SetActive(_enable);
        _button.Interactable = _enable;
    }

    private void OnZoomInButtonClicked()
    {
        UiKit.PlayClick();
        cameraController?.ZoomIn(null, false);
    }

    private void OnZoomOutButtonClicked()
    {
        UiKit.PlayClick();
        cameraController?.ZoomOut(null, false);
    }

    /// <summary>
    /// The buttons stay as they are until the zoom finishes, since only then is it settled which
    /// one applies.
    /// </summary>
    private void OnZoomStarted(float _duration) => DisableInteractivity();

    private void OnZoomInFinished() => EnableZoomOutButton();

    private void OnZoomOutFinished() => EnableZoomInButton();
}
