namespace Zumbloos.GrowingSystem;

/// <summary>Where a growable's touch box lies in one of its stages, and how big it is.</summary>
public sealed record GrowableColliderSettings(Vector2 Offset, Vector2 Size);
