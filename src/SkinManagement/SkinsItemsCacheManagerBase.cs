/*
 * Builds item skins from templates and keeps them by item ID. Prepare is the way in for the cache:
 * a miss copies the template and gives each placeholder a material with the item's picture, while
 * a hit only loads the textures that its materials have lost. Skins and textures thus live apart:
 * an entry may stay while its pictures are unloaded, and the cleaning methods drop entries by that
 * state or by a list of IDs to keep. ProcessAttachments is the shared walk that matches a
 * description's placeholders with a skin's entries.
 */
using SkinManagement.AssetLoading;
using SkinManagement.CustomSpineTextureLoader;
using SkinManagement.Data;
using SkinManagement.Extensions;
using SkinManagement.Utils;

namespace SkinManagement;

/// <summary>Turns an item into a skin once, by putting its pictures on its type's template, and keeps that for all who wear it.</summary>
public sealed class SkinsItemsCacheManagerBase<TItemType>(DataProviderBase<TItemType> _dataLoader) where TItemType : struct, Enum
{
    private const LoadRequestType REQUEST = LoadRequestType.CustomizationItemTexture;

    /// <summary>
    /// Keyed by item ID. One skin serves all targets that it is added to, so a change to it for one
    /// wearer would reach later ones.
    /// </summary>
    private readonly Dictionary<string, Skin> itemSkinsCache = [];

    public delegate void CustomProcessAction(int _index, SpineAttachmentBase _attachmentInfo, SkinEntry _entry);

    public DataProviderBase<TItemType> DataProvider { get; } = _dataLoader;

    /// <summary>Puts on an item that the player has chosen, with its pictures loaded.</summary>
    public Skin AddItem(
        Skin _target, ISlotAttachment _description, Material _baseMaterial, SkinItemDataBase<TItemType> _data, Skin _template)
    {
        var item = Prepare(_description, _baseMaterial, _data, _template);
        _target.Add(item);
        return item;
    }

    /// <summary>The item's skin, made and kept on its first call, with its pictures loaded.</summary>
    public Skin Prepare(ISlotAttachment _description, Material _baseMaterial, SkinItemDataBase<TItemType> _data, Skin _template)
    {
        // A cached skin may have had its textures unloaded since it was made, so a hit fills them
        // in again on the same materials instead of building new ones.
        if (itemSkinsCache.TryGetValue(_data.ID, out var item)) LoadAttachmentAssets(_description, _data, item.Entries);
        else itemSkinsCache[_data.ID] = item = CreateItemSkin(_description, _baseMaterial, _data, _template, _data.ID);
        return item;
    }

    /// <summary>
    /// Uses the cached skin if there is one, but does not store the one it builds, so a later call
    /// for the same item builds it again. A cached skin is added as it is, without loading its
    /// missing textures.
    /// </summary>
    public void AddItemToSkinWithoutCache(
        Skin _target, ISlotAttachment _description, Material _baseMaterial, SkinItemDataBase<TItemType> _data, Skin _template)
    {
        if (!TryAddItemToSkinFromCache(_target, _data.ID))
        {
            _target.Add(CreateItemSkin(_description, _baseMaterial, _data, _template, _data.ID));
        }
    }

    public bool TryAddItemToSkinFromCache(Skin _target, string _itemName)
    {
        if (itemSkinsCache.TryGetValue(_itemName, out var item)) _target.Add(item);
        return item is not null;
    }

    public bool TryRemoveItem(Skin? _target, Skin? _slotSkin) => _target.TryRemoveItemFromSkin(_slotSkin);

    /// <summary>Takes off the items that a new one displaces; one that has left the cache goes by its type's template.</summary>
    public void RemoveItemsBeforeAddingNew(
        Skin _target,
        string _newItemName,
        IReadOnlyDictionary<TItemType, string>? _itemsToRemove,
        IReadOnlyDictionary<TItemType, Skin?> _templates)
    {
        if (_itemsToRemove is null) return;
        foreach (var (type, name) in _itemsToRemove)
        {
            // An item of the new one's name stays on. The template can stand in for a skin that is
            // no longer cached because the item's skin began as a copy of it.
            if (name != _newItemName) TryRemoveItem(_target, itemSkinsCache.GetValueOrDefault(name) ?? _templates.GetValueOrDefault(type));
        }
    }

    /// <summary>Forgets an item, unless one of its pictures is still loaded.</summary>
    public void TryRemoveItemFromCache(string _itemID)
    {
        if (!itemSkinsCache.TryGetValue(_itemID, out var item)) return;
        // One material with a texture is enough to keep the entry. All is also true for a skin
        // without materials, so that one goes too.
        if (item.GetMaterials().All(_material => _material.MainTexture is null)) itemSkinsCache.Remove(_itemID);
    }

