/*
 * Runs the game from loading to leaving. OnStart asks for the asset bundles, and OnBundlesLoaded
 * then sets the pool's gravity, builds the endless list, creates the level and gives control to
 * the player. From there Update passes input to the creature, while events from the creature and
 * the collectables drive the counters and the ending. The level's callbacks are added one frame
 * after InitLevel, apart from the creature's own, which follow OnEnable and OnDisable. Gravity and
 * time scale are shared with the other scenes and are put back on leaving.
 */
using SkinManagement.Extensions;
using Zumbloos;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Beach.Water;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using EventControllerSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace MiniGames.SwipeAndShoot;

/// <summary>
/// The swipe game: the creature rides its ring on a pool seen from above, and each swipe shoots it across to pop the balloons. It
/// chooses the level, counts the moves and the balloons, and saves the endless progress, the gift bar and its gifts.
/// </summary>
public sealed partial class SwipeAndShootController : MinigameControllerBase<SwipeUIManager, SwipeWinPopup>, IAssetBundleLoader
{
    public const float MIN_ASPECT = 1.34f;
    public const float MAX_ASPECT = 2.34f;
    public const float MIN_CAM_SIZE = 3.86f;
    public const float MAX_CAM_SIZE = 4.9f;
    public const float SMALL_ASPECT_ADJUST_DISTANCE = 0.45f;
    public const int REWIND_MOVES_INCREASE = 2;

    /// <summary>The gravity of the rooms, which every other scene expects to find.</summary>
    public static readonly Vector3 roomGravity = new(0, -25, -3.5f);

    /// <summary>Along the depth, so that bodies in the pool's plane feel nothing of it.</summary>
    public static readonly Vector3 poolGravity = new(0, 0, 9.81f);

    private const float COIN_TARGET_DEPTH = -4;
    private const float COINS_BAR_SHOW_TIME = 1.5f;
    /// <summary>
    /// Saved steps 0 and 1 give ring 0, and steps 2 and 3 give ring 1; with three rings, step 6
    /// comes round to ring 0 again.
    /// </summary>
    private const int FLOATER_PER_STEPS = 2;

    public SwipeLevelTemplate? customLevelToLoad;
    public required SceneObject levelParent;
    public required SwipeAndShootChar player;
    public required SwipeAndShootMovesUI movesUI;
    public required CoinRewardsData coinsData;
    public required SwipeGameData gameData;
    public required SwipeGameSoundListData sounds;
    public WaterPool? water;
    public required SwipePresetController presetController;
    public required Func<SwipeLevelTemplate, SwipeAndShootLevel> levelBuilder;
    public Func<SwipeAndShootEventCollectible>? eventCollectiblePrefab;

    private readonly List<SwipeLevelTemplate> endlessLevels = [];
    /// <summary>
    /// Keeps the very delegate added to each collectable, since an equal-looking lambda made later
    /// would not unsubscribe it.
    /// </summary>
    private readonly Dictionary<SwipeAndShootCollectable, Action<SwipeCollectableType>> collectedHandlers = [];
    private readonly HashSet<SwipeAndShootCollectable> powerupsTaken = [];
    private SwipeAndShootLevel? activeLevel;
    private SwipeAndShootEventCollectible? eventCollectible;
    private Routine? endCheckRoutine;
    /// <summary>
    /// Endless until InitLevel finds an event level; it decides the creature's ring and which
    /// ending a win takes.
    /// </summary>
    private GameMode gameMode = GameMode.Endless;
    /// <summary>
    /// The parent's height before any layout shift. UpdateViewSize starts from it each time, so
    /// repeated layout changes do not add up.
    /// </summary>
    private float levelParentHeight;
    private Vector3 coinsBarEndPos;
    /// <summary>
    /// The targets and counts below come in pairs, one for balloons and one for event items, and a
    /// win needs both targets met.
    /// </summary>
    private int collectablesToCollect;
    private int collectedCollectables;
    private int lteCollectablesToCollect;
    private int collectedLTECollectables;
    private int collectedPowerups;
    private int totalCoins;
    private int remainingMoves;
    /// <summary>
    /// True only between the end of loading and the last shot or the win, and again after a
    /// rewarded ad.
    /// </summary>
    private bool canControlChar;
    private bool won;

