/*
 * Builds the skin on which make-up is painted, and settles which worn items give way to a new one.
 * CreateMakeUpSkinForPaint copies the type's template, walks the placeholders in the description's
 * order and, for each one whose picture loads, gets a material and hands it to the caller's
 * action, which does the wiring. The item cache class lends only its placeholder walk and its
 * removal of displaced items, so a paint skin is not stored there.
 */
using SkinManagement.AssetLoading;
using SkinManagement.CustomSpineTextureLoader;
using SkinManagement.Data;

namespace SkinManagement.MakeUp;

/// <summary>The customization skins manager of make-up, which can also build the passing skin that is shown during painting.</summary>
public abstract class MakeUpSkinsManagerBase<TItemType, TSlotType, TSlotAttachment> : CustomizationSkinsManagerBase<TItemType>
    where TItemType : struct, Enum
    where TSlotType : struct, Enum
    where TSlotAttachment : MakeUpSlotAttachmentBase<TItemType, TSlotType>
{
    /// <summary>What fade-in make-up is drawn with: its picture times the tint that the player raises.</summary>
    public Material fadeInMaterial = MaskedMaterials.Tinted;

    /// <summary>Wires one placeholder of a paint skin to the area that paints it.</summary>
    public delegate void CustomProcessAction(
        TSlotAttachment _description,
        SpineMakeUpAttachment<TSlotType> _placeholder,
        SkinItemDataBase<TItemType> _data,
        SkinEntry _entry,
        Sprite _sprite,
        Material _material,
        Skin _paintSkin,
        string _spritePath);

    public abstract MakeUpSlotAttachmentDataBase<TItemType, TSlotType, TSlotAttachment> MakeUpAttachmentData { get; }
    public override ISlotAttachmentsData<TItemType> AttachmentsData => MakeUpAttachmentData;

    /// <summary>
    /// Gives null when the type has no template. A type with a template must have a description
    /// too, as the lookup of the description throws for a missing key.
    /// </summary>
    public Skin? CreateMakeUpSkinForPaint(MakeUpDataBase<TItemType> _data, Material _drawMaterial, CustomProcessAction _processAction)
    {
        if (ItemTemplatesCache.GetValueOrDefault(_data.Type) is not { } template) return null;

        var description = MakeUpAttachmentData.MakeUpAttachments[_data.Type];
        var baseMaterial = description.MakeUpApplyMode == MakeUpApplyMode.FadeIn ? fadeInMaterial : _drawMaterial;
        var paintSkin = template.Copy(_data.ApplyToolName);
        SkinsItemsCacheManagerBase<TItemType>.ProcessAttachments(description, paintSkin.Entries, (_index, _info, _entry) =>
        {
            // Skips this placeholder only, not the rest of the walk; the action is not called for
            // it.
            if (_data.GetItemPath(_info.SkinSlotName) is not { } path) return;
            if (!TextureManager.Instance.TryLoadSprite(path, LoadRequestType.CustomizationItemTexture, out var sprite)) return;

            var placeholder = (SpineMakeUpAttachment<TSlotType>)_info;
            // The index keeps the names of placeholders with the same slot type apart, such as one
            // on each side: the first gets _Material_1_, the second _Material_2_.
            var name = $"{_data.ApplyToolName}_Material_{_index + 1}_{placeholder.SlotType}";
            var material = MaterialsManager.Instance.GetOrCreateNewMaterial(name, sprite, baseMaterial, path);
            _processAction(description, placeholder, _data, _entry, sprite, material, paintSkin, path);
        });
        return paintSkin;
    }

    public void RemoveItemsBeforeAddingNew(Skin _skin, string _newItemName, IReadOnlyDictionary<TItemType, string>? _itemsToRemove) =>
        SkinsItemsCacheManager.RemoveItemsBeforeAddingNew(_skin, _newItemName, _itemsToRemove, ItemTemplatesCache);

    /// <summary>Moves the first item that a new type displaces out of a selection.</summary>
    public bool OnProcessAddNewAndRemoveOldItem(
        TItemType _newItemType, IDictionary<TItemType, string> _selectedItems, out KeyValuePair<TItemType, string> _removedItem)
    {
        _removedItem = _selectedItems.FirstOrDefault(_item => IsSameSlot(_item.Key, _newItemType));
        // With no match FirstOrDefault gives a pair whose value is null, and the selection stays
        // as it is.
        return _removedItem.Value is not null && _selectedItems.Remove(_removedItem.Key);
    }
}
