using SkinManagement;
using SkinManagement.Extensions;
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Characters.Looks;

/// <summary>Changes what a grown creature wears and holds for a while, on top of its saved outfit.</summary>
public sealed partial class AnimalSpineHelper : Component
{
    public required SkeletonView skeletonAnimation;
    public required ParticlesManager clothParticles;

    private AnimalTypes animalType;
    private AnimalMaskComponent maskComponent = null!;
    private string? customSkinName;
    private string? skinType;

    public SkeletonView SkeletonAnimation => skeletonAnimation;

    private static AdultSkinsManager Skins => AdultSkinsManager.Instance;

    // Asked for at every hop into a toy and every piece of clothing hidden: named once for the kind.
    private string SkinType => skinType ??= animalType.ToString();

    private Skin Skin => skeletonAnimation.Skeleton.Skin!;

    public void Init(AnimalTypes _type, AnimalMaskComponent _maskComponent)
    {
        if (_type != animalType) (customSkinName, skinType) = (null, null);
        (animalType, maskComponent) = (_type, _maskComponent);
    }

    /// <summary>Goes back to the kind's ordinary skin, which drops every prop.</summary>
    public void SetAnimalSkin() => skeletonAnimation.SetSkin(Skins.GetAnySkin(SkinType));

    public void ResetCustomSkin() => SetAnimalSkin();

    // Asked for twice at every prop put on: made once for the kind.
    public string GetCustomSkinName() => customSkinName ??= $"{animalType}_Custom_Skin";

    public SkeletonView SetCustomSkin(bool _forceNewSkin)
    {
        if (_forceNewSkin) RemoveCustomSkin();
        return skeletonAnimation.SetCustomAdultSkin(animalType, GetCustomSkinName(), true);
    }

    public void RemoveCustomSkin()
    {
        SetAnimalSkin();
        Skins.RemoveCustomSkin(GetCustomSkinName());
    }

    public void SetDrinkSkin(AdultDrinkSkinType _drink) => SetCustomSkin(true).AddAdultSkin(_drink);

    public void SetItemSkin(AdultItemSkinType _item) => SetCustomSkin(true).AddAdultSkin(_item);

    public void SetFoodSkin(AdultFoodSkinType _food) => SetCustomSkin(true).AddAdultSkin(_food);

    public void SetSlimeSkin(AdultSlimeSkinType _slime) => SetCustomSkin(true).AddAdultSkin(_slime);

    public void SetClothSkin(AdultSpecialClothesSkinType _cloth) => SetCustomSkin(true).AddAdultSkin(_cloth);

    public void AddFoodSkin(AdultFoodSkinType _food) => skeletonAnimation.AddAdultSkin(_food);

    public void RemoveFoodSkin(AdultFoodSkinType _food) => skeletonAnimation.RemoveAdultSkin(_food);

    public void ClearSpineSkeleton()
    {
        SetAnimalSkin();
        ClearMaterialOverrides();
    }

    public void FillAndSetSpineMaterialOverrides() => skeletonAnimation.UsePoolMaterials(SkinType);

    public void ClearMaterialOverrides() => skeletonAnimation.ClearOverrideMaterials(SkinType);

    /// <summary>Shows a change of the skin in this very frame.</summary>
    public void Refresh() => skeletonAnimation.RefreshSlotsAndCache(true);

    public void PlayClothingParticles() => clothParticles.PlayParticles(Transform.Position + Vector3.UnitY);

    protected override void OnEnable() => Skins.ProvideTemporaryClothes += GetTemeTemporaryClothes;

    protected override void OnDisable() => Skins.ProvideTemporaryClothes -= GetTemeTemporaryClothes;

    private bool Announce(bool _hasChanged)
    {
        if (_hasChanged) PlayClothingParticles();
        return _hasChanged;
    }

    /// <summary>Tries a change for every value, and answers whether any of them did something.</summary>
    private static bool TryEach<T>(Func<T, bool> _change) where T : struct, Enum => Enum.GetValues<T>().Count(_change) > 0;

    private bool TryTakeOff<T>(CustomizationSkinsManagerBase<T> _wardrobe, Dictionary<T, string> _hidden, T _type) where T : struct, Enum
    {
        var isTaken = _wardrobe.TryRemoveAndGetItem(Skin, SkinType, _type, out var item) && _hidden.TryAdd(_type, item);
        Refresh();
        return isTaken;
    }

    private bool TryPutBack<T>(CustomizationSkinsManagerBase<T> _wardrobe, Dictionary<T, string> _hidden, T _type) where T : struct, Enum
    {
        var isBack = _hidden.Remove(_type, out var item) && _wardrobe.TryAddItemToSkinFromCache(Skin, SkinType, item);
        Refresh();
        return isBack;
    }
}
