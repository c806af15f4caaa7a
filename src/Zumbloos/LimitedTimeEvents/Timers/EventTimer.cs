using Zumbloos.Utilities.Dates;
using Zumbloos.Utils.GameSettings;

namespace Zumbloos.LTE;

/// <summary>The days on which an event runs, from its first day's midnight to the end of its last.</summary>
[method: Newtonsoft.Json.JsonConstructor]
public sealed record EventTimer(LimitedTimeEventsType Type, string StartDate, string EndDate)
{
    private TimeRangeHandler? timeRangeHandlerCache;

    /// <summary>A window of today and tomorrow, for trying an event out.</summary>
    public EventTimer(LimitedTimeEventsType _type)
        : this(_type, ServerTimeWrapper.GetCurrentLocalDateTime(), ServerTimeWrapper.GetCurrentLocalDateTime().AddSaturating(TimeSpan.FromDays(1)))
    {
    }

    public EventTimer(LimitedTimeEventsType _type, DateTime _startDate, DateTime _endDate)
        : this(_type, GameSettingsSerializer.DateToString(_startDate), GameSettingsSerializer.DateToString(_endDate))
    {
    }

    public TimeRangeHandler TimeRangeHandler => timeRangeHandlerCache ??= InitializeTimeRangeHandler();

    public bool IsActive() => TimeRangeHandler.IsCurrentDateTimeInRange();

    public EventEntry? CreateEntryData() =>
        GameSettingsSerializer.TryParseDate(StartDate, out var start) && GameSettingsSerializer.TryParseDate(EndDate, out var end)
            ? new EventEntry(Type, start, end)
            : null;

    // An unreadable date makes a window that no instant lies in. The calendar's last day has no day after it.
    private TimeRangeHandler InitializeTimeRangeHandler() => CreateEntryData() is var (_, start, end)
        ? new TimeRangeHandler(start, end.AddSaturating(TimeSpan.FromDays(1)))
        : new TimeRangeHandler(DateTime.MaxValue, DateTime.MinValue);
}
