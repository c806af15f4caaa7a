namespace Zumbloos.Optimisation;

/// <summary>Stops an effect while it is far from the camera.</summary>
public sealed class ParticleSystemOptimiser : GameObjectOptimiserBase
{
    public required ParticleEmitter particles;

    protected override void Apply()
    {
        if (!InCameraView) particles.Stop();
        else if (!particles.IsEmitting) particles.Play();
    }
}
