namespace Zumbloos.LTE.GlimzEvent.Sound;

/// <summary>The band event's sounds: the jingle of a toy capsule opening on a dancing doll.</summary>
public enum EventSounds
{
    CapsuleOpen = 0,
}
