using Zumbloos.Sound;

namespace Zumbloos.LTE.Template;

/// <summary>The event's sound list.</summary>
public sealed class EventSoundListData : SoundListData<EventSounds, EventSound>;
