/*
 * Decides what happens after each change on the merge board and keeps the score. OnCreate picks
 * the level, OnBundlesLoaded builds the board and the sky from it, and from then on
 * platformsManager drives the class through events: OnMergeLevelIncrease adds progress steps, and
 * OnGameStateUpdate leads to UpdateGameState, or to the tutorial's sequence. That pass ends the
 * game with a gift or a loss, or puts a new egg or power-up cloud on the board when one is due.
 * hasGameEnded stops further passes, and only a successful rewind clears it.
 */
using Zumbloos;
using Zumbloos.Data;
using Zumbloos.Data.Collectables;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.Minigames;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Results;

namespace MiniGames.Merge;

/// <summary>
/// The merge game: creatures on clouds that climb the sky. It reads the level, counts the progress of every hatch and merge, decides
/// after each change of the board what comes next, and saves the level, the best score and the height of the sky.
/// </summary>
public sealed partial class MergeGameController : MinigameControllerBase<MergeGameUIManager>, IAssetBundleLoader
{
    public const float SHOW_POWER_UP_BUTTON_DELAY = 15;
    private const float ACTIVATE_POWER_UP_DELAY = 0.1f;
    /// <summary>
    /// Slack for screens slightly narrower than a listed aspect: 1.73 still counts as 1.7777778,
    /// because 1.73 + 0.05 = 1.78.
    /// </summary>
    private const float ASPECT_RATIO_OFFSET = 0.05f;
    private const float TUTORIAL_CAMERA_ZOOM = 1;
    private static readonly Vector3 rightViewportPoint = new(1.05f, 0.45f, 13.5f);
    private static readonly Vector3 leftViewportPoint = new(-0.05f, 0.45f, 13.5f);

    /// <summary>The camera's size by screen aspect, widest first.</summary>
    public static readonly IReadOnlyList<(float Aspect, float Size)> aspectRatiosWithSizes =
        [(1.7777778f, 5.82f), (1.6666666f, 6.3f), (1.6f, 6.5f), (1.3333334f, 8), (1.25f, 8.4f)];

    public required MergeGameData data;
    public required Func<MergeGiftbox> giftboxPrefab;
    public required CoinRewardsData coinsData;
    public required PlatformsManager platformsManager;
    public required MergeBackgroundController backgroundController;
    public required MergeSkyData skyData;
    public CollectablesBeachShellsData? collectablesData;
    public int debugLevel = -1;

    private readonly Dictionary<AnimalTypes, float> progressStepsMap = [];
    private readonly List<AnimalTypes> progressOrder = [];
    /// <summary>
    /// Levels of the creatures lost in this defeat. A list with anything in it means a loss to
    /// UpdateGameState, so it must be emptied before play goes on.
    /// </summary>
    private readonly List<int> lostAnimals = [];
    private AnimalTypes neededToWin;
    private int neededToWinLevel;
    /// <summary>
    /// The index of the game's level in LevelsData, not a creature's level; neededToWinLevel is the
    /// target creature's index in AnimalsMergeOrder.
    /// </summary>
    private int mergeLevel;
    /// <summary>
    /// Counts the level rises flagged for the bonus. A new egg, a power-up cloud, a bought power-up
    /// or a climb with collapsing occupied clouds sets it back to zero.
    /// </summary>
    private int mergeBonusCount;
    private int requiredMergeBonus;
    private int requiredTapsToHatch;
    private int collapsingPlatformsLoopCount;
    private float spawnedTypeModifier = 2;
    private int cameraHeight;
    private int collectedCoins;
    private float currentStepsCount;
    private float totalStepsCount;
    private bool hasGameEnded;
    /// <summary>
    /// Set by a rewind or a bought power-up. While it is true, UpdateGameState spawns the next egg
    /// without asking for a higher camera.
    /// </summary>
    private bool hasWatchedAd;
    private bool isGameWon;
    private MergeGameModes currentMode;
    private Routine? powerUpButtonRoutine;
    private Routine? powerUpActivationRoutine;
    private Routine? winPopupRoutine;
    private MergeGiftbox? giftbox;

