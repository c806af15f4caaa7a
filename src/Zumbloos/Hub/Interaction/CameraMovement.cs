using Zumbloos.Core.Touches;

namespace Zumbloos.Hub.Interaction;

/// <summary>The room's camera: it follows a dragging finger, glides, scrolls at the edges, pans and zooms, all within bounds.</summary>
public class CameraMovement : Component
{
    private const float SCROLL_SPEED = 4;
    private const float MAX_SCROLL_EASING_DISTANCE = 20;
    private const float SCROLL_EASING_STOP_DISTANCE = 0.1f;
    private const float SCROLL_DISTANCE_MULTIPLIER = 5;
    private const int RECENT_DELTAS_COUNT = 5;
    private const float CAM_EDGE_MOVE_SPEED_CLAMP = 0.3f;
    private const float EDGE_ZONE_SHARE = 0.03f;
    private const float EDGE_SCROLL_SPEED = 16;

    public required Camera cameraToMove;

    protected float lastClampX;

    private readonly Queue<float> recentDeltas = new(RECENT_DELTAS_COUNT + 1);
    private Transform roomLeftWall = null!;
    private Transform roomRightWall = null!;
    private OrvaTouch? touch;

    /// <summary>A finger put on the room while a pan or a zoom ran: still down when the camera comes to rest, it drags the room from there.</summary>
    private OrvaTouch? waitingTouch;
    private float lastX;
    private float leftBound;
    private float rightBound;
    private float? glideTarget;
    private float? panTarget;

    public event Action? OnZoomReset;

    /// <summary>A timed pan has begun: <see cref="PanLeft"/> tells how far it goes.</summary>
    public event Action? PanBegun;

    public Camera Camera => cameraToMove;

    public bool IsZoomed { get; private set; }

    public bool IsDragging { get; private set; }

    public bool IsMovingTransition { get; private set; }

    /// <summary>Still sliding on after a finger let go.</summary>
    public bool IsGliding => glideTarget is not null;

    /// <summary>False stops finger drags and the edge scroll; timed pans and zooms still run.</summary>
    public bool AllowMovement { get; set; } = true;

    /// <summary>The shape of screen for which the rooms' areas are framed.</summary>
    /// <summary>The screen shape that rooms and scenes are composed for; a narrower screen shows the middle of it.</summary>
    public const float FRAMED_ASPECT = 16f / 9;

    /// <summary>Half the visible width when not zoomed.</summary>
    public float CameraHalfWidth { get; private set; }

    public float InitialPosY { get; private set; }

    public float InitialCamSize { get; private set; }

    public float MinClamp => leftBound + CameraHalfWidth;

    public float MaxClamp => rightBound - CameraHalfWidth;

    public float BoundsCenter => (MinClamp + MaxClamp) / 2;

    /// <summary>The width of each edge zone, in pixels.</summary>
    public float WidthOffset => Screen.Width * EDGE_ZONE_SHARE;

    private float X => Transform.Position.X;

    /// <summary>How far across a timed pan still takes the camera: nothing once it stands.</summary>
    public float PanLeft => IsMovingTransition && panTarget is { } target ? target - X : 0;

    /// <summary>The width of one screen pixel in the world, at the present zoom.</summary>
    private float PixelWidth => 2 * cameraToMove.OrthographicSize / Screen.Height;

    public void InjectReferences(Transform _roomLeftWall, Transform _roomRightWall)
    {
        roomLeftWall = _roomLeftWall;
        roomRightWall = _roomRightWall;
    }

    public void UpdateBounds(float _left, float _right)
    {
        leftBound = _left;
        rightBound = _right;
    }

    public void RecalculateCameraSize()
    {
        if (!IsZoomed) InitialCamSize = cameraToMove.OrthographicSize;
        CameraHalfWidth = InitialCamSize * cameraToMove.Aspect;
        if (!IsZoomed) SetPosition(X, _clamp: true);
    }

    /// <summary>
    /// Goes to where an area begins. Its position is the middle of a 16:9 screen; a narrower screen keeps that frame's left side,
    /// where an area's first things stand, so that they are whole rather than cut at both ends.
    /// </summary>
    public void FrameArea(float _wideCentre, bool _clamp) => SetPosition(Framed(_wideCentre), _clamp);

    /// <summary>Where <see cref="FrameArea"/> puts the camera for an area's frame, before the room's bounds.</summary>
    public float Framed(float _wideCentre) => _wideCentre - MathF.Max(0, cameraToMove.OrthographicSize * (FRAMED_ASPECT - cameraToMove.Aspect));

