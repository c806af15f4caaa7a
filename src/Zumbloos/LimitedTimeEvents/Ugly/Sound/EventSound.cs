namespace Zumbloos.LTE.UglyEvent.Sound;

/// <summary>One entry of the spooky event's sound list.</summary>
public sealed class EventSound : Zumbloos.Sound.SoundBase<EventSounds>;
