/*
 * Plays one drink and reports its end by clearing WantToDrinkWater, which DuckController's
 * transition back to idle waits for.
 */
namespace Zumbloos.Overworld.Picnic.Ducks;

/// <summary>The duck dips its beak and drinks once.</summary>
public sealed class DrinkWaterState(IDuckController _duck, Action _playDrinkSound) : IState
{
    public const string DRINK_SFX_EVENT = "SFX_Drink";

    private Playback? drinkEntry;

    public void Enter()
    {
        drinkEntry = _duck.PlayDrinkAnimation(false);
        _playDrinkSound();
        // Without a clip no Completed signal will come, so the wish to drink is cleared here;
        // otherwise the duck would stay in this state.
        if (drinkEntry is null)
        {
            _duck.WantToDrinkWater = false;
            return;
        }
        drinkEntry.Completed += OnDrunk;
    }

    public void Execute()
    {
    }

    public void Exit()
    {
    }

    public void Clear() => StopListening();

    private void OnDrunk(Playback _entry)
    {
        StopListening();
        _duck.PlayIdleAnimation(true);
        _duck.WantToDrinkWater = false;
    }

    private void StopListening()
    {
        if (drinkEntry is null) return;
        drinkEntry.Completed -= OnDrunk;
        drinkEntry = null;
    }
}
