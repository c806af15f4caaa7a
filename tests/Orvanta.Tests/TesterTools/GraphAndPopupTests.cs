/*
 * Checks how the line graph turns readings into heights and a colour, and how the performance
 * popup writes its figures in fixed-width text. The graph tests get their line from Line, together
 * with a clock that the test moves by hand, so no real time has to pass. The popup tests take a
 * bare popup from NewPopup, call one write method and compare the whole text, spaces included.
 */
using Orvanta.PerformanceMonitor;
using Orvanta.PerformanceMonitor.Graph;

namespace Orvanta.Tests.TesterTools;

public sealed class GraphAndPopupTests
{
    /// <summary>
    /// The bands stack from the bottom: values 0 to 15 fill heights 0 to 30, 15 to 30 fill 30 to
    /// 60, and 30 to 60 fill 60 to 100. So 20 gives 30 + 30 * 5 / 15 = 40, and values outside 0 to
    /// 60 are clamped.
    /// </summary>
    [Theory]
    [InlineData(20, 40)]
    [InlineData(15, 30)]
    [InlineData(45, 60 + 40 * 15 / 30f)]
    [InlineData(60, 100)]
    [InlineData(75, 100)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    public void A_value_lies_in_its_band_in_proportion(float _value, float _height)
    {
        var line = Line(out _);
        Assert.Equal(_height, line.RecalculateValue(_value), 3);
    }

    [Fact]
    public void Values_come_in_at_most_one_a_period_and_a_long_pause_fills_the_line()
    {
        var line = Line(out var now);
        now[0] = 0.6;
        line.AddValue(60);
        // Only 0.1 after the accepted reading, so the 15 is dropped and the newest height stays at
        // 100.
        now[0] = 0.7;
        line.AddValue(15);

        Assert.Equal(100, line.Heights[^1]);
        // After the pause the earlier 100 survives in the oldest slot alone; the rest take the
        // height of the new reading, 60.
        now[0] = 1000;
        line.AddValue(30);
        Assert.Equal(100, line.Heights[0]);
        Assert.All(line.Heights.Skip(1), _height => Assert.Equal(60, _height, 3));
    }

    [Fact]
    public void A_steady_top_reading_keeps_the_top_band_colour()
    {
        var line = Line(out var now);
        // 130 readings outnumber the 120 slots, so no starting height is left to pull the minimum
        // down.
        for (var i = 1; i <= 130; i++)
        {
            now[0] = i * 0.5 + 0.01;
            line.AddValue(60);
        }

        Assert.Equal(100, line.MinValue);
        Assert.Equal(ConsoleGreen, line.MinValueColor);
    }

    [Theory]
    [InlineData(4, "-60s,-40s,-20s,-0s")]
    [InlineData(2, "-60s,-0s")]
    [InlineData(1, "-60s")]
    public void Time_labels_count_down_to_now(int _count, string _texts)
    {
        // A single label would divide zero by zero, so it is given 60 directly.
        var seconds = Enumerable.Range(0, _count).Select(_k => _count > 1 ? 60 - _k * 60f / (_count - 1) : 60);
        Assert.Equal(_texts, string.Join(',', seconds.Select(BackgroundRenderer.TimeLabel)));
    }

    [Theory]
    [InlineData(144, "FPS: 144")]
    [InlineData(60, "FPS:  60")]
    [InlineData(7, "FPS:  07")]
    [InlineData(1234, "FPS: 234")]
    public void The_frame_rate_is_written_in_its_fixed_places(int _fps, string _text)
    {
        var popup = NewPopup();
        popup.WriteFrameRate(_fps);
        Assert.Equal(_text, popup.FrameText);
    }

    [Theory]
    [InlineData(512, 1000, "Memory:   512 MB /  1000 MB (51.2 %)")]
    [InlineData(0, 24099, "Memory:     0 MB / 24099 MB ( 0.0 %)")]
    [InlineData(45, 1000, "Memory:    45 MB /  1000 MB ( 4.5 %)")]
    [InlineData(2000, 2000, "Memory:  2000 MB /  2000 MB ( 0.0 %)")]
    public void Memory_is_written_in_its_fixed_places(int _used, int _total, string _text)
    {
        var popup = NewPopup();
        popup.WriteMemory(_used, _total);
        Assert.Equal(_text, popup.MemoryText);
    }

    private static readonly Color ConsoleGreen = new(0, 1, 0, 1);

    private static UILineRenderer Line(out double[] _now)
    {
        // A lambda cannot capture an out parameter, so the clock is a local one-element array that
        // the test and the line share.
        var clock = new double[1];
        _now = clock;
        var line = new SceneObject("Line").Add(new UILineRenderer { dataLength = 120, CurrentTime = () => clock[0] });
        line.Init(60, null, new Vector2(240, 100));
        line.SetSections(
        [
            new() { value = 60, size = 40, indicatorColor = ConsoleGreen },
            new() { value = 30, size = 30, indicatorColor = new Color(1, 1, 0) },
            new() { value = 15, size = 30, indicatorColor = new Color(1, 0, 0) },
        ]);
        return line;
    }

    private static PerformancePopUp NewPopup()
    {
        var owner = new SceneObject("Popup");
        return owner.Add(new PerformancePopUp
        {
            rectTransform = owner.Rect(),
            expandCollapseButton = new SceneObject("Button").Add<UiButton>(),
            expandCollapseButtonText = new SceneObject("Label").Add<UiText>(),
            frameIndicator = null!,
            memoryIndicator = null!,
        });
    }
}