    /// <summary>The beach shell waits in this game only while the beach is still closed and the shell has not been found.</summary>
    public bool IsBeachShellSpawned => collectablesData is not null
        && CollectablesCache.CollectablesSpawnMode == CollectableSpawnMode.BeachShellActivated
        && !ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(RoomAreas.SecondBeach)
        && EconomySavedDataModule.Collectables.SpawnMergeBeachShell;

    public bool IsGameEndless => currentMode == MergeGameModes.Endless;
    public bool IsTutorialEnabled => currentMode == MergeGameModes.Tutorial;
    public bool IsDebugEnabled => debugLevel >= 0;
    public bool IsPowerUpButtonAvailable => !hasGameEnded;
    public bool HasGameEnded => hasGameEnded;
    public bool IsGameWon => isGameWon;
    public int MergeLevel => mergeLevel;
    public int CameraHeight => cameraHeight;
    public float CurrentStepsCount => currentStepsCount;
    public float TotalStepsCount => totalStepsCount;
    public int CollectedCoins => collectedCoins;
    public MergeGameModes Mode => currentMode;
    public int NeededToWinLevel => neededToWinLevel;
    public IReadOnlyList<int> LostAnimals => lostAnimals;

    protected override GamesList GameType => GamesList.Merge;
    protected override GameplayMilestone GameEnteredMilestone => GameplayMilestone.EnteredMergeGame;
    protected override PresetControllerBase PresetController => null!;
    protected override bool ShouldReturnToDefaultRoom => platformsManager.IsGiftBoxSpawned() || isGameWon;

    /// <summary>The camera's size for a screen aspect: the first listed aspect not wider than it, or <paramref name="_current"/>.</summary>
    public static float CameraSizeFor(float _aspect, float _current, bool _isTutorial)
    {
        float size = _current;
        foreach (var (aspect, listed) in aspectRatiosWithSizes)
        {
            // An aspect of 1.5 skips the three widest entries, since even 1.6 is over 1.55, and
            // stops at 1.3333334 with size 8, or 7 in the tutorial. Below 1.2 nothing matches and
            // the current size is the base.
            if (aspect > _aspect + ASPECT_RATIO_OFFSET) continue;
            size = listed;
            break;
        }

        return _isTutorial ? size - TUTORIAL_CAMERA_ZOOM : size;
    }

    /// <summary>
    /// The level of the eggs that come while the best creature is at <paramref name="_currentMaxLevel"/>: they grow with it, slower the
    /// larger the modifier, and never past the lowest on the board (<paramref name="_lowestOnBoard"/>, null for an empty board).
    /// </summary>
    public static int NextAnimalLevel(float _modifier, int _neededToWinLevel, int _kinds, int _currentMaxLevel, int? _lowestOnBoard)
    {
        // The division is between integers. With modifier 2, target 5, ten kinds and a best level
        // of 6, 5 / 16 is 0, m stays 2 and v is 6 / 2 - 1 = 2; a lowest creature at 1 then holds
        // the result to 1.
        float m = _modifier - _neededToWinLevel / (_kinds + _currentMaxLevel);
        // Keeps the next line from dividing by zero or by a negative number.
        if (m <= 0) return 0;
        int v = (int)(_currentMaxLevel / m) - 1;
        // Math.Clamp throws when its upper bound is under its lower one, so a negative lowest
        // level is lifted to 0.
        return _lowestOnBoard is { } lowest ? Math.Clamp(v, 0, Math.Max(lowest, 0)) : Math.Max(v, 0);
    }

