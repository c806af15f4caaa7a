/*
 * Checks the event calendar at three levels: the rules that find faults in a list of windows, the
 * list in the game's configuration, and the event that is active at a given moment. The first test
 * feeds small made-up lists to the checker, the second runs the same checker on the configured
 * timers with the types that have a manager, and the third starts the game's stage at a chosen
 * time and asks for the active event.
 */
using Zumbloos.Data;
using Zumbloos.LTE;

namespace Zumbloos.Tests.LimitedTimeEvents;

public sealed class CalendarTests
{
    [Theory]
    [InlineData("Ugly 2031-09-20 2031-11-08", "")]
    [InlineData("Ugly 2031-9-20 2031-11-08", "does not read")]
    [InlineData("Slime 2031-12-01 2031-12-10", "no manager template")]
    [InlineData("Ugly 2031-09-10 2031-09-25", "stay free")]
    [InlineData("Ugly 2031-09-20 2031-11-08|Ugly 2031-11-08 2031-11-20", "overlap")]
    public void The_calendar_check_names_an_unreadable_date_an_event_without_a_manager_free_days_and_overlaps(string _windows, string _problem)
    {
        var timers = _windows.Split('|').Select(static _window => _window.Split(' ')).Select(static _parts =>
            new EventTimer(Enum.Parse<LimitedTimeEventsType>(_parts[0]), _parts[1], _parts[2])).ToList();
        // The lambda stands in for the manager templates: here Ugly alone has one, which is what
        // makes the Slime case fail.
        var problems = EventCalendar.Problems(timers, static _type => _type == LimitedTimeEventsType.Ugly);
        if (_problem.Length == 0) Assert.Empty(problems);
        else Assert.Contains(problems, _line => _line.Contains(_problem));
    }

    [Fact]
    public void The_shipped_calendar_holds_the_spooky_autumns_and_nothing_wrong() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder });
        var timers = GameConfig.Instance.eventsData.EventTimers;
        // The types are taken from the built template, so a timer whose type has no manager there
        // is reported.
        var made = LimitedTimeEventsTemplate.Build().eventManagerPrefabs.Select(static _entry => _entry.Type).ToHashSet();
        Assert.Empty(EventCalendar.Problems(timers, made.Contains));
        // The dates are compared as text and in list order, so a moved, missing or additional
        // autumn fails.
        Assert.Equal(
            ["2027-09-20 2027-11-08", "2028-09-20 2028-11-08", "2029-09-20 2029-11-08", "2030-09-20 2030-11-08"],
            timers.Where(static _timer => _timer.Type == LimitedTimeEventsType.Ugly).Select(static _timer => $"{_timer.StartDate} {_timer.EndDate}"));
        Assert.Equal(
            ["2027-01-10 2027-02-20", "2028-01-10 2028-02-20", "2029-01-10 2029-02-20", "2030-01-10 2030-02-20"],
            timers.Where(static _timer => _timer.Type == LimitedTimeEventsType.Slime).Select(static _timer => $"{_timer.StartDate} {_timer.EndDate}"));
    });

    /// <summary>
    /// Cases one second after midnight test the edges: Ugly ends on 2030-11-08 and is gone at
    /// 00:00:01 on the 9th, while BubbleTea is already active at that time on 16 August.
    /// </summary>
    [Theory]
    [InlineData("2027-09-10T10:00:00", "None")]
    [InlineData("2027-10-20T10:00:00", "Ugly")]
    [InlineData("2028-10-20T10:00:00", "Ugly")]
    [InlineData("2029-10-20T10:00:00", "Ugly")]
    [InlineData("2030-10-20T10:00:00", "Ugly")]
    [InlineData("2030-11-09T00:00:01", "None")]
    [InlineData("2027-01-20T10:00:00", "Slime")]
    [InlineData("2028-01-20T10:00:00", "Slime")]
    [InlineData("2029-01-20T10:00:00", "Slime")]
    [InlineData("2030-01-20T10:00:00", "Slime")]
    [InlineData("2027-02-21T00:00:01", "None")]
    [InlineData("2031-10-20T10:00:00", "None")]
    [InlineData("2027-08-16T00:00:01", "BubbleTea")]
    [InlineData("2027-08-20T10:00:00", "BubbleTea")]
    [InlineData("2030-08-20T10:00:00", "BubbleTea")]
    [InlineData("2027-09-01T00:00:01", "None")]
    public void The_embedded_windows_choose_the_event_of_the_day(string _now, string _event) => FreshProcess.Run(_now, _event, static (_now, _event) =>
    {
        using var folder = new TemporaryFolder();
        // The case text names no time zone, so ToUniversalTime reads it as local time and the
        // cases hold in the zone of the machine that runs them.
        Stage.Open(new Host { DataFolder = folder.Path, StartTimeUtc = DateTime.Parse(_now).ToUniversalTime() });
        Assert.Equal(_event, GameConfig.Instance.GetActiveEvent()?.Type.ToString() ?? "None");
    });
}
