/*
 * Keeps two lists in step: the saved records of a room's trash and the objects standing in the
 * scene for them. Load must run first, since it supplies the room, its bounds, the effects and the
 * template map that the other methods use. New trash goes through CreateTrash, which adds a record
 * and then builds its object, while loading passes saved records through Restore to the same
 * CreateTrashObject. A touch comes back through HandleTrashClickEvent, which pays the reward and
 * drops both entries.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Rooms;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;
using static Zumbloos.Utilities.MathHelper;

namespace Zumbloos.Hub.Trash;

/// <summary>Keeps a room's droppings and litter, and saves the list after every change.</summary>
public sealed class TrashManager : Component, ITrashManager
{
    private const byte TRASH_COIN_REWARD = 1;
    private const float TRASH_BETWEEN_DISTANCE = 3;

    public required IReadOnlyCollection<TrashTemplate> defaultTemplates;
    public int maxTrash = 30;

    private readonly List<TrashBehaviour> spawnedTrash = [];
    /// <summary>
    /// Load replaces this with the repository's list. Save passes only the room's id, so records
    /// are added and removed in place rather than in a new list.
    /// </summary>
    private List<TrashData> trashData = [];
    private IReadOnlyCollection<TrashTemplate>? templatesOverride;
    private Dictionary<TrashType, List<TrashTemplate>> templatesMap = [];
    private RoomID roomId;
    private IRoom room = null!;
    private IRoomBounds roomBounds = null!;
    private FXReferenceData fxReferenceData = null!;

    /// <summary>
    /// Coins count too. With the default of 30, the 29th record still leaves room for one;
    /// CreateCoinTrash and forced droppings go past the limit without asking.
    /// </summary>
    public bool IsAbleToSpawnTrash => trashData.Count < maxTrash;

    /// <summary>Takes effect at the next load.</summary>
    public void SetPrefabsOverride(IReadOnlyCollection<TrashTemplate> _templates) => templatesOverride = _templates;

    public void Load(RoomID _roomId, IRoom _room, IRoomBounds _roomBounds, FXReferenceData _fxReferenceData)
    {
        roomId = _roomId;
        room = _room;
        roomBounds = _roomBounds;
        fxReferenceData = _fxReferenceData;
        SetupTemplatesMap();
        trashData = WorldSavedDataModule.Trash.GetRoomTrashes(roomId);

        bool isChanged = false;
        // Restore may remove a record from trashData, so the loop walks a copy.
        foreach (var record in trashData.ToArray()) isChanged |= Restore(record);
        if (isChanged) Save();
    }

    /// <summary>The litter that gathered while the player was away.</summary>
    public void SpawnRandomTrash(int _amount)
    {
        for (int i = 0; i < _amount && IsAbleToSpawnTrash; i++)
        {
            var type = GetRandomTrashType();
            var position = OnFloor(Rng.Range(roomBounds.RoomEdgeLeft + 1, roomBounds.RoomEdgeRight - 1), Rng.Range(-4f, 1f));
            if (room.IsInRestrictedArea(position, out var area))
            {
                // A rejected spot uses up its turn, so fewer than _amount pieces may appear.
                if (!area.SpawnablesAllowed) continue;
                position = RandomPlaceIn(area, position.X);
            }

            if (RoomCache.IsTrashAllowed) CreateTrash(position, type);
        }

        Save();
    }

    public TrashBehaviour CreateCoinTrash(Vector3 _position)
    {
        var coin = CreateTrash(_position, TrashType.Coin);
        Save();
        return coin;
    }

    /// <summary>Answers true only when what was left really is a dropping.</summary>
    public bool TryCreatePoopTrash(Vector3 _position, bool _forcePoop)
    {
        // Forcing lifts the limit on the count, but not the room cache's ban, the spacing or the
        // check of the spot.
        if (!(_forcePoop || IsAbleToSpawnTrash) || !RoomCache.IsTrashAllowed) return false;

        var behind = _position.WithZ(_position.Z + 0.2f);
        // Exactly 3 units away still counts as crowded; 3.1 does not.
        bool isCrowded = spawnedTrash.Exists(_trash => Vector3.Distance(_trash.Transform.Position, behind) <= TRASH_BETWEEN_DISTANCE);
        if (isCrowded || !room.IsInValidPosition(behind)) return false;

        var type = _forcePoop ? TrashType.Poop : GetRandomTrashType();
        CreateTrash(OnFloor(behind.X, behind.Z), type);
        Save();
        return type == TrashType.Poop;
    }

    private static Vector3 RandomPlaceIn(RestrictedArea _area, float _x) =>
        OnFloor(_x, MathHelper.GetZFromY(Rng.Range(_area.YRangeInArea.X, _area.YRangeInArea.Y)));

    private void SetupTemplatesMap()
    {
        templatesMap = (templatesOverride ?? defaultTemplates).GroupBy(_template => _template.Type)
            .ToDictionary(_group => _group.Key, _group => _group.ToList());
        // An override without coins borrows the default ones, because CreateCoinTrash asks for
        // them whatever the override holds; an override's own coins are kept.
        templatesMap.TryAdd(TrashType.Coin, [.. defaultTemplates.Where(_template => _template.Type == TrashType.Coin)]);
    }

    /// <summary>Answers whether the record had to be moved or dropped.</summary>
    private bool Restore(TrashData _record)
    {
        // Coins keep their saved height and skip the area checks; other trash is put back on the
        // floor.
        bool isCoin = _record.TrashType == TrashType.Coin;
        var position = isCoin ? new Vector3(_record.x, _record.y, _record.z) : OnFloor(_record.x, _record.z);
        RestrictedArea? area = null;
        if (!isCoin && room.IsInRestrictedArea(position, out area) && !area.SpawnablesAllowed) return trashData.Remove(_record);

        // Without an area the comparison is null == false, which is false, so the record stays
        // where it is.
        bool mustMove = area?.AllowsY(position.Y) == false;
        if (mustMove)
        {
            position = RandomPlaceIn(area!, position.X);
            _record.UpdatePosition(position);
        }

        CreateTrashObject(_record, position);
        return mustMove;
    }

    private TrashType GetRandomTrashType()
    {
        List<TrashType> litter = [.. templatesMap.Keys.Where(_type => _type != TrashType.Coin)];
        return litter.Count > 0 ? litter.GetRandomItemFromList() : TrashType.Coin;
    }

    private TrashBehaviour CreateTrash(Vector3 _position, TrashType _type)
    {
        var record = new TrashData(_position, _type, TRASH_COIN_REWARD);
        trashData.Add(record);
        return CreateTrashObject(record, _position);
    }

    private TrashBehaviour CreateTrashObject(TrashData _record, Vector3 _position)
    {
        // A saved type the current templates lack, say after an override, becomes a random litter
        // type, and the record takes the new type so that it matches the picture.
        var template = (templatesMap.GetValueOrDefault(_record.TrashType) ?? templatesMap[GetRandomTrashType()]).GetRandomItemFromList();
        _record.type = (byte)template.Type;

        var trash = template.Build();
        trash.SetData(_record, fxReferenceData);
        trash.Clicked += HandleTrashClickEvent;
        trash.Owner.At(_position).Spawn(Owner);
        spawnedTrash.Add(trash);
        return trash;
    }

    private void HandleTrashClickEvent(TrashData _record, Vector3 _position)
    {
        room.AddCoinsFromWorld(_record.coinAmount, _position, CoinsPlacement.CollectTrash);
        spawnedTrash.RemoveAll(_trash => _trash.TrashData == _record);
        trashData.Remove(_record);
        Save();
    }

    private void Save() => WorldSavedDataModule.Trash.SaveRoomTrashes(roomId);
}
