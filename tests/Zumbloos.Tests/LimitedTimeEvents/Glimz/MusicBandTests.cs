using Zumbloos.LTE.GlimzEvent.Sequences;

namespace Zumbloos.Tests.LimitedTimeEvents.Glimz;

public sealed class MusicBandTests
{
    [Theory]
    [InlineData(20, 0, 8.5f, true)]
    [InlineData(1, 0, 0.6f, false)]
    [InlineData(6, 8, 5f, true)]
    [InlineData(8, 0, 4f, false)]
    public void A_member_walks_half_its_way_in_seconds_kept_between_the_bounds_and_gallops_from_five(float _dx, float _dy, float _seconds, bool _gallops)
    {
        var from = new Vector3(10, 2, 1);
        var to = from + new Vector3(_dx, _dy, 3);

        Assert.Equal(_seconds, MusicBandSequenceController.GetMoveDuration(from, to), 3);
        Assert.Equal(_gallops, MusicBandSequenceController.GetHalfDistance(from, to) >= MusicBandSequenceController.WALK_ANIMATION_DISTANCE_THRESHOLD);
        Assert.Equal((_seconds / 15) + 1, MusicBandSequenceController.GetMoveTrackSpeed(_seconds), 3);
    }

    [Theory]
    [InlineData(70, 65)]
    [InlineData(10, 15)]
    [InlineData(39, 15)]
    public void A_member_out_of_view_is_put_a_quarter_half_width_beyond_the_screen_edge_on_its_own_side(float _memberX, float _expectedX) =>
        Assert.Equal(_expectedX, MusicBandSequenceController.GetEdgeX(40, 20, _memberX), 3);

    [Fact]
    public void Only_the_first_member_plays_the_guitar_and_everyone_after_a_keyboard()
    {
        Assert.Equal(
            [BandMemberType.Guitarist, BandMemberType.Keyboardist, BandMemberType.Keyboardist, BandMemberType.Keyboardist],
            Enumerable.Range(0, 4).Select(MusicBandSequenceController.GetMemberType));
        Assert.Equal([0, 1, 2], Enum.GetValues<BandMemberType>().Select(static _type => (int)_type));
    }

    [Fact]
    public void The_nearest_candidates_fill_the_free_places_and_those_at_one_distance_come_in_no_fixed_order()
    {
        var distances = new Dictionary<string, float> { ["far"] = 900, ["near"] = 1, ["mid"] = 40, ["tieA"] = 20, ["tieB"] = 20 };
        var picked = MusicBandSequenceController.PickNearest(distances.Keys, _name => distances[_name], 3, new Random(1).Shuffle);
        Assert.Equal("near", picked[0]);
        Assert.Equal(["tieA", "tieB"], picked.Skip(1).Order());
        Assert.Empty(MusicBandSequenceController.PickNearest(distances.Keys, _name => distances[_name], 0, new Random(1).Shuffle));

        var firsts = Enumerable.Range(0, 40)
            .Select(_seed => MusicBandSequenceController.PickNearest(["tieA", "tieB"], static _ => 20f, 1, new Random(_seed).Shuffle)[0])
            .ToHashSet();
        Assert.Equal(2, firsts.Count);
    }
}
