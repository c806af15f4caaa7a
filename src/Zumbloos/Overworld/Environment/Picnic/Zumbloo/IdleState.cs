/*
 * Holds the creature in its sitting animation for a random 9 to 15 seconds, counted down in
 * Execute, then raises IdleCooldownEnded so that the controller moves it on to waiting for food.
 */
namespace Zumbloos.Overworld.Picnic.Zumbloo;

/// <summary>The creature sits for a while before it wants something to eat.</summary>
public sealed class IdleState(IZumblooController _zumbloo) : IState
{
    public const float IDLE_ANIMATION_DURATION_MIN = 9;
    public const float IDLE_ANIMATION_DURATION_MAX = 15;

    private float timeLeft;

    public void Enter()
    {
        _zumbloo.PlayIdleAnimation(true);
        timeLeft = Rng.Range(IDLE_ANIMATION_DURATION_MIN, IDLE_ANIMATION_DURATION_MAX);
    }

    public void Execute()
    {
        if (_zumbloo.IdleCooldownEnded) return;
        timeLeft -= Time.Delta;
        if (timeLeft <= 0) _zumbloo.IdleCooldownEnded = true;
    }

    /// <summary>
    /// Left raised, the flag would end the next idle at once.
    /// </summary>
    public void Exit() => _zumbloo.IdleCooldownEnded = false;

    public void Clear()
    {
    }
}
