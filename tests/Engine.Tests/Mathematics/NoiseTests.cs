namespace Engine.Tests.Mathematics;

public sealed class NoiseTests
{
    /// <summary>Between 0 and 1, exactly a half on every whole point, drifting by little for a small step and by much over a few.</summary>
    [Fact]
    public void Perlin_noise_is_smooth_within_zero_and_one_and_half_on_whole_points()
    {
        var values = new List<float>();
        for (float x = -3; x < 3; x += 0.05f)
        {
            for (float y = -2; y < 2; y += 0.05f)
            {
                float value = Noise.Perlin(x, y);
                Assert.InRange(value, 0, 1);
                Assert.InRange(MathF.Abs(Noise.Perlin(x + 0.01f, y) - value), 0, 0.03f);
                values.Add(value);
            }
        }

        Assert.InRange(values.Max() - values.Min(), 0.5f, 1);
        Assert.All<(int X, int Y)>([(0, 0), (3, -7), (-250, 12)], static _point => Assert.Equal(0.5f, Noise.Perlin(_point.X, _point.Y)));
        Assert.Equal(Noise.Perlin(1.3f, 2.7f), Noise.Perlin(1.3f, 2.7f));
    }
}
