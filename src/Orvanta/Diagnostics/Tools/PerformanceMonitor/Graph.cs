/*
 * Turns incoming values into pixel heights over a stack of bands and draws them as a scrolling
 * line. Graph.Init has to come first: it sorts the bands by falling value, gives the same list to
 * the background and the line, and sizes the background before the line measures it. The band
 * loops run from the end of that list, so they meet the lowest band first and depend on the
 * sorting. After that, AddValue stores heights, not raw values, and Draw turns them into quads
 * whenever the screen overlay raises its event.
 */
using System.Diagnostics;
using System.Globalization;

namespace Orvanta.PerformanceMonitor.Graph;

/// <summary>One band of a graph: a range of values, its fill, and the colour an indicator takes for a value inside it.</summary>
public sealed class GraphVerticalSection
{
    public Color color;
    public Color indicatorColor;
    /// <summary>
    /// The band's height in pixels on the background, and also its weight when the line works out
    /// which share of the full height the band takes.
    /// </summary>
    public int size;
    /// <summary>
    /// The upper limit of the band; its lower limit is the value of the band beneath, or 0 for the
    /// lowest.
    /// </summary>
    public int value;
    public UiText? textElement;
}

/// <summary>A live graph: coloured bands with their labels and a line of the recent values scrolling to the left.</summary>
public sealed class Graph : Component
{
    public List<GraphVerticalSection> sections = [];
    public BackgroundRenderer? backgroundRenderer;
    public UILineRenderer? lineRenderer;
    public int secondsToSave = 60;
    public float bottomPadding = 30;
    public bool useMaxValueForIndicator;

    public void Init()
    {
        // Sorting makes a new list, so a band added to the old one later is not seen by the
        // renderers until Init runs again.
        var sorted = sections.OrderByDescending(static _section => _section.value).ToList();
        sections = sorted;
        if (backgroundRenderer is not null)
        {
            backgroundRenderer.SetSections(sorted);
            backgroundRenderer.UpdateSize();
            backgroundRenderer.UpdateVerticalLegend();
            // Must come before the horizontal legend, whose labels are worked out from this number
            // of seconds.
            backgroundRenderer.SetSecondsToSave(secondsToSave);
            backgroundRenderer.UpdateHorizontalLegend();
            var own = Owner.Rect();
            own.Size = new Vector2(own.Size.X, backgroundRenderer.Rect.Size.Y + bottomPadding);
        }

        if (lineRenderer is null) return;

        // Comes after the background's UpdateSize, because the line takes its full height from
        // that panel's rectangle.
        lineRenderer.Init(secondsToSave, backgroundRenderer?.Rect);
        lineRenderer.SetSections(sorted);
    }

    public void AddValue(float _value) => lineRenderer?.AddValue(_value);

    /// <summary>
    /// The choice depends on which end of the scale is bad: the maximum suits readings such as
    /// frame time, the minimum readings such as frame rate. White stands in while there is no line.
    /// </summary>
    public Color GetColorForIndicator() =>
        lineRenderer is null ? Color.White : useMaxValueForIndicator ? lineRenderer.MaxValueColor : lineRenderer.MinValueColor;
}

/// <summary>Draws the bands bottom-up, the lowest value at the bottom, and places the band and time labels.</summary>
public sealed class BackgroundRenderer : Component
{
    public required UiQuads quads;
    public List<UiText> horizontalSection = [];
    public Func<UiRect, UiText>? textPrefab;

    private List<GraphVerticalSection> sections = [];
    private int secondsToSave = 60;

    public UiRect Rect => quads.Rect;

    public void SetSections(List<GraphVerticalSection> _sections) => sections = _sections;

    public void SetSecondsToSave(int _seconds) => secondsToSave = _seconds;

