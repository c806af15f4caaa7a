using Zumbloos.Hub.Scenery.Particles;
using Zumbloos.Utilities.Particles;

namespace MiniGames.FindObject;

/// <summary>One kind of burst: how to make it, and the seconds it stays before going back to its pool.</summary>
public sealed record TapParticleData(TapParticleType ParticleType, Func<ParticleEmitter> ParticlePrefab, float Duration = 1);

/// <summary>The ready bursts of one kind: free ones first in, first out, and every one made.</summary>
public sealed class ParticlePool(TapParticleType _type, SceneObject _holder, TapParticleData _data)
{
    public TapParticleType ParticleType { get; } = _type;
    public SceneObject Holder { get; } = _holder;
    public TapParticleData Data { get; } = _data;
    public Queue<ParticleEmitter> Queue { get; } = new();
    public List<ParticleEmitter> Particles { get; } = [];
}

/// <summary>
/// The play scene's small bursts: items' tap particles, the stars of a find and the tutorial's dust. One pool per kind, at most
/// <see cref="maxPoolSize"/> bursts of a kind at once, so a flurry of taps cannot flood the scene, and none made twice.
/// </summary>
public sealed class ParticlesController : Component
{
    public const float SCALE_MIN_CLAMP_VALUE = 0;

    public int maxPoolSize = 5;
    public IReadOnlyList<TapParticleData> particles = [];

    private readonly Dictionary<TapParticleType, ParticlePool> particlePools = [];

    public IReadOnlyDictionary<TapParticleType, ParticlePool> Pools => particlePools;

    /// <summary>Each of an item's bursts at the item, sized by the item.</summary>
    public void TryToPlayParticles(Transform _transform, IReadOnlyList<TapParticle>? _settings)
    {
        if (_settings is null) return;
        foreach (var entry in _settings)
        {
            float scale = MathF.Abs(_transform.LocalScale.X) * entry.ScaleMultiplier;
            if (entry.ShouldClampMaxScaleValue) scale = Math.Clamp(scale, SCALE_MIN_CLAMP_VALUE, entry.MaxScaleValue);
            TryToPlayParticles(entry.Type, _transform.Position, scale, entry.LocalPosOffset);
        }
    }

    /// <summary>One burst; nothing when the kind has no pool or all its bursts are playing.</summary>
    public bool TryToPlayParticles(TapParticleType _type, Vector3 _position, float _scale, Vector3 _offset = default)
    {
        if (!particlePools.TryGetValue(_type, out var pool)) return false;
        if (pool.Queue.Count == 0)
        {
            if (pool.Particles.Count >= maxPoolSize) return false;
            AddNewParticleToPool(pool);
        }

        var emitter = pool.Queue.Dequeue();
        emitter.Transform.LocalScale = new Vector3(_scale);
        emitter.Transform.Position = _position + _offset;
        emitter.Owner.SetActive(true);
        emitter.Clear();
        emitter.Play();
        Tween.After(this, pool.Data.Duration, () =>
        {
            emitter.Owner.SetActive(false);
            pool.Queue.Enqueue(emitter);
        });
        return true;
    }

    public void AddNewParticleToPool(ParticlePool _pool)
    {
        var emitter = _pool.Holder.AddParticles($"{_pool.ParticleType}", _pool.Data.ParticlePrefab());
        emitter.PlayOnEnable = false;
        emitter.Owner.SetActive(false);
        _pool.Queue.Enqueue(emitter);
        _pool.Particles.Add(emitter);
    }

    protected override void OnCreate() => InitializePools();

    private void InitializePools()
    {
        particlePools.Clear();
        foreach (var data in particles)
        {
            if (particlePools.ContainsKey(data.ParticleType)) continue;
            var pool = new ParticlePool(data.ParticleType, Owner.AddChild($"{data.ParticleType}"), data);
            AddNewParticleToPool(pool);
            particlePools[data.ParticleType] = pool;
        }
    }
}
