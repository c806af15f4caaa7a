/*
 * Sets up a run and holds its state, level and skin. Once the bundles are loaded, OnBundlesLoaded
 * places and dresses the creature, chooses the level and builds the grid, in an order that matters
 * because later steps read what earlier ones set. Update does nothing until isInitialized is true,
 * which waits for the player where there are characters to choose from. From then on State decides
 * whether jumps are accepted, and levelTopRow where the rows end. The flight to space changes the
 * preset during a run, so properties that read it can change their answers too.
 */
using SkinManagement.Extensions;
using Zumbloos;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.LTE.Minigames;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.SelectionPanel;
using Zumbloos.Utilities;
using EventControllerSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace MiniGames.Jumper;

/// <summary>The Jumper: the creature climbs a row with each diagonal jump, towards the gift on the level's top row.</summary>
public sealed partial class JumperControllerV2 : MinigameControllerBase<JumperUIManager>, IAssetBundleLoader
{
    private const string CUSTOM_SKIN_NAME = "jumperSkin";
    internal const int SPACE_TRANSITION_PLATFORM = 270;
    private const int ENDLESS_MODE_LAST_ROW = 320;
    /// <summary>
    /// At this aspect the camera keeps its starting size, and at an aspect of 1 it has the maximum,
    /// so 1.17 gives the size halfway between.
    /// </summary>
    private const float MIN_ASPECT_TO_ZOOM_OUT = 1.34f;
    private const float MAX_ORTHO_CAM_SIZE = 11;
    private const float EGG_PROGRESS_OFFSET = 45;
    private const float EGG_POPUP_SCALE = 1.2f;
    private const float EGG_PROGRESS_SCALE = 1.8f;

    public required JumperPresetController presetController;
    public required CoinRewardsData coinsData;
    public required MainRoomToysDataHolder mainRoomToysData;
    public required BackgroundManager backgroundManager;
    public required AnimalsFXManager animalsFXManager;
    public required Func<JumperPowerUp> spaceTransitionRocket;
    public required ParticleEmitter rocketParticles;
    public required Transform animal;
    public required Transform animalPivot;
    public required SceneObject gridPlatformParent;

    private SkeletonView? skelAnim;
    private int jumperLevel;
    /// <summary>
    /// GenerateRow makes no row above this one and puts the reward on it. A value below 1 means
    /// there is no top, which the switch to space relies on while it builds its grid.
    /// </summary>
    private int levelTopRow;
    /// <summary>
    /// What the progress display counts up to in endless play. It stays at 320 while levelTopRow
    /// goes from 270 through 0 to 320 on the way to space.
    /// </summary>
    private int endlessLevelActualTopRow;
    /// <summary>
    /// Kept so that each zoom is worked out from the same size and not from the result of the last
    /// one.
    /// </summary>
    private float initialOrthographicCameraSize;
    private bool isInitialized;

    /// <summary>What a run is doing.</summary>
    public enum JumperState
    {
        GAMEPLAY = 0,
        WIN = 1,

        /// <summary>The run has ended, by a fall or at the gift, and its popup is still to come or to be answered.</summary>
        FAILED = 2,
        GAMEOVER = 3,
        EXIT = 4,
        INROCKET = 5,
    }

    public JumperState State { get; private set; }
    public bool IsEndGameModeEnabled { get; private set; }
    public bool TransitionedToSpace { get; private set; }
    public int CoinsCollected { get; private set; }

    /// <summary>Each row climbed asks for one more at the top, so the rows asked for are the score.</summary>
    public int Score => gridTopIndex - scoreModif;

    protected override GamesList GameType => GamesList.Jumper;
    protected override GameplayMilestone GameEnteredMilestone => GameplayMilestone.EnteredJumperGame;
    protected override PresetControllerBase PresetController => presetController;
    protected override bool ShouldReturnToDefaultRoom => isGiftCollected;

    private PresetData Preset => presetController.CurrentPreset;
    private CharacterPresetData Character => Preset.CharacterPresetData;
    private Transform Eye => mainCamera.Transform;
    private float CamHeight => 2 * mainCamera.OrthographicSize;
    private bool HasAppliedCustomJumperPresets => Preset.Type != PresetTypes.Normal;
    private bool HasAppliedSpaceJumperPresets => Preset.Type == PresetTypes.Space;
    private bool IsEventEggRun => HasAppliedCustomJumperPresets && IsEventStateActive(EventRewardState.SpawnReward);

    private bool CanDoSpaceTransition =>
        Preset.AllowTransitionToSpace && levelTopRow == SPACE_TRANSITION_PLATFORM && !HasAppliedSpaceJumperPresets;

