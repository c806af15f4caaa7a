using Zumbloos.Data.Plushies;
using Zumbloos.Enums;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Rooms;
using Zumbloos.Plushies;

namespace Zumbloos.Tests.Characters;

public sealed class CharacterRulesTests
{
    [Fact]
    public void The_catalogue_lists_every_kind_once_and_prices_exactly_those_that_are_sold()
    {
        var rows = CatalogueRow.LoadAll();

        Assert.Equal(Enum.GetValues<AnimalTypes>().Skip(1), rows.Select(_row => _row.Kind).Order());
        Assert.All(rows, _row => Assert.Equal(_row.From == KindSource.Coins, _row.Price > 0));
        Assert.Equal((RoomID.Second, RoomAreas.SecondBeach), ZumbloosCollectionData.Shared.DataMap[AnimalTypes.Mermaid].AnimalLocation);
    }

    [Fact]
    public void Walkers_are_sent_to_the_emptiest_open_zones()
    {
        var dispersion = new CharacterDispersionController();
        dispersion.Init(-20, 25);
        dispersion.OnRoomExpansion(-16, 14);
        dispersion.UpdateZoneFill([new(-10, 0, 0), new(-12, 0, 0)]);

        var zones = Enumerable.Range(0, 4).Select(_ => MathF.Floor(dispersion.GetNewRandomPosition().X / 10)).Order();

        Assert.Equal(5, dispersion.RoomZones.Count);
        Assert.Equal([-1f, -1, 0, 0], zones);
        Assert.InRange(dispersion.GetNewRandomPosition(new Vector3(-8, 0, 0), -Vector3.UnitX).X, -15.5f, -10);
    }

    /// <summary>
    /// The strips under the buttons run from -14 to -11 (two buttons in a bottom corner, with a gap narrower than a figure between
    /// them, stepped off to the right) and from 3 to 6 (the right edge, stepped off to the left); a creature reaches about a unit
    /// either side of its x, a doll (reach 2) farther.
    /// </summary>
    [Fact]
    public void No_walker_is_sent_to_stop_on_a_strip_to_keep_clear()
    {
        KeptClearStrip[] strips = [new(-14, -12.2f, StepsLeft: false), new(-12, -11, StepsLeft: false), new(3, 6, StepsLeft: true)];
        var dispersion = new CharacterDispersionController { KeepClear = () => strips };
        dispersion.Init(-20, 20);
        dispersion.OnRoomExpansion(-20, 20);

        (float From, float Reach, float To)[] cases =
            [(-5, 1.1f, -5), (1.9f, 1.1f, 1.9f), (3.3f, 1.1f, 0.5f), (7.2f, 1.1f, 7.2f), (-9.9f, 1.1f, -9.9f), (-12, 1.1f, -7.8f), (-13, 1.1f, -6.8f), (-12, 2, -6), (2, 2, 0)];
        Assert.All(cases, _case => Assert.Equal(_case.To, dispersion.StepAside(_case.From, _case.Reach), 0.001f));
        Assert.All(Enumerable.Range(0, 200).Select(_ => dispersion.GetNewRandomPosition().X), static _x => Assert.False(_x is > 1.9f and < 7.1f or > -15.1f and < -9.9f, $"sent to {_x}"));
        Assert.All(Enumerable.Range(0, 200).Select(_ => dispersion.GetNewRandomPosition(2).X), static _x => Assert.False(_x is > 1 and < 8 or > -16 and < -9, $"a doll sent to {_x}"));

        // On a narrow screen the mirror of a spot can land on the other strip: the spot then stops just beside its own.
        strips = [new(-6, -4, StepsLeft: false), new(0, 2, StepsLeft: true)];
        Assert.Equal(-2.9f, dispersion.StepAside(-6.5f), 0.001f);

        strips = [];
        Assert.Equal(4, dispersion.StepAside(4));
    }

