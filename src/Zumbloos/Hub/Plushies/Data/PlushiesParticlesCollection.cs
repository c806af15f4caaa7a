/*
 * Turns a ParticleType into the emitter for its puff. Some kinds are taken ready made from Effects
 * and some scatter fixed pictures, while those with their own colours go through Splash or
 * Scatter, which have ParticlePictures paint the pictures before Effects.Scatter mixes them.
 */
using Zumbloos.Utilities.Particles;
using static Zumbloos.Data.Plushies.ParticleType;

namespace Zumbloos.Data.Plushies;

/// <summary>Builds the puff that goes with each kind of stuffing.</summary>
public static class PlushiesParticlesCollection
{
    /// <summary>
    /// A value without an arm throws, so a new ParticleType needs one here before a toy can use it.
    /// </summary>
    public static ParticleEmitter Build(ParticleType _type) => _type switch
    {
        Dust => Effects.Dust(),
        Hearts => Effects.Hearts(),
        Sparkles => Effects.Sparkle(),
        Stars => Effects.Stars(8),
        SplashRed => Splash("#ff7b8e"),
        SplashYellow => Splash("sun"),
        SplashGreen => Splash("leaf"),
        SplashBrown => Splash("#c48d63"),
        SplashBlue => Splash("sky"),
        Bubbles => Scatter(("bubble", "sky mint")),
        Feathers => Effects.Scatter([ParticlePictures.Feather]),
        Leaves => Effects.Scatter([ParticlePictures.Leaf]),
        LeavesAndFlowers => Effects.Scatter([ParticlePictures.Leaf, ParticlePictures.Flower]),
        Snowflakes => Effects.Scatter([ParticlePictures.Snowflake]),
        MusicNotes => Scatter(("note notes", Effects.PARTY_COLORS)),
        DustPurple => Scatter(("dust", "lilac")),
        BubblesRainbow => Scatter(("bubble", Effects.PARTY_COLORS)),
        BallsColorful => Scatter(("dot", Effects.PARTY_COLORS)),
        BubblesRedHeartsRed => Scatter(("bubble heart", "#ff7b8e")),
        BubblesBlueStarsYellow => Scatter(("bubble", "sky"), ("star", "sun")),
        BubblesGreenHeartsYellow => Scatter(("bubble", "leaf"), ("heart", "sun")),
        BubblesPurpleConfettiBlue => Scatter(("bubble", "lilac"), ("scrap", "sky")),
        _ => throw new ArgumentOutOfRangeException(nameof(_type)),
    };

    private static ParticleEmitter Splash(string _color) => Scatter(("drop", _color));

    /// <summary>
    /// Each pair is painted by itself before the results are joined, which keeps colours with their
    /// pictures: BubblesBlueStarsYellow paints "bubble" with "sky" and "star" with "sun", and does
    /// not cross them.
    /// </summary>
    private static ParticleEmitter Scatter(params (string Pictures, string Colors)[] _kinds) =>
        Effects.Scatter([.. _kinds.SelectMany(_kind => ParticlePictures.Painted(_kind.Pictures, _kind.Colors))]);
}
