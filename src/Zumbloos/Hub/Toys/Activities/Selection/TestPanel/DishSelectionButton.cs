using Zumbloos.Data.Kitchen;

namespace Zumbloos.Hub.Toys.Activities.Selection.TestPanel;

/// <summary>A dish on the test panel's strip; the selected one wears a golden ring.</summary>
public sealed class DishSelectionButton : ActivityToySelectionButton<KitchenFoodType, KitchenFoodData>
{
    public required UiImage highlight;

    public bool IsHighlighted => highlight.Owner.IsActive;

    public override void ToggleSelectionHighlight(bool _selected) => highlight.Owner.SetActive(_selected);
}
