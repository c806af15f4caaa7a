using Zumbloos.Hub.Interaction;

namespace MiniGames.FindObject;

/// <summary>
/// The play scene's camera: the room camera's finger drag, plus a steady pan while an arrow is held, the arrows' fading near the
/// room's ends, and a timed pan to a collectible for a hint.
/// </summary>
public sealed class CameraController : CameraMovement
{
    public const float AUTO_CAM_SPEED = 17;
    public const float MOVEMENT_BUTTON_FADE_DISTANCE = 2;

    public float hintCameraSpeed = 25;

    private UIManager? uiManager;
    private AutoCamMovement autoCamMovement;
    private bool wasInitialized;
    private bool isCameraMovementDisabled;

    public AutoCamMovement AutoPan => autoCamMovement;
    public bool IsCameraMovementDisabled => isCameraMovementDisabled;

    public void Init(UIManager _uiManager)
    {
        uiManager = _uiManager;
        uiManager.OnCameraMoved += SetAutoPanState;
        uiManager.CameraMovementToggled += CameraMovementToggle;
        wasInitialized = true;
    }

    public void SetAutoPanState(AutoCamMovement _movement) => autoCamMovement = _movement;

    public void CameraMovementToggle(bool _isEnabled)
    {
        isCameraMovementDisabled = !_isEnabled;
        AllowMovement = _isEnabled;
        if (!_isEnabled) autoCamMovement = AutoCamMovement.None;
    }

    /// <summary>The hint's pan, at a steady speed; refused during another timed move, when it calls back at once.</summary>
    public void MoveCameraToCollectible(Item _item, Action? _onComplete)
    {
        float target = ClampX(_item.Transform.Position.X);
        float duration = MathF.Abs(Transform.Position.X - target) / hintCameraSpeed;
        MoveCameraToWithFixedDuration(target, duration, _onComplete, false);
    }

    protected override void Update()
    {
        if (isCameraMovementDisabled)
        {
            if (IsMovingTransition) base.Update();
            return;
        }

        // A held arrow pans on its own: the finger on it must not drag the view back.
        if (autoCamMovement == AutoCamMovement.None) base.Update();
        if (IsMovingTransition) return;
        HandleUIArrows();
        HandleAutoCameraMovement();
    }

    protected override void OnDestroy()
    {
        if (!wasInitialized || uiManager is null) return;
        uiManager.OnCameraMoved -= SetAutoPanState;
        uiManager.CameraMovementToggled -= CameraMovementToggle;
    }

    private void HandleUIArrows()
    {
        if (!wasInitialized) return;
        float x = Transform.Position.X;
        uiManager!.UpdateMovementArrowAlphaValue(x - MinClamp, MaxClamp - x, MOVEMENT_BUTTON_FADE_DISTANCE);
    }

    private void HandleAutoCameraMovement()
    {
        if (autoCamMovement == AutoCamMovement.None) return;
        float x = Transform.Position.X + (autoCamMovement == AutoCamMovement.Right ? AUTO_CAM_SPEED : -AUTO_CAM_SPEED) * Time.Delta;
        SetPosition(x, true);
    }
}
