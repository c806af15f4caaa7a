/*
 * Plays its emitters one after another in array order as the component starts, unless playOnStart
 * is false by then.
 */
namespace Zumbloos.Optimisation;

/// <summary>Starts several effects together.</summary>
public sealed class ParticleSystemGroup : Component
{
    public required ParticleEmitter[] particleSystems;
    public bool playOnStart = true;

    protected override void OnStart()
    {
        if (!playOnStart) return;
        foreach (var particles in particleSystems) particles.Play();
    }
}
