namespace Zumbloos.LTE.KawaiiEvent.Sound;

/// <summary>One entry of the plush-toy event's sound list.</summary>
public sealed class EventSound : Zumbloos.Sound.SoundBase<EventSounds>;