    public void CleanUnusedItemSkinsCache()
    {
        // The keys are copied first, since the loop removes entries from the dictionary they come
        // from.
        foreach (var id in itemSkinsCache.Keys.ToArray()) TryRemoveItemFromCache(id);
    }

    /// <summary>
    /// Unlike the cleaning above, this drops an item even while its pictures are loaded, and asks
    /// for their unloading itself. The list holds item IDs.
    /// </summary>
    public void UnloadItemsExcept(IReadOnlyList<string> _keep)
    {
        foreach (var (id, item) in itemSkinsCache.Where(_item => !_keep.Contains(_item.Key)).ToArray())
        {
            itemSkinsCache.Remove(id);
            foreach (var material in item.GetMaterials())
            {
                // The texture's path is known only from the material's name, so a material whose
                // name does not parse is passed over and its texture is not unloaded here.
                if (SpineAssetUtility.ParseDataFromMaterialName(material.Name) is not { } named) continue;
                MaterialsManager.Instance.TryUnloadMaterialAndRelatedTexture(named.TexturePath, material.Name);
            }
        }
    }

    /// <summary>Pairs each placeholder of a description with its entry, or with an empty one.</summary>
    public static void ProcessAttachments(ISlotAttachment _description, IReadOnlyList<SkinEntry> _entries, CustomProcessAction? _action)
    {
        // The index counts the description's placeholders, not the skin's entries, so it stays the
        // same whatever order the entries are in.
        foreach (var (index, info) in _description.SpineAttachments.Index())
        {
            // An entry that is not found arrives as the default value, which the action has to
            // expect. If several entries share the placeholder, the first is taken.
            _action?.Invoke(index, info, _entries.FirstOrDefault(_entry => _entry.Placeholder == info.SkinSlotName));
        }
    }

    public static Skin CreateItemSkin(
        ISlotAttachment _description, Material _baseMaterial, SkinItemDataBase<TItemType> _data, Skin _template, string _skinName)
    {
        var item = _template.Copy(_skinName);
        ProcessAttachments(_description, item.Entries, (_, _info, _entry) =>
        {
            // A missing placeholder is logged and the others still get their pictures. Where no
            // material can be made, the entry is left as the template copy has it.
            if (_entry == default) Log.Error($"Slot {_info.SkinSlotName} not found in template {_template.Name}");
            else if (CreateMaterial(_baseMaterial, _data, _info.SkinSlotName, _data.HasMultipleSlots()) is { } material)
            {
                SetAttachment(_entry, material.MainTexture!, material, item);
            }
        });
        return item;
    }

    /// <summary>
    /// Gives null when the item has no path for the placeholder or its picture does not load, so no
    /// material is asked for without a sprite.
    /// </summary>
    public static Material? CreateMaterial(
        Material _baseMaterial, SkinItemDataBase<TItemType> _data, string _placeholder, bool _hasMultipleSlots)
    {
        if (_data.GetItemPath(_placeholder) is not { } path || !TextureManager.Instance.TryLoadSprite(path, REQUEST, out var sprite))
        {
            return null;
        }
        var name = SpineAssetUtility.CreateItemMaterialName(_data.ID, _data.TypeName, path, _hasMultipleSlots ? _placeholder : null);
        return MaterialsManager.Instance.GetOrCreateNewMaterial(name, sprite, _baseMaterial, path);
    }

    public static Attachment SetAttachment(SkinEntry _entry, Sprite _sprite, Material _material, Skin _skin)
    {
        var attachment = _entry.Attachment.CopyOnto(new AtlasPage(_sprite.Name, _material, _sprite.Name));
        // Slot and placeholder stay those of the template's entry, which lets the template later
        // stand in for the item when it is taken off.
        _skin.Set(_entry.Slot, _entry.Placeholder, attachment);
        return attachment;
    }

    public static void LoadAttachmentAssets(
        ISlotAttachment _description, SkinItemDataBase<TItemType> _data, IReadOnlyList<SkinEntry> _entries) =>
        ProcessAttachments(_description, _entries, (_index, _info, _entry) =>
        {
            // Only a material that has lost its texture is filled, so calling this again for a
            // loaded item changes nothing.
            if (!_entry.TryPageGetMaterial(out var material) || material.MainTexture is not null) return;
            var path = _data.GetItemPath(_info.SkinSlotName);
            if (TextureManager.Instance.TryLoadSprite(path, REQUEST, out _))
            {
                MaterialsManager.Instance.LoadMaterialTexture(material, path!, REQUEST);
            }
        });
}
