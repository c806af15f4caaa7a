/*
 * Times the paid power-up's button and carries out a purchase. UpdateGameState starts the wait, a
 * click on the button runs the checks, charges the coins and stops play with the creatures, and a
 * short routine then hands the raise to platformsManager. The flag hasWatchedAd blocks a second
 * purchase until the next StartPowerUpButtonCoroutine clears it.
 */
using Zumbloos.Services.Tracking.Placements;

namespace MiniGames.Merge;

// The power-up for coins: its button shows after a quiet spell and raises the best creature two levels.
public sealed partial class MergeGameController
{
    private const string POWER_UP_PRODUCT = "PowerUp";

    private void StartPowerUpButtonCoroutine()
    {
        hasWatchedAd = false;
        // A wait already running is left alone, so board changes during it don't start the 15
        // seconds again.
        if (IsTutorialEnabled || uiManager.PowerUpButton.Owner.IsActive || powerUpButtonRoutine is { IsDone: false }) return;
        powerUpButtonRoutine = StartRoutine(ShowPowerUpButtonLater());
    }

    private IEnumerator ShowPowerUpButtonLater()
    {
        yield return Wait.Seconds(SHOW_POWER_UP_BUTTON_DELAY);
        // A loss does not stop this routine, so the end of the game is checked after the wait.
        if (!hasGameEnded) uiManager.PowerUpButton.Activate(true, PowerUpButtonWorldPoint(), Owner);
        powerUpButtonRoutine = null;
    }

    private Vector3 PowerUpButtonWorldPoint()
    {
        var rect = uiManager.PowerUpButton.Owner.Get<UiRect>();
        return rect is null ? Vector3.Zero : mainCamera.ScreenToWorld(rect.ScreenRect.Center) with { Z = 0 };
    }

    private void OnPowerUpButtonClick()
    {
        if (hasWatchedAd || hasGameEnded || platformsManager.IsPowerUpAnimInProgress) return;
        if (platformsManager.PlatformsWithAnimal.Any(static _platform =>
            _platform.State is PlatformState.Destroyed or PlatformState.Empty || _platform.IsAnimalDraggedAfterCollapse)) return;

        // Only a creature can be raised: with none on the board there is nothing to sell.
        if (platformsManager.BestCreaturePlatform() is null) return;
        // Charging comes last of the checks, so a refused click costs no coins.
        if (!uiManager.CoinsBar.TryToPurchase(uiManager.PowerUpButton.CurrentPrice, CoinsProductPlacement.MergeGamePowerUp, POWER_UP_PRODUCT))
            return;

        foreach (var platform in platformsManager.PlatformsWithAnimal)
        {
            // A cracking cloud could drop its creature before the delayed raise.
            if (platform.IsCollapsing) platform.StopCollapsing();
        }

        platformsManager.DisableInteractionWithAnimals();
        hasWatchedAd = true;
        powerUpActivationRoutine?.Stop();
        powerUpActivationRoutine = StartRoutine(ActivatePowerUpLater());
        uiManager.PowerUpButton.Activate(false, PowerUpButtonWorldPoint(), Owner);
    }

    private IEnumerator ActivatePowerUpLater()
    {
        yield return Wait.Seconds(ACTIVATE_POWER_UP_DELAY);
        mergeBonusCount = 0;
        platformsManager.ActivatePowerUpReward();
        powerUpActivationRoutine = null;
    }
}
