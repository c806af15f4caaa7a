using Orvanta.PerformanceMonitor.Graph;
using Orvanta.Utils.Debug.Console;

namespace Orvanta.PerformanceMonitor;

/// <summary>A panel that the tester drags by any point and expands to show more; its height follows its rows.</summary>
public class OrvaDragableUI : Component, IDragBegin, IDrag
{
    public const string EXPAND_TEXT = "Expand";
    public const string COLLAPSE_TEXT = "Collapse";

    public required UiRect rectTransform;
    public required UiButton expandCollapseButton;
    public required UiText expandCollapseButtonText;

    private Vector3 position;
    private Vector3 offset;

    public bool Expanded { get; private set; }

    public virtual void OnBeginDrag(Pointer _pointer)
    {
        position = new Vector3(_pointer.Position, 0);
        offset = new Vector3(rectTransform.Transform.Position.XY, 0) - position;
    }

    public virtual void OnDrag(Pointer _pointer)
    {
        position = new Vector3(_pointer.Position, 0);
        var target = position + offset;
        rectTransform.Transform.Position = new Vector3(target.X, target.Y, rectTransform.Transform.Position.Z);
    }

    void IDragBegin.OnDragBegin(Pointer _pointer) => OnBeginDrag(_pointer);

    void IDrag.OnDrag(Pointer _pointer) => OnDrag(_pointer);

    public void ExpandCollapse()
    {
        Expanded = !Expanded;
        expandCollapseButtonText.Text = Expanded ? COLLAPSE_TEXT : EXPAND_TEXT;
        if (Expanded) OnExpand();
        else OnCollapse();
        Resize();
    }

    /// <summary>The panel is as tall as its direct children, and 50 more.</summary>
    public void Resize()
    {
        var height = 50f;
        foreach (var child in Owner.Children)
        {
            if (child.IsActive && child.Get<UiRect>() is { } rect && rect.Owner.Get<LayoutExempt>() is null) height += rect.Size.Y;
        }

        rectTransform.Size = new Vector2(rectTransform.Size.X, height);
    }

    protected virtual void OnExpand()
    {
    }

    protected virtual void OnCollapse()
    {
    }

    protected override void OnCreate()
    {
        expandCollapseButton.Clicked += ExpandCollapse;
        expandCollapseButtonText.Text = EXPAND_TEXT;
    }

    protected override void OnDestroy() => expandCollapseButton.Clicked -= ExpandCollapse;
}

/// <summary>Marks a child that does not count in its panel's height: a button drawn over the panel's corner, say.</summary>
public sealed class LayoutExempt : Component;

/// <summary>The floating frame-rate and memory panel, each figure with a coloured square and, expanded, a live graph.</summary>
public sealed class PerformancePopUp : OrvaDragableUI
{
    public const string FRAME_TEMPLATE = "FPS: ___";
    public const string MEMORY_TEMPLATE = "Memory: _____ MB / _____ MB (__._ %)";

    public required Indicator frameIndicator;
    public required Indicator memoryIndicator;

    private readonly char[] frameData = FRAME_TEMPLATE.ToCharArray();
    private readonly char[] memoryData = MEMORY_TEMPLATE.ToCharArray();
    private int totalMemory;
    private int fps;
    private float percent;
    private bool started;

    public string FrameText => new(frameData);
    public string MemoryText => new(memoryData);

    /// <summary>The digit of the value at the decimal place (1, 10, 100...), or a blank for a 0 that need not show.</summary>
    public static char GetPlace(int _value, int _place, bool _showZero)
    {
        var digit = _value % (10 * _place) / _place;
        return digit == 0 && !_showZero ? ' ' : (char)('0' + digit);
    }

    /// <summary>A number right-aligned in five places: blanks for leading zeros, the ones always shown, only the last five digits.</summary>
    public static void WriteFive(char[] _text, int _start, int _value)
    {
        var value = Math.Abs(_value) % 100000;
        var leading = true;
        for (int place = 10000, i = _start; place >= 1; place /= 10, i++)
        {
            var digit = GetPlace(value, place, true);
            leading &= digit == '0' && place > 1;
            _text[i] = leading ? ' ' : digit;
        }
    }

    public void WriteFrameRate(int _fps)
    {
        fps = _fps;
        var value = Math.Abs(_fps) % 1000;
        frameData[5] = GetPlace(value, 100, false);
        frameData[6] = GetPlace(value, 10, true);
        frameData[7] = GetPlace(value, 1, true);
    }

    public void WriteMemory(int _usedMegabytes, int _totalMegabytes)
    {
        totalMemory = _totalMegabytes;
        WriteFive(memoryData, 8, _usedMegabytes);
        WriteFive(memoryData, 19, _totalMegabytes);
        percent = _totalMegabytes > 0 ? (float)_usedMegabytes / _totalMegabytes : 0;
        var tenths = (int)(percent * 1000) % 1000;
        memoryData[29] = GetPlace(tenths, 100, false);
        memoryData[30] = GetPlace(tenths, 10, true);
        memoryData[32] = GetPlace(tenths, 1, true);
    }

    public void UpdateMaxMemory() => totalMemory = OrvaTools.instance?.GetTotalAvailableMemory() ?? Host.Current.MemoryMegabytes;

    protected override void OnExpand()
    {
        frameIndicator.Expand();
        memoryIndicator.Expand();
    }

    protected override void OnCollapse()
    {
        frameIndicator.Collapse();
        memoryIndicator.Collapse();
    }

    protected override void Update()
    {
        if (!started)
        {
            started = true;
            UpdateMaxMemory();
        }

        WriteFrameRate((int)(1 / Engine.Rendering.FrameMeter.LastFrameSeconds));
        WriteMemory(OrvaTools.instance?.GetCurrentlyUsedMemory() ?? (int)(Environment.WorkingSet >> 20), totalMemory);
        frameIndicator.SetValue(frameData, fps);
        memoryIndicator.SetValue(memoryData, percent * 100);
    }
}

/// <summary>One row of the popup: a text, a coloured square and, when expanded, its graph under them.</summary>
public sealed class Indicator : Component
{
    public required UiText textMeshPro;
    public required UiImage image;
    public required UiRect rectTransform;
    public Graph.Graph? graph;

    private readonly char[] shown = new char[64];
    private int shownLength = -1;
    private bool graphReady;

    public void SetValue(Color _color, string _text)
    {
        textMeshPro.Text = _text;
        image.Color = _color;
    }

    /// <summary>Builds a new text only when a character changed, so a steady figure costs nothing.</summary>
    public void SetValue(char[] _text, float _value)
    {
        if (shownLength != _text.Length || !_text.AsSpan().SequenceEqual(shown.AsSpan(0, Math.Min(shownLength, shown.Length))))
        {
            _text.AsSpan(0, Math.Min(_text.Length, shown.Length)).CopyTo(shown);
            shownLength = _text.Length;
            textMeshPro.Text = new string(_text);
        }

        if (graph is null) return;

        if (!graphReady)
        {
            graph.Init();
            graphReady = true;
        }

        graph.AddValue(_value);
        image.Color = graph.GetColorForIndicator();
    }

    public void Expand() => Show(true);

    public void Collapse() => Show(false);

    private void Show(bool _shown)
    {
        if (graph is null || graph.Owner.IsActive == _shown) return;

        graph.Owner.SetActive(_shown);
        var height = graph.Owner.Rect().Size.Y;
        rectTransform.Size += new Vector2(0, _shown ? height : -height);
    }
}
