namespace MiniGames.FindObject;

/// <summary>What every container of an area shares: how to make an item, its trail, and what a tap on it calls.</summary>
public sealed record ItemPrefabData(Func<SceneObject, Item> ItemPrefab, Action<Item> OnItemClickAction, Func<SceneObject, SceneObject>? ObjectTrail);

/// <summary>The holder an item is spawned under, its index within its kind and the kind.</summary>
public readonly record struct ContainerHolderData(Transform Container, int Index, ContainerHolderType HolderType);

/// <summary>A holder of a container: decor under the first transform, the collectibles a level adds under the second.</summary>
public sealed record ContainerItemHolder(Transform RegularItemHolder, Transform CollectibleItemHolder);

/// <summary>One container of a room: its holders, and the items it fills them with.</summary>
public sealed class Container : Component
{
    public const int CUSTOM_ITEM_HOLDER_INDEX = 0;
    public const float HALF = 0.5f;

    public FindObjectAreaType areaType;
    public ContainerType type;
    public List<ContainerItemHolder> shelves = [];
    public List<ContainerItemHolder> boxes = [];
    public required ContainerItemHolder custom;

    private readonly List<Item> regularItems = [];
    private readonly List<Item> collectibleItems = [];
    private readonly List<Item> nonInteractiveItems = [];
    private readonly List<Item> interactiveItems = [];
    private readonly List<Item> containerAdditionalItems = [];
    private ContainerData? containerData;
    private ItemPrefabData? prototype;

    public ContainerType ContainerType => type;
    public FindObjectAreaType AreaType => areaType;
    public int CurrentVariationIndex { get; private set; }
    public IReadOnlyList<Item> RegularItems => regularItems;
    public IReadOnlyList<Item> CollectibleItems => collectibleItems;
    public IReadOnlyList<Item> AllItems => [.. regularItems, .. collectibleItems, .. nonInteractiveItems, .. interactiveItems];

    /// <summary>Fills the holders with the chosen variation's shelves, boxes and free items, minus the level's removals.</summary>
    public void InitContainer(ContainerData _data, ItemPrefabData _prototype)
    {
        containerData = _data;
        prototype = _prototype;
        CurrentVariationIndex = _data.VariationIndex;
        for (int i = 0; i < _data.Shelves.Count && i < shelves.Count; i++)
            InitShelf(new ContainerHolderData(shelves[i].RegularItemHolder, i, ContainerHolderType.Shelf), _data.Shelves[i], _data.Removals(type, ContainerHolderType.Shelf, i));
        for (int i = 0; i < _data.Boxes.Count && i < boxes.Count; i++)
            InitBox(new ContainerHolderData(boxes[i].RegularItemHolder, i, ContainerHolderType.Box), _data.Boxes[i], _data.Removals(type, ContainerHolderType.Box, i));
        InitCustom(new ContainerHolderData(custom.RegularItemHolder, CUSTOM_ITEM_HOLDER_INDEX, ContainerHolderType.Custom), _data.Custom,
            _data.Removals(type, ContainerHolderType.Custom, CUSTOM_ITEM_HOLDER_INDEX));
    }

    /// <summary>The items the level adds: collectibles, with a trail, under the collectible holder; the rest under the custom one.</summary>
    public List<Item> InitLevelItems(IReadOnlyList<ItemSpawnData> _spawnList)
    {
        containerAdditionalItems.Clear();
        var collectibles = new List<Item>();
        foreach (var spawn in _spawnList)
        {
            bool isCollectible = spawn.ItemData.Type == ItemType.Collectible;
            var item = SpawnAndInitItem(isCollectible ? custom.CollectibleItemHolder : custom.RegularItemHolder, spawn);
            if (isCollectible)
            {
                if (prototype?.ObjectTrail is { } trail) trail(item.TrailHolder.Owner).Transform.LocalPosition = Vector3.Zero;
                collectibles.Add(item);
            }
            else
            {
                containerAdditionalItems.Add(item);
            }
        }

        return collectibles;
    }

    private Item SpawnAndInitItem(Transform _holder, ItemSpawnData _spawn, float _shelfHeight = 0)
    {
        var item = prototype!.ItemPrefab(_holder.Owner);
        item.Init(_spawn, areaType, _shelfHeight);
        AddItemToListAndSubscribe(item, _spawn.ItemData.Type);
        return item;
    }

    private void InitBox(ContainerHolderData _holder, ContainerBoxSettings _box, IReadOnlyList<int> _removals)
    {
        var item = Regular(_box.ItemId);
        for (int i = 0; i < _box.TransformDataList.Count; i++)
        {
            if (!_removals.Contains(i)) SpawnAndInitItem(_holder.Container, new ItemSpawnData(item, _box.TransformDataList[i], 1));
        }
    }

    private void InitCustom(ContainerHolderData _holder, IReadOnlyList<ItemSettings> _items, IReadOnlyList<int> _removals)
    {
        for (int i = 0; i < _items.Count; i++)
        {
            if (_removals.Contains(i)) continue;
            var entry = _items[i];
            SpawnAndInitItem(_holder.Container, new ItemSpawnData(Regular(entry.ItemId), entry.TransformData, entry.ItemTransparency));
        }
    }

