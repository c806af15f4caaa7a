/*
 * Sets up the food map and holds the state that its news, walks and scrolling share. OnCreate
 * settles the egg hints from the saved records, OnEnable connects the events, and the first Update
 * runs OnBundlesLoaded, which prepares restaurants, statue, stickers and chef, in that order,
 * under an opaque fader. When the fade ends, InitDataWithAnimations credits the level held in
 * ActivitiesCache.SelectedFoodLevel, so the chef is seen moving on from his old place, and then
 * CheckForNewUnlockedContent takes over. isAllLevelsCompleted is built up while the restaurants
 * are initialised and decides where the chef stands and whether the statue's gift is unboxed.
 */
using Zumbloos;
using Zumbloos.Animals;
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Currency;
using static Zumbloos.Data.AllRestaurantsSO;
using FoodBackgroundLoader = Zumbloos.Minigames.FoodGame.BackgroundLoader;

namespace MiniGames.Food;

/// <summary>
/// The food game's map: one painted strip with the restaurants side by side and the master chef's statue at the end. The player
/// opens the next restaurant and its recipe packs, plays the next level, and comes back to see the pack move on; the chef stands at
/// the frontier and walks along, and every new thing is announced by one popup at a time.
/// </summary>
public sealed partial class FoodMapManager : LevelSelectionManager
{
    /// <summary>
    /// Distances up to this count as no move. It is compared with strip units when scrolling, and
    /// with both world and local distances for the chef.
    /// </summary>
    public const float MOVE_THRESHOLD = 0.1f;
    public const float GIFT_BOX_PULSATION_SCALE = 1.2f;
    public const float GIFT_BOX_PULSATION_DURATION = 0.2f;
    public const float BUY_PLATFORM_PULSATION_SCALE = 1.2f;
    public const float BUY_PLATFORM_PULSATION_DURATION = 0.2f;
    public const float FOOD_MAP_LEVEL_PULSATION_SCALE = 1.2f;
    public const float FOOD_MAP_LEVEL_PULSATION_DURATION = 0.2f;
    public const float FADE_TIME = 0.8f;

    /// <summary>The share of the screen's width that the map's first view keeps clear at its sides.</summary>
    public const float VIEW_MARGIN = 0.02f;

    /// <summary>In the strip's own units, between two places that the opening view's search tries.</summary>
    private const float FRAMING_STEP = 8;

    /// <summary>
    /// Read by index when the chef is dressed, so a restaurant type without an entry here would
    /// throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<RestaurantType, ChefClothes> chefRestaurantClotheTypeMap = new Dictionary<RestaurantType, ChefClothes>
    {
        [RestaurantType.FastFood] = ChefClothes.FastFood,
        [RestaurantType.Diner] = ChefClothes.Diner,
        [RestaurantType.Restaurant] = ChefClothes.Restaurant,
    };

    public required IReadOnlyList<RestaurantMapLevelsController> restaurants;
    public required MasterChefReward masterChefReward;
    public required FoodBackgroundLoader backgroundLoader;
    public required CoinsBar coinBar;
    public required InfoPopupController infoPopup;
    public required EggRewardPopup eggRewardPopup;
    public required UiImage fader;
    public required UiButton homeButton;
    public required SkeletonView skeleton;
    public required AnimalAnimationsList animations;
    public required UiRect chef;
    /// <summary>
    /// Where the chef ends once the statue's gift is taken. Its local position is copied straight
    /// to the chef's, so the two need the same parent space.
    /// </summary>
    public required UiRect finish;
    public required ScrollView scrollRect;
    public required UiRect screenRect;
    public required EggRewardLocksData eggRewardsData;
    public required EggRewardsAnimalsData eggRewardAnimalsData;
    public required EggRewardsCollectablesController collectablesController;
    public required RestaurantClothesData masterChefItems;
    public required Sprite restaurantUnlockTextImage;
    public required Sprite receiptUnlockTextImage;
    public required Sprite masterChefLabel;
    public required Sprite cakeImage;
    public required Sprite cakeLabel;
    public required Sprite newEggLabel;
    public required Sprite newClothesLabel;
    public required Sprite newClothesIcon;
    /// <summary>
    /// Time for each unit of scrolling, not units for each unit of time: raising it makes the map
    /// slower.
    /// </summary>
    public float cameraMoveSpeed = 0.00075f;

