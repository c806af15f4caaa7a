/*
 * Runs the planting walkthrough as a chain of events rather than an update loop. TryToInitTutorial
 * restores the step, hides tools to match and activates the owner, whose OnEnable subscribes to
 * the plant manager and the unlocks controller. Each plant event then moves the step on through
 * SetAndSaveCurrentStep, while tool changes and the forced growth follow after a delay.
 * CompleteTutorial deactivates the owner, and OnDisable drops the subscriptions.
 */
using Zumbloos.Hub.Items;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// Walks a new gardener through one plant: plant a seed, water it, pick it and dig it out. It hides the tools that are not
/// wanted yet and makes the pots ask for what comes next; the first watering grows the plant to full at once. At its end the
/// grills' boxes come out and the fertilisers are shown. While it runs, the player stays in the greenhouse.
/// </summary>
public sealed class PlantTutorialController : Component
{
    private const float SHOVEL_UNLOCK_DELAY = 1;
    private const float FERTILIZERS_UNLOCK_DELAY = 2.5f;

    private PlantManager? plantManager;
    private OrangeryUnlocksController? unlocksController;
    private IItemsDisplayOrangery? itemsDisplay;
    /// <summary>
    /// Empty until the walkthrough starts, so toggling a tool before then does nothing.
    /// </summary>
    private IReadOnlyDictionary<InteractableOrangeryItemType, InteractableItemBase> itemsDictionary =
        new Dictionary<InteractableOrangeryItemType, InteractableItemBase>();

    private Routine? delayedActionRoutine;
    private PlantTutorialStep currentStep;
    /// <summary>
    /// Both flags are worked out once from the starting step and do not follow currentStep
    /// afterwards.
    /// </summary>
    private bool shouldWater;
    private bool shouldHarvest;
    private bool isTutorialActive;

    public bool IsTutorialActive => isTutorialActive;

    public PlantTutorialStep CurrentStep => currentStep;

    private static IPlayerSavedData Player => PlayerSavedDataModule.Player;

    /// <summary>Starts the walkthrough where the save left it; false once it is complete, when nothing is hidden or asked.</summary>
    public bool TryToInitTutorial(IItemsDisplayOrangery _itemsDisplay, PlantManager _plantManager, OrangeryUnlocksController _unlocksController)
    {
        // Has to be set before the saved step is judged, because HasUnwateredSpot reads it.
        plantManager = _plantManager;

        // A plant picked up to its harvest but never watered goes back to the watering step for this visit; the save stays.
        var saved = (PlantTutorialStep)Player.CompletedPlantTutorialStep;
        if (saved == PlantTutorialStep.Harvest && HasUnwateredSpot()) currentStep = PlantTutorialStep.WaterPlant;
        else currentStep = saved;
        // Completed is 4 and DigPlant 3, so a finished walkthrough leaves here before any tool is
        // hidden or the owner activated.
        if (currentStep > PlantTutorialStep.DigPlant) return false;

        unlocksController = _unlocksController;
        isTutorialActive = true;
        // Starting at PlantSeed or WaterPlant sets both flags, starting at Harvest sets only
        // shouldHarvest, and starting at DigPlant sets neither.
        shouldWater = currentStep < PlantTutorialStep.Harvest;
        shouldHarvest = currentStep < PlantTutorialStep.DigPlant;
        itemsDictionary = _plantManager.InteractableItemsDictionary;
        itemsDisplay = _itemsDisplay;

        if (currentStep == PlantTutorialStep.PlantSeed)
        {
            ToggleShovel(false);
            ToggleWateringCan(false);
            HintEmptyPlantSpots();
        }

        // At DigPlant the shovel stays out, since digging is then the task.
        if (shouldHarvest) ToggleShovel(false);
        if (currentStep == PlantTutorialStep.DigPlant) HintWitheredSpots();
        ToggleFertilizers(false);
        // Comes last because OnEnable needs both references and reads shouldWater to choose its
        // subscriptions.
        Owner.SetActive(true);
        return true;
    }

    /// <summary>
    /// The current step may go back but the saved one only rises: with 3 saved, planting another
    /// seed sets currentStep to 1 and leaves the save at 3.
    /// </summary>
    public void SetAndSaveCurrentStep(PlantTutorialStep _step)
    {
        currentStep = _step;
        if ((int)_step > Player.CompletedPlantTutorialStep) Player.CompletedPlantTutorialStep = (int)_step;
    }

    public void ToggleShovel(bool _isActive) => ToggleItem(InteractableOrangeryItemType.Shovel, _isActive);

    public void ToggleWateringCan(bool _isActive) => ToggleItem(InteractableOrangeryItemType.WateringCan, _isActive);

    public void ToggleFertilizers(bool _isActive)
    {
        ToggleItem(InteractableOrangeryItemType.QualityFertilizer, _isActive);
        ToggleItem(InteractableOrangeryItemType.SpeedGrowFertilizer, _isActive);
    }

    /// <summary>
    /// An empty place has no data and so does not match the pattern; only an owned place with an
    /// unwatered plant counts.
    /// </summary>
    public bool HasUnwateredSpot() =>
        plantManager is { } manager && manager.GrowableSpots.Any(_spot => IsOwned(_spot) && _spot.Growable.Data is { WasWatered: false });

