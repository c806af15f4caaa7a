namespace Zumbloos.LTE.KawaiiEvent.Sound;

/// <summary>The plush-toy event's own sounds: it has none, and plays the room's, the mall's and the toys' instead.</summary>
public enum EventSounds
{
}