    public void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        if (!_hasLoadedAllBundles)
        {
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        // Comes first because later steps ask about the event's state and its collectable.
        InitializeEventController(new EventControllerSettings(presetController, GameType));
        UpdateInitialZumblooPosition();
        // Creates skelAnim, so it has to precede UpdateJumperAssets, which passes over the space
        // skin without an error while there is no skeleton.
        UpdatePlayerZumblooSkin(Preset);
        UpdateJumperAssets(true);
        uiManager.SetRetryButtonState(!HasAppliedCustomJumperPresets || IsEventStateActive(EventRewardState.NoReward));
        MusicController.Instance.PlayMusic(Track.Jumper);

        ChooseLevel();
        // Needs the top row that ChooseLevel sets, and has to be done before StartGrid, whose rows
        // look up where power-ups are due.
        SetPowerupSpawnMap();
        StartGrid();
        StartSky();
        animalsFXManager.AddAnimalFX(PlayerSkinHandler.MainZumblooType, animalPivot);

        var choices = Character.CanSelectCharacter ? presetController.GetCharacterSelectionData(Character) : [];
        // With nothing to choose the run starts at once; otherwise CharacterSelected starts it.
        isInitialized = choices.Count == 0;
        if (!isInitialized) uiManager.ShowCharacterSelection(choices);
        SceneTransitionController.Instance.HideLoadingScreen();
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        SetupCameraVariables();
        base.UpdateAssets(_aspectActuallyChanged);
    }

    public override void ClearAssets()
    {
        UpdatePortalEventData();
        skelAnim?.UnloadSkin();
    }

    protected override void OnCreate()
    {
        presetController.Initialize();
        base.OnCreate();
        initialOrthographicCameraSize = mainCamera.OrthographicSize;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        uiManager.OnLeftButtonPress += OnLeftButtonClick;
        uiManager.OnRightButtonPress += OnRightButtonClick;
        uiManager.EndGamePopupShown += SetEndState;
        uiManager.CharacterSelected += CharacterSelected;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        uiManager.OnLeftButtonPress -= OnLeftButtonClick;
        uiManager.OnRightButtonPress -= OnRightButtonClick;
        uiManager.EndGamePopupShown -= SetEndState;
        uiManager.CharacterSelected -= CharacterSelected;
        // Pausing stops game time, so leaving during a pause would otherwise keep the clock
        // stopped.
        Time.Scale = 1;
    }

    protected override void OnStart() => AssetBundleLoader.Instance.LoadBundlesForScene(this);

    /// <summary>
    /// Runs after Update has moved the camera. The width is the height times the aspect: a camera
    /// size of 5 at an aspect of 1.5 covers 15 by 10.
    /// </summary>
    protected override void LateUpdate() =>
        backgroundManager.UpdateGradient(CamHeight * mainCamera.Aspect, CamHeight, Eye.Position.Y, Preset.RepositionDistance);

    // Rockets, crumbling platforms and the creature all run on game time, so stopping that stops everything.
    protected override bool PausesGameTime => true;

    protected override void OnHomeButtonClicked()
    {
        // Set before the base call, so that steering ends and a hop out of a rocket breaks off
        // before it counts as a landing.
        State = JumperState.EXIT;
        TrackMilestone(GameplayMilestone.ExitJumper);
        base.OnHomeButtonClicked();
    }

    protected override void Retry()
    {
        State = JumperState.EXIT;
        base.Retry();
    }

    /// <summary>Zooms out on a narrow screen, so that all the columns stay in view.</summary>
    private void SetupCameraVariables() => mainCamera.OrthographicSize = CurrentAspect <= MIN_ASPECT_TO_ZOOM_OUT
        ? MathHelper.Remap(CurrentAspect, MIN_ASPECT_TO_ZOOM_OUT, 1, initialOrthographicCameraSize, MAX_ORTHO_CAM_SIZE)
        : initialOrthographicCameraSize;

