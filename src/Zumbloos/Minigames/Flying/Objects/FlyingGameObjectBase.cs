namespace MiniGames.Flying;

/// <summary>A thing that a flying creature meets. Meeting it switches its touch area off, so that it counts once.</summary>
public abstract class FlyingGameObjectBase : Component
{
    public required FlyingTrigger collider;

    public abstract ItemsType Type { get; }

    public virtual void OnHit() => collider.Enabled = false;

    /// <summary>Brings a reused thing back to its untouched look.</summary>
    public virtual void Reset() => collider.Enabled = true;

    public bool Touches(Vector2 _circle, float _radius) => collider.Touches(Transform.Position.XY, _circle, _radius);
}
