namespace MiniGames.FindObject;

/// <summary>One item to spawn. Only a collectible keeps a transparency; every other item is fully opaque.</summary>
public sealed record ItemSpawnData
{
    public ItemSpawnData(ItemData _itemData, TransformData _transformData, float _transparency)
    {
        ItemData = _itemData;
        TransformData = _transformData;
        ItemTransparency = SetItemTransparency(_itemData.Type, _transparency);
    }

    public ItemData ItemData { get; }
    public TransformData TransformData { get; }
    public float ItemTransparency { get; }

    public static float SetItemTransparency(ItemType _type, float _transparency) => _type == ItemType.Collectible ? _transparency : 1;
}

/// <summary>What one container of an area is built from.</summary>
public sealed class ContainerData(
    ContainerVariationData? _variation, ContainerSettings? _settings, IReadOnlyDictionary<int, ItemData> _regularItems,
    IReadOnlyDictionary<ContainerType, Dictionary<ContainerHolderType, Dictionary<int, List<int>>>> _removals)
{
    public ContainerVariationData? VariationData { get; } = _variation;
    public ContainerSettings? Settings { get; } = _settings;
    public IReadOnlyDictionary<int, ItemData> RegularItemsData { get; } = _regularItems;
    public int VariationIndex => VariationData?.VariationIndex ?? 0;
    public IReadOnlyList<ContainerShelfSettings> Shelves => VariationData?.Shelf ?? [];
    public IReadOnlyList<ContainerBoxSettings> Boxes => VariationData?.Boxes ?? [];
    public IReadOnlyList<ItemSettings> Custom => VariationData?.Custom ?? [];

    /// <summary>The places of one holder that the level leaves empty.</summary>
    public IReadOnlyList<int> Removals(ContainerType _container, ContainerHolderType _holder, int _index) =>
        _removals.TryGetValue(_container, out var holders) && holders.TryGetValue(_holder, out var byIndex)
        && byIndex.TryGetValue(_index, out var places) ? places : [];
}

/// <summary>
/// One area's data for a level: the variation of each of its containers, the items the level adds to each, and the places it leaves
/// empty. Broken data (an id missing from its catalogue, a kind listed twice) throws, so that such a level is never built.
/// </summary>
public sealed class AreaData
{
    private readonly Dictionary<ContainerType, ContainerData> containerData = [];
    private readonly Dictionary<ContainerType, List<ItemSpawnData>> spawnItems = [];
    private readonly Dictionary<ContainerType, Dictionary<ContainerHolderType, Dictionary<int, List<int>>>> removeItemData = [];
    private readonly Dictionary<int, ItemData> regularItemCollection;

    public AreaData(
        ItemDataCollection _collectibles, ItemDataCollection _regular, AreaSettings _area, LevelAreaItemSettings? _levelItems,
        IReadOnlyList<ContainerVariationSettings> _variations)
    {
        var named = new Dictionary<ContainerType, int>();
        foreach (var variation in _variations)
        {
            if (!named.TryAdd(variation.ContainerType, variation.VariationIndex))
                throw new InvalidDataException($"{_area.AreaType}: the level names {variation.ContainerType} twice");
        }

        var kinds = new Dictionary<ContainerType, ContainerSettings>();
        foreach (var container in _area.Containers)
        {
            if (!kinds.TryAdd(container.Type, container))
                throw new InvalidDataException($"{_area.AreaType}: the container kind {container.Type} is listed twice");
        }

        var collectibles = ById(_collectibles);
        regularItemCollection = ById(_regular);
        if (_levelItems is not null)
        {
            foreach (var entry in _levelItems.AddRegular) Add(entry, regularItemCollection);
            foreach (var entry in _levelItems.AddCollectible) Add(entry, collectibles);
            foreach (var entry in _levelItems.RemoveRegular)
            {
                var holders = removeItemData.TryGetValue(entry.ContainerType, out var found) ? found : removeItemData[entry.ContainerType] = [];
                var places = holders.TryGetValue(entry.HolderType, out var byIndex) ? byIndex : holders[entry.HolderType] = [];
                var list = places.TryGetValue(entry.HolderIndex, out var existing) ? existing : places[entry.HolderIndex] = [];
                list.AddRange(entry.ItemIndex);
            }
        }

        foreach (var container in _area.Containers)
        {
            ContainerVariationData? variation = null;
            if (named.TryGetValue(container.Type, out int index) && container.Variations.Count > 0)
                variation = container.Variations[Math.Clamp(index, 0, container.Variations.Count - 1)];
            containerData[container.Type] = new ContainerData(variation, container, regularItemCollection, removeItemData);
        }

        void Add(LevelAddItemSettings _entry, Dictionary<int, ItemData> _catalogue)
        {
            if (!_catalogue.TryGetValue(_entry.Settings.ItemId, out var item))
                throw new InvalidDataException($"{_area.AreaType}: no item {_entry.Settings.ItemId} for {_entry.ContainerType}");
            var list = spawnItems.TryGetValue(_entry.ContainerType, out var found) ? found : spawnItems[_entry.ContainerType] = [];
            list.Add(new ItemSpawnData(item, _entry.Settings.TransformData, _entry.Settings.ItemTransparency));
        }
    }

