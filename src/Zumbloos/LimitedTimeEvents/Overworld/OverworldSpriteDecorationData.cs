namespace Zumbloos.LTE.Overworld;

/// <summary>One decoration picture, placed on its area button.</summary>
public sealed record OverworldSpriteDecorationData(Sprite sprite, Vector3 localPosition, int orderInLayer)
{
    public Vector3 localScale { get; init; } = Vector3.One;
}