    /// <summary>
    /// Holds the cheer before a walk, and is null or done once the chef is moving.
    /// </summary>
    private Routine? walkRoutine;
    /// <summary>
    /// The source for the clothes and egg popups, to be set whenever either flag is raised.
    /// </summary>
    private RestaurantData? newUnlockedRestaurant;
    private bool isNewEggUnlocked;
    private bool areNewClothesUnlocked;
    private bool isAllLevelsCompleted;
    private bool isCakePopupEnabled;
    /// <summary>
    /// The box the locked egg hint points at while it lies beyond the right edge; null turns that
    /// hint off.
    /// </summary>
    private EggGiftBox? lockedEggBox;
    private Scenes sceneToLoad;
    /// <summary>
    /// Tells leaving for a level from leaving the game, which ClearAssets treats differently.
    /// </summary>
    private bool isLoadingLevel;
    private bool hasArrived;
    private SpineAnimationsController? chefAnimations;

    public bool IsAllLevelsCompleted => isAllLevelsCompleted;

    /// <summary>
    /// True once the opening fade has ended and the map may be measured again on a change of
    /// layout.
    /// </summary>
    public bool IsReady { get; private set; }

    /// <summary>
    /// A walk is a waiting routine followed by a tween, so either one alone would miss half of it.
    /// </summary>
    public bool IsWalking => walkRoutine is { IsDone: false } || Tween.IsTweening(chef);

    public EggGiftBox? LockedEggBox => lockedEggBox;

    public bool IsSceneTransitionAllowed => SceneTransitionHelper.IsTransitionAllowed() && !infoPopup.IsShown && !eggRewardPopup.IsShown;

    protected override GamesList GameType => GamesList.Food;

    private UiRect Content => scrollRect.Content;

    private static AnimalAnimations Clips(AnimalAnimationsList _list) => _list.AnimalAnimationsData;

    public override void ClearAssets()
    {
        // On the way into a level the chef's clothes are still needed, so they are cleared only
        // for other exits.
        if (!isLoadingLevel) FoodChef.ClearChefClothes(PlayerSkinHandler.MainZumblooType);
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        // During the opening, OnBundlesLoaded measures the strip itself after the restaurants are
        // set up, so this call waits for IsReady.
        if (IsReady) CalculateMapData(out _, out _);
    }

    public override void OnHomeButtonClick()
    {
        // A recipe on its way keeps the chef's clothes it was chosen with.
        if (SceneTransitionController.Instance.IsLoadInFlight) return;

        HideNewEggHint();
        ActivitiesCache.CurrentChefClothes = ChefClothes.None;
        // With an egg received, the way back is redirected to the nursery. This has to come before
        // the base call, which does the leaving.
        if (ActivitiesCache.IsFoodGameEggReceived) OverridePreviousScene((RoomID.Main, RoomAreas.MainRoomNursery));
        base.OnHomeButtonClick();
    }

    /// <summary>For the developer tools: every restaurant is bought and every pack completed.</summary>
    public void DebugUnlockAll()
    {
        foreach (var restaurant in restaurants)
        {
            if (!restaurant.IsUnlocked)
            {
                // Made available first, because the restaurant may not be for sale yet when its
                // turn comes in this loop.
                restaurant.SetAvailableToBuy(true);
                restaurant.OnBuyClick();
                var type = restaurant.Data.LockedAnimalType;
                int required = RequiredStickers(type);
                // Stickers are added only where the animal has fewer than it needs and a reward
                // entry exists.
                if (EconomySavedDataModule.Collectables.GetUnlockedStickersCount(type) < required
                    && eggRewardsData.LockedAnimals.TryGetValue(type, out var entry))
                {
                    collectablesController.SpawnClickableStickers(required, entry, Vector3.Zero, false);
                }
            }

            restaurant.DebugUnlockAll();
        }
    }

