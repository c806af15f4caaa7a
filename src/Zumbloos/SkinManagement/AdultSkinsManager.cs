/*
 * Combines a kind's plain skin with clothes, face paint and held props, leaving clothes and paint
 * to two sub-managers and looking props up by name. When clothes are put on or taken off, the
 * dress-up manager's events lead to TryHideHeadTopParts or TryShowHeadTopParts, which hide or
 * bring back horns, ears and front hair. Hiding lays a removal skin over the creature's skin;
 * showing takes it off and sets the kind's own pieces again. What is covered follows from
 * GetSkinItems, where temporary clothes beat saved ones. Initialize must run before those events
 * have any effect here.
 */
using SkinManagement;
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.SkinManagement.DressUp;
using Zumbloos.Utilities;

namespace Zumbloos.SkinManagement;

/// <summary>Gives every adult creature its look: its kind's skin, its saved clothes and face paint, and the props it holds.</summary>
public sealed class AdultSkinsManager : SkinsManagerBase<AdultSkinsManager>
{
    /// <summary>Each is asked in turn for a kind's clothes; the first list that comes back counts instead of the saved one.</summary>
    public event Func<string, IReadOnlyList<string>?>? ProvideTemporaryClothes;

    public override Rig SkeletonDataAsset => CreatureRigs.Adult;
    public DressUpSkinsManager DressUpSkinsManager { get; } = new();
    public MakeUpSkinsManager MakeUpSkinsManager { get; } = new();
    public AdultSkinsData SkinsData { get; } = new(CreatureRigs.Adult);
    public string TailSlotName => "tail";

    private SlotAttachmentsData Attachments => DressUpSkinsManager.SlotAttachmentsData;

    public override void Initialize()
    {
        base.Initialize();
        DressUpSkinsManager.Initialize(SkeletonDataAsset);
        MakeUpSkinsManager.Initialize(SkeletonDataAsset);

        // Both the first use and the start of the skin service come here.
        DressUpSkinsManager.ItemsAdded -= TryHideHeadTopParts;
        // Removing before adding leaves one subscription however often this runs, since taking off
        // an absent handler does nothing; a second one would repeat the work at each change.
        DressUpSkinsManager.ItemsAdded += TryHideHeadTopParts;
        DressUpSkinsManager.ItemsRemoved -= TryShowHeadTopParts;
        DressUpSkinsManager.ItemsRemoved += TryShowHeadTopParts;
    }

    /// <summary>
    /// The text must be the name of an AnimalTypes member; otherwise the answer is false and the
    /// name is empty.
    /// </summary>
    public override bool TryGetSkinName(string _skinType, out string _skinName)
    {
        var isKind = EnumHelper.IsName<AnimalTypes>(_skinType, out var kind);
        _skinName = isKind ? SkinsData.GetSkinName(kind) : "";
        return isKind;
    }

    /// <summary>
    /// Null when no skin is found under the name that SkinsData gives; the overloads below work
    /// alike.
    /// </summary>
    public Skin? GetSkin(AnimalTypes _type) => Find(SkinsData.GetSkinName(_type));

    public Skin? GetSkin(AdultDrinkSkinType _type) => Find(SkinsData.GetSkinName(_type));

    public Skin? GetSkin(AdultFoodSkinType _type) => Find(SkinsData.GetSkinName(_type));

    public Skin? GetSkin(AdultCampsiteSkinType _type) => Find(SkinsData.GetSkinName(_type));

    public Skin? GetSkin(AdultPicnicSkinType _type) => Find(SkinsData.GetSkinName(_type));

    public Skin? GetSkin(AdultSpecialClothesSkinType _type) => Find(SkinsData.GetSkinName(_type));

    public Skin? GetSkin(AdultItemSkinType _type) => Find(SkinsData.GetSkinName(_type));

    public Skin? GetSkin(AdultSlimeSkinType _type) => Find(SkinsData.GetSkinName(_type));

