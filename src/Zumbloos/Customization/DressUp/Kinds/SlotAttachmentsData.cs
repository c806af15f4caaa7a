/*
 * Describes how cloth types attach to a creature, decides whether two types compete for a place on
 * the body, and finds by name the skins that hide horns, ears and front hair.
 */
using SkinManagement.Clothes;
using Zumbloos.Animation;

namespace Zumbloos.Customization.DressUp;

/// <summary>The attachment descriptions of all cloth types, and the skins that blank out what hats cover.</summary>
public sealed class SlotAttachmentsData : ClothAttachmentsDataBase<ClothType, ClothingSlot, SlotAttachment>
{
    public static SlotAttachmentsData Shared => ContentBundle.BuiltIn.Table<SlotAttachmentsData>("wardrobe/cloth-types");

    public required string HornRemoveSkin { get; init; }
    public required string EarsRemoveSkin { get; init; }
    public required string HairFrontRemoveSkin { get; init; }

    /// <summary>
    /// Two types clash when they share at least one slot. A type without an entry counts as having
    /// no slots, so it clashes with nothing, itself included.
    /// </summary>
    public override bool IsSameSlot(ClothType _item1, ClothType _item2) =>
        SlotsInfo.GetValueOrDefault(_item1, []).Intersect(SlotsInfo.GetValueOrDefault(_item2, [])).Any();

    public Skin? GetHornRemoveSkin() => CreatureRigs.Adult.FindSkin(HornRemoveSkin);

    public Skin? GetEarsRemoveSkin() => CreatureRigs.Adult.FindSkin(EarsRemoveSkin);

    public Skin? GetHairFrontRemoveSkin() => CreatureRigs.Adult.FindSkin(HairFrontRemoveSkin);
}
