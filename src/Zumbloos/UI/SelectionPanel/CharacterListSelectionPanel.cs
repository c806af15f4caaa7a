using Zumbloos.Core.Registry;

namespace Zumbloos.UI.SelectionPanel;

/// <summary>A picker with one row of large cells, which grow on a wide screen.</summary>
public sealed class CharacterListSelectionPanel : CharacterSelectionPanelBase
{
    public required RowLayout layoutGroup;

    /// <summary>How many cells fit without scrolling.</summary>
    public int elementsCount = 3;
    public bool toggleAspectScaleUp = true;
    public float aspectRatioThreshold = 1.6f;
    public float aspectRatioThresholdScale = 1.25f;
    public float aspectRatioThresholdSpacing = 190;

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

    protected override void FinalizePanelFill()
    {
        ScaleOnResolutionChange();
        ToggleScroll(elementsCount < ElementsCount);
    }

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
        layoutGroup.Spacing = isWide && aspectRatioThresholdSpacing > 0 ? aspectRatioThresholdSpacing : initialSpacing.Value;
        foreach (var cell in SelectionElements)
        {
            if (isWide && aspectRatioThresholdScale > 0) cell.ScaleUp(aspectRatioThresholdScale);
            else cell.ResetScale();
        }

        // A row that fits is centred by spanning the viewport.
        scrollRect.Content.Width = MathF.Max(layoutGroup.PreferredSize.X, scrollRect.Viewport.Width);
    }
}