    /// <summary>Dresses the kinds that a scene is about to show as they were saved, face paint first, and loads their pictures.</summary>
    public void InitializeAllSkins(IReadOnlyList<AnimalTypes> _skins)
    {
        List<CustomizationSkinMetadata<ClothType>> dressed = [];
        List<CustomizationSkinMetadata<MakeUpType>> painted = [];
        List<Skin> skins = [];
        foreach (var name in _skins.Select(_type => _type.ToString()))
        {
            // Temporary clothes are not asked for here, only the dress-up manager's own list.
            var (clothes, facePaint) = (DressUpSkinsManager.GetSkinItems(name), MakeUpSkinsManager.GetSkinItems(name));
            // A kind with any item gets a customization skin to carry it, while a bare one makes
            // do with GetAnySkin; a kind without a skin is left out of all three lists.
            if ((clothes.Count + facePaint.Count > 0 ? GetCustomizationSkin(name) : GetAnySkin(name)) is not { } skin) continue;

            // The same skin object goes into both lists, so paint and clothes end up on one
            // creature.
            if (clothes.Count > 0) dressed.Add(new(skin, name, clothes));
            if (facePaint.Count > 0) painted.Add(new(skin, name, facePaint));
            skins.Add(skin);
        }

        if (painted.Count > 0) MakeUpSkinsManager.InitializeSkins(painted);
        if (dressed.Count > 0) DressUpSkinsManager.InitializeSkins(dressed);
        if (skins.Count > 0) SpineAssetsManager.Instance.LoadAdultZumblooSkins(skins);
    }

    /// <summary>Releases all clothes and face paint but those of one kind, or of none.</summary>
    public void UnloadItemSkins(AnimalTypes _keepLoaded)
    {
        var keeps = _keepLoaded != AnimalTypes.None;
        // For None the empty lists spare nothing, so every item is released.
        DressUpSkinsManager.UnloadItemsExcept(keeps ? CharactersSavedDataModule.Animals.GetAnimalClothing(_keepLoaded) : []);
        DressUpSkinsManager.CleanUnusedItemSkinsCache();
        MakeUpSkinsManager.UnloadItemsExcept(keeps ? CharactersSavedDataModule.Animals.GetAnimalFacePaint(_keepLoaded) : []);
        MakeUpSkinsManager.CleanUnusedItemSkinsCache();
    }

    /// <summary>The clothes that count for a kind now: someone's temporary ones, or else the saved ones.</summary>
    public IReadOnlyList<string> GetSkinItems(string _skinType)
    {
        foreach (var provide in Delegate.EnumerateInvocationList(ProvideTemporaryClothes))
        {
            // An empty list counts as an answer too and means that the kind wears nothing; only
            // null passes the question on.
            if (provide(_skinType) is { } clothes) return clothes;
        }
        return DressUpSkinsManager.GetSkinItems(_skinType);
    }

    /// <summary>
    /// An item that the clothes collection does not know has no type and covers nothing; the same
    /// holds for ears and front hair.
    /// </summary>
    public bool HasRemoveHorns(string _itemID) => TypeOf(_itemID) is { } type && DressUpSkinsManager.HasHornsRemove(type);

    public bool HasRemoveEars(string _itemID) => TypeOf(_itemID) is { } type && DressUpSkinsManager.HasEarsRemove(type);

    public bool HasRemoveHairFront(string _itemID) => TypeOf(_itemID) is { } type && DressUpSkinsManager.HasHairFrontRemove(type);

    public void HideHorns(Skin _skin) => Hide(_skin, Attachments.GetHornRemoveSkin());

    public void HideEars(Skin _skin) => Hide(_skin, Attachments.GetEarsRemoveSkin());

    public void HideHairFront(Skin _skin) => Hide(_skin, Attachments.GetHairFrontRemoveSkin());

    public void ShowHorns(Skin _skin, AnimalTypes _skinType) => Show(_skin, _skinType, Attachments.GetHornRemoveSkin());

