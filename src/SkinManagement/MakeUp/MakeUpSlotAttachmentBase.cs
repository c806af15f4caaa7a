using SkinManagement.Data;

namespace SkinManagement.MakeUp;

/// <summary>The attachment description of a make-up type.</summary>
public abstract class MakeUpSlotAttachmentBase<TMakeUpType, TMakeUpSlot>
    : SlotAttachmentBase<TMakeUpType, SpineMakeUpAttachment<TMakeUpSlot>>
    where TMakeUpType : struct, Enum
    where TMakeUpSlot : struct, Enum
{
    public MakeUpApplyMode MakeUpApplyMode { get; init; }

    /// <summary>The slots that get a paint mask of their own; with none listed, all do.</summary>
    public IReadOnlyList<TMakeUpSlot> Slots { get; init; } = [];

    /// <summary>Side by side, each side's main slots first, since the others show through their mask.</summary>
    public override IReadOnlyList<SpineAttachmentBase> SpineAttachments =>
        field ??= [.. SpineAttachmentsSpecificType.OrderBy(_info => _info.Side).ThenBy(_info => !IsMainSlot(_info.SlotType))];

    public bool IsMainSlot(TMakeUpSlot _slot) => Slots.Count == 0 || Slots.Contains(_slot);
}
