namespace Zumbloos.Hub.Characters;

/// <summary>A stretch of floor, from its left x to its right, that nobody should stop on, and the side of it that lies in view.</summary>
public readonly record struct KeptClearStrip(float Left, float Right, bool StepsLeft);