    /// <summary>Like <see cref="Framed"/>, but a wider screen keeps the frame's left side too, its extra width showing to the right.</summary>
    public float FramedFromLeft(float _wideCentre) => _wideCentre - cameraToMove.OrthographicSize * (FRAMED_ASPECT - cameraToMove.Aspect);

    public void SetPosition(float _positionX, bool _clamp) =>
        Transform.Position = Transform.Position.WithX(_clamp ? ClampX(_positionX) : _positionX);

    /// <summary>A window wider than the room is centred on it.</summary>
    public float ClampX(float _x) => lastClampX = MinClamp > MaxClamp ? BoundsCenter : Math.Clamp(_x, MinClamp, MaxClamp);

    public Vector3 GetClampedCameraPosition(Vector3 _cameraPosition) => _cameraPosition.WithX(ClampX(_cameraPosition.X));

    public void BeginDragging(OrvaTouch _touch)
    {
        if (touch is { TouchPhaseConcluded: false }) return;
        if (IsMovingTransition)
        {
            waitingTouch = _touch;
            return;
        }

        waitingTouch = null;
        touch = _touch;
        IsDragging = true;
        lastX = _touch.pos.X - X;
        recentDeltas.Clear();
    }

    /// <summary>Ends a finger drag; the camera glides on.</summary>
    public void ClearTouch()
    {
        if (recentDeltas.Count > 0)
        {
            float distance = recentDeltas.Average() * SCROLL_DISTANCE_MULTIPLIER;
            glideTarget = ClampX(X + Math.Clamp(distance, -MAX_SCROLL_EASING_DISTANCE, MAX_SCROLL_EASING_DISTANCE));
            recentDeltas.Clear();
        }

        IsDragging = false;
        touch = null;
    }

    /// <summary>One frame of scrolling for something that is dragged near the side of the screen.</summary>
    public void TryMoveCameraAtScreenEdge(float _touchScreenX)
    {
        if (!AllowMovement) return;
        float pastRight = _touchScreenX - (Screen.Width - WidthOffset);
        float pastLeft = WidthOffset - _touchScreenX;
        if (pastRight > 0) MoveBy(EdgeStep(pastRight));
        else if (pastLeft > 0) MoveBy(-EdgeStep(pastLeft));
    }

    /// <summary>Pans at a steady pace: the time given is that of a pan from wall to wall.</summary>
    public void MoveCameraTo(
        float _x, float _time, Action? _onComplete = null, bool _clamp = true, Ease _ease = Ease.Linear, float _delay = 0)
    {
        float distance = MathF.Abs(X - (_clamp ? ClampX(_x) : _x));
        float duration = _time * distance / Vector3.Distance(roomLeftWall.Position, roomRightWall.Position);
        MoveCameraToWithFixedDuration(_x, duration, _onComplete, _clamp, _ease, _delay);
    }

    /// <summary>
    /// Pans in the time given. A pan to where the camera already stands, to within a pixel, is no move: it leaves a finger free to
    /// drag the room meanwhile, and whoever waits on it still hears of its end when the pan would have ended.
    /// </summary>
    public void MoveCameraToWithFixedDuration(
        float _x, float _duration, Action? _onComplete = null, bool _clamp = true, Ease _ease = Ease.Linear, float _delay = 0)
    {
        float target = _clamp ? ClampX(_x) : _x;
        if (!IsMovingTransition && MathF.Abs(target - X) < PixelWidth)
        {
            if (_onComplete is not null) Tween.After(this, _delay + _duration, _onComplete);
            return;
        }

        if (!TryBeginTransition(_onComplete)) return;
        ClearTouch();
        panTarget = target;
        Tween.MoveLocalX(this, target, _duration).Ease(_ease).Delay(_delay).OnComplete(EndTransition).OnComplete(_onComplete);
        PanBegun?.Invoke();
    }

    public void MoveCameraToBoundsCenterFixedDuration(
        float _duration, Action? _onComplete = null, bool _clamp = true, Ease _ease = Ease.Linear, float _delay = 0) =>
        MoveCameraToWithFixedDuration(BoundsCenter, _duration, _onComplete, _clamp, _ease, _delay);

    public void ZoomCameraTo(Vector2 _pos, float _camSize, float _time, Ease _ease = Ease.Linear, Action? _onComplete = null)
    {
        if (!TryBeginTransition(_onComplete)) return;
        IsZoomed = true;
        TweenView(_pos, _camSize, _time, _ease).OnComplete(EndTransition).OnComplete(_onComplete);
    }

