namespace Zumbloos.LTE.Template;

/// <summary>The event's sounds: none yet.</summary>
public enum EventSounds;
