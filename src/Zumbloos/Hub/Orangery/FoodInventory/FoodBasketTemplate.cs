/*
 * Builds the basket popup once, with all its rows in place, so that opening it creates nothing.
 * BuildPopup lays out the frame, picture and scroll list, and BuildRow makes each row with a meal
 * picture and a count badge. FoodBasketPopup.SetData later fills the rows it needs and switches
 * the rest off.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.Areas.Orangery;

/// <summary>Builds the popup that lists what is in the grill's food basket.</summary>
public static class FoodBasketTemplate
{
    public const string BASKET_ART = "toys/grill/basket";

    /// <summary>Rows enough for every meal there is, each once.</summary>
    public const int POPUP_ROWS = 30;

    private const float ROW = 230;
    private const float SPACING = 24;

    public static FoodBasketPopup BuildPopup(UiRect _parent)
    {
        var frame = _parent.AddPopupFrame("FoodBasketPopup", 1000, 1240, UiColors.Orange);
        frame.Root.AddRibbon(900, UiColors.Orange);
        frame.Root.AddImage("Basket", ContentBundle.BuiltIn.Sprite(BASKET_ART)).Within(260, 260).Anchored(Anchor.Top, 0, 60);

        var well = frame.Panel.AddWell("List", UiColors.Orange).Stretched(90, 90, 230, 110);
        var view = well.AddScrollView("Scroll").Stretched(16);
        view.Content.Owner.Add(new ColumnLayout { Spacing = SPACING, Padding = new(SPACING, SPACING, SPACING, SPACING) });
        // Fits the height only. Three rows need 3 * 230 + 4 * 24 = 786.
        view.Content.Fitted(_width: false);
        var rows = Enumerable.Range(0, POPUP_ROWS).Select(_index => BuildRow(view.Content, _index)).ToList();
        return frame.Add(new FoodBasketPopup { foodBasketItems = rows, content = view.Content });
    }

    private static FoodBasketItem BuildRow(UiRect _list, int _index)
    {
        var row = _list.AddPlate($"Meal{_index}", UiColors.Cream).Sized(680, ROW);
        // Held to 200, which leaves 15 above and below in a row of 230.
        var image = row.AddImage("Meal").Within(ROW - 30, ROW - 30).Anchored(Anchor.Left, ROW / 2 + 20, 0);
        var badge = row.AddImage("Count", UiKit.Piece("badge", UiColors.Orange)).Sized(130).Anchored(Anchor.Right, -110, 0);
        var count = badge.AddLabel("Amount", "1", 70, UiColors.Orange).Stretched();
        return row.Owner.Add(new FoodBasketItem { image = image, countObject = badge.Owner, countText = count });
    }
}
