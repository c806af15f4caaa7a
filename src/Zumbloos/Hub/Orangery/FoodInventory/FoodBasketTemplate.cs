using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Areas.Orangery;

/// <summary>Builds the grill's lidded basket and the popup that lists what is in it.</summary>
public static class FoodBasketTemplate
{
    public const string ART = "orangery/pantry/pantry";

    /// <summary>Rows enough for every meal there is, each once.</summary>
    public const int POPUP_ROWS = 30;

    private const int SPOTS = 4;
    private const float ROW = 230;
    private const float SPACING = 24;

    /// <summary>The basket stands on its origin; it is hidden and empty until the grill shows it.</summary>
    public static FoodBasket Build(ContentBundle _content)
    {
        var root = new SceneObject("FoodBasket");
        var body = root.AddSprite("Body", _content.Sprite($"{ART}#basket-body"));
        var lid = root.AddChild("Lid", -1.1f, 1.34f, -0.02f);
        lid.AddSprite("Picture", _content.Sprite($"{ART}#basket-lid"));
        var spots = Enumerable.Range(0, SPOTS)
            .Select(_index => root.AddChild($"FoodSpot{_index}", -0.66f + 0.44f * _index, 0.9f + 0.08f * (_index % 2), 0.01f).Transform).ToList();
        var touch = root.AddChild("TouchArea").AddTouchBox(2.4f, 2.2f, 0, 1.1f);
        var sparkle = Effects.Group("Sparkle", Effects.Sparkle(14));
        root.AddChild(sparkle.Owner);
        sparkle.Owner.Transform.LocalPosition = new Vector3(0, 1, -0.3f);
        sparkle.Owner.SetActive(false);
        _ = body;

        var basket = root.Add(new FoodBasket { lid = lid.Transform, foodSpots = spots, touchCollider = touch, particlesController = sparkle });
        touch.Owner.Add(new Collideable { touchable = basket });
        basket.collideable = touch.Owner.Get<Collideable>();
        return basket;
    }

    public static FoodBasketPopup BuildPopup(UiRect _parent)
    {
        var frame = _parent.AddPopupFrame("FoodBasketPopup", 1000, 1240, UiColors.Orange);
        frame.Root.AddRibbon(900, UiColors.Orange);
        frame.Root.AddImage("Basket", ContentBundle.BuiltIn.Sprite($"{ART}#basket-body")).Within(260, 260).Anchored(Anchor.Top, 0, 60);

        var well = frame.Panel.AddWell("List", UiColors.Orange).Stretched(90, 90, 230, 110);
        var view = well.AddScrollView("Scroll").Stretched(16);
        view.Content.Owner.Add(new ColumnLayout { Spacing = SPACING, Padding = new(SPACING, SPACING, SPACING, SPACING) });
        view.Content.Fitted(_width: false);
        var rows = Enumerable.Range(0, POPUP_ROWS).Select(_index => BuildRow(view.Content, _index)).ToList();
        return frame.Add(new FoodBasketPopup { foodBasketItems = rows, content = view.Content });
    }

    private static FoodBasketItem BuildRow(UiRect _list, int _index)
    {
        var row = _list.AddPlate($"Meal{_index}", UiColors.Cream).Sized(680, ROW);
        var image = row.AddImage("Meal").Within(ROW - 30, ROW - 30).Anchored(Anchor.Left, ROW / 2 + 20, 0);
        var badge = row.AddImage("Count", UiKit.Piece("badge", UiColors.Orange)).Sized(130).Anchored(Anchor.Right, -110, 0);
        var count = badge.AddLabel("Amount", "1", 70, UiColors.Orange).Stretched();
        return row.Owner.Add(new FoodBasketItem { image = image, countObject = badge.Owner, countText = count });
    }
}
