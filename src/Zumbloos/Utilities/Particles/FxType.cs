namespace Zumbloos.Utilities.Particles;

/// <summary>The effects that anything in a room can ask for.</summary>
public enum FxType
{
    Stars,
    StarsSmall,
    Poof,
    SunParticles,
    CoinsExplosion,
    StarsFlyingUp,
    SnowExplode,
}
