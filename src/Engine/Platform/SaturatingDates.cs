namespace Engine.Platform;

/// <summary>
/// Date sums that stop at the calendar's ends instead of throwing, so that a clock set to year 1 or to the last hour of 9999 still
/// plays: a time zone, a timer, a cooldown or a day added there lands on the first or the last moment that a date can hold.
/// </summary>
public static class SaturatingDates
{
    public static DateTime AddSaturating(this DateTime _date, TimeSpan _span)
    {
        if (_span >= TimeSpan.Zero) return _span <= DateTime.MaxValue - _date ? _date + _span : new DateTime(DateTime.MaxValue.Ticks, _date.Kind);
        return _span >= DateTime.MinValue - _date ? _date + _span : new DateTime(DateTime.MinValue.Ticks, _date.Kind);
    }

    public static DateTime AddSecondsSaturating(this DateTime _date, double _seconds) => _date.AddSaturating(Seconds(_seconds));

    /// <summary>A span of this many seconds, held to the longest that a span can be; not a number is no time at all.</summary>
    public static TimeSpan Seconds(double _seconds) =>
        double.IsNaN(_seconds) ? TimeSpan.Zero
        : _seconds >= TimeSpan.MaxValue.TotalSeconds ? TimeSpan.MaxValue
        : _seconds <= TimeSpan.MinValue.TotalSeconds ? TimeSpan.MinValue
        : TimeSpan.FromTicks((long)(_seconds * TimeSpan.TicksPerSecond));
}
