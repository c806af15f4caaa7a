namespace Zumbloos.Hub.Sequences.EggBounce;

/// <summary>One hop of an egg: its share of the way on each axis, and how much of the climb is added to its arc.</summary>
public sealed record EggBounceSettings(Vector3 Percentages, float Scale = 1, bool IgnoreY = false, bool IgnoreZ = true);