    private void ChooseLevel()
    {
        // An event's level is used when it is zero or more, and the player's own level otherwise.
        jumperLevel = GetLevelForActiveEvent() is >= 0 and var eventLevel ? eventLevel : PlayerSavedDataModule.Player.MinigameLevel;
        // Levels count from zero, so with 10 toys level 9 still has its own height and level 10 is
        // endless. A custom preset whose event gives no reward is endless at any level.
        IsEndGameModeEnabled = jumperLevel >= mainRoomToysData.JumperToysData.Count
            || (HasAppliedCustomJumperPresets && IsEventStateActive(EventRewardState.NoReward));
        if (!IsEndGameModeEnabled)
        {
            levelTopRow = Preset.LevelDistances[jumperLevel];
            uiManager.SetUpProgressUI(levelTopRow, presetController.LastLevelDistance, IsEventEggRun ? EGG_PROGRESS_OFFSET : 0);
            return;
        }

        // Replaces the icon that UpdateGiftIcons set earlier, because in endless play ChooseGift
        // falls back to the normal preset's gift.
        if (HasAppliedSpaceJumperPresets) uiManager.SetProgressGiftIcon(presetController.GetGiftIconForPreset(PresetTypes.Normal), 1);
        levelTopRow = HasAppliedSpaceJumperPresets ? ENDLESS_MODE_LAST_ROW : SPACE_TRANSITION_PLATFORM;
        // CanDoSpaceTransition reads levelTopRow, so that has to be set first. Where the flight is
        // allowed the display shows 320 while the rows stop at 270; where it is not, both are 270,
        // and a run begun in space has 320 for both.
        endlessLevelActualTopRow = CanDoSpaceTransition ? ENDLESS_MODE_LAST_ROW : levelTopRow;
        uiManager.SetUpProgressUI(endlessLevelActualTopRow, endlessLevelActualTopRow, 0);
    }

    private void StartSky() =>
        backgroundManager.InitGradient(Preset.SkyGradient, CamHeight, Preset.SkyHeightMultiplier, Preset.SkyGradientMultiplier);

    private void AddScenery()
    {
        backgroundManager.InstantiateBackgroundChunks(presetController.GetBackgroundChunks());
        backgroundManager.InitializeBackgroundChunks(Preset.RepositionDistance, Eye, 0);
    }

    private void CharacterSelected(CharacterSelectionData _character)
    {
        isInitialized = true;
        skelAnim?.SetSkin(_character.Skin);
    }

    private void UpdateInitialZumblooPosition()
    {
        animal.Position = presetController.InitialZumblooPosition;
        jumperY = animal.Position.Y + Preset.JumperCamOffset;
        // Put straight at its height, so that the smoothing in UpdateCamPos does not start with a
        // long glide.
        Eye.Position = Eye.Position with { Y = jumperY };
    }

    private void UpdatePlayerZumblooSkin(PresetData _presetData)
    {
        var character = _presetData.CharacterPresetData;
        uiManager.SetPopupAnimalType(PlayerSkinHandler.MainZumblooType);
        skelAnim = character.AddSkeleton(animalPivot.Owner, "Body");
        // Adds to the pivot's present place, so a second call would move it by the offset again.
        animalPivot.LocalPosition += character.AnimalPivotPositionOffset;
        if (character.IsZumblooSkeleton) skelAnim.SetAdultSkin(PlayerSkinHandler.MainZumblooType).LoadSkin();
        Play(character.IdleAnimation, true);
    }

    private void UpdateJumperAssets(bool _initializeFullReskin)
    {
        if (HasAppliedSpaceJumperPresets)
        {
            skelAnim?.SetCustomAdultSkin(PlayerSkinHandler.MainZumblooType, CUSTOM_SKIN_NAME, true)
                .AddAdultSkin(AdultSpecialClothesSkinType.Helmet);
        }

        uiManager.UpdatePopupsBasedOnPreset(Preset);
        // The switch to space goes no further than this. Its scenery is added when the flight is
        // over, and the progress bar keeps its look.
        if (!_initializeFullReskin) return;

        uiManager.SetPopupAnimalsSkin(Character);
        uiManager.SetProgressBarSprite(presetController.GetProgressBarSprite());
        backgroundManager.SetGroundSprite(presetController.GetGroundSprite());
        backgroundManager.SetParallaxData(presetController.GetGroundParallaxData());
        AddScenery();
        UpdateGiftIcons();
    }

    /// <summary>
    /// Keep the order of these cases the same as in ChooseGift, or the icon would promise something
    /// other than what waits on the top row. The last case leaves the win popup's icon as it is.
    /// </summary>
    private void UpdateGiftIcons()
    {
        if (HasSpawnedEventCollectable(out var type) && presetController.GetCollectableSprite(type) is { } collectable)
        {
            uiManager.SetWinPopupGiftIcon(collectable, 1);
            uiManager.SetProgressGiftIcon(collectable, 1);
        }
        else if (IsEventEggRun && presetController.GetEventEggRewardSprite() is { } egg)
        {
            uiManager.SetWinPopupGiftIcon(egg, EGG_POPUP_SCALE);
            uiManager.SetProgressGiftIcon(egg, EGG_PROGRESS_SCALE);
        }
        else
        {
            uiManager.SetProgressGiftIcon(Preset.GiftIcon, 1);
        }
    }

    /// <summary>
    /// Uses track 0, where LandOn queues the idle clip to follow. Without a skeleton it does
    /// nothing.
    /// </summary>
    private void Play(string _clip, bool _loop = false) => skelAnim?.Player.Play(0, _clip, _loop);
}
