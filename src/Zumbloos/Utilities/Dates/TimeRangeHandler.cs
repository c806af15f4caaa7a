namespace Zumbloos.Utilities.Dates;

/// <summary>A window between two wall-clock times of the device's time zone, both excluded.</summary>
public sealed class TimeRangeHandler(DateTime _startDateTime, DateTime _endDateTime)
{
    public DateTime StartDateTime { get; set; } = _startDateTime;
    public DateTime EndDateTime { get; set; } = _endDateTime;

    public DateTime CurrentDateTime => ServerTimeWrapper.GetCurrentLocalDateTime();

    private TimeSpan TimeLeft => EndDateTime.ToUniversalTime() - CurrentDateTime.ToUniversalTime();

    public bool IsCurrentDateTimeInRange() =>
        StartDateTime.ToUniversalTime() < CurrentDateTime.ToUniversalTime() && TimeLeft > TimeSpan.Zero;

    /// <summary>The share of the window that is still to run: 1 at its start and 0 at its end.</summary>
    public float GetProgress(out TimeSpan _timeLeft)
    {
        _timeLeft = TimeLeft;
        return (float)(_timeLeft.TotalSeconds / (EndDateTime - StartDateTime).TotalSeconds);
    }

    public double GetTimeLeftInSeconds() => TimeLeft.TotalSeconds;
}
