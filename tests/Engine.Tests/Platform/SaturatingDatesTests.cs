/*
 * Checks that adding a span to a date stops at DateTime.MinValue or DateTime.MaxValue instead of
 * throwing, and keeps the date's kind. Seconds given as a double and a ready TimeSpan are held to
 * the same result.
 */
using System.Globalization;

namespace Engine.Tests.Platform;

public sealed class SaturatingDatesTests
{
    [Theory]
    [InlineData("2025-09-09T10:00:00", 90, "2025-09-09T10:01:30")]
    [InlineData("2025-09-09T10:00:00", -3600, "2025-09-09T09:00:00")]
    [InlineData("0001-01-01T00:00:00", -28800, "0001-01-01T00:00:00")]
    [InlineData("9999-12-31T23:00:00", 7200, "9999-12-31T23:59:59.9999999")]
    [InlineData("9999-12-31T23:00:00", 1e300, "9999-12-31T23:59:59.9999999")]
    [InlineData("2025-09-09T10:00:00", -1e300, "0001-01-01T00:00:00")]
    [InlineData("2025-09-09T10:00:00", double.NaN, "2025-09-09T10:00:00")]
    public void A_sum_past_either_end_of_the_calendar_stops_there_and_keeps_the_kind(string _from, double _seconds, string _expected)
    {
        // Parsing text without a zone gives an unspecified kind, so it is set to Utc here for the
        // later check to mean something.
        var from = DateTime.SpecifyKind(DateTime.Parse(_from, CultureInfo.InvariantCulture), DateTimeKind.Utc);
        var sum = from.AddSecondsSaturating(_seconds);
        // DateTime equality compares ticks and not kinds, so the kind needs its own check.
        Assert.Equal(DateTime.Parse(_expected, CultureInfo.InvariantCulture), sum, TimeSpan.Zero);
        Assert.Equal(DateTimeKind.Utc, sum.Kind);
        // The conversion to a span must itself bear 1e300 and NaN, NaN counting as no time at all.
        Assert.Equal(sum, from.AddSaturating(SaturatingDates.Seconds(_seconds)));
    }

    [Fact]
    public void The_longest_spans_either_way_reach_the_ends_without_throwing()
    {
        Assert.Equal(DateTime.MaxValue, DateTime.UnixEpoch.AddSaturating(TimeSpan.MaxValue));
        // TimeSpan.MinValue has no positive counterpart, so code that negates it would overflow.
        Assert.Equal(DateTime.MinValue, DateTime.UnixEpoch.AddSaturating(TimeSpan.MinValue));
        Assert.Equal(DateTime.MinValue, DateTime.MinValue.AddSaturating(TimeSpan.MinValue));
    }
}
