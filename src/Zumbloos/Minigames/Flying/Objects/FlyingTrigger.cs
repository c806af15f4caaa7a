namespace MiniGames.Flying;

/// <summary>The touch area of a thing in flight: a circle, or a box where a half size is given. Off once the thing has been met.</summary>
public sealed class FlyingTrigger(float _radius, Vector2 _halfSize = default)
{
    public bool Enabled { get; set; } = true;
    public float Radius { get; } = _radius;
    public Vector2 HalfSize { get; } = _halfSize;

    /// <summary>Whether a circle at that place, in the world, touches this area around its centre.</summary>
    public bool Touches(Vector2 _centre, Vector2 _circle, float _circleRadius)
    {
        if (!Enabled) return false;
        var offset = _circle - _centre;
        if (HalfSize == default) return offset.LengthSquared() < (Radius + _circleRadius) * (Radius + _circleRadius);

        var nearest = Vector2.Clamp(offset, -HalfSize, HalfSize);
        return Vector2.DistanceSquared(nearest, offset) < _circleRadius * _circleRadius;
    }
}
