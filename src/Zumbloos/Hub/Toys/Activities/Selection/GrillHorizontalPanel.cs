namespace Zumbloos.Hub.Toys.Activities.Selection;

/// <summary>The frame of a selection panel, whose pictures a toy may swap for its own.</summary>
public sealed class GrillHorizontalPanel : Component
{
    public required UiImage panelBorderGraphic;
    public required UiImage panelInnerGraphic;
    public required UiImage confirmGraphic;
    public List<UiImage> arrowGraphics = [];

    public void ApplySpritesToGraphics(Sprite _border, Sprite _inner, Sprite _confirm, Sprite _arrow)
    {
        panelBorderGraphic.Sprite = _border;
        panelInnerGraphic.Sprite = _inner;
        confirmGraphic.Sprite = _confirm;
        foreach (var arrow in arrowGraphics) arrow.Sprite = _arrow;
    }
}
