namespace Zumbloos.Data.Plushies;

/// <summary>What puffs out of a plush toy when it lands hard.</summary>
public enum ParticleType
{
    Bubbles,
    Dust,
    Feathers,
    Hearts,
    Leaves,
    MusicNotes,
    Snowflakes,
    Sparkles,
    Stars,
    SplashRed,
    SplashYellow,
    SplashGreen,
    BubblesRedHeartsRed,
    DustPurple,
    BubblesRainbow,
    SplashBrown,
    BubblesBlueStarsYellow,
    BallsColorful,
    BubblesGreenHeartsYellow,
    BubblesPurpleConfettiBlue,
    LeavesAndFlowers,
    SplashBlue,
}
