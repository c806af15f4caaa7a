using SkinManagement.Data;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement.DressUp;

namespace Zumbloos.Hub.Characters.Looks;

public sealed partial class AnimalSpineHelper
{
    private readonly Dictionary<ClothType, string> hiddenClothTypeItems = [];
    private readonly Dictionary<ClothType, string> temporaryActiveClothingItems = [];
    private readonly List<string> countingClothes = [];
    private readonly List<(ClothType Type, string Name)> slotItems = [];

    public bool HasClothes => SavedClothes.Count > 0;

    public int HiddenAnimalClothes => hiddenClothTypeItems.Count;

    private static DressUpSkinsManager DressUp => Skins.DressUpSkinsManager;

    private IReadOnlyList<string> SavedClothes => CharactersSavedDataModule.Animals.GetAnimalClothing(animalType);

    public static IReadOnlyList<ClothingSlot> GetItemSlots(ClothType _clothType) =>
        DressUp.ClothAttachmentData.SlotsInfo.GetValueOrDefault(_clothType) ?? [];

    public static bool IsInSlot(ClothType _clothType, ClothingSlot _slot) => GetItemSlots(_clothType).Contains(_slot);

    public bool IsWearingClothesType(ClothType _type) =>
        SavedClothes.Any(_id => GlobalDataHolder.Instance.ClothesCollectionSO.GetItem(_id)?.Type == _type);

    public void HideClothType(ClothType _type, bool _hideMask = false) => Announce(TryHideClothType(_type, _hideMask));

    public bool TryHideClothType(ClothType _type, bool _hideMask = false)
    {
        if (_hideMask) maskComponent.ToggleMask(false);
        if (!TryTakeOff(DressUp, hiddenClothTypeItems, _type)) return false;
        Skins.TryShowHeadTopParts(Skin, SkinType);
        return true;
    }

    public bool HideAllClothes(bool _hideMask = false)
    {
        if (_hideMask) maskComponent.ToggleMask(false);
        return Announce(TryEach<ClothType>(_type => TryHideClothType(_type)));
    }

    public void ShowHiddenClothType(ClothType _type, bool _showMask = false) => Announce(TryShowHiddenClothType(_type, _showMask));

    public bool TryShowHiddenClothType(ClothType _type, bool _showMask = false)
    {
        if (_showMask) maskComponent.ToggleMask(true);
        return TryPutBack(DressUp, hiddenClothTypeItems, _type);
    }

    public void ShowAllHiddenClothes(bool _showMask = false)
    {
        if (_showMask) maskComponent.ToggleMask(true);
        Announce(TryEach<ClothType>(_type => TryShowHiddenClothType(_type)));
    }

    public void HideSlotClothes(ClothingSlot _slot, bool _hideMask = false)
    {
        if (_hideMask) maskComponent.ToggleMask(false);
        DressUp.RemoveSlotItems(Skin, SkinType, _slot, slotItems);
        foreach (var (type, item) in slotItems) hiddenClothTypeItems.TryAdd(type, item);
        slotItems.Clear();
        Skins.TryShowHeadTopParts(Skin, SkinType);
        Refresh();
        PlayClothingParticles();
    }

    public void ShowHiddenSlotItems(ClothingSlot _slot)
    {
        Announce(TryEach<ClothType>(_type => IsInSlot(_type, _slot) && TryShowHiddenClothType(_type)));
        maskComponent.ToggleMask(true);
    }

    /// <summary>Also true when nothing at all is hidden, so that callers go on to bring the mask back.</summary>
    public bool HasAnyHiddenItems(ClothingSlot _slot) =>
        hiddenClothTypeItems.Count == 0 || hiddenClothTypeItems.Keys.Any(_type => IsInSlot(_type, _slot));

    /// <summary>
    /// Makes the creature's custom skin with room for all it may be lent, clothes and props, and lets it go spare for the next custom
    /// skin of its name: the first time it is lent one in play, the skin's table then has room and need not grow on the frame's thread.
    /// A creature that wears a custom skin already keeps it.
    /// </summary>
    public void MakeRoomToBeLent(IReadOnlyList<SkinItemDataBase<ClothType>> _clothes, IReadOnlyList<Skin?> _props)
    {
        var name = GetCustomSkinName();
        if (Skins.TryGetCustomSkin(name, out _)) return;
        if (Skins.GetCustomSkin(SkinType, true, name) is { } skin)
        {
            foreach (var cloth in _clothes) DressUp.AddItem(skin, SkinType, cloth, null);
            foreach (var prop in _props)
            {
                if (prop is not null) skin.Add(prop);
            }
        }

        Skins.RemoveCustomSkin(name);
    }

    /// <summary>Puts on something that is not the creature's own, in place of whatever it wears there.</summary>
    public void SetCustomClothingSkin(SkinItemDataBase<ClothType> _clothItem, bool _forceNewSkin)
    {
        if (temporaryActiveClothingItems.ContainsKey(_clothItem.Type)) TryRemoveCustomClothingSkin(_clothItem);
        temporaryActiveClothingItems[_clothItem.Type] = _clothItem.ID;
        foreach (var slot in GetItemSlots(_clothItem.Type)) HideSlotClothes(slot, _hideMask: true);
        SetCustomSkin(_forceNewSkin);
        DressUp.AddItem(Skin, SkinType, _clothItem, null);
        Refresh();
    }

    public void TryRemoveCustomClothingSkin(SkinItemDataBase<ClothType> _clothData)
    {
        temporaryActiveClothingItems.Remove(_clothData.Type);
        DressUp.TryRemoveItemFromSkin(Skin, SkinType, _clothData.Type);
        if (temporaryActiveClothingItems.Count == 0) RemoveCustomSkin();
        foreach (var slot in GetItemSlots(_clothData.Type)) ShowHiddenSlotItems(slot);
    }

    // Its own clothes count too while they show, or its ears would poke through the hat it gets back after a party. The list is
    // asked for at every change of its clothes and read at once, so one list serves every answer.
    private IReadOnlyList<string>? GetTemeTemporaryClothes(string _skinType)
    {
        if (_skinType != SkinType) return null;
        countingClothes.Clear();
        countingClothes.AddRange(temporaryActiveClothingItems.Values);
        var (saved, first) = (SavedClothes, countingClothes.Count);
        for (var i = 0; i < saved.Count; i++)
        {
            if (!hiddenClothTypeItems.ContainsValue(saved[i]) && countingClothes.IndexOf(saved[i], first) < 0) countingClothes.Add(saved[i]);
        }

        return countingClothes;
    }
}