    public void ShowEars(Skin _skin, AnimalTypes _skinType) => Show(_skin, _skinType, Attachments.GetEarsRemoveSkin());

    public void ShowHairFront(Skin _skin, AnimalTypes _skinType) => Show(_skin, _skinType, Attachments.GetHairFrontRemoveSkin());

    /// <summary>
    /// Sets all three parts to match the clothes, so it also shows a part that is no longer
    /// covered. With a hat that covers only the horns, these are hidden while ears and front hair
    /// come back.
    /// </summary>
    public void TryHideHeadTopParts(Skin _skin, string _skinType)
    {
        var (horns, ears, hairFront) = CoveredHeadTopParts(_skinType);
        HideOrShow(_skin, _skinType, Attachments.GetHornRemoveSkin(), horns);
        HideOrShow(_skin, _skinType, Attachments.GetEarsRemoveSkin(), ears);
        HideOrShow(_skin, _skinType, Attachments.GetHairFrontRemoveSkin(), hairFront);
    }

    /// <summary>
    /// Only brings parts back: one still covered by another piece of clothing is left as it is.
    /// </summary>
    public void TryShowHeadTopParts(Skin _skin, string _skinType)
    {
        var (horns, ears, hairFront) = CoveredHeadTopParts(_skinType);
        if (horns && ears && hairFront) return;
        var kind = EnumHelper.Parse<AnimalTypes>(_skinType);
        if (!horns) Show(_skin, kind, Attachments.GetHornRemoveSkin());
        if (!ears) Show(_skin, kind, Attachments.GetEarsRemoveSkin());
        if (!hairFront) Show(_skin, kind, Attachments.GetHairFrontRemoveSkin());
    }

    /// <summary>Which of the parts on top of the head the clothes that count for the kind now cover.</summary>
    /// <remarks>Clothes change on every guest of every party, so this is asked often, and goes without a closure or a list.</remarks>
    private (bool Horns, bool Ears, bool HairFront) CoveredHeadTopParts(string _skinType)
    {
        var (horns, ears, hairFront) = (false, false, false);
        var clothes = GetSkinItems(_skinType);
        for (var i = 0; i < clothes.Count; i++)
        {
            // Once a part is known to be covered, the lookup for it is skipped for the remaining
            // clothes.
            horns = horns || HasRemoveHorns(clothes[i]);
            ears = ears || HasRemoveEars(clothes[i]);
            hairFront = hairFront || HasRemoveHairFront(clothes[i]);
        }

        return (horns, ears, hairFront);
    }

    private void HideOrShow(Skin _skin, string _skinType, Skin? _removal, bool _isCovered)
    {
        if (_isCovered) Hide(_skin, _removal);
        else Show(_skin, EnumHelper.Parse<AnimalTypes>(_skinType), _removal);
    }

    private static void Hide(Skin _skin, Skin? _removal)
    {
        if (_removal is not null) _skin.Add(_removal);
    }

    private void Show(Skin _skin, AnimalTypes _skinType, Skin? _removal)
    {
        // The plain skin is the source of the pieces to put back, so it must exist and must not be
        // the skin being changed.
        if (_removal is null || GetSkin(_skinType) is not { } plain || plain == _skin) return;

        _skin.TryRemoveItemFromSkin(_removal);
        // Walks only the places that the removal skin fills, so nothing else on the creature is
        // reset. A place for which the plain skin has nothing gets no piece back.
        foreach (var (slot, placeholder, _) in _removal.Walk())
        {
            if (plain.Find(slot, placeholder) is { } own) _skin.Set(slot, placeholder, own);
        }
    }

    private Skin? Find(string _skinName) => TryGetSkinByName(_skinName, out var skin) ? skin : null;

    private static ClothType? TypeOf(string _itemID) => GlobalDataHolder.Instance.ClothesCollectionSO.GetItem(_itemID)?.Type;
}
