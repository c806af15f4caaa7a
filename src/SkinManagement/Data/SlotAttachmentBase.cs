/*
 * Keeps an item type's placeholders as a typed list and shows them through the interface as their
 * base type.
 */
namespace SkinManagement.Data;

/// <summary>The attachment description of one item type.</summary>
public abstract class SlotAttachmentBase<TItemType, TSlotInfo> : ISlotAttachment
    where TItemType : struct, Enum
    where TSlotInfo : SpineAttachmentBase
{
    public TItemType Type { get; init; }
    public string SpineSkinTemplateName { get; init; } = "";
    public IReadOnlyList<TSlotInfo> SpineAttachmentsSpecificType { get; init; } = [];
    /// <summary>
    /// Covariance lets the typed list itself be returned, without a copy.
    /// </summary>
    public virtual IReadOnlyList<SpineAttachmentBase> SpineAttachments => SpineAttachmentsSpecificType;
}
