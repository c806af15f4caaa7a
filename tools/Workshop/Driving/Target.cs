namespace Workshop.Driving;

/// <summary>Something that takes a touch, and a screen position at which a finger reaches it.</summary>
public sealed record Target(string Name, SceneObject Object, Vector2 Position);
