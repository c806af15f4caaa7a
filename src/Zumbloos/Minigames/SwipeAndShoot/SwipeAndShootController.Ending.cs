/*
 * Counts shots and collected things, and decides when the level is over. Each collected balloon or
 * event item leads to TestForWin, so a win comes at once, whereas a loss is judged only after the
 * creature's move is complete and no bomb is exploding. OnLevelWon then goes to the endless or the
 * event ending, which saves the progress and shows the popup. A finished ad can undo the loss by
 * giving back moves and control.
 */
using Zumbloos;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Results;

namespace MiniGames.SwipeAndShoot;

// Moves, balloons, and how a level ends: a win with its gift bar, or the offer to go on once the moves run out.
public sealed partial class SwipeAndShootController
{
    public const string UNKNOWN_MODE_MESSAGE = "Unknown game mode {0}.";

    protected override RewardData GetEndGameRewardData() => new(
        collectedCollectables, activeLevel?.CountOf(SwipeCollectableType.Balloon) ?? 0, totalCoins, collectedPowerups,
        activeLevel?.CountOf(SwipeCollectableType.Powerup) ?? 0);

    protected override void OnFinishRewindAd(bool _isSuccess)
    {
        base.OnFinishRewindAd(_isSuccess);
        uiManager.CoinsBar.Hide();
        uiManager.ResetCameraPopUpAnimals();
        if (!_isSuccess) return;
        // The display and the counter are kept apart, so both get the same number of moves. The
        // lines below then undo what OnPlayerShoot and WaitForLevelEnd switched off.
        movesUI.AddMoves(REWIND_MOVES_INCREASE);
        remainingMoves += REWIND_MOVES_INCREASE;
        canControlChar = true;
        player.HasMoves = true;
        activeLevel?.SetMovingObstacleStatus(true);
    }

    private void OnPlayerShoot()
    {
        remainingMoves--;
        movesUI.ConsumeMove();
        if (remainingMoves > 0) return;
        // The last shot only takes control away; the creature is still moving and may yet win the
        // level.
        player.HasMoves = false;
        canControlChar = false;
    }

    private void OnCharMoveComplete()
    {
        // Restarted for each completed move, so that no two checks run side by side and show two
        // popups.
        StopRoutine(endCheckRoutine);
        endCheckRoutine = StartRoutine(WaitForLevelEnd());
    }

    private IEnumerator WaitForLevelEnd()
    {
        while (activeLevel?.AnyBombIsExploding() == true) yield return null;
        // Tested after the wait, because a blast can pop the last balloon after the creature has
        // come to rest.
        if (remainingMoves > 0 || won) yield break;

        if (CanShowRewindPopup) uiManager.ShowWatchAdPopup(PlayerSkinHandler.MainZumblooType);
        else uiManager.ShowLoseWithoutOffer();
        activeLevel?.SetMovingObstacleStatus(false);
    }

    /// <summary>
    /// A portal takes the creature again each time it is entered, so a power-up is counted once, however often it is used: the
    /// result never shows more power-ups taken than the level holds.
    /// </summary>
    private void OnCollectableCollected(SwipeAndShootCollectable _collectable, SwipeCollectableType _type)
    {
        // Add returns false for a power-up already in the set, which ends the repeat here.
        if (_type == SwipeCollectableType.Powerup && !powerupsTaken.Add(_collectable)) return;
        OnCollectableCollected(_type);
    }

    private void OnCollectableCollected(SwipeCollectableType _type)
    {
        switch (_type)
        {
            case SwipeCollectableType.EventItem:
                collectedLTECollectables++;
                TestForWin();
                sounds.TryPlaySound(SwipeGameSounds.PowerupPickup);
                break;
            case SwipeCollectableType.Balloon:
                collectedCollectables++;
                TestForWin();
                sounds.TryPlaySound(SwipeGameSounds.BalloonPop);
                break;
            case SwipeCollectableType.Powerup:
                collectedPowerups++;
                break;
        }
    }

