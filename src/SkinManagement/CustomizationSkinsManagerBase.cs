using System.Diagnostics.CodeAnalysis;
using SkinManagement.Data;

namespace SkinManagement;

/// <summary>Puts the items of one family, clothes or make-up, on creatures' skins and takes them off.</summary>
public abstract class CustomizationSkinsManagerBase<TItemType> where TItemType : struct, Enum
{
    private readonly Dictionary<TItemType, Skin?> itemTemplatesCache = [];

    /// <summary>Raised with the skin and its skin type, after the change.</summary>
    public event Action<Skin, string>? ItemsAdded;

    public event Action<Skin, string>? ItemsRemoved;

    /// <summary>What every item's materials are copied from.</summary>
    public Material Material { get; init; } = Material.Default;

    public IReadOnlyDictionary<TItemType, Skin?> ItemTemplatesCache => itemTemplatesCache;

    public abstract ISlotAttachmentsData<TItemType> AttachmentsData { get; }
    public abstract SkinsItemsCacheManagerBase<TItemType> SkinsItemsCacheManager { get; }

    /// <summary>The ids of the items that a skin type wears.</summary>
    public abstract IReadOnlyList<string> GetSkinItems(string _skinType);

    public void Initialize(Rig _skeletonDataAsset)
    {
        foreach (var type in Enum.GetValues<TItemType>())
        {
            if (!AttachmentsData.TryGetAttachment(type, out var description)) continue;
            itemTemplatesCache.TryAdd(type, _skeletonDataAsset.FindSkin(description.SpineSkinTemplateName));
        }
    }

    public void InitializeSkins(IReadOnlyList<CustomizationSkinMetadata<TItemType>> _skins)
    {
        TryInitAnimalsItemSkins(_skins);
        CleanUnusedItemSkinsCache();
    }

    /// <summary>Puts on saved items; where two fill the same place, the later one shows.</summary>
    public void TryInitAnimalsItemSkins(IReadOnlyList<CustomizationSkinMetadata<TItemType>> _skins)
    {
        foreach (var request in _skins)
        {
            foreach (var id in request.Items) PutOnWorn(request.Skin, id, Log.Warning);
            OnItemsAdded(request.Skin, request.SkinType);
        }
    }

    public void TryInitializeSkinItems(Skin _skin, string _skinType, IReadOnlyDictionary<TItemType, string> _selected)
    {
        foreach (var id in _selected.Values) PutOnWorn(_skin, id, Log.Error);
        OnItemsAdded(_skin, _skinType);
    }

    /// <summary>Puts on an item in place of those that the caller has found to be in its way.</summary>
    public void AddItem(
        Skin _skin, string _skinType, SkinItemDataBase<TItemType> _data, IReadOnlyDictionary<TItemType, string>? _itemsToRemove)
    {
        if (TryDescribe(_data.Type, out var description, out var template))
        {
            SkinsItemsCacheManager.RemoveItemsBeforeAddingNew(_skin, _data.ID, _itemsToRemove, itemTemplatesCache);
            SkinsItemsCacheManager.AddItem(_skin, description, Material, _data, template);
        }
        OnItemsAdded(_skin, _skinType);
    }

    /// <summary>
    /// Makes an item's skin and loads its pictures before anyone wears it, so that the first to put it on in the middle of play finds
    /// it ready.
    /// </summary>
    public void Prepare(SkinItemDataBase<TItemType> _data)
    {
        if (TryDescribe(_data.Type, out var description, out var template)) SkinsItemsCacheManager.Prepare(description, Material, _data, template);
    }

    public void AddItemToSkinWithoutCache(Skin _skin, SkinItemDataBase<TItemType> _data)
    {
        if (!TryDescribe(_data.Type, out var description, out var template)) return;
        SkinsItemsCacheManager.AddItemToSkinWithoutCache(_skin, description, Material, _data, template);
    }

    public bool TryAddItemToSkinFromCache(Skin _skin, string _skinType, string _itemName)
    {
        if (!SkinsItemsCacheManager.TryAddItemToSkinFromCache(_skin, _itemName)) return false;
        OnItemsAdded(_skin, _skinType);
        return true;
    }

    public bool TryRemoveItemFromSkin(Skin _skin, string _skinType, TItemType _type)
    {
        if (!SkinsItemsCacheManager.TryRemoveItem(_skin, itemTemplatesCache.GetValueOrDefault(_type))) return false;
        OnItemsRemoved(_skin, _skinType);
        return true;
    }

    /// <summary>Hides the worn item of a type, and tells its name so that it can be put back.</summary>
    public bool TryRemoveAndGetItem(Skin _skin, string _skinType, TItemType _type, [NotNullWhen(true)] out string? _itemName)
    {
        _itemName = GetSkinItems(_skinType).FirstOrDefault(_id => GetItemData(_id)?.Type.Equals(_type) == true);
        return !string.IsNullOrWhiteSpace(_itemName) && TryRemoveItemFromSkin(_skin, _skinType, _type);
    }

    public bool IsSameSlot(TItemType _old, TItemType _new) => AttachmentsData.IsSameSlot(_old, _new);

    public void RemoveItemFromCache(string _itemName) => SkinsItemsCacheManager.TryRemoveItemFromCache(_itemName);

    public void CleanUnusedItemSkinsCache() => SkinsItemsCacheManager.CleanUnusedItemSkinsCache();

    public void UnloadItemsExcept(IReadOnlyList<string> _keep) => SkinsItemsCacheManager.UnloadItemsExcept(_keep);

    public List<Skin> GetLoadedItemSkins() => [.. itemTemplatesCache.Values.OfType<Skin>()];

    protected SkinItemDataBase<TItemType>? GetItemData(string _itemID) => SkinsItemsCacheManager.DataProvider.GetItemData(_itemID);

    protected void OnItemsAdded(Skin _skin, string _skinType) => ItemsAdded?.Invoke(_skin, _skinType);

    protected void OnItemsRemoved(Skin _skin, string _skinType) => ItemsRemoved?.Invoke(_skin, _skinType);

    private void PutOnWorn(Skin _skin, string _itemID, Action<string> _report)
    {
        if (SkinsItemsCacheManager.TryAddItemToSkinFromCache(_skin, _itemID)) return;
        if (GetItemData(_itemID) is not { } data) _report($"Item data not found: {_itemID}. Skin: {_skin.Name}. Ignoring.");
        else if (TryDescribe(data.Type, out var description, out var template))
        {
            SkinsItemsCacheManager.AddItem(_skin, description, Material, data, template);
        }
    }

    private bool TryDescribe(
        TItemType _type, [NotNullWhen(true)] out ISlotAttachment? _description, [NotNullWhen(true)] out Skin? _template)
    {
        _template = itemTemplatesCache.GetValueOrDefault(_type);
        return AttachmentsData.TryGetAttachment(_type, out _description) && _template is not null;
    }
}
