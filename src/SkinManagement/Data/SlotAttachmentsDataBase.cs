/*
 * Leaves both interface members abstract, so each concrete table supplies its own lookup and its
 * own rule for types sharing a place.
 */
using System.Diagnostics.CodeAnalysis;

namespace SkinManagement.Data;

/// <summary>The base of the tables of attachment descriptions.</summary>
public abstract class SlotAttachmentsDataBase<TItemType> : ISlotAttachmentsData<TItemType> where TItemType : struct, Enum
{
    public abstract bool TryGetAttachment(TItemType _type, [NotNullWhen(true)] out ISlotAttachment? _slotAttachment);

    public abstract bool IsSameSlot(TItemType _item1, TItemType _item2);
}