    /// <summary>A row laid out by <see cref="ShelfLayout"/>; a removed item keeps its place, hidden.</summary>
    private void InitShelf(ContainerHolderData _holder, ContainerShelfSettings _shelf, IReadOnlyList<int> _removals)
    {
        var settings = _shelf.Settings;
        float Width(int _id) => Regular(_id).Icon.Size is var size && size.Y > 0 ? size.X * settings.ShelfPixelHeight / (size.Y * Sprite.PIXELS_PER_UNIT) : 0;
        var (slots, scale, position) = ShelfLayout.Layout(_shelf, Width);
        var shelf = _holder.Container;
        var row = shelf.Owner.AddChild("Row");
        row.Transform.LocalScale = new Vector3(scale);
        row.Transform.LocalPosition = position;
        foreach (var slot in slots)
        {
            if (slot.ItemId == -1) continue;
            var transform = new TransformData(slot.Position, 0, settings.ShouldFlipSprites ? -1 : 1);
            var item = SpawnAndInitItem(row.Transform, new ItemSpawnData(Regular(slot.ItemId), transform, 1), settings.ShelfPixelHeight);
            if (_removals.Contains(slot.Index)) item.Owner.SetActive(false);
        }
    }

    private ItemData Regular(int _id) =>
        containerData!.RegularItemsData.TryGetValue(_id, out var item) ? item : throw new InvalidDataException($"{areaType} {type}: no item {_id}");

    private void AddItemToListAndSubscribe(Item _item, ItemType _type)
    {
        SubscribeItem(_item);
        (_type switch
        {
            ItemType.Collectible => collectibleItems,
            ItemType.NonInteractable => nonInteractiveItems,
            ItemType.Interactable => interactiveItems,
            _ => regularItems,
        }).Add(_item);
    }

    private void SubscribeItem(Item _item) => _item.OnItemClick += prototype!.OnItemClickAction;

    private void UnSubscribeItem(Item _item) => _item.OnItemClick -= prototype!.OnItemClickAction;

    protected override void OnDisable()
    {
        if (prototype is null) return;
        foreach (var item in collectibleItems) UnSubscribeItem(item);
        foreach (var item in regularItems) UnSubscribeItem(item);
    }
}

/// <summary>One room of a level: its containers in scene order.</summary>
public sealed class Area : Component
{
    public FindObjectAreaType type;
    public List<Container> containers = [];

    public FindObjectAreaType AreaType => type;
    public AreaData? AreaData { get; private set; }

    /// <summary>Builds every container and returns the collectibles the level hid in this room.</summary>
    public List<Item> InitArea(AreaData _data, ItemPrefabData _prototype)
    {
        AreaData = _data;
        var collectibles = new List<Item>();
        foreach (var container in containers)
        {
            container.InitContainer(_data.GetContainerData(container.ContainerType), _prototype);
            var added = _data.SpawnItems(container.ContainerType);
            if (added.Count > 0) collectibles.AddRange(container.InitLevelItems(added));
        }

        return collectibles;
    }
}

/// <summary>
/// The room of a level: its areas side by side from x 0, their x ranges, the camera's bounds and every collectible. Broken data (an
/// area without its item settings, an area listed twice in the game's data) throws, so such a level is never built.
/// </summary>
public sealed class EnvironmentHandler : Component
{
    public const float ROOM_BOUNDS_MIN = 0;

    public required Transform areaHolder;
    public required Func<SceneObject, Item> itemPrefab;
    public Func<SceneObject, SceneObject>? itemTrail;
    public Func<FindObjectAreaType, ItemDataCollection> catalogues = FindObjectContent.Catalogue;

    private readonly List<Area> areas = [];
    private readonly Dictionary<FindObjectAreaType, Vector2> areaLengthDictionary = [];
    private readonly Dictionary<FindObjectAreaType, ItemDataCollection> areaItemCollectionDictionary = [];
    /// <summary>The length of one strip of a room's wall, floor or bunting, in world units, less a little for its drawing's margins.</summary>
    private const float STRIP_LENGTH = 7.5f;

    private readonly List<Item> collectibleItems = [];

    public IReadOnlyList<Item> CollectibleItems => collectibleItems;
    public IReadOnlyList<Area> Areas => areas;
    public IReadOnlyDictionary<FindObjectAreaType, Vector2> AreaRanges => areaLengthDictionary;
    public RoomSettings RoomSettings { get; private set; } = new();
    public Vector2 RoomBounds { get; private set; }

    /// <summary>Where each piece of furniture that holds items stands, in the world: the chests, shelves and carts of the room.</summary>
    public IReadOnlyList<Rect> Furniture => [.. areas.SelectMany(static _area => _area.containers).SelectMany(static _container => _container.Owner.Children)
        .Where(static _piece => _piece.Name is "Picture" or "Front" && _piece.IsActiveInScene).Select(static _piece => _piece.Get<SpriteRenderer>()!.WorldBounds)];

