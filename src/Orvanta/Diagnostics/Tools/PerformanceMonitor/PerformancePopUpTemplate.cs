/*
 * Builds the performance popup's element tree and returns the component with its references filled
 * in. Build makes the panel, calls BuildRow for the frame rate and again for memory, adds the
 * expand button and hands the results to PerformancePopUp. BuildRow gives a row its square, its
 * text and a hidden graph. The sizes set here must agree with OrvaDragableUI.Resize and
 * Indicator.Show, which recompute them when the tester expands or collapses the panel.
 */
using Orvanta.PerformanceMonitor.Graph;
using Orvanta.Utils.Debug.Console;

namespace Orvanta.PerformanceMonitor;

/// <summary>The performance popup: two rows of a square and a figure, each with a banded graph that shows when expanded.</summary>
public static class PerformancePopUpTemplate
{
    private const float WIDTH = 380;
    private const float ROW = 30;
    private const float GRAPH_HEIGHT = 100;

    public static readonly Color Bad = new(0.85f, 0.2f, 0.2f, 0.55f);
    public static readonly Color Fair = new(0.9f, 0.8f, 0.15f, 0.55f);
    public static readonly Color Good = new(0.2f, 0.75f, 0.3f, 0.55f);

    public static PerformancePopUp Build(UiRect _parent)
    {
        var panel = _parent.AddImage("PerformancePopUp").Tinted(ConsoleLook.Panel).Blocking().Pivoted(0, 0).Anchored(Anchor.BottomLeft, 380, 64);
        // Equals what Resize computes while both graphs are hidden: two rows of 30 plus its fixed
        // 50 make 110.
        panel.Rect.Size = new Vector2(WIDTH, 2 * ROW + 50);
        panel.Owner.Add(new ColumnLayout { Spacing = 0, Alignment = Anchor.TopLeft, Padding = new Padding(10, 10, 10, 0) });

        var frame = BuildRow(panel.Rect, "FrameIndicator", PerformancePopUp.FRAME_TEMPLATE,
        [
            new() { value = 60, size = 40, color = Good, indicatorColor = ConsoleLook.Green },
            new() { value = 50, size = 30, color = Fair, indicatorColor = ConsoleLook.Yellow },
            new() { value = 30, size = 30, color = Bad, indicatorColor = ConsoleLook.Red },
        ], false, 1);
        // Values are percentages, because Update passes percent * 100. The colours run opposite to
        // the frame rate's, where a high figure is the good one; in both lists the sizes add up to
        // 100.
        var memory = BuildRow(panel.Rect, "MemoryIndicator", PerformancePopUp.MEMORY_TEMPLATE,
        [
            new() { value = 100, size = 20, color = Bad, indicatorColor = ConsoleLook.Red },
            new() { value = 80, size = 30, color = Fair, indicatorColor = ConsoleLook.Yellow },
            new() { value = 50, size = 50, color = Good, indicatorColor = ConsoleLook.Green },
        ], true, 0);

        var button = ConsoleLook.Button(panel, "expandCollapseButton", PerformancePopUp.EXPAND_TEXT, 90, 24)
            .Pivoted(1, 0).Anchored(Anchor.BottomRight, -10, 12);
        // Without this marker Resize would count the button's 24 as well and make the collapsed
        // panel 134 tall instead of 110.
        button.Owner.Add<LayoutExempt>();
        button.Rect.IgnoreLayout = true;
        return panel.Owner.Add(new PerformancePopUp
        {
            rectTransform = panel.Rect,
            expandCollapseButton = button,
            expandCollapseButtonText = ConsoleLook.LabelOf(button)!,
            frameIndicator = frame,
            memoryIndicator = memory,
        });
    }

    private static Indicator BuildRow(UiRect _panel, string _name, string _template, GraphVerticalSection[] _bands, bool _useMax, float _start)
    {
        var row = _panel.AddRect(_name).Sized(WIDTH - 20, ROW);
        var square = row.AddImage("image").Sized(18).Pivoted(0, 1).Anchored(Anchor.TopLeft, 0, -6);
        var text = ConsoleLook.Label(row, "textMeshPro", _template, ConsoleLook.FONT).Pivoted(0, 1).Anchored(Anchor.TopLeft, 28, 0).Sized(WIDTH - 50, ROW);

        // Hangs below the row's own 30. Show adds this full height of 130 on expanding, so a row
        // grows to 160 and the panel to 370.
        var graphRoot = row.AddRect("Graph").Pivoted(0, 1).Anchored(Anchor.TopLeft, 34, -ROW).Sized(WIDTH - 54, GRAPH_HEIGHT + 30);
        var bands = graphRoot.AddElement("Bands", new UiQuads()).Pivoted(0, 1).Anchored(Anchor.TopLeft).Sized(WIDTH - 54, GRAPH_HEIGHT);
        var background = graphRoot.Owner.Add(new BackgroundRenderer { quads = bands, textPrefab = BandLabel });
        for (var k = 0; k < 4; k++)
        {
            var label = ConsoleLook.Label(bands, $"Time{k}", "", 12, TextAlign.Center).Sized(40, 16).Pivoted(0.5f, 1).Anchored(Anchor.BottomLeft, 0, -2);
            background.horizontalSection.Add(label);
        }

        var line = bands.AddRect("Line").Stretched().Owner.Add(new UILineRenderer { dataLength = 120, lineWidth = 3, color = ConsoleLook.Ink, startValue = _start });
        var graph = graphRoot.Owner.Add(new Graph.Graph
        {
            sections = [.. _bands],
            backgroundRenderer = background,
            lineRenderer = line,
            secondsToSave = 60,
            bottomPadding = 30,
            useMaxValueForIndicator = _useMax,
        });
        // Must start hidden to match Expanded being false: Show returns early when the active
        // state already fits, so a visible graph would not add its height on the first expand.
        graphRoot.Owner.SetActive(false);
        return row.Owner.Add(new Indicator { textMeshPro = text, image = square, rectTransform = row, graph = graph });
    }

    private static UiText BandLabel(UiRect _bands) => ConsoleLook.Label(_bands, "Band", "", 12, TextAlign.Right).Sized(30, 16);
}
