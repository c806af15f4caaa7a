using Zumbloos.Sound;

namespace LimitedTimeEvents.PortalEvent.Sound;

/// <summary>One entry of the portal event's sound list.</summary>
public sealed class EventSound : SoundBase<EventSounds>;