    public IReadOnlyDictionary<int, ItemData> RegularItemCollection => regularItemCollection;

    public IReadOnlyList<ItemSpawnData> SpawnItems(ContainerType _type) => spawnItems.TryGetValue(_type, out var list) ? list : [];

    /// <summary>A kind the area does not list gets an empty layout that still knows the level's removals.</summary>
    public ContainerData GetContainerData(ContainerType _type) =>
        containerData.TryGetValue(_type, out var data) ? data : new ContainerData(null, null, regularItemCollection, removeItemData);

    /// <summary>The first of two items with one id counts.</summary>
    private static Dictionary<int, ItemData> ById(ItemDataCollection _collection)
    {
        var map = new Dictionary<int, ItemData>();
        foreach (var item in _collection.Items) map.TryAdd(item.ItemId, item);
        return map;
    }
}

/// <summary>
/// Lays a shelf's row out: each item stands one step from the one before, the step being that item's width plus the next gap (an
/// empty place repeats the step before). A row wider than the shelf's bound is shrunk to fit, and the row is centred on the shelf.
/// </summary>
public static class ShelfLayout
{
    /// <summary>One place of the row: its index in the shelf's list, its id (-1 when empty) and its local position.</summary>
    public readonly record struct Slot(int Index, int ItemId, Vector3 Position);

    /// <param name="_width">The width that the item of an id takes on the shelf, at unit scale.</param>
    /// <returns>The places, the shelf's uniform scale and its local position.</returns>
    public static (List<Slot> Slots, float Scale, Vector3 ShelfPosition) Layout(ContainerShelfSettings _shelf, Func<int, float> _width)
    {
        var settings = _shelf.Settings;
        var gaps = _shelf.Gaps;
        bool isLeft = settings.SpawnFromDirection == Direction.Left;
        var position = new Vector3(0, 0, settings.ZItemInitialValue);
        var slots = new List<Slot>();
        int gapIndex = -1;
        float total = 0;
        float step = 0;
        int count = _shelf.ItemId.Count;
        for (int visited = 0; visited < count; visited++)
        {
            int index = isLeft ? visited : count - 1 - visited;
            int id = _shelf.ItemId[index];
            slots.Add(new Slot(index, id, position));
            float width = id == -1 ? 0 : _width(id);
            gapIndex = gaps.Count == 0 ? -1 : (gapIndex + 1) % gaps.Count;
            float gap = gapIndex < 0 ? 0 : gaps[gapIndex];
            step = visited == count - 1 ? 0 : id == -1 ? step : gap + width;
            total += step;
            position.X += isLeft ? step : -step;
            position.Y += settings.YItemOffset;
            position.Z += settings.ZItemOffset;
        }

        float scale = 1;
        float free = settings.ShelfWidthBound - total;
        if (free < 0)
        {
            scale = settings.ShelfWidthBound / total;
            free = 0;
        }

        float x = settings.ShelfPosXOffset + (settings.ShelfWidthBound - free) / 2;
        return (slots, scale, new Vector3(isLeft ? -x : x, settings.ShelfPosY, settings.ShelfPosZ));
    }
}
