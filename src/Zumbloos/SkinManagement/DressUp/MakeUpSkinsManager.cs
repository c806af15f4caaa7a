/*
 * Supplies a creature type's saved face paint, leaving out at each read the tools that the make-up
 * catalogue lacks; the save itself is not changed.
 */
using SkinManagement;
using SkinManagement.MakeUp;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement.MakeUp;
using Zumbloos.Utilities;

namespace Zumbloos.SkinManagement.DressUp;

/// <summary>Puts adult creatures' saved face paint on them.</summary>
public sealed class MakeUpSkinsManager : MakeUpSkinsManagerBase<MakeUpType, MakeUpSlot, MakeUpSlotAttachment>
{
    public override MakeUpSlotAttachmentDataBase<MakeUpType, MakeUpSlot, MakeUpSlotAttachment> MakeUpAttachmentData =>
        MakeUpSlotAttachmentData.Shared;

    public override SkinsItemsCacheManagerBase<MakeUpType> SkinsItemsCacheManager { get; } = new(new MakeUpDataProvider());

    /// <summary>
    /// An unknown tool gives null, which OfType drops, while order and duplicates stay: for a, x, b
    /// with x unknown, the result is a, b.
    /// </summary>
    public static IReadOnlyList<string> FilterNonExistingItems(IEnumerable<string> _items) =>
        [.. _items.Select(_id => GlobalDataHolder.Instance.MakeUpCollectionSO.GetItem(_id)?.ID).OfType<string>()];

    public override IReadOnlyList<string> GetSkinItems(string _skinType) =>
        FilterNonExistingItems(CharactersSavedDataModule.Animals.GetAnimalFacePaint(EnumHelper.Parse<AnimalTypes>(_skinType)));
}
