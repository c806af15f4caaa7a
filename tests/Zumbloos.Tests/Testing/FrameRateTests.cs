/*
 * Checks the frame rate display's colours and the way its log gathers slow frames. Colours come
 * from a static method, while the log is fed frame durations in seconds one by one, so a test
 * decides exactly where a window ends.
 */
using Zumbloos.Testing;

namespace Zumbloos.Tests.Testing;

public sealed class FrameRateTests
{
    [Theory]
    [InlineData(60, 50, 30, "green")]
    [InlineData(50, 50, 30, "green")]
    [InlineData(49.9f, 50, 30, "yellow")]
    [InlineData(30, 50, 30, "yellow")]
    [InlineData(29.9f, 50, 30, "red")]
    [InlineData(10, 30, 10, "yellow")]
    [InlineData(9.9f, 30, 10, "red")]
    public void A_line_takes_the_colour_of_its_figure(float _value, float _fair, float _low, string _colour) =>
        Assert.Equal(_colour, FPSDisplay.SetLineColor(_value, _fair, _low));

    [Fact]
    public void Lows_are_taken_a_window_of_100_frames_at_a_time_and_the_record_starts_again_after_ten()
    {
        var log = NewLog();
        // Ten frames at 20 a second and ninety at 60 fill the window, but it is only closed by the
        // next sample.
        for (var i = 0; i < 100; i++) log.Sample(i < 10 ? 1 / 20f : 1 / 60f);
        Assert.Equal(0, log.RecordCount);

        log.Sample(1 / 60f);
        Assert.Equal((1, 20), (log.RecordCount, (int)MathF.Round(log.PercentLows)));

        // That makes 1001 samples and ten records; sample 1101 closes the eleventh window and
        // starts the count again at 1.
        for (var i = 0; i < 900; i++) log.Sample(1 / 60f);
        Assert.Equal(10, log.RecordCount);
        for (var i = 0; i < 99; i++) log.Sample(1 / 60f);
        Assert.Equal(10, log.RecordCount);
        log.Sample(1 / 60f);
        Assert.Equal(1, log.RecordCount);
        Assert.Equal(60, log.Fps, 2);
    }

    private static FPSLog NewLog() => new SceneObject("Log").Add(new FPSLog
    {
        panelButton = new SceneObject("Button").Add<UiButton>(),
        debugOverlay = new SceneObject("Overlay"),
    });
}
