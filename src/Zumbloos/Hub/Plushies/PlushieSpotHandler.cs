/*
 * Hands out floor spots as indexes into allSpawnSpots: an index waits in the queue, is reserved
 * for an awaited reward, or belongs to a toy in plushieToSpotMap. Initialize must run first and
 * rebuilds all three; the Use and Recycle methods then pass indexes on and return the newcomer's
 * place. The queue starts in ascending order and gets nothing back, so its front is the lowest
 * index still in it.
 */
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

    public IReadOnlyDictionary<PlushieType, int> PlushieToSpotMap => plushieToSpotMap;

    public IReadOnlyDictionary<PlushieType, int> ReservedPlushiesSpotMap => reservedPlushiesSpotMap;

    public static Vector3 GetValidatedPosition(Vector2 _spot) => MathHelper.OnFloor(_spot.X, _spot.Y);

    public void Initialize(PlushiesSpawnSpotsData _spawnData, IRoomBounds _roomBounds, bool _isEventActive)
    {
        allSpawnSpots = _isEventActive ? _spawnData.AllSpawnPoints : _spawnData.SpawnPoints;
        eventSpotCount = _spawnData.EventSpawnPoints.Count;
        var edges = new Vector2(_roomBounds.RoomEdgeLeft, _roomBounds.RoomEdgeRight);
        // Spots beyond the room's edges are left out, but the others keep their index: of spots 0
        // to 4 with 1 outside, the queue holds 0, 2, 3 and 4.
        availableSpotsIndexes = new(
            Enumerable.Range(0, allSpawnSpots.Count).Where(_spot => MathHelper.IsInAreaBounds(edges, allSpawnSpots[_spot].X)));
        plushieToSpotMap.Clear();
        reservedPlushiesSpotMap.Clear();

        // Toys from reward packs still pending take the front spots before anyone else can; once
        // the queue is empty, the remaining types go without a reservation.
        var awaited = LimitedTimeEventCache.PendingEventRewardPacksData.Select(_pack => _pack.PlushieType).OfType<PlushieType>();
        foreach (var type in awaited.Distinct())
        {
            if (availableSpotsIndexes.TryDequeue(out var spot)) reservedPlushiesSpotMap[type] = spot;
        }
    }

    public Vector3 PositionOf(PlushieType _type) => GetValidatedPosition(allSpawnSpots[plushieToSpotMap[_type]]);

    /// <summary>
    /// Dequeue throws on an empty queue, so a caller needs AvailableSpotsCount to be above zero.
    /// </summary>
    public Vector3 UseAvailableSpotPosition(PlushieType _type) => Place(_type, availableSpotsIndexes.Dequeue());

    public bool TryUseReservedSpot(PlushieType _type, out Vector3 _position)
    {
        var isReserved = reservedPlushiesSpotMap.Remove(_type, out var spot);
        _position = isReserved ? Place(_type, spot) : default;
        return isReserved;
    }

    public bool TryUseAvailableEventSpot(PlushieType _type, out Vector3 _position)
    {
        // A look at the front is enough: the queue ascends, so if its front lies past the event
        // spots, so do all behind it.
        var isFree = availableSpotsIndexes.TryPeek(out var spot) && spot < eventSpotCount;
        _position = isFree ? UseAvailableSpotPosition(_type) : default;
        return isFree;
    }

    /// <summary>Moves a toy to the lowest free spot and gives its old one to the newcomer.</summary>
    public Vector3 RecycleEventSpotByMovingPlushie(PlushieToy _toyToMove, PlushieType _type) =>
        HandOver(_toyToMove, availableSpotsIndexes.Dequeue(), _type);

    /// <summary>Frees a spot for a toy that hands its own to the newcomer, or for the newcomer if there is no such toy.</summary>
    public Vector3 RecycleEventSpotByDespawningPlushie(PlushieType _typeToRemove, PlushieToy? _toyToMove, PlushieType _typeToAdd)
    {
        // The type to remove must hold a spot, as freed would otherwise be 0, which is itself a
        // spot's index.
        plushieToSpotMap.Remove(_typeToRemove, out var freed);
        return _toyToMove == null ? Place(_typeToAdd, freed) : HandOver(_toyToMove, freed, _typeToAdd);
    }

    public bool IsInEventArea(PlushieType _type) => plushieToSpotMap[_type] < eventSpotCount;

    /// <summary>
    /// Widens the given range to cover the held and reserved spots: from (-3, 3), spots at -5 and 1
    /// give (-5, 3). Without spots the range comes back unchanged.
    /// </summary>
    public Vector2 GetMinMaxPosition(Vector2 _initialWidth) => plushieToSpotMap.Values.Concat(reservedPlushiesSpotMap.Values)
        .Select(_spot => allSpawnSpots[_spot].X)
        .Aggregate(_initialWidth, (_range, _x) => new Vector2(MathF.Min(_range.X, _x), MathF.Max(_range.Y, _x)));

    private Vector3 Place(PlushieType _type, int _spot)
    {
        plushieToSpotMap[_type] = _spot;
        return PositionOf(_type);
    }

    private Vector3 HandOver(PlushieToy _toy, int _newSpot, PlushieType _newcomer)
    {
        // The newcomer goes first, because the toy's old spot is read from the entry that the next
        // line overwrites. With the toy on 2 and 7 as the new spot, the newcomer gets 2 and the
        // toy 7.
        var position = Place(_newcomer, plushieToSpotMap[_toy.PlushieType]);
        _toy.RestOn(Place(_toy.PlushieType, _newSpot));
        return position;
    }
}
