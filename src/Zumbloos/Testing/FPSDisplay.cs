/*
 * Turns the statistics kept by FPSLog into the overlay's block of coloured text. Each frame Update
 * calls Compose, which rebuilds the whole text in one reused builder and asks SetLineColor for the
 * colour names. The current rate and frame time are copied from their sources only on every tenth
 * update and hold still in between, while the average and the lows are read afresh each time.
 */
using System.Globalization;
using System.Text;

namespace Zumbloos.Testing;

/// <summary>Writes the frame-rate overlay's lines, each coloured by how good its figure is.</summary>
public sealed class FPSDisplay : Component
{
    public const int FPS_UPDATE_INTERVAL = 10;

    public required UiText text;

    private readonly StringBuilder builder = new(512);
    /// <summary>
    /// Starts full, so the first update already copies real figures instead of showing zeros.
    /// </summary>
    private int fpsUpdateTimer = FPS_UPDATE_INTERVAL;
    private float lastFps;
    private float lastFrametime;

    /// <summary>The colour name for a figure: green from the fair threshold up, yellow from the low one, red below (descending).</summary>
    public static string SetLineColor(float _value, float _avgThreshold, float _lowThreshold, bool _descending = true)
    {
        // Both bounds are strict: with 50 and 30, 29.9 is red, 30 is yellow and 50 is green. A
        // figure that is not a number fails both tests and comes out green.
        if (_descending) return _value < _lowThreshold ? "red" : _value < _avgThreshold ? "yellow" : "green";

        return _value > _avgThreshold && _value > _lowThreshold ? "red" : _value > _avgThreshold ? "yellow" : "green";
    }

    public static string Compose(StringBuilder _builder, FPSLog _log, float _lastFps, float _lastFrametime)
    {
        // Colours the frame time as well, which is thus judged by the rate.
        var current = SetLineColor(_lastFps, 50, 30);
        var average = _log.FpsSum / _log.FpsIndex;
        var lows = _log.PercentLows;
        _builder.Clear()
            .Append(_log.DeviceInfo)
            .Append("--------------------------------------- \n")
            .Append(CultureInfo.InvariantCulture, $"Used memory: {_log.UsedMem}KB \n")
            .Append(CultureInfo.InvariantCulture, $"<color={current}>Frametime: {_lastFrametime * 1000:f2}ms \n</color>")
            .Append(CultureInfo.InvariantCulture, $"<color={current}>FPS Cur: {_lastFps:f2} \n</color>")
            .Append(CultureInfo.InvariantCulture, $"<color={SetLineColor(average, 50, 30)}>FPS Avg: {average:f2} \n</color>")
            .Append(CultureInfo.InvariantCulture, $"<color={SetLineColor(lows, 30, 10)}>1% low:   {lows:f2} \n</color>");
        return _builder.ToString();
    }

    public void UpdateFpsValues()
    {
        lastFps = FPSLog.Instance.Fps;
        lastFrametime = FrameMeter.LastFrameSeconds;
    }

    protected override void Update()
    {
        if (!FPSLog.Exists) return;

        if (++fpsUpdateTimer > FPS_UPDATE_INTERVAL - 1)
        {
            UpdateFpsValues();
            fpsUpdateTimer = 0;
        }

        text.Text = Compose(builder, FPSLog.Instance, lastFps, lastFrametime);
    }
}
