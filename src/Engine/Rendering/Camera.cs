namespace Engine.Rendering;

/// <summary>An upright orthographic view of the world, centred on its object. A viewport runs from 0 to 1, from the lower left.</summary>
public sealed class Camera : Component
{
    public const int EVERY_LAYER = ~0;

    /// <summary>The camera that shows the scene; of several, the newest of those that are drawn first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in RenderSystem.Current.Cameras)
            {
                if (camera is { IsMain: true, Target: null } && (main is null || camera.Depth <= main.Depth)) main = camera;
            }

            return main;
        }
    }

    public static IReadOnlyList<Camera> All => RenderSystem.Current.Cameras;

    private readonly Dictionary<CameraEvent, List<CommandList>> stages = [];

    /// <summary>Whether any command list waits for a stage of the drawing.</summary>
    internal bool HasStages => stages.Count > 0;

    /// <summary>Half the height of the view, in units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Cameras are drawn from the lowest depth up.</summary>
    public float Depth { get; set; }

    /// <summary>A bit for each object layer that is shown.</summary>
    public int LayerMask { get; set; } = EVERY_LAYER;

    /// <summary>Without one, the camera draws over what is there.</summary>
    public Color? Background { get; set; }

    /// <summary>False keeps a helper camera from ever being <see cref="Main"/>.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>Where the camera draws in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>The part of the world that the view is kept inside, if it is; nothing beyond it is made ready ahead of being shown.</summary>
    public Rect? Bounds { get; set; }

    /// <summary>
    /// The orthographic size that a touch zooms the view out to in one go, as the map's zoom-out button does; null if none. While the
    /// view is narrower, the pictures that the wider view would add are made ready at the scale it would show them at, so that the
    /// zoom does not stop to make them.
    /// </summary>
    public float? ZoomedOutSize { get; set; }

    /// <summary>The orthographic size that a touch zooms the view in to, as the map's tap on a place does; null if none. Pictures are
    /// made at the scale it shows them at from the start of the zoom, rather than at the next half octave up.</summary>
    public float? ZoomedInSize { get; set; }

    /// <summary>The part of the world that is shown.</summary>
    public Rect View => Rect.FromCenter(Transform.Position.XY, new Vector2(Aspect, 1) * (2 * OrthographicSize));

    private Vector3 PixelScale => new(PixelWidth, PixelHeight, 1);

    /// <summary>The z of a viewport or screen position is its distance from the camera.</summary>
    public Vector3 WorldToViewport(Vector3 _world) => new((_world.XY - View.Min) / View.Size, _world.Z - Transform.Position.Z);

    public Vector3 ViewportToWorld(Vector3 _viewport) => new(View.Min + _viewport.XY * View.Size, _viewport.Z + Transform.Position.Z);

    public Vector3 ViewportToScreen(Vector3 _viewport) => _viewport * PixelScale;

    public Vector3 ScreenToViewport(Vector3 _screen) => _screen / PixelScale;

    public Vector3 WorldToScreen(Vector3 _world) => ViewportToScreen(WorldToViewport(_world));

    public Vector3 ScreenToWorld(Vector3 _screen) => ViewportToWorld(ScreenToViewport(_screen));

    public Vector3 WorldToViewport(Vector2 _world) => WorldToViewport(_world.WithZ(0));

    public Vector3 ViewportToWorld(Vector2 _viewport) => ViewportToWorld(_viewport.WithZ(0));

    public Vector3 ViewportToScreen(Vector2 _viewport) => ViewportToScreen(_viewport.WithZ(0));

    public Vector3 ScreenToViewport(Vector2 _screen) => ScreenToViewport(_screen.WithZ(0));

    public Vector3 WorldToScreen(Vector2 _world) => WorldToScreen(_world.WithZ(0));

    public Vector3 ScreenToWorld(Vector2 _screen) => ScreenToWorld(_screen.WithZ(0));

    /// <summary>The lists that run at a stage of this camera's drawing, in the order they were added.</summary>
    /// <summary>The lists that run at a stage. Each drawing asks for every stage, so a stage without any answers without allocating.</summary>
    public IReadOnlyList<CommandList> GetCommandLists(CameraEvent _stage) =>
        stages.TryGetValue(_stage, out var lists) ? lists : Array.Empty<CommandList>();

    public void AddCommandList(CameraEvent _stage, CommandList _list)
    {
        if (!stages.TryGetValue(_stage, out var lists)) stages[_stage] = lists = [];
        lists.Add(_list);
    }

    public void RemoveCommandList(CameraEvent _stage, CommandList _list)
    {
        if (stages.TryGetValue(_stage, out var lists) && lists.Remove(_list) && lists.Count == 0) stages.Remove(_stage);
    }

    public bool Shows(int _layer) => (LayerMask & (1 << _layer)) != 0;

    /// <summary>After each drawing into <see cref="Target"/>, with the picture complete.</summary>
    public event Action<Camera>? Rendered;

    /// <summary>
    /// Draws into <see cref="Target"/> now, whether or not the camera is enabled. An enabled camera with a target is also drawn at
    /// the end of every frame's update, with or without a window, so what it paints never waits for the screen.
    /// </summary>
    /// <summary>Made once: a camera that paints a texture does so every frame.</summary>
    private Action<Painter>? paintView;

    private Func<Rect?>? reached;

    public void Render()
    {
        if (Target is not { } target) return;

        // Only what the renderers reached moves into the window's texture.
        target.Paint(View, paintView ??= _painter => RenderSystem.Current.Draw(this, _painter), reached ??= static () => RenderSystem.Current.Reach);
        Rendered?.Invoke(this);
    }

    protected override void OnEnable() => RenderSystem.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Cameras.Remove(this);
}
