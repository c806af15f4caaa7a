namespace Zumbloos.SkinManagement.DefaultSkins;

/// <summary>The slimes that a creature can play with.</summary>
public enum AdultSlimeSkinType
{
    Bats = 0,
    Cats = 1,
    GumBubbles = 2,
    PumpkinSpice = 3,
    Ghosts = 4,
}
