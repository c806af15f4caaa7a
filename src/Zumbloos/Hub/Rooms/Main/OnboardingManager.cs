/*
 * Each onboarding step has a handler that sets the camera, buttons and room content, and the step
 * is saved only once its handler has run. Initialize switches the UI off, then sends the saved
 * steps through the same TryCompleteOnboardingStep that completes new ones. Handlers tell the two
 * cases apart by isInitialized, false during the replay, and by whether a step is already saved.
 * The UI comes back on only through ShowInitialContent, so it stays off until a game has been
 * played.
 */
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.LTE;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Transitions;

namespace Zumbloos.Hub.Rooms.Main;

/// <summary>Leads a new player from the first egg to the matching machine, and replays the completed steps at every start.</summary>
public sealed class OnboardingManager(
    IRoomUIManager _roomUIManager,
    CameraMovement _cameraMovement,
    IItemsDisplay _itemsDisplay,
    IRoom _room,
    IGiftsManager _giftsManager,
    IAnimalsManager _animalsManager)
{
    private const float ZOOM_AMOUNT = 3.5f;
    private const float ZOOM_TIME = 2;

    /// <summary>
    /// False while Initialize replays saved steps, true for steps completed afterwards; the event
    /// button's rules depend on it.
    /// </summary>
    private bool isInitialized;

    private static bool IsEventAreaShown => LimitedTimeEventsManager.Instance.IsActiveEventAreaShownInstantly;

    public static bool IsCompleted(OnboardingTutorialStep _step) => PlayerSavedDataModule.HasCompletedOnboardingTutorialStep(_step);

    public void Initialize()
    {
        // A damaged save can keep its creatures and lose its step; no egg would then be left to lead on from.
        if (CharactersSavedDataModule.Animals.GetAnimalsCount(AnimalLifeTypes.Adult) > 0)
        {
            PlayerSavedDataModule.SetOnboardingTutorialStep(OnboardingTutorialStep.GrownFirstCharacter);
        }

        _roomUIManager.DisableUI(new UIToggleArgs(IsInputToggled: false));
        // The filter is lazy: each step is tested as the loop reaches it, so the test sees
        // whatever earlier replays have saved.
        foreach (var step in Enum.GetValues<OnboardingTutorialStep>().Where(IsCompleted)) TryCompleteOnboardingStep(step);
        isInitialized = true;
    }

    public void TryCompleteOnboardingStep(OnboardingTutorialStep _step)
    {
        switch (_step)
        {
            case OnboardingTutorialStep.EnteredMainRoom:
                Report(GameplayMilestone.EnteredMainRoom);
                FocusOnFirstNewborn();
                break;
            case OnboardingTutorialStep.UnlockedMilkBottle:
                Report(GameplayMilestone.HatchedZumbloo);
                _roomUIManager.InteractableItemsManager.TryShowItem(ItemType.MilkBottle, true);
                FocusOnFirstNewborn();
                break;
            case OnboardingTutorialStep.GrownFirstCharacter:
                Report(GameplayMilestone.GrownZumbloo);
                LeadCameraToPlayGift();
                break;
            case OnboardingTutorialStep.PlayedAnyMinigame:
                OnFirstGamePlayed();
                break;
            case OnboardingTutorialStep.UnlockedOverworld:
                break;
            case OnboardingTutorialStep.MergeMachineClaimed:
                Report(GameplayMilestone.ClaimedMergeMachine);
                OnMatchingMachineClaimed();
                break;
            default:
                // An unknown step returns here, before the save below.
                Log.Error($"Unknown onboarding step: {_step}");
                return;
        }

        // Saving comes last because handlers ask what was completed before this step; saved first,
        // a fresh machine claim would pass the check in OnMatchingMachineClaimed.
        PlayerSavedDataModule.SetOnboardingTutorialStep(_step);
    }

    /// <summary>
    /// Replayed steps report again at every start; with no tracker the report is skipped.
    /// </summary>
    private static void Report(GameplayMilestone _milestone) => TrackingManager.GetTracker<MilestonesTracker>()?.TrackMilestone(_milestone);

    private void FocusOnFirstNewborn()
    {
        // Without this check, replaying the early steps could zoom in on a later baby and lock the
        // camera of a player already past this stage.
        if (IsCompleted(OnboardingTutorialStep.GrownFirstCharacter)) return;
        if (!_animalsManager.TryGetBabyPosition(AnimalTypes.PinkyHeart, out var position)) return;

        // The zoom aims 2 units above the baby: one at (10, -1) gives (10, 1).
        _cameraMovement.ZoomCameraTo(position.XY + new Vector2(0, 2), ZOOM_AMOUNT, ZOOM_TIME, Ease.OutSine);
        _cameraMovement.AllowMovement = false;
    }

    private void LeadCameraToPlayGift()
    {
        if (IsCompleted(OnboardingTutorialStep.PlayedAnyMinigame)) return;
        if (!_itemsDisplay.TryGetPlayHintGiftPosition(out var gift))
        {
            // With every toy won already, nothing leads to a game but the buttons.
            if (_cameraMovement.IsZoomed) _cameraMovement.ResetZoom(1);
            _cameraMovement.AllowMovement = true;
            TryCompleteOnboardingStep(OnboardingTutorialStep.PlayedAnyMinigame);
            return;
        }

        _cameraMovement.AllowMovement = false;
        // Adults are toggled off only on the unzoomed path, once the move ends.
        if (_cameraMovement.IsZoomed) _cameraMovement.ResetZoom(1, Ease.Linear, gift.X);
        else _cameraMovement.MoveCameraTo(gift.X, 2, () => _animalsManager.ToggleAdultAnimals(false));
    }

    private void OnFirstGamePlayed()
    {
        // Returning here skips only the content; the caller still saves the step, and the next
        // start's replay shows it.
        if (SceneTransitionController.Instance.IsUnloading) return;
        ShowInitialContent();
        // In the replay the event button follows the event area; right after a first game it stays
        // hidden even during an event.
        _roomUIManager.ToggleEventButton(IsEventAreaShown && !isInitialized);
        _roomUIManager.ToggleMapButton(false);
    }

    /// <summary>The step is not yet saved when the machine is first claimed, so its content shows from the next start.</summary>
    private void OnMatchingMachineClaimed()
    {
        if (PlayerSavedDataModule.Player.CompletedOnboardingTutorialStep < OnboardingTutorialStep.MergeMachineClaimed) return;
        if (!IsEventAreaShown) ShowInitialContent();
        // The replay always shows the button, event or not; later calls show it only with the
        // event area.
        _roomUIManager.ToggleEventButton(IsEventAreaShown || !isInitialized);
        _roomUIManager.ToggleMapButton(true);
    }

    private void ShowInitialContent()
    {
        _roomUIManager.EnableUI();
        _room.TryInitializeRoomInitialToys();
        _giftsManager.TryCreateFirstGiftCoinsReward();
    }
}
