/*
 * Indexes one list of descriptions by clothing type, in two dictionaries that are each built on
 * first read and then kept, so the list must be complete before either is read.
 */
using System.Diagnostics.CodeAnalysis;
using SkinManagement.Data;

namespace SkinManagement.Clothes;

/// <summary>The attachment descriptions of all clothing types.</summary>
public abstract class ClothAttachmentsDataBase<TClothType, TSlotType, TSlotAttachment> : SlotAttachmentsDataBase<TClothType>
    where TClothType : struct, Enum
    where TSlotAttachment : ClothSlotAttachmentBase<TClothType, TSlotType>
{
    public IReadOnlyList<TSlotAttachment> ClothAttachmentsList { get; init; } = [];

    /// <summary>
    /// Two descriptions of one type make ToDictionary throw at the first read, not when the list is
    /// set.
    /// </summary>
    public IReadOnlyDictionary<TClothType, TSlotAttachment> ClothAttachments =>
        field ??= ClothAttachmentsList.ToDictionary(_description => _description.Type);

    public IReadOnlyDictionary<TClothType, IReadOnlyList<TSlotType>> SlotsInfo =>
        field ??= ClothAttachmentsList.ToDictionary(_description => _description.Type, _description => _description.Slots);

    public override bool TryGetAttachment(TClothType _type, [NotNullWhen(true)] out ISlotAttachment? _slotAttachment) =>
        (_slotAttachment = ClothAttachments.GetValueOrDefault(_type)) is not null;
}