    /// <summary>Zooms to a new view even in the middle of another transition, which it takes over.</summary>
    public void RetargetZoom(Vector2 _pos, float _camSize, float _time, Ease _ease = Ease.Linear)
    {
        Tween.Cancel(this);
        IsMovingTransition = IsZoomed = true;
        TweenView(_pos, _camSize, _time, _ease).OnComplete(EndTransition);
    }

    /// <summary>Zooms back out, even in the middle of another transition.</summary>
    public void ResetZoom(float _time, Ease _ease = Ease.Linear, float? _newPositionX = null)
    {
        Tween.Cancel(this);
        IsMovingTransition = true;
        TweenView(new Vector2(ClampX(_newPositionX ?? X), InitialPosY), InitialCamSize, _time, _ease).OnComplete(() =>
        {
            touch = null;
            IsMovingTransition = IsDragging = IsZoomed = false;
            OnZoomReset?.Invoke();
        });
    }

    public bool ObjIsInCameraArea(SceneObject _obj, float _padding = 0) => PositionIsInCameraArea(_obj.Transform.Position, _padding);

    public bool PositionIsInCameraArea(Vector3 _position, float _padding = 0) => MathF.Abs(_position.X - X) <= CameraHalfWidth + _padding;

    public bool ObjIsInCameraArea(Bounds _objectBounds, float _padding = 0) =>
        MathF.Min(MathF.Abs(_objectBounds.Min.X - X), MathF.Abs(_objectBounds.Max.X - X)) < CameraHalfWidth + _padding;

    public float GetDistanceX(float _distance) => Time.Delta * EDGE_SCROLL_SPEED * _distance;

    protected override void OnCreate()
    {
        InitialPosY = Transform.Position.Y;
        RecalculateCameraSize();
    }

    protected override void Update()
    {
        if (IsMovingTransition)
        {
            glideTarget = null;
            return;
        }

        if (waitingTouch is { } waiting)
        {
            waitingTouch = null;
            if (!waiting.TouchPhaseConcluded) BeginDragging(waiting);
        }

        if (IsDragging) FollowFinger();
        else if (glideTarget is { } target) Glide(target);
    }

    private void FollowFinger()
    {
        glideTarget = null;
        float fingerX = touch!.pos.X - X;
        if (AllowMovement && !touch.IsCanceled)
        {
            recentDeltas.Enqueue(lastX - fingerX);
            if (recentDeltas.Count > RECENT_DELTAS_COUNT) recentDeltas.Dequeue();
            MoveBy(lastX - fingerX);

            // The record is not refreshed while input is blocked; it must not go on pulling the camera then.
            touch.UpdatePos();
        }

        lastX = fingerX;
        if (touch.TouchPhaseConcluded) ClearTouch();
    }

    private void Glide(float _target)
    {
        if (MathF.Abs(_target - X) <= SCROLL_EASING_STOP_DISTANCE) glideTarget = null;
        else MoveBy((_target - X) * SCROLL_SPEED * Time.Delta);
    }

    private void MoveBy(float _distance)
    {
        if (!IsMovingTransition) SetPosition(X + _distance, _clamp: true);
    }

    private float EdgeStep(float _pixelsIntoZone) => MathF.Min(GetDistanceX(_pixelsIntoZone / WidthOffset), CAM_EDGE_MOVE_SPEED_CLAMP);

    /// <summary>A transition asked for during another is refused, and counts as complete at once.</summary>
    private bool TryBeginTransition(Action? _onRefused)
    {
        if (!IsMovingTransition) return IsMovingTransition = true;
        _onRefused?.Invoke();
        return false;
    }

    private void EndTransition()
    {
        IsMovingTransition = false;
        panTarget = null;
    }

    /// <summary>
    /// Moves and sizes the view. A zoom in names the size it goes to, so that the pictures it brings closer are made at the scale it
    /// shows them at from its start, rather than at the next half octave up and then once more at that scale once the view rests.
    /// </summary>
    private Tween TweenView(Vector2 _center, float _size, float _time, Ease _ease)
    {
        cameraToMove.ZoomedInSize = _size < InitialCamSize ? _size : null;
        Tween.Move(this, _center.WithZ(Transform.Position.Z), _time).Ease(_ease);
        return Tween.Value(this, cameraToMove.OrthographicSize, _size, _time, _value => cameraToMove.OrthographicSize = _value).Ease(_ease);
    }
}
