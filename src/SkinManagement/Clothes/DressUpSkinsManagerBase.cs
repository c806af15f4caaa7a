using SkinManagement.Data;

namespace SkinManagement.Clothes;

/// <summary>The customization skins manager of clothes, which can also bare one place on the body.</summary>
public abstract class DressUpSkinsManagerBase<TClothType, TClothSlot, TAttachment> : CustomizationSkinsManagerBase<TClothType>
    where TClothType : struct, Enum
    where TAttachment : ClothSlotAttachmentBase<TClothType, TClothSlot>
{
    public abstract ClothAttachmentsDataBase<TClothType, TClothSlot, TAttachment> ClothAttachmentData { get; }
    public override ISlotAttachmentsData<TClothType> AttachmentsData => ClothAttachmentData;

    /// <summary>The saved items looked through while some are hidden, kept from call to call.</summary>
    private readonly List<string> looked = [];

    /// <summary>Hides what is worn in one place and adds what that was to the list given, which the caller keeps from call to call; the
    /// saved clothes stay as they are.</summary>
    public void RemoveSlotItems(Skin _skin, string _skinType, TClothSlot _slotToRemove, List<(TClothType Type, string Name)> _removed)
    {
        var count = _removed.Count;
        looked.Clear();
        looked.AddRange(GetSkinItems(_skinType));
        foreach (var name in looked)
        {
            if (GetItemData(name) is not { Type: var type }) continue;
            if (ClothAttachmentData.SlotsInfo.GetValueOrDefault(type)?.Contains(_slotToRemove) != true) continue;
            if (SkinsItemsCacheManager.TryRemoveItem(_skin, ItemTemplatesCache.GetValueOrDefault(type))) _removed.Add((type, name));
        }

        looked.Clear();
        if (_removed.Count > count) OnItemsRemoved(_skin, _skinType);
    }
}
