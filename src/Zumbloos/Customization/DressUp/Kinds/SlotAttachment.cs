using SkinManagement.Clothes;
using SkinManagement.Data;
using Zumbloos.Animation;

namespace Zumbloos.Customization.DressUp;

/// <summary>Where a cloth type sits on a creature, and what of the creature's own it covers.</summary>
public sealed class SlotAttachment : ClothSlotAttachmentBase<ClothType, ClothingSlot>
{
    public bool RemovesMask { get; init; }
    public bool RemovesHorns { get; init; }
    public bool RemovesEars { get; init; }
    public bool RemovesHairFront { get; init; }

    /// <summary>An item of clothing fills every placeholder of its template.</summary>
    public override IReadOnlyList<SpineAttachmentBase> SpineAttachments => field ??=
        [.. CreatureRigs.Adult.Skin(SpineSkinTemplateName).Entries
            .Select(_entry => new SpineAttachmentInfo { SkinSlotName = _entry.Placeholder })];
}
