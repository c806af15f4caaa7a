namespace Zumbloos.Data.Serializable;

/// <summary>A pair of numbers in a table, such as a room's extent.</summary>
public sealed record SerializableVector2(float x, float y);
