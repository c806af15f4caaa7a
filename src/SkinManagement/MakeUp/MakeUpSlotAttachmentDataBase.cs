/*
 * Looks up make-up descriptions by type, through dictionaries that are built from one list on
 * their first read and then kept.
 */
using System.Diagnostics.CodeAnalysis;
using SkinManagement.Data;

namespace SkinManagement.MakeUp;

/// <summary>The attachment descriptions of all make-up types.</summary>
public abstract class MakeUpSlotAttachmentDataBase<TMakeUpType, TSlot, TSLotAttachment> : SlotAttachmentsDataBase<TMakeUpType>
    where TMakeUpType : struct, Enum
    where TSlot : struct, Enum
    where TSLotAttachment : MakeUpSlotAttachmentBase<TMakeUpType, TSlot>
{
    public IReadOnlyList<TSLotAttachment> MakeUpAttachmentsList { get; init; } = [];

    /// <summary>
    /// The list must name each type once, as ToDictionary throws on a second description of the
    /// same type.
    /// </summary>
    public IReadOnlyDictionary<TMakeUpType, TSLotAttachment> MakeUpAttachments =>
        field ??= MakeUpAttachmentsList.ToDictionary(_description => _description.Type);

    /// <summary>
    /// An empty slot list here means that all slots of the type count as main ones, not that it has
    /// none.
    /// </summary>
    public IReadOnlyDictionary<TMakeUpType, IReadOnlyList<TSlot>> SlotsInfo =>
        field ??= MakeUpAttachmentsList.ToDictionary(_description => _description.Type, _description => _description.Slots);

    public override bool TryGetAttachment(TMakeUpType _type, [NotNullWhen(true)] out ISlotAttachment? _slotAttachment) =>
        (_slotAttachment = MakeUpAttachments.GetValueOrDefault(_type)) is not null;
}
