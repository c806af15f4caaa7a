using Zumbloos.UI.Kit;

namespace Zumbloos.Hub.Toys.Activities.Selection;

/// <summary>
/// Lays out a selection panel along the bottom of the screen: a framed strip between two arrows, a confirm button over its right
/// end and a close button on its corner. The toy adds its own strip and panel components to what it makes.
/// </summary>
public static class ActivitySelectionPanelTemplate
{
    public const string ART = "toys/activities/selection";
    public const float CELL = 200;
    public const float SPACING = 24;

    private const float HEIGHT = 380;
    private const float ARROW_SIZE = 190;

    public static Sprite Piece(string _id) => ContentBundle.BuiltIn.Sprite($"{ART}#{_id}");

    public static GrillSpritesUIData DefaultSprites =>
        new(Piece("border"), Piece("inner"), Piece("confirm"), Piece("close"), Piece("arrow"));

    /// <param name="_visibleItems">How many buttons the window shows at once.</param>
    public static (SelectionPanelParts Panel, SelectionStripParts Strip) Build(SceneObject _parent, int _visibleItems = 5)
    {
        var canvas = UiCanvas.Create("SelectionCanvas", UiKit.HUD_ORDER);
        _parent.AddChild(canvas.Owner);

        float window = _visibleItems * (CELL + SPACING) + SPACING;
        var border = canvas.Rect.AddImage("SelectionPanel", Piece("border")).Sliced().Blocking()
            .Sized(window + 2 * ARROW_SIZE + 120, HEIGHT).Anchored(Anchor.Bottom, 0, HEIGHT / 2 + 40);
        var inner = border.AddImage("Inner", Piece("inner")).Sliced().Sized(window + 40, CELL + 70).At(0, 12);

        var view = inner.AddScrollView("Strip", _vertical: false).Sized(window, CELL + 40);
        var layout = view.Content.Owner.Add(new GridLayout
        {
            CellSize = new Vector2(CELL),
            Spacing = new Vector2(SPACING),
            Rows = 1,
            Padding = new(SPACING, SPACING, 20, 20),
        });
        view.Content.Fitted(_height: false);

        var backward = AddArrow(border, "BackwardArrow", -1);
        var forward = AddArrow(border, "ForwardArrow", 1);
        var confirm = border.AddButton("ConfirmButton", Piece("confirm")).Sized(190).Anchored(Anchor.TopRight, -150, 30);
        var close = border.AddButton("CloseButton", Piece("close")).Sized(150).Anchored(Anchor.TopRight, 10, 30);

        var frame = border.Owner.Add(new GrillHorizontalPanel
        {
            panelBorderGraphic = border,
            panelInnerGraphic = inner,
            confirmGraphic = confirm.Image!,
            arrowGraphics = [backward.Image!, forward.Image!],
        });

        return (new(canvas, frame, confirm, close), new(view.Rect, view, layout, backward, forward));
    }

    private static UiButton AddArrow(UiImage _border, string _name, float _side)
    {
        var arrow = _border.AddButton(_name, Piece("arrow")).Sized(ARROW_SIZE)
            .Anchored(_side < 0 ? Anchor.Left : Anchor.Right, -_side * (ARROW_SIZE / 2 + 40), 12);
        arrow.Transform.LocalScale = new Vector3(_side, 1, 1);
        return arrow;
    }
}