    /// <summary>
    /// Stacks the bands from the bottom: with a lowest band of 50 and one of 100 above it, the
    /// rectangles start at 0 and 50 and the panel becomes 150 high. The old quads are cleared
    /// first, so that a second call does not draw over them.
    /// </summary>
    public void UpdateSize()
    {
        Rect.Size = new Vector2(Rect.Size.X, sections.Sum(static _section => _section.size));
        quads.Clear();
        var height = 0f;
        for (var i = sections.Count - 1; i >= 0; i--)
        {
            quads.AddRect(0, height, Rect.Size.X, sections[i].size, sections[i].color);
            height += sections[i].size;
        }
    }

    public void UpdateVerticalLegend()
    {
        var height = 0f;
        for (var i = sections.Count - 1; i >= 0; i--)
        {
            var section = sections[i];
            height += section.size;
            // A label is made once and kept in its band, so later calls only move it and rewrite
            // its text. Without a label or a way to make one, the band is skipped, but its size
            // has already been counted.
            if (section.textElement is null && textPrefab is not null) section.textElement = textPrefab(Rect);
            if (section.textElement is not { } label) continue;

            label.Rect.AnchorMin = label.Rect.AnchorMax = Vector2.Zero;
            label.Rect.Pivot = new Vector2(1, 0);
            // The height already includes this band, so the label sits at its top edge, where its
            // value applies. Taking off half the label's height centres it there: an edge at 50
            // and a label 20 high give 40.
            label.Rect.AnchoredPosition = new Vector2(-4, height - label.Rect.Size.Y / 2);
            label.Text = section.value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void UpdateHorizontalLegend()
    {
        // Labels that are gone are left out before the spacing is worked out, so the remaining
        // ones still spread over the whole width.
        var labels = horizontalSection.FindAll(static _label => _label is { IsAlive: true });
        var width = Rect.Size.X;
        for (var k = 0; k < labels.Count; k++)
        {
            var step = labels.Count > 1 ? width / (labels.Count - 1) : 0;
            // The oldest time is at the left: four labels over 60 seconds read 60, 40, 20 and 0. A
            // single label gets the full time and position 0, which avoids a division by zero.
            var seconds = labels.Count > 1 ? secondsToSave - k * secondsToSave / (float)(labels.Count - 1) : secondsToSave;
            labels[k].Rect.AnchoredPosition = new Vector2(k * step, labels[k].Rect.AnchoredPosition.Y);
            labels[k].Text = TimeLabel(seconds);
        }
    }

    /// <summary>
    /// The cast drops the fraction, so 22.5 seconds shows as -22s.
    /// </summary>
    public static string TimeLabel(float _seconds) => $"-{(int)_seconds}s";

    public void CreateLegend(Func<UiRect, UiText>? _template)
    {
        // No template keeps the one already set. Band labels that exist are not rebuilt from a new
        // template; only missing ones are made with it.
        if (_template is not null) textPrefab = _template;
        UpdateVerticalLegend();
        UpdateHorizontalLegend();
    }
}

/// <summary>Keeps the recent values as heights and draws them as a line over everything, in screen pixels.</summary>
public sealed class UILineRenderer : Component
{
    private static readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>
    /// The arrays are sized from this in Init while the loops read it afresh, so a change needs a
    /// new Init.
    /// </summary>
    public int dataLength = 120;
    public float lineWidth = 3;
    public Color color = Color.White;
    /// <summary>
    /// A share of the full height, not a value: 0 starts the line at the bottom, 1 at the top.
    /// </summary>
    public float startValue;

    /// <summary>
    /// Pixels above the bottom edge, the oldest at index 0 and the newest at the end.
    /// </summary>
    private float[] heights = [];
    private Vector2[] corners = [];
    private Color[] colors = [];
    private UiRect? parentRectTransform;
    private List<GraphVerticalSection> sections = [];
    private Vector2 minCorner;
    private Vector2 maxCorner;
    private int maxVerticalValue = 1;
    private float spaceBetweenPoints;
    private float minTimeForElement;
    private double lastUpdated;
    private int totalSectionsSize;
    /// <summary>
    /// Held in pixels like the heights, so MinValue and MaxValue are not in the units passed to
    /// AddValue.
    /// </summary>
    private float minValue;
    private float maxValue;

    public float MinValue => minValue;
    public float MaxValue => maxValue;
    public Color MinValueColor { get; private set; } = Color.White;
    public Color MaxValueColor { get; private set; } = Color.White;
    public IReadOnlyList<float> Heights => heights;

    /// <summary>Real seconds since the start; a test may set its own clock.</summary>
    public Func<double> CurrentTime { get; set; } = static () => clock.Elapsed.TotalSeconds;

    /// <summary>The graph area's height in pixels.</summary>
    public float FullHeight { get; private set; }

    public void Init(int _secondsToSave, UiRect? _parent) => Init(_secondsToSave, _parent, null);

    /// <summary>A given size stands for the band panel's, as a test measures it.</summary>
    public void Init(int _secondsToSave, UiRect? _parent, Vector2? _size)
    {
        heights = new float[dataLength];
        parentRectTransform = _parent ?? Owner.Parent?.Get<UiRect>();
        // The full height must be known before the two steps that use it, the starting minimum and
        // the filling of the heights.
        TakeCorners(_size);
        minValue = FullHeight;
        spaceBetweenPoints = (maxCorner.X - minCorner.X) / (dataLength - 1);
        // The time one point stands for: 60 seconds over 120 points gives half a second.
        minTimeForElement = (float)_secondsToSave / dataLength;
        Array.Fill(heights, FullHeight * startValue);
        // One segment joins two neighbouring points and takes four corners: 120 points make 119
        // segments and 476 corners.
        corners = new Vector2[(dataLength - 1) * 4];
        colors = new Color[dataLength - 1];
    }

    public void SetSections(List<GraphVerticalSection> _sections)
    {
        sections = _sections;
        totalSectionsSize = _sections.Sum(static _section => _section.size);
        // At least 1, so that dividing by it works with no bands or only zero values.
        maxVerticalValue = Math.Max(1, _sections.Count == 0 ? 1 : _sections.Max(static _section => _section.value));
    }

    /// <summary>
    /// Each band has its own scale. With bands up to 30 (size 50) and up to 60 (size 100) and a
    /// full height of 150, the value 45 passes the first band for 50 pixels and goes halfway
    /// through the second for another 50, giving 100. Values at or below 0 and at or above the top
    /// limit are held to the edges.
    /// </summary>
    public float RecalculateValue(float _value)
    {
        var full = FullHeight;
        if (_value >= maxVerticalValue) return full;
        if (_value <= 0) return 0;
        if (sections.Count < 2) return _value / maxVerticalValue * full;

        var below = 0f;
        var previousValue = 0f;
        for (var i = sections.Count - 1; i >= 0; i--)
        {
            var section = sections[i];
            if (section.value >= _value)
            {
                var share = (float)section.size / totalSectionsSize;
                // The divisor cannot be zero: the value lies above previousValue and at or below
                // this band's limit.
                return full * (below / totalSectionsSize) + full * share * (_value - previousValue) / (section.value - previousValue);
            }

            below += section.size;
            previousValue = section.value;
        }

        return full;
    }

    /// <summary>
    /// Adds up the bands' shares from the bottom and takes the first band that reaches the height.
    /// With sizes 50 and 100, a height of 100 out of 150 is past the first third and gets the upper
    /// band's colour. Without bands the answer is white.
    /// </summary>
    public Color GetColorForGraphValue(float _height)
    {
        var share = FullHeight > 0 ? _height / FullHeight : 0;
        var sum = 0f;
        for (var i = sections.Count - 1; i >= 0; i--)
        {
            sum += (float)sections[i].size / totalSectionsSize;
            if (sum > 0 && sum >= share) return sections[i].indicatorColor;
        }

        return Color.White;
    }

    public void AddValue(float _value)
    {
        if (heights.Length == 0) return;

        var height = RecalculateValue(_value);
        var now = CurrentTime();
        // Counts the whole points that have passed: 1.7 seconds at half a second each gives 3. A
        // value that comes before a full point has passed is dropped. The upper limit leaves at
        // least one old height to move.
        var periods = (int)Math.Clamp(Math.Floor((now - lastUpdated) / minTimeForElement), 0, dataLength - 1);
        if (periods == 0) return;

        // Moves the line left and fills the room at the end with the new height, so a long gap
        // between calls shows as a flat stretch of the right length.
        Array.Copy(heights, periods, heights, 0, dataLength - periods);
        Array.Fill(heights, height, dataLength - periods, periods);
        if (height < minValue)
        {
            minValue = height;
            MinValueColor = GetColorForGraphValue(height);
        }

        // Skipped while the leftmost height is clearly below the minimum, as the zeros of a fresh
        // graph are: with a first height of 50, the minimum stays 50 instead of falling to 0.
        if (minValue - heights[0] < 0.001f) RecalculateMinValue();
        if (height > maxValue)
        {
            maxValue = height;
            MaxValueColor = GetColorForGraphValue(height);
        }

        if (maxValue - heights[0] < 0.001f) RecalculateMaxValue();
        lastUpdated = now;
    }

    /// <summary>The lowest point, starting from the full height so that a steady top reading keeps the top band's colour.</summary>
    public void RecalculateMinValue()
    {
        minValue = FullHeight;
        foreach (var height in heights) minValue = Math.Min(minValue, height);
        MinValueColor = GetColorForGraphValue(minValue);
    }

    /// <summary>
    /// Starts from 0 because RecalculateValue gives no height below it.
    /// </summary>
    public void RecalculateMaxValue()
    {
        maxValue = 0;
        foreach (var height in heights) maxValue = Math.Max(maxValue, height);
        MaxValueColor = GetColorForGraphValue(maxValue);
    }

    protected override void OnEnable()
    {
        ScreenOverlay.Drawn += Draw;
    }

    protected override void OnDisable()
    {
        // The overlay's event would otherwise go on holding this component and calling Draw after
        // it is switched off.
        ScreenOverlay.Drawn -= Draw;
    }

    protected override void Update()
    {
        // Measured again each frame so that the line follows a panel that moves or changes size.
        // This also replaces a size that was handed to Init.
        if (heights.Length > 0) TakeCorners(null);
    }

    private void TakeCorners(Vector2? _size)
    {
        // The size comes from the band panel, or from the component's own rectangle without one,
        // but the lower-left corner is the component's own in both cases.
        var area = parentRectTransform?.WorldRect ?? Owner.Rect().WorldRect;
        minCorner = Owner.Rect().WorldRect.Min;
        maxCorner = minCorner + (_size ?? area.Size);
        FullHeight = maxCorner.Y - minCorner.Y;
        if (heights.Length > 1) spaceBetweenPoints = (maxCorner.X - minCorner.X) / (dataLength - 1);
    }

    private void Draw(Painter _painter)
    {
        if (heights.Length < 2 || !IsActiveAndEnabled) return;

        var d = new Vector2(lineWidth / 2);
        for (var i = 0; i < dataLength - 1; i++)
        {
            var p = minCorner + new Vector2(i * spaceBetweenPoints, heights[i]);
            var q = minCorner + new Vector2((i + 1) * spaceBetweenPoints, heights[i + 1]);
            (corners[i * 4], corners[i * 4 + 1], corners[i * 4 + 2], corners[i * 4 + 3]) = (p + d, p - d, q - d, q + d);
            colors[i] = color;
        }

        // The corners are already in screen pixels, so no further transform is applied.
        _painter.FillQuads(corners, colors, Matrix3x2.Identity);
    }
}
