/*
 * Moves one orthographic camera over a bounded map, by touch and by tweens that share a busy flag.
 * Initialize must run first, since it measures the bounds that clamping uses. Update then reads
 * the touches: one finger pans through HandleOneFinger and may leave a glide running, while two
 * resize through SetZoom, which hands over to the animated zooms near either end. Those zooms go
 * through TryZoomPosition, whose flag holds touches off until both the size and the position have
 * arrived. SetUpClamping follows a finished change of size, because the reachable positions depend
 * on it.
 */
using Zumbloos.Core.Registry;
using Zumbloos.Customization;
using Zumbloos.UI.Buttons;

namespace Zumbloos.Overworld;

/// <summary>Drives the map camera: a one-finger drag with a glide, a pinch or button zoom, and the zooms of the map's sequences.</summary>
public sealed class CameraController : Component
{
    public const float SCROLL_SPEED = 4.0f;
    /// <summary>
    /// Compared with the average recorded drag step in world units; a slower release stops where it
    /// is.
    /// </summary>
    public const float MIN_SCROLL_EASING_DISTANCE = 0.015f;
    /// <summary>
    /// Limits each axis by itself, so a diagonal glide can be about 4.24 units long.
    /// </summary>
    public const float MAX_SCROLL_EASING_DISTANCE = 3.0f;
    public const float SCROLL_EASING_STOP_DISTANCE = 0.1f;
    public const float SCROLL_DISTANCE_MULTIPLIER = 10.0f;
    public const int RECENT_DELTAS_COUNT = 5;
    public const float FULLY_ZOOMED_OUT_ORTHOGRAPHIC_SIZE = 20.475f;
    public const float DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE = 14.5f;

    /// <summary>The shape of screen for which the map's first view is framed.</summary>
    private const float FRAMED_ASPECT = 16f / 9;
    public const float ZOOMED_IN_ORTHOGRAPHIC_SIZE = 7.5f;
    public const float ZOOM_ANIMATION_DURATION = 0.5f;
    public const float ZOOM_PINCH_ANIMATION_DURATION = 0.2f;
    public const float PINCH_ZOOM_SENSITIVITY = 0.021f;
    public const float ZOOM_SNAP_DISTANCE = 0.1f;
    public const float CAMERA_DEPTH = -10;

    /// <summary>In world units, how far inside the view's edges a zoom in keeps what it keeps whole.</summary>
    private const float KEPT_WHOLE_MARGIN = 0.3f;

    public static readonly Vector3 DEFAULT_POSITION = new(0, -5, CAMERA_DEPTH);

    public required Camera mainCamera;
    public required SpriteRenderer scrollBoundSpriteRenderer;

    private Rect scrollBounds;
    /// <summary>
    /// These two hold for the size at the last SetUpClamping, so they lag behind while a size tween
    /// runs.
    /// </summary>
    private Vector2 cameraMinPosition;
    private Vector2 cameraMaxPosition;
    private bool isUserInputEnabled;
    /// <summary>
    /// Set for the length of an animated move and for as long as scrolling is off; Update ignores
    /// touches meanwhile.
    /// </summary>
    private bool isPerformingOperation;
    private bool isDragging;
    /// <summary>
    /// Stays set after the fingers lift, until the next single touch on the map takes a new anchor.
    /// </summary>
    private bool isPinching;
    /// <summary>
    /// The finger's offset from the camera's middle at the last drag step, not a fixed point on the
    /// map.
    /// </summary>
    private Vector2 dragStartPosition;
    private Routine? dragEasingCoroutine;
    /// <summary>
    /// Holds the camera's latest steps, which run opposite to the finger's; their average sets the
    /// glide.
    /// </summary>
    private Queue<Vector2>? recentDeltas;

    public event Action<float>? ZoomInStarted;

    public event Action? ZoomInFinished;

    public event Action<float>? ZoomOutStarted;

    public event Action? ZoomOutFinished;

    public event Action? DragActionStarted;

    public event Action? DragActionFinished;

    public Camera Camera => mainCamera;

