/*
 * Runs one meal: Enter starts the clip and its sound, and the clip's completion leads to Finish,
 * which raises the flags ZumblooController's transitions test. Those flags decide whether the
 * creature goes on to feed the ducks or back to idling, and Exit lowers them for the next meal.
 */
namespace Zumbloos.Overworld.Picnic.Zumbloo;

/// <summary>The creature eats its food; the food leaves its paw when the clip says so, and sometimes crumbs are left over.</summary>
public sealed class EatingState(IZumblooController _zumbloo) : IState
{
    public const float CRUMBS_GENERATED_CHANCE = 0.4f;
    public const string DESTROY_FOOD_EVENT = "FoodSkinOff";
    public const string EAT_SFX_EVENT = "SFX_Eat";

    private Playback? eatEntry;
    private bool isListeningToEvents;

    public void Enter()
    {
        eatEntry = _zumbloo.PlayEatAnimation(false);
        _zumbloo.PlayEatSound();
        // Without a clip no event or completion will come, so the food is removed and the meal
        // finished here; otherwise the creature would stay in this state.
        if (eatEntry is null)
        {
            _zumbloo.RemoveZumblooFoodSkin();
            Finish();
            return;
        }
        isListeningToEvents = true;
        eatEntry.Signalled += OnSignal;
        eatEntry.Completed += OnCompleted;
    }

    public void Execute()
    {
    }

    public void Exit()
    {
        _zumbloo.HasFinishedEating = false;
        _zumbloo.IsAnyCrumbsLeft = false;
    }

    /// <summary>
    /// Unhooks a meal cut short, as when the controller is destroyed; after a normal completion the
    /// entry is already null and this does nothing.
    /// </summary>
    public void Clear() => StopListening();

    private void OnSignal(Playback _entry, string _name)
    {
        if (!isListeningToEvents) return;
        isListeningToEvents = false;
        if (_name == DESTROY_FOOD_EVENT) _zumbloo.RemoveZumblooFoodSkin();
    }

    private void OnCompleted(Playback _entry)
    {
        StopListening();
        Finish();
    }

    private void Finish()
    {
        _zumbloo.HasFinishedEating = true;
        _zumbloo.IsAnyCrumbsLeft = Rng.Value > CRUMBS_GENERATED_CHANCE;
        _zumbloo.PlayIdleAnimation(true);
    }

    private void StopListening()
    {
        if (eatEntry is null) return;
        eatEntry.Signalled -= OnSignal;
        eatEntry.Completed -= OnCompleted;
        eatEntry = null;
    }
}
