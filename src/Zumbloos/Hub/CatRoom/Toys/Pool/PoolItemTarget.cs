namespace Zumbloos.Area.CatRoom;

/// <summary>The patch over the bathing cat on which the brush and the shampoo work.</summary>
public sealed class PoolItemTarget : Component
{
    public required TouchShape areaCollider;

    public TouchShape AreaCollider => areaCollider;

    /// <summary>True while a tool is working on it.</summary>
    public bool IsActive { get; set; }
}
