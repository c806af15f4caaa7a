using Zumbloos.Sound;

namespace LimitedTimeEvents.PortalEvent.Sound;

/// <summary>The portal event's sound list.</summary>
public sealed class EventSoundListData : SoundListData<EventSounds, EventSound>;
