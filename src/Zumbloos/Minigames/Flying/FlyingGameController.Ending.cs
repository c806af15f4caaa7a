/*
 * Closes a flight and decides what it earns. OnLevelDone takes control away, starts the fly-out
 * and then either hands over to LoseLevel or saves the progress, shows the win popup and banks the
 * coins; a bonus level skips the balloon check. UpdateProgress replaces the current level with the
 * one to play next and sets hasUnlockedLevelType, which later sends Retry and NextLevel to the
 * map. Leaving by home, retry or next clears isPlaying first, which stops Update and the effect
 * timers.
 */
using Zumbloos;
using Zumbloos.Customization.DressUp;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Kit;

namespace MiniGames.Flying;

// The end of a flight: the creature flies out, the popups, the progress, the rewards, and the ways out.
public sealed partial class FlyingGameController
{
    private const float FLY_BACK = 1;
    private const float FLY_BACK_TIME = 1.5f;
    private const float FLY_OUT_X = 10;
    private const float FLY_OUT_TIME = 3;
    private const float FLY_IDLE_FADE = 0.6f;

    public bool HasUnlockedLevelType => hasUnlockedLevelType;

    /// <summary>The whole game is done once the frontier stands past the last level of the last world.</summary>
    public bool HasCompletedGame() =>
        level.TryGetTotalLevelsCount(FlyingGameLevelType.Candy, out int candy) && FlyingProgress.HasCompletedGame(Saved, candy);

    public void DebugWinLevel()
    {
        collectedItems = level.RequiredCollectablesToWin;
        OnLevelDone();
    }

    public void DebugLoseLevel()
    {
        // One balloon short of the goal, so 4 of 5 loses; on a bonus level this still wins, since
        // no balloons are checked there.
        collectedItems = level.RequiredCollectablesToWin - 1;
        OnLevelDone();
    }

    protected override void OnPauseButtonClick()
    {
        if (canControl && isPlaying)
        {
            if (!uiManager.IsPausePopupActive)
            {
                uiManager.ShowPausePopup();
                // Aims the creature at its present height, so it does not go on towards an older
                // target after the pause.
                player.SetTargetYToCurrentPlayerY();
            }

            UiKit.PlayClick();
            return;
        }

        uiManager.ClosePausePopupOnExit();
        OnHomeButtonClicked();
    }

    protected override void UnpauseGame()
    {
        base.UnpauseGame();
        player.ResetRotationTime();
    }

    protected override void OnHomeButtonClicked()
    {
        isPlaying = false;
        Tween.Cancel(player);
        base.OnHomeButtonClicked();
    }

    protected override void Retry()
    {
        isPlaying = false;
        if (hasUnlockedLevelType) ExitMiniGame(true);
        else base.Retry();
    }

    protected override void NextLevel()
    {
        isPlaying = false;
        // After the last of 6 Candy levels, Advance can return index 6, one past the last level,
        // together with this flag, so the map opens instead of another level.
        if (hasUnlockedLevelType) ExitMiniGame(true);
        else base.NextLevel();
    }

    /// <summary>Every way out leads to the level map.</summary>
    protected override void ExitMiniGame(bool _isLoadingScreenShown)
    {
        UiKit.PlayClick();
        LoadCustomScene(Scenes.FlyingLevelSelect, 0);
    }

    protected override void OnFinishRewindAd(bool _isSuccess)
    {
        base.OnFinishRewindAd(_isSuccess);
        if (!_isSuccess) return;
        Saved.HasEnteredBonusLevel = true;
        SceneTransitionController.Instance.ShowLoadingScreen(LoadLevelScene);
    }

    /// <summary>The back key pauses a flight; from the pause or an end popup it leads to the map; it declines the offer to go on.</summary>
    protected override void HandleBackClick()
    {
        // Tested before the transition check, so the offer can be declined whatever that check
        // says.
        if (uiManager.IsPopupOfTypeActive(Popups.WatchAdToContinue)) uiManager.CloseRewindPopup();
        else if (IsSceneTransitionAllowed())
        {
            if (uiManager.IsPausePopupActive || uiManager.IsEndGamePopupActive()) OnHomeButtonClicked();
            else OnPauseButtonClick();
        }
    }

