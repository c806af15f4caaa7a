using Zumbloos.Sound;

namespace Zumbloos.LTE.Template;

/// <summary>One entry of the event's sound list.</summary>
public sealed class EventSound : SoundBase<EventSounds>;
