using Zumbloos.Utils.GameSettings;

namespace Zumbloos.LTE;

/// <summary>What must hold of the windows that ship with the game.</summary>
public static class EventCalendar
{
    /// <summary>
    /// Each window's dates read, its event has a manager, and no two windows share a day; 1 to 19 September stays free every year,
    /// for the runs that must not meet an event.
    /// </summary>
    public static IReadOnlyList<string> Problems(IReadOnlyList<EventTimer> _timers, Func<LimitedTimeEventsType, bool> _hasManagerTemplate)
    {
        List<string> problems = [];
        List<(EventTimer Timer, DateTime Start, DateTime End)> readable = [];
        foreach (var timer in _timers)
        {
            var name = $"{timer.Type} {timer.StartDate}..{timer.EndDate}";
            if (!GameSettingsSerializer.TryParseDate(timer.StartDate, out var start) || !GameSettingsSerializer.TryParseDate(timer.EndDate, out var end))
            {
                problems.Add($"The window {name} has a date that does not read as yyyy-MM-dd.");
                continue;
            }

            if (end < start) problems.Add($"The window {name} ends before it starts.");
            if (timer.Type == LimitedTimeEventsType.None || !_hasManagerTemplate(timer.Type))
                problems.Add($"The window {name} is for an event that has no manager template.");
            if (CoversFreeDays(start, end)) problems.Add($"The window {name} takes days of 1 to 19 September, which stay free.");
            readable.Add((timer, start, end));
        }

        for (var i = 0; i < readable.Count; i++)
        {
            for (var j = i + 1; j < readable.Count; j++)
            {
                var (a, b) = (readable[i], readable[j]);
                if (a.Start <= b.End && b.Start <= a.End)
                    problems.Add($"The windows {a.Timer.Type} {a.Timer.StartDate}..{a.Timer.EndDate} and {b.Timer.Type} {b.Timer.StartDate}..{b.Timer.EndDate} overlap.");
            }
        }

        return problems;
    }

    private static bool CoversFreeDays(DateTime _start, DateTime _end)
    {
        for (var year = _start.Year; year <= _end.Year; year++)
        {
            var (freeStart, freeEnd) = (new DateTime(year, 9, 1), new DateTime(year, 9, 19));
            if (_start <= freeEnd && freeStart <= _end) return true;
        }

        return false;
    }
}
