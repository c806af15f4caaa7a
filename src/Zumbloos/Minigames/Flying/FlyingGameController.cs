/*
 * Sets up and tears down one flying level. OnStart asks for the asset bundles, and their arrival
 * in OnBundlesLoaded leads to Initialize, which takes the chosen level from the saved data and
 * readies the player, the level and then the backgrounds. UpdateAssets does its own layout work
 * once isInitialized is set at the end of that chain. The saved selection links one scene to the
 * next, so it has to be written before the scene loads. OnEnable and InitLevel join the events
 * that OnDisable leaves.
 */
using Zumbloos;
using Zumbloos.Data.Rewards;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs.Results;

namespace MiniGames.Flying;

/// <summary>
/// The flying game: a creature in a propeller hat flies through a level of one of four worlds, steered up and down by the finger,
/// takes balloons, coins and pick-ups, and meets storm clouds, rain and wind. With enough balloons at the end the level is won.
/// </summary>
public sealed partial class FlyingGameController : MinigameControllerBase<UiController, EndGamePopup>, IAssetBundleLoader
{
    public const float MOVEMENT_BOUND = FlyingLevelRules.MOVEMENT_BOUND;
    public const float SPEED_MULTIPLIER_MAX = 0.25f;
    public const float SPEED_MULTIPLIER_STEP = FlyingProgress.SPEED_MULTIPLIER_STEP;
    public const float ACCELERATION_TIME = 1.25f;
    public const float SLOWDOWN_TIME = 0.75f;
    public const float CONTROL_LOCK_TIME = 1;
    public const float CAMERA_SLOWDOWN_TIME = 0.9375f;
    public const float CAMERA_BOOST_ACCELERATION_TIME = 1;
    public const float CAMERA_ACCELERATION_TIME = 2.3125f;
    public const float CAMERA_SLOWDOWN_TIME_COF = 0.9f;
    public const float COIN_FLY_SPEED = 5;
    public const float END_SEQUENCE_PROGRESS_OFFSET = 0.05f;
    public const float KEY_STEP = 1.4f;

    private static readonly Vector2 MAGNET_ATTRACTION_SPEED_MIN_MAX = new(3, 6.5f);
    /// <summary>
    /// Handed to RemapBasedOnAspect as X then Y, larger number first, by InitLevel and UpdateAssets
    /// alike. The result is the offset added to the creature's base X, so both places must use the
    /// same pair.
    /// </summary>
    private static readonly Vector2 CAM_REMAP_POS_RANGE = new(1.75f, 1.25f);

    public required FlyingGamePlayer player;
    public required FlyingGameCamera gameCamera;
    public required FlyingGameSoundListData sounds;
    public required Func<SpriteRenderer> collectedCoin;
    public required FlyingGameLevel level;
    /// <summary>
    /// May be null: the calls on it are null-conditional, so a level can run without a background.
    /// </summary>
    public IFlyingBackground? backgroundController;

    /// <summary>What the magnet draws in.</summary>
    public IReadOnlySet<ItemsType> magnetAffectLayer = new HashSet<ItemsType> { ItemsType.Coin, ItemsType.Collectable };

    private FlyingGameLevelType currentLevelType;
    private int currentLevelIndex;
    private int totalLevelsCount;
    private bool isInitialized;
    private bool isPlaying;
    private bool isBonusLevel;
    private bool hasUnlockedLevelType;
    private bool canControl = true;
    private Vector3 touchWorldPos = new(1, 0, 0);
    private int collectedItems;
    private int collectedPowerUps;
    private int coins;
    private float magnetRadius;
    private float cloudHitTimer;
    private float endSequenceTimer;

    public FlyingGameLevelType CurrentLevelType => currentLevelType;
    public int CurrentLevelIndex => currentLevelIndex;
    public bool IsInitialized => isInitialized;
    public bool IsPlaying => isPlaying;
    public bool IsBonusLevel => isBonusLevel;
    public bool CanControl => canControl;
    public int CollectedItems => collectedItems;
    public int CollectedPowerUps => collectedPowerUps;
    public int Coins => coins;
    /// <summary>
    /// Reaching the requirement exactly is enough: with 20 required, 19 is false and 20 is true. A
    /// requirement of 0 is met from the start.
    /// </summary>
    public bool CollectablesCollected => collectedItems >= level.RequiredCollectablesToWin;
    public Vector3 TouchWorldPos => touchWorldPos;

