namespace Zumbloos.Hub.Toys.Kitchen.Panel;

/// <summary>One strip of the food panel, with up to eight dish buttons. There are two, so that one can leave as the other comes in.</summary>
public sealed class KitchenFoodPage : Component
{
    public required UiRect rectTransform;

    private readonly List<KitchenFoodItem> foodButtons = [];

    public UiRect RectTransform => rectTransform;

    /// <summary>The strip's buttons, in slot order.</summary>
    public List<KitchenFoodItem> FoodButtons => foodButtons;

    /// <summary>Whether the strip has been loaded since it was last cleared.</summary>
    public bool FilledUp { get; set; }

    public void ToggleButtonInteraction(bool _on)
    {
        foreach (var button in foodButtons)
        {
            if (_on) button.EnableItemInput();
            else button.DisableItemInput();
        }
    }

    public void ClearPage()
    {
        foreach (var button in foodButtons) button.Owner.Destroy();
        foodButtons.Clear();
        FilledUp = false;
    }
}