    public SwipeAndShootLevel? ActiveLevel => activeLevel;
    public GameMode Mode => gameMode;
    public IReadOnlyList<SwipeLevelTemplate> EndlessLevels => endlessLevels;
    public int RemainingMoves => remainingMoves;
    public int CollectedCollectables => collectedCollectables;
    public int CollectablesToCollect => collectablesToCollect;
    public int TotalCoins => totalCoins;
    public bool CanControlChar => canControlChar;
    public bool Won => won;

    protected override GamesList GameType => GamesList.Swipe;
    protected override GameplayMilestone GameEnteredMilestone => GameplayMilestone.EnteredSwipeGame;
    protected override PresetControllerBase PresetController => presetController;
    protected override bool ShouldReturnToDefaultRoom => false;

    /// <summary>The camera's half height for a screen's shape: the wider the screen, the nearer the pool.</summary>
    public static float ViewSizeFor(float _aspect) =>
        Maths.Clamp(MathHelperRemap(_aspect, MIN_ASPECT, MAX_ASPECT, MAX_CAM_SIZE, MIN_CAM_SIZE), MIN_CAM_SIZE, MAX_CAM_SIZE);

    /// <summary>The endless list: the steps' levels in order, then the endless mode's own levels that are not among them yet.</summary>
    public static List<SwipeLevelTemplate> EndlessListOf(SwipeGameData _data)
    {
        List<SwipeLevelTemplate> levels = [.. _data.progressSteps.SelectMany(static _step => _step.levels)];
        // Only the added levels are freed of duplicates: steps A, B, A with endless levels B, C, C
        // give A, B, A, C. The order matters, because the saved EndlessLevelID is a position in
        // this list.
        levels.AddRange(_data.endlessModeLevels.Where(_level => !levels.Contains(_level)).Distinct());
        return levels;
    }

    /// <summary>
    /// A saved index names a level of a list. One that no longer lies inside it (the list grew shorter, or the file was edited) is
    /// wrapped into it, so that there is always a level to play.
    /// </summary>
    public static int WrapIndex(int _index, int _count) => _count <= 0 ? 0 : ((_index % _count) + _count) % _count;

    /// <summary>An event level's ring follows the saved progress step, two steps to a ring, wrapped into the rings there are.</summary>
    public static int EventFloaterIndex(int _progressStep, int _floaterCount) => WrapIndex(_progressStep / FLOATER_PER_STEPS, _floaterCount);

    public void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        if (!_hasLoadedAllBundles)
        {
            // After a failed load nothing below runs, so there is no level and canControlChar
            // stays false.
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        if (SceneTransitionController.Exists) SceneTransitionController.Instance.HideLoadingScreen();
        InitializeEventController(new EventControllerSettings(presetController, GameType));
        PhysicsWorld.Current.Gravity = poolGravity;
        UpdatePlayerZumblooSkin();
        // Has to come before InitLevel, which picks the endless level from this list.
        SetUpEndlessLevels();
        InitLevel();
        // Asked only after InitLevel, which may have switched the mode to LTE. Endless play passes
        // -1 in place of a ring's index.
        player.SetUpFloater(gameMode == GameMode.Endless
            ? -1
            : EventFloaterIndex(ActivitiesSavedDataModule.SwipeGame.SwipeGameProgressStep, player.floaters.Count));
        player.AddRefs(mainCamera, sounds);
        player.Owner.SetActive(true);
        // Keeps the bar's value from before this level, as EndlessLevelWon overwrites the saved
        // one.
        ActivitiesCache.SwipeGameLastGiftProgress = ActivitiesSavedDataModule.SwipeGame.GiftProgress;
        MusicController.Instance.PlayMusic(Track.SwipeGame);
        canControlChar = true;
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        // The order counts: UpdateViewSize reads the layout chosen here, the level then follows
        // its moved parent, and the coin target is worked out with the new camera size before the
        // balloons receive it.
        movesUI.UpdateLayout(CurrentAspect);
        UpdateViewSize();
        if (activeLevel is not null) activeLevel.Transform.Position = levelParent.Transform.Position;
        RecalculateCoinBarEndPos();
        UpdateBalloonCoinTargets();
    }

