namespace Engine.UI;

/// <summary>
/// Draws a tree of interface objects in hierarchy order. A canvas inside another only gives its branch an order of its own.
/// </summary>
public sealed class UiCanvas : Renderer
{
    /// <summary>The layer of every canvas drawn over the screen, so that tools can tell the interface from the world.</summary>
    public const int INTERFACE_LAYER = 5;

    private const float CAMERA_DISTANCE = 1;

    public UiCanvas() => SortingLayer = SortingLayer.Interface;

    public CanvasMode Mode { get; set; }

    /// <summary>The main camera when null.</summary>
    public Camera? Camera { get; set; }

    public Vector2 ReferenceResolution { get; set; } = new(2048, 1536);

    /// <summary>0 keeps the reference width, 1 the reference height; null keeps whichever lets all of the reference fit.</summary>
    public float? Match { get; set; }

    public UiRect Rect => field ??= Owner.Rect();

    public UiCanvas Root => Owner.Parent?.GetInParent<UiCanvas>()?.Root ?? this;

    public Vector2 PixelSize => Screen.Size;

    /// <summary>Screen pixels per layout unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = Root;
            var fit = Screen.Size / root.ReferenceResolution;
            return root.Match is { } match ? MathF.Pow(fit.X, 1 - match) * MathF.Pow(fit.Y, match) : MathF.Min(fit.X, fit.Y);
        }
    }

    public override bool IsOverlay => Root.Mode == CanvasMode.Overlay;

    /// <summary>Children may reach beyond the canvas's own rectangle, so it claims a generous margin.</summary>
    public override Rect WorldBounds => Rect.WorldRect.Expanded(Rect.WorldRect.Height);

    private Camera? Viewer => IsOverlay ? null : Root.Camera ?? Camera.Main;

    /// <summary>A new top-level canvas, not yet spawned.</summary>
    public static UiCanvas Create(string _name, int _sortingOrder = 0, CanvasMode _mode = CanvasMode.Overlay, Camera? _camera = null)
    {
        var layer = _mode == CanvasMode.Overlay ? INTERFACE_LAYER : 0;
        var canvas = new SceneObject(_name) { Layer = layer }.Add(new UiCanvas { Mode = _mode, Camera = _camera, SortingOrder = _sortingOrder });
        if (_mode != CanvasMode.World) canvas.Rect.Size = Screen.Size / canvas.ScaleFactor;
        return canvas;
    }

    /// <summary>The outermost objects of the scene's interface: each canvas on the interface layer that no other canvas holds.</summary>
    public static List<SceneObject> InterfaceRoots(Scene _scene)
    {
        var found = new List<SceneObject>();
        var canvases = new List<UiCanvas>();
        foreach (var root in _scene.Roots)
        {
            canvases.Clear();
            root.Collect(canvases, true);
            foreach (var canvas in canvases)
            {
                if (canvas.Owner.Layer == INTERFACE_LAYER && canvas.Owner.Parent?.GetInParent<UiCanvas>() is null) found.Add(canvas.Owner);
            }
        }

        return [.. found.Distinct()];
    }

    public Vector2 ScreenToWorld(Vector2 _screen) => Viewer?.ScreenToWorld(_screen).XY ?? _screen;

    public Vector2 WorldToScreen(Vector2 _world) => Viewer?.WorldToScreen(_world).XY ?? _world;

    /// <summary>
    /// A canvas whose last drawing met a clip, such as a strip's viewport, has pictures that slide in past the clip's edge without any
    /// camera moving: it is rehearsed while it is shown, so that they are made before they show.
    /// </summary>
    internal override bool SlidesPicturesIn => hasClip;

    private bool hasClip;

    public override void Draw(Painter _painter)
    {
        var isRehearsal = _painter.Mode == PaintMode.Rehearse;
        if (!isRehearsal) hasClip = false;

        float alpha = 1;
        for (var above = Owner.Parent; above is not null; above = above.Parent) alpha *= AlphaOf(above);
        _painter.PushTint(Color.White.WithAlpha(alpha));
        var view = Engine.Mathematics.Rect.FromMinMax(ScreenToWorld(Vector2.Zero), ScreenToWorld(Screen.Size));
        var near = _painter.Surroundings is { } around && _painter.Ahead is { } ahead ? around.Union(ahead) : _painter.Surroundings;
        DrawBranch(_painter, Owner, isRehearsal ? near ?? view.Expanded(view.Size) : view);
        _painter.Pop();
    }

    /// <summary>Stretches a top-level canvas over the screen or its camera's view.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World || Root != this) return;
        float scale = ScaleFactor;
        Rect.Size = Screen.Size / scale;
        var centre = (Screen.Size / 2).WithZ(0);
        if (Viewer is { } camera)
        {
            centre = camera.Transform.Position + Vector3.UnitZ * CAMERA_DISTANCE;
            scale = camera.OrthographicSize * 2 / Rect.Height;
        }

        Transform.Position = centre;
        Transform.LocalScale = new Vector3(scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
    }

    /// <summary>
    /// Leaves a top-level canvas where <paramref name="_camera"/> shows it now, as an object of the world: from then on that camera's
    /// moves and zooms carry it like any other picture.
    /// </summary>
    public void PlaceInWorld(Camera _camera)
    {
        if (Mode == CanvasMode.World) return;
        Camera = _camera;
        Mode = CanvasMode.Camera;
        Fit();
        Mode = CanvasMode.World;
    }

    /// <summary>The topmost object of this canvas that takes a pointer at the pixel.</summary>
    internal SceneObject? Hit(Vector2 _screen) => Hit(Owner, ScreenToWorld(_screen));

    protected override void OnCreate() => Fit();

    protected override void OnEnable()
    {
        base.OnEnable();
        Fit();
        UiSystem.Current.Add(this);
    }

    protected override void OnDisable()
    {
        UiSystem.Current.Canvases.Remove(this);
        base.OnDisable();
    }

    private static float AlphaOf(SceneObject _object) => _object.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1;

    private bool Holds(SceneObject _object) => _object.IsActive && (_object == Owner || _object.Get<UiCanvas>() is null);

    private void DrawBranch(Painter _painter, SceneObject _object, Rect _visible)
    {
        float alpha = AlphaOf(_object);
        if (alpha <= 0 || !Holds(_object)) return;
        if (alpha < 1) _painter.PushTint(Color.White.WithAlpha(alpha));

        UiClip? clip = null;
        for (int i = 0; i < _object.Components.Count; i++)
        {
            switch (_object.Components[i])
            {
                case { Enabled: false } or UiCanvas:
                    break;
                case UiGraphic graphic when graphic.Alpha > 0 && graphic.IsWithin(_visible):
                    DrawCounted(graphic, _painter);
                    break;
                case Renderer renderer when renderer.WorldBounds.Overlaps(_visible):
                    DrawCounted(renderer, _painter);
                    break;
                case UiClip found:
                    clip = found;
                    break;
            }
        }

        if (clip is not null) _visible = _visible.Intersect(Shown(clip, _painter));
        if (!_visible.IsEmpty)
        {
            // What a rehearsal makes ready of a picture in pieces is the part of it within the clip's reach, not all of it.
            var (near, ahead) = (_painter.Surroundings, _painter.Ahead);
            if (clip is not null && _painter.Mode == PaintMode.Rehearse) (_painter.Surroundings, _painter.Ahead) = (_visible, null);
            clip?.Push(_painter);
            for (int i = 0; i < _object.Children.Count; i++) DrawBranch(_painter, _object.Children[i], _visible);
            if (clip is not null) _painter.Pop();
            (_painter.Surroundings, _painter.Ahead) = (near, ahead);
        }

        if (alpha < 1) _painter.Pop();
    }

    /// <summary>
    /// The share of the reach below kept ready on each side of a scrolled clip while its content keeps still. A strip across a wide screen
    /// otherwise keeps a screen and a half of its pictures made, past both sides at once, though a finger can take it only one way.
    /// </summary>
    private const float STILL_REACH_SHARE = 0.5f;

    /// <summary>Frames of its present motion by which what is made ready reaches ahead of a scrolled clip's content, up to the whole
    /// reach: a fling from a still strip finds what it brings in made as it comes past the clip's edge.</summary>
    private const int LEAD_FRAMES = 32;

    /// <summary>
    /// What of a clip's branch is drawn, or in a rehearsal made ready: for a rehearsal, half the clip's size more on every side, where
    /// the next pictures of a strip wait to slide in, as the view's surroundings reach half a view past it. A finger drags a strip by as
    /// many pixels on a large screen as on a small one, so that reaches no more pixels past the clip than a 1280 x 720 window's strip
    /// would: a strip across a wide screen would otherwise keep its whole length ready. A scrolled clip keeps part of that on each
    /// side while it keeps still, and the whole of it ahead of its content's motion.
    /// </summary>
    private Rect Shown(UiClip _clip, Painter _painter)
    {
        var area = _clip.Rect.WorldRect;
        if (_painter.Mode != PaintMode.Rehearse)
        {
            hasClip = true;
            return area;
        }

        var unitsPerPixel = MathF.Abs(ScreenToWorld(new Vector2(0, Screen.Height)).Y - ScreenToWorld(Vector2.Zero).Y) / Math.Max(Screen.Height, 1);
        var reach = Vector2.Min(area.Size / 2, RenderSystem.MOST_REACH_PIXELS * unitsPerPixel);
        if (_clip.Pace is not { } pace) return area.Expanded(reach);

        // Content moved towards larger x brings in what lies past the clip's smaller x, and the other way about.
        var lead = pace * (area.Width / Math.Max(_clip.Rect.LocalRect.Width, float.Epsilon)) * LEAD_FRAMES;
        var still = reach * STILL_REACH_SHARE;
        var before = Vector2.Min(reach, still + Vector2.Max(lead, Vector2.Zero));
        var after = Vector2.Min(reach, still + Vector2.Max(-lead, Vector2.Zero));
        return Engine.Mathematics.Rect.FromMinMax(area.Min - before, area.Max + after);
    }

    // Each piece of the interface is put down on its own, so that a canvas's cost is told by what it draws.
    private static void DrawCounted(Component _piece, Painter _painter)
    {
        AllocationAccount.Enter();
        try
        {
            if (_piece is UiGraphic graphic) graphic.Draw(_painter);
            else ((Renderer)_piece).Draw(_painter);
        }
        finally
        {
            AllocationAccount.Leave(AllocationAccount.DRAWING, _piece.GetType(), _piece.Owner.Name);
        }
    }

    private SceneObject? Hit(SceneObject _object, Vector2 _point)
    {
        if (!Holds(_object) || _object.Get<UiGroup>() is { Enabled: true, BlocksPointer: false }) return null;
        if (_object.Get<UiClip>() is { Enabled: true } clip && !clip.ContainsWorldPoint(_point)) return null;
        for (int i = _object.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(_object.Children[i], _point) is { } hit) return hit;
        }

        return TakesPointer(_object) && _object.Get<UiRect>() is { } rect && rect.ContainsWorldPoint(_point) ? _object : null;
    }

    private static bool TakesPointer(SceneObject _object)
    {
        for (int i = 0; i < _object.Components.Count; i++)
        {
            if (_object.Components[i] is { Enabled: true } and (IPointerHandler or UiGraphic { TakesPointer: true })) return true;
        }

        return false;
    }
}