    private void TestForWin()
    {
        // Without event items their target is 0, so the balloons alone decide. The won flag keeps
        // later pops from winning twice.
        if (won || collectedCollectables < collectablesToCollect || collectedLTECollectables < lteCollectablesToCollect) return;
        StopRoutine(endCheckRoutine);
        endCheckRoutine = null;
        OnLevelWon();
    }

    private void RewardCollectedCoins(int _count)
    {
        if (_count < 1) return;
        uiManager.CoinsBar.AddCurrencyAndNotify(_count, CoinsPlacement.SwipeGameReward);
        uiManager.CoinsBar.Show(true, COINS_BAR_SHOW_TIME);
        totalCoins++;
    }

    private void OnObstacleStateChange(bool _state) => activeLevel?.SetObstaclesAsDestructible(_state);

    /// <summary>A tester's shortcut to the win.</summary>
    public void DebugWinLevel() => OnLevelWon();

    private void OnLevelWon()
    {
        sounds.TryPlaySound(SwipeGameSounds.Win, _customPitch: 1);
        canControlChar = false;
        // Set before the popup, so that a later TestForWin or end check finds the level already
        // decided.
        won = true;
        ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;
        switch (gameMode)
        {
            case GameMode.Endless: EndlessLevelWon(); break;
            case GameMode.LTE: LTELevelWon(); break;
            default: Log.Error(string.Format(UNKNOWN_MODE_MESSAGE, gameMode)); break;
        }
    }

    private void EndlessLevelWon()
    {
        var saved = ActivitiesSavedDataModule.SwipeGame;
        // With 10 levels, a saved 9 goes back to 0, and an outdated 12 is wrapped to 2 and moves
        // on to 3.
        var next = WrapIndex(saved.EndlessLevelID, endlessLevels.Count) + 1;
        saved.EndlessLevelID = next >= endlessLevels.Count ? 0 : next;

        var progress = saved.GiftProgress + (activeLevel?.EndlessModeProgressValue ?? 0);
        if (progress >= 1)
        {
            // What goes beyond a full bar is dropped: 0.8 + 0.25 gives a gift and saves 0, while
            // the popup still gets 1 to show the bar full.
            saved.GiftProgress = 0;
            EconomySavedDataModule.Gifts.AddOrIncreaseCoinsGift(coinsData.SwipeGameEndlessModeReward).SaveGifts();
            progress = 1;
        }
        else
        {
            saved.GiftProgress = progress;
        }

        uiManager.ShowWinPopup(progress, true, null);
    }

    private void LTELevelWon()
    {
        TryUpdateEventState();
        var icon = presetController.TryGetEventCollectableType(out var kind) ? presetController.GetCollectableSprite(kind) : null;
        uiManager.ShowWinPopup(1, false, icon);
        LimitedTimeEventCache.IsLTEStickerCollected = true;
    }

    private void HandleLose()
    {
        sounds.TryPlaySound(SwipeGameSounds.Lose, _customPitch: 1);
        // The icon is set only if this level asked for event items and the event can name its
        // kind.
        if (lteCollectablesToCollect > 0 && presetController.TryGetEventCollectableType(out var kind))
            uiManager.SetLosePopupCollectibleIcon(collectedLTECollectables, lteCollectablesToCollect, presetController.GetCollectableSprite(kind));
    }

    private void ClearLoadedAssets()
    {
        if (eventCollectible is not null)
        {
            eventCollectible.ClearSprite();
            // The item hangs below the level and may already have gone with it, so only a living
            // one is destroyed.
            if (eventCollectible.IsAlive) eventCollectible.Owner.Destroy();
            eventCollectible = null;
        }

        if (activeLevel is { IsAlive: true }) activeLevel.Owner.Destroy();
        activeLevel = null;
    }
}