    /// <summary>
    /// One stepping aside from the strip under the care items (3 to 6, stepped off to the left) to a spot that a neighbour takes goes on
    /// the same way to the nearest free spot: past a second strip (-3 to -1) rather than onto it, and back to the first spot where the
    /// floor is taken as far as the wall; one stepping off the second to the right goes on to the right, past the first.
    /// </summary>
    [Fact]
    public void One_stepping_aside_onto_a_neighbour_goes_on_the_same_way_to_the_nearest_free_spot()
    {
        KeptClearStrip[] strips = [new(3, 6, StepsLeft: true), new(-3, -1, StepsLeft: false)];
        var dispersion = new CharacterDispersionController { KeepClear = () => strips };
        dispersion.Init(-20, 20);
        dispersion.OnRoomExpansion(-20, 20);

        (float From, float TakenFrom, float TakenTo, float To)[] cases =
            [(4, 5, 9, 0), (4, -0.5f, 0.5f, -4), (4, -30, 1, 0), (5, 1.5f, 2.5f, 1.5f), (-2, 1.5f, 2.5f, 7), (-2, 1.5f, 20, 2)];
        Assert.All(cases, _case =>
        {
            var aside = dispersion.StepAside(_case.From, 1);
            Assert.Equal(_case.To, dispersion.OnToAClearSpot(_case.From, aside, 1, _x => _x > _case.TakenFrom && _x < _case.TakenTo), 0.001f);
        });
    }

    /// <summary>
    /// One standing where something was set down steps to the nearest spot either way that is free and clear of the strip under the
    /// care items (3 to 6): to the nearer side of what is taken, to the far side where the near one is under the strip, never past
    /// the walls (-20 to 20, half a unit in), and nowhere where the whole floor is taken.
    /// </summary>
    [Fact]
    public void One_stepping_off_what_was_set_down_goes_to_the_nearest_free_spot_either_way()
    {
        KeptClearStrip[] strips = [new(3, 6, StepsLeft: true)];
        var dispersion = new CharacterDispersionController { KeepClear = () => strips };
        dispersion.Init(-20, 20);
        dispersion.OnRoomExpansion(-20, 20);

        (float From, float TakenFrom, float TakenTo, float To)[] cases =
            [(0, -0.6f, 1.1f, -0.75f), (0, -1.1f, 0.6f, 0.75f), (1.5f, 0, 1.9f, 2), (2.5f, -0.1f, 3, -0.25f), (-19, -20, -17.1f, -17), (0, -30, 30, 0)];
        Assert.All(cases, _case =>
            Assert.Equal(_case.To, dispersion.NearestClearSpot(_case.From, 1, _x => _x > _case.TakenFrom && _x < _case.TakenTo), 0.001f));
    }

    /// <summary>
    /// An event's piece stands before the floor's back half from -4 to 4: a walker is not sent to stop behind it, where it would stand
    /// mostly hidden, but may stop in front of it; with every spot hidden, the walk still has one.
    /// </summary>
    [Fact]
    public void No_walker_is_sent_to_stop_mostly_hidden_behind_an_events_piece()
    {
        var middle = (CharacterDispersionController.MIN_Y_POS_ALLOWED + CharacterDispersionController.MAX_Y_POS_ALLOWED) / 2;
        var dispersion = new CharacterDispersionController { HidesSpot = (_spot, _reach) => MathF.Abs(_spot.X) < 4 + _reach && _spot.Y > middle };
        dispersion.Init(-10, 10);
        dispersion.OnRoomExpansion(-10, 10);

        var spots = Enumerable.Range(0, 300).Select(_ => dispersion.GetNewRandomPosition(1)).ToList();
        Assert.All(spots, _spot => Assert.False(MathF.Abs(_spot.X) < 5 && _spot.Y > middle, $"sent behind the piece to {_spot}"));
        Assert.Contains(spots, _spot => MathF.Abs(_spot.X) < 5);

        dispersion.HidesSpot = static (_, _) => true;
        Assert.InRange(dispersion.GetNewRandomPosition(1).X, -10, 10);
    }

    /// <summary>
    /// A tablet's view of the nursery on the jewels' days: the matching machine stands behind the floor from -11.25 to -5.25 down to its
    /// front, the jewel box beside it hides its back half to -2.5 and stands before its front half, and the floor in view between the
    /// bottom corner's buttons and the care items is kept clear outside -8.7 to -4.4. One held up at the machine's chamber walks to the
    /// nearest floor clear of all of them, out of sight past the care items (its reach takes in the way a walk ends short, so the spot
    /// stands at the kept stretch's edge), rather than resting against the chamber; with nothing
    /// clear anywhere it stays.
    /// </summary>
    [Fact]
    public void One_held_up_against_the_machine_walks_to_the_nearest_floor_clear_of_every_piece()
    {
        static bool Against(Vector2 _spot, float _reach) => _spot.X is > -11.25f and < -5.25f || _spot.Y < 0 && _spot.X is > -5.25f and < -2.75f;
        static bool Hidden(Vector2 _spot, float _reach) => _spot.Y > 0 && _spot.X is > -5.5f and < -2.5f;
        var dispersion = new CharacterDispersionController
        {
            KeepClear = static () => [new(-14.5f, -9.7f, StepsLeft: false), new(-3.4f, 0.5f, StepsLeft: true)],
            AgainstSpot = Against,
            HidesSpot = Hidden,
        };
        dispersion.Init(-30, 30);
        dispersion.OnRoomExpansion(-30, 30);

        Assert.Equal(new Vector2(1.5f, 0.09f), dispersion.SpotClearOfPieces(new(-6, 0.09f), 1));
        Assert.Null(dispersion.SpotClearOfPieces(new(-1, 0.09f), 1));

        dispersion.AgainstSpot = static (_, _) => true;
        Assert.Null(dispersion.SpotClearOfPieces(new(-6, 0.09f), 1));
    }