    protected override GamesList GameType => GamesList.Flying;
    protected override bool ShouldReturnToDefaultRoom => false;
    protected override PresetControllerBase PresetController => null!;
    protected override GameplayMilestone GameEnteredMilestone => GameplayMilestone.EnteredFlyingGame;

    private static IFlyingGameSavedData Saved => ActivitiesSavedDataModule.FlyingGame;

    /// <summary>What the level map and the continue offer call once the screen is covered.</summary>
    public static void LoadLevelScene() => SceneTransitionController.Instance.StartSceneLoad(Scenes.FlyingGame);

    /// <summary>A tester's choice of level: saved as the chosen one, then played.</summary>
    public void SetDebugLevel(FlyingGameLevelType _type, int _index)
    {
        (Saved.SelectedLevelType, Saved.SelectedLevelIndex, Saved.IsCommandOverride) = (_type, _index, true);
        // The three saved values must be in place before the load begins, because Initialize reads
        // the level from the saved data and not from this instance.
        LoadLevelScene();
    }

    public void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        // On failure Initialize is skipped, so isInitialized stays false and UpdateAssets stops
        // after its base call.
        if (!_hasLoadedAllBundles)
        {
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        // Has to come before UpdateAssets, which returns early until Initialize has set
        // isInitialized.
        Initialize();
        UpdateAssets(false);
    }

    public void StartGame() => isPlaying = true;

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        if (!isInitialized) return;

