namespace Zumbloos.Overworld.Picnic.Ducks;

/// <summary>The duck floats and shows a mood; when its time is up it goes for a crumb on its half, or drinks, or paddles off.</summary>
public sealed class IdleState(IDuckController _duck, IPondController _pond, Side _side) : IState
{
    public const float CHANCE_TO_DRINK_WATER = 0.3f;
    public const float IDLE_ANIMATION_DURATION_MIN = 3;
    public const float IDLE_ANIMATION_DURATION_MAX = 5;

    private float timeLeft;

    public void Enter()
    {
        _duck.PlayIdleAnimation(true);
        _duck.PlayEmotionAnimation((Emotion)Rng.Range(0, 4));
        timeLeft = Rng.Range(IDLE_ANIMATION_DURATION_MIN, IDLE_ANIMATION_DURATION_MAX);
    }

    public void Execute()
    {
        if (_duck.IdleCooldownEnded) return;

        timeLeft -= Time.Delta;
        if (timeLeft > 0) return;

        if (_pond.TryGetActiveCrumb(_side, out var crumb))
        {
            _duck.SelectedCrumbToEat = crumb;
            return;
        }
        if (Rng.Value < CHANCE_TO_DRINK_WATER) _duck.WantToDrinkWater = true;
        _duck.IdleCooldownEnded = true;
    }

    public void Exit() => _duck.IdleCooldownEnded = false;

    public void Clear()
    {
    }
}
