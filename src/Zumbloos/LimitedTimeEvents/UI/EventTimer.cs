/*
 * Keeps a countdown view in step with an event's time range. Initialize stores the range, draws
 * once and switches on the frame updates, which redraw a few times a second. The first redraw that
 * finds no time left switches them off, and another Initialize with a range starts them again.
 */
using Zumbloos.UI.Timers;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.UI;

/// <summary>Counts an event's window down on a timer view.</summary>
public sealed class EventTimer : Component
{
    private const float UPDATE_INTERVAL = 0.25f;

    public required FilledTimerCanvas filledTimerCanvas;

    private TimeRangeHandler? timeRangeHandler;
    private bool isTimerActive;
    private float updateTimer;

    public const string DAYS = "d";
    public const string HOURS = "h";
    public const string MINUTES = "m";
    public const string SECONDS = "s";

    /// <summary>
    /// Shows the two largest units and drops the rest: 26 hours gives "1d 2h" and 75 seconds gives
    /// "1m 15s". A negative span falls to the last case, where Max turns it into "0s".
    /// </summary>
    public static string GetFormattedTime(TimeSpan _time) => _time switch
    {
        { Days: >= 1 } => $"{_time.Days}{DAYS} {_time.Hours}{HOURS}",
        { Hours: >= 1 } => $"{_time.Hours}{HOURS} {_time.Minutes}{MINUTES}",
        { Minutes: >= 1 } => $"{_time.Minutes}{MINUTES} {_time.Seconds}{SECONDS}",
        _ => $"{Math.Max(_time.Seconds, 0)}{SECONDS}",
    };

    public void Initialize(TimeRangeHandler? _timeRangeHandler)
    {
        if (_timeRangeHandler is null) return;

        timeRangeHandler = _timeRangeHandler;
        isTimerActive = true;
        UpdateTimerVisuals();
    }

    public void StopUpdating() => isTimerActive = false;

    public void UpdateTimerVisuals()
    {
        if (timeRangeHandler is null) return;

        var progress = timeRangeHandler.GetProgress(out var timeLeft);
        filledTimerCanvas.SetProgress(progress, GetFormattedTime(timeLeft));
        if (timeLeft <= TimeSpan.Zero) StopUpdating();
    }

    protected override void Update()
    {
        if (!isTimerActive) return;

        updateTimer += Time.Delta;
        if (updateTimer < UPDATE_INTERVAL) return;

        // Starts from zero and drops the overshoot, so frames of 0.1 seconds redraw every 0.3.
        updateTimer = 0;
        UpdateTimerVisuals();
    }
}
