namespace Zumbloos.Utilities.Particles;

/// <summary>A pool of effects that are played at a point and used again once they are over.</summary>
public sealed class ParticlesManager : Component
{
    public required List<Func<ParticlesController>> particlePrefabs;

    /// <summary>Its own object, unless another is given.</summary>
    public Transform? particlesContainer;

    private readonly List<ParticlesController> particles = [];

    public void PlayParticles(Vector3 _position)
    {
        if (particlePrefabs.Count == 0)
        {
            Log.Warning("No particles prefabs found.");
            return;
        }

        var effect = particles.Find(static _effect => !_effect.IsActiveAndEnabled) ?? MakeEffect();
        effect.Transform.Position = _position;
        effect.Play();
    }

    private ParticlesController MakeEffect()
    {
        var effect = (particlesContainer?.Owner ?? Owner).AddChild(particlePrefabs.GetRandomItemFromList()());
        particles.Add(effect);
        return effect;
    }
}
