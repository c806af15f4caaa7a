/*
 * Runs one hidden-object level from build to win. The first Update builds the room, then sets up
 * camera, progress, bar, reactions and hints, and hides the loading screen, which leads into the
 * intro. A tapped collectible is registered at once and flies to the pet's moment or straight to
 * the bar; on arrival UpdateProgressBar starts the fill, whose end asks CheckForVictoryCondition
 * about the win. Hints go through HandleTryUseHint, which can buy one when none is left. The flags
 * isInteractionDisabled and hasWon gate taps, and progress, pause and exit share one looped audio
 * source.
 */
using Zumbloos;
using Zumbloos.Data.Rewards;
using Zumbloos.Hub.Scenery.Particles;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs.Results;

namespace MiniGames.FindObject;

/// <summary>
/// The hidden-object play scene: it builds the chosen level's room, plays the intro pan and the tutorial's pop-in, runs the find loop
/// with hints and pet reactions, switches the looped sounds of the last few finds, and wins once: the record, the coins and the popup.
/// </summary>
public sealed class MiniGameManager : MinigameControllerBase<UIManager>
{
    public const float DEFAULT_CAMERA_POS_IN_SCENE = -19;
    public const float INTRO_CAM_DURATION = 1.5f;

    /// <summary>The tutorial's pop-in of the pets to find: how long it lasts, its puff and cry, and the wait before the first hint.</summary>
    private static class Tutorial
    {
        public const float DURATION = 1.3f;
        public const float HINT_DELAY = 0.5f;
        public const float PUFF_PITCH = 1.1f;
        public const float PET_VOLUME = 0.5f;
        public const float PARTICLE_SCALE = 0.7f;
    }

    /// <summary>The volumes and pitches of the finds, the win and the loops under the last few pets.</summary>
    private static class Audio
    {
        public const float WIN_VOLUME = 0.55f;
        public const float COLLECTIBLE_VOLUME = 0.7f;
        public const float VICTORY_PITCH = 1;
        public const float PROGRESSBAR_VOLUME_THREE_PETS = 1;
        public const float PROGRESSBAR_VOLUME_ONE_PET = 1;
    }

    public required CameraController cameraMovement;
    public required EnvironmentHandler environmentHandler;
    public required HintManager hintManager;
    public required ParticlesController particlesController;
    public required PetReactionController petReactionController;
    public required CoinRewardsData coinsData;
    public required FindObjectSoundListData soundList;

    /// <summary>Where a found item flies while a pet reacts: over the bar, riding with the camera.</summary>
    public Transform? itemProgressBarHolder;
    /// <summary>
    /// Called once, while the level is built, so a replacement must be assigned before the first
    /// Update.
    /// </summary>
    public Func<ItemDataCollection> collectibles = FindObjectContent.Collectibles;
    public Func<IReadOnlyList<AreaSettings>> areas = FindObjectContent.Areas;

    private readonly ProgressController progressController = new();
    private MiniGameDataManager dataManager = null!;
    private IFindObjectGameSavedData savedData = null!;
    private LevelData levelData = null!;
    private int totalPetAnimals;
    private float coinRewardPerPetModifier;
    /// <summary>
    /// Read from the records before this run is saved; it picks the coin rate and cancels the intro
    /// pan on a replay.
    /// </summary>
    private bool wasLevelCompletedBefore;
    private bool isInteractionDisabled;
    private bool shouldCameraPanRoom;
    private bool hasStarted;
    private bool hasWon;
    private AudioSource? loopAudioSource;
    /// <summary>
    /// The loop's volume outside a pause, kept so that unpausing can restore it.
    /// </summary>
    private float loopAudioVolume;
    /// <summary>
    /// The pair InitLevelAreas returns: both values go to the camera as its bounds, and Y is also
    /// where the intro pan turns round.
    /// </summary>
    private Vector2 roomBounds;

    public ProgressController Progress => progressController;
    public LevelData Level => levelData;
    public bool IsBuilt { get; private set; }
    public bool HasWon => hasWon;
    public bool IsInteractionDisabled => isInteractionDisabled;
    /// <summary>
    /// Based on the level's full collectible count, not on the finds so far. At a rate of 0.5, five
    /// collectibles make 2.5 and pay 2 coins, while seven make 3.5 and pay 4, because halves go to
    /// the even number.
    /// </summary>
    public int CoinReward => RoundedCoins(coinRewardPerPetModifier, totalPetAnimals);
    public FindObjectGameSounds? LoopedSound { get; private set; }

