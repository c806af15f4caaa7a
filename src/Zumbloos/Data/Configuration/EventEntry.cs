namespace Zumbloos.Utils.GameSettings;

/// <summary>The first and the last day of one limited-time event.</summary>
public sealed record EventEntry(LimitedTimeEventsType Event, DateTime StartDate, DateTime EndDate);
