/*
 * Pairs kinds of burst with functions that make their particle emitters. SceneryBuilder asks the
 * shared instance for a kind and hands the resulting data to the tapped item. The table holds
 * functions rather than emitters, so a lookup alone builds no particles. A new kind needs an entry
 * here, or its scenery gets no burst.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Utilities.Particles;
using Effect = Zumbloos.Hub.Scenery.InteractableBackgroundItemEffect;

namespace Zumbloos.Hub.Scenery;

/// <summary>Lends bursts to scenery by their kind.</summary>
public sealed class InteractableBackgroundItemEffectsData(IReadOnlyDictionary<Effect, Func<ParticleEmitter>> _effects)
{
    private const string RAINBOW = "pink peach sun leaf sky lilac";

    public static InteractableBackgroundItemEffectsData Shared { get; } = new(new Dictionary<Effect, Func<ParticleEmitter>>
    {
        [Effect.Dust] = () => Effects.Dust(),
        [Effect.Bubble] = () => Bubbles(0.3f),
        [Effect.SplashGreen] = () => Scatter("drop", "leaf mint"),
        [Effect.SplashPink] = () => Scatter("drop", "pink"),
        [Effect.Spray] = () => Scatter("drop dot", "sky white"),
        [Effect.Sparkles] = () => Effects.Sparkle(),
        [Effect.Stars] = () => Effects.Stars(8),
        [Effect.Candy] = () => Scatter("heart wedge dot", "pink mint sun"),
        [Effect.YellowHearts] = () => Scatter("heart", "sun"),
        [Effect.SplashRainbow] = () => Scatter("drop", RAINBOW),
        [Effect.Leaves] = () => Scatter("leaf", "leaf mint"),
        [Effect.Balls] = () => Scatter("dot", RAINBOW),
        [Effect.BubblesBigger] = () => Bubbles(0.55f),
        [Effect.SplashViolet] = () => Scatter("drop", "lilac"),
        [Effect.BallsBrown] = () => Scatter("dot", "wood #b9805a"),
    });

    /// <summary>
    /// Wraps the kind's function, not a finished emitter, in new data; an unknown kind gives null
    /// and false.
    /// </summary>
    public bool TryGetParticlesDataOfType(Effect _type, [NotNullWhen(true)] out InteractableBackgroundItem.ParticleSystemData? _data) =>
        (_data = _effects.TryGetValue(_type, out var template) ? new(template) : null) is not null;

    private static ParticleEmitter Scatter(string _pictures, string _colors) =>
        Effects.Scatter(ParticlePictures.Painted(_pictures, _colors));

    /// <summary>
    /// Turns the stock bubbles into a single burst: no looping, no steady flow, seven at once.
    /// Sizes run from 60 to 100 percent of the given one, so 0.55 gives 0.33 to 0.55.
    /// </summary>
    private static ParticleEmitter Bubbles(float _size)
    {
        var bubbles = Effects.Bubbles();
        bubbles.Loop = false;
        bubbles.Rate = 0;
        bubbles.Bursts = [new(7)];
        bubbles.Size = (_size * 0.6f, _size);
        return bubbles;
    }
}
