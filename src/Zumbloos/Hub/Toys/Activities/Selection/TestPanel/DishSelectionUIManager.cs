using Zumbloos.Data.Kitchen;

namespace Zumbloos.Hub.Toys.Activities.Selection.TestPanel;

/// <summary>The test panel of dishes.</summary>
public sealed class DishSelectionUIManager
    : ActivityToySelectionUIManager<KitchenFoodType, KitchenFoodData, DishSelectionButton, DishSelectionScroll>;
