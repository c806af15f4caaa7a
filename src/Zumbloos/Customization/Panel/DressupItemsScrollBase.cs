using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.DressUp.Panel;

namespace Zumbloos.Customization;

/// <summary>The sectioned grid of the clothes panel, which also knows the ids of the items the creature wears.</summary>
public abstract class DressupItemsScrollBase : CustomizationItemsScrollBase<ClothesCollectionType, ItemSectionSeparator>
{
    /// <summary>The panel; set once the panel that holds the grid exists.</summary>
    public ClothesPanelControllerBase controller = null!;

    protected IEnumerable<string> selectedItemNames = [];

    /// <summary>The worn item ids; a live view of the scene's selection, so it follows later changes.</summary>
    public void SetSelectedItemNames(IEnumerable<string> _itemNames) => selectedItemNames = _itemNames;
}
