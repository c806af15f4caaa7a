using SkinManagement;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;

namespace Zumbloos.Customization.DressUp;

/// <summary>The outfit being tried on one creature type: what it wears per cloth type, saved as that type's clothes.</summary>
public sealed class DressUpSkinEditingManager : CustomizationSkinEditingManagerBase<ClothType>
{
    public DressUpSkinEditingManager(AnimalTypes _skinType, SkeletonView? _skeletonRenderer)
        : base(
            AdultSkinsManager.Instance.DressUpSkinsManager,
            AdultSkinsManager.Instance.GetCustomizationSkin(_skinType.ToString()),
            _skinType.ToString(),
            _skeletonRenderer) =>
        SkinType = _skinType;

    public AnimalTypes SkinType { get; }

    /// <summary>The clothes this creature type has saved.</summary>
    public IReadOnlyList<string> GetSkinItems() => CharactersSavedDataModule.Animals.GetAnimalClothing(SkinType);

    public IReadOnlyDictionary<ClothType, string> GetSelectedItems() => SelectedItems;

    /// <summary>An outfit taken off entirely leaves no entry behind.</summary>
    public override void SaveSkinData() => CharactersSavedDataModule.Animals.SetAnimalClothing(SkinType, SelectedItems.Values);

    // Clothes displace only what shares their places.
    protected override void OnProcessAddNewAndRemoveOldItem(ClothType _newItemType, Dictionary<ClothType, string> _itemsToRemove) { }
}
