namespace SkinManagement.Data;

/// <summary>One customization item: its id and a picture for each placeholder that it fills.</summary>
public abstract class SkinItemDataBase
{
    private readonly string id = "";

    /// <summary>What lookups and saved games call the item: its legacy id where it has one.</summary>
    public string ID
    {
        get => string.IsNullOrWhiteSpace(LegacyId) ? id : LegacyId;
        init => id = value;
    }

    public string? LegacyId { get; init; }
    public IReadOnlyList<SlotAssetMetadata> ItemAssets { get => field ??= ListAssets(); init; }
    public abstract string TypeName { get; }

    public bool HasMultipleSlots() => ItemAssets.Distinct().Count() > 1;

    public string? GetItemPath(string _slotName)
    {
        if (ItemAssets.FirstOrDefault(_asset => _asset.SlotName == _slotName) is { } asset) return asset.Path;

        Log.Error($"Slot {_slotName} not found for item {id}");
        return null;
    }

    /// <summary>The assets of an item whose table row does not list them.</summary>
    protected virtual IReadOnlyList<SlotAssetMetadata> ListAssets() => [];
}

/// <summary>A customization item of one of the item types <typeparamref name="T"/>.</summary>
public abstract class SkinItemDataBase<T> : SkinItemDataBase where T : struct, Enum
{
    public abstract T Type { get; init; }
    public override string TypeName => Type.ToString();
}
