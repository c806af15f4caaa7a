using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences.Celebrations;

/// <summary>A room's party confetti, which starts gently and thickens when the party peaks, and the puff of a hat.</summary>
public sealed class CelebrationParticlesController : Component
{
    private const float HAT_HEIGHT = 2.1f;
    private const float RATE_GROWTH_PER_FRAME = 0.2f;

    public required IReadOnlyList<ParticleEmitter> mainParticles;
    public required IReadOnlyList<ParticleEmitter> fancyParticles;
    public required ParticleEmitter intensifyConfetti;
    public required ParticlesManager hatParticlesManager;

    private Dictionary<ParticleEmitter, (Spread Speed, Spread Lifetime, float Rate)> authored = [];
    private IReadOnlyList<ParticleEmitter> thickening = [];
    private bool isRunning;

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

        intensifyConfetti.Transform.SetPosX(_xOffset);
        isRunning = true;
    }

    public void Intensify(bool _playFancyConfetti)
    {
        if (!isRunning) return;

        thickening = _playFancyConfetti ? fancyParticles : mainParticles;
        foreach (var emitter in thickening) SetParticleData(emitter, _speed: 1, _lifetime: 1, _rate: 2);
        intensifyConfetti.Play();
    }

    public void StopConfettiParticles()
    {
        foreach (var emitter in authored.Keys) emitter.Stop();
        intensifyConfetti.Stop();
        thickening = [];
        isRunning = false;
    }

    protected override void OnCreate() =>
        authored = mainParticles.Concat(fancyParticles).ToDictionary(_each => _each, _each => (_each.Speed, _each.Lifetime, _each.Rate));

    protected override void Update()
    {
        for (var i = 0; i < thickening.Count; i++) thickening[i].Rate += (i + 1) * RATE_GROWTH_PER_FRAME;
    }

    /// <summary>Each value is a multiple of the template's.</summary>
    private void SetParticleData(ParticleEmitter _emitter, float _speed, float _lifetime, float _rate)
    {
        var (speed, lifetime, rate) = authored[_emitter];
        (_emitter.Speed, _emitter.Lifetime, _emitter.Rate) = (speed * _speed, lifetime * _lifetime, rate * _rate);
    }
}
