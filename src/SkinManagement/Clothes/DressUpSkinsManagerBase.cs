using SkinManagement.Data;

namespace SkinManagement.Clothes;

/// <summary>The customization skins manager of clothes, which can also bare one place on the body.</summary>
public abstract class DressUpSkinsManagerBase<TClothType, TClothSlot, TAttachment> : CustomizationSkinsManagerBase<TClothType>
    where TClothType : struct, Enum
    where TAttachment : ClothSlotAttachmentBase<TClothType, TClothSlot>
{
    public abstract ClothAttachmentsDataBase<TClothType, TClothSlot, TAttachment> ClothAttachmentData { get; }
    public override ISlotAttachmentsData<TClothType> AttachmentsData => ClothAttachmentData;

    /// <summary>Hides what is worn in one place and answers what that was; the saved clothes stay as they are.</summary>
    public IReadOnlyList<(TClothType Type, string Name)> RemoveAndGetSlotItems(Skin _skin, string _skinType, TClothSlot _slotToRemove)
    {
        List<(TClothType, string)> removed = [];
        foreach (var name in GetSkinItems(_skinType).ToArray())
        {
            if (GetItemData(name) is not { Type: var type }) continue;
            if (ClothAttachmentData.SlotsInfo.GetValueOrDefault(type)?.Contains(_slotToRemove) != true) continue;
            if (SkinsItemsCacheManager.TryRemoveItem(_skin, ItemTemplatesCache.GetValueOrDefault(type))) removed.Add((type, name));
        }
        if (removed.Count > 0) OnItemsRemoved(_skin, _skinType);
        return removed;
    }
}