    /// <summary>
    /// The zoomed-out view shows the width of a 16:9 screen's at least, so that a narrower screen still opens on the greenhouse and
    /// the mall's shops, with more of the map above and below instead.
    /// </summary>
    public static float DefaultZoomedOutSize =>
        DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE * MathF.Max(1, FRAMED_ASPECT * Screen.Height / Math.Max(1, Screen.Width));

    public CameraZoomState CurrentZoomState { get; set; }

    /// <summary>
    /// What a zoom in keeps whole, by the pictures it shows, if the view shows it whole before: the event's island on the map, whose
    /// top a zoom about the first view's middle cut at the screen's top edge. Nothing when null.
    /// </summary>
    public SceneObject? KeptWhole { get; set; }

    public bool IsPerformingOperation => isPerformingOperation;

    /// <summary>
    /// Half the view's height in world units; the half width is this times the aspect.
    /// </summary>
    private float Size
    {
        get => mainCamera.OrthographicSize;
        set => mainCamera.OrthographicSize = value;
    }

    private Vector3 Position
    {
        get => mainCamera.Transform.Position;
        set => mainCamera.Transform.Position = value;
    }

    public void Initialize()
    {
        scrollBounds = scrollBoundSpriteRenderer.WorldBounds;
        mainCamera.Bounds = scrollBounds;
        (mainCamera.ZoomedOutSize, mainCamera.ZoomedInSize) = (DefaultZoomedOutSize, ZOOMED_IN_ORTHOGRAPHIC_SIZE);
        // Needs the bounds measured above, because it clamps the position to them.
        SetZoomedOutDefault();
        isUserInputEnabled = true;
        isPerformingOperation = false;
        ResolutionChangeListener.Instance.ResolutionChanged += OnResolutionChanged;
    }

    public void ZoomIn(Action? _onZoomCompleted, bool _isPinching)
    {
        float duration = _isPinching ? ZOOM_PINCH_ANIMATION_DURATION : ZOOM_ANIMATION_DURATION;
        // The start event is raised only for an accepted request, so a dropped one tells listeners
        // nothing.
        if (TryZoomPosition(ZoomInTarget(), ZOOMED_IN_ORTHOGRAPHIC_SIZE, duration, () => FinishZoomIn(_onZoomCompleted)))
            ZoomInStarted?.Invoke(duration);
    }

    /// <summary>The view's middle, moved the least that keeps <see cref="KeptWhole"/> whole in the zoomed-in view when it shows whole now.</summary>
    private Vector3 ZoomInTarget()
    {
        var at = Position;
        var view = Rect.FromCenter(at.XY, 2 * new Vector2(mainCamera.Aspect * Size, Size));
        // The middle stays put when nothing is set, when the object is inactive or has no drawn
        // extent, or when a corner of it is already out of view.
        if (KeptWhole is not { IsActiveInScene: true } shown || StageFraming.Drawn(shown) is not { } kept || !view.Contains(kept.Min) || !view.Contains(kept.Max))
            return at;

        var zoomed = new Vector2(mainCamera.Aspect * ZOOMED_IN_ORTHOGRAPHIC_SIZE, ZOOMED_IN_ORTHOGRAPHIC_SIZE) - new Vector2(KEPT_WHOLE_MARGIN);
        // On a 16:9 screen the zoomed half height less the margin is 7.2. With the middle at y -5
        // and a kept span from 0 to 4, the middle rises to -3.2, which puts the span's top exactly
        // 7.2 above it. TryZoomPosition may still shift the result to stay within the map.
        return new(Keep(at.X, kept.XMin, kept.XMax, zoomed.X), Keep(at.Y, kept.YMin, kept.YMax, zoomed.Y), at.Z);

        // The middle nearest the view's that keeps a span within half a view of it, or the span's own middle if it is the wider.
        static float Keep(float _at, float _min, float _max, float _half) =>
            _max - _min > 2 * _half ? (_min + _max) / 2 : Math.Clamp(_at, _max - _half, _min + _half);
    }

