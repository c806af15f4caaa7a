namespace Engine.Mathematics;

/// <summary>Smooth pseudo-random values that drift as their input does, the same for the same input on every run.</summary>
public static class Noise
{
    private const int SIZE = 256;

    // A fixed shuffle of 0 to 255, doubled so that a corner's lookup never wraps.
    private static readonly byte[] permutation = Shuffled();

    /// <summary>Gradient noise over the plane, from 0 to 1; it crosses one half at every whole point.</summary>
    public static float Perlin(float _x, float _y)
    {
        int cellX = (int)MathF.Floor(_x) & (SIZE - 1);
        int cellY = (int)MathF.Floor(_y) & (SIZE - 1);
        float x = _x - MathF.Floor(_x);
        float y = _y - MathF.Floor(_y);
        float u = Fade(x);
        float v = Fade(y);

        int a = permutation[cellX] + cellY;
        int b = permutation[cellX + 1] + cellY;
        float bottom = Lerp(Gradient(permutation[a], x, y), Gradient(permutation[b], x - 1, y), u);
        float top = Lerp(Gradient(permutation[a + 1], x, y - 1), Gradient(permutation[b + 1], x - 1, y - 1), u);

        // With these eight gradients the sum stays within one of zero; the clamp only catches rounding.
        return Maths.Clamp01((Lerp(bottom, top, v) + 1) / 2);
    }

    private static float Fade(float _t) => _t * _t * _t * (_t * (_t * 6 - 15) + 10);

    private static float Lerp(float _from, float _to, float _share) => _from + (_to - _from) * _share;

    private static float Gradient(int _hash, float _x, float _y) => (_hash & 7) switch
    {
        0 => _x + _y,
        1 => -_x + _y,
        2 => _x - _y,
        3 => -_x - _y,
        4 => _x,
        5 => -_x,
        6 => _y,
        _ => -_y,
    };

    private static byte[] Shuffled()
    {
        var order = new byte[SIZE];
        for (int i = 0; i < SIZE; i++) order[i] = (byte)i;
        var random = new Random(1024);
        random.Shuffle(order);

        var doubled = new byte[SIZE * 2 + 2];
        for (int i = 0; i < doubled.Length; i++) doubled[i] = order[i % SIZE];
        return doubled;
    }
}
