namespace Engine.UI;

/// <summary>Slides its content under a viewport, with inertia and springy ends.</summary>
public class ScrollView : UiElement, IDragBegin, IDrag, IDragEnd, IWheel
{
    private const float SPRING_TIME = 0.1f;
    private const float SPEED_KEPT_PER_SECOND = 0.135f;
    private const float RESTING_SPEED = 1;
    private const float FINGER_SPEED_RESPONSE = 12;
    private const float STRETCH = 0.55f;
    private const float WHEEL_STEP = 160;

    private Pointer? finger;
    private Vector2 fingerStart;
    private Vector2 lastPosition;
    private Vector2? glideEnd;

    /// <summary>Raised with the normalised position in each frame in which the content has moved.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>A child of the viewport.</summary>
    public UiRect Content { get; set; } = null!;

    public UiRect Viewport { get; set; } = null!;

    public UiScrollbar? VerticalScrollbar { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public ScrollEdges Edges { get; set; }

    public bool HasInertia { get; set; } = true;

    /// <summary>
    /// Where a let-go comes to rest, given where its glide would have run out: a wall of rows answers with the nearest row's
    /// edge, and the glide then slows into that place instead. Without it the content coasts on until its speed is spent.
    /// </summary>
    public Func<Vector2, Vector2>? RestingPlace { get; set; }

    /// <summary>Layout units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's lower left corner, (1, 1) its upper right one.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => ShareScrolled(0);
        set => ScrollToShare(0, value);
    }

    public float VerticalPosition
    {
        get => ShareScrolled(1);
        set => ScrollToShare(1, value);
    }

