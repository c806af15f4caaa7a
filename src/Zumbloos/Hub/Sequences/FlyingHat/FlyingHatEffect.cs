using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences.FlyingHat;

/// <summary>What a world's hat trails behind it in flight; a new one is made from the template for each flight.</summary>
public sealed class FlyingHatEffect(string _name, FlyingGameLevelType _type, Func<ParticlesController> _particles)
{
    public string name = _name;
    public FlyingGameLevelType type = _type;
    public Func<ParticlesController> particles = _particles;

    public ParticlesController? spawnedParticles;

    public void SpawnParticles(Transform _parent, float _yPosition)
    {
        Stop();
        var effect = particles();
        _parent.Owner.AddChild(effect.Owner).At(0, _yPosition);
        effect.Play();
        spawnedParticles = effect;
    }

    public void Stop()
    {
        if (spawnedParticles is not { } live) return;

        // What it has already let go of drifts on and fades, in the world, before the effect goes.
        live.Stop();
        live.Owner.Destroy(live.Particles.Max(static _emitter => _emitter.Lifetime.Max));
        spawnedParticles = null;
    }
}
