namespace Zumbloos.Hub.Scenery;

/// <summary>The bursts that scenery can ask for.</summary>
public enum InteractableBackgroundItemEffect
{
    Dust,
    Bubble,
    SplashGreen,
    SplashPink,
    Spray,
    Sparkles,
    Stars,
    Candy,
    YellowHearts,
    SplashRainbow,
    Leaves,
    Balls,
    BubblesBigger,
    SplashViolet,
    BallsBrown,
}
