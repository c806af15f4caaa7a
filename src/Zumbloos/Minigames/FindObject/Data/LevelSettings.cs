namespace MiniGames.FindObject;

/// <summary>The game's areas, each with its levels in order.</summary>
public sealed record MilestoneCollection(IReadOnlyList<MilestoneSettings> Milestones)
{
    /// <summary>The levels of the whole game.</summary>
    public int GetLevelsCount() => Milestones.Sum(static _milestone => _milestone.Levels.Count);
}

/// <summary>One area's levels: level i is the i-th entry.</summary>
public sealed record MilestoneSettings(FindObjectAreaType AreaType, IReadOnlyList<LevelSettings> Levels);

/// <summary>One level: the rooms it shows left to right, the variation of each container, and what it adds, leaves out or hides.</summary>
public sealed record LevelSettings
{
    public int Id { get; init; }
    public required IReadOnlyList<LevelContainerVariations> AreaContainerVariations { get; init; }
    public IReadOnlyList<LevelAreaItemSettings> AreaItemSettings { get; init; } = [];
    public RoomSettings RoomSettings { get; init; } = new();

    public IReadOnlyList<LevelAreaItemSettings> AreaItems => AreaItemSettings;
}

/// <summary>One room of a level, with the variations its containers show.</summary>
public sealed record LevelContainerVariations(FindObjectAreaType AreaType, IReadOnlyList<ContainerVariationSettings> ContainerVariations);

/// <summary>Which layout variation a container kind shows; past the last it shows the last.</summary>
public sealed record ContainerVariationSettings(ContainerType ContainerType, int VariationIndex);

/// <summary>What a level changes in one room: decor added and left out, and the collectibles to find.</summary>
public sealed record LevelAreaItemSettings
{
    public FindObjectAreaType AreaType { get; init; }
    public IReadOnlyList<LevelAddItemSettings> AddRegular { get; init; } = [];
    public IReadOnlyList<LevelRemoveItemSettings> RemoveRegular { get; init; } = [];
    public IReadOnlyList<LevelAddItemSettings> AddCollectible { get; init; } = [];
}

/// <summary>An item a level adds to a container.</summary>
public sealed record LevelAddItemSettings(ContainerType ContainerType, ItemSettings Settings);

/// <summary>Places in a holder of a container that a level leaves empty.</summary>
public sealed record LevelRemoveItemSettings(
    ContainerType ContainerType, ContainerHolderType HolderType, int HolderIndex, IReadOnlyList<int> ItemIndex);

/// <summary>An item by its id, where it stands and how opaque it is.</summary>
public sealed record ItemSettings
{
    public const float MIN_ITEM_TRANSPARENCY = 0;
    public const float MAX_ITEM_TRANSPARENCY = 1;

    public ItemSettings(int itemId, TransformData? transformData = null, float itemTransparency = 1)
    {
        ItemId = itemId;
        TransformData = transformData ?? new TransformData();
        ItemTransparency = Math.Clamp(itemTransparency, MIN_ITEM_TRANSPARENCY, MAX_ITEM_TRANSPARENCY);
    }

    public int ItemId { get; }
    public TransformData TransformData { get; }
    public float ItemTransparency { get; }
}

/// <summary>How a shelf lays out its row of items.</summary>
public sealed record ShelfSettings
{
    public Direction SpawnFromDirection { get; init; } = Direction.Right;
    public bool ShouldFlipSprites { get; init; }
    public float ZItemInitialValue { get; init; }
    public float ZItemOffset { get; init; } = -0.02f;
    public float YItemOffset { get; init; }
    public float ShelfPosXOffset { get; init; }
    public float ShelfPosY { get; init; }
    public float ShelfPosZ { get; init; }
    public float ShelfWidthBound { get; init; } = 10;
    public float ShelfPixelHeight { get; init; } = 100;
}

/// <summary>What stands on one shelf of a variation: ids left to right (-1 an empty place) and the gaps between them.</summary>
public sealed record ContainerShelfSettings(IReadOnlyList<int> ItemId, ShelfSettings? ShelfSettings = null, IReadOnlyList<float>? DashedGapLocalWidth = null)
{
    public ShelfSettings Settings => ShelfSettings ?? new ShelfSettings();
    public IReadOnlyList<float> Gaps => DashedGapLocalWidth ?? [];
}

/// <summary>One box of a variation: one item, at each of its placements.</summary>
public sealed record ContainerBoxSettings(int ItemId, IReadOnlyList<TransformData> TransformDataList);

/// <summary>One layout of a container kind.</summary>
public sealed record ContainerVariationData
{
    public int VariationIndex { get; init; }
    public IReadOnlyList<ContainerShelfSettings> Shelf { get; init; } = [];
    public IReadOnlyList<ContainerBoxSettings> Boxes { get; init; } = [];
    public IReadOnlyList<ItemSettings> Custom { get; init; } = [];
}

/// <summary>Where a holder of a container lies, local to the container: decor and the collectibles a level adds both go there.</summary>
public sealed record HolderPlace(float X = 0, float Y = 0, float Z = 0)
{
    public Vector3 Position => new(X, Y, Z);
}

/// <summary>A picture that stands in a room, behind the containers or, with <see cref="Front"/>, before their items.</summary>
public sealed record RoomPicture(Sprite Picture, float X = 0, float Y = 0, float Z = 0, float Scale = 1, bool Front = false)
{
    public Vector3 Position => new(X, Y, Z);
}

/// <summary>A container kind of an area: where it stands, its pictures, its holders and its layout variations.</summary>
public sealed record ContainerSettings
{
    public required ContainerType Type { get; init; }
    public Sprite? Picture { get; init; }

    /// <summary>Drawn before the container's items, as a cart's basket or a bowl's rim is.</summary>
    public Sprite? Front { get; init; }

    public float X { get; init; }
    public float Y { get; init; }
    public float Z { get; init; }
    public float Scale { get; init; } = 1;
    public IReadOnlyList<HolderPlace> Shelves { get; init; } = [];
    public IReadOnlyList<HolderPlace> Boxes { get; init; } = [];
    public HolderPlace Custom { get; init; } = new();
    public IReadOnlyList<ContainerVariationData> Variations { get; init; } = [];

    public Vector3 Position => new(X, Y, Z);
}

/// <summary>An area: its room's template name, width, the pictures of its walls and floor, and its containers in scene order.</summary>
public sealed record AreaSettings
{
    public required FindObjectAreaType AreaType { get; init; }
    public string? Template { get; init; }
    public required float AreaWidth { get; init; }
    public IReadOnlyList<RoomPicture> Decor { get; init; } = [];
    public IReadOnlyList<ContainerSettings> Containers { get; init; } = [];
}
