namespace Zumbloos.LTE;

/// <summary>The event windows that ship with the game; where two overlap, the first wins.</summary>
public sealed record EventTimersDataHolder(IReadOnlyList<EventTimer> EventTimers);
