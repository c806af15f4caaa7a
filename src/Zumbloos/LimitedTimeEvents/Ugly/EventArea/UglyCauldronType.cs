namespace Zumbloos.LTE.UglyEvent.EventArea;

/// <summary>What the cauldron is brewing. The names are those of the cauldron's skins and of the slimes it splashes.</summary>
public enum UglyCauldronType
{
    Cats = 0,
    Bats = 1,
    GumBubbles = 2,
    PumpkinSpice = 3,
    Ghosts = 4,
}
