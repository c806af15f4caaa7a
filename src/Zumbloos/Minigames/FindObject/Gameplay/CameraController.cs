using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Kit;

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
    private const float FIRST_VIEW_STEP = 0.01f;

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
    /// Where the view first rests: a composed view of the room. Foremost it slices the fewest pieces at the screen's sides (shows
    /// more than <see cref="PEEKING"/> of one and less than all of it); then it has the fewest standing under a button, the arrows,
    /// the hint button or Home, each as large as it shows there; then the fewest at the columns that the side arrows and the
    /// hint button stand over; then it shows every piece whole and clear of those columns, if any place along the room does, and else
    /// as few slivers peeking in at its sides or from behind the buttons as it can; then it has the fewest pieces of the wall's
    /// decoration cut at its sides, by a sliver or more, or standing under a button, by their rectangles; then it stays within half a
    /// view of the room's middle; then the largest sliver it leaves is the smallest, nearest
    /// the middle among equals. A piece wider than the view, or than what the buttons leave of it, is left out there.
    /// </summary>
    public float FirstView(IReadOnlyList<Rect> _pieces, IReadOnlyList<Rect>? _decoration = null)
    {
        float middle = ClampX(BoundsCenter);
        var buttons = uiManager?.SideButtons();
        var home = uiManager?.pauseButton is { } pause ? UiKit.FullSizeScreenRect(pause.Owner) : (Rect?)null;
        var heights = HeightsOnScreen(_pieces);
        var decorationHeights = _decoration is null ? [] : HeightsOnScreen(_decoration);
        (int AtSides, int UnderButtons, int ByButtons, int Slivers, int DecorationFaults, bool IsFar, float Largest) Fault(float _x)
        {
            var clear = ClearOfSideButtons(_x, buttons);
            var (atSides, byButtons, slivers, largest) = CutAt(_x, clear, _pieces);
            int decoration = _decoration is null ? 0 : CutAtSides(_x, _decoration) + UnderButtons(_x, _decoration, decorationHeights, buttons, home);
            return (atSides, UnderButtons(_x, _pieces, heights, buttons, home), byButtons, slivers, decoration, MathF.Abs(_x - middle) > CameraHalfWidth, largest);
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

    /// <summary>How high each piece stands on the screen, in pixels: a view along the room moves it only sideways.</summary>
    private (float From, float To)[] HeightsOnScreen(IReadOnlyList<Rect> _pieces) => Screen.Width > 0
        ? [.. _pieces.Select(_piece => (Camera.WorldToScreen(new Vector2(_piece.X, _piece.Y)).Y, Camera.WorldToScreen(new Vector2(_piece.X, _piece.YMax)).Y))
            .Select(static _ends => (From: MathF.Min(_ends.Item1, _ends.Item2), To: MathF.Max(_ends.Item1, _ends.Item2)))]
        : [];

    /// <summary>How many pieces narrower than the view a view at x cuts at its sides by more than a hair, slivers and all.</summary>
    private int CutAtSides(float _x, IReadOnlyList<Rect> _pieces)
    {
        var (left, right) = (_x - CameraHalfWidth, _x + CameraHalfWidth);
        int cut = 0;
        foreach (var piece in _pieces)
        {
            if (piece.Width >= right - left || piece.XMax <= left || piece.X >= right) continue;
            if (MathF.Max(0, left - piece.X) + MathF.Max(0, piece.XMax - right) > HAIR) cut++;
        }

        return cut;
    }

    /// <summary>
    /// How many pieces a view at x shows under a button by more than a hair each way: the arrows as large as they show there, the
    /// hint button at rest and Home. The pieces' heights on the screen are given, in pixels. A piece that only peeks in at a side
    /// is left to the sides.
    /// </summary>
    private int UnderButtons(float _x, IReadOnlyList<Rect> _pieces, (float From, float To)[] _heights, (Rect LeftArrow, Rect RightArrow, Rect Hint)? _buttons, Rect? _home)
    {
        if (_buttons is not { } buttons || _heights.Length != _pieces.Count) return 0;
        float unitsPerPixel = 2 * CameraHalfWidth / Screen.Width, hair = HAIR / unitsPerPixel, left = _x - CameraHalfWidth;
        Span<Rect> over = [Sized(buttons.LeftArrow, _x - MinClamp), Sized(buttons.RightArrow, MaxClamp - _x), buttons.Hint, _home ?? default];
        int under = 0;
        for (int index = 0; index < _pieces.Count; index++)
        {
            var piece = _pieces[index];
            // One wider than the view, or only peeking in at a side, is the sides' to judge.
            if (piece.Width >= 2 * CameraHalfWidth || MathF.Min(piece.XMax, left + 2 * CameraHalfWidth) - MathF.Max(piece.X, left) <= PEEKING * piece.Width) continue;
            var (from, to) = ((piece.X - left) / unitsPerPixel, (piece.XMax - left) / unitsPerPixel);
            foreach (var button in over)
            {
                if (button.Width <= 0) continue;
                if (MathF.Min(to, button.XMax) - MathF.Max(from, button.X) <= hair || MathF.Min(_heights[index].To, button.YMax) - MathF.Max(_heights[index].From, button.Y) <= hair) continue;
                under++;
                break;
            }
        }

        return under;

        static Rect Sized(Rect _arrow, float _distance) => Rect.FromCenter(_arrow.Center, _arrow.Size * UIManager.ArrowShown(_distance, MOVEMENT_BUTTON_FADE_DISTANCE));
    }

    /// <summary>
    /// What a view at x leaves between the columns of the screen that the buttons at its sides stand over, from the left arrow's right
    /// edge to the left edge of the hint button and the right arrow, in world x, each arrow as large as it shows there: the whole view
    /// before the interface is in place.
    /// </summary>
    public (float Left, float Right) ClearOfSideButtons(float _x) => ClearOfSideButtons(_x, uiManager?.SideButtons());

    private (float Left, float Right) ClearOfSideButtons(float _x, (Rect LeftArrow, Rect RightArrow, Rect Hint)? _buttons)
    {
        var (left, right) = (_x - CameraHalfWidth, _x + CameraHalfWidth);
        if (_buttons is not { } buttons || Screen.Width <= 0) return (left, right);
        float unitsPerPixel = 2 * CameraHalfWidth / Screen.Width;
        float from = Shown(buttons.LeftArrow, _x - MinClamp) is { } leftArrow ? leftArrow.XMax : 0;
        float to = MathF.Min(buttons.Hint.X, Shown(buttons.RightArrow, MaxClamp - _x) is { } rightArrow ? rightArrow.X : Screen.Width);
        return (left + from * unitsPerPixel, left + to * unitsPerPixel);

        static Rect? Shown(Rect _arrow, float _distance)
        {
            float shown = UIManager.ArrowShown(_distance, MOVEMENT_BUTTON_FADE_DISTANCE);
            return shown > 0 ? Rect.FromCenter(_arrow.Center, _arrow.Size * shown) : null;
        }
    }

    /// <summary>
    /// Of the pieces a view at x cuts at its sides or at the side buttons' columns (what it leaves clear of them given), how many it
    /// slices at a side, how many it slices only at a button, how many only peek in, and the largest share of one of them that shows.
    /// </summary>
    private (int AtSides, int ByButtons, int Slivers, float Largest) CutAt(float _x, (float Left, float Right) _clear, IReadOnlyList<Rect> _pieces)
    {
        var (left, right) = (_x - CameraHalfWidth, _x + CameraHalfWidth);
        var (atSides, byButtons, slivers, largest) = (0, 0, 0, 0f);
        foreach (var piece in _pieces)
        {
            if (piece.Width >= right - left || piece.XMax <= left || piece.X >= right) continue;
            var (onScreen, atScreen) = Shown(piece, left, right);
            var (inClear, atButtons) = piece.Width < _clear.Right - _clear.Left ? Shown(piece, _clear.Left, _clear.Right) : (1, false);
            if (!atScreen && !atButtons) continue;
            if (atScreen && onScreen > PEEKING) atSides++;
            else if (atButtons && inClear > PEEKING) byButtons++;
            else slivers++;
            largest = MathF.Max(largest, atScreen ? onScreen : inClear);
        }

        return (atSides, byButtons, slivers, largest);

        // The share of the piece between the two x, and whether they cut it by more than a hair.
        static (float Share, bool IsCut) Shown(Rect _piece, float _from, float _to)
        {
            float cut = MathF.Max(0, _from - _piece.X) + MathF.Max(0, _piece.XMax - _to);
            return (MathF.Max(0, 1 - cut / _piece.Width), cut > HAIR);
        }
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