    public void HintEmptyPlantSpots() => PerformActionOnOwnedSpots(_spot => _spot.IsEmpty, _spot => _spot.AskForSeeds());

    public void HintWitheredSpots() =>
        PerformActionOnOwnedSpots(_spot => _spot.Growable.Data?.State == PlantState.Withered, _spot => _spot.TryAskingForShovel());

    /// <summary>
    /// There is one slot for a delayed action: a new call cancels the one still waiting, whose
    /// action then never runs. The handlers for picking and digging use AfterDelay instead, which
    /// leaves this slot alone.
    /// </summary>
    public void StartActionAfterDelay(Action _action, float _delay)
    {
        StopRoutine(delayedActionRoutine);
        delayedActionRoutine = StartRoutine(PlayActionAfterDelay(_action, _delay));
    }

    public void CompleteTutorial()
    {
        isTutorialActive = false;
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (unlocksController is null || plantManager is null) return;
        plantManager.PlantPlanted += OnPlantPlanted;
        unlocksController.ShowPopUpsCompleted += OnShowPopUpCompleted;
        plantManager.PlantHarvested += OnPlantHarvested;
        plantManager.PlantRemoved += OnPlantRemoved;
        // A walkthrough resumed at Harvest or later does not listen for watering, so watering then
        // forces no growth.
        if (shouldWater) plantManager.PlantWatered += OnPlantWateringCompleted;
    }

    protected override void OnDisable()
    {
        if (unlocksController is null || plantManager is null) return;
        plantManager.PlantPlanted -= OnPlantPlanted;
        unlocksController.ShowPopUpsCompleted -= OnShowPopUpCompleted;
        plantManager.PlantHarvested -= OnPlantHarvested;
        plantManager.PlantRemoved -= OnPlantRemoved;
        // The flag has not changed since OnEnable, so this mirrors it; removing a handler that
        // already removed itself has no effect.
        if (shouldWater) plantManager.PlantWatered -= OnPlantWateringCompleted;
    }

    private static IEnumerator AfterDelay(Action _action, float _delay)
    {
        yield return Wait.Seconds(_delay);
        _action();
    }

    /// <summary>
    /// Comparing with true turns a missing manager or missing save data into "not owned".
    /// </summary>
    private bool IsOwned(PlantSpot _spot) => plantManager?.DataManager?.IsSpotOwned(_spot.SpotId) == true;

    private void PerformActionOnOwnedSpots(Func<PlantSpot, bool> _condition, Action<PlantSpot> _action)
    {
        foreach (var spot in plantManager?.GrowableSpots ?? [])
        {
            // Ownership is tested first, so the condition never runs on a place the player has not
            // bought.
            if (IsOwned(spot) && _condition(spot)) _action(spot);
        }
    }

    private void ToggleItem(InteractableOrangeryItemType _type, bool _isActive)
    {
        if (itemsDictionary.TryGetValue(_type, out var item)) item.ToggleItem(_isActive);
    }

    private IEnumerator PlayActionAfterDelay(Action _action, float _delay)
    {
        yield return Wait.Seconds(_delay);
        _action();
        delayedActionRoutine = null;
    }

    private void OnPlantPlanted(PlantSpot _spot) => SetAndSaveCurrentStep(PlantTutorialStep.WaterPlant);

    /// <summary>
    /// The can hidden at PlantSeed returns once the last queued popup has closed, not at the
    /// planting itself.
    /// </summary>
    private void OnShowPopUpCompleted() => ToggleWateringCan(true);

    /// <summary>Only the first watering is the walkthrough's: it grows the plant to full once the water has soaked in.</summary>
    private void OnPlantWateringCompleted(PlantSpot _spot)
    {
        // Unsubscribes before anything else, so that a second watering cannot force growth again.
        plantManager!.PlantWatered -= OnPlantWateringCompleted;
        if (!Owner.IsActive || !shouldWater) return;

        // The growth waits for the watering to finish, while the step below is saved at once.
        StartActionAfterDelay(_spot.GrowToFull, _spot.WateringDuration);
        _spot.OnWatering(false);
        SetAndSaveCurrentStep(PlantTutorialStep.Harvest);
    }

    private void OnPlantHarvested(PlantSpot _spot)
    {
        // The step is saved immediately and the shovel follows a second later. If the game is
        // reopened in between, the walkthrough starts at DigPlant, which leaves the shovel visible
        // and repeats the hint on withered plants.
        StartRoutine(AfterDelay(() =>
        {
            _spot.TryAskingForShovel();
            ToggleShovel(true);
        }, SHOVEL_UNLOCK_DELAY));
        SetAndSaveCurrentStep(PlantTutorialStep.DigPlant);
    }

    private void OnPlantRemoved(PlantSpot _spot)
    {
        // During these 2.5 seconds CurrentStep is already Completed while IsTutorialActive is
        // still true. CompleteTutorial goes last because it deactivates the owner.
        StartRoutine(AfterDelay(() =>
        {
            itemsDisplay?.TryToSpawnGrillGiftBoxes();
            ToggleFertilizers(true);
            CompleteTutorial();
        }, FERTILIZERS_UNLOCK_DELAY));
        SetAndSaveCurrentStep(PlantTutorialStep.Completed);
    }
}
