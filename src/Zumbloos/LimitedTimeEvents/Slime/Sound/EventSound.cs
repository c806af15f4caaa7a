namespace Zumbloos.LTE.SlimeEvent.Sound;

/// <summary>One entry of the slime event's sound list.</summary>
public sealed class EventSound : Zumbloos.Sound.SoundBase<EventSounds>;
