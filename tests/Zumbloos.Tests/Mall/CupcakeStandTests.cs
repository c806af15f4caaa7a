using Zumbloos.Area.Mall;

namespace Zumbloos.Tests.Mall;

public sealed class CupcakeStandTests
{
    /// <summary>
    /// Five units to a seat take two and a half seconds and ten take four and a half; nearer and farther seats carry the line on
    /// rather than stop at its ends.
    /// </summary>
    [Theory]
    [InlineData(5, 2.5f)]
    [InlineData(7.5f, 3.5f)]
    [InlineData(10, 4.5f)]
    [InlineData(2, 1.3f)]
    [InlineData(15, 6.5f)]
    [InlineData(0, 0.5f)]
    public void The_walk_to_a_seat_grows_with_its_distance_past_both_ends(float _distance, float _seconds) =>
        Assert.Equal(_seconds, ToyCupcakeStand.WalkTimeFor(_distance), 3);
}