        // The camera goes first, since the lines below read its remapped offset and CameraOffsetX.
        // The level follows before the background's second call, which takes level.EndLevelX.
        gameCamera.OnCameraAspectChange();
        float playerOffset = gameCamera.RemapBasedOnAspect(CAM_REMAP_POS_RANGE.X, CAM_REMAP_POS_RANGE.Y);
        backgroundController?.OnAspectChangeUpdateOffsets(gameCamera);
        level.OnAspectChange(gameCamera, gameCamera.CameraOffsetX, player.Transform.Position.X);
        backgroundController?.OnAspectChange(gameCamera, level.EndLevelX, END_SEQUENCE_PROGRESS_OFFSET);
        player.OnAspectChange(playerOffset);
    }

    public override void ClearAssets()
    {
        // The flight's loops play through the loading screen's muting, so they are stopped here, whichever way the scene is left.
        foreach (var loop in new[] { flyIdleSource, shieldIdleSource, magnetIdleSource }) loop?.Stop();
        backgroundController?.ClearAssets();
        // False takes the custom skin out of the skins manager but does not call UnloadSkin on the
        // creature's skeleton view.
        player.ClearPlayer(false);
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // InitLevel later reads the camera's offset and aspect remap, so the camera has to be
        // ready before the bundles arrive.
        gameCamera.Initialize();
    }

    protected override void OnStart() => AssetBundleLoader.Instance.LoadBundlesForScene(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        uiManager.OnGameStartClick += StartGame;
        player.OnHitObject += OnObjectHit;
        uiManager.OnFillCompleted += OnBarFilled;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        uiManager.OnGameStartClick -= StartGame;
        player.OnHitObject -= OnObjectHit;
        uiManager.OnFillCompleted -= OnBarFilled;
        // This handler is joined in InitLevel rather than in OnEnable. Removing it when no level
        // was loaded does nothing.
        level.OnLevelFinished -= OnLevelDone;
    }

    protected override RewardData GetEndGameRewardData() =>
        new(collectedItems, level.RequiredCollectablesToWin, coins, collectedPowerUps, level.TotalConsumablesCount);

    private void Initialize()
    {
        // The mark set by SetDebugLevel lasts for one load; the type and index saved with it stay
        // and are played below.
        if (Saved.IsCommandOverride) Saved.IsCommandOverride = false;

        // Opened without the map having chosen a level, the scene plays the frontier's, or the first once every level is won.
        if (Saved.SelectedLevelType == FlyingGameLevelType.Demo)
        {
            (Saved.SelectedLevelType, Saved.SelectedLevelIndex) = level.levelsData.GetLevel(Saved.LevelType, Saved.LevelIndex) is null
                ? (FlyingGameLevelType.Ocean, 0)
                : (Saved.LevelType, Saved.LevelIndex);
        }
        // Working copies, because LoadLevel may move them on to the next world when the saved
        // level is not there.
        currentLevelType = Saved.SelectedLevelType;
        currentLevelIndex = Saved.SelectedLevelIndex;
        isBonusLevel = Saved.HasEnteredBonusLevel;

        uiManager.Initialize(!isBonusLevel);
        touchWorldPos = new Vector3(1, 0, 0);
        // Must come before the backgrounds and the music: it can change currentLevelType, and
        // LoadBackgrounds reads level.EndLevelX.
        LoadLevel();
        LoadBackgrounds();
        MusicController.Instance.PlayFlyingGameMusic(isBonusLevel ? FlyingGameLevelType.Bonus : currentLevelType);
        SceneTransitionController.Instance.HideLoadingScreen(OnGameLoaded);
        if (isBonusLevel)
        {
            level.EnableCollectableGlow();
            // Cleared after isBonusLevel has taken its value, so the bonus is played for one load
            // and the next one is an ordinary level.
            Saved.HasEnteredBonusLevel = false;
        }

        isInitialized = true;
    }

    private void OnGameLoaded()
    {
        // The source is kept in flyIdleSource because this sound loops and ClearAssets needs the
        // handle to stop it.
        sounds.TryPlaySound(FlyingGameSounds.FlyIdle, out flyIdleSource, 1, true, 1, true);
    }

    /// <summary>A level that is not there gives way to the next world's first; past the last world there is nothing to give way to.</summary>
    private void LoadLevel()
    {
        if (isBonusLevel)
        {
            LoadBonusLevel();
            return;
        }

        if (!level.TrySelectLevel(currentLevelType, currentLevelIndex, out var data))
        {
            // Moves on by one world only. An index past the end of a world before Candy becomes
            // index 0 of the following type; from Candy on, type and index stay as they are.
            if (currentLevelType < FlyingGameLevelType.Candy)
            {
                currentLevelIndex = 0;
                currentLevelType++;
            }

            // The current type was copied from the saved one, so this holds just when the step
            // above moved it on. Saving the new place makes the next load start there directly.
            if (Saved.SelectedLevelType < currentLevelType)
            {
                Saved.SelectedLevelType = currentLevelType;
                Saved.SelectedLevelIndex = currentLevelIndex;
            }

            // After a step this looks up the next world's first level. If it too yields null,
            // InitLevel is not run and OnLevelFinished is not joined.
            level.TrySelectLevel(currentLevelType, currentLevelIndex, out data);
        }

        if (data is not null) InitLevel(data);
    }

    private void LoadBonusLevel()
    {
        // A missing or empty bonus list returns before an index is drawn. currentLevelType is left
        // alone, so a bonus flight wears the hat of the selected world while its music and
        // background are those of Bonus.
        if (!level.TryGetTotalLevelsCount(FlyingGameLevelType.Bonus, out int count) || count == 0) return;
        if (level.TrySelectLevel(FlyingGameLevelType.Bonus, Rng.Range(0, count), out var data)) InitLevel(data);
    }

    private void InitLevel(FlyingGameLevelData _data)
    {
        // A level speed of 4 with a difficulty multiplier of 1.25 flies at 5; a bonus level
        // ignores the multiplier and flies at 4.
        float speed = _data.Speed * (isBonusLevel ? 1 : Saved.DifficultyMultiplier);
        var creature = PlayerSkinHandler.MainZumblooType;
        // Runs before level.Init, which takes the creature's X: player.Init shifts that X by the
        // camera offset given here. It also builds the custom skin whose name the popup is given
        // below.
        player.Init(creature, speed, currentLevelType, MOVEMENT_BOUND,
            gameCamera.RemapBasedOnAspect(CAM_REMAP_POS_RANGE.X, CAM_REMAP_POS_RANGE.Y));
        uiManager.SetDebugLevelName(_data.LevelName);
        level.Init(gameCamera, gameCamera.CameraOffsetX, player.Transform.Position.X);
        uiManager.SetPopupAnimalCustomSkin(creature, FlyingGamePlayer.CUSTOM_SKIN_NAME);
        level.TryGetTotalLevelsCount(currentLevelType, out totalLevelsCount);
        // Joined once per InitLevel and removed once in OnDisable. A second InitLevel in between
        // would make OnLevelDone run twice for one finish.
        level.OnLevelFinished += OnLevelDone;
    }

    private void LoadBackgrounds() =>
        backgroundController?.Init(gameCamera, isBonusLevel ? FlyingGameLevelType.Bonus : currentLevelType, END_SEQUENCE_PROGRESS_OFFSET,
            level.EndLevelX);
}