    /// <summary>
    /// A round creature before the plush toys' speaker, which stands from -1 to 2: a box of its reach stands clear of it, but most of
    /// the points where its figure paints lie over it. Measured by those points it walks to the nearest side where no more than two
    /// fifths of them lie over it wherever its walk ends, up to a step short of the spot; measured by its reach alone it stays.
    /// </summary>
    [Fact]
    public void One_measured_by_what_its_figure_paints_walks_clear_of_a_piece_that_its_reach_stands_clear_of()
    {
        Vector2[] figure = [new(-0.5f, 1), new(0, 1), new(0.5f, 1), new(0, 0)];
        var dispersion = new CharacterDispersionController
        {
            AgainstSpot = static (_, _) => false,
            AgainstSpotFor = static (_spot, _paints, _most) => _paints.Count(_point => _spot.X + _point.X is > -1 and < 2 && _point.Y > 0.5f) > _most * _paints.Count,
        };
        dispersion.Init(-10, 10);
        dispersion.OnRoomExpansion(-10, 10);
        var front = new Vector2(0, CharacterDispersionController.MIN_Y_POS_ALLOWED);

        Assert.Null(dispersion.SpotClearOfPieces(front, 1));
        Assert.Equal(front with { X = -1.5f }, dispersion.SpotClearOfPieces(front, 1, figure));
        Assert.Null(dispersion.SpotClearOfPieces(front with { X = 5 }, 1, figure));
    }

    /// <summary>
    /// The same creature walking out from under a button, to a spot beside the button's stretch, while the speaker stands before the
    /// floor from -2 to 3: where its walk may end before the speaker, its figure is measured once and it walks on as one measured
    /// beforehand would; where its walk ends far from any piece its figure is not measured at all (measuring it traces its pictures'
    /// outlines), and it keeps its spot.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(3.2f, 1)]
    [InlineData(6f, 0)]
    public void One_walking_out_from_under_a_button_has_its_figure_measured_only_where_its_walk_may_end_before_a_piece(float _x, int _measures)
    {
        Vector2[] figure = [new(-0.5f, 1), new(0, 1), new(0.5f, 1), new(0, 0)];
        var dispersion = new CharacterDispersionController
        {
            AgainstSpot = static (_, _) => false,
            NearAPieceBehind = static (_spot, _) => _spot.X is > -2 and < 3,
            AgainstSpotFor = static (_spot, _paints, _most) => _paints.Count(_point => _spot.X + _point.X is > -1 and < 2 && _point.Y > 0.5f) > _most * _paints.Count,
        };
        dispersion.Init(-10, 10);
        dispersion.OnRoomExpansion(-10, 10);
        var spot = new Vector2(_x, CharacterDispersionController.MIN_Y_POS_ALLOWED);
        var measured = 0;

        var sent = dispersion.SpotWhereItsWalkEndsClear(spot, 1, () =>
        {
            measured++;
            return figure;
        });

        Assert.Equal(_measures, measured);
        Assert.Equal(dispersion.SpotClearOfPieces(spot, 1, figure, _whereItEnds: true), sent);
        if (_x == 0) Assert.NotNull(sent);
    }

