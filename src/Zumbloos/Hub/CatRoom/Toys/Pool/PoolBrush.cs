using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.CatRoom;

/// <summary>The brush: over the cat it whips up suds, which stop half a second after it leaves, or at once when it is let go.</summary>
public sealed class PoolBrush : PoolToyItem
{
    public const float PARTICLES_STOP_DELAY = 0.5f;

    public required ParticlesController brushParticles;

    private DelayedCall? particleStopRoutine;

    public override PoolToyItemType Type => PoolToyItemType.Brush;

    /// <summary>Whether suds are coming now.</summary>
    public bool IsScrubbing => brushParticles.Particles.Any(static _emitter => _emitter.IsEmitting);

    protected override void OnEnable() => OnInteractWithWashingArea += Scrub;

    protected override void OnDisable()
    {
        OnInteractWithWashingArea -= Scrub;
        particleStopRoutine?.Cancel();
        particleStopRoutine = null;
    }

    protected override void OnInteractionStop()
    {
        base.OnInteractionStop();
        particleStopRoutine?.Cancel();
        if (IsReturning)
        {
            particleStopRoutine = null;
            brushParticles.Stop();
            return;
        }

        particleStopRoutine = CallLater(PARTICLES_STOP_DELAY, () =>
        {
            particleStopRoutine = null;
            brushParticles.Stop();
        });
    }

    private void Scrub(PoolToyItemType _type)
    {
        if (!IsScrubbing) brushParticles.Play();
        particleStopRoutine?.Cancel();
        particleStopRoutine = null;
    }
}