    /// <summary>The event's item goes with the game's pictures: its picture let go and the item itself destroyed.</summary>
    public override void ClearAssets()
    {
        eventCollectible?.ClearSprite();
        eventCollectible?.Owner.Destroy();
        eventCollectible = null;
    }

    protected override void OnCreate()
    {
        levelParentHeight = levelParent.Transform.Position.Y;
        movesUI.InitPositions();
        gameMode = GameMode.Endless;
        base.OnCreate();
    }

    protected override void OnStart() => AssetBundleLoader.Instance.LoadBundlesForScene(this);

    protected override void Update()
    {
        // Swipes are ignored during a pause or behind a popup, though canControlChar itself stays
        // as it was.
        if (canControlChar && !MinigamePaused && !uiManager.IsPopupActive) player.UpdateControls();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        player.OnLevelObstacleStateChange += OnObstacleStateChange;
        player.OnMoveComplete += OnCharMoveComplete;
        player.OnShoot += OnPlayerShoot;
        player.OnPowerupEffectStart += movesUI.DisplayPowerupPickup;
        uiManager.OnLosePopupShown += HandleLose;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        player.OnLevelObstacleStateChange -= OnObstacleStateChange;
        player.OnMoveComplete -= OnCharMoveComplete;
        player.OnShoot -= OnPlayerShoot;
        player.OnPowerupEffectStart -= movesUI.DisplayPowerupPickup;
        uiManager.OnLosePopupShown -= HandleLose;
        // Leaving during a pause would otherwise carry the stopped time into the next scene.
        Time.Scale = 1;
        // Needs the level that AddCallbacks subscribed, so it must run before ClearLoadedAssets
        // sets activeLevel to null.
        if (activeLevel is not null) player.OnShoot -= activeLevel.AllowObstacleHitReactions;
        RemoveCallbacks();
    }

    // The creature, the water and the spinners all run on game time, so pausing stops the pool where it is.
    protected override bool PausesGameTime => true;

    // The other scenes were made for the rooms' gravity, so it goes back as the pool goes.
    protected override void OnDestroy()
    {
        PhysicsWorld.Current.Gravity = roomGravity;
        ClearLoadedAssets();
    }

    /// <summary>
    /// Maps a value from one range to another in a straight line: aspect 1.84 lies halfway from
    /// 1.34 to 2.34 and gives 4.38, halfway from 4.9 to 3.86. It does not stop at the ends, which
    /// is why ViewSizeFor clamps the result.
    /// </summary>
    private static float MathHelperRemap(float _value, float _from1, float _to1, float _from2, float _to2) =>
        (_value - _from1) / (_to1 - _from1) * (_to2 - _from2) + _from2;

    private void UpdatePlayerZumblooSkin()
    {
        var type = PlayerSkinHandler.MainZumblooType;
        player.CharAnimator.CharSkeleton.SetAdultSkin(type).LoadSkin();
        uiManager.SetPopupAnimalType(type);
    }

    private void SetUpEndlessLevels()
    {
        // Emptied first, so that setting up again does not list the levels twice.
        endlessLevels.Clear();
        endlessLevels.AddRange(gameMode == GameMode.Endless ? EndlessListOf(gameData) : gameData.endlessModeLevels);
    }

