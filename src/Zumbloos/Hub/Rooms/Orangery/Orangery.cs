using Zumbloos.Customization;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Activities.Selection;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.Orangery.Grill;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.Implementations;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Plant;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// The greenhouse behind the main room's garden door: pots that grow crops in real time, the grills and the bar that cook them,
/// the pool, the pets' corner and the gazebo. It is open as soon as its door is; its own currency is the sun.
/// </summary>
public sealed partial class Orangery : RoomBase
{
    public const string HARVEST_DATA_FILE_NAME = "0_HarvestDataCollection";
    public const string RECIPES_DATA_FILE_NAME = "0_RecipesCollection";
    public const AssetBundles ORANGERY_DATA_ASSET_BUNDLE = AssetBundles.orangery_data;

    /// <summary>Seconds after a change of shape before the wide toys fit themselves to it, once the camera has settled.</summary>
    private const float UPDATE_ASSETS_TIME = 0.25f;

    private const float SCROLL_TO_POTS_TIME = 1.5f;

    /// <summary>How far the tune carries from the middle of the room, so that it is still heard at either end.</summary>
    private const float TUNE_FALLOFF = 200;

    /// <summary>Pixels by which a pot's price tag keeps clear of a button, and stays beyond the screen's side when it waits there.</summary>
    private const float PRICE_TAG_MARGIN = 3;

    public required OrangeryUnlocksController unlocksController;
    public required PlantManager plantManager;
    public required PlantTutorialController tutorialController;

    /// <summary>The plants' looks, for the skip-growing popup.</summary>
    public required GrowableSkeletonDataCollection skeletonDataCollection;

    /// <summary>The crops' pictures in the room's interface, which show whatever crop they are given.</summary>
    public IReadOnlyList<HarvestVisualizer> uiVisualizers = [];
    public required SequenceManagerOrangery sequenceManager;

    /// <summary>The camera's goal when someone asks for the pots.</summary>
    public required Transform plantsPosition;

    /// <summary>The toys whose boxes the first visit leaves out: they come later, by their own way.</summary>
    public List<CoinLockedItems> lockedToys = [];

    public required MindBubbleHolder frogMerchantBubble;
    public required MindBubbleHolder toyGrillBubble;
    public required MindBubbleHolder toyGrillBasketBubble;
    public required ZumblooAnimationsHolder zumblooBedAnimations;
    public required ZumblooAnimationsHolder zumblooYogaAnimations;
    public required GrillSpritesUIData grillUiSpritesData;
    public required RestaurantsDataHolder restaurantsData;

    private HarvestDataCollection harvestData = new([]);
    private RecipeDataCollection recipeData = new();

    public OrangeryUnlocksController UnlocksController => unlocksController;

    public OrangeryUIManager OrangeryUIManager => (OrangeryUIManager)uiManager;

    public override SequenceManagerBase<SequenceType> SequenceManager => sequenceManager;

    /// <summary>No eggs are laid here.</summary>
    protected override IReadOnlyList<RoomAreas> NurseryAreas { get; } = [];

    private static IAreasSavedData Areas => WorldSavedDataModule.Areas;

    private ItemsDisplayOrangery Items => (ItemsDisplayOrangery)itemsDisplay;

    /// <summary>Sends the camera to the pots, wherever the room's edge is.</summary>
    public void ScrollToPots() => camMovement.MoveCameraToWithFixedDuration(plantsPosition.Position.X, SCROLL_TO_POTS_TIME, _clamp: false);

    /// <summary>The grills and the bar reach across the screen, so they redraw themselves for its shape.</summary>
    public void TryUpdateToys()
    {
        float aspect = camMovement.Camera.Aspect;
        Grill(CoinLockedItems.ToyLargeGrill)?.OnAspectChanged(aspect);
        Grill(CoinLockedItems.ToyMiniGrill)?.OnAspectChanged(aspect);
        itemsDisplay.GetSpecialItem<ToyCocktailBar>(SpecialUnlockableItems.ToyCocktailBar)?.OnAspectChanged(aspect);
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        CallLater(UPDATE_ASSETS_TIME, TryUpdateToys);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        unlocksController.PopUpShown += ClosePopups;
        unlocksController.NewPlantsUnlocked += FillPlantingPopup;
        OrangeryUIManager.PlantsPopupButton.RewardCollected += TryRefreshInventory;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        unlocksController.PopUpShown -= ClosePopups;
        unlocksController.NewPlantsUnlocked -= FillPlantingPopup;
        OrangeryUIManager.PlantsPopupButton.RewardCollected -= TryRefreshInventory;
    }

    protected override void Update()
    {
        base.Update();
        plantManager.UpdateGrowables(Time.Delta);
    }

