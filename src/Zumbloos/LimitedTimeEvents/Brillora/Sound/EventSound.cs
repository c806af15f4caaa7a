namespace Zumbloos.LTE.BrilloraEvent.Sound;

/// <summary>One entry of the jewel-box event's sound list.</summary>
public sealed class EventSound : Zumbloos.Sound.SoundBase<EventSounds>;
