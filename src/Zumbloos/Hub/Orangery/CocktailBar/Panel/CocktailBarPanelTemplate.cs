using Zumbloos.Hub.Toys.Activities.Selection;
using Zumbloos.UI.Kit;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// The bar's crop panel along the bottom of the screen, and its close control on a canvas of its own in the top right corner,
/// so that the control can stay while the panel hides.
/// </summary>
public static class CocktailBarPanelTemplate
{
    private const float CELL = ActivitySelectionPanelTemplate.CELL;
    private const float BADGE = 78;

    public static CocktailBarUIManager Build(SceneObject _parent)
    {
        var root = _parent.AddChild("CocktailBarPanel");
        var (parts, strip) = ActivitySelectionPanelTemplate.Build(root, 6);

        // A pick is made by the crop's own button, and leaving is the close control's.
        parts.Confirm.Owner.SetActive(false);
        parts.Close.Owner.SetActive(false);

        var closeCanvas = UiCanvas.Create("CocktailBarClose", UiKit.HUD_ORDER);
        root.AddChild(closeCanvas.Owner);
        var close = closeCanvas.Rect.AddButton("CloseButton", ActivitySelectionPanelTemplate.Piece("close")).Sized(170)
            .Anchored(Anchor.TopRight, -120, -120);

        var scroll = strip.View.Owner.Add(new CocktailIngredientsScroll(strip, new(new Vector2(CELL), BuildButton)));
        var panel = root.Add(new CocktailBarUIManager
        {
            selectionScroll = scroll,
            horizontalPanel = parts.Frame,
            uiCanvases = [parts.Canvas],
            confirmButton = parts.Confirm,
            closeButton = close,
            closeCanvas = closeCanvas,
        });
        panel.ApplySpritesToGraphics(ActivitySelectionPanelTemplate.DefaultSprites);
        return panel;
    }

    public static CocktailIngredientButton BuildButton(UiRect _row)
    {
        var button = _row.AddButton("IngredientButton", ActivitySelectionPanelTemplate.Piece("card")).Sized(CELL);
        var icon = button.AddImage("Icon").Sized(CELL * 0.68f).At(0, 4);
        var overlay = button.AddImage("Overlay", UiKit.Piece("disc", UiColors.Grey)).Sized(CELL * 0.9f);
        overlay.Color = overlay.Color.WithAlpha(0.6f);
        var badge = button.AddImage("CountBadge", UiKit.Piece("badge", UiColors.Pink)).Sized(BADGE).Anchored(Anchor.TopRight, -10, -10);
        var count = badge.AddLabel("Count", "", 46, UiColors.Pink);
        return button.Owner.Add(new CocktailIngredientButton
        {
            rectTransform = button.Rect,
            image = icon,
            button = button,
            overlayGraphic = overlay,
            countIndicator = badge,
            countTxt = count,
            lockedMaterial = ContentBundle.BuiltIn.Material("toys/activities/locked"),
        });
    }
}
