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

    /// <summary>The strip under the screen's right-hand buttons runs from 3 to 6; a creature is about a unit either side of its x.</summary>
    [Fact]
    public void No_walker_is_sent_to_stop_on_the_strip_to_keep_clear()
    {
        var dispersion = new CharacterDispersionController { KeepClear = static () => new Vector2(3, 6) };
        dispersion.Init(-20, 20);
        dispersion.OnRoomExpansion(-20, 20);

        Assert.Equal((-5f, 1.9f, 0.5f, 7.2f), (dispersion.StepAside(-5), dispersion.StepAside(1.9f), dispersion.StepAside(3.3f), dispersion.StepAside(7.2f)));
        Assert.All(Enumerable.Range(0, 200).Select(_ => dispersion.GetNewRandomPosition().X), static _x => Assert.False(_x is > 1.9f and < 7.1f, $"sent to {_x}"));

        dispersion.KeepClear = static () => null;
        Assert.Equal(4, dispersion.StepAside(4));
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
    }
}
