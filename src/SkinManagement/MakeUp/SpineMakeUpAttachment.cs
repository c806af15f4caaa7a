using SkinManagement.Data;

namespace SkinManagement.MakeUp;

/// <summary>One placeholder of a make-up type's template.</summary>
public sealed class SpineMakeUpAttachment<TSlot> : SpineAttachmentBase where TSlot : struct, Enum
{
    public FaceDirection Side { get; init; }
    public TSlot SlotType { get; init; }
}