    /// <summary>
    /// Ends in the ZoomedIn state whatever size is passed, and goes to the given point without
    /// regard to KeptWhole.
    /// </summary>
    public void ZoomInPosition(Vector3 _targetPosition, Action? _onZoomCompleted, float? _targetOrthographicSize = null)
    {
        float size = _targetOrthographicSize ?? ZOOMED_IN_ORTHOGRAPHIC_SIZE;
        if (TryZoomPosition(_targetPosition, size, ZOOM_ANIMATION_DURATION, () => FinishZoomIn(_onZoomCompleted)))
            ZoomInStarted?.Invoke(ZOOM_ANIMATION_DURATION);
    }

    public void ZoomOut(Action? _onZoomCompleted, bool _isPinching)
    {
        if (CurrentZoomState == CameraZoomState.ZoomedOutDefault)
        {
            // Already at the default view, so the end is reported at once, with no start event and
            // no move, even if the player has panned.
            ZoomOutFinished?.Invoke();
            _onZoomCompleted?.Invoke();
            return;
        }

        float duration = _isPinching ? ZOOM_PINCH_ANIMATION_DURATION : ZOOM_ANIMATION_DURATION;
        // Keeps the present middle as far as the larger view's range allows, whereas
        // ZoomOutDefault returns to DEFAULT_POSITION.
        if (TryZoomPosition(Position, DefaultZoomedOutSize, duration, Finish)) ZoomOutStarted?.Invoke(duration);

        void Finish()
        {
            CurrentZoomState = CameraZoomState.ZoomedOutDefault;
            ZoomOutFinished?.Invoke();
            _onZoomCompleted?.Invoke();
        }
    }

    /// <summary>
    /// Raises none of the zoom events; the callback alone tells the caller that it is over.
    /// </summary>
    public void ZoomOutDefault(float _zoomDuration, Action? _onZoomCompleted) =>
        TryZoomPosition(DEFAULT_POSITION, DefaultZoomedOutSize, _zoomDuration, () =>
        {
            CurrentZoomState = CameraZoomState.ZoomedOutDefault;
            _onZoomCompleted?.Invoke();
        });

    public void ZoomOutFully(float _zoomDuration, Action? _onZoomCompleted) =>
        TryZoomPosition(Vector3.Zero, FULLY_ZOOMED_OUT_ORTHOGRAPHIC_SIZE, _zoomDuration, () =>
        {
            CurrentZoomState = CameraZoomState.ZoomedOutFully;
            _onZoomCompleted?.Invoke();
        });

    public void ZoomCustomPoint(Vector3 _targetPosition, float _targetOrthographicSize, float _zoomDuration, Action? _onZoomCompleted) =>
        TryZoomPosition(_targetPosition, _targetOrthographicSize, _zoomDuration, () =>
        {
            CurrentZoomState = CameraZoomState.CustomZoomSize;
            _onZoomCompleted?.Invoke();
        });

    /// <summary>Zooms and pans together; a request made while another runs is dropped, and its callback never runs.</summary>
    public bool TryZoomPosition(Vector3 _targetPosition, float _targetOrthographicSize, float _zoomDuration, Action? _onZoomCompleted)
    {
        // A pan that keeps the size leaves the zoom state alone, so the flag has to be tested as
        // well.
        if (CurrentZoomState == CameraZoomState.Zooming || isPerformingOperation) return false;

        isPerformingOperation = true;
        // Ends a drag in progress; the finger must lift and touch again before it can pan.
        isDragging = false;

        // The zoom and the pan; a part with nothing to do is done at once.
        int pendingParts = 2;
        // Clamped for the size to come, so a zoom out near the map's edge drifts inward on the way
        // instead of jumping at the end.
        var target = GetClampedCameraPosition(_targetPosition, _targetOrthographicSize);
        if (_targetOrthographicSize != Size)
        {
            // Nothing here sets the state that follows, so the callback must; left at Zooming, it
            // would refuse later zooms and pinches.
            CurrentZoomState = CameraZoomState.Zooming;
            Zoom(_targetOrthographicSize, _zoomDuration, PartDone);
        }
        else
        {
            PartDone();
        }

        // Counts as arrived within 0.00001 units. If the size matches too, the callback runs
        // before this method returns.
        if (Vector2.DistanceSquared(target.XY, Position.XY) < 1e-10f) PartDone();
        else ScrollToPosition(target, _zoomDuration, PartDone);
        return true;

        void PartDone()
        {
            if (--pendingParts > 0) return;

            // Cleared before the callback, so that a callback which first sets the zoom state can
            // start another zoom straight away.
            isPerformingOperation = false;
            isDragging = false;
            _onZoomCompleted?.Invoke();
        }
    }

