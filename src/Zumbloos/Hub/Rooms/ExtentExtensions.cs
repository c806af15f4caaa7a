namespace Zumbloos.Hub.Rooms;

/// <summary>A stretch of a room is a vector of its leftmost and rightmost x.</summary>
public static class ExtentExtensions
{
    public static Vector2 Including(this Vector2 _extent, float _x) => _extent.Including(new Vector2(_x));

    public static Vector2 Including(this Vector2 _extent, Vector2 _other) =>
        new(MathF.Min(_extent.X, _other.X), MathF.Max(_extent.Y, _other.Y));
}
