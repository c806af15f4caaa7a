namespace Engine.Physics;

/// <summary>A turned rectangle with rounded corners, which covers points, circles and boxes; <c>Across</c> is its unit x axis.</summary>
internal readonly record struct Patch(Vector2 Center, Vector2 Across, Vector2 Core, float Radius)
{
    public Vector2 Extents => Vector2.Abs(Across * Core.X) + Vector2.Abs(Up * Core.Y) + new Vector2(Radius);

    private Vector2 Up => new(-Across.Y, Across.X);

    public static Patch Circle(Vector2 _center, float _radius) => new(_center, Vector2.UnitX, Vector2.Zero, _radius);

    public static Patch Box(Vector2 _center, Vector2 _size) => new(_center, Vector2.UnitX, _size / 2, 0);

    public bool Overlaps(in Patch _other)
    {
        if (_other.Core == Vector2.Zero) return DistanceFromCore(_other.Center) <= Radius + _other.Radius;
        if (Core == Vector2.Zero) return _other.Overlaps(this);
        return MeetsAlong(Across, _other) && MeetsAlong(Up, _other) && MeetsAlong(_other.Across, _other) && MeetsAlong(_other.Up, _other);
    }

    private Vector2 AlongAxes(Vector2 _vector) => Vector2.Abs(new Vector2(Vector2.Dot(_vector, Across), Vector2.Dot(_vector, Up)));

    private float DistanceFromCore(Vector2 _point) => Vector2.Max(AlongAxes(_point - Center) - Core, Vector2.Zero).Length();

    // Rounded corners are taken as square here, which can only find a touch a little early at a corner.
    private bool MeetsAlong(Vector2 _axis, in Patch _other) =>
        MathF.Abs(Vector2.Dot(_other.Center - Center, _axis))
        <= Vector2.Dot(AlongAxes(_axis), Core) + Vector2.Dot(_other.AlongAxes(_axis), _other.Core) + Radius + _other.Radius;
}
