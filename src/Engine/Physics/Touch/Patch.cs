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

    /// <summary>Whether the patch reaches any point of the segment from one point to another.</summary>
    public bool Reaches(Vector2 _from, Vector2 _to)
    {
        Vector2 a = Local(_from), b = Local(_to);
        if (CrossesCore(a, b)) return true;

        // Apart from the core, the nearest points are an end of the segment or a corner of the core.
        float nearest = MathF.Min(FromCore(a), FromCore(b));
        for (int corner = 0; corner < 4; corner++)
        {
            var point = new Vector2(corner % 2 == 0 ? Core.X : -Core.X, corner < 2 ? Core.Y : -Core.Y);
            nearest = MathF.Min(nearest, FromSegment(point, a, b));
        }

        return nearest <= Radius;
    }

    private Vector2 Local(Vector2 _point) => new(Vector2.Dot(_point - Center, Across), Vector2.Dot(_point - Center, Up));

    private float FromCore(Vector2 _local) => Vector2.Max(Vector2.Abs(_local) - Core, Vector2.Zero).Length();

    private static float FromSegment(Vector2 _point, Vector2 _a, Vector2 _b)
    {
        var along = _b - _a;
        float share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(_point - _a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(_point, _a + along * share);
    }

    // Cuts the segment to the core's box one axis at a time; whatever is left of it lies inside.
    private bool CrossesCore(Vector2 _a, Vector2 _b)
    {
        float enter = 0, leave = 1;
        var along = _b - _a;
        for (int axis = 0; axis < 2; axis++)
        {
            float start = axis == 0 ? _a.X : _a.Y, step = axis == 0 ? along.X : along.Y, half = axis == 0 ? Core.X : Core.Y;
            if (step == 0)
            {
                if (MathF.Abs(start) > half) return false;
                continue;
            }

            float first = (-half - start) / step, second = (half - start) / step;
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
            if (enter > leave) return false;
        }

        return true;
    }

    private Vector2 AlongAxes(Vector2 _vector) => Vector2.Abs(new Vector2(Vector2.Dot(_vector, Across), Vector2.Dot(_vector, Up)));

    private float DistanceFromCore(Vector2 _point) => Vector2.Max(AlongAxes(_point - Center) - Core, Vector2.Zero).Length();

    // Rounded corners are taken as square here, which can only find a touch a little early at a corner.
    private bool MeetsAlong(Vector2 _axis, in Patch _other) =>
        MathF.Abs(Vector2.Dot(_other.Center - Center, _axis))
        <= Vector2.Dot(AlongAxes(_axis), Core) + Vector2.Dot(_other.AlongAxes(_axis), _other.Core) + Radius + _other.Radius;
}
