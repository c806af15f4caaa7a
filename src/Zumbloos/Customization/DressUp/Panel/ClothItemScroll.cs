using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>The grid of single clothes, one section per collection.</summary>
public sealed class ClothItemScroll : ClothesGridBase<ClothData, ClothButton>
{
    public required Func<UiRect, ClothButton> clothButtonTemplate;

    public void InitData(List<ClothesCollectionData> _allCollectionsItemData, IEnumerable<string> _selectedItemNames)
    {
        Initialize();
        SetSelectedItemNames(_selectedItemNames);
        SortClothesData(_allCollectionsItemData);
        Rebuild([.. _allCollectionsItemData.Select(_section => (_section.CollectionType, _section.CollectionIconSprite, _section.Clothes))]);
    }

    /// <summary>Puts each section in display order, and lists every item of the grid in that order.</summary>
    public void SortClothesData(List<ClothesCollectionData> _sections)
    {
        ButtonData = [];
        foreach (var section in _sections)
        {
            section.SetClothesDataList(Reorder(section.Clothes));
            ButtonData.AddRange(section.Clothes);
        }
    }

    public void UpdateButtonSelection(ClothButton _button) =>
        _button.ToggleSelect(_button.Data is { } data && selectedItemNames.Contains(data.ID));

    /// <summary>Worn marks of every shown button, from the worn ids the grid was last given.</summary>
    public void UpdateAllButtonSelections()
    {
        foreach (var button in ClothButtons)
        {
            if (button.Owner.IsActive && button.Data is not null) UpdateButtonSelection(button);
        }
    }

    /// <summary>
    /// Everything but event prizes stays locked here until it is bought, won or worn by some creature, so the grid shows a price
    /// or a prize badge until then.
    /// </summary>
    public bool IsClothUnlocked(ClothData _clothData) => _clothData.UnlockType switch
    {
        CustomizationItemUnlockType.Unlocked => true,
        CustomizationItemUnlockType.Special => ClothesPanelControllerBase.IsEventClothUnlocked(_clothData),
        _ => CustomizationSavedDataModule.Items.IsClothUnlocked(_clothData.ID) || IsClothEquippedByAnyAnimal(_clothData.ID),
    };

    public bool IsClothEquippedByAnyAnimal(string _name) => ClothesPanelControllerBase.IsClothEquippedByAnyAnimal(_name);

    protected override bool IsEntryUnlocked(ClothData _entry) => IsClothUnlocked(_entry);

    protected override bool IsInFirstPool(ClothData _entry) => _entry.UnlockType == CustomizationItemUnlockType.Special;

    protected override ClothButton CreateButton(UiRect _parent) => clothButtonTemplate(_parent);

    protected override void OnButtonCreated(ClothButton _button) => controller.AddClothButtonCallback(_button);

    protected override void SetUpCell(ClothButton _button, ClothData _entry)
    {
        int iconSize = _entry.IconCustomMaxSize < 1 ? controller.MaxIconSize : _entry.IconCustomMaxSize;
        _button.SetData(_entry, iconSize, IsClothUnlocked(_entry));
        UpdateButtonSelection(_button);
    }
}
