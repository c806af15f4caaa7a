/*
 * Reads a creature type's saved clothes for dressing and tells which body parts a cloth type takes
 * away. The first read through this manager prunes the save against the catalogue, and later reads
 * go straight to the save. The checks on body parts rest on the shared attachment table instead.
 */
using SkinManagement;
using SkinManagement.Clothes;
using Zumbloos.Customization.DressUp;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;

namespace Zumbloos.SkinManagement.DressUp;

/// <summary>Dresses adult creatures in their saved clothes.</summary>
public sealed class DressUpSkinsManager : DressUpSkinsManagerBase<ClothType, ClothingSlot, SlotAttachment>
{
    private bool isDataFixed;

    public SlotAttachmentsData SlotAttachmentsData => SlotAttachmentsData.Shared;
    public override ClothAttachmentsDataBase<ClothType, ClothingSlot, SlotAttachment> ClothAttachmentData => SlotAttachmentsData;
    public override SkinsItemsCacheManagerBase<ClothType> SkinsItemsCacheManager { get; } = new(new DressUpDataProvider());

    public bool HasEarsRemove(ClothType _clothType) => Describe(_clothType) is { RemovesEars: true };

    public bool HasHornsRemove(ClothType _clothType) => Describe(_clothType) is { RemovesHorns: true };

    public bool HasHairFrontRemove(ClothType _clothType) => Describe(_clothType) is { RemovesHairFront: true };

    public bool HasMaskRemove(ClothType _clothType) => Describe(_clothType) is { RemovesMask: true };

    public override IReadOnlyList<string> GetSkinItems(string _skinType) => GetSkinItems(EnumHelper.Parse<AnimalTypes>(_skinType));

    public IReadOnlyList<string> GetSkinItems(AnimalTypes _character)
    {
        if (!isDataFixed)
        {
            // Set before the pass runs, so a pass that fails or leads back here is not started
            // again.
            isDataFixed = true;
            Log.Guard(FixClothData);
        }
        return CharactersSavedDataModule.Animals.GetAnimalClothing(_character);
    }

    /// <summary>Drops from the save the clothes that the catalogue no longer has.</summary>
    public void FixClothData()
    {
        var saved = CharactersSavedDataModule.Animals;
        // A copy is walked because the loop writes to the same save.
        foreach (var (type, ids) in saved.GetAnimalsClothing().ToArray())
        {
            var known = ids.Where(_id => GetItemData(_id) is not null).ToList();
            // Only a shortened list is written: of three IDs with one unknown, two are saved.
            if (known.Count < ids.Count) saved.SetAnimalClothing(type, known);
        }
    }

    /// <summary>
    /// A type without an entry in the table makes the four checks above false.
    /// </summary>
    private SlotAttachment? Describe(ClothType _clothType) => SlotAttachmentsData.ClothAttachments.GetValueOrDefault(_clothType);
}
