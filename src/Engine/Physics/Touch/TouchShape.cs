namespace Engine.Physics;

/// <summary>A flat outline by which fingers and dropped things find an object; it pushes nothing.</summary>
public abstract class TouchShape : Component
{
    private TouchShapes? shapes;

    private protected TouchShape()
    {
    }

    public Vector2 Offset { get; set; }

    /// <summary>
    /// The picture that shows what this shape answers for: of two shapes at one depth that both name theirs, the one whose picture is
    /// drawn over the other's takes the finger, as a player sees it.
    /// </summary>
    public Renderer? DrawnBy { get; set; }

    public Bounds Bounds
    {
        get
        {
            var patch = Measure();
            return new Bounds(new Vector3(patch.Center, Transform.Position.Z), new Vector3(patch.Extents * 2, 0));
        }
    }

    /// <summary>The middle of the shape in the world's x and y.</summary>
    public Vector2 Center => Measure().Center;

    public bool Contains(Vector2 _point) => Overlaps(Patch.Circle(_point, 0));

    public virtual bool Overlaps(TouchShape _other) => _other is TouchOutline ? _other.Overlaps(this) : Overlaps(_other.Measure());

    internal virtual bool Overlaps(in Patch _other) => IsSeen && Measure().Overlaps(_other);

    /// <summary>Something scaled down to nothing cannot be seen, so it is not there to be touched.</summary>
    internal bool IsSeen => Measure() is { Radius: > 0 } or { Core: { X: > 0, Y: > 0 } };

    /// <summary>Where the middle of the shape lies from the object's origin, before the object's scale and turn.</summary>
    private protected virtual Vector2 Middle => Vector2.Zero;

    private protected abstract (Vector2 Core, float Radius) Dimensions(Vector2 _scale);

    protected override void OnEnable() => (shapes = TouchShapes.Current).Add(this);

    protected override void OnDisable() => shapes?.Remove(this);

    internal Patch Measure()
    {
        var scale = Transform.WorldScale;
        var rotation = Transform.Rotation;
        var center = Transform.Position + Vector3.Transform(new Vector3(Offset + Middle, 0) * scale, rotation);
        var across = Vector3.Transform(Vector3.UnitX, rotation);
        var flat = new Vector2(across.X, across.Y);
        var (core, radius) = Dimensions(Vector2.Abs(new Vector2(scale.X, scale.Y)));
        return new Patch(new Vector2(center.X, center.Y), flat == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(flat), core, radius);
    }
}