    protected override void OnBundlesLoaded()
    {
        // Whoever comes in, the door stands open from now on: the room itself is the proof.
        Areas.OrangeryDoorState = RoomDoorState.Open;
        itemsDisplay.Initialize(progressManager, InitialRoomWidth, hoverFeedbackController, camMovement, giftsManager, ShouldLoadSpecialItem);
        var firstVisitGifts = itemsDisplay.CoinLockedItemTypes.Where(_type => !lockedToys.Contains(_type)).ToList();

        harvestData = LoadData<HarvestDataCollection>(HARVEST_DATA_FILE_NAME) ?? harvestData;
        recipeData = LoadData<RecipeDataCollection>(RECIPES_DATA_FILE_NAME) ?? recipeData;
        unlocksController.InjectReferences(itemsDisplay, camMovement, uiManager, fxReferenceData, harvestData, recipeData);
        unlocksController.Initialize();

        // The gifts are saved before the toys load, which places their boxes; the second pass finds them already recorded.
        FirstTimeGiftInit(firstVisitGifts);
        GameStarted();
        FirstTimeGiftInit(firstVisitGifts);

        SetUpGrowing();

        // Once the walkthrough is over, the grills' boxes are owed even to a player who left before they came out.
        if (!tutorialController.TryToInitTutorial(Items, plantManager, unlocksController)) Items.TryToSpawnGrillGiftBoxes();
        FillPlantingPopup(unlocksController.UnlockedPlants);
        if (popupsManager.TryGetPopupOfType(Popups.SkipGrowingPopup, out GrowingSkipPopup? skip))
        {
            skip.SetData(skeletonDataCollection);
            skip.SetHarvestData(plantManager.GrowableDataMap);
        }

        InitializeFeedingPanel();

        if (!Areas.OrangeryVisited) TrackingManager.GetTracker<AreasTracker>()?.TrackAreaUnlock(RoomAreas.OrangeryGreenhouse);
        Areas.OrangeryVisited = true;
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        SceneTransitionController.Instance.HideLoadingScreen(null, 0, true, true);

        // The album's way to the frog brings the camera to it.
        if (NavigationCache.ScrollHintTargets.Remove(ScrollHintTarget.FrogMerchant)) ScrollToCoinLockedItem(CoinLockedItems.ToyFrogMerchant);

        sequenceManager.Initialize(
            uiManager, fxReferenceData, animalsManager, camMovement, itemsDisplay, celebrationAnimationsData, this, this);
    }

    protected override bool IsRoomVisited() => Areas.OrangeryVisited;

    /// <summary>The door back to the main room, which a player leaves by, shows whole or not at all.</summary>
    protected override IEnumerable<SceneObject> KeptWhole() => Owner.GetAllInChildren<RoomDoorBase>().Select(static _door => _door.Owner);

    /// <summary>
    /// The room slides as every room does, and also so that each locked pot's price tag in view stands whole and clear of the buttons
    /// and care items, or waits wholly beyond the screen's side: a tag half under the flying hat at the edge shows neither its sun nor
    /// its price.
    /// </summary>
    protected override float ClearOfButtons(float _x, float _reach)
    {
        List<(Rect, IReadOnlyList<Rect>)> tags = [.. plantManager.plantSpots.Select(static _spot => _spot.priceObject)
            .Where(static _tag => _tag is { IsActiveInScene: true }).Select(static _tag => StageFraming.Drawn(_tag!)).OfType<Rect>()
            .Select(static _tag => (_tag, (IReadOnlyList<Rect>)[_tag]))];
        if (tags.Count == 0) return base.ClearOfButtons(_x, _reach);

        List<Rect> whole = [.. KeptWhole().Where(static _thing => _thing.IsActiveInScene).Select(StageFraming.Drawn).OfType<Rect>()];
        var covered = FixedPieces();
        var scenery = SceneryFaults();
        return SlideFrom(_x, _reach, _view => StageFraming.CutsAny(_view, Screen.Size, whole)
            ? int.MaxValue
            : StageFraming.CutOrCoveredCount(_view, Screen.Size, covered, tags, [], PRICE_TAG_MARGIN) + scenery(_view), ToysUnderTheButtons());
    }

    protected override UnlockableItemSettingsBase GetToySettings() => new OrangeryUnlockableItemSettings(
        base.GetToySettings(), unlocksController, frogMerchantBubble, toyGrillBubble, toyGrillBasketBubble,
        zumblooBedAnimations.Animations, zumblooYogaAnimations.Animations, grillUiSpritesData, restaurantsData);

    /// <summary>The bar and the door always stand here; no other special toy belongs to the greenhouse.</summary>
    protected override bool ShouldLoadSpecialItem(SpecialUnlockableItems _itemType, float _toyXPos) => _itemType switch
    {
        SpecialUnlockableItems.ToyCocktailBar or SpecialUnlockableItems.OrangeryDoor => true,
        _ => throw new ArgumentOutOfRangeException(nameof(_itemType), _itemType, "The greenhouse has no such special toy."),
    };

    protected override void SetUpCustomItem(UnlockableItem _item)
    {
        if (_item is OrangeryDoor door) RoomDoor = door;
        else base.SetUpCustomItem(_item);
    }