    /// <summary>
    /// A piece stands behind the floor from -4 to 4, its foot at a depth of 0.5: a tall figure standing before it paints over it more
    /// the further back it stands, wholly from the foot back, while a box of its reach stands clear of it. One held up and sent off
    /// with its figure measured is sent where its walk, ending anywhere up to its arrival distance short of the spot, leaves no more
    /// than half of the figure over the piece, so that it does not walk on a moment later; and some are still sent before the piece.
    /// </summary>
    [Fact]
    public void One_held_up_before_a_piece_is_sent_where_its_walk_ends_clear_of_it_even_short_of_the_spot()
    {
        const float FOOT = 0.5f;
        IReadOnlyList<Vector2> figure = [.. Enumerable.Range(0, 10).Select(static _i => new Vector2(0, 0.05f + _i * 0.1f))];
        static float Over(Vector2 _spot, IReadOnlyList<Vector2> _paints) =>
            MathF.Abs(_spot.X) >= 4 ? 0 : _paints.Count(_point => _point.Y > 2 * (FOOT - _spot.Y)) / (float)_paints.Count;
        var dispersion = new CharacterDispersionController
        {
            AgainstSpot = static (_, _) => false,
            NearAPieceBehind = static (_spot, _) => MathF.Abs(_spot.X) < 4,
            AgainstSpotFor = (_spot, _paints, _most) => Over(_spot, _paints) > _most,
        };
        dispersion.Init(-10, 10);
        dispersion.OnRoomExpansion(-10, 10);
        var short_ = CharacterDispersionController.WALK_ENDS_WITHIN;

        var spots = Enumerable.Range(0, 300).Select(_ => dispersion.GetNewRandomPosition(Vector3.Zero, Vector3.UnitX, 1, () => figure).XY).ToList();
        Assert.All(spots, _spot => Assert.All((Vector2[])[_spot, _spot + new Vector2(0, short_), _spot + new Vector2(-short_, 0), _spot + new Vector2(short_, 0)], _end =>
            Assert.True(Over(_end, figure) <= CharacterDispersionController.MOST_AGAINST_A_PIECE, $"sent to {_spot}, its walk may end at {_end} with {Over(_end, figure):P0} of it over the piece")));
        Assert.Contains(spots, static _spot => MathF.Abs(_spot.X) < 4);
    }

    /// <summary>
    /// A place before or behind a gift box in view counts as one by the reach either side of it, as a spot kept clear of boxes does:
    /// a party's guest is not given it.
    /// </summary>
    [Fact]
    public void A_place_within_a_figures_reach_of_a_gift_box_stands_before_it()
    {
        KeptClearStrip[] boxes = [];
        var dispersion = new CharacterDispersionController { KeepClear = static () => [new(3, 6, StepsLeft: true)], KeepSpotsClear = () => boxes };
        Assert.False(dispersion.BeforeABox(10));

        boxes = [new(9, 10, StepsLeft: false)];
        Assert.Equal((true, true, false, false, false), (dispersion.BeforeABox(10.5f), dispersion.BeforeABox(8.2f), dispersion.BeforeABox(11.2f), dispersion.BeforeABox(4, 0.5f), dispersion.BeforeABox(4)));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(2)]
    public void The_running_events_plush_toys_get_the_spots_first(int _ownedPacks)
    {
        var owned = Enumerable.Range(0, 30).Select(_number => new PlushieDataItem
        {
            PlushieType = (PlushieType)_number,
            IconAssetName = "",
            ParticleType = ParticleType.Dust,
            EventType = _number < 15 ? LimitedTimeEventsType.Slime : LimitedTimeEventsType.BubbleTea,
            IsPackPlushie = _number < _ownedPacks,
        });

        var chosen = new InitialPlushieSpawnBuilder(10, owned, LimitedTimeEventsType.Slime).Build().Distinct().ToList();

        Assert.Equal(10, chosen.Count);
        Assert.Equal(_ownedPacks + 5, chosen.Count(_type => (int)_type < 15));
    }

    [Theory]
    [InlineData(-50, false)]
    [InlineData(0, true)]
    public void A_late_plush_toy_gets_a_spot_even_when_the_event_area_is_out_of_reach(float _eventX, bool _isInReach)
    {
        var handler = new PlushieSpotHandler();
        handler.Initialize(new PlushiesSpawnSpotsData([new(1, -4)], [new(_eventX, -4)]), new Walls(), _isEventActive: true);
        Assert.Equal(_isInReach, handler.TryUseAvailableEventSpot(PlushieType.Bird, out _));
        var last = handler.UseAvailableSpotPosition(PlushieType.Hamster);

        Assert.Equal(0, handler.AvailableSpotsCount);
        Assert.Equal(last, handler.RecycleEventSpotByDespawningPlushie(PlushieType.Hamster, null, PlushieType.MusicPenguin));
    }

    private sealed class Walls : IRoomBounds
    {
        public float RoomEdgeLeft => -10;

        public float RoomEdgeRight => 10;

        public float RoomEdgeLeftWithoutExt => RoomEdgeLeft;

        public float RoomEdgeRightWithoutExt => RoomEdgeRight;

        public void ExtendRoom(bool _includeRoomExtensions) { }

        public void ExtendRoomWidth(float _x) { }

        public float AreaOpening(float _wideCentre) => _wideCentre;
    }
}
