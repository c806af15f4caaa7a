using System.Diagnostics.CodeAnalysis;

namespace SkinManagement.Data;

/// <summary>Lists the attachment descriptions of all item types.</summary>
public interface ISlotAttachmentsData<TItemType> where TItemType : struct, Enum
{
    /// <summary>Whether the two types sit on the same place of the body, and so cannot be worn together.</summary>
    bool IsSameSlot(TItemType _item1, TItemType _item2);

    bool TryGetAttachment(TItemType _type, [NotNullWhen(true)] out ISlotAttachment? _slotAttachment);
}