    /// <summary>A grill that comes out of its box fits itself to the screen at once.</summary>
    protected override void OnGiftOpened(GiftData _data)
    {
        base.OnGiftOpened(_data);
        TryUpdateToys();
    }

    protected override void OnPopupShown()
    {
        base.OnPopupShown();
        CloseFeedingPanel();
    }

    /// <summary>The tune comes from the middle of the greenhouse and carries to both its ends.</summary>
    protected override void PlaySoundtrack()
    {
        var music = MusicController.Instance;
        music.MainMusic.SetMusicSourcePosition(WorldTypeMusic.Room, new Vector2((OrangeryScenery.LEFT_END + OrangeryScenery.RIGHT_END) / 2, 0));
        music.MainMusic.SetSoundFalloffDistance(WorldTypeMusic.Room, TUNE_FALLOFF);
        music.PlayMusic(Track.Orangery);
    }

    protected override void UnloadAssets()
    {
        base.UnloadAssets();
        MusicController.Instance.MainMusic.ResetAllSources();
    }

    /// <summary>Back closes what is open first: a popup, the crops panel, a grill; only then does it leave.</summary>
    protected override void HandleBackClick()
    {
        var isPanelClosed = false;
        if (!popupsManager.IsInputBlocked) TryCloseFeedingPanelOnBack(ref isPanelClosed);
        if (!isPanelClosed && (popupsManager.IsInputBlocked || (!TryCloseGrillOnBack() && !TryLeaveBarOnBack()))) base.HandleBackClick();
    }

    /// <summary>The walkthrough keeps the player here until the first pot has been dug out, and so does a creature at a grill.</summary>
    protected override bool IsSceneTransitionAllowed() => !tutorialController.IsTutorialActive && !IsAnyGrillInUse() && base.IsSceneTransitionAllowed();

    private static T? LoadData<T>(string _name) where T : class =>
        AssetBundleLoader.Instance.LoadAssetFromBundle<T>(_name, ORANGERY_DATA_ASSET_BUNDLE);

    /// <summary>An unlock announcement takes the screen: whatever popup or panel was open closes.</summary>
    private void ClosePopups()
    {
        popupsManager.CloseActivePopup();
        CloseFeedingPanel();
    }

    /// <summary>A crop that lands on the inventory button shows in the open crops panel.</summary>
    private void TryRefreshInventory() => OrangeryUIManager.FeedingPanel.TryRefreshPanel();

    /// <summary>An open crops panel closes on back, unless a crop is being dragged from it: then back leaves.</summary>
    partial void TryCloseFeedingPanelOnBack(ref bool _isClosed);

    /// <summary>The crops' pictures for the interface's visualizers, then the pots with their saved plants.</summary>
    private void SetUpGrowing()
    {
        var map = harvestData.Growables.ToDictionary(_crop => _crop.EdibleType);
        foreach (var visualizer in uiVisualizers) visualizer.SetData(map);
        plantManager.Init(
            OrangerySavedData.Instance, OrangeryHarvestSavedData.Instance, unlocksController.AllPlants, unlocksController, uiVisualizers,
            popupsManager, uiManager, camMovement, fxReferenceData);
    }

    /// <summary>The planting popup offers every unlocked seed, out of all the plants there are.</summary>
    private void FillPlantingPopup(IReadOnlyList<HarvestData> _newPlants)
    {
        if (popupsManager.TryGetPopupOfType(Popups.PlantingPopup, out PlantingPopup? planting))
        {
            planting.SetData(unlocksController.UnlockedPlants, unlocksController.TotalPlantsCount, unlocksController);
        }
    }

    partial void InitializeFeedingPanel();

    partial void CloseFeedingPanel();

    private ToyMiniGrill? Grill(CoinLockedItems _type) => itemsDisplay.GetCoinLockedItem<ToyMiniGrill>(_type);

    private ToyMiniGrill? GrillInUse() =>
        Grill(CoinLockedItems.ToyMiniGrill) is { IsToyInUse: true } mini ? mini : Grill(CoinLockedItems.ToyLargeGrill) is { IsToyInUse: true } large ? large : null;

    /// <summary>A creature at a grill is sent back to the room first, as the grill's close button does.</summary>
    private bool TryCloseGrillOnBack()
    {
        if (GrillInUse() is not { } grill) return false;
        grill.OnCloseButtonClicked();
        return true;
    }

    private bool IsAnyGrillInUse() => GrillInUse() is not null;

    /// <summary>A guest at the bar gets up, once any glass it was given is drunk.</summary>
    private bool TryLeaveBarOnBack()
    {
        if (itemsDisplay.GetSpecialItem<ToyCocktailBar>(SpecialUnlockableItems.ToyCocktailBar) is not { IsToyInUse: true } bar) return false;
        bar.BeginRemove();
        return true;
    }
}
