/*
 * Rounds play time to group limits and formats them as text. Each list pairs a bound with the step
 * that applies from there on; Round picks the entry and rounds up or down. PlaytimeTracker uses
 * the milestone list both to name the group reached and to time its next report.
 */
using System.Globalization;
using Orvanta;

namespace Zumbloos.Services.Tracking;

/// <summary>Sorts play time into the groups that analytics count by.</summary>
public static class TimeTrackingHelper
{
    public const double PLAYTIME_GROUP_MAX_BOUND = 25200;

    public static IReadOnlyList<TimeData> PlaytimeGrouping { get; } =
    [
        new(TimeSpan.Zero, TimeSpan.FromMinutes(1)),
        new(TimeSpan.FromHours(7), TimeSpan.FromHours(1)),
    ];

    public static IReadOnlyList<TimeData> MilestonePlaytimeGrouping { get; } =
    [
        new(TimeSpan.Zero, TimeSpan.FromMinutes(1)),
        new(TimeSpan.FromMinutes(30), TimeSpan.FromMinutes(5)),
        new(TimeSpan.FromHours(1), TimeSpan.FromMinutes(10)),
    ];

    public static string GetPlaytimeGroup() => FormatPlaytimeGroup(Round(SavedData.total_play_time, PlaytimeGrouping, Math.Ceiling));

    public static string GetMilestonePlaytimeGroup() => FormatPlaytimeGroup(GetMilestoneGroup(SavedData.total_play_time));

    public static TimeSpan GetMilestoneGroup(double _currentTimeSeconds) =>
        Round(_currentTimeSeconds, MilestonePlaytimeGrouping, Math.Floor);

    /// <summary>A second more than it takes, so that the milestone is surely passed by then.</summary>
    public static TimeSpan GetTimeTillNextMilestone() =>
        Round(SavedData.total_play_time, MilestonePlaytimeGrouping, Math.Ceiling) - TimeSpan.FromSeconds(SavedData.total_play_time - 1);

    public static string FormatPlaytimeGroup(TimeSpan _time) => _time.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The list must rise by bound and start at zero, so that Last finds an entry for every time.
    /// With the milestone list, 2000 seconds is 33:20, which falls under the 30-minute bound with
    /// steps of 5: Floor gives 30:00 and Ceiling 35:00, and the wait for the next milestone is 2100
    /// - 1999 = 101 seconds.
    /// </summary>
    private static TimeSpan Round(double _seconds, IReadOnlyList<TimeData> _grouping, Func<double, double> _round)
    {
        var time = TimeSpan.FromSeconds(Math.Max(_seconds, 0));
        var (bound, interval) = _grouping.Last(_group => _group.Bound <= time);
        return bound + interval * _round((time - bound) / interval);
    }

    /// <summary>From the bound on, times are grouped in steps of the interval.</summary>
    public sealed record TimeData(TimeSpan Bound, TimeSpan Interval);
}
