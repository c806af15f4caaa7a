namespace Engine.Mathematics;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMin => X;

    public float YMin => Y;

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(XMax, YMax);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromMinMax(Vector2 _min, Vector2 _max) => new(_min.X, _min.Y, _max.X - _min.X, _max.Y - _min.Y);

    public static Rect FromCenter(Vector2 _center, Vector2 _size) => FromMinMax(_center - _size / 2, _center + _size / 2);

    public bool Contains(Vector2 _point) => _point.X >= X && _point.X <= XMax && _point.Y >= Y && _point.Y <= YMax;

    public bool Overlaps(Rect _other) => _other.XMax >= X && _other.X <= XMax && _other.YMax >= Y && _other.Y <= YMax;

    public Rect Union(Rect _other) => FromMinMax(Vector2.Min(Min, _other.Min), Vector2.Max(Max, _other.Max));

    /// <summary>Empty when the two do not meet.</summary>
    public Rect Intersect(Rect _other) => FromMinMax(Vector2.Max(Min, _other.Min), Vector2.Min(Max, _other.Max));

    public Rect Expanded(float _margin) => new(X - _margin, Y - _margin, Width + 2 * _margin, Height + 2 * _margin);

    /// <summary>Grown by the margin's x on the left and right and its y above and below.</summary>
    public Rect Expanded(Vector2 _margin) => new(X - _margin.X, Y - _margin.Y, Width + 2 * _margin.X, Height + 2 * _margin.Y);

    /// <summary>The smallest upright rectangle around this one after the mapping.</summary>
    public Rect Transformed(in Matrix3x2 _matrix) => FromCenter(
        Vector2.Transform(Center, _matrix),
        Vector2.Abs(new Vector2(_matrix.M11, _matrix.M12) * Width) + Vector2.Abs(new Vector2(_matrix.M21, _matrix.M22) * Height));
}
