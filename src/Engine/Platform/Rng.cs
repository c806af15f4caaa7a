namespace Engine.Platform;

/// <summary>The game's one source of chance, seeded by the host. Main thread only.</summary>
public static class Rng
{
    private static Random random = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    public static float Sign => Chance(0.5f) ? -1 : 1;

    public static Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static float Range(float _min, float _max) => _min + (_max - _min) * Value;

    /// <summary>The upper limit is never answered, unless the range is empty.</summary>
    public static int Range(int _min, int _maxExclusive) => _maxExclusive <= _min ? _min : random.Next(_min, _maxExclusive);

    public static bool Chance(float _probability) => Value < _probability;

    /// <summary>Puts the items in an order of chance, in place.</summary>
    public static void Shuffle<T>(T[] _items) => random.Shuffle(_items);

    internal static void Seed(int _seed) => random = new Random(_seed);
}
