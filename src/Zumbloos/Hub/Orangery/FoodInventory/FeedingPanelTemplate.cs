/*
 * Builds the whole food store interface in code and returns the FeedingPanel component that runs
 * it. Build makes the canvas, frame, tabs, scroll list, arrows and close button, then passes those
 * pieces to the component. BuildItem and BuildDraggable are handed over as factories, so the panel
 * can make further list entries and drag pictures itself. The result starts hidden, because its
 * pivot is switched off before the component is added.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Kit;

namespace Zumbloos.Areas.Orangery;

/// <summary>Lays out the food store down the left of the screen: two filters, a list five entries high between arrows, a close button.</summary>
public static class FeedingPanelTemplate
{
    public const string ART = "orangery/pantry/pantry";

    private const float CELL = 136;
    private const float SPACING = 10;
    private const float WIDTH = 310;
    private const float TAB = 136;

    public static FeedingPanel Build(SceneObject _parent)
    {
        var canvas = UiCanvas.Create("FeedingPanelCanvas", UiKit.HUD_ORDER);
        _parent.AddChild(canvas.Owner);

        // The height follows from the entry count. With five entries the window is 5 * 146 + 10 =
        // 740, the panel 740 + 136 + 180 = 1056, and the list starts 528 - 40 - 136 - 30 = 322
        // above the middle.
        float window = FeedingPanel.VISIBLE_ITEM_COUNT * (CELL + SPACING) + SPACING;
        float height = window + TAB + 180;
        float listTop = height / 2 - 40 - TAB - 30;
        var pivot = canvas.Rect.AddRect("FeedingPanel").Sized(WIDTH, height).Anchored(Anchor.Left, WIDTH / 2 + 50, 0);
        var panel = pivot.AddPanel("Panel", WIDTH, height, UiColors.Green);

        var tabs = panel.AddRow("Tabs", 10).Anchored(Anchor.Top, 0, -40 - TAB / 2).Sized(2 * TAB + 10, TAB);
        var food = AddTab(tabs, "FoodTab", InventoryTabType.Food, "tab-meals", UiColors.Orange);
        var crops = AddTab(tabs, "IngredientTab", InventoryTabType.Ingredient, "tab-crops", UiColors.Red);

        var view = panel.AddWell("List", UiColors.Green).Sized(CELL + 2 * SPACING + 30, window).At(0, listTop - window / 2)
            .AddScrollView("Scroll").Stretched(6);
        view.Content.Owner.Add(new ColumnLayout { Spacing = SPACING, Padding = new(SPACING) });
        view.Content.Fitted(_width: false);

        // Drawn over the list's edges, as a hint that there is more of it.
        var up = panel.AddIcon(UiIcon.Up, 64, UiColors.Green).At(0, listTop + 8).Bobbing();
        var down = panel.AddIcon(UiIcon.Down, 64, UiColors.Green).At(0, listTop - window - 8).Bobbing();

        // The get-food button is an ordinary entry with its count hidden. It goes into the content
        // before the panel can add entries of its own.
        var getFood = BuildItem(view.Content);
        getFood.Owner.Name = "GetFoodButton";
        getFood.amountObject.SetActive(false);

        var close = pivot.AddRoundButton("CloseButton", UiIcon.Close, UiColors.Red, 140).Anchored(Anchor.TopRight, -10, -10);
        // A sibling of the pivot, so hiding the panel does not hide what is being dragged.
        var dragged = canvas.Rect.AddRect("DraggedFood").Stretched();
        pivot.Owner.SetActive(false);

        // The component sits on the canvas, not on the pivot, so it stays active while the pivot
        // is off.
        return canvas.Owner.Add(new FeedingPanel
        {
            foodFilterTab = food,
            ingredientFilterTab = crops,
            pivot = pivot.Owner,
            arrowUp = up.Owner,
            arrowDown = down.Owner,
            scrollRect = view,
            itemParent = view.Content,
            itemTemplate = BuildItem,
            draggableItemTemplate = BuildDraggable,
            draggableItemParent = dragged,
            closeButton = close,
            foodGetButton = getFood,
            foodSprite = ContentBundle.BuiltIn.Sprite($"{ART}#get-food"),
        });
    }

    private static InventoryTab AddTab(Component _row, string _name, InventoryTabType _type, string _picture, Color _color)
    {
        // The button starts with the active face because InventoryTab starts with IsActive true;
        // the two must agree.
        var on = UiKit.Piece("button", _color);
        var button = _row.AddButton(_name, on).Sized(TAB);
        button.AddImage("Icon", ContentBundle.BuiltIn.Sprite($"{ART}#{_picture}")).Within(TAB * 0.62f, TAB * 0.62f);
        return button.Owner.Add(new InventoryTab
        {
            tabType = _type,
            activeImage = on,
            inactiveImage = UiKit.Piece("button", UiColors.Grey),
            button = button,
            image = button.Image!,
        });
    }

    /// <summary>
    /// Used for the get-food button and, through itemTemplate, for the panel's entries, so a change
    /// here shows in both.
    /// </summary>
    private static InventoryItem BuildItem(UiRect _list)
    {
        var cell = _list.AddImage("Entry", UiKit.Piece("button", UiColors.Cream)).Sized(CELL).Blocking();
        var icon = cell.AddImage("Icon").Within(CELL * 0.68f, CELL * 0.68f);
        var plate = cell.AddPlate("Count", UiColors.Purple).Sized(84, 54).Anchored(Anchor.BottomRight, -28, 14);
        var amount = plate.AddLabel("Amount", "0", 36).Stretched(8, 8, 4, 8);
        amount.ShrinkToFit = true;
        var item = cell.Owner.Add(new InventoryItem { icon = icon, amountObject = plate.Owner, amountText = amount });
        cell.Owner.Add(new Collideable { touchable = item });
        return item;
    }

    /// <summary>
    /// Carries only a picture, up to the full 136 across, where the icon in a list entry is held to
    /// about 92.
    /// </summary>
    private static DraggableInventoryItem BuildDraggable(UiRect _parent)
    {
        var root = _parent.AddRect("DraggedFood").Sized(CELL);
        var icon = root.AddImage("Icon").Within(CELL, CELL);
        return root.Owner.Add(new DraggableInventoryItem { icon = icon });
    }
}
