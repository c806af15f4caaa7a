using SkinManagement.MakeUp;

namespace Zumbloos.Customization.MakeUp;

/// <summary>Where a type of make-up sits on the face.</summary>
public sealed class MakeUpSlotAttachment : MakeUpSlotAttachmentBase<MakeUpType, MakeUpSlot>;
