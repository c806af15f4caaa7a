using SkinManagement.Data;
using SkinManagement.Extensions;

namespace SkinManagement;

/// <summary>
/// Edits one creature type's customization skin in place: every change shows at once, while the type's saved look is written only
/// when the edit is committed.
/// </summary>
public abstract class CustomizationSkinEditingManagerBase<TItemType> where TItemType : struct, Enum
{
    private readonly Dictionary<TItemType, string> selectedItems = [];
    private readonly string skinType;

    protected CustomizationSkinEditingManagerBase(
        CustomizationSkinsManagerBase<TItemType> _manager, Skin? _skin, string _skinType, SkeletonView? _skeletonRenderer)
    {
        CustomizationSkinsManager = _manager;
        SelectedSkin = _skin;
        skinType = _skinType;

        foreach (var name in _manager.GetSkinItems(_skinType))
        {
            if (_manager.SkinsItemsCacheManager.DataProvider.GetItemData(name) is { } data) selectedItems[data.Type] = name;
        }

        if (_skin is null) return;
        _manager.TryInitializeSkinItems(_skin, _skinType, selectedItems);
        _skeletonRenderer?.SetSkin(_skin).LoadSkin();
    }

    /// <summary>For each item type, the name of the item chosen for it.</summary>
    public IReadOnlyDictionary<TItemType, string> SelectedItems => selectedItems;

    public Skin? SelectedSkin { get; }
    public CustomizationSkinsManagerBase<TItemType> CustomizationSkinsManager { get; }

    /// <summary>Puts an item on in place of whatever filled its places; <paramref name="_itemsToRemove"/> tells what that was.</summary>
    public void AddItem(SkinItemDataBase<TItemType> _itemData, out IReadOnlyDictionary<TItemType, string> _itemsToRemove)
    {
        _itemsToRemove = AddNewItemAndGetRemovedItems(_itemData.ID, _itemData.Type);
        if (SelectedSkin is not null) CustomizationSkinsManager.AddItem(SelectedSkin, skinType, _itemData, _itemsToRemove);
    }

    public bool TryRemoveItem(TItemType _itemType)
    {
        if (!selectedItems.Remove(_itemType)) return false;
        if (SelectedSkin is not null) CustomizationSkinsManager.TryRemoveItemFromSkin(SelectedSkin, skinType, _itemType);
        return true;
    }

    public void RemoveAllItems()
    {
        var worn = selectedItems.Keys.ToArray();
        selectedItems.Clear();
        if (SelectedSkin is null) return;
        foreach (var type in worn) CustomizationSkinsManager.TryRemoveItemFromSkin(SelectedSkin, skinType, type);
    }

    /// <summary>Records a name as chosen for its type and answers what it displaced, leaving the skin as it is.</summary>
    public IReadOnlyDictionary<TItemType, string> AddNewItemAndGetRemovedItems(string _newItemName, TItemType _newItemType)
    {
        Dictionary<TItemType, string> removed = [];
        if (selectedItems.TryGetValue(_newItemType, out var old))
        {
            removed[_newItemType] = old;
            selectedItems[_newItemType] = _newItemName;
            return removed;
        }

        foreach (var (type, name) in selectedItems.ToArray())
        {
            if (!CustomizationSkinsManager.IsSameSlot(type, _newItemType)) continue;
            selectedItems.Remove(type);
            removed[type] = name;
        }
        OnProcessAddNewAndRemoveOldItem(_newItemType, removed);
        selectedItems[_newItemType] = _newItemName;
        return removed;
    }

    /// <summary>Puts the chosen items back on the skin from the cache, after someone else has taken them off.</summary>
    public void RefreshSkinsFromCache()
    {
        if (SelectedSkin is null) return;
        foreach (var name in selectedItems.Values) CustomizationSkinsManager.TryAddItemToSkinFromCache(SelectedSkin, skinType, name);
    }

    /// <summary>Commits the edit: the choice is saved first, and only then are the item skins that nothing shows released.</summary>
    public virtual void SaveAndClearAssets()
    {
        SaveSkinData();
        CustomizationSkinsManager.CleanUnusedItemSkinsCache();
    }

    public abstract void SaveSkinData();

    /// <summary>While a new item type goes on, after what shares its places was set aside: the place to set aside more.</summary>
    protected abstract void OnProcessAddNewAndRemoveOldItem(TItemType _newItemType, Dictionary<TItemType, string> _itemsToRemove);

    /// <summary>Lets a derived manager change the choice without going through the skin.</summary>
    protected Dictionary<TItemType, string> MutableSelectedItems => selectedItems;
}