    public void SetZoomedOutDefault()
    {
        Size = DefaultZoomedOutSize;
        Position = DEFAULT_POSITION;
        // Comes after the size and position, since it works out the range from the one and then
        // pulls the other into it.
        SetUpClamping();
        CurrentZoomState = CameraZoomState.ZoomedOutDefault;
    }

    public void SetZoomedOutFully()
    {
        Size = FULLY_ZOOMED_OUT_ORTHOGRAPHIC_SIZE;
        Position = Vector3.Zero;
        // Also puts the depth back to CAMERA_DEPTH, which the zero vector above has overwritten.
        SetUpClamping();
        CurrentZoomState = CameraZoomState.ZoomedOutFully;
    }

    public void SetCustomZoom(Vector3 _position, float _orthographicSize)
    {
        Size = Math.Clamp(_orthographicSize, 0, FULLY_ZOOMED_OUT_ORTHOGRAPHIC_SIZE);
        Position = _position;
        SetUpClamping();
        CurrentZoomState = CameraZoomState.CustomZoomSize;
    }

    /// <summary>
    /// Affects touches only; animated zooms still run, unlike with EnableScrolling.
    /// </summary>
    public void EnableUserInput(bool _enable) => isUserInputEnabled = _enable;

    /// <summary>Switching scrolling off also refuses every animated request until it is on again.</summary>
    public void EnableScrolling(bool _enable)
    {
        isDragging = false;
        isPerformingOperation = !_enable;
    }

    public void StopDragEasing() => StopRoutine(dragEasingCoroutine);

    public Vector3 GetClampedCameraPosition(Vector3 _position) =>
        new(Math.Clamp(_position.X, cameraMinPosition.X, cameraMaxPosition.X),
            Math.Clamp(_position.Y, cameraMinPosition.Y, cameraMaxPosition.Y), CAMERA_DEPTH);

    /// <summary>
    /// Works out the range for the given size, where the other overload uses the stored range of
    /// the last clamping.
    /// </summary>
    public Vector3 GetClampedCameraPosition(Vector3 _position, float _orthographicSize)
    {
        var (min, max) = GetCameraPositionBounds(_orthographicSize);
        return new(Math.Clamp(_position.X, min.X, max.X), Math.Clamp(_position.Y, min.Y, max.Y), CAMERA_DEPTH);
    }

    /// <summary>Pinch snaps: the fingers move the size freely between the zoomed-in and the default view, and snap to either end.</summary>
    public bool TryUpdatePinchZoom(Touch _first, Touch _second)
    {
        if (CurrentZoomState == CameraZoomState.Zooming) return false;

        isPinching = true;
        float spread = Vector2.Distance(_first.Position, _second.Position);
        // Taking each finger's delta away gives the spread before this move.
        float previousSpread = Vector2.Distance(_first.Position - _first.Delta, _second.Position - _second.Delta);
        // A spread that grows from 200 to 300 takes 2.1 off the size, so 14.5 becomes 12.4 and the
        // map looks larger.
        SetZoom(Size - (PINCH_ZOOM_SENSITIVITY * (spread - previousSpread)));
        return true;
    }

    protected override void Update()
    {
        if (!isUserInputEnabled || isPerformingOperation) return;

        var touches = TouchInput.Touches;
        if (touches.Length == 1) HandleOneFinger(touches[0]);
        else if (touches.Length >= 2 && !IsOverUI(touches[0]) && !IsOverUI(touches[1])) TryUpdatePinchZoom(touches[0], touches[1]);
    }

