namespace Zumbloos.Hub.Scenery.Particles;

/// <summary>The bursts of the things that can be tapped in the hidden-object game.</summary>
public enum TapParticleType
{
    BallsRestrictZ,
    Dust,
    Hearts,
    Leaves,
    Notes,
    Splash,
    Bubbles,
    Flowers,
    Spray,
    Stars,
    Sparkles,
    BallsRegular,
}