    /// <summary>Where the content was when the drag began; shift it along with the content to keep a drag smooth.</summary>
    protected Vector2 DragStartPosition { get; set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions at which the content covers the viewport; smaller content rests by its pivot.</summary>
    private Rect Travel
    {
        get
        {
            var view = Viewport.LocalRect;
            var size = Content.Size * Content.Transform.LocalScale.XY;
            var spare = Vector2.Max(view.Size - size, Vector2.Zero);
            var corner = Content.Transform.LocalPosition.XY - (size + spare) * Content.Pivot;
            var highest = Content.AnchoredPosition + view.Min - corner;
            return Engine.Mathematics.Rect.FromMinMax(highest - Vector2.Max(size - view.Size, Vector2.Zero), highest);
        }
    }

    public void StopMovement()
    {
        Velocity = Vector2.Zero;
        glideEnd = null;
    }

    public virtual void OnDragBegin(Pointer _pointer)
    {
        finger = _pointer;
        glideEnd = null;
        fingerStart = Viewport.ScreenToLocal(_pointer.Position);
        DragStartPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(Pointer _pointer)
    {
        if (_pointer != finger) return;
        var wanted = DragStartPosition + (Viewport.ScreenToLocal(_pointer.Position) - fingerStart) * Axes;
        var excess = Excess(wanted);
        var give = Edges == ScrollEdges.Elastic
            ? excess * STRETCH / (Vector2.One + Vector2.Abs(excess) * STRETCH / Viewport.Size)
            : default;
        Content.AnchoredPosition = wanted - excess + give;
    }

    public virtual void OnDragEnd(Pointer _pointer)
    {
        if (_pointer != finger) return;
        finger = null;
        var position = Content.AnchoredPosition;

        // Let go past an end, it springs back to that end as any list does.
        if (RestingPlace is null || !HasInertia || Excess(position) != Vector2.Zero) return;

        // A coast keeps SPEED_KEPT_PER_SECOND of its speed each second, so it runs out after speed / -ln(kept) units.
        var spent = position + Velocity * Axes / -MathF.Log(SPEED_KEPT_PER_SECOND);
        var rest = RestingPlace(spent - Excess(spent));
        rest -= Excess(rest);
        glideEnd = position + (rest - position) * Axes;
    }

    public void OnWheel(Vector2 _notches)
    {
        var step = Vertical ? new Vector2(-_notches.X, -_notches.Y) : new Vector2(_notches.Y - _notches.X, 0);
        glideEnd = null;
        var wanted = Content.AnchoredPosition + step * Axes * WHEEL_STEP;
        Content.AnchoredPosition = wanted - Excess(wanted);
    }

    protected override void OnEnable()
    {
        lastPosition = Content.AnchoredPosition;
        if (Viewport.Owner.Get<UiClip>() is { } clip) clip.Pace = Vector2.Zero;
    }

    protected override void OnDisable()
    {
        finger = null;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        if (finger is null) Coast();
        else if (HasInertia)
        {
            var speed = (Content.AnchoredPosition - lastPosition) / Time.UnscaledDelta;
            Velocity = Maths.Lerp(Velocity, speed, Time.UnscaledDelta * FINGER_SPEED_RESPONSE);
        }

        if (Content.AnchoredPosition != lastPosition) ValueChanged?.Invoke(NormalizedPosition);

        // Set at one go further than it shows, rather than dragged or coasting there, it shows nothing of where it was.
        var moved = Vector2.Abs(Content.AnchoredPosition - lastPosition) * Axes;
        var shown = Viewport.LocalRect.Size;
        var hasJumped = moved.X > shown.X || moved.Y > shown.Y;
        if (hasJumped) RenderSystem.Current.StripJumped();
        if (Viewport.Owner.Get<UiClip>() is { } clip) clip.Pace = hasJumped ? Vector2.Zero : (Content.AnchoredPosition - lastPosition) * Axes;
        lastPosition = Content.AnchoredPosition;
    }

    private Vector2 Excess(Vector2 _position)
    {
        if (Edges == ScrollEdges.Open) return Vector2.Zero;
        var travel = Travel;
        return (_position - Vector2.Clamp(_position, travel.Min, travel.Max)) * Axes;
    }

    private void Coast()
    {
        var position = Content.AnchoredPosition;
        if (glideEnd is { } end)
        {
            GlideTo(position, end);
            return;
        }

        var velocity = HasInertia ? Velocity * Axes : Vector2.Zero;
        var excess = Excess(position);
        for (int axis = 0; axis < 2; axis++)
        {
            bool isPastEnd = excess[axis] != 0;
            velocity[axis] *= isPastEnd ? 0.6f : MathF.Pow(SPEED_KEPT_PER_SECOND, Time.UnscaledDelta);
            if (MathF.Abs(velocity[axis]) < RESTING_SPEED) velocity[axis] = 0;
            position[axis] += velocity[axis] * Time.UnscaledDelta;
            position[axis] -= MathF.Abs(excess[axis]) < 0.5f ? excess[axis] : excess[axis] * Time.UnscaledDelta / SPRING_TIME;
        }

        Content.AnchoredPosition = Edges == ScrollEdges.Clamped ? position - Excess(position) : position;
        Velocity = velocity;
    }

    /// <summary>Closes on the resting place as a coast slows, so that the let-go's speed carries on unbroken into it.</summary>
    private void GlideTo(Vector2 _position, Vector2 _end)
    {
        var next = _end + (_position - _end) * MathF.Pow(SPEED_KEPT_PER_SECOND, Time.UnscaledDelta);
        if (Vector2.Distance(next, _end) < 0.5f)
        {
            next = _end;
            glideEnd = null;
        }

        if (Time.UnscaledDelta > 0) Velocity = (next - _position) / Time.UnscaledDelta;
        if (glideEnd is null) Velocity = Vector2.Zero;
        Content.AnchoredPosition = next;
    }

    private float ShareScrolled(int _axis)
    {
        var travel = Travel;
        if (travel.Size[_axis] <= 0) return Anchor.TopLeft[_axis];
        return (travel.Max[_axis] - Content.AnchoredPosition[_axis]) / travel.Size[_axis];
    }

    private void ScrollToShare(int _axis, float _share)
    {
        Content.RebuildLayout();
        var position = Content.AnchoredPosition;
        var travel = Travel;
        position[_axis] = travel.Max[_axis] - travel.Size[_axis] * _share;
        Content.AnchoredPosition = position;
        StopMovement();
    }
}
