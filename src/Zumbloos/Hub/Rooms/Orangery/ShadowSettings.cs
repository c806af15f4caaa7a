namespace Zumbloos.Area.Orangery;

/// <summary>How a garden tool's shadow lies under it, if it has one.</summary>
public sealed record ShadowSettings(bool IsEnabled, Vector3 Position, Vector3 Scale);
