/*
 * Scores a run and decides how it ends. The players' events drive it: a clear shot calls
 * LevelComplete and later InitNewLevel, a miss calls RemoveGamePlayAnimal, and MountNextAnimal
 * reorders the line. CurrentLevel counts the levels cleared and gamePlayAnimals holds who is still
 * in; TryGiveTrophy and CheckGameState read them to reach GameComplete or GameLose. Retry and a
 * watched rewind ad both go back through Init and BeginIntro, the first from level 0, the second
 * one level further on.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.Minigames;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Basketball;

// The rules of a run: clear shots, misses, coins, trophies, and the popups at its end.
public sealed partial class BasketballGameController
{
    /// <summary>The creature dropped through the basket.</summary>
    public void LevelComplete()
    {
        SoundController.Instance.PlayMinigameSound(MinigameSounds.BasketballCheer);
        SoundController.Instance.PlayMinigameSound(MinigameSounds.BasketBallNet);
        basketLarge.GetInChildren<BasketNet>()?.Swish();
        referee.PlayHappy();
        // Read before WinsInRow changes below: the counter runs 0, 1, 2, 0, so the throw comes
        // with the third clear shot in a row.
        bool isThrow = WinsInRow == 2 && IsAllCheerleadersActive;
        foreach (var cheerleader in cheerleaders) cheerleader.PlayHappyAnimation(isThrow);
        // Stops PlayLevel from loading the next creature under the old basket and lets MoveBasket
        // load it during the transition instead.
        isLevelRewardTaken = true;
        WinsInRow = WinsInRow < 2 ? WinsInRow + 1 : 0;
    }

    /// <summary>The cleared level's creature is back on the floor: the next level begins.</summary>
    public void InitNewLevel()
    {
        CurrentLevel++;
        scoreboard?.Show(CurrentLevel);
        uiManager.ProgressBar.MoveToNewPos();
        // Has to follow the increase of CurrentLevel, since the trophy check, the reward and the
        // basket are all worked out from it.
        InitializeLevel();
    }

    /// <summary>A creature flew through one of the things hanging by the basket.</summary>
    public void TakeReward(SceneObject _reward)
    {
        // The thing is switched off below, so a second touch on it ends here and pays nothing.
        if (!_reward.IsActive) return;
        if (reward.Type == RewardType.Collectable)
        {
            Effects.Burst(starHitFX(), _reward.Transform.Position);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear);
        }
        else
        {
            CollectCoinAt(_reward.Transform.Position);
            Effects.Burst(coinHitFX(), _reward.Transform.Position);
            SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
        }

        _reward.SetActive(false);
    }

    /// <summary>A creature reached the floor without a clear shot, and is out of the run.</summary>
    public void RemoveGamePlayAnimal(BasketballPlayer _animal)
    {
        // Leaves the line before CheckGameState runs, because an empty line is what loses the
        // game.
        gamePlayAnimals.Remove(_animal);
        referee.PlayWhistle();
        foreach (var cheerleader in cheerleaders) cheerleader.PlaySadAnimation();
        WinsInRow = 0;
        CheckGameState();
    }

    /// <summary>The shot creature goes to the end of the line, those who are out leave it, and the rest move up.</summary>
    public void MountNextAnimal(BasketballPlayer _prevMountedAnimal)
    {
        // A creature that missed is no longer in the list, so Remove finds nothing and Add puts it
        // back; RemoveAll then takes it out if its state is RemoveFromScreen.
        gamePlayAnimals.Remove(_prevMountedAnimal);
        gamePlayAnimals.Add(_prevMountedAnimal);
        gamePlayAnimals.RemoveAll(static _animal => _animal.State == BasketballAnimalState.RemoveFromScreen);
        for (int i = 0; i < gamePlayAnimals.Count; i++)
        {
            var animal = gamePlayAnimals[i];
            // Creatures beyond the last spot share it: with three spots, five creatures get 0, 1,
            // 2, 2, 2. At least one spot is needed, or the index becomes -1.
            animal.SetTarget(waitingSpots[Math.Min(i, waitingSpots.Count - 1)]);
            // The creature just shot gets its new target but is not sent there from here.
            if (animal != _prevMountedAnimal) animal.GoToTarget();
        }
    }

    public void CheckGameState()
    {
        // A late event from a creature still moving must not end a finished run a second time.
        if (State is BasketballGameState.Win or BasketballGameState.Lose or BasketballGameState.Exit) return;
        // Tested before the empty line, so clearing the last level wins even with nobody left.
        if (CurrentLevel >= basketballLevels.Count) GameComplete();
        else if (gamePlayAnimals.Count == 0) GameLose();
    }

    public void SetLostGameState()
    {
        SoundController.Instance.PlayMinigameSound(MinigameSounds.JumperFallDown);
        SetGameState(BasketballGameState.Lose);
    }

    /// <summary>Wins at once, as if the player had cleared every level up to the next trophy, paying their coins.</summary>
    public void DebugEndLevel()
    {
        foreach (int length in levelData.ProgressionLevelLengths)
        {
            CurrentLevel = length;
            // Lengths that give no trophy are passed over: with 10 owned and 20 not, the loop
            // stops at 20 and the coins of the first 20 levels are paid. If none gives one,
            // CurrentLevel stays at the last length.
            if (!TryGiveTrophy()) continue;
            isTrophyCollected = true;
            break;
        }

        int coins = basketballLevels.Take(CurrentLevel).Sum(_level => _level.CoinValue);
        EconomySavedDataModule.Coins.AddCoins(coins);
        uiManager.CoinsBar.UpdateUICounter();
        GameComplete();
    }

    protected override RewardData GetEndGameRewardData()
    {
        var saved = ActivitiesSavedDataModule.BasketballGame;
        // Raised before the result is built, so a record run reports itself as the high score.
        if (saved.BasketballHighscore < CurrentLevel) saved.BasketballHighscore = CurrentLevel;
        return new RewardData(CurrentLevel, saved.BasketballHighscore, CoinsCollected);
    }

    protected override void OnFinishRewindAd(bool _isSuccess)
    {
        base.OnFinishRewindAd(_isSuccess);
        if (!_isSuccess)
        {
            // The base has turned the offer down, which has played the fall already.
            SetGameState(BasketballGameState.Lose);
            return;
        }

        var screen = mainCamera.WorldToScreen(reward.BasePos.Position);
        // ToList takes a copy, so switching coins off cannot disturb the walk. They all start from
        // the reward's base position.
        foreach (var coin in reward.UnclaimedCoins.ToList())
        {
            CollectCoin(screen);
            coin.SetActive(false);
        }

        // GameLose has left the state at Lose, so InitializeLevel returns at once here and only
        // the level number, scoreboard and bar move on. PartialRestart then refills the line and
        // sets that new level up.
        InitNewLevel();
        PartialRestart();
    }

    /// <summary>Plays again from the first level, in the same scene.</summary>
    protected override void Retry()
    {
        UiKit.PlayClick();
        uiManager.CloseLosePopup();
        // Reset before BeginIntro, which sets up whichever level CurrentLevel names.
        CurrentLevel = 0;
        CoinsCollected = 0;
        scoreboard?.Show(0);
        isTrophyCollected = false;
        var bar = uiManager.ProgressBar;
        bar.ResetGraphicRects();
        bar.SetTrophies(levelData.ProgressionLevelLengths);
        bar.UpdateRewardDisplay(presetController, isCollectableSpawned, eventLevel);
        SetCheerleaderIdleSounds(true);
        SetGameState(BasketballGameState.Init);
        InitializeBasketballPlayers();
        BeginIntro();
    }

    private void PartialRestart()
    {
        SetCheerleaderIdleSounds(true);
        SetGameState(BasketballGameState.Init);
        InitializeBasketballPlayers();
        BeginIntro();
    }

    /// <summary>
    /// Tells whether the run stops at CurrentLevel, by one of three goals: the bar's goal length in
    /// endless mode, the event's level when a collectable hangs, or else a trophy length not yet
    /// owned. Only the last records anything, so a second call for the same level gives false.
    /// </summary>
    private bool TryGiveTrophy()
    {
        var lengths = levelData.ProgressionLevelLengths;
        var bar = uiManager.ProgressBar;
        if (endlessMode) return bar.TrophyLevels.Count > 0 && CurrentLevel == bar.GoalLength;
        if (isCollectableSpawned) return CurrentLevel == eventLevel;

        var player = PlayerSavedDataModule.Player;
        foreach (int length in lengths)
        {
            // With lengths 10 and 20 and the first owned, a run passes level 10 and stops at 20.
            if (length != CurrentLevel || player.IsTrophyOwned(length)) continue;
            player.SetTrophyOwned(length, true);
            player.HasScrolledToTrophies = true;
            if (player.TrophieLevel < lengths.Count) player.TrophieLevel++;
            return true;
        }

        return false;
    }

    private void GameComplete()
    {
        if (isCollectableSpawned) LimitedTimeEventCache.IsLTEStickerCollected = true;
        SetCheerleaderIdleSounds(false);
        cannon.Release();
        UpdateEventData();
        // Before the popup opens, so its picture is already chosen.
        UpdateProgressData();
        uiManager.ShowWinPopup(false);
        SoundController.Instance.PlayMinigameSound(MinigameSounds.BasketBallWin);
        ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;
        SetGameState(BasketballGameState.Win);
        if (endlessMode) EconomySavedDataModule.Gifts.AddOrIncreaseCoinsGift(coinsData.BasketballEndlessModeReward).SaveGifts();
    }

    private void GameLose()
    {
        UpdateEventData();
        SetCheerleaderIdleSounds(false);
        cannon.Release();
        // While the rewind offer is open the state is Lose but the fall is not heard;
        // SetLostGameState plays it if the offer is closed.
        if (CanShowRewindPopup && uiManager.TryShowRewindPopup())
        {
            SetGameState(BasketballGameState.Lose);
            return;
        }

        uiManager.ShowLosePopup(false);
        SetLostGameState();
    }

    /// <summary>The picture for the win popup: the prize of the event, the endless gift, or the trophy just won.</summary>
    private void UpdateProgressData()
    {
        var sprites = presetController.TrophySprites;
        // TryUpdateEventState runs only when a collectable hangs; if it or the type lookup fails,
        // the trophy picture is used instead.
        if (isCollectableSpawned && TryUpdateEventState() && presetController.TryGetEventCollectableType(out var type))
        {
            uiManager.SetWinPopupRewardSprite(presetController.GetCollectableSprite(type), true);
            return;
        }

        var saved = ActivitiesSavedDataModule.BasketballGame;
        uiManager.ToggleWinPopupReward(true);
        if (saved.HasCollectedAllTrophies)
        {
            uiManager.SetWinPopupRewardSprite(presetController.GiftSprite, false);
            return;
        }

        // TryGiveTrophy has already raised the level, so level 3 shows sprites[2]. Level 0, or one
        // past the pictures, hides the reward.
        int level = PlayerSavedDataModule.Player.TrophieLevel;
        if (level >= 1 && level <= sprites.Count) uiManager.SetWinPopupRewardSprite(sprites[level - 1], false);
        else uiManager.ToggleWinPopupReward(false);
        // Set after the picture is chosen, so the last trophy still shows itself and later wins
        // show the gift.
        if (level == sprites.Count) saved.HasCollectedAllTrophies = true;
    }

    private void UpdateEventData()
    {
        if (TryGetEventStatesHandler<IBasketballEventStatesHandler>(out var handler)) handler.UpdateEventData();
    }

    private void CollectCoinAt(Vector3 _world) => CollectCoin(mainCamera.WorldToScreen(_world));

    private void CollectCoin(Vector3 _screen)
    {
        CoinsCollected++;
        uiManager.CoinsBar.SpawnCurrencyAndSetValue(1, _screen, CoinsPlacement.BasketballCollectCoins);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.CoinPickUp);
    }
}
