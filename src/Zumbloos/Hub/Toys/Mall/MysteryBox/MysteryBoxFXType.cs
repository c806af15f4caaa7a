namespace Zumbloos.Area.Mall;

/// <summary>What bursts out of the mystery box.</summary>
public enum MysteryBoxFXType
{
    Balloons = 0,
    Bubbles = 1,
    Coins = 2,
    Confetti = 3,
    Flowers = 4,
    Hearts = 5,
}
