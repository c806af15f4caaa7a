namespace Engine.Particles;

/// <summary>Draws the particles of some emitters to its own place, which each reaches as its life ends.</summary>
public sealed class ParticleAttractor : Component
{
    private readonly List<ParticleEmitter> emitters = [];

    /// <summary>Raised for each particle that arrives.</summary>
    public event Action? Attracted;

    /// <summary>The share of its life for which a particle flies freely first.</summary>
    public float FreeFlight { get; set; } = 0.4f;

    protected internal override int UpdateOrder => 1;

    public void Add(ParticleEmitter _emitter)
    {
        if (!emitters.Contains(_emitter)) emitters.Add(_emitter);
    }

    public void Remove(ParticleEmitter? _emitter) => emitters.RemoveAll(_known => _known == _emitter);

    protected override void LateUpdate()
    {
        if (Time.Delta <= 0) return;

        emitters.RemoveAll(static _emitter => !_emitter.IsAlive);
        for (var i = 0; i < emitters.Count; i++) Pull(emitters[i]);
    }

    private void Pull(ParticleEmitter _emitter)
    {
        var target = (_emitter.WorldSpace ? Transform.Position : _emitter.Transform.InverseTransformPoint(Transform.Position)).XY;
        foreach (ref var particle in _emitter.Particles)
        {
            var pull = Maths.InverseLerp(FreeFlight, 1, particle.Progress);
            if (pull <= 0) continue;

            // Gently at first, then all the rest of the way.
            var framesLeft = (particle.Lifetime - particle.Age) / Time.Delta;
            particle.Position = Maths.Lerp(particle.Position, target, 2 * pull / framesLeft);
            particle.Velocity *= 1 - pull;
            if (particle.Age + Time.Delta >= particle.Lifetime) Attracted?.Invoke();
        }
    }
}
