/*
 * Runs one serving level, from the first walk to the counter until the player leaves for the map.
 * The first Update calls OnBundlesLoaded, which prepares level, table, menu and orders in turn and
 * starts InitialWalk. That routine ends in StartOrder, after which Update passes on pauses and
 * retells an order whose bubble has stayed hidden. Events from the menu, bubble, timer and pause
 * dialog, hooked up while the component is enabled, drive the rest. The steps share
 * hasLoadedAllBundles, isWaitingForOrder and minigamePaused, and earned coins gather in totalCoins
 * until OnHomeButtonClicked banks them.
 */
using Zumbloos.Data.Rewards;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;

namespace MiniGames.Food;

/// <summary>
/// The serving game: visitors queue, the one at the counter tells its order icon by icon, and the player serves it from the menu
/// before its patience runs out. A served visitor takes the plate and tips; the level is won when every order is served, and lost
/// when patience runs out or wrong ingredients use up an order's attempts. Tips are banked when a home button leaves for the map.
/// </summary>
public sealed partial class ServerGameManager : MinigameControllerBase<FoodUIController>
{
    /// <summary>
    /// Limits the saved count on both sides: a stored 5 becomes 3 and a stored -7 becomes -3 in
    /// failedLevels.
    /// </summary>
    public const int MAX_FAILED_LEVELS = 3;
    public const float INITIAL_WALK_WAIT_TIME = 1.5f;
    /// <summary>
    /// Seconds, not counting pauses, that the bubble may stay hidden while an order is awaited
    /// before Update tells the order again.
    /// </summary>
    public const float INACTIVE_BUBBLE_THRESHOLD = 2.0f;
    public const float REWIND_ITEM_INTERVAL = 0.35f;

    public required OrderBubble bubble;
    public required FoodMenuController foodMenu;
    public required TableController table;
    public required UiRect tablePlaceHolder;
    public required UiRect plateHome;
    public required HungerTimer timer;
    public required OrdersListController ordersList;
    public required FoodGameSoundController soundsController;
    public required RestaurantVisitorsController visitorsController;
    public required OrdersManager ordersManager;
    public required CoinRewardsData coinsData;
    public required UiRect screen;
    public required IReadOnlyList<UiImage> coins;
    public required UiImage offer;
    public required UiRect plateEffectPosition;
    public required Func<ParticleEmitter> completeEffectPrefab;
    public required UiRect tipContainerPosition;
    public required FoodLevelData defaultLevel;
    public IReadOnlyList<SceneObject> winParticles = [];
    public RestaurantType restaurant;
    public float plateMoveTime = 0.4f;
    // Held out in front, at the paws, so the dish never covers the face.
    public Vector2 animalFoodPlatePosition = new(-130, 60);
    public float animalFoodPlateScale = 0.7f;

    /// <summary>
    /// Null until OnBundlesLoaded picks the selected level or defaultLevel, so Level must not be
    /// read while HasLoadedAllBundles is false.
    /// </summary>
    private FoodLevelData level = null!;
    private bool hasLoadedAllBundles;
    private bool isWaitingForOrder;
    private int totalCoins;
    private int plateUseRefCount;
    private int failedLevels;
    private bool clearLevelData = true;
    /// <summary>
    /// The pause state last passed on by SetPaused. Update compares it with MinigamePaused, so the
    /// controllers are told once per change and not on each frame.
    /// </summary>
    private bool minigamePaused;
    private bool isVisitorExiting;
    private float inactiveBubbleTimer;
    private Routine? reactionCoroutine;
    private bool servedOrderReachedHalf;
    private bool servedOrderReachedQuarter;

    public FoodLevelData Level => level;
    public bool IsWaitingForOrder => isWaitingForOrder;
    public int TotalCoins => totalCoins;
    public int FailedLevels => failedLevels;
    public bool HasLoadedAllBundles => hasLoadedAllBundles;
    public bool IsPaused => minigamePaused;

    protected override GamesList GameType => GamesList.Food;
    protected override bool ShouldReturnToDefaultRoom => true;
    protected override PresetControllerBase PresetController => null!;
    protected override GameplayMilestone GameEnteredMilestone => GameplayMilestone.EnteredFoodGame;

    public override void ClearAssets()
    {
        if (hasLoadedAllBundles) visitorsController.UnloadAssets();
        // The multiplier lives in a shared cache that outlasts the level, so it goes back to 1
        // even if loading never finished.
        ActivitiesCache.FoodLevelCoinsGainMultiplier = 1;
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        // An aspect change may come before the level is chosen, and the steps below need it.
        // OnBundlesLoaded calls this method itself once everything is in place.
        if (!hasLoadedAllBundles) return;

        UpdateOfferVisibility();
        visitorsController.UpdateOnAspectChange(screen);
        if (isWaitingForOrder)
        {
            // StartOrder leaves a visible bubble alone while it is still listing, so the bubble is
            // hidden first to have the order laid out again.
            bubble.ForceHide();
            StartOrder();
        }

        ordersList.OnAspectChange();
        foodMenu.LoadFoodIngredients(level);
    }

