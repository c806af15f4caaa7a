/*
 * Scales a particle emitter's speed, lifetime and sway through three tweens that run side by side.
 * InitWindParticles must come first, as it records the normal values and creates the tweens;
 * ChangeSpeed then sets targets, and UpdateSpeed carries the emitter towards them on each call
 * until all three arrive.
 */
using Zumbloos.Utilities.Tweens;

namespace MiniGames.Flying;

/// <summary>The streaks of air that rush past the creature: longer and quicker when it speeds up, gone while it is slowed.</summary>
public sealed class FlyingGameWindSpeedController(ParticleEmitter _particles)
{
    private ManualTween windTrailSpeedTween = null!;
    private ManualTween windNoiseTween = null!;
    private ManualTween windLifetimeTween = null!;
    /// <summary>
    /// Targets are computed from these values, not the current ones, so multipliers do not
    /// compound.
    /// </summary>
    private float initialTrailNoiseY;
    private float initialTrailLifetime;
    private float initialTrailSpeed;

    public ParticleEmitter Particles => _particles;
    public bool IsChangingSpeed { get; set; }

    public void InitWindParticles()
    {
        // Must read the emitter before any change is written, or altered values would become the
        // normal ones.
        initialTrailNoiseY = _particles.Sway;
        initialTrailLifetime = _particles.Lifetime.Max;
        initialTrailSpeed = _particles.Speed.Max;
        windTrailSpeedTween = new ManualTween(Ease.OutQuad, initialTrailSpeed);
        windNoiseTween = new ManualTween(Ease.OutQuad, initialTrailNoiseY);
        windLifetimeTween = new ManualTween(Ease.OutQuad, initialTrailLifetime);
    }

    public void ChangeSpeed(float _multiplier, float _accelerationTime, Ease _ease)
    {
        // Below 1 the wind dies away entirely. Otherwise speed is multiplied and lifetime divided,
        // keeping the distance flown: at 2, speed 9 becomes 18 and lifetime 0.9 becomes 0.45,
        // still 8.1 units.
        float speed = _multiplier < 1 ? 0 : initialTrailSpeed * _multiplier;
        float lifetime = _multiplier < 1 ? 0 : initialTrailLifetime / _multiplier;
        windTrailSpeedTween.SetTarget(speed, _accelerationTime, _ease);
        windLifetimeTween.SetTarget(lifetime, _accelerationTime, _ease);
        windNoiseTween.SetTarget(_multiplier > 1 ? 0 : initialTrailNoiseY, _accelerationTime, _ease);
        // UpdateSpeed does not carry a change of 0.001 or less; SetWindToTargetSpeed applies it.
        IsChangingSpeed = _accelerationTime > 0.001f;
    }

    public void UpdateSpeed(float _deltaTime)
    {
        if (!IsChangingSpeed) return;
        Write(windNoiseTween.UpdateTween(_deltaTime), windLifetimeTween.UpdateTween(_deltaTime), windTrailSpeedTween.UpdateTween(_deltaTime));
        if (windNoiseTween.IsChanging || windLifetimeTween.IsChanging || windTrailSpeedTween.IsChanging) return;
        SetWindToTargetSpeed();
    }

    public void SetWindToTargetSpeed()
    {
        Write(windNoiseTween.TargetValue, windLifetimeTween.TargetValue, windTrailSpeedTween.TargetValue);
        IsChangingSpeed = false;
    }

    private void Write(float _noise, float _lifetime, float _speed)
    {
        _particles.Sway = _noise;
        _particles.Lifetime = _lifetime;
        _particles.Speed = _speed;
        // Emission stops as lifetime shrinks to 0.01 and resumes once it grows past that.
        _particles.Emitting = _lifetime > 0.01f;
    }
}
