using Zumbloos.Data.Plushies;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Rooms;
using Zumbloos.Utilities;

namespace Zumbloos.Plushies;

/// <summary>Keeps track of which plush toy has which spot; a spot is named by its index, and the event area's come first.</summary>
public sealed class PlushieSpotHandler
{
    private readonly Dictionary<PlushieType, int> plushieToSpotMap = [];
    private readonly Dictionary<PlushieType, int> reservedPlushiesSpotMap = [];
    private Queue<int> availableSpotsIndexes = [];
    private IReadOnlyList<Vector2> allSpawnSpots = [];
    private int eventSpotCount;

    public int AvailableSpotsCount => availableSpotsIndexes.Count;

    public static Vector3 GetValidatedPosition(Vector2 _spot) => new(_spot.X, MathHelper.GetYFromZ(_spot.Y), _spot.Y);

    public void Initialize(PlushiesSpawnSpotsData _spawnData, IRoomBounds _roomBounds, bool _isEventActive)
    {
        allSpawnSpots = _isEventActive ? _spawnData.AllSpawnPoints : _spawnData.SpawnPoints;
        eventSpotCount = _spawnData.EventSpawnPoints.Count;
        var edges = new Vector2(_roomBounds.RoomEdgeLeft, _roomBounds.RoomEdgeRight);
        availableSpotsIndexes = new(
            Enumerable.Range(0, allSpawnSpots.Count).Where(_spot => MathHelper.IsInAreaBounds(edges, allSpawnSpots[_spot].X)));
        plushieToSpotMap.Clear();
        reservedPlushiesSpotMap.Clear();

        var awaited = LimitedTimeEventCache.PendingEventRewardPacksData.Select(_pack => _pack.PlushieType).OfType<PlushieType>();
        foreach (var type in awaited.Distinct())
        {
            if (availableSpotsIndexes.TryDequeue(out var spot)) reservedPlushiesSpotMap[type] = spot;
        }
    }

    public bool HasReservedSpot(PlushieType _type) => reservedPlushiesSpotMap.ContainsKey(_type);

    public Vector3 PositionOf(PlushieType _type) => GetValidatedPosition(allSpawnSpots[plushieToSpotMap[_type]]);

    public Vector3 UseAvailableSpotPosition(PlushieType _type)
    {
        plushieToSpotMap[_type] = availableSpotsIndexes.Dequeue();
        return PositionOf(_type);
    }

    /// <summary>Gives a newcomer a spot, and names who has to move to another and who has to go for that, if anyone.</summary>
    public (Vector3 Position, PlushieType Moved, PlushieType Removed) MakeRoomFor(PlushieType _type)
    {
        const PlushieType NOBODY = PlushieType.None;
        if (reservedPlushiesSpotMap.Remove(_type, out var reserved)) plushieToSpotMap[_type] = reserved;
        if (plushieToSpotMap.ContainsKey(_type)) return (PositionOf(_type), NOBODY, NOBODY);

        var inEventArea = PickPlaced(_spot => _spot < eventSpotCount);
        var removed = NOBODY;
        if (!availableSpotsIndexes.TryDequeue(out var free))
        {
            removed = PickPlaced(_spot => _spot >= eventSpotCount);
            if (removed == NOBODY) (removed, inEventArea) = (inEventArea, NOBODY);
            if (!plushieToSpotMap.Remove(removed, out free)) return (Vector3.Zero, NOBODY, NOBODY);
        }

        var moved = free < eventSpotCount ? NOBODY : inEventArea;
        plushieToSpotMap[_type] = moved == NOBODY ? free : plushieToSpotMap[moved];
        if (moved != NOBODY) plushieToSpotMap[moved] = free;
        return (PositionOf(_type), moved, removed);
    }

    public Vector2 GetMinMaxPosition(Vector2 _initialWidth) => plushieToSpotMap.Values.Concat(reservedPlushiesSpotMap.Values)
        .Select(_spot => allSpawnSpots[_spot].X)
        .Aggregate(_initialWidth, (_range, _x) => new Vector2(MathF.Min(_range.X, _x), MathF.Max(_range.Y, _x)));

    private PlushieType PickPlaced(Func<int, bool> _isWanted) =>
        plushieToSpotMap.Keys.Where(_type => _isWanted(plushieToSpotMap[_type])).GetShuffledCopy().FirstOrDefault(PlushieType.None);
}
