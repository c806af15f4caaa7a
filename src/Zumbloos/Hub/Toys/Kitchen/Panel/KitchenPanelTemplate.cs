using Zumbloos.UI.Kit;

namespace Zumbloos.Hub.Toys.Kitchen.Panel;

/// <summary>
/// Builds the kitchen's food panel over the room: the Done button in the top left corner, clear of the coin bar, and at the
/// bottom a tray of eight dishes between two arrows. The second tray waits off the right edge of the screen. The extra dishes'
/// places follow the oven and the left cabinet.
/// </summary>
public static class KitchenPanelTemplate
{
    public const string ART = "toys/kitchen/food/panel";
    public const float DISH_SIZE = 170;
    public const float DISH_SPACING = 14;
    public const float DISH_INSET = 12;

    /// <summary>Further than the widest screen, so that a tray out there is out of sight.</summary>
    public const float OFF_SCREEN = 4000;

    private const float TRAY_WIDTH = KitchenToyUiManager.ITEMS_PER_PAGE * (DISH_SIZE + DISH_SPACING) + 110;
    private const float TRAY_HEIGHT = 250;
    private const float ARROW_SIZE = 190;

    /// <summary>The extra dishes are measured in a smaller unit than the tray's; this makes them as large as the dishes on it.</summary>
    private const float EXTRA_DISH_SCALE = 1.5f;

    public static Sprite Piece(string _id) => ContentBundle.BuiltIn.Sprite($"{ART}#{_id}");

    public static KitchenToyUIPanelData PanelData => new(Piece("done"), Piece("arrow"), BuildDish);

    public static KitchenToyUiManager Build(ToyKitchen _toy)
    {
        var canvas = UiCanvas.Create("KitchenPanel", UiKit.HUD_ORDER);
        var activity = canvas.AddRect("ActivityUI").Stretched();
        var overlay = canvas.AddRect("OverlayUI").Stretched();

        var done = activity.AddButton("DoneButton", Piece("done")).Sized(200).InCorner(Anchor.TopLeft);
        var pages = activity.AddRect("Pages").Sized(TRAY_WIDTH, TRAY_HEIGHT).Anchored(Anchor.Bottom, 0, TRAY_HEIGHT / 2 + 30);
        var main = AddPage(pages, "MainPage", 0);
        var additional = AddPage(pages, "AdditionalPage", OFF_SCREEN);
        var (previous, previousImage) = AddArrow(activity, "PreviousFoodButton", -1);
        var (next, nextImage) = AddArrow(activity, "NextFoodButton", 1);

        return canvas.Owner.Add(new KitchenToyUiManager
        {
            toy = _toy,
            activityUI = activity.Owner,
            overlayUI = overlay.Owner,
            btnDone = done,
            mainPage = main,
            aditionalPage = additional,
            btnPrevFood = previous,
            btnNextFood = next,
            prevButtonRaycasImage = previousImage,
            nextButtonRaycastImage = nextImage,
            leftPagePos = new Vector2(-OFF_SCREEN, 0),
            rightPagePos = new Vector2(OFF_SCREEN, 0),
            canvas = canvas,
            specialItemOvenParent = AddExtraDishPlace(overlay, canvas, "OvenDishes"),
            specialItemCabinetParent = AddExtraDishPlace(overlay, canvas, "CabinetDishes"),
        });
    }

    /// <summary>A dish button: a little plate, and over it the picture that is dragged off.</summary>
    public static KitchenFoodItem BuildDish(UiRect _parent)
    {
        var plate = _parent.AddImage("Dish", Piece("slot")).Sized(DISH_SIZE);
        var click = plate.AddImage("ClickImage").Stretched(DISH_INSET).Tinted(Color.Clear).Blocking();
        return plate.Owner.Add(new KitchenFoodItem { clickImage = click });
    }

    private static KitchenFoodPage AddPage(UiRect _pages, string _name, float _x)
    {
        var tray = _pages.AddImage(_name, Piece("strip")).Sliced().Stretched();
        tray.At(_x, 0);
        return tray.Owner.Add(new KitchenFoodPage { rectTransform = tray.Rect, slotPitch = DISH_SIZE + DISH_SPACING });
    }

    /// <summary>The arrow's face is turned for the previous one, so that the button itself can grow and shrink.</summary>
    private static (UiButton Button, UiImage Face) AddArrow(UiRect _activity, string _name, float _side)
    {
        var button = _activity.AddButton(_name).Sized(ARROW_SIZE)
            .Anchored(Anchor.Bottom, _side * (TRAY_WIDTH / 2 + ARROW_SIZE / 2 + 10), TRAY_HEIGHT / 2 + 30);
        var face = button.AddImage("Face", Piece("arrow")).Stretched().Blocking();
        face.Transform.LocalScale = new Vector3(_side, 1, 1);
        return (button, face);
    }

    private static UiRect AddExtraDishPlace(UiRect _overlay, UiCanvas _canvas, string _name)
    {
        var place = _overlay.AddRect(_name).Sized(0, 0).Scaled(EXTRA_DISH_SCALE);
        place.Owner.Add(new KitchenWorldAnchor { canvas = _canvas });
        return place;
    }
}