    public void DebugCompleteRecipe() => restaurants.FirstOrDefault(static _r => _r.IsUnlocked && !_r.IsAllLevelsUnlocked)?.DebugCompleteRecipe();

    protected override void HandleBackClick()
    {
        // An open popup holds the player on the map, since its closing is what brings up the next
        // piece of news.
        if (infoPopup.IsShown || eggRewardPopup.IsShown) return;
        if (IsSceneTransitionAllowed) OnHomeButtonClick();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitEggsAndCollectables();
    }

    /// <summary>
    /// Each subscription here has its counterpart in OnDisable. A new one must be added to both, or
    /// handlers pile up when the map is disabled and enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        homeButton.Clicked += OnHomeButtonClick;
        infoPopup.OnClose += OnPopupClose;
        infoPopup.OnHomeButtonReach += PlayHomeButtonPopupAnim;
        foreach (var restaurant in restaurants)
        {
            restaurant.OnBuyRestaurant += OnBuyRestaurant;
            restaurant.OnBuyRecipe += OnBuyRecipe;
            restaurant.OnPlay += OnPlay;
            restaurant.OnFailedBuyRestaurant += GoToPreviousRestaurant;
        }

        masterChefReward.OnRewardClick += TryUnlockMasterChefClothes;
        collectablesController.BarClickedInFoodGame += GoToLockedAnimalStickerHint;
        scrollRect.ValueChanged += CheckIfGiftBoxIsOnScreen;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        homeButton.Clicked -= OnHomeButtonClick;
        infoPopup.OnClose -= OnPopupClose;
        infoPopup.OnHomeButtonReach -= PlayHomeButtonPopupAnim;
        foreach (var restaurant in restaurants)
        {
            restaurant.OnBuyRestaurant -= OnBuyRestaurant;
            restaurant.OnBuyRecipe -= OnBuyRecipe;
            restaurant.OnPlay -= OnPlay;
            restaurant.OnFailedBuyRestaurant -= GoToPreviousRestaurant;
        }

