using Zumbloos.Utilities.Particles;
using static Zumbloos.Hub.Characters.CharacterArt;

namespace Zumbloos.Hub.Characters.Babies;

/// <summary>The bursts that mark a young creature's milestones.</summary>
internal static class BabyEffects
{
    /// <summary>The pieces that fly from a hatching egg: two large ones and a shower of chips.</summary>
    private static readonly (string Picture, int Count, Spread Size)[] HATCHING_SHARDS =
        [("shell", 2, (0.75f, 0.9f)), ("chip", 9, (0.2f, 0.4f))];

    /// <summary>For an egg that arrives or is tapped; the chips are in the colours of its kind.</summary>
    public static SceneObject EggTap(Variables? _kind) =>
        PlayedOnce("EggEffect", 0.8f, Effects.Sparkle(8), Shards(Shard("chip", _kind), 3, (0.14f, 0.24f)));

    /// <summary>Its shards come last, in plain colours until <see cref="PaintShards"/> gives them those of the egg.</summary>
    public static ParticlesController Hatching() => Effects.Group("Hatching",
    [
        Effects.Flash(), Effects.Stars(), Effects.Hearts(),
        .. HATCHING_SHARDS.Select(static _shard => Shards(Picture(_shard.Picture), _shard.Count, _shard.Size)),
    ]);

    /// <summary>Gives the shards of a hatching the colours of the egg that they will come from.</summary>
    public static void PaintShards(ParticlesController _hatching, Variables? _kind)
    {
        var shards = _hatching.Particles.TakeLast(HATCHING_SHARDS.Length);
        foreach (var (emitter, shard) in shards.Zip(HATCHING_SHARDS)) emitter.Sprites = [Shard(shard.Picture, _kind)];
    }

    public static SceneObject GrowUp() =>
        PlayedOnce("GrowingUp", 1.1f, Rays(), Effects.Flash(4.5f), Effects.Confetti(), Effects.RisingStars());

    private static Sprite Shard(string _picture, Variables? _kind) => _kind is null ? Picture(_picture) : Picture(_picture).With(_kind);

    private static ParticleEmitter Shards(Sprite _picture, int _count, Spread _size) => new()
    {
        Sprites = [_picture],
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