    private void OnLevelDone()
    {
        // Comes before the other steps, so that Update goes over to the end sequence and contacts
        // stop counting.
        canControl = false;
        PlayCharFlyOutAnimation();
        SoundController.Instance.StopAudioSourceWithFade(flyIdleSource, FLY_IDLE_FADE);
        flyIdleSource = null;
        uiManager.TogglePauseButton(false);

        if (!isBonusLevel)
        {
            if (!CollectablesCollected)
            {
                LoseLevel();
                return;
            }

            Saved.DifficultyMultiplier = FlyingProgress.AfterWin(Saved.DifficultyMultiplier);
        }

        Saved.CurrentLevelAttempt = 0;
        ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;
        UpdateProgress();
        sounds.TryPlaySound(FlyingGameSounds.Win, 1, false, 1);
        var popup = uiManager.ShowWinPopup(false);
        // UpdateProgress has already moved currentLevelType on, so this is the hat of the world
        // that Advance just unlocked one for.
        if (FlyingGameRewardsDataList.TryGetHatSprite(currentLevelType, out var hat)) popup?.SetHatGiftSprite(hat);
        uiManager.CoinsBar.AddCurrencySilently(coins, CoinsPlacement.FlyingGameReward);
    }

    /// <summary>Coins are banked only when the offer to go on shows: a plain loss keeps none.</summary>
    private void LoseLevel()
    {
        Saved.DifficultyMultiplier = FlyingProgress.AfterLoss(Saved.DifficultyMultiplier);
        sounds.TryPlaySound(FlyingGameSounds.Lose, 1, false, 1);

        if (CanShowRewindPopup && uiManager.TryShowRewindPopup())
        {
            uiManager.HideProgressBar();
            uiManager.EnablePopupCameraForRewind();
            Saved.CurrentLevelAttempt += 1;
            uiManager.CoinsBar.AddCurrencySilently(coins, CoinsPlacement.FlyingGameReward);
            return;
        }

        uiManager.ShowLosePopup(false);
    }

    /// <summary>
    /// Draws back 1 unit and then leaves for local x 10: from -2 it goes to -3 in 1.5 seconds, then
    /// to 10 in 3, and the background fades in after 4.5 seconds. Older tweens on the player are
    /// cancelled first, so that none competes for the position.
    /// </summary>
    private void PlayCharFlyOutAnimation()
    {
        player.SetTargetYToCurrentPlayerY();
        Tween.Cancel(player);
        float x = player.Transform.LocalPosition.X;
        Tween.MoveLocalX(player, x - FLY_BACK, FLY_BACK_TIME).Ease(Ease.OutSine).OnComplete(() =>
            Tween.MoveLocalX(player, FLY_OUT_X, FLY_OUT_TIME).Ease(Ease.InSine).OnComplete(UiController.FadeInBackground));
    }

    private void UpdateProgress()
    {
        level.TryGetTotalLevelsCount(FlyingGameLevelType.Candy, out int candy);
        (currentLevelType, currentLevelIndex, hasUnlockedLevelType) =
            FlyingProgress.Advance(Saved, currentLevelType, currentLevelIndex, totalLevelsCount, candy);
        // Asked after Advance has moved the saved frontier: winning Candy's level index 5 of 6 can
        // save index 6, and 6 >= 6 completes the game. Later wins pass here too, and parts already
        // owned are then skipped.
        if (HasCompletedGame() && FlyingGameRewardsDataList.TryGetUnlockedClothSet(out var outfit)) UnlockClothes(outfit);
    }

    /// <summary>Gives the parts of the outfit that are not owned yet, and tells the map only when one of them was new.</summary>
    public static bool UnlockClothes(ClothSetData _set)
    {
        var items = CustomizationSavedDataModule.Items;
        // ToList fixes the selection before anything is unlocked; a lazy query would come out
        // empty when run again for the count and the save below.
        var fresh = _set.SetParts.Where(_part => !items.IsClothUnlocked(_part.ID)).ToList();
        foreach (var part in fresh)
        {
            items.UnlockCloth(part.ID);
            NotificationInitializer.Instance?.QueueRuntimeClothesNotification(part.ID, part.Type);
        }

        if (fresh.Count == 0) return false;
        Saved.UnlockClothes(fresh);
        return true;
    }
}