    private void InitLevel()
    {
        var isEventLevel = false;
        SwipeLevelTemplate template;
        // A custom level goes before an event level, and that before the endless one. It leaves
        // the mode at Endless, so winning it moves the saved endless progress on as well.
        if (customLevelToLoad is not null)
        {
            template = customLevelToLoad;
        }
        else if (GetLevelForActiveEvent() is >= 0 and var eventLevel && gameData.endlessModeLevels.Count > 0)
        {
            gameMode = GameMode.LTE;
            isEventLevel = true;
            template = gameData.endlessModeLevels[WrapIndex(eventLevel, gameData.endlessModeLevels.Count)];
        }
        else
        {
            // Needs at least one endless level, since WrapIndex gives 0 for an empty list too.
            template = endlessLevels[WrapIndex(ActivitiesSavedDataModule.SwipeGame.EndlessLevelID, endlessLevels.Count)];
        }

        activeLevel = levelBuilder(template);
        activeLevel.Owner.Transform.LocalPosition = Vector3.Zero;
        activeLevel.Owner.Spawn(levelParent);
        activeLevel.Initialize();
        // Only X and Y come from the level; the creature keeps its own depth.
        player.Transform.LocalPosition = activeLevel.start.WithZ(player.Transform.LocalPosition.Z);

        remainingMoves = activeLevel.Moves;
        movesUI.InitDisplay(remainingMoves);

        if (isEventLevel && presetController.TryGetEventCollectableType(out var kind) && eventCollectiblePrefab is not null)
        {
            eventCollectible = eventCollectiblePrefab();
            eventCollectible.Owner.Spawn(activeLevel.collectableParent);
            eventCollectible.SetSprite(presetController.GetCollectableSprite(kind));
            activeLevel.ReplaceRandomCollectible(eventCollectible);
        }

        // Counted after the event item has replaced a collectable. If that was one of 6 balloons,
        // the level asks for 5 balloons and the item.
        collectablesToCollect = activeLevel.CountOf(SwipeCollectableType.Balloon);
        lteCollectablesToCollect = activeLevel.CountOf(SwipeCollectableType.EventItem);
        StartRoutine(AddCallbacksNextFrame());
    }

    private IEnumerator AddCallbacksNextFrame()
    {
        yield return null;
        AddCallbacks();
    }

    private void AddCallbacks()
    {
        // A frame has passed since InitLevel, and the level may have been cleared in the meantime.
        if (activeLevel is null) return;
        foreach (var collectable in activeLevel.Collectables)
        {
            // The lambda holds on to its collectable, because the event passes only the type,
            // while counting power-ups once needs to know which one it was.
            var handler = collectedHandlers[collectable] = _type => OnCollectableCollected(collectable, _type);
            collectable.OnCollectableCollected += handler;
            if (collectable is not SwipeAndShootBalloon balloon) continue;
            balloon.OnCoinRewarded += RewardCollectedCoins;
            balloon.OnCoinAnimCompleted += uiManager.CoinsBar.UpdateUICounter;
            // Gives the target known so far; UpdateBalloonCoinTargets replaces it whenever the
            // layout changes.
            balloon.SetCoinMovePos(coinsBarEndPos);
        }

        player.OnShoot += activeLevel.AllowObstacleHitReactions;
    }

    private void RemoveCallbacks()
    {
        if (activeLevel is null) return;
        foreach (var collectable in activeLevel.Collectables)
        {
            // Remove hands back the stored delegate and forgets it in one step, so a second call
            // finds nothing left to unsubscribe.
            if (collectedHandlers.Remove(collectable, out var handler)) collectable.OnCollectableCollected -= handler;
            if (collectable is not SwipeAndShootBalloon balloon) continue;
            balloon.OnCoinRewarded -= RewardCollectedCoins;
            balloon.OnCoinAnimCompleted -= uiManager.CoinsBar.UpdateUICounter;
        }
    }

    private void UpdateViewSize()
    {
        mainCamera.OrthographicSize = ViewSizeFor(CurrentAspect);
        // The horizontal layout lowers the pool by 0.45 from its first height, and any other
        // layout puts it back.
        var height = movesUI.IsHorizontalLayout ? levelParentHeight - SMALL_ASPECT_ADJUST_DISTANCE : levelParentHeight;
        levelParent.Transform.Position = levelParent.Transform.Position with { Y = height };
    }

    private void RecalculateCoinBarEndPos()
    {
        var screen = uiManager.GetCoinsBarVisibleScreenPos();
        // The bar is placed on the screen but the coins fly in the world, so its position is
        // converted and then set to the coins' fixed depth.
        coinsBarEndPos = mainCamera.ScreenToWorld(screen) with { Z = COIN_TARGET_DEPTH };
    }

    private void UpdateBalloonCoinTargets()
    {
        // Layout updates can come before a level exists; AddCallbacks then hands the balloons the
        // stored target.
        if (activeLevel is null) return;
        foreach (var balloon in activeLevel.Collectables.OfType<SwipeAndShootBalloon>()) balloon.SetCoinMovePos(coinsBarEndPos);
    }
}
