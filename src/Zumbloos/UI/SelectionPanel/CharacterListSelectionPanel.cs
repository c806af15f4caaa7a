using Zumbloos.Core.Registry;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.SelectionPanel;

/// <summary>A picker with one row of large cells, which grow on a wide screen.</summary>
public sealed class CharacterListSelectionPanel : CharacterSelectionPanelBase
{
    public required RowLayout layoutGroup;
    public bool toggleAspectScaleUp = true;
    public float aspectRatioThreshold = 1.6f;
    public float aspectRatioThresholdScale = 1.25f;
    public float aspectRatioThresholdSpacing = 190;

    /// <summary>In layout units, how far past the viewport a row may reach and still count as fitting: its spacing is worked out to fit exactly.</summary>
    private const float FITS = 1;

    private float? initialSpacing;


    public static float GetCurrentAspect() => Screen.SafeArea.Width / Screen.SafeArea.Height;

    public override void Initialize() => DisableAllCells();

    public override void FillPanel(IReadOnlyList<CharacterSelectionData> _charactersData)
    {
        DisableAllCells();
        for (int i = 0; i < _charactersData.Count; i++)
        {
            CellAt(i).Owner.SetActive(true);
            InitializeCell(CellAt(i), _charactersData[i]);
        }

        FinalizePanelFill();
    }

    protected override void FinalizePanelFill() => ScaleOnResolutionChange();

    protected override void OnEnable()
    {
        ResolutionChangeListener.Instance.ResolutionChanged += ScaleOnResolutionChange;
        FinalizePanelFill();
    }

    protected override void OnDisable() => ResolutionChangeListener.Instance.ResolutionChanged -= ScaleOnResolutionChange;

    private void ScaleOnResolutionChange()
    {
        initialSpacing ??= layoutGroup.Spacing;
        bool isWide = toggleAspectScaleUp && GetCurrentAspect() > aspectRatioThreshold;
        float spacing = isWide && aspectRatioThresholdSpacing > 0 ? aspectRatioThresholdSpacing : initialSpacing.Value;
        float scale = isWide && aspectRatioThresholdScale > 0 ? aspectRatioThresholdScale : 1;
        foreach (var cell in SelectionElements)
        {
            if (scale != 1) cell.ScaleUp(scale);
            else cell.ResetScale();
        }

        var shown = SelectionElements.Where(static _cell => _cell.Owner.IsActive).ToList();
        float cellWidth = shown.Count > 0 ? shown[0].Owner.Rect().Width : 0;
        var row = new CardRow(scrollRect.Viewport.Width, layoutGroup.Padding.Left, cellWidth, (scale - 1) * cellWidth / 2, shown.Count);
        layoutGroup.Spacing = row.SpacingAtTheEdge(spacing);

        // A row that fits is centred by spanning the viewport, and neither scrolls nor shows arrows that say there is more.
        scrollRect.Content.Width = MathF.Max(layoutGroup.PreferredSize.X, scrollRect.Viewport.Width);
        ToggleScroll(layoutGroup.PreferredSize.X > scrollRect.Viewport.Width + FITS);
    }
}
