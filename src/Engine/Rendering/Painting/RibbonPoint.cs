namespace Engine.Rendering;

/// <summary>A point along a line whose width and colour vary.</summary>
public readonly record struct RibbonPoint(Vector2 Position, float Width, Color Color);
