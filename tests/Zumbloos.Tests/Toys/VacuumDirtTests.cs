/*
 * Checks how many bits of dirt an absence leaves, from a negative span up to the cap, with a
 * started pair of seconds counting for nothing.
 */
using Zumbloos.Hub.Toys.Vacuum;

namespace Zumbloos.Tests.Toys;

public sealed class VacuumDirtTests
{
    [Theory]
    [InlineData(-60, 0)] // A clock set back.
    [InlineData(1.5, 0)]
    [InlineData(2, 1)]
    [InlineData(10, 5)]
    [InlineData(29.9, 14)]
    [InlineData(30, 15)]
    [InlineData(300, 15)]
    public void The_floor_gathers_a_bit_of_dirt_for_every_two_seconds_away_up_to_fifteen(double _seconds, int _dirt) =>
        Assert.Equal(_dirt, VacuumingZoneManager.DirtCountAfter(TimeSpan.FromSeconds(_seconds)));
}
