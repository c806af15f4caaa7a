/*
 * Runs the effect of a consumed item as a small state machine. StartEffect stores the looks and
 * the duration, then plays at once or waits in Delayed; Update counts down the delay and the
 * playing time. While playing, the rate of each particle emitter follows the creature's speed.
 * After Stop the owner stays active until the last particles are gone, and then switches itself
 * off until the next StartEffect.
 */
namespace Zumbloos.Hub.Characters.Auras;

/// <summary>Swirls pictures of a consumed item around a creature for a while, more densely when it moves fast.</summary>
public sealed class ConsumableItemFxController : Component
{
    public required ConsumableItemFx[] particles;
    public required ParticleEmitter auraFX;
    public float speedThreshold = 5;

    private States currentState = States.Stopped;
    private IReadOnlyList<ConsumableItemFxDataTexture> cachedTexturesData = [];
    private float delayTimeLeft;
    private float effectTimeLeft;
    private Vector3 previousPosition;

    private enum States
    {
        Delayed,
        Playing,
        Stopped,
    }

    public void StartEffect(IReadOnlyList<ConsumableItemFxDataTexture> _data, float _duration, float _delay = 0)
    {
        cachedTexturesData = _data;
        effectTimeLeft = _duration;
        // The owner may have switched itself off after an earlier effect, and Update has to run
        // for the timers to move.
        Owner.SetActive(true);
        if (_delay <= 0)
        {
            Play();
            return;
        }

        // Ends an effect that may still be playing. Stop sets the state to Stopped, so Delayed has
        // to be assigned after it.
        Stop();
        delayTimeLeft = _delay;
        currentState = States.Delayed;
    }

    /// <summary>
    /// Looks at particles still present, not at whether the emitters run, so it can stay true for a
    /// while after Stop.
    /// </summary>
    public bool IsAnyFXEmitting() => auraFX.Count > 0 || Array.Exists(particles, static _entry => _entry.Fx.Count > 0);

    /// <summary>
    /// Measures from where the owner is switched on, so that the way travelled while it was off
    /// does not count as speed.
    /// </summary>
    protected override void OnEnable() => previousPosition = Transform.Position;

    protected override void Update()
    {
        switch (currentState)
        {
            case States.Delayed:
                delayTimeLeft -= Time.Delta;
                if (delayTimeLeft < 0) Play();
                break;
            case States.Playing:
                MatchEmissionToSpeed();
                effectTimeLeft -= Time.Delta;
                if (effectTimeLeft < 0) Stop();
                break;
            // Switching off right at Stop would cut the remaining particles short, so this waits
            // for them to run out.
            case States.Stopped when !IsAnyFXEmitting():
                Owner.SetActive(false);
                break;
        }
    }

    private void Play()
    {
        foreach (var look in cachedTexturesData) Dress(look);
        foreach (var entry in particles) entry.Fx.Play();
        auraFX.Play();
        // The looks are used once per StartEffect. A particle kind that a new item does not
        // mention keeps the pictures it had before.
        cachedTexturesData = [];
        currentState = States.Playing;
    }

    private void Dress(ConsumableItemFxDataTexture _look)
    {
        // A kind without an emitter is logged and skipped, and the other looks are still applied.
        if (Array.Find(particles, _entry => _entry.Type == _look.ItemEffectType)?.Fx is not { } emitter)
        {
            Log.Warning($"{this}: could not find particle type {_look.ItemEffectType}");
            return;
        }

        emitter.Size = new Spread(_look.StartSizeRange.X, _look.StartSizeRange.Y);
        emitter.Sprites = [.. _look.Sprites];
    }

    private void MatchEmissionToSpeed()
    {
        // Moving 0.1 units in 0.016 seconds gives 6.25, which is over the default threshold of 5
        // and picks the higher rate. A speed that rounds to exactly the threshold leaves the rate
        // as it is.
        var speed = MathF.Round(Vector3.Distance(previousPosition, Transform.Position) / Time.Delta, 2);
        foreach (var entry in particles)
        {
            if (speed > speedThreshold) entry.Fx.Rate = entry.IncreasedEmission;
            else if (speed < speedThreshold) entry.Fx.Rate = entry.InitialEmission;
        }

        previousPosition = Transform.Position;
    }

    private void Stop()
    {
        foreach (var entry in particles) entry.Fx.Stop();
        auraFX.Stop();
        currentState = States.Stopped;
    }
}