        masterChefReward.OnRewardClick -= TryUnlockMasterChefClothes;
        collectablesController.BarClickedInFoodGame -= GoToLockedAnimalStickerHint;
        scrollRect.ValueChanged -= CheckIfGiftBoxIsOnScreen;
    }

    protected override void Update()
    {
        // The opening runs once, at the first Update, when OnCreate and OnEnable are already done.
        if (hasArrived) return;
        hasArrived = true;
        OnBundlesLoaded();
    }

    /// <summary>
    /// An animal without data needs 0 stickers. No count is below 0, so none are spawned for it,
    /// and the test for a full set passes.
    /// </summary>
    private int RequiredStickers(AnimalTypes _type) =>
        eggRewardAnimalsData.LockedEggRewardAnimals.GetValueOrDefault(_type)?.RequiredStickersCount ?? 0;

    /// <summary>
    /// The egg hints are decided before the restaurants are set up. The locked egg's box is taken only from a restaurant that the
    /// saved record says is not bought, so that the hint never points at an egg that is already on its way.
    /// </summary>
    private void InitEggsAndCollectables()
    {
        // Runs before any restaurant's Init, which is why the code below asks the saved records
        // instead of the restaurants.
        CheckIfEggIsUnlocked(collectablesController.ClickedStickerAnimal);
        lockedEggBox = null;
        bool barSet = false;
        // The first entry that settles the matter ends the loop: either the controller takes it
        // for the sticker bar, or its restaurant is unbought and lends its gift box. An entry that
        // does neither passes the turn on, so the order of the entries decides.
        foreach (var (type, entry) in eggRewardsData.LockedAnimals)
        {
            if (collectablesController.TryInitIfEggUnlocked(type, entry, RequiredStickers(type)))
            {
                barSet = true;
                break;
            }

            // A restaurant with no saved record counts as unbought, because null is also not true.
            var unbought = restaurants.FirstOrDefault(_r => _r.Data.LockedAnimalType == type
                && ActivitiesSavedDataModule.FoodGame.RestaurantLevelsData.GetValueOrDefault(_r.Data.Type)?.IsUnlocked != true);
            if (unbought is null) continue;
            lockedEggBox = unbought.GiftBox;
            break;
        }

        // Finding a locked egg box does not fill the bar, so the bar is hidden in that case too.
        if (!barSet) collectablesController.HideBarAndDisableController();
    }

    /// <summary>The egg whose sticker was last tapped, or with none every reward egg, shows its hint once it is won and all its stickers are in.</summary>
    private void CheckIfEggIsUnlocked(EggRewardLockData? _clicked)
    {
        if (_clicked is not null) TryShowUnlockedEggHint(_clicked.Type, _clicked);
        else foreach (var (type, entry) in eggRewardsData.LockedAnimals) TryShowUnlockedEggHint(type, entry);
    }

    private void TryShowUnlockedEggHint(AnimalTypes _type, EggRewardLockData _entry)
    {
        var saved = EconomySavedDataModule.Collectables;
        if (!saved.EggRewardAnimalsData.TryGetValue(_type, out var egg) || !egg.IsEggUnlocked) return;
        // An animal the player already has needs no hint. This test uses the stickers collected,
        // whereas spawning compares the stickers unlocked.
        if (CharactersSavedDataModule.Animals.AnimalExists(_type) || saved.GetEggCollectedStickersCount(_type) < RequiredStickers(_type)) return;
        collectablesController.ShowUnlockedEggHint(_entry.AnimalEggIcon);
        ActivitiesCache.IsFoodGameEggReceived = true;
    }

    private void OnBundlesLoaded()
    {
        SceneTransitionController.Instance.HideLoadingScreen();
        AmbienceSource = SoundController.Instance.PlayAudioFromData(
            LoadableSound.Named(AMBIENCE_CLIP_NAME), 1, _isLooping: true, _ignoreSceneTransitionMuting: true);
        // A starting value for InitRestaurants, which turns it false at the first unfinished
        // restaurant.
        isAllLevelsCompleted = true;
        backgroundLoader.Refresh();
        InitRestaurants();
        // Must precede PlaceChef, which reads IsCollected to choose between the closing pose and
        // the waiting gift.
        InitMasterChefReward();
        InitCollectableStickers();
        PlaceChef();
        fader.Alpha = 1;
        fader.Owner.SetActive(true);
        UpdateAssets();
        // The strip's width has to be known before the scroll, which clamps against it. The jump
        // is not animated, as the fader still covers the map.
        CalculateMapData(out _, out var buy);
        ScrollToChef(CheckAndGetMidPos(chef.Transform.Position, buy), false);
        Tween.AlphaOf(fader, 0, FADE_TIME).Ease(Ease.OutQuart).OnComplete(InitDataWithAnimations);
    }

    /// <summary>The statue's gift counts as taken once the master chef's whole outfit is owned; an empty outfit counts as taken.</summary>
    private void InitMasterChefReward() =>
        masterChefReward.Init(masterChefItems.ChefClothes.All(static _cloth => CustomizationSavedDataModule.Items.IsClothUnlocked(_cloth.ID)));

    private void InitRestaurants()
    {
        foreach (var restaurant in restaurants)
        {
            restaurant.Init(eggRewardsData, isAllLevelsCompleted, homeButton.Transform.Position, coinBar);
            // Each restaurant's Init is told whether all before it are finished. For finished,
            // unfinished, locked the values passed are true, true, false.
            isAllLevelsCompleted = isAllLevelsCompleted && restaurant.IsAllLevelsUnlocked;
            // A bought restaurant whose egg is not yet on record receives it now, and is
            // remembered so that the popup can show it.
            if (restaurant.IsUnlocked && TryUnlockEggReward(restaurant.Data.LockedAnimalType)) newUnlockedRestaurant = restaurant.Data;
        }
    }

    /// <summary>
    /// Puts back the stickers of won eggs that are still short of their number. With 3 unlocked of
    /// 5 required they are spawned; with 5 of 5 they are not.
    /// </summary>
    private void InitCollectableStickers()
    {
        var saved = EconomySavedDataModule.Collectables;
        foreach (var (type, entry) in eggRewardsData.LockedAnimals)
        {
            if (!saved.EggRewardAnimalsData.TryGetValue(type, out var egg) || !egg.IsEggUnlocked) continue;
            int required = RequiredStickers(type);
            if (saved.GetUnlockedStickersCount(type) < required) collectablesController.SpawnClickableStickers(required, entry, Vector3.Zero, false);
        }
    }

    /// <summary>
    /// Runs before the newly played level is credited, so the chef starts at the old frontier. With
    /// all finished he stands at the finish in the master chef's clothes if the gift is taken, or
    /// beside the statue with the gift unboxed if it is not.
    /// </summary>
    private void PlaceChef()
    {
        var type = PlayerSkinHandler.MainZumblooType;
        skeleton.SetCustomAdultSkin(type, FoodChef.CHEF_SKIN_NAME, false);
        chefAnimations = animations.Init(type);
        if (isAllLevelsCompleted && masterChefReward.IsCollected)
        {
            chef.Transform.LocalPosition = new Vector3(finish.Transform.LocalPosition.XY, chef.Transform.LocalPosition.Z);
            chefAnimations.PlayAnimation(Clips(animations).Airplane, true);
            FoodChef.UpdateChefClothes(skeleton, type, ChefClothes.MasterChef, masterChefItems.ChefClothes);
            return;
        }

        chefAnimations.PlayAnimation(Clips(animations).Idle, true);
        if (isAllLevelsCompleted)
        {
            chef.Transform.LocalPosition = ToChefSpace(masterChefReward.ZumblooPosition.Transform.Position);
            masterChefReward.UnBox();
            return;
        }

        if (TryGetAnimalPosition(out var position)) chef.Transform.LocalPosition = ToChefSpace(position);
        // He wears the outfit of the last bought restaurant on the strip, and with none bought his
        // clothes are not changed here.
        if (restaurants.LastOrDefault(static _r => _r.IsUnlocked) is { } last)
        {
            FoodChef.UpdateChefClothes(skeleton, type, chefRestaurantClotheTypeMap[last.Data.Type], last.Clothes.ChefClothes);
        }
    }

    private void InitDataWithAnimations()
    {
        fader.Owner.SetActive(false);
        IsReady = true;
        if (ActivitiesCache.SelectedFoodLevel is { } won)
        {
            var restaurant = restaurants.FirstOrDefault(_r => _r.HasFoodType(won.FoodType));
            if (restaurant?.TryUnlockNextLevel(won.FoodType) == true)
            {
                // A walk brings its own cheer, so he cheers on the spot only when there is nowhere
                // new to go.
                if (!UpdateAnimalPosition(out _)) PlayHappyAnimation(false);
                if (restaurants.All(static _r => _r.IsAllLevelsUnlocked))
                {
                    // Set before the walk, because OnWalkComplete reads it on arrival to unbox the
                    // gift. This walk replaces the one to the frontier that may have just begun.
                    isAllLevelsCompleted = true;
                    WalkAnimal(ToChefSpace(masterChefReward.ZumblooPosition.Transform.Position));
                }
            }

            TryUnlockBirthdayCake();
            // Cleared so that the same level is not credited again the next time the map opens.
            ActivitiesCache.SelectedFoodLevel = null;
        }

        CheckForNewUnlockedContent();
    }

    /// <summary>
    /// Happens once for each saved game, on the first return with a selected level, whether or not
    /// that level opened another. The popup itself is left to CheckForNewUnlockedContent.
    /// </summary>
    private void TryUnlockBirthdayCake()
    {
        var birthday = ActivitiesSavedDataModule.BirthdaySequence;
        if (birthday.IsBirthdayCakeUnlocked) return;
        birthday.IsBirthdayCakeUnlocked = true;
        isCakePopupEnabled = true;
        foreach (var restaurant in restaurants) restaurant.DeactivateCakePosterStand();
    }

    /// <summary>
    /// Walks and placing work in the chef's parent space. His own Z is kept, so moving along the
    /// strip does not change his depth, and he must have a parent.
    /// </summary>
    private Vector3 ToChefSpace(Vector3 _world)
    {
        var local = chef.Transform.Parent!.InverseTransformPoint(_world);
        return new Vector3(local.X, local.Y, chef.Transform.LocalPosition.Z);
    }
}
