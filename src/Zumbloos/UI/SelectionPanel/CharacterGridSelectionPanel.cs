namespace Zumbloos.UI.SelectionPanel;

/// <summary>A grid picker that scrolls only when it has more cells than fit.</summary>
public class CharacterGridSelectionPanel<TElement, TData> : CharacterSelectionPanelBase<TElement, TData>
    where TElement : CharacterSelectionElement
    where TData : CharacterSelectionData
{
    public (int Columns, int Rows) gridSize = (4, 3);

    protected override void FinalizePanelFill() => ToggleScroll(gridSize.Columns * gridSize.Rows < ElementsCount);
}
