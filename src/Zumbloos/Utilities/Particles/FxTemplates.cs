/*
 * Turns an effect type into an unspawned object by making fresh emitters in Build and joining them
 * in Combine, which also adds the timer that ends the effect. FXReferenceData calls Build through
 * its templates and may keep the result for another showing.
 */
namespace Zumbloos.Utilities.Particles;

/// <summary>Builds the rooms' effects. Each plays as soon as it is spawned, and destroys itself afterwards.</summary>
public static class FxTemplates
{
    public static SceneObject Build(FxType _type) => Combine(_type.ToString(), _type switch
    {
        FxType.Stars => [Effects.Flash(3.6f), Effects.Stars(20), Effects.Sparkle()],
        FxType.StarsSmall => [Effects.Flash(1.8f), Small(Effects.Stars(9)), Small(Effects.Sparkle(5))],
        FxType.Poof => [Effects.Poof(), Effects.Sparkle(4)],
        FxType.SunParticles => [Effects.Flash(), Effects.Scatter([ParticlePictures.Sun], 10), Effects.Sparkle()],
        FxType.CoinsExplosion => [Effects.Flash(), Effects.Coins(), Effects.Sparkle()],
        FxType.StarsFlyingUp => [Effects.RisingStars()],
        FxType.SnowExplode => [Small(Effects.Poof()), Effects.Scatter([ParticlePictures.Snowflake], 18)],
        _ => throw new ArgumentOutOfRangeException(nameof(_type)),
    });

    /// <summary>
    /// Needs at least one emitter, as Max throws on an empty list.
    /// </summary>
    public static SceneObject Combine(string _name, params ParticleEmitter[] _emitters)
    {
        var effect = new SceneObject(_name);
        foreach (var emitter in _emitters) effect.AddParticles("Particles", emitter).PlayOnEnable = true;

        // Waits for the slowest emitter to stop and its last particle to die: 1.2 + 1.4 = 2.6
        // seconds for StarsFlyingUp.
        effect.Add(new DestroySelf { timer = _emitters.Max(_emitter => _emitter.Duration + _emitter.Lifetime.Max) });
        return effect;
    }

    /// <summary>
    /// Leaves lifetimes alone, so a small effect lasts as long as a large one.
    /// </summary>
    private static ParticleEmitter Small(ParticleEmitter _emitter)
    {
        _emitter.Size *= 0.7f;
        _emitter.Speed *= 0.55f;
        return _emitter;
    }
}