    protected override void OnDestroy()
    {
        if (ResolutionChangeListener.Instance is { } listener) listener.ResolutionChanged -= OnResolutionChanged;
        // The size tween writes through this component, so it must not outlive it.
        Tween.Cancel(mainCamera);
        StopDragEasing();
    }

    private static bool IsOverUI(Touch _touch) => PointerUIEventDetector.IsPointerOverUI(_touch.Position);

    private void HandleOneFinger(Touch _touch)
    {
        // A touch on the UI cannot start a drag, but a drag begun on the map carries on across it.
        if (IsOverUI(_touch) && !isDragging) return;

        // The finger left from a pinch sends no new Began, so the anchor is taken afresh; with the
        // old one the map would jump.
        if (isPinching)
        {
            isPinching = false;
            dragStartPosition = FingerOffset(_touch.Position);
        }

        if (_touch.Phase == TouchPhase.Began)
        {
            recentDeltas ??= new Queue<Vector2>(RECENT_DELTAS_COUNT + 1);
            recentDeltas.Clear();
            isDragging = true;
            dragStartPosition = FingerOffset(_touch.Position);
            DragActionStarted?.Invoke();
        }
        else if (isDragging && _touch.Phase == TouchPhase.Moved)
        {
            UpdateDragging(_touch.Position);
        }
        else if (isDragging && _touch.Phase == TouchPhase.Ended)
        {
            StopDragging(_touch.Position);
        }
    }

    /// <summary>
    /// Measured from the camera, so that the camera's own movement does not count as movement of
    /// the finger.
    /// </summary>
    private Vector2 FingerOffset(Vector2 _screenPosition) => mainCamera.ScreenToWorld(_screenPosition).XY - Position.XY;

    private void UpdateDragging(Vector2 _screenPosition)
    {
        var offset = FingerOffset(_screenPosition);
        var step = offset - dragStartPosition;
        // The camera moves against the finger, one unit left for one unit right, which keeps the
        // map under the finger.
        Position = GetClampedCameraPosition(Position - new Vector3(step, 0));
        dragStartPosition = offset;
        recentDeltas ??= new Queue<Vector2>(RECENT_DELTAS_COUNT + 1);
        // Recorded before clamping, so a push against the map's edge still counts towards the
        // average.
        recentDeltas.Enqueue(-step);
        if (recentDeltas.Count > RECENT_DELTAS_COUNT) recentDeltas.Dequeue();
    }

    private void StopDragging(Vector2 _screenPosition)
    {
        isDragging = false;
        // With no steps recorded the average is zero, which avoids a division by zero and leads to
        // the branch without a glide.
        var average = recentDeltas is { Count: > 0 } ? recentDeltas.Aggregate(Vector2.Zero, static (_a, _b) => _a + _b) / recentDeltas.Count : default;
        if (average.Length() >= MIN_SCROLL_EASING_DISTANCE)
        {
            // An average step of 0.2 units gives a glide of 2; from 0.3 upwards the axis is held
            // at 3.
            var glide = Vector2.Clamp(average * SCROLL_DISTANCE_MULTIPLIER, new(-MAX_SCROLL_EASING_DISTANCE), new(MAX_SCROLL_EASING_DISTANCE));
            StopDragEasing();
            dragEasingCoroutine = StartRoutine(DragEasingCoroutine(Position.XY + glide));
        }
        else
        {
            // Applies the finger's last position and reports the end at once; after a glide, the
            // routine reports it on arrival.
            UpdateDragging(_screenPosition);
            DragActionFinished?.Invoke();
        }

        recentDeltas?.Clear();
    }

    private IEnumerator DragEasingCoroutine(Vector2 _target)
    {
        // A target beyond the edge could not be reached, and the loop would then not come within
        // its stop distance.
        var target = GetClampedCameraPosition(new Vector3(_target, 0)).XY;
        while (true)
        {
            var position = Position.XY;
            if (Math.Abs(position.X - target.X) <= SCROLL_EASING_STOP_DISTANCE && Math.Abs(position.Y - target.Y) <= SCROLL_EASING_STOP_DISTANCE)
            {
                DragActionFinished?.Invoke();
                yield break;
            }

            // A new drag or an animated move takes over, and this glide ends without raising
            // DragActionFinished.
            if (isDragging || isPerformingOperation) yield break;

            // Covers a share of what is left, so the glide slows as it nears: at 60 frames a
            // second a fifteenth each frame, or 0.2 of the first 3 units.
            var move = (target - position) * SCROLL_SPEED * Time.Delta;
            Position = GetClampedCameraPosition(new Vector3(position + move, 0));
            yield return null;
        }
    }

