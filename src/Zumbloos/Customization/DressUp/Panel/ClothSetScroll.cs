using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>The grid of outfit sets, one section per collection.</summary>
public sealed class ClothSetScroll : ClothesGridBase<ClothSetData, ClothSetButton>
{
    public required Func<UiRect, ClothSetButton> clothSetButtonTemplate;

    /// <summary>Rebuilds the grid; the worn marks come from the worn ids it was last given.</summary>
    public void InitData(List<SetsCollectionData> _allCollectionsItemData)
    {
        Initialize();
        SortClothSetsData(_allCollectionsItemData);
        Rebuild([.. _allCollectionsItemData.Select(_section => (_section.CollectionType, _section.CollectionIconSprite, _section.ClothSets))]);
    }

    /// <summary>Puts each section in display order, and lists every set of the grid in that order.</summary>
    public void SortClothSetsData(List<SetsCollectionData> _sections)
    {
        ButtonData = [];
        foreach (var section in _sections)
        {
            section.SetClothSetsDataList(Reorder(section.ClothSets));
            ButtonData.AddRange(section.ClothSets);
        }
    }

    /// <summary>A set is worn when every one of its parts is.</summary>
    public void UpdateButtonSelection(ClothSetButton _button) =>
        _button.ToggleSelect(_button.Data is { } data && data.PartIds.All(selectedItemNames.Contains));

    public void UpdateAllButtonSelections()
    {
        foreach (var button in ClothButtons)
        {
            if (button.Owner.IsActive && button.Data is not null) UpdateButtonSelection(button);
        }
    }

    /// <summary>A prize set stays locked, with its game's badge, until all its parts have been won.</summary>
    public static CustomizationItemUnlockType GetClothSetLockType(ClothSetData _data)
    {
        if (_data.PartIds.Count == 0 || !_data.IsMinigameSet) return CustomizationItemUnlockType.Unlocked;
        if (_data.PartIds.All(CustomizationSavedDataModule.Items.IsClothUnlocked)) return CustomizationItemUnlockType.Unlocked;
        return _data.SetParts.Count > 0 ? _data.SetParts[0].UnlockType : CustomizationItemUnlockType.Unlocked;
    }

    public void UnloadButtonIcons()
    {
        foreach (var button in ClothButtons) button.UnloadData();
    }

    protected override bool IsEntryUnlocked(ClothSetData _entry) => GetClothSetLockType(_entry) == CustomizationItemUnlockType.Unlocked;

    protected override bool IsInFirstPool(ClothSetData _entry) => GetClothSetLockType(_entry) is CustomizationItemUnlockType.Special
        or CustomizationItemUnlockType.FindObjectGame or CustomizationItemUnlockType.FlyGame or CustomizationItemUnlockType.FoodGame;

    protected override ClothSetButton CreateButton(UiRect _parent) => clothSetButtonTemplate(_parent);

    protected override void OnButtonCreated(ClothSetButton _button) => controller.AddClothSetCallback(_button);

    protected override void SetUpCell(ClothSetButton _button, ClothSetData _entry)
    {
        _button.SetData(_entry, GetClothSetLockType(_entry));
        UpdateButtonSelection(_button);
    }
}
