using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE;

namespace Zumbloos.Hub.Items;

/// <summary>The toys of a room that are won in one way: their records, and those of them that stand in the room.</summary>
public sealed class ToyCategory<TType, TData> : IToyCategory where TType : struct, Enum where TData : ToyDataBase<TType>
{
    // A toy whose template is missing is entered without an item, so that it is not tried again.
    private readonly Dictionary<TType, UnlockableItem?> itemsMap = [];
    private readonly HashSet<TType> pendingCustomizableItems = [];
    private Dictionary<TType, TData> dataMap = [];

    /// <summary>In the table's order.</summary>
    public IReadOnlyList<TData> Records { get; private set; } = [];

    public IEnumerable<UnlockableItem> Items => itemsMap.Values.OfType<UnlockableItem>();

    public IEnumerable<ToyDataBase> LoadedRecords => Records.Where(_data => IsLoaded(_data.ToyType));

    public void SetRecords(IReadOnlyList<TData> _records)
    {
        Records = _records;
        dataMap = _records.ToDictionary(_data => _data.ToyType);
    }

    public bool IsLoaded(TType _type) => itemsMap.ContainsKey(_type);

    public bool TryGetData(TType _type, [NotNullWhen(true)] out TData? _data) => dataMap.TryGetValue(_type, out _data);

    public bool TryGetUnloadedItemData(TType _type, [NotNullWhen(true)] out TData? _data) =>
        (_data = IsLoaded(_type) ? null : dataMap.GetValueOrDefault(_type)) is not null;

    public TItem? Get<TItem>(TType _type) where TItem : class => itemsMap.GetValueOrDefault(_type) as TItem;

    public void Put(TType _type, UnlockableItem? _item) => itemsMap[_type] = _item;

    public UnlockableItem? Take(TType _type) => itemsMap.Remove(_type, out var item) ? item : null;

    /// <summary>Toys that are not in the room yet get their look when they are.</summary>
    public void RequestCustomSkins(IEnumerable<TType> _types) => pendingCustomizableItems.UnionWith(_types);

    public void ApplyPendingCustomSkins(ILoadableAssetsManager _assetsManager)
    {
        foreach (var type in pendingCustomizableItems.ToArray())
        {
            if (Get<ICustomizableItem>(type) is not { } item) continue;
            item.ApplyCustomSkin(_assetsManager);
            pendingCustomizableItems.Remove(type);
        }
    }
}
