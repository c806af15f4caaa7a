namespace Zumbloos.Enums;

/// <summary>The collections of the characters popup.</summary>
public enum ZumbloosCollectionType
{
    Progression,
    OrvaClub,
    Spring,
    Mall,
    Beach,
    Portal,
    Kawaii,
    Spooktacular,
    UnicornHugeEgg,
    Winter,
    Slime,
    BubbleTea,
    Glimz,
}
