/*
 * Runs a plain and a fancy set of confetti emitters at multiples of the speed, lifetime and rate
 * they were built with. Initialize must come first, since it records those values for the later
 * steps to look up. PlayConfettiParticles starts one set, and Intensify raises it, fires the burst
 * and starts a routine that adds to the rate on each frame. StopConfettiParticles ends that
 * routine through the shared currentState.
 */
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences.Celebrations;

/// <summary>A room's party confetti, which starts gently and thickens when the party peaks, and the puff of a hat.</summary>
public sealed class CelebrationParticlesController : Component
{
    private const float HAT_HEIGHT = 2.1f;
    /// <summary>
    /// Multiplied by the emitter's place in its list: at 60 frames a second the first gains 12 a
    /// second and the second 24.
    /// </summary>
    private const float RATE_GROWTH_PER_FRAME = 0.2f;

    public required IReadOnlyList<ParticleEmitter> mainParticles;
    public required IReadOnlyList<ParticleEmitter> fancyParticles;
    public required ParticleEmitter intensifyConfetti;
    public required ParticlesManager hatParticlesManager;

    private readonly Dictionary<ParticleEmitter, ParticleData> particlesData = [];
    private ParticleState currentState = ParticleState.Stopped;

    private enum ParticleState
    {
        Running,
        Stopped,
    }

    /// <summary>Several parties may share the confetti; only the first call finds it untouched.</summary>
    public void Initialize()
    {
        foreach (var emitter in mainParticles.Concat(fancyParticles))
            particlesData.TryAdd(emitter, new ParticleData(emitter.Speed, emitter.Lifetime, emitter.Rate));
    }

    /// <summary>Makes room for as much confetti as the party's peak can hold, so that its first start allocates nothing for it.</summary>
    public void GetReady()
    {
        foreach (var emitter in mainParticles.Concat(fancyParticles).Append(intensifyConfetti)) emitter.Reserve(emitter.MaxParticles);
    }

    public void PlayHatParticles(AnimalBehaviour _animal) =>
        hatParticlesManager.PlayParticles(_animal.Position + Vector3.UnitY * HAT_HEIGHT);

    public void PlayConfettiParticles(float _xOffset, bool _playFancyConfetti)
    {
        foreach (var emitter in _playFancyConfetti ? fancyParticles : mainParticles)
        {
            emitter.Transform.SetPosX(_xOffset);
            SetParticleData(emitter, _speed: 0.5f, _lifetime: 1.9f, _rate: 0.5f);
            emitter.Play();
        }

        // The burst is only moved here; Intensify plays it later and is given no position of its
        // own.
        intensifyConfetti.Transform.SetPosX(_xOffset);
        currentState = ParticleState.Running;
    }

    public void Intensify(bool _playFancyConfetti)
    {
        if (currentState != ParticleState.Running) return;

        var emitters = _playFancyConfetti ? fancyParticles : mainParticles;
        foreach (var emitter in emitters) SetParticleData(emitter, _speed: 1, _lifetime: 1, _rate: 2);
        StartRoutine(IncreaseCofettiCount(emitters));
        intensifyConfetti.Play();
    }

    public void StopConfettiParticles()
    {
        // The keys cover both sets, so the caller needn't say which one was playing.
        foreach (var emitter in particlesData.Keys) emitter.Stop();
        intensifyConfetti.Stop();
        currentState = ParticleState.Stopped;
    }

    private IEnumerator IncreaseCofettiCount(IReadOnlyList<ParticleEmitter> _emitters)
    {
        yield return null;
        while (currentState == ParticleState.Running)
        {
            for (var i = 0; i < _emitters.Count; i++) _emitters[i].Rate += (i + 1) * RATE_GROWTH_PER_FRAME;
            yield return null;
        }
    }

    /// <summary>Each value is a multiple of the template's.</summary>
    private void SetParticleData(ParticleEmitter _emitter, float _speed, float _lifetime, float _rate)
    {
        // Scaling the recorded values, not the current ones, keeps the growth of one party out of
        // the next: a recorded rate of 54 gives 27 at 0.5, however high it had climbed.
        var data = particlesData[_emitter];
        _emitter.Speed = data.InitialSpeed * _speed;
        _emitter.Lifetime = data.StartTime * _lifetime;
        _emitter.Rate = data.EmissionRate * _rate;
    }
}