    protected override GamesList GameType => GamesList.FindObject;
    protected override PresetControllerBase PresetController => null!;
    protected override GameplayMilestone GameEnteredMilestone => GameplayMilestone.EnteredFindObjectGame;

    /// <summary>The rate times the collectibles, rounded to the nearest whole coin, a half to the even one.</summary>
    public static int RoundedCoins(float _perPet, int _count) => (int)MathF.Round(_perPet * _count, MidpointRounding.ToEven);

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        mainCamera.OrthographicSize = FindObjectGameScene.CameraSizeFor(mainCamera.Aspect);
        cameraMovement.RecalculateCameraSize();
    }

    public override void ClearAssets()
    {
    }

    /// <summary>Wins at once, whatever was found: the record, the coins and the popup. The testers' tools call it.</summary>
    public void DebugWinLevel() => CheckForVictoryCondition(true);

    /// <summary>A tap on an item of the level.</summary>
    public void TryToPickUpItem(Item _item)
    {
        // Taps are dropped during the tutorial's pop-in and after the win, so no find can arrive
        // once the record is saved.
        if (isInteractionDisabled || hasWon) return;
        particlesController.TryToPlayParticles(_item.Transform, _item.Data.Particles);
        if (!progressController.IsCollectible(_item))
        {
            // An item that is not a collectible only answers with its own sound and particles;
            // progress and hints stay untouched.
            TryToPlayAudio(_item.Data.SoundType, _item.Data.GetRandomElementIndex(), _item.Data.SoundVolume);
            return;
        }

        TryToPlayAudio(FindObjectGameSounds.CollectableFly, 1);
        TryToPlayAudio(FindObjectGameSounds.CollectablePickup, Audio.COLLECTIBLE_VOLUME);
        hintManager.TryDisableFX(_item);
        hintManager.ResetHintReminder();
        // The find is registered before the item flies, so PetsCollected can turn true while the
        // bar is still behind. That is why the win check looks at both.
        progressController.CompleteCollectible(_item);
        particlesController.TryToPlayParticles(TapParticleType.Stars, _item.Transform.Position, 1);
        // Only one pet reaction runs at a time. Starting another would stop the running routine,
        // and with it the callback that updates the bar for the earlier find.
        if (!petReactionController.IsInProgress)
        {
            var pet = CharactersSavedDataModule.Pets.GetPetTypeById(_item.Data.ItemId);
            // The flight time comes back through the out parameter and becomes the reaction's
            // delay, so the pet pops up as the item arrives. The bar is then updated by the
            // reaction's end, not by this flight.
            _item.MoveInArc(petReactionController.CompletedItemsHolder, out float flight, null);
            petReactionController.StartPetReaction(pet, flight, UpdateProgressBar);
        }
        else
        {
            // During a reaction the item flies to the bar itself and updates it on landing,
            // without a pet of its own.
            _item.MoveInArc(itemProgressBarHolder ?? petReactionController.ProgressBarItemHolder, out _, UpdateProgressBar);
        }
    }

    /// <summary>Wins when every collectible is found and the bar's fill has ended, and only once.</summary>
    public void CheckForVictoryCondition(bool _forceVictory)
    {
        // Before the build, dataManager and levelData are still null, so even a forced win has to
        // wait for IsBuilt.
        if (hasWon || !IsBuilt) return;
        if (!_forceVictory && !(progressController.PetsCollected && uiManager.ProgressBar.IsProgressBarComplete)) return;
        // Set before anything is saved or paid, so a second call, for instance from a later fill
        // or DebugWinLevel, cannot pay the coins twice.
        hasWon = true;
        dataManager.ModifyAndSaveFindObjectData(levelData.AreaType, levelData.currentLevelIndex, levelData.totalLevelCount);
        uiManager.CoinsBar.AddCurrencySilently(CoinReward, CoinsPlacement.FindObjectReward);
        ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;
        // Level indexes start at zero: with 10 levels, index 9 is the last one, as 9 + 1 equals
        // 10. A custom level selection returns to the map after any level.
        bool shouldReturnToOverWorld = levelData.totalLevelCount == levelData.currentLevelIndex + 1 || dataManager.IsCustomLevelSelection;
        TryToPlayAudio(FindObjectGameSounds.Victory, Audio.WIN_VOLUME, Audio.VICTORY_PITCH);
        TryToToggleLoopAudio(false, FindObjectGameSounds.Click, 0);
        isInteractionDisabled = true;
        uiManager.ShowVictoryPopUp(shouldReturnToOverWorld);
    }

    public void OnHintButtonClicked()
    {
        if (progressController.PetsCollected || hasWon) return;
        // The item to hint at is chosen from the camera's present position just before use,
        // because HandleTryUseHint reads CurrentHintItem.
        progressController.PrepareHintCollectible(cameraMovement.Transform.Position.X, environmentHandler.AreaRanges);
        HandleTryUseHint(false);
    }

    protected override RewardData GetEndGameRewardData() => new(0, 0, CoinReward);

    protected override void OnHomeButtonClicked()
    {
        TryToToggleLoopAudio(false, FindObjectGameSounds.Click, 0);
        base.OnHomeButtonClicked();
    }

    protected override void NextLevel()
    {
        TryToToggleLoopAudio(false, FindObjectGameSounds.Click, 0);
        base.NextLevel();
    }

    /// <summary>
    /// The flag is ignored: leaving the level loads the overworld either way.
    /// </summary>
    protected override void ExitMiniGame(bool _isLoadingScreenShown) => LoadCustomScene(Scenes.FindObjectOverworld, 0);

    /// <summary>
    /// Also called with the result of a purchase from HandleTryUseHint. Success grants the reward
    /// and tries the hint again; that retry relies on the reward leaving a hint to use, as another
    /// NoHintsLeft would start a new purchase.
    /// </summary>
    protected override void OnFinishRewindAd(bool _isSuccess)
    {
        if (_isSuccess)
        {
            dataManager.GiveWatchAdReward();
            HandleTryUseHint(false);
        }
        else
        {
            SoundController.Instance.PlayUISound(UISounds.NotEnough);
        }
    }

    /// <summary>With the pause popup or an end popup up, back to the map; else the pause popup.</summary>
    protected override void HandleBackClick()
    {
        if (!IsSceneTransitionAllowed()) return;
        if (uiManager.IsPausePopupActive || uiManager.IsEndGamePopupActive()) OnHomeButtonClicked();
        else OnPauseButtonClick();
    }

    /// <summary>
    /// Each subscription here has its match in OnDisable; add and remove them in pairs, or a
    /// re-enabled scene would handle an event twice.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        uiManager.HintButtonClicked += OnHintButtonClicked;
        uiManager.GamePauseToggled += OnGamePauseToggled;
        hintManager.hintReminderToggled += OnHintReminderToggled;
        hintManager.hintToggled += OnHintToggled;
        petReactionController.PetReactionToggled += OnPetReactionToggled;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TryToToggleLoopAudio(false, FindObjectGameSounds.Click, 0);
        uiManager.HintButtonClicked -= OnHintButtonClicked;
        uiManager.GamePauseToggled -= OnGamePauseToggled;
        hintManager.hintReminderToggled -= OnHintReminderToggled;
        hintManager.hintToggled -= OnHintToggled;
        petReactionController.PetReactionToggled -= OnPetReactionToggled;
    }

    protected override void Update()
    {
        if (!hasStarted)
        {
            // Set before the build, so a build that throws is not repeated on the next frame.
            hasStarted = true;
            OnBundlesLoaded();
        }

        // The loop rides with the camera, so panning through the room does not move the listener's
        // view away from it.
        if (loopAudioSource is not null) loopAudioSource.Transform.Position = cameraMovement.Transform.Position;
    }

    private void OnBundlesLoaded()
    {
        MusicController.Instance.PlayMusic(Track.FindObject);
        savedData = ActivitiesSavedDataModule.FindObjectGame;
        dataManager = MiniGameDataManager.Instance;
        levelData = dataManager.GetLevelData();
        wasLevelCompletedBefore = dataManager.WasLevelCompletedBefore(levelData.AreaType, levelData.currentLevelIndex);
        // A first completion and a replay have separate rates, and the choice is made once, before
        // the win changes the record.
        coinRewardPerPetModifier = wasLevelCompletedBefore ? coinsData.FindObjectCoinRewardPerPetEndlessMode : coinsData.FindObjectCoinRewardPerPetFirstTime;
        uiManager.popupAnimalType = PlayerSkinHandler.MainZumblooType;
        var room = levelData.settings.RoomSettings;
        // The pan needs both the room's setting and a level not completed before; a replay opens
        // straight on the first view.
        shouldCameraPanRoom = room.ShouldCameraPanRoom && !wasLevelCompletedBefore;
        totalPetAnimals = levelData.settings.AreaItemSettings.Sum(static _area => _area.AddCollectible.Count);
        var areaMap = new Dictionary<FindObjectAreaType, AreaSettings>();
        foreach (var area in areas())
        {
            // A repeated area type stops the build with an exception instead of letting one entry
            // silently hide the other.
            if (!areaMap.TryAdd(area.AreaType, area)) throw new InvalidDataException($"the area {area.AreaType} is listed twice");
        }

        // Has to run before the steps below: it yields the bounds for the camera, the collectibles
        // for progress and bar, and the pieces the first view is fitted to. Items get
        // TryToPickUpItem as their tap handler.
        roomBounds = environmentHandler.InitLevelAreas(levelData.settings, collectibles(), room, areaMap, TryToPickUpItem);
        uiManager.SetLevelData(levelData.AreaType, levelData.settings.Id, rewardsData.RewindCost);
        cameraMovement.Init(uiManager);
        cameraMovement.UpdateBounds(roomBounds.X, roomBounds.Y);
        // The camera first goes to its default start. With a pan it stays there and the top
        // interface is hidden; without one it jumps on to the first view.
        cameraMovement.SetPosition(DEFAULT_CAMERA_POS_IN_SCENE, true);
        if (shouldCameraPanRoom) uiManager.ToggleTopUIElements(false);
        else cameraMovement.SetPosition(cameraMovement.FirstView(OpeningPieces, OpeningDecoration), true);
        progressController.Init(environmentHandler.CollectibleItems);
        uiManager.ProgressBar.Init(progressController.TotalCollectiblesCount);
        if (dataManager.IsTutorialLevel)
        {
            foreach (var item in environmentHandler.CollectibleItems) item.Transform.LocalScale = Vector3.Zero;
        }

        petReactionController.Init(soundList);
        hintManager.Init(cameraMovement, soundList);
        // Set only when all parts are initialised, and before the loading screen hides and
        // PlayIntro can run.
        IsBuilt = true;
        SceneTransitionController.Instance.HideLoadingScreen(PlayIntro);
    }

    /// <summary>What the opening view keeps from slicing at its edges: the furniture, and the pets hidden about it.</summary>
    public IReadOnlyList<Rect> OpeningPieces => [.. environmentHandler.Furniture, .. environmentHandler.HiddenPets];

    /// <summary>What the opening view keeps from slicing next, where it can: the windows, shelves and signs on the wall.</summary>
    public IReadOnlyList<Rect> OpeningDecoration => environmentHandler.WallDecoration;

    private void PlayIntro()
    {
        if (!shouldCameraPanRoom) return;
        // Starts together with the pan, so the pets pop in while the camera is moving.
        TryToPlayTutorialSequence(roomBounds.Y);
        // Two legs of 1.5 seconds: out to the far bound, then back to the first view, 3 seconds in
        // all. The filter is lifted only after the second leg, and stays if a hint or reaction is
        // running by then.
        cameraMovement.MoveCameraToWithFixedDuration(roomBounds.Y, INTRO_CAM_DURATION, () =>
            cameraMovement.MoveCameraToWithFixedDuration(cameraMovement.FirstView(OpeningPieces, OpeningDecoration), INTRO_CAM_DURATION,
                () => TryToToggleUIFilterAndButtons(false), true, Ease.InOutSine), true, Ease.InOutSine);
    }

    private void TryToPlayTutorialSequence(float _x)
    {
        // The returned flag blocks taps only if the sequence really starts; on other levels it is
        // false and play is open at once. The first callback runs per pet, the second at the end.
        isInteractionDisabled = progressController.TryToPlayTutorialSequence(_x * 0.5f, Tutorial.DURATION, _transform =>
        {
            particlesController.TryToPlayParticles(TapParticleType.Dust, _transform.Position, Tutorial.PARTICLE_SCALE);
            TryToPlayAudio(FindObjectGameSounds.PetSpawn, 1, Tutorial.PUFF_PITCH, _ignoreMuting: true);
            TryToPlayAudio(FindObjectGameSounds.PetInteract, Tutorial.PET_VOLUME, _ignoreMuting: true);
        }, () => Tween.After(this, Tutorial.HINT_DELAY, () =>
        {
            // The free hint is given before the hint is used. Passing true below keeps this use
            // out of the player's used-hint count, and taps open again right after.
            dataManager.TryToGiveFreeTutorialHint();
            HandleTryUseHint(true);
            isInteractionDisabled = false;
        }));
    }

    /// <summary>
    /// Runs when an item or pet reaches the bar. The count is read at that moment, so it can
    /// already include finds still in flight; their own arrival then repeats the same count.
    /// </summary>
    private void UpdateProgressBar()
    {
        TryToPlayAudio(FindObjectGameSounds.ProgressBarFill, 1);
        uiManager.ProgressBar.UpdateProgressBar(progressController.CompletedCollectiblesCount, progressController.TotalCollectiblesCount,
            out bool changed, () => CheckForVictoryCondition(false));
        // The last-three state covers both three and two pets left, so its loop plays on through
        // the second of them instead of restarting.
        if (!changed) return;
        switch (uiManager.ProgressBar.CurrentState)
        {
            case ProgressBarState.Neutral:
                TryToToggleLoopAudio(false, FindObjectGameSounds.Click, 0);
                break;
            // Victory has no case here: the last loop keeps playing during the final fill until
            // CheckForVictoryCondition stops it.
            case ProgressBarState.LastThree:
                TryToToggleLoopAudio(true, FindObjectGameSounds.ProgressLastThreePets, Audio.PROGRESSBAR_VOLUME_THREE_PETS);
                break;
            case ProgressBarState.LastOne:
                TryToToggleLoopAudio(true, FindObjectGameSounds.ProgressLastOnePet, Audio.PROGRESSBAR_VOLUME_ONE_PET);
                TryToPlayAudio(FindObjectGameSounds.ProgressLastOnePetExclaim, 1, 1);
                break;
        }
    }

    private void HandleTryUseHint(bool _isTutorial)
    {
        switch (hintManager.TryToUseHint(progressController.CurrentHintItem))
        {
            case TryUseHintResult.NoHintsLeft:
                OnFinishRewindAd(uiManager.TryToPurchaseRewind());
                break;
            case TryUseHintResult.Success:
                uiManager.SetHintCounter(savedData.HintCount);
                // Only hints the player asked for are counted as used.
                if (!_isTutorial) savedData.IncreaseUsedHintCount();
                break;
        }
    }

    private void OnGamePauseToggled(bool _isPaused)
    {
        // A pause mutes the loop rather than ending it, so the sound goes on without a new start.
        if (loopAudioSource is not null) loopAudioSource.Volume = _isPaused ? 0 : loopAudioVolume;
    }

    private void OnHintReminderToggled(bool _isEnabled)
    {
        uiManager.ToggleHintReminder(_isEnabled);
        if (_isEnabled) TryToPlayAudio(FindObjectGameSounds.HintReminderAppeared2, 1);
    }

    private void OnHintToggled(bool _isActive)
    {
        // While a hint shows, the other pets do not take input; when it ends they do again.
        progressController.TogglePetInputExcludingHint(!_isActive);
        TryToToggleUIFilterAndButtons(_isActive);
    }

    private void OnPetReactionToggled(bool _isActive)
    {
        // After the last find the filter is not lifted, as CanToggleUIFilter refuses once all pets
        // are collected; the screen stays covered until the victory popup.
        if (CanToggleUIFilter(_isActive)) uiManager.TogglePetReactionUIFilter(_isActive);
    }

    private void TryToToggleUIFilterAndButtons(bool _isActive)
    {
        if (CanToggleUIFilter(_isActive)) uiManager.ToggleUIFilterAndButtons(_isActive);
    }

    /// <summary>On always; off only once no hint or reaction runs and a collectible is still missing.</summary>
    private bool CanToggleUIFilter(bool _setToValue) =>
        _setToValue || (!hintManager.IsInProgress && !petReactionController.IsInProgress && !progressController.PetsCollected);

    private void TryToPlayAudio(FindObjectGameSounds _sound, float _volume, float _customPitch = 0, bool _isLooping = false, bool _ignoreMuting = false) =>
        soundList.TryPlaySound(_sound, _volume, _isLooping, _customPitch, _ignoreMuting);

    private static void TryToPlayAudio(InteractionSounds _type, int _elementIndex, float _volume)
    {
        if (_type == InteractionSounds.None) return;
        SoundController.Instance.PlayInteractionSound(_type, _volume, _audioElementIndex: _elementIndex);
    }

    /// <summary>
    /// The single place where the loop changes. It first silences and drops the old source, so two
    /// loops never overlap. With _isEnabled false the sound and volume are ignored, which is why
    /// callers pass Click and 0.
    /// </summary>
    private void TryToToggleLoopAudio(bool _isEnabled, FindObjectGameSounds _sound, float _volume)
    {
        if (loopAudioSource is not null)
        {
            loopAudioSource.Loop = false;
            loopAudioSource.Owner.SetActive(false);
            loopAudioSource = null;
        }

        LoopedSound = null;
        if (!_isEnabled) return;
        soundList.TryPlaySound(_sound, out loopAudioSource, _volume, true, 1);
        loopAudioVolume = _volume;
        // Records the loop that was asked for, whatever TryPlaySound answered.
        LoopedSound = _sound;
    }
}
