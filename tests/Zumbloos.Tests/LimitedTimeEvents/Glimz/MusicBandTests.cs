/*
 * Checks the arithmetic that places and moves the music band: walking time and gait, entry points
 * beyond the screen, instruments, choice of members, and places around the drums. The static
 * methods of MusicBandSequenceController are called directly with plain numbers, so no scene or
 * session is needed. Chance enters only through the shuffle passed to PickNearest, and seeded
 * generators make it repeatable. Kits supplies the floor layouts for the last test.
 */
using Zumbloos.LTE.GlimzEvent.Sequences;

namespace Zumbloos.Tests.LimitedTimeEvents.Glimz;

public sealed class MusicBandTests
{
    /// <summary>
    /// Seconds equal half the distance, held between 0.6 and 8.5: 20 gives 10 and is cut to 8.5,
    /// while 1 gives 0.5 and is raised to 0.6. The 6 by 8 walk is 10 long, so its half is exactly
    /// 5, which already gallops.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 8.5f, true)]
    [InlineData(1, 0, 0.6f, false)]
    [InlineData(6, 8, 5f, true)]
    [InlineData(8, 0, 4f, false)]
    public void A_member_walks_half_its_way_in_seconds_kept_between_the_bounds_and_gallops_from_five(float _dx, float _dy, float _seconds, bool _gallops)
    {
        var from = new Vector3(10, 2, 1);
        // The depth differs by 3 in each case and must not count: with it, the 6 by 8 walk would
        // give about 5.22 instead of 5.
        var to = from + new Vector3(_dx, _dy, 3);

        Assert.Equal(_seconds, MusicBandSequenceController.GetMoveDuration(from, to), 3);
        Assert.Equal(_gallops, MusicBandSequenceController.GetHalfDistance(from, to) >= MusicBandSequenceController.WALK_ANIMATION_DISTANCE_THRESHOLD);
        // Longer walks play their clip faster: 5 seconds gives 5 / 15 + 1, about 1.33.
        Assert.Equal((_seconds / 15) + 1, MusicBandSequenceController.GetMoveTrackSpeed(_seconds), 3);
    }

    /// <summary>
    /// The view is centred on 40 with half width 20, so its edges are 20 and 60. A quarter of 20
    /// adds 5, giving 15 or 65. A member at 39, barely left of the centre, goes to the left side.
    /// </summary>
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
        // Three places go to near at 1 and the two at 20, leaving out mid at 40. The ties are
        // sorted before comparing because the shuffle decides which comes first.
        var picked = MusicBandSequenceController.PickNearest(distances.Keys, _name => distances[_name], 3, new Random(1).Shuffle);
        Assert.Equal("near", picked[0]);
        Assert.Equal(["tieA", "tieB"], picked.Skip(1).Order());
        Assert.Empty(MusicBandSequenceController.PickNearest(distances.Keys, _name => distances[_name], 0, new Random(1).Shuffle));

        // One place and two equal candidates over 40 seeds: both names must win at least once, so
        // the input order cannot settle a tie.
        var firsts = Enumerable.Range(0, 40)
            .Select(_seed => MusicBandSequenceController.PickNearest(["tieA", "tieB"], static _ => 20f, 1, new Random(_seed).Shuffle)[0])
            .ToHashSet();
        Assert.Equal(2, firsts.Count);
    }

    private static readonly float[] Offsets = [.. MusicBandTemplate.PLACES.Select(static _place => _place.X)];

    /// <summary>
    /// Each row gives the drums' x, the floor's ends, the occupied spans and the expected offsets
    /// from the drums. Null marks a place that is left out.
    /// </summary>
    public static TheoryData<string, float, float, float, (float Left, float Right)[], float?[]> Kits => new()
    {
        // Room all round: every place at its own offset.
        { "in the middle", 0, -60, 60, [], [-3, 3, -5.4f, 5.4f] },

        // The floor ends 4.5 past the kit: the inner right place steps nearer, the outer one folds to the left, past the others.
        { "near the floor's right end", 7.8f, -60, 12.3f, [], [-3, 2.4f, -5.4f, -7.8f] },

        // A piece just right of the kit and another left of the band, as the capsule shelf and the DJ pad: the outer right place has
        // no spot left on either side and is left out.
        { "between two pieces", 7.8f, -60, 60, [(-5.0f, -0.5f), (12.2f, 16.4f)], [-3, 2.4f, -5.4f, null] },
    };

    [Theory]
    [MemberData(nameof(Kits))]
    public void The_bands_places_stay_on_the_floor_clear_of_the_pieces_and_apart(
        string _case, float _drumsX, float _floorLeft, float _floorRight, (float Left, float Right)[] _pieces, float?[] _expected)
    {
        // In the second case the drums stand at 7.8, so offset -5.4 means x 2.4 and the folded
        // -7.8 means x 0, the next spot outward on the left.
        var placed = MusicBandSequenceController.FitPlaces(_drumsX, Offsets, (_floorLeft, _floorRight), _pieces);

        Assert.True(_expected.Zip(placed).All(static _pair => _pair.First is null ? _pair.Second is null : _pair.Second is { } got && MathF.Abs(got - _pair.First.Value) < 0.01f),
            $"{_case}: {string.Join(", ", placed.Select(static _x => _x?.ToString("0.00") ?? "-"))}");
        // Drops the places left out and turns offsets into floor positions, as the floor and the
        // pieces are given in those.
        var xs = placed.OfType<float>().Select(_offset => _drumsX + _offset).ToList();
        float reach = MusicBandSequenceController.MEMBER_REACH;
        Assert.All(xs, _x => Assert.InRange(_x, _floorLeft + reach, _floorRight - reach));
        Assert.All(xs, _x => Assert.All(_pieces, _piece => Assert.True(_x + reach <= _piece.Left || _x - reach >= _piece.Right, $"{_case}: a place at {_x} on a piece")));
        // Each position finds itself at distance 0; a second match would be a neighbour closer
        // than the spacing.
        Assert.All(xs, _x => Assert.Single(xs, _other => MathF.Abs(_other - _x) < MusicBandSequenceController.PLACE_SPACING));
    }
}