    /// <summary>When an order is awaited, tells it again.</summary>
    public void TryShowOrderHint()
    {
        if (isWaitingForOrder) StartOrder();
    }

    /// <summary>For the developer tools: the orders still queued pay as if served, and the level is won.</summary>
    public void CompleteLevel()
    {
        // Added before WinGame, because GetEndGameRewardData reports whatever totalCoins holds at
        // the moment it is asked.
        totalCoins += ordersManager.GetCurrentOrdersRewardsSum();
        WinGame();
    }

    protected override RewardData GetEndGameRewardData() => new(0, 0, totalCoins);

    protected override void OnCreate()
    {
        base.OnCreate();
        bubble.Init();
        timer.Init();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Each handler added here is removed in OnDisable. A new one belongs in both methods, or
        // enabling the component a second time would make it run twice per event.
        foodMenu.OnTapFood += OnFoodTap;
        foodMenu.OnDropFood += OnFoodRelease;
        bubble.OnListingComplete += OnListingComplete;
        timer.OnTimeMilestoneReached += UpdateOrderingVisitorEmotions;
        timer.OnComplete += OnTimerEnd;
        uiManager.PauseButtonClicked += OnPause;
        uiManager.OnUnPause += OnPauseEnd;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foodMenu.OnTapFood -= OnFoodTap;
        foodMenu.OnDropFood -= OnFoodRelease;
        bubble.OnListingComplete -= OnListingComplete;
        timer.OnTimeMilestoneReached -= UpdateOrderingVisitorEmotions;
        timer.OnComplete -= OnTimerEnd;
        uiManager.PauseButtonClicked -= OnPause;
        uiManager.OnUnPause -= OnPauseEnd;
    }

    protected override void Update()
    {
        if (!hasLoadedAllBundles)
        {
            OnBundlesLoaded();
            return;
        }

        // Stands before the early return below, so that a pause also reaches the controllers while
        // no order is awaited, such as during the first walk.
        if (MinigamePaused != minigamePaused) SetPaused(MinigamePaused);
        if (!isWaitingForOrder || bubble.Owner.IsActive || minigamePaused) return;

        inactiveBubbleTimer += Time.Delta;
        // StartOrder sets the count back to zero. Once the timer has ReachedQuarter, a hidden
        // bubble is no longer reopened from here, though TryShowOrderHint still can.
        if (inactiveBubbleTimer >= INACTIVE_BUBBLE_THRESHOLD && !timer.ReachedQuarter) StartOrder();
    }

    protected override void OnHomeButtonClicked()
    {
        if (clearLevelData) ActivitiesCache.SelectedFoodLevel = null;
        TrackingManager.GetTracker<CoinsTracker>()?.TrackCoinsGain(totalCoins, CoinsPlacement.FoodGameReward, Scenes.FoodGameMap);
        if (totalCoins > 0) EconomySavedDataModule.Coins.AddCoins(totalCoins);
        // Zeroed once banked, so a second call before the scene has changed adds nothing more.
        totalCoins = 0;
        UiKit.PlayClick();
        PlayerSkinHandler.ResetMainZumblooType();
        LoadCustomScene(Scenes.FoodGameMap, 0);
    }

    protected override void HandleBackClick()
    {
        // The checks run from the topmost dialog down: the rewind popup just closes, a pause or
        // end popup leads to the map, and with none of them open the game pauses.
        if (uiManager.IsPopupOfTypeActive(Zumbloos.UI.Dialogs.Popups.WatchAdToContinue))
        {
            uiManager.CloseRewindPopup();
            return;
        }

        if (!IsSceneTransitionAllowed()) return;
        if (uiManager.IsPausePopupActive || uiManager.IsEndGamePopupActive()) OnHomeButtonClicked();
        else OnPauseButtonClick();
    }

    protected override void OnFinishRewindAd(bool _isSuccess)
    {
        base.OnFinishRewindAd(_isSuccess);
        if (_isSuccess) RewindLevel();
    }

