namespace Zumbloos.Sound;

/// <summary>The three places along a room from which its music is heard.</summary>
public enum WorldTypeMusic
{
    Garden,
    Room,
    Beach,
}
