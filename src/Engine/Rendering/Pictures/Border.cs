namespace Engine.Rendering;

/// <summary>The margins of a sprite, in units, that keep their size when it is drawn sliced.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);
