using Zumbloos.Customization.DressUp;

namespace Zumbloos.Customization;

/// <summary>The sectioned grid of the clothes panel, which also knows the ids of the items the creature wears.</summary>
public abstract class DressupItemsScrollBase : CustomizationItemsScrollBase<ClothesCollectionType, ItemSectionSeparator>
{
    protected IEnumerable<string> selectedItemNames = [];

    /// <summary>The worn item ids; a live view of the scene's selection, so it follows later changes.</summary>
    public void SetSelectedItemNames(IEnumerable<string> _itemNames) => selectedItemNames = _itemNames;
}
