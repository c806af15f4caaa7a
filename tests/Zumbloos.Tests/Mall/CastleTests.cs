using Zumbloos.Area.Mall;

namespace Zumbloos.Tests.Mall;

public sealed class CastleTests
{
    /// <summary>
    /// How often each pet on the castle's front bounces over six bounces of its creature: the two inner ones every time, the two
    /// outer ones by turns, and with fewer pets only those there are.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 3, 3, 6, 6 })]
    [InlineData(3, new[] { 3, 3, 6 })]
    [InlineData(2, new[] { 3, 3 })]
    [InlineData(0, new int[0])]
    public void The_inner_pets_bounce_every_time_and_the_outer_ones_take_turns(int _pets, int[] _bounces)
    {
        var counted = new int[_pets];
        bool phase = false;
        for (int bounce = 0; bounce < 6; bounce++)
        {
            foreach (int pet in ToyCastle.PetsOfBounce(phase).Where(_index => _index < _pets)) counted[pet]++;
            phase = !phase;
        }

        Assert.Equal(_bounces, counted);
    }
}
