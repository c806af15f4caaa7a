using Zumbloos.Data.Kitchen;

namespace Zumbloos.Hub.Toys.Activities.Selection.TestPanel;

/// <summary>The test panel's strip of dishes. It selects its first dish as soon as it is given its dishes.</summary>
public sealed class DishSelectionScroll : ActivityToySelectionScrollBase<KitchenFoodType, KitchenFoodData, DishSelectionButton>
{
    public override void SetupButtons(int _totalItemsCount, float? _customItemSize = null)
    {
        base.SetupButtons(_totalItemsCount, _customItemSize);
        if (SelectionButtonList.Count > 0) SelectButton(SelectionButtonList[0].Type);
    }
}
