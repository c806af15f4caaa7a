namespace SkinManagement.Data;

/// <summary>Says which template skin an item type fills, and which of its placeholders.</summary>
public interface ISlotAttachment
{
    IReadOnlyList<SpineAttachmentBase> SpineAttachments { get; }
    string SpineSkinTemplateName { get; }
}
