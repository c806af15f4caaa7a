using Orvanta;
using Zumbloos.Core.Registry;

namespace Zumbloos.Testing;

/// <summary>
/// The testers' frame-rate overlay: samples the real frame rate while shown and keeps its average and its lows. It stays hidden,
/// and its panel button inert, until the performance-overlay command switches its console mode on.
/// </summary>
public sealed class FPSLog : SingletonComponent<FPSLog>
{
    public const int MIN_ARRAY_SIZE = 100;
    public const int MIN_RECORD_SIZE = 10;

    public required UiButton panelButton;
    public required SceneObject debugOverlay;

    private readonly List<float> activeMinFpsList = new(MIN_ARRAY_SIZE);
    private readonly List<float> minFpsRecord = new(MIN_RECORD_SIZE);

    private bool consoleEnabled;
    private float fpsSum;
    private int fpsIndex;
    private float lastMinValue;
    private int lastUsedMemory;

    public float Fps { get; private set; }
    public float FpsSum => fpsSum;
    public int FpsIndex => fpsIndex;
    public float AvgFPS => fpsSum / fpsIndex;
    public float LastMinValue => lastMinValue;
    public int RecordCount => minFpsRecord.Count;

    /// <summary>The mean of the window lows so far; not a number before the first window is complete.</summary>
    public float PercentLows
    {
        get
        {
            var sum = 0f;
            foreach (var low in minFpsRecord) sum += low;
            return sum / minFpsRecord.Count;
        }
    }

    public float Frametime => FrameMeter.LastFrameSeconds;
    public long UsedMem => lastUsedMemory;
    public string DeviceInfo { get; private set; } = "";
    public bool IsShown => debugOverlay.IsActive;

    public static string BuildDeviceInfo() => string.Concat(
        $"App version: {SystemUtils.AppVersion}\n",
        $"Screen: {Screen.Width} x {Screen.Height}\n",
        "GPU: Skia\n",
        $"GPU memory: {Host.Current.MemoryMegabytes}MB\n",
        "Multithreaded rendering support: False\n",
        "Active graphics API: OpenGL\n",
        $"RAM size: {Host.Current.MemoryMegabytes}MB\n",
        $"Processor: {System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture}\n",
        $"Threads: {Environment.ProcessorCount}\n");

    public void EnableConsole()
    {
        consoleEnabled = true;
        panelButton.Owner.SetActive(true);
        ToggleOverlay();
    }

    public void ToggleOverlay() => debugOverlay.SetActive(!debugOverlay.IsActive);

    public void CheckForPanelEnable()
    {
        if (consoleEnabled) ToggleOverlay();
    }

    public void ResetLog()
    {
        (fpsSum, fpsIndex, lastMinValue) = (0, 0, 0);
        activeMinFpsList.Clear();
        minFpsRecord.Clear();
    }

    /// <summary>One frame's sample, of a frame that took the given real time.</summary>
    public void Sample(float _frameSeconds)
    {
        fpsIndex++;
        Fps = 1 / _frameSeconds;
        fpsSum += Fps;
        if (activeMinFpsList.Count == MIN_ARRAY_SIZE)
        {
            lastMinValue = GetActiveMinFPS();
            if (minFpsRecord.Count == MIN_RECORD_SIZE) minFpsRecord.Clear();
            minFpsRecord.Add(lastMinValue);
            activeMinFpsList.Clear();
        }

        activeMinFpsList.Add(Fps);
    }

    /// <summary>The mean of the ten lowest rates of the window, which it sorts in place.</summary>
    public float GetActiveMinFPS()
    {
        activeMinFpsList.Sort();
        var sum = 0f;
        for (var i = 0; i < MIN_RECORD_SIZE; i++) sum += activeMinFpsList[i];
        return sum / MIN_RECORD_SIZE;
    }

    protected override void InitializeInternal()
    {
        debugOverlay.SetActive(false);
        panelButton.Owner.SetActive(false);
        panelButton.OnClick(CheckForPanelEnable);
        DeviceInfo = BuildDeviceInfo();
        using var plugin = new MemoryInfo.MemoryInfoPlugin();
        lastUsedMemory = plugin.GetMemoryInfo().UsedSize;
    }

    protected override void Update()
    {
        if (debugOverlay.IsActive) Sample(FrameMeter.LastFrameSeconds);
    }
}
