namespace Engine.Rendering;

/// <summary>A component that cameras draw.</summary>
public abstract class Renderer : Sortable
{
    private MaterialProperties? properties;

    public Material? Material { get; set; }

    /// <summary>This renderer's own values for its material's shader.</summary>
    public MaterialProperties Properties => properties ??= new MaterialProperties();

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>Cameras leave the renderer alone, because something above it calls <see cref="Draw"/>.</summary>
    public bool DrawnByParent { get; set; }

    /// <summary>A camera's command list draws it, wherever it is; the view's surroundings make its pictures ready all the same.</summary>
    internal bool IsDrawnByCommands { get; set; }

    /// <summary>The last frame in which what lies ahead of a moving view had its pictures made ready.</summary>
    internal int AheadFrame { get; set; } = int.MinValue / 2;

    /// <summary>The last frame in which its pictures were made ready at the scale of the view that the camera's zoom out would show.</summary>
    internal int ZoomedOutFrame { get; set; } = int.MinValue / 2;

    /// <summary>How much larger it is about to be drawn, and in which frame that was said; none while the growth is 0.</summary>
    internal (float Growth, int Frame) GrowthAhead { get; private set; }

    /// <summary>
    /// Has its pictures made ready for it drawn this much larger than now, as a button about to swell under a finger: workers make
    /// them while the swell begins, rather than the frames that pass beyond what its present pixels serve drawing it blurred.
    /// </summary>
    public void MakeReadyGrown(float _growth) => GrowthAhead = (_growth, Time.Frame);

    internal void ForgetGrowthAhead() => GrowthAhead = default;

    /// <summary>Whether it has pictures that it does not show yet made ready around the view, while it is in view too.</summary>
    internal virtual bool HasPicturesAhead => false;

    /// <summary>Whether pictures slide into its part of the screen with no camera moving, as a strip's do past its clip.</summary>
    internal virtual bool SlidesPicturesIn => false;

    /// <summary>Whether a camera had it in view at the end of the last frame, even if no picture was made.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>Drawn over all cameras, in screen pixels.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>Asked in every frame, so it must be cheap; too large does no harm.</summary>
    public abstract Rect WorldBounds { get; }

    public Matrix3x2 WorldMatrix => Transform.LocalToWorld2D;

    /// <summary>
    /// Where the last drawing that showed it put it in the order of drawing: of two renderers drawn in one picture, the one with
    /// the larger number was drawn over the other. Zero until it is first drawn.
    /// </summary>
    public long DrawnAs { get; internal set; }

    internal bool IsListedForDrawing { get; set; }

    /// <summary><see cref="Properties"/>, or null while nobody has asked for them.</summary>
    protected MaterialProperties? OwnProperties => properties;

    /// <summary>
    /// A number that changes whenever what it draws would, beside its place and order; null where that is not known, as of anything
    /// that moves inside itself. A drawing of it kept from frame to frame is made again when it changes.
    /// </summary>
    internal virtual int? StillLook => null;

    /// <summary>Only draws: a frame may call it any number of times, or not at all.</summary>
    public abstract void Draw(Painter _painter);

    internal void SetVisible(bool _isVisible)
    {
        if (IsVisible == _isVisible) return;

        IsVisible = _isVisible;
        Owner.Send(_isVisible ? Callback.BecameVisible : Callback.BecameInvisible);
    }

    protected Rect ToWorld(Rect _local) => _local.Transformed(WorldMatrix);

    protected override void OnEnable() => RenderSystem.Current.Add(this);

    protected override void OnDisable() => SetVisible(false);
}
