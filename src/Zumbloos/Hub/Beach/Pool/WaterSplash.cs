namespace Zumbloos.Hub.Beach.Pool;

/// <summary>Switches a played splash off again, so that the pool can use it for the next landing.</summary>
public sealed class WaterSplash : Component
{
    public required ParticleEmitter drops;

    protected override void LateUpdate()
    {
        if (!drops.IsPlaying) Owner.SetActive(false);
    }
}