    private void OnBundlesLoaded()
    {
        SceneTransitionController.Instance.HideLoadingScreen();
        MusicController.Instance.PlayRestaurantMusic(restaurant);
        failedLevels = Math.Clamp(PlayerSavedDataModule.Player.FailedFoodGameLevels, -MAX_FAILED_LEVELS, MAX_FAILED_LEVELS);
        visitorsController.UpdateOnAspectChange(screen);
        // The cast gives null both when nothing is selected and when the selection is of another
        // type, and either case falls back to defaultLevel.
        level = ActivitiesCache.SelectedFoodLevel as FoodLevelData ?? defaultLevel;
        table.SetConfiguration(level.Food.IsHorizontalPlacement, level.Food.HorizontalPlacements);
        table.ResetItems();
        visitorsController.Initialize(PlayerSkinHandler.MainZumblooType, soundsController, INITIAL_WALK_WAIT_TIME);
        if (uiManager.PopupAnimals is [var first, var second, ..])
        {
            uiManager.InitRewindPopupWithCustomSkin(PlayerSkinHandler.MainZumblooType, FoodChef.CHEF_SKIN_NAME, first, second);
            uiManager.TogglePopupCamera(false, false, false);
        }

        foodMenu.LoadFoodIngredients(level);
        ordersManager.Initialize(level, coinsData.FoodCoinsCof, failedLevels);
        // Must follow ordersManager.Initialize, since SwitchVisitor reads CurrentOrder for the
        // attempts and the waiting time.
        SwitchVisitor();
        StartRoutine(InitialWalk(true));
        // Set before UpdateAssets, which returns early without it. No order is awaited yet, so
        // that call does not open the bubble.
        hasLoadedAllBundles = true;
        UpdateAssets();
    }

    private void SetPaused(bool _paused)
    {
        minigamePaused = _paused;
        ordersList.IsPaused = bubble.IsPaused = visitorsController.IsPaused = soundsController.IsPaused = _paused;
        timer.SetPaused(_paused);
        if (_paused) visitorsController.Pause();
        else visitorsController.Resume();
        // A tween that Tween.Find no longer knows comes back as null and is skipped, so finished
        // entries do no harm here.
        foreach (var tween in pausedTweens)
        {
            if (_paused) Tween.Find(tween)?.Pause();
            else Tween.Find(tween)?.Resume();
        }
    }

    private bool Paused() => minigamePaused;

    private void OnPause()
    {
        // The drag is dropped before input is switched off, so that no ingredient stays held
        // through the pause. OnPauseEnd switches the inputs back on in reverse order.
        foodMenu.ClearDrag();
        foodMenu.ToggleItemsInteraction(false);
        foodMenu.ToggleAllItemInputs(false);
    }

    private void OnPauseEnd()
    {
        foodMenu.ToggleAllItemInputs(true);
        foodMenu.ToggleItemsInteraction(true);
    }

    private void SwitchVisitor()
    {
        visitorsController.SwitchOrderingVisitor();
        // With no order left, the progress panel and the timer keep their last values.
        if (ordersManager.CurrentOrder is not { } order) return;
        uiManager.ProgressPanel.Init(order.Attempts);
        timer.SetTime(order.BaseWaitTime);
    }

    private IEnumerator InitialWalk(bool _firstTime)
    {
        // StartInitialWalkOrderingVisitor returns how long the walk takes. A walk of 2 seconds is
        // waited out as 1.5 and then 0.5, with the other visitors setting out in between; a walk
        // of 1.2 still waits the full 1.5. Both waits are given Paused, so that a pause can hold
        // them.
        float walk = visitorsController.StartInitialWalkOrderingVisitor();
        yield return PausedWait.Seconds(INITIAL_WALK_WAIT_TIME, Paused);
        if (_firstTime) ordersList.SetupOrders(ordersManager.PendingOrdersCount);
        visitorsController.StartInitialWalkRestVisitors(ordersManager.PendingOrdersCount - 1);
        if (walk - INITIAL_WALK_WAIT_TIME > 0) yield return PausedWait.Seconds(walk - INITIAL_WALK_WAIT_TIME, Paused);
        StartOrder();
    }

    private void StartOrder()
    {
        inactiveBubbleTimer = 0;
        isWaitingForOrder = true;
        // A listing in progress is not restarted, so repeated hints cannot set it back. With no
        // current order the bubble stays as it is.
        if (!(bubble.Owner.IsActive && bubble.IsListingInProgress) && ordersManager.CurrentOrder is { } order) bubble.ShowIngredients(order);
        ResumeVisitorReaction();
    }

    private void ResumeVisitorReaction()
    {
        // The visitor starts talking only during a listing and when no animal loop is playing
        // already; otherwise its mood follows the patience left.
        if (bubble.IsListingInProgress && !soundsController.IsAnimalLoopPlaying) visitorsController.StartTalkOrderingVisitor(bubble.IsActiveListing);
        else visitorsController.UpdateAnimalEmotionsBasedOnTimer(timer);
    }

    private void OnListingComplete()
    {
        soundsController.StopAnimalLoopingSound(false);
        // The reset comes before the mood is taken from the timer; the other way round it would
        // wipe that mood out.
        visitorsController.ResetOrderingVisitorEmotions();
        timer.TryShow();
        visitorsController.UpdateAnimalEmotionsBasedOnTimer(timer);
    }

    private void UpdateOrderingVisitorEmotions()
    {
        // Milestones reached during a listing are passed over so they don't break into the
        // talking. OnListingComplete catches up by reading the timer afterwards.
        if (!bubble.IsActiveListing()) visitorsController.UpdateAnimalEmotionsBasedOnTimer(timer);
    }

    private void OnTimerEnd()
    {
        OnOrderEnd(false);
        LoseGame();
    }
}
