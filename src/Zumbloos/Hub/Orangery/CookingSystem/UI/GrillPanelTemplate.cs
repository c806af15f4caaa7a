using Zumbloos.Hub.Toys.Activities.Selection;
using Zumbloos.UI.Kit;

namespace Zumbloos.Hub.Orangery.CookingSystem.UI;

/// <summary>
/// Builds a grill's recipe panel on the shared selection panel: a tray of crop slots over the strip, and the close button on a
/// canvas of its own in the screen's corner, so that it can stay while the panel is away.
/// </summary>
public static class GrillPanelTemplate
{
    public const string ART = "toys/grill/panel";
    public const int SLOT_COUNT = 3;
    private const float CELL = ActivitySelectionPanelTemplate.CELL;
    private const float SLOT_SIZE = 150;
    private const float SLOT_SPACING = 170;
    private const float TRAY_Y = 548;

    public static Sprite Piece(string _id) => ContentBundle.BuiltIn.Sprite($"{ART}#{_id}");

    /// <summary>The grills' own frame and buttons for the panel.</summary>
    public static GrillSpritesUIData Sprites => new(Piece("border"), Piece("inner"), Piece("confirm"), Piece("close"), Piece("arrow"));

    public static GrillUIManager Build(SceneObject _parent)
    {
        var root = _parent.AddChild("RecipePanel");
        var (parts, strip) = ActivitySelectionPanelTemplate.Build(root);
        parts.Close.Owner.SetActive(false);

        // The chosen meal lifts off its row; the window reaches that far above and below, so that it is not cut off.
        var lift = RecipeButton.SELECTION_Y_OFFSET;
        var window = strip.View.Rect;
        window.Size = window.Size with { Y = window.Size.Y + 2 * lift };
        var row = strip.Layout.Padding;
        strip.Layout.Padding = row with { Top = row.Top + lift, Bottom = row.Bottom + lift };

        var tray = parts.Canvas.Rect.AddImage("IngredientTray", Piece("tray")).Sliced()
            .Sized(SLOT_COUNT * SLOT_SPACING + 70, SLOT_SIZE + 50).Anchored(Anchor.Bottom, 0, TRAY_Y);
        List<IngredientSlot> slots = [];
        for (int i = 0; i < SLOT_COUNT; i++)
        {
            var place = tray.AddImage($"IngredientSlot{i}", Piece("slot")).Sized(SLOT_SIZE).At((i - (SLOT_COUNT - 1) / 2f) * SLOT_SPACING, 0);
            var glow = place.AddImage("Glow").Within(SLOT_SIZE * 1.05f, SLOT_SIZE * 1.05f);
            var icon = place.AddImage("Crop").Within(SLOT_SIZE * 0.78f, SLOT_SIZE * 0.78f);
            glow.PreserveAspect = icon.PreserveAspect = true;
            slots.Add(place.Owner.Add(new IngredientSlot { image = icon, highlightImage = glow }));
        }

        var closeCanvas = UiCanvas.Create("CloseCanvas", UiKit.HUD_ORDER + 1);
        root.AddChild(closeCanvas.Owner);
        var close = closeCanvas.Rect.AddButton("CloseButton", Piece("close")).Sized(170).Anchored(Anchor.TopRight, -130, -130);

        var scroll = strip.View.Owner.Add(new GrillSelectionScroll(strip, new(new Vector2(CELL), BuildButton)));
        var manager = root.Add(new GrillUIManager
        {
            selectionScroll = scroll,
            horizontalPanel = parts.Frame,
            uiCanvases = [parts.Canvas, closeCanvas],
            confirmButton = parts.Confirm,
            closeButton = close,
            closeCanvas = closeCanvas,
            ingredientSlots = slots,
        });
        parts.Canvas.Owner.SetActive(false);
        closeCanvas.Owner.SetActive(false);
        return manager;
    }

    public static RecipeButton BuildButton(UiRect _row)
    {
        var button = _row.AddButton("RecipeButton").Sized(CELL);
        var plate = button.AddImage("Plate", Piece("card")).Sized(CELL);
        var icon = plate.AddImage("Icon").Within(CELL * 0.74f, CELL * 0.74f);
        icon.PreserveAspect = true;
        return button.Owner.Add(new RecipeButton
        {
            rectTransform = button.Rect,
            image = icon,
            plate = plate,
            button = button,
            lockedMaterial = ContentBundle.BuiltIn.Material("toys/activities/locked"),
        });
    }
}
