namespace Zumbloos.Sound;

/// <summary>The tune that plays instead while an event runs.</summary>
public sealed record EventAudioDataVariant(LimitedTimeEventsType EventType, string Path);
