namespace Orvanta;

/// <summary>Keeps the average frame rate of the whole run and of its last minute.</summary>
public static class FPSTrackerController
{
    public const double SECONDS_IN_MINUTE = 60;

    private static IFPSTrackerListener? fpsTracker;
    private static FrameMeter run;
    private static FrameMeter lastMinute;

    /// <summary>The minutes passed, the run's average and the last minute's.</summary>
    public static event Action<long, int, int>? FpsTracked;

    public static int LastMinuteFps { get; private set; }
    public static int LastTotalFps { get; private set; }
    public static long MinutesPassed { get; private set; }

    public static void Init() => run = lastMinute = FrameMeter.Start();

    public static void SetFpsTracker(IFPSTrackerListener _listener) => fpsTracker ??= _listener;

    public static void Update()
    {
        if (run.Seconds < (MinutesPassed + 1) * SECONDS_IN_MINUTE) return;

        MinutesPassed++;
        LastTotalFps = run.Average;
        LastMinuteFps = lastMinute.Average;
        lastMinute = FrameMeter.Start();
        FpsTracked?.Invoke(MinutesPassed, LastTotalFps, LastMinuteFps);
        if (fpsTracker?.CanSendEvent() == true) fpsTracker.Track((int)(MinutesPassed * SECONDS_IN_MINUTE), LastTotalFps, LastMinuteFps);
    }
}