    /// <summary>
    /// Where each piece of the rooms' wall decoration stands, in the world: the windows, wall shelves, signs, clocks, lamps and plants.
    /// The wall, floor and bunting are strips laid end to end along the room, and are no pieces of it.
    /// </summary>
    public IReadOnlyList<Rect> WallDecoration => [.. areas.SelectMany(static _area => _area.Owner.Children)
        .Where(static _piece => _piece.Name.StartsWith("Decor", StringComparison.Ordinal) && _piece.IsActiveInScene).Select(static _piece => _piece.Get<SpriteRenderer>()!.WorldBounds)
        .Where(static _piece => _piece.Width < STRIP_LENGTH)];

    /// <summary>Where each hidden pet stands, in the world.</summary>
    public IReadOnlyList<Rect> HiddenPets => [.. collectibleItems.Where(static _pet => _pet.Owner.IsActiveInScene).Select(static _pet => _pet.graphic.WorldBounds)];

    public Vector2 InitLevelAreas(
        LevelSettings _level, ItemDataCollection _collectibles, RoomSettings _roomSettings,
        IReadOnlyDictionary<FindObjectAreaType, AreaSettings> _areas, Action<Item> _tryToPickUpItem)
    {
        RoomSettings = _roomSettings;
        float start = 0;
        foreach (var entry in _level.AreaContainerVariations)
        {
            var settings = _areas.TryGetValue(entry.AreaType, out var found) ? found : throw new InvalidDataException($"no area {entry.AreaType}");
            float end = start + settings.AreaWidth;
            areaLengthDictionary[entry.AreaType] = new Vector2(start, end);
            var items = _level.AreaItemSettings.FirstOrDefault(_items => _items.AreaType == entry.AreaType)
                ?? throw new InvalidDataException($"level {_level.Id}: no item settings for {entry.AreaType}");
            var area = SpawnAreaPrefab(settings, start);
            var prototype = new ItemPrefabData(itemPrefab, _tryToPickUpItem, itemTrail);
            var catalogue = areaItemCollectionDictionary[entry.AreaType] = catalogues(entry.AreaType);
            var data = new AreaData(_collectibles, catalogue, settings, items, entry.ContainerVariations);
            collectibleItems.AddRange(area.InitArea(data, prototype));
            start = end;
        }

        return RoomBounds = new Vector2(ROOM_BOUNDS_MIN + _roomSettings.BoundMinOffset, start + _roomSettings.BoundMaxOffset);
    }

    /// <summary>The room of an area, built from its template, placed at x.</summary>
    public Area SpawnAreaPrefab(AreaSettings _settings, float _spawnPosX)
    {
        var area = AreaTemplate.Build(_settings);
        area.Owner.SetParent(areaHolder.Owner, false);
        area.Transform.LocalPosition = new Vector3(_spawnPosX, 0, 0);
        areas.Add(area);
        return area;
    }
}

/// <summary>Builds an area's room from its table: the pictures of its walls and floor, and each container with its holders.</summary>
public static class AreaTemplate
{
    public static Area Build(AreaSettings _settings)
    {
        var root = new SceneObject(_settings.Template ?? FindObjectContent.TemplateName(_settings.AreaType));
        int index = 0;
        foreach (var picture in _settings.Decor)
        {
            var decor = root.AddSprite($"Decor{index++}", picture.Picture);
            decor.Transform.LocalPosition = picture.Position;
            decor.Transform.LocalScale = new Vector3(picture.Scale);
            if (picture.Front) decor.SortingLayer = SortingLayer.Foreground;
        }

        var area = root.Add(new Area { type = _settings.AreaType });
        foreach (var settings in _settings.Containers) area.containers.Add(BuildContainer(root, _settings.AreaType, settings));
        return area;
    }

    private static Container BuildContainer(SceneObject _root, FindObjectAreaType _area, ContainerSettings _settings)
    {
        var holder = _root.AddChild($"{_settings.Type}");
        holder.Transform.LocalPosition = _settings.Position;
        holder.Transform.LocalScale = new Vector3(_settings.Scale);
        if (_settings.Picture is { } picture) holder.AddSprite("Picture", picture).Transform.LocalPosition = new Vector3(0, 0, 0.05f);
        if (_settings.Front is { } front) holder.AddSprite("Front", front).Transform.LocalPosition = new Vector3(0, 0, -0.6f);
        return holder.Add(new Container
        {
            areaType = _area,
            type = _settings.Type,
            shelves = [.. _settings.Shelves.Select((_place, _i) => Holder(holder, $"Shelf{_i}", _place))],
            boxes = [.. _settings.Boxes.Select((_place, _i) => Holder(holder, $"Box{_i}", _place))],
            custom = Holder(holder, "Custom", _settings.Custom),
        });
    }

    private static ContainerItemHolder Holder(SceneObject _container, string _name, HolderPlace _place)
    {
        var regular = _container.AddChild(_name);
        regular.Transform.LocalPosition = _place.Position;
        var collectible = _container.AddChild($"{_name}Collectibles");
        collectible.Transform.LocalPosition = _place.Position with { Z = _place.Z - 0.3f };
        return new ContainerItemHolder(regular.Transform, collectible.Transform);
    }
}
