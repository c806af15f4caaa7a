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

    /// <summary>In world units, between two first views that are tried.</summary>
    private const float FIRST_VIEW_STEP = 0.05f;

    /// <summary>
    /// The most of a piece that may show at an edge of the first view as a sliver peeking in from beyond it: past that it reads as a
    /// piece cut by the screen, unless it stands whole, within a hair (<see cref="HAIR"/>, world units).
    /// </summary>
    public const float PEEKING = 0.125f;

    public const float HAIR = 0.05f;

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

    /// <summary>
    /// Where the view first rests: a composed view of the room. Foremost it slices the fewest pieces (shows more than
    /// <see cref="PEEKING"/> of one and less than all of it); then it shows every piece whole, if any place along the room does, and
    /// else as few slivers peeking in at its sides as it can; then it slices the fewest pieces of the wall's decoration; then it
    /// stays within half a view of the room's middle; then the largest sliver it leaves is the smallest, nearest the middle among
    /// equals. A piece wider than the view is left out.
    /// </summary>
    public float FirstView(IReadOnlyList<Rect> _pieces, IReadOnlyList<Rect>? _decoration = null)
    {
        float middle = ClampX(BoundsCenter);
        (int Sliced, int Slivers, int DecorationSliced, bool IsFar, float Largest) Fault(float _x)
        {
            var (sliced, slivers, largest) = CutAt(_x, _pieces);
            int decoration = _decoration is null ? 0 : CutAt(_x, _decoration).Sliced;
            return (sliced, slivers, decoration, MathF.Abs(_x - middle) > CameraHalfWidth, largest);
        }

        var (best, least) = (middle, Fault(middle));
        for (float offset = FIRST_VIEW_STEP; offset <= MaxClamp - MinClamp && least != default; offset += FIRST_VIEW_STEP)
        {
            foreach (float x in (ReadOnlySpan<float>)[middle - offset, middle + offset])
            {
                if (x < MinClamp || x > MaxClamp) continue;
                var fault = Fault(x);
                if (fault.CompareTo(least) < 0) (best, least) = (x, fault);
            }
        }

        return best;
    }

    /// <summary>
    /// Of the pieces a view at x cuts at its edges, how many it slices and how many only peek in, and the largest share of one of
    /// them that shows.
    /// </summary>
    private (int Sliced, int Slivers, float Largest) CutAt(float _x, IReadOnlyList<Rect> _pieces)
    {
        var (left, right) = (_x - CameraHalfWidth, _x + CameraHalfWidth);
        var (sliced, slivers, largest) = (0, 0, 0f);
        foreach (var piece in _pieces)
        {
            if (piece.Width >= 2 * CameraHalfWidth || piece.XMax <= left || piece.X >= right) continue;
            float cut = MathF.Max(0, left - piece.X) + MathF.Max(0, piece.XMax - right);
            if (cut <= HAIR) continue;
            float shown = 1 - cut / piece.Width;
            if (shown > PEEKING) sliced++;
            else slivers++;
            largest = MathF.Max(largest, shown);
        }

        return (sliced, slivers, largest);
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
