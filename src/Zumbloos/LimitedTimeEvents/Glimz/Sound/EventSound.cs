namespace Zumbloos.LTE.GlimzEvent.Sound;

/// <summary>One entry of the band event's sound list.</summary>
public sealed class EventSound : Zumbloos.Sound.SoundBase<EventSounds>;
