using SkinManagement.MakeUp;

namespace Zumbloos.Customization.MakeUp;

/// <summary>The attachment descriptions of all types of make-up; an item replaces only one of its own type.</summary>
public sealed class MakeUpSlotAttachmentData : MakeUpSlotAttachmentDataBase<MakeUpType, MakeUpSlot, MakeUpSlotAttachment>
{
    public static MakeUpSlotAttachmentData Shared => ContentBundle.BuiltIn.Table<MakeUpSlotAttachmentData>("wardrobe/make-up-types");

    public override bool IsSameSlot(MakeUpType _item1, MakeUpType _item2) => _item1 == _item2;
}
