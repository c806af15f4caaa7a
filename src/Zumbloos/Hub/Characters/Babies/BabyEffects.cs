using Zumbloos.Utilities.Particles;
using static Zumbloos.Hub.Characters.CharacterArt;

namespace Zumbloos.Hub.Characters.Babies;

/// <summary>The bursts that mark a young creature's milestones.</summary>
internal static class BabyEffects
{
    /// <summary>For an egg that arrives or is tapped.</summary>
    public static SceneObject EggTap() => PlayedOnce("EggEffect", 0.8f, Effects.Sparkle(8), Shards("chip", 3, (0.14f, 0.24f)));

    public static ParticlesController Hatching() => Effects.Group(
        "Hatching", Effects.Flash(), Effects.Stars(), Effects.Hearts(), Shards("shell", 2, (0.75f, 0.9f)), Shards("chip", 9, (0.2f, 0.4f)));

    public static SceneObject GrowUp() =>
        PlayedOnce("GrowingUp", 1.1f, Rays(), Effects.Flash(4.5f), Effects.Confetti(), Effects.RisingStars());

    private static ParticleEmitter Shards(string _picture, int _count, Spread _size) => new()
    {
        Sprites = [Picture(_picture)],
        Bursts = [new(_count)],
        Shape = EmitterShape.Circle(0.3f),
        Lifetime = (0.7f, 0.9f),
        Arc = 130,
        Speed = (4, 7),
        Gravity = 16,
        Size = _size,
        Spin = (-360, 360),
        SortingLayer = SortingLayer.Foreground,
    };

    private static ParticleEmitter Rays() => new() { Sprites = [Picture("rays")], Bursts = [new(1)], Lifetime = 1.1f, Size = 6, Spin = 40 };

    private static SceneObject PlayedOnce(string _name, float _height, params ParticleEmitter[] _emitters)
    {
        var effect = new SceneObject(_name);
        var middle = effect.AddPoint("Middle", 0, _height, 0.1f);
        foreach (var emitter in _emitters) middle.AddParticles("Particles", emitter).PlayOnEnable = true;
        effect.Destroy(_emitters.Max(_emitter => _emitter.Duration + _emitter.Lifetime.Max));
        return effect;
    }
}
