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

    /// <summary>In layout units, the least gap between two cards as drawn when the row is drawn in to show whole.</summary>
    public const float LEAST_GAP = 40;

    /// <summary>In layout units, how far a card's outline and shadow reach past its rectangle.</summary>
    public const float CARD_BLEED = 6;

    /// <summary>Below this share of a card at the viewport's edge it is a sliver, above the next it is a card cut at its rim.</summary>
    private const float SLIVER = 0.25f;

    private const float NEARLY_WHOLE = 0.75f;

    private float? initialSpacing;

    /// <summary>A row of equal cards as its layout places them: the viewport's width, the padding at its start, each cell's width, how far a card drawn larger reaches past its cell on either side, and how many there are.</summary>
    public readonly record struct Row(float Viewport, float Padding, float Cell, float Overhang, int Count);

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
        float spacing = isWide && aspectRatioThresholdSpacing > 0 ? aspectRatioThresholdSpacing : initialSpacing.Value;
        float scale = isWide && aspectRatioThresholdScale > 0 ? aspectRatioThresholdScale : 1;
        foreach (var cell in SelectionElements)
        {
            if (scale != 1) cell.ScaleUp(scale);
            else cell.ResetScale();
        }

        var shown = SelectionElements.Where(static _cell => _cell.Owner.IsActive).ToList();
        float cellWidth = shown.Count > 0 ? shown[0].Owner.Rect().Width : 0;
        layoutGroup.Spacing = SpacingAtTheEdge(
            spacing, new Row(scrollRect.Viewport.Width, layoutGroup.Padding.Left, cellWidth, (scale - 1) * cellWidth / 2, shown.Count));

        // A row that fits is centred by spanning the viewport.
        scrollRect.Content.Width = MathF.Max(layoutGroup.PreferredSize.X, scrollRect.Viewport.Width);
    }

    /// <summary>
    /// The spacing at which the row, at its start, shows no card at the viewport's edge as a sliver or cut at its rim. A card that
    /// shows about half of itself, which tells that the row goes on, keeps the spacing asked for. Otherwise the row is drawn in so
    /// that the cut card stands whole, where that leaves the least gap between cards, or spread so that it waits wholly past the
    /// edge, whichever changes the spacing less.
    /// </summary>
    public static float SpacingAtTheEdge(float _spacing, Row _row)
    {
        int cut = Enumerable.Range(0, _row.Count).FirstOrDefault(_card => Shown(_spacing, _row, _card) < 1, -1);
        if (cut <= 0 || ReadsWell(_spacing, _row)) return _spacing;

        // Drawn in, the row keeps as much room past its last whole card as before its first.
        var (viewport, padding, cell, overhang, _) = _row;
        float drawnIn = (viewport - 2 * padding - (cut + 1) * cell) / cut;
        float spread = (viewport - padding + overhang + CARD_BLEED) / cut - cell;
        bool canDrawIn = drawnIn - 2 * overhang >= LEAST_GAP && ReadsWell(drawnIn, _row);
        return canDrawIn && _spacing - drawnIn < spread - _spacing ? drawnIn : spread;
    }

    /// <summary>Whether no card of the row at its start shows as a sliver, or nearly whole and cut at its rim.</summary>
    private static bool ReadsWell(float _spacing, Row _row) =>
        Enumerable.Range(0, _row.Count).All(_card => Shown(_spacing, _row, _card) is 0 or 1 or > SLIVER and < NEARLY_WHOLE);

    /// <summary>The share of a card as drawn, with its outline, that the viewport shows with the row at its start.</summary>
    private static float Shown(float _spacing, Row _row, int _card)
    {
        var (viewport, padding, cell, overhang, _) = _row;
        float left = padding + _card * (cell + _spacing) - overhang - CARD_BLEED;
        float width = cell + 2 * (overhang + CARD_BLEED);
        return Math.Clamp((viewport - left) / width, 0, 1);
    }
}
