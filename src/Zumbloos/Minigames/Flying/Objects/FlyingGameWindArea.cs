/*
 * Swaps the gust's idle streaks for a burst when it is hit, and back on Reset; the sway's strength
 * and duration are only carried here, not applied.
 */
namespace MiniGames.Flying;

/// <summary>A gust: flying through it makes the creature sway up and down for a while.</summary>
public sealed class FlyingGameWindArea : FlyingGameObjectBase
{
    public float effectStrength = 0.05f;
    public float effectDuration = 2.5f;
    public required ParticleEmitter idleParticles;
    public required ParticleEmitter collisionParticles;

    public override ItemsType Type => ItemsType.WindArea;
    public float EffectStrength => effectStrength;
    public float EffectDuration => effectDuration;

    public override void OnHit()
    {
        base.OnHit();
        collisionParticles.Owner.SetActive(true);
        collisionParticles.Play();
        idleParticles.Stop();
    }

    public override void Reset()
    {
        // Switches the touch area, which OnHit turned off, on again; without it a reused gust
        // could not be met.
        base.Reset();
        collisionParticles.Owner.SetActive(false);
        idleParticles.Play();
    }
}