    /// <summary>The steps that reaching each kind of the order counts, from the first up to the target, and their sum.</summary>
    public static (IReadOnlyList<(AnimalTypes Kind, float Steps)> Table, float Total) ProgressTable(
        IReadOnlyList<AnimalTypes> _order, int _neededToWinLevel, float _modifier)
    {
        List<(AnimalTypes, float)> table = [(AnimalTypes.PinkyHeart, 1)];
        float total = 1;
        for (int c = 0; c < _neededToWinLevel; c++)
        {
            int l = NextAnimalLevel(_modifier, _neededToWinLevel, _order.Count, c, null);
            // Each level between the egg and the kind reached doubles the steps. With modifier 2,
            // target 5 and ten kinds, the eggs stay at level 0 until c = 4, when they come at
            // level 1: the steps are 1, 2, 4, 8, 16 and 16, in total 47.
            float a = MathF.Pow(2, c + 1 - l);
            total += a;
            // Past the end of the order the steps still count in the total but have no kind to
            // belong to.
            if (c + 1 < _order.Count) table.Add((_order[c + 1], a));
        }

        return (table, total);
    }

    public void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        if (!_hasLoadedAllBundles)
        {
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        SceneTransitionController.Instance.HideLoadingScreen(null, 0.5f);
        uiManager.SetPopupAnimalType(PlayerSkinHandler.MainZumblooType);
        SetCameraSize();
        // Must come before ProgressBar.Init, which takes the total worked out here.
        SetTotalStepsCount();
        uiManager.ProgressBar.Init(totalStepsCount, false);
        platformsManager.Init(
            mainCamera, data.AnimalsMergeOrder, false, neededToWinLevel, requiredTapsToHatch, collapsingPlatformsLoopCount,
            data.MaxCameraHeight);

        backgroundController.Init(
            mainCamera, skyData.SkyGradient, skyData.RoomGradient, skyData.SkyGradientMultiplier, skyData.SkyHeightOffset, cameraHeight);
        // Every height up to the saved one is played through, so the background goes through the
        // same steps as in a climb; for height 3 these are 0, 1, 2 and 3, and only the last passes
        // true to AdjustBackgroundGradient.
        for (int h = 0; h <= cameraHeight; h++)
        {
            backgroundController.UpdateBackgroundObjects(h, false);
            backgroundController.AdjustBackgroundGradient(h == cameraHeight, h);
        }

        // The roof is read after the replay above, and the board has it before the first cloud is
        // spawned.
        HandBackgroundToBoard();
        var first = platformsManager.SpawnFirstPlatform(data.AnimalsMergeOrder[0]);
        if (IsTutorialEnabled) uiManager.TutorialHints.ShowTapHint(WorldOf(first));
        if (IsBeachShellSpawned && collectablesData is { } shell)
        {
            uiManager.ProgressBar.SetCollectableStickerIcon(shell.StickerSprite, shell.IconPosition, shell.IconSize);
            uiManager.SetCustomGiftSprite(shell.MainSprite);
        }

        MusicController.Instance.PlayMusic(Track.Merge);
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        SetCameraSize();
    }

    public override void ClearAssets()
    {
    }

