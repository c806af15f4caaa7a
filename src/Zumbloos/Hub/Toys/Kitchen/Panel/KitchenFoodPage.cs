namespace Zumbloos.Hub.Toys.Kitchen.Panel;

/// <summary>One strip of the food panel, with up to eight dish buttons. There are two, so that one can leave as the other comes in.</summary>
public sealed class KitchenFoodPage : Component
{
    public required UiRect rectTransform;

    /// <summary>From one dish's middle to the next one's; the slots are centred on the strip.</summary>
    public float slotPitch;

    private readonly List<KitchenFoodItem> foodButtons = [];

    public UiRect RectTransform => rectTransform;

    /// <summary>The strip's buttons, in slot order.</summary>
    public List<KitchenFoodItem> FoodButtons => foodButtons;

    /// <summary>Whether the strip has been loaded since it was last cleared.</summary>
    public bool FilledUp { get; set; }

    /// <summary>Puts a button at its slot, so that a short page leaves its last slots empty.</summary>
    public void PlaceInSlot(KitchenFoodItem _button, int _slot, int _slots) =>
        _button.Rect.AnchoredPosition = new Vector2((_slot - (_slots - 1) / 2f) * slotPitch, 0);

    /// <summary>While off, no dish of the strip can be picked up.</summary>
    public void ToggleButtonInteraction(bool _on)
    {
        foreach (var button in foodButtons)
        {
            if (_on) button.EnableItemInput();
            else button.DisableItemInput();
            button.CanGiveToAnimal = _on;
        }
    }

    public void ClearPage()
    {
        foreach (var button in foodButtons) button.Owner.Destroy();
        foodButtons.Clear();
        FilledUp = false;
    }
}
