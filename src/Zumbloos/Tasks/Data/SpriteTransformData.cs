namespace Zumbloos.Tasks;

/// <summary>The place and the size of an icon inside its button.</summary>
public sealed record SpriteTransformData(Vector2 Position = default, Vector2 Size = default);