    private void SetZoom(float _target)
    {
        // On a 16:9 screen this takes sizes from 14.4 up, and the test below takes those from 7.6
        // down; between them the size follows the fingers.
        if (_target + ZOOM_SNAP_DISTANCE >= DefaultZoomedOutSize)
        {
            ZoomOut(null, true);
            return;
        }

        if (_target - ZOOM_SNAP_DISTANCE <= ZOOMED_IN_ORTHOGRAPHIC_SIZE)
        {
            if (CurrentZoomState != CameraZoomState.ZoomedIn) ZoomIn(null, true);
            return;
        }

        // The fingers have already left the zoomed-in view with no animation to wait for, so both
        // events are raised together.
        if (CurrentZoomState == CameraZoomState.ZoomedIn)
        {
            ZoomOutStarted?.Invoke(ZOOM_ANIMATION_DURATION);
            ZoomOutFinished?.Invoke();
        }

        CurrentZoomState = CameraZoomState.CustomZoomSize;
        Size = Math.Clamp(_target, ZOOMED_IN_ORTHOGRAPHIC_SIZE, DefaultZoomedOutSize);
        SetUpClamping();
    }

    /// <summary>
    /// The range is renewed first, because the clamping below reads it.
    /// </summary>
    private void SetUpClamping()
    {
        (cameraMinPosition, cameraMaxPosition) = GetCameraPositionBounds(Size);
        Position = GetClampedCameraPosition(Position);
    }

    /// <summary>The range always holds 0, so an axis on which the view is wider than the bounds stays at 0.</summary>
    private (Vector2 Min, Vector2 Max) GetCameraPositionBounds(float _orthographicSize)
    {
        var c = scrollBounds.Center;
        var e = scrollBounds.Size / 2;
        float a = mainCamera.Aspect;
        // With bounds 60 wide centred on 0 and an aspect of 16:9, size 7.5 lets x run from about
        // -16.7 to 16.7, while size 20.475 shows more than the width and pins x to 0. Including 0
        // also keeps the minimum from passing the maximum, which Math.Clamp would reject with an
        // exception.
        return (new(Math.Min(c.X - e.X + (a * _orthographicSize), 0), Math.Min(c.Y - e.Y + _orthographicSize, 0)),
            new(Math.Max(c.X + e.X - (a * _orthographicSize), 0), Math.Max(c.Y + e.Y - _orthographicSize, 0)));
    }

    private void Zoom(float _size, float _duration, Action _onComplete) =>
        Tween.Value(mainCamera, Size, _size, _duration, _value => Size = _value).Ease(Ease.InOutSine).OnComplete(() =>
        {
            // The stored range still belongs to the old size until here, and must be right before
            // the completion lets touches in again.
            SetUpClamping();
            _onComplete();
        });

    private void ScrollToPosition(Vector3 _position, float _duration, Action _onComplete) =>
        Tween.Move(mainCamera, _position, _duration).Ease(Ease.InOutSine).OnComplete(_onComplete);

    private void FinishZoomIn(Action? _onZoomCompleted)
    {
        // Set before the event and the callback, so that both see the new state and may ask for
        // another zoom.
        CurrentZoomState = CameraZoomState.ZoomedIn;
        ZoomInFinished?.Invoke();
        _onZoomCompleted?.Invoke();
    }

    private void OnResolutionChanged()
    {
        // The glide's target was clamped to the range of the old screen shape.
        StopDragEasing();
        mainCamera.ZoomedOutSize = DefaultZoomedOutSize;
        // The present size is kept; only the range and the position adapt to the new aspect.
        SetUpClamping();
    }
}