    /// <summary>Wins the level at once, for trying things out.</summary>
    public void DebugWinLevel()
    {
        if (platformsManager.PlatformsWithAnimal.Any(static _platform => _platform.HasAdultAnimal))
        {
            SpawnGiftBox();
            return;
        }

        isGameWon = true;
        SetLevelAsComplete();
        ShowEndGamePopup(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The level has to be known before the bundles arrive, as OnBundlesLoaded builds on its
        // target and modifiers.
        ChooseLevel();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // OnDisable takes off each of these handlers; one left on would be added again at the next
        // enable and handle every event twice.
        platformsManager.OnGameStateUpdate += OnBoardChanged;
        platformsManager.CoinsCollect += GainCoins;
        platformsManager.ObstacleBreak += ObstacleBreak;
        platformsManager.OnMergeLevelIncrease += UpdateCurrentStepsCount;
        platformsManager.OnCameraHeightIncrease += IncreaseCameraHeight;
        uiManager.PowerUpButton.OnButtonClick += OnPowerUpButtonClick;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        platformsManager.OnGameStateUpdate -= OnBoardChanged;
        platformsManager.CoinsCollect -= GainCoins;
        platformsManager.ObstacleBreak -= ObstacleBreak;
        platformsManager.OnMergeLevelIncrease -= UpdateCurrentStepsCount;
        platformsManager.OnCameraHeightIncrease -= IncreaseCameraHeight;
        uiManager.PowerUpButton.OnButtonClick -= OnPowerUpButtonClick;
    }

    protected override void OnStart() => AssetBundleLoader.Instance.LoadBundlesForScene(this);

    protected override RewardData GetEndGameRewardData() => new((int)currentStepsCount, GetAndSaveHighscore(), collectedCoins);

    protected override void OnHomeButtonClicked()
    {
        if (platformsManager.IsGiftBoxSpawned() && !uiManager.IsPopupOfTypeActive(Popups.Win))
        {
            // The gift is still on its way down: it is the player's all the same.
            isGameWon = true;
            winPopupRoutine?.Stop();
            ShowEndGamePopup(true);
            return;
        }

        if (!uiManager.IsPopupOfTypeActive(Popups.Lose)) GetAndSaveHighscore();
        base.OnHomeButtonClicked();
    }

    protected override void OnFinishRewindAd(bool _isSuccess)
    {
        base.OnFinishRewindAd(_isSuccess);
        if (!_isSuccess) return;
        hasWatchedAd = true;
        // Both the ended flag and the lost list must be cleared before UpdateGameState: the first
        // would make it return at once, the second would count as a new loss. hasWatchedAd covers
        // this one pass, so the egg it may spawn does not ask for a higher camera.
        hasGameEnded = false;
        SpawnLostAnimals();
        platformsManager.TryShowMergeHints();
        UpdateGameState();
        hasWatchedAd = false;
    }

    private static Vector3 WorldOf(Vector3 _rest) => _rest;

    private void ChooseLevel()
    {
        int level = debugLevel >= 0 ? debugLevel
            : IsBeachShellSpawned ? collectablesData!.CollectableLevelInMerge
            : ActivitiesSavedDataModule.MergeGame.GameLevel;
        mergeLevel = level;
        MergeLevelData levelData;
        // A level past the end of the table, such as 20 with 20 levels, plays endless mode with
        // the last kind as target.
        if (level < data.LevelsData.Count)
        {
            levelData = data.LevelsData[level];
            neededToWin = levelData.AnimalType;
            currentMode = level < 1 ? MergeGameModes.Tutorial : MergeGameModes.Normal;
        }
        else
        {
            levelData = data.EndlessModeData;
            neededToWin = data.AnimalsMergeOrder[^1];
            currentMode = MergeGameModes.Endless;
        }

        // UpdateGameState tests for more than this value, so a combo of 3 is stored as 2 and met
        // at the third counted rise.
        requiredMergeBonus = levelData.MergeComboCount - 1;
        requiredTapsToHatch = levelData.RequiredTapsToHatch - 1;
        collapsingPlatformsLoopCount = levelData.CollapsingPlatformLoops;
        spawnedTypeModifier = levelData.SpawnedTypeModifier;
        if (IsTutorialEnabled) uiManager.TutorialHints.SetActive(true);
        cameraHeight = Math.Clamp(ActivitiesSavedDataModule.MergeGame.CameraHeight, 0, data.MaxCameraHeight);
        // A saved height at the top starts again from 0, the same wrap as in IncreaseCameraHeight.
        if (cameraHeight >= data.MaxCameraHeight) cameraHeight = 0;
        neededToWinLevel = data.AnimalsOrderIndexOf(neededToWin);
        uiManager.PowerUpButton.Initialize(coinsData);
    }

    private void SetCameraSize()
    {
        mainCamera.OrthographicSize = CameraSizeFor(CurrentAspect, mainCamera.OrthographicSize, IsTutorialEnabled);
        // Read after the size is set, since ScreenToWorld depends on the camera's size.
        backgroundController.OpenSkyTop = mainCamera.ScreenToWorld(new Vector2(0, uiManager.TopBarsBottom())).Y;
    }

    private void SetTotalStepsCount()
    {
        var (table, total) = ProgressTable(data.AnimalsMergeOrder, neededToWinLevel, spawnedTypeModifier);
        progressStepsMap.Clear();
        progressOrder.Clear();
        foreach (var (kind, steps) in table)
        {
            if (progressStepsMap.TryAdd(kind, steps)) progressOrder.Add(kind);
            else progressStepsMap[kind] = steps;
        }

        totalStepsCount = total;
    }

    private void HandBackgroundToBoard() => platformsManager.SetCameraAndRoofHeights(
        cameraHeight, backgroundController.RoofHeight, backgroundController.IsRoomVisible, backgroundController.IsRoofSpawned);

    private void OnBoardChanged()
    {
        if (IsTutorialEnabled) UpdateTutorialSequence();
        else UpdateGameState();
    }

    private void UpdateGameState()
    {
        if (IsGameEndless) uiManager.UpdateScore(currentStepsCount);
        if (hasGameEnded) return;
        // The win is tested before the loss: a merge that reaches the total wins even if a cloud
        // was lost in the same change.
        if (currentStepsCount >= totalStepsCount)
        {
            SpawnGiftBox();
            return;
        }

        if (CountLostAnimals())
        {
            hasGameEnded = true;
            TryShowRewindPopup();
            // Clouds still cracking are destroyed now, and their creatures join the lost list, so
            // that a rewind brings them back too.
            foreach (var platform in platformsManager.Pool)
            {
                if (!platform.IsCollapsing) continue;
                if (platformsManager.RemovePlatformWithAnimal(platform) && platform.IsAnimalSpawned) lostAnimals.Add(platform.SlotMergeLevel);
                platform.DestroyPlatform(false);
            }

            platformsManager.ClearBlockedPlatforms();
            return;
        }

        // Nothing new comes while a merge is possible or an egg or power-up cloud is waiting.
        // TryShowMergeHints runs first and shows the hints as it answers.
        if (platformsManager.TryShowMergeHints() || platformsManager.IsEggOrPowerUpSpawned())
        {
        }
        else if (mergeBonusCount > requiredMergeBonus && platformsManager.PlatformsWithAnimal.Count <= 1)
        {
            platformsManager.FindOrSpawnNewPlatform(static _platform => _platform.HasEmptySpot && !_platform.IsShown, true, PlatformState.PoweredUp);
            // Starts the next combo from nothing, or a later pass could give another cloud for the
            // same merges.
            mergeBonusCount = 0;
        }
        else
        {
            SpawnNewEgg(!hasWatchedAd);
        }

        // Reached only while the game goes on; it also clears hasWatchedAd after the egg above has
        // used it.
        StartPowerUpButtonCoroutine();
    }

    /// <summary>Every cloud that lost its egg or creature gives up its level to the lost list.</summary>
    private bool CountLostAnimals()
    {
        var board = platformsManager.PlatformsWithAnimal;
        // Backwards, because removing an entry shifts the later ones down; inserting at 0 keeps
        // the lost levels in board order.
        for (int i = board.Count - 1; i >= 0; i--)
        {
            if (board[i].State is not (PlatformState.Destroyed or PlatformState.Empty)) continue;
            lostAnimals.Insert(0, board[i].SlotMergeLevel);
            platformsManager.RemovePlatformAt(i);
        }

        return lostAnimals.Count > 0;
    }

    private Vector3 SpawnNewEgg(bool _increaseCameraHeight)
    {
        var platform = platformsManager.FindOrSpawnNewPlatform(
            _platform => _platform.HasEmptySpot && (platformsManager.IsAbleToAppearOnActivePlatform || !_platform.IsShown),
            _increaseCameraHeight, PlatformState.Empty);
        var board = platformsManager.PlatformsWithAnimal.Where(static _platform => _platform.HasAdultAnimal).ToList();
        // Only adult creatures set the highest level, while the lowest below is taken over every
        // entry of PlatformsWithAnimal.
        int highest = board.Count == 0 ? 0 : board.Max(static _platform => _platform.animal.MergeLevel);
        int level = 0;
        if (highest > 0)
        {
            int? lowest = platformsManager.PlatformsWithAnimal.Count == 0
                ? null
                : platformsManager.PlatformsWithAnimal.Min(static _platform => _platform.SlotMergeLevel);
            level = Math.Min(
                NextAnimalLevel(spawnedTypeModifier, neededToWinLevel, data.AnimalsMergeOrder.Count, highest, lowest),
                data.AnimalsMergeOrder.Count - 1);
        }

        platformsManager.SpawnEggOnEmptyPlatform(platform, data.AnimalsMergeOrder[level], level);
        mergeBonusCount = 0;
        return platform.MovePosition;
    }

    private void UpdateCurrentStepsCount(int _level, PowerUpTypes _powerUpType, bool _increaseMergeBonus, Vector3 _position)
    {
        switch (_powerUpType)
        {
            case PowerUpTypes.None:
                currentStepsCount += 1;
                break;
            case PowerUpTypes.Basic:
                // Adds the whole worth of the level reached: with the steps 1, 2, 4, 8, 16 and 16,
                // arriving at level 2 adds 4. A level outside the table adds nothing, but the
                // effect still plays.
                if (_level >= 0 && _level < data.AnimalsMergeOrder.Count
                    && progressStepsMap.TryGetValue(data.AnimalsMergeOrder[_level], out float steps))
                    currentStepsCount += steps;
                backgroundController.PlayPowerUpEffect(
                    mainCamera.ViewportToWorld(rightViewportPoint), mainCamera.ViewportToWorld(leftViewportPoint), PowerUpTypes.Basic);
                break;
            case PowerUpTypes.AdLocked:
                // The total is set, not added to: arriving at level 3 with those same steps makes
                // it 1 + 2 + 4 + 8 = 15.
                currentStepsCount = progressOrder.Take(_level + 1).Sum(_kind => progressStepsMap[_kind]);
                backgroundController.PlayPowerUpEffect(new Vector3(_position.X, 9, 13.5f), new Vector3(_position.X, -9, 13.5f), PowerUpTypes.AdLocked);
                break;
        }

        uiManager.ProgressBar.SpawnParticlesAndUpdateBar(currentStepsCount, _position);
        if (_increaseMergeBonus) mergeBonusCount++;
    }

    private void IncreaseCameraHeight(int _collapsingOccupiedPlatforms)
    {
        cameraHeight++;
        backgroundController.UpdateBackgroundObjects(cameraHeight, true);
        backgroundController.AdjustBackgroundGradient(true, cameraHeight);
        if (_collapsingOccupiedPlatforms > 0) mergeBonusCount = 0;
        // The climb wraps: with a maximum of 10, going up from 9 lands on 0, and the cloud colours
        // and the background start over.
        if (cameraHeight >= data.MaxCameraHeight)
        {
            cameraHeight = 0;
            platformsManager.ResetPlatformColors();
            backgroundController.ResetReferences();
        }

        // Comes after the wrap, so the board gets the final height and roof.
        HandBackgroundToBoard();
    }

    private void SpawnGiftBox()
    {
        var platform = platformsManager.FindOrSpawnNewPlatform(static _platform => _platform.HasAdultAnimal, true, PlatformState.Empty);
        giftbox = platform.SpawnGift(giftboxPrefab, PlayerSkinHandler.MainZumblooType);
        winPopupRoutine?.Stop();
        winPopupRoutine = StartRoutine(WaitForGift(giftbox));
        // The cloud under the gift has to last until the box is down, so cracking clouds are
        // stopped.
        platformsManager.StopCollapsingPlatforms(true);
        // The level is saved as soon as the gift appears, not when it lands, so leaving meanwhile
        // keeps the win. The call also sets hasGameEnded, which keeps the next board change from
        // spawning a second gift.
        SetLevelAsComplete();
    }

    private IEnumerator WaitForGift(MergeGiftbox _giftbox)
    {
        while (_giftbox.State != GiftBoxStates.Ready) yield return null;
        isGameWon = true;
        ShowEndGamePopup(true);
    }

    private void SetLevelAsComplete()
    {
        hasGameEnded = true;
        var saved = ActivitiesSavedDataModule.MergeGame;
        saved.CameraHeight = cameraHeight;
        ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;
        powerUpButtonRoutine?.Stop();
        // Endless mode has no next level and no level gift; only the height and the cake unlock
        // are saved.
        if (IsGameEndless) return;
        if (IsTutorialEnabled) uiManager.TutorialHints.SetActive(false);
        if (IsBeachShellSpawned)
        {
            EconomySavedDataModule.Collectables.CollectedMergeBeachShell = true;
            CollectablesCache.PendingCollectableClaim = CollectableTypes.BeachShell;
            // The shell's level is played out of turn, so GameLevel doesn't move on and no room
            // gift is added.
            return;
        }

        // Winning the last of 20 levels, index 19, saves 20, which ChooseLevel reads as endless
        // mode.
        saved.GameLevel = Math.Min(mergeLevel + 1, data.LevelsData.Count);
        EconomySavedDataModule.Gifts.AddSecondRoomLevelItemGift(mergeLevel, RoomID.Second, RoomAreas.Room).SaveGifts();
    }

    private void ShowEndGamePopup(bool _won)
    {
        if (_won)
        {
            // WaitForGift and the home button can both ask for the win popup; a request while it
            // is up ends here.
            if (uiManager.IsPopupOfTypeActive(Popups.Win)) return;
            uiManager.ShowWinPopup(true);
            SoundController.Instance.PlayMinigameSound(MinigameSounds.JumperWin, 1);
        }
        else
        {
            uiManager.ShowLosePopup(true);
        }
    }

    private void TryShowRewindPopup()
    {
        if (CanShowRewindPopup && uiManager.TryShowRewindPopup())
        {
            // Max throws on an empty list; UpdateGameState calls this only after CountLostAnimals
            // has found a loss.
            var best = lostAnimals.Max();
            uiManager.EnablePopupCameraForRewind(data.AnimalsMergeOrder[Math.Clamp(best, 0, data.AnimalsMergeOrder.Count - 1)]);
        }
        else
        {
            ShowEndGamePopup(false);
        }
    }

    private void SpawnLostAnimals()
    {
        foreach (int level in lostAnimals)
        {
            var platform = platformsManager.FindOrSpawnNewPlatform(static _platform => _platform.HasEmptySpot, false, PlatformState.Empty);
            int kind = Math.Clamp(level, 0, data.AnimalsMergeOrder.Count - 1);
            platformsManager.SpawnAnimalOnEmptyPlatform(platform, data.AnimalsMergeOrder[kind], kind);
        }

        lostAnimals.Clear();
    }

    private int GetAndSaveHighscore()
    {
        var saved = ActivitiesSavedDataModule.MergeGame;
        // The record only rises, and the fraction of a step is dropped.
        if (currentStepsCount > saved.Highscore) saved.Highscore = (int)currentStepsCount;
        return saved.Highscore;
    }

    private void GainCoins(Vector3 _position) => OnObstacleBreakOrCoinsGain(coinsData.MergeCoinGain, _position);

    private void ObstacleBreak(Vector3 _position) => OnObstacleBreakOrCoinsGain(coinsData.MergeObstacleBreakCoinGain, _position);

    private void OnObstacleBreakOrCoinsGain(int _coins, Vector3 _position)
    {
        // The obstacle is gone, so the hand now shows the creature being dragged onto the freed
        // cloud.
        if (IsTutorialEnabled && tutorialState == TutorialStates.ObstacleSpawned && platformsManager.PlatformsWithAnimal.Count > 0)
            uiManager.TutorialHints.ShowDragHint(platformsManager.PlatformsWithAnimal[0].animal.Transform.Position, _position);
        uiManager.CoinsBar.SpawnCurrencyAndSetValue(_coins, mainCamera.WorldToScreen(_position), CoinsPlacement.MergeGameBreakObstacle);
        collectedCoins += _coins;
    }
}
