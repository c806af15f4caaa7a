/*
 * Ends a run and, after a fall, can take it up again. Taking the gift or falling leads to Failed,
 * which freezes the controls and, after a delay, calls ShowGameOverPopup to choose the win, rewind
 * or lose popup by hasLost. If the rewind ad succeeds, PartialRestart clears the loss and sets the
 * creature on a platform again. State guards this path: Failed acts only during GAMEPLAY, and the
 * popup is dropped once the state is EXIT.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.Minigames;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Results;

namespace MiniGames.Jumper;

// The end of a run: its popups, its rewards, and going on after a fall.
public sealed partial class JumperControllerV2
{
    private const float GAME_OVER_TIME = 1;
    private const float CONTINUE_JUMP_DEPTH = 3;
    private const int DEBUG_PROGRESS_LIMIT = 262;
    private const int DEBUG_ROWS_PER_CHUNK = 10;

    public float gameOverPortalTime = 1.5f;

    private bool hasLost;
    private bool isGiftCollected;

    /// <summary>
    /// The portal time applies only to a loss during an active event whose state is not NoReward.
    /// Every other ending waits 1 second.
    /// </summary>
    private float GameOverTime =>
        hasLost && IsEventActive && !IsEventStateActive(EventRewardState.NoReward) ? gameOverPortalTime : GAME_OVER_TIME;

    public void DebugEndLevel()
    {
        // The cast drops the fraction: a chance of 0.3 over 55 rows gives 16 coins.
        CoinsCollected = (int)(CoinSpawnChance * levelTopRow);
        uiManager.CoinsBar.AddCurrencySilently(CoinsCollected, CoinsPlacement.JumperCollectCoin);
        TakeGift();
    }

    /// <summary>Counts rows as climbed without climbing them, for trying out the heights.</summary>
    public void AddProgress(int _rows)
    {
        if (gridTopIndex + _rows >= DEBUG_PROGRESS_LIMIT) return;
        gridTopIndex += _rows;
        // Integer division drops the remainder: 25 rows move the scenery by 2 shifts, and fewer
        // than 10 do not move it at all.
        backgroundManager.IncreaseChunkIndex(_rows / DEBUG_ROWS_PER_CHUNK);
        PlayerSavedDataModule.Player.UnlockedJumperPlatformTypes = FAKE_KIND;
    }

    protected override RewardData GetEndGameRewardData()
    {
        var player = PlayerSavedDataModule.Player;
        // The record is stored before the reward data reads it, so a new best score shows up as
        // the high score at once.
        if (Score > player.JumperHighScore) player.JumperHighScore = Score;
        return new RewardData(Score, player.JumperHighScore, CoinsCollected);
    }

    protected override void OnFinishRewindAd(bool _isSuccess)
    {
        base.OnFinishRewindAd(_isSuccess);
        if (_isSuccess) PartialRestart();
    }

    /// <summary>An event's egg has to be won in one go.</summary>
    private bool IsRewardedAdModeActive() => !IsEventEggRun || TransitionedToSpace;

    private void TakeGift()
    {
        AddGift();
        uiManager.SetGiftboxVisibility(false);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
        Preset.PrefabFXGiftBox().At(animal.Position + Vector3.UnitY).Spawn();
        Play(Character.WinAnimation, true);
        Failed(false);
    }

    private void AddGift()
    {
        isGiftCollected = true;
        if (HasSpawnedEventCollectable(out _)) LimitedTimeEventCache.IsLTEStickerCollected = true;
        // When the event state takes the update, the usual reward is skipped. Otherwise the
        // endless mode gives coins, and only a normal level gives the room item and raises the
        // minigame level.
        if (TryUpdateEventState()) return;

        if (IsEndGameModeEnabled)
        {
            EconomySavedDataModule.Gifts.AddOrIncreaseCoinsGift(coinsData.JumperEndlessModeCoins).SaveGifts();
            return;
        }

        ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;
        EconomySavedDataModule.Gifts.AddMainRoomLevelItemGift(defaultRoomToReturn, defaultRoomAreaToReturn).SaveGifts();
        PlayerSavedDataModule.Player.MinigameLevel++;
    }

    private void Failed(bool _isFalling)
    {
        // Only the first ending of a run counts, so a fall after the gift was taken cannot turn
        // the win into a loss.
        if (State != JumperState.GAMEPLAY) return;
        State = JumperState.FAILED;
        ShowControls(false);
        NameNextPlatform();
        if (_isFalling)
        {
            hasLost = true;
            Play(Character.FallAnimation, true);
            SoundController.Instance.PlayMinigameSound(MinigameSounds.JumperFallDown);
        }

        // The delay depends on hasLost, which therefore has to be set before this call.
        CallLater(GameOverTime, ShowGameOverPopup);
    }

    private void ShowGameOverPopup()
    {
        // The back key still works while the popup is on its way.
        if (State == JumperState.EXIT) return;
        TrackMilestone(hasLost ? GameplayMilestone.LostJumper : GameplayMilestone.WonJumper);
        if (!hasLost)
        {
            SoundController.Instance.PlayMinigameSound(MinigameSounds.JumperWin);
            uiManager.ShowWinPopup(false);
        }
        else if (TryShowWatchAdPopup())
        {
            uiManager.EnablePopupCameraForRewind();
        }
        else
        {
            uiManager.ShowLosePopup(false);
        }
    }

    /// <summary>
    /// The last call is the one that opens the popup, so it comes after the checks that may rule it
    /// out.
    /// </summary>
    private bool TryShowWatchAdPopup() => CanShowRewindPopup && IsRewardedAdModeActive() && uiManager.TryShowRewindPopup();

    private void SetEndState() => State = hasLost ? JumperState.GAMEOVER : JumperState.WIN;

    /// <summary>Puts the creature back on the path, in the row that it missed or the first above with a safe platform.</summary>
    private void PartialRestart()
    {
        animal.Position = jumpEnd;
        hasLost = false;
        velocityFall = 0;
        // Failed ignores any other state, so without this a second fall would not end the run.
        State = JumperState.GAMEPLAY;
        ShowControls(true);

        var platform = TrySetCorrectPlatformInRow(0);
        // Worked out once, before any climbing: with a level top of 50 it holds when gridTopIndex
        // is 51.
        bool isTopInSight = gridTopIndex - 1 == levelTopRow;
        // A plain platform ends the search if it is safe. One with a power-up ends it only when
        // the top was in sight at the start; otherwise it is climbed past like an unsafe one.
        while (platform.PowerUp is null ? !platform.IsSafeOnPath : !isTopInSight)
        {
            ClimbRows(1);
            platform = TrySetCorrectPlatformInRow(0);
        }

        // The jump starts 3 units below the creature's position, so it rises back into view.
        ResetToPlatform(PathColumn(animalY), CONTINUE_JUMP_DEPTH);
        if (platform.PowerUp is { } powerUp) AimAt(powerUp);
    }

    private void ResetToPlatform(int _jpIndex, float _jumpStartOffset)
    {
        // The platform left behind must not go on counting as occupied; there may be none.
        currentPlatform?.HasAnimal = false;
        animalX = _jpIndex;
        // A press left over from before the fall would otherwise steer the first jump after it.
        queuedInput = 0;
        LeaveFrom(animal.Position - Vector3.UnitY * _jumpStartOffset);
        Play(Character.JumpRightAnimation);
    }

    private void ShowControls(bool _areShown)
    {
        uiManager.SetJumpButtonStatus(_areShown);
        uiManager.SetBackButtonState(_areShown);
    }

    private void UpdatePortalEventData()
    {
        // Without a handler for the event nothing is reported. Leaving the game is passed on in
        // the same way as a loss.
        if (TryGetEventStatesHandler<IJumperEventStatesHandler>(out var handler))
            handler.UpdateEventData(hasLost || State == JumperState.EXIT, !IsRewardedAdModeActive());
    }
}
