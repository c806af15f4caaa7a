/*
 * Starts a group of emitters and counts down their longest duration, then deactivates the object.
 * ParticlesManager takes that inactive state as the sign that the effect can be played again.
 */
namespace Zumbloos.Utilities.Particles;

/// <summary>Plays the emitters of one effect together, and switches the effect off when they are over.</summary>
public sealed class ParticlesController : Component
{
    public bool disableOnComplete = true;
    public required List<ParticleEmitter> particles;

    /// <summary>
    /// Seconds left until the switch-off; runs only while the object is active.
    /// </summary>
    private float duration;

    public IReadOnlyList<ParticleEmitter> Particles => particles;

    public bool IsAnyPlaying => particles.Exists(static _emitter => _emitter.IsPlaying);

    public void Play()
    {
        Owner.SetActive(true);
        foreach (var emitter in particles)
        {
            emitter.Owner.SetActive(true);
            emitter.Play();
            // Keeps the larger value, so playing again midway extends the countdown and never
            // shortens it.
            duration = MathF.Max(duration, emitter.Duration);
        }
    }

    public void Stop() => particles.ForEach(static _emitter => _emitter.Stop());

    public int GetParticlesCount() => particles.Sum(static _emitter => _emitter.Count);

    protected override void Update()
    {
        if (!disableOnComplete) return;

        duration -= Time.Delta;
        if (duration <= 0) Owner.SetActive(false);
    }
}
