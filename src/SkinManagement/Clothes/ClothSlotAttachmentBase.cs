using SkinManagement.Data;

namespace SkinManagement.Clothes;

/// <summary>The attachment description of a clothing type, with the places on the body that it takes up.</summary>
public class ClothSlotAttachmentBase<TClothType, TSlotType> : SlotAttachmentBase<TClothType, SpineAttachmentInfo>
    where TClothType : struct, Enum
{
    public IReadOnlyList<TSlotType> Slots { get; init; } = [];
}
