namespace Engine.UI;

/// <summary>Turns touches into presses, clicks and drags on the interface and on world objects that listen for them.</summary>
public sealed class Pointers : EngineSystem
{
    private static readonly Vector2[] aimingSpots =
        [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.1f, 0.1f), new(0.9f, 0.9f)];

    private readonly Dictionary<int, Pointer> pointers = [];
    private readonly List<TouchShape> shapes = [];

    public static Pointers Current => Stage.Current.System<Pointers>();

    /// <summary>How many pixels a press must travel to become a drag.</summary>
    public int DragThreshold { get; set; } = 12;

    /// <summary>Switching this off lets go of every press without a click.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>While set, a finger that comes down beside one that is being followed presses nothing.</summary>
    public bool FollowsOneFinger { get; set; }

    protected internal override int Order => -900;

    /// <summary>The topmost object that would take a pointer at this pixel.</summary>
    public SceneObject? Raycast(Vector2 _screen) => HitInterface(_screen) ?? HitWorld(_screen);

    public bool IsOverInterface(Vector2 _screen) => HitInterface(_screen) is not null;

    /// <summary>Everything that can be pressed or dragged right now, each with a pixel that reaches it; for tools.</summary>
    public IEnumerable<(SceneObject Target, Vector2 Position)> Targets() =>
        from handler in Stage.Current.FindAll<IPointerHandler>().OfType<Component>()
        where handler is { IsActiveAndEnabled: true } and (IPointerDown or IPointerClick or IDrag) and not UiControl { Responds: false }
        group handler by handler.Owner into handlers
        let position = Aim(handlers.Key)
        where position is not null
        select (handlers.Key, position.Value);

    /// <summary>A pixel at which the pointer reaches the object, or null while it is covered or off the screen.</summary>
    public Vector2? Aim(SceneObject _target)
    {
        var area = ScreenAreaOf(_target).Intersect(Screen.SafeArea);
        if (area.IsEmpty) return null;
        foreach (var spot in aimingSpots)
        {
            var position = area.Min + area.Size * spot;
            if (Raycast(position)?.IsInside(_target) == true) return position;
        }

        return null;
    }

    protected internal override void BeginFrame()
    {
        foreach (var touch in TouchInput.Touches)
        {
            if (touch.Phase == TouchPhase.Began && Enabled && !(FollowsOneFinger && pointers.Count > 0)) Press(touch);
            else if (pointers.TryGetValue(touch.FingerId, out var pointer)) Follow(pointer, touch);
        }

        if (Enabled && TouchInput.Wheel != Vector2.Zero)
        {
            Nearest<IWheel>(Raycast(TouchInput.PointerPosition))?.Get<IWheel>()?.OnWheel(TouchInput.Wheel);
        }
    }

    private static Rect ScreenAreaOf(SceneObject _target)
    {
        if (_target.Get<UiRect>() is { Canvas: not null } rect) return rect.ScreenRect;
        if (_target.GetInChildren<TouchShape>() is not { } shape || Camera.Main is not { } camera) return default;
        return Rect.FromMinMax(camera.WorldToScreen(shape.Bounds.Min).XY, camera.WorldToScreen(shape.Bounds.Max).XY);
    }

    private static SceneObject? Nearest<T>(SceneObject? _object)
    {
        for (; _object is not null; _object = _object.Parent)
        {
            for (int i = 0; i < _object.Components.Count; i++)
            {
                if (_object.Components[i] is { IsActiveAndEnabled: true } and T) return _object;
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? _object, Pointer _pointer, Action<T, Pointer> _event)
    {
        for (int i = 0; i < _object?.Components.Count; i++)
        {
            if (_object.Components[i] is not ({ IsActiveAndEnabled: true } and T handler)) continue;
            try
            {
                _event(handler, _pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler);
            }
        }
    }

    private static void Hover(Pointer _pointer, SceneObject? _target)
    {
        var previous = _pointer.Target;
        _pointer.Target = _target;
        for (var left = previous; left is not null && _target?.IsInside(left) != true; left = left.Parent)
        {
            Send<IPointerExit>(left, _pointer, static (_handler, _pointer) => _handler.OnPointerExit(_pointer));
        }

        for (var entered = _target; entered is not null && previous?.IsInside(entered) != true; entered = entered.Parent)
        {
            Send<IPointerEnter>(entered, _pointer, static (_handler, _pointer) => _handler.OnPointerEnter(_pointer));
        }
    }

    private static void LetGo(Pointer _pointer)
    {
        Send<IPointerUp>(_pointer.Pressed, _pointer, static (_handler, _pointer) => _handler.OnPointerUp(_pointer));
        _pointer.Pressed = null;
    }

    private void Drag(Pointer _pointer)
    {
        if (!_pointer.IsDragging)
        {
            if (Vector2.Distance(_pointer.Position, _pointer.PressPosition) < DragThreshold) return;
            _pointer.IsDragging = true;
            Send<IDragBegin>(_pointer.Dragged, _pointer, static (_handler, _pointer) => _handler.OnDragBegin(_pointer));

            // A list that starts to scroll takes the finger away from the button it began on.
            if (_pointer.Pressed != _pointer.Dragged)
            {
                LetGo(_pointer);
                _pointer.Clickable = null;
            }
        }

        Send<IDrag>(_pointer.Dragged, _pointer, static (_handler, _pointer) => _handler.OnDrag(_pointer));
    }

    private static bool IsAbove(UiCanvas _a, UiCanvas _b) =>
        (_a.IsOverlay, (int)_a.SortingLayer, _a.SortingOrder).CompareTo((_b.IsOverlay, (int)_b.SortingLayer, _b.SortingOrder)) >= 0;

    private static SceneObject? HitInterface(Vector2 _screen)
    {
        (UiCanvas Canvas, SceneObject Object)? top = null;
        foreach (var canvas in UiSystem.Current.Canvases)
        {
            if ((top is null || IsAbove(canvas, top.Value.Canvas)) && canvas.Hit(_screen) is { } hit) top = (canvas, hit);
        }

        return top?.Object;
    }

    private SceneObject? HitWorld(Vector2 _screen)
    {
        if (Camera.Main is not { } camera) return null;
        TouchShapes.Current.AtPoint(camera.ScreenToWorld(_screen).XY, shapes);
        foreach (var shape in shapes)
        {
            if (Nearest<IPointerHandler>(shape.Owner) is not null) return shape.Owner;
        }

        return null;
    }

    private void Press(Touch _touch)
    {
        var pointer = new Pointer { Id = _touch.FingerId, PressPosition = _touch.Position, Position = _touch.Position };
        pointers[pointer.Id] = pointer;
        Hover(pointer, Raycast(pointer.Position));
        pointer.Clickable = Nearest<IPointerClick>(pointer.Target);
        pointer.Pressed = Nearest<IPointerDown>(pointer.Target) ?? pointer.Clickable;
        pointer.Dragged = Nearest<IDrag>(pointer.Target);
        pointer.Dragged?.Get<ScrollView>()?.StopMovement();
        Send<IPointerDown>(pointer.Pressed, pointer, static (_handler, _pointer) => _handler.OnPointerDown(_pointer));
    }

    /// <summary>
    /// A finger lifted over what it pressed clicks it. One that stayed put clicks it too when the control moved or grew away from under
    /// it meanwhile, as a popup's does while it scales in, unless another control that clicks has come under it.
    /// </summary>
    private bool Clicks(Pointer _pointer)
    {
        var under = Nearest<IPointerClick>(_pointer.Target);
        if (under == _pointer.Clickable) return true;

        return under is null && _pointer is { Clickable: not null, IsDragging: false } &&
            Vector2.Distance(_pointer.Position, _pointer.PressPosition) < DragThreshold;
    }

    private void Follow(Pointer _pointer, Touch _touch)
    {
        _pointer.Position = _touch.Position;
        _pointer.Delta = _touch.Delta;
        Hover(_pointer, Enabled ? Raycast(_pointer.Position) : null);
        if (Enabled && _pointer is { IsMoving: true, Dragged: not null }) Drag(_pointer);
        if (Enabled && !_touch.IsOver) return;

        pointers.Remove(_pointer.Id);
        LetGo(_pointer);
        if (_touch.Phase == TouchPhase.Ended && Clicks(_pointer))
        {
            Send<IPointerClick>(_pointer.Clickable, _pointer, static (_handler, _pointer) => _handler.OnPointerClick(_pointer));
        }

        if (_pointer.IsDragging) Send<IDragEnd>(_pointer.Dragged, _pointer, static (_handler, _pointer) => _handler.OnDragEnd(_pointer));
        Hover(_pointer, null);
    }
}
