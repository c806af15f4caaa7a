/*
 * Checks the beach pool's bounds and the water that drips off a creature after it leaves. The
 * bounds are probed just inside and just outside each limit, the drips by calling the particles
 * manager frame by frame.
 */
using Zumbloos.Hub.Beach.Pool;

namespace Zumbloos.Tests.Beach;

public sealed class BeachPoolTests
{
    private const float POOL_X = 100;

    [Theory]
    [InlineData(POOL_X - 14.5f, 1.15f, true)]
    [InlineData(POOL_X - 14.5f, 1.16f, false)]
    [InlineData(POOL_X - 14.55f, 0, false)]
    [InlineData(POOL_X + 15.79f, -2, true)]
    [InlineData(POOL_X + 15.8f, -2, false)]
    public void The_pool_reaches_from_its_left_end_to_its_right_and_no_higher_than_its_rim(float _x, float _y, bool _isIn)
    {
        var pool = new SceneObject("Pool").At(POOL_X, 0, 2.4f).Add(new BeachPoolController());

        // The point lies at depth -3 and the pool at 2.4, yet cases count as in: that gap in depth
        // does not rule a point out.
        Assert.Equal(_isIn, pool.IsAnimalWithinPoolBounds(new Vector3(_x, _y, -3)));
    }

    [Fact]
    public void Out_of_the_pool_the_drips_thin_from_a_hundred_to_none_over_five_seconds()
    {
        var water = new SceneObject("PoolWater");
        var particles = water.Add(new BeachPoolParticlesManager
        {
            poolParticles = water.AddParticles("Water", new ParticleEmitter()),
            waterReflection = water.AddSprite("Reflection", null),
            waterRipples = water.AddSprite("Ripples", null),
        });

        // One frame in the pool sets the full count and countdown from which the drips then thin.
        particles.UpdateParticles(true, Time.FRAME);
        Assert.Equal((100, 5f), (particles.MaxParticles, particles.WaterParticlesCountdown));

        var counts = new List<int>();
        // Must run well past five seconds, or the count would not reach zero.
        for (var frame = 0; frame < 400; frame++)
        {
            particles.UpdateParticles(false, Time.FRAME);
            counts.Add(particles.MaxParticles);
        }

        Assert.Equal(100, counts[0]);
        Assert.True(counts.Zip(counts.Skip(1)).All(_pair => _pair.Second <= _pair.First));
        // Were there no zero, FindIndex would give -1 and the negative time would miss the range.
        Assert.InRange(counts.FindIndex(_count => _count == 0) * Time.FRAME, 4.9f, 5.1f);
        Assert.False(particles.poolParticles.Owner.IsActive);
        Assert.Equal(0, particles.WaterParticlesCountdown);
    }
}
