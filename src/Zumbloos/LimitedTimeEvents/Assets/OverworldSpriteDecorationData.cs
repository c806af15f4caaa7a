namespace Zumbloos.LTE;

/// <summary>One of an event's pictures on an area button, placed in the button's own space.</summary>
public sealed record OverworldSpriteDecorationData(Sprite Sprite, Vector3 LocalPosition, int OrderInLayer)
{
    public Vector3 LocalScale { get; init; } = Vector3.One;
}
