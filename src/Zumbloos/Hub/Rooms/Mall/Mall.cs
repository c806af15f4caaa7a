using Zumbloos.Customization;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Map;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The mall that the car drives to: the entrance with its doors and car park, two style corners behind curtains, a garden and a
/// pets' corner behind star fences. Every opened box here is a star, and stars open the fences.
/// </summary>
public sealed class Mall : RoomBase
{
    public const float GARDEN_AMBIENCE_POS = -55;
    public const float MAIN_MUSIC_POS = 35.8f;
    public const float RIGHT_GARDEN_AMBIENCE_POS = 131.9f;
    public const float MAIN_MUSIC_FALLOFF = 110;
    public const float LEFT_ROOM_EDGE_OFFSET = MallEdges.FENCED_EDGE_INSET;
    public const float RIGHT_ROOM_EDGE_OFFSET = MallEdges.FENCED_EDGE_INSET;
    public const float TOY_AREA_ROOM_EXTENSION = 82;
    public const float GIFT_COLLECTABLE_Y_OFFSET = 2.3f;
    public const float NON_WALKABLE_PADDING = MallEdges.NON_WALKABLE_PADDING;
    public const float DISTANCE_TO_FULL_EXPANSION = MallEdges.DISTANCE_TO_FULL_EXPANSION;

    private const float WALL_Y = 2.1f;
    private const float WALL_Z = 5;
    private const float GLIDE_TO_HINT_DURATION = 1;

    /// <summary>In world units: a camera this near the entrance's frame stands there.</summary>
    private const float ENTRANCE_FRAME_TOLERANCE = 0.01f;

    /// <summary>
    /// In world units: how far clear of the screen's side and the buttons the till's counter stands as the entrance opens, so that the
    /// goods sliding over it and the cashier's waves stay clear too.
    /// </summary>
    private const float TILL_MARGIN = 0.25f;

    /// <summary>A till under the buttons weighs more than all else that an opening may hide.</summary>
    private const int TILL_UNDER_BUTTONS = 1000;

    /// <summary>The cabin waits for the curtains to part before it pops up.</summary>
    private const float CABIN_POP_DELAY = 1.4f;

    /// <summary>The height of a box above the floor, for its depth: a star rises from the box's lid.</summary>
    private const float DEPTH_PER_HEIGHT = 2.7475f;

    public IReadOnlyList<TouchableEvent> exitSigns = [];

    /// <summary>The bee egg on show by the doors, which leaves in the car once bought.</summary>
    public MallEggItemUnlockController? eggItemController;

    /// <summary>Every stretch of the mall, each of its own kind.</summary>
    public required IReadOnlyList<AreaBase> areas;
    public required IReadOnlyList<MallLockedArea> unlockableAreas;
    public required SequenceManagerMall sequenceManager;
    public required CollectableMallStarsController starsController;

    /// <summary>The tables at which the cupcake stand's customers eat, in the order it tries them.</summary>
    private static readonly CoinLockedItems[] cupcakeTables =
        [CoinLockedItems.LoungeTable, CoinLockedItems.LoungeTableGardenFlower, CoinLockedItems.LoungeTableGardenUmbrella];

    private readonly List<MallLockedArea> mallLockedAreas = [];
    private readonly List<CoinLockedItems> toysLockedByAreas = [];
    private AreasWithAnimalRoutineUpdater areasUpdater = new([]);
    private bool hasStarted;
    private IReadOnlyDictionary<RoomAreas, AreaBase>? areasMap;

    public IReadOnlyDictionary<RoomAreas, AreaBase> Areas => areasMap ??= areas.ToDictionary(_area => _area.AreaType);

    public ItemsDisplayMall ItemsDisplayMall => (ItemsDisplayMall)itemsDisplay;

    /// <summary>The glass doors at the entrance, through which a creature put into them goes home.</summary>
    public MallDoorsController? Doors => ItemsDisplayMall.MallDoorsController as MallDoorsController;

    public AreasWithAnimalRoutineUpdater AreasUpdater => areasUpdater;

    /// <summary>The fences still closed, nearest first.</summary>
    public IReadOnlyList<MallLockedArea> MallLockedAreas => mallLockedAreas;

    public IReadOnlyList<CoinLockedItems> ToysLockedByAreas => toysLockedByAreas;

    public override SequenceManagerBase<SequenceType> SequenceManager => sequenceManager;

    public static bool IsAnyPostCustomizationSequenceEnabled => SpecialItemAreaBase.IsAnyPostCustomizationSequenceEnabled;

    /// <summary>No eggs are laid here, so no newborn ever widens the room.</summary>
    protected override IReadOnlyList<RoomAreas> NurseryAreas { get; } = [];

    protected override IReadOnlyDictionary<RoomAreas, float> CustomAreasExtensions { get; } =
        new Dictionary<RoomAreas, float> { [RoomAreas.MallEntrance] = TOY_AREA_ROOM_EXTENSION };

    private static IAreasSavedData SavedAreas => WorldSavedDataModule.Areas;

    public bool IsAreaUnlocked(RoomAreas _area) => Areas.TryGetValue(_area, out var area) && area.IsUnlocked();

    /// <summary>When the stretch is newly reachable, its opening plays: the star reward for a fenced one.</summary>
    public void TryToRevealArea(AreaBase _area, out bool _shouldUnlockSequencePlay)
    {
        _area.TryToRevealArea(out _shouldUnlockSequencePlay);
        if (_shouldUnlockSequencePlay && starsController.IsEnabled) starsController.TryToPlayUnlockSequenceOnInit(_area.AreaType);
    }

    /// <summary>The way home is the main room, whichever way the player leaves.</summary>
    public void BackToHouse()
    {
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Main, RoomAreas.Room));
        NavigationCache.LatestPlayerAction = PlayerAction.VisitedMall;
    }

    public void OnReturnFromMall((RoomID Room, RoomAreas Area) _target) => NavigationCache.LatestPlayerAction = PlayerAction.VisitedMall;

    /// <summary>A tap on a fence or on the star bar: the reward when the stars are in, else the camera points at a box to open.</summary>
    public void OnLockedAreaLockClicked()
    {
        if (!starsController.IsEnabled || !starsController.TryToTriggerRewardSequenceManually()) HintCollectableGiftBoxes();
    }

    /// <summary>The dress-up cabin's box first, then the make-up table's, then the cheapest toy's.</summary>
    public void HintCollectableGiftBoxes()
    {
        var gifts = EconomySavedDataModule.Gifts;
        var hinted = gifts.GetGiftDataOfType(GiftboxType.MallDressUpCabin).FirstOrDefault()
            ?? gifts.GetGiftDataOfType(GiftboxType.MallMakeUpTable).FirstOrDefault()
            ?? gifts.GetGiftDataOfType(GiftboxType.CoinItem).Where(_gift => _gift.Room == RoomID.Mall).OrderBy(_gift => _gift.coinAmount).FirstOrDefault();
        if (hinted is not null) camMovement.MoveCameraToWithFixedDuration(hinted.x, GLIDE_TO_HINT_DURATION, _clamp: true, _ease: Ease.InOutSine);
    }

    /// <summary>To the special toy when it stands here, else to its box when that is out.</summary>
    public void TryScrollToSpecialToy(SpecialUnlockableItems _item)
    {
        if (SavedItems.IsSpecialItemUnlocked(_item)) ScrollToSpecialToy(_item);
        else if (SavedItems.IsSpecialItemAvailable(_item)) ScrollToSpecialUnboxedToy(_item);
    }

    public override void ExtendRoom(bool _includeRoomExtensions)
    {
        base.ExtendRoom(_includeRoomExtensions);
        var edges = MallEdges.Fit(
            RoomEdgeLeft, RoomEdgeRight, maxRoomSizeLeft, maxRoomSizeRight, IsAreaUnlocked(RoomAreas.MallGarden), IsAreaUnlocked(RoomAreas.MallPet));
        (RoomEdgeLeft, RoomEdgeRight) = (edges.Left, edges.Right);
        if (!_includeRoomExtensions) SetEdgesWithoutExtensions(edges.WalkableLeft, edges.WalkableRight);

        camMovement.UpdateBounds(RoomEdgeLeft, RoomEdgeRight);
        leftWall.LocalPosition = new Vector3(edges.LeftWall, WALL_Y, WALL_Z);
        rightWall.LocalPosition = new Vector3(edges.RightWall, WALL_Y, WALL_Z);
        backgroundLoader.Refresh();
    }

    public override void ToggleItemsInteractionAtPosition(bool _isEnabled, float _xPosition, float _range)
    {
        base.ToggleItemsInteractionAtPosition(_isEnabled, _xPosition, _range);
        foreach (var sign in exitSigns)
        {
            if (MathF.Abs(sign.Transform.Position.X - _xPosition) < _range) sign.ToggleInteraction(_isEnabled);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var sign in exitSigns) sign.TouchEndOnObjectEvent += BackToHouse;
        if (Doors is { } doors) doors.OnReturnToHome += BackToHouse;
        if (popupsManager.TryGetPopupOfType(Popups.Map, out MapPopup? map)) map.OnMapBtnClick += OnReturnFromMall;
        starsController.AreaLockClicked += OnLockedAreaLockClicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var sign in exitSigns) sign.TouchEndOnObjectEvent -= BackToHouse;
        if (Doors is { } doors) doors.OnReturnToHome -= BackToHouse;
        if (popupsManager.TryGetPopupOfType(Popups.Map, out MapPopup? map)) map.OnMapBtnClick -= OnReturnFromMall;
        starsController.AreaLockClicked -= OnLockedAreaLockClicked;
        foreach (var fence in unlockableAreas) fence.OnAreaLockClicked -= OnLockedAreaLockClicked;
    }

    protected override void OnStart()
    {
        ItemsDisplayMall.InjectReferencesToDoor(ToySettings);
        base.OnStart();
    }

    protected override void OnBundlesLoaded()
    {
        SetUpStars();
        itemsDisplay.Initialize(progressManager, InitialRoomWidth, hoverFeedbackController, camMovement, giftsManager, ShouldLoadSpecialItem);
        SetUpAreas();
        FirstTimeGiftInit([.. itemsDisplay.CoinLockedItemTypes.Where(_toy => !toysLockedByAreas.Contains(_toy))]);
        foreach (var area in Areas.Values) TryToRevealArea(area, out _);

        GameStarted();
        hasStarted = true;
        StartRoutinesAndParties();
        foreach (var fence in unlockableAreas) fence.TryScrollToStarFence();
        if (!SavedAreas.MallVisited)
        {
            TrackingManager.GetTracker<AreasTracker>()?.TrackAreaUnlock(RoomAreas.MallEntrance);
            SavedAreas.MallVisited = true;
        }

        SceneTransitionController.Instance.HideLoadingScreen(null, 0, true, true);
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        if (NavigationCache.ScrollHintTargets.Remove(ScrollHintTarget.MallDressUp)) TryScrollToSpecialToy(SpecialUnlockableItems.MallDressUpCabin);
        if (NavigationCache.ScrollHintTargets.Remove(ScrollHintTarget.BeeEgg) && eggItemController is { IsEggUnlocked: false } egg)
        {
            camMovement.MoveCameraToWithFixedDuration(egg.Transform.Position.X, GLIDE_TO_HINT_DURATION, _clamp: true, _ease: Ease.InOutSine);
        }
    }

    protected override bool IsRoomVisited() => SavedAreas.MallVisited;

    /// <summary>
    /// The entrance keeps its frame at the glass doors, where the car leaves everyone, whatever the buttons hide there: as the map opens
    /// it, and as the car arrives, which centres the doors at every screen's shape. Only where the care items would stand over the till
    /// beside the doors, its counter and the cashier behind it, as on a tablet, does the view move along toward the till, no further
    /// than it must and never so far that the doors leave the view: from either road the entrance then opens on the doors and the till.
    /// </summary>
    protected override float ClearOfButtons(float _x, float _reach) =>
        (RoomAreasDataMap.TryGetValue((RoomID.Mall, RoomAreas.MallEntrance), out var entrance)
            && MathF.Abs(camMovement.ClampX(camMovement.Framed(entrance.InitialCameraPosition)) - _x) < ENTRANCE_FRAME_TOLERANCE)
        || MathF.Abs(camMovement.ClampX(MallScenery.DOORS_X) - _x) < ENTRANCE_FRAME_TOLERANCE
            ? TillClearOfButtons(camMovement.ClampX(MallScenery.DOORS_X), _reach)
            : base.ClearOfButtons(_x, _reach);

    /// <summary>
    /// The doors' frame where the till beside them stands whole and clear of the buttons there, or else the nearest view within the
    /// reach where it does, with the fewest of the room's things hidden or cut, as every opening counts them.
    /// </summary>
    private float TillClearOfButtons(float _doorsFrame, float _reach)
    {
        if (Owner.GetAllInChildren<ToyCashRegister>().FirstOrDefault(static _till => _till.Owner.IsActiveInScene) is not { } till
            || StageFraming.Painted(till.Owner) is not { } painted)
        {
            return _doorsFrame;
        }

        var covered = FixedPieces();
        var (screen, counter) = (new Rect(0, 0, Screen.Width, Screen.Height), painted.Expanded(TILL_MARGIN));
        bool IsClear(StageFraming.View _view) =>
            StageFraming.OnScreen(_view, Screen.Size, counter) is var shown && screen.Contains(shown.Min) && screen.Contains(shown.Max) && !covered.Any(shown.Overlaps);
        if (IsClear(ViewAt(_doorsFrame))) return _doorsFrame;

        var scenery = SceneryFaults();
        return SlideFrom(_doorsFrame, _reach, _view => (IsClear(_view) ? 0 : TILL_UNDER_BUTTONS) + scenery(_view), ToysUnderTheButtons());
    }

    /// <summary>The egg needs the doors' car to aim at, and the creatures in, before it is set up.</summary>
    protected override void LoadAnimals()
    {
        base.LoadAnimals();
        if (eggItemController is null) return;

        eggItemController.InjectReferences(ItemsDisplayMall, camMovement, uiManager, fxReferenceData);
        eggItemController.InitEggItem();
    }

    /// <summary>The car brings everyone to the glass doors: the camera starts there and whoever came along stands there.</summary>
    protected override ToyBase? GetRoomDoorForPreviousScene() => NavigationCache.PreviousScene == Scenes.CarTransition ? Doors : null;

    /// <summary>The glass doors stand in the middle of the view at every screen's shape, where the car stops.</summary>
    protected override float DoorArrivalFrame(float _doorX) => _doorX;

    protected override bool ShouldLoadSpecialItem(SpecialUnlockableItems _item, float _toyPosX) => _item switch
    {
        SpecialUnlockableItems.MallMakeupTable or SpecialUnlockableItems.MallDressUpCabin or SpecialUnlockableItems.SandCastle =>
            SavedItems.IsSpecialItemUnlocked(_item),
        SpecialUnlockableItems.PetBed => IsAreaUnlocked(RoomAreas.MallPet),
        SpecialUnlockableItems.BenchBedRight => SavedItems.IsSpecialItemUnlocked(_item) || SavedItems.IsCoinItemUnlocked(CoinLockedItems.BenchBed),
        _ => false,
    };

    /// <summary>A corner's special toy, as it comes out of its box, opens its corner; the cabin pops up once the curtains are apart.</summary>
    protected override void SetUpCustomItem(UnlockableItem _item)
    {
        var corner = Areas.Values.OfType<SpecialItemAreaBase>().FirstOrDefault(_corner => _item.Owner.Name == $"{_corner.UnlockableSpecialItem}");
        if (corner is null)
        {
            base.SetUpCustomItem(_item);
            ServeLoungeTables(_item);

            // The pets' basket that comes with the opening of their corner has no box to scale out of: the pets climb in at once.
            if (hasStarted && _item is ToyBed { ScaleInAnimInProgress: false } basket && basket.Owner.Tag == Tags.PET_BED)
            {
                petsManager.TrySpawnPetsInBed(basket);
            }

            return;
        }

        TryToRevealArea(corner, out bool isOpening);
        if (!isOpening) return;

        corner.SetAreaUnlocked();
        if (corner is not DressUpArea) return;

        _item.Owner.SetActive(false);
        CallLater(CABIN_POP_DELAY, () =>
        {
            RoomCache.GiftboxUnpacked = true;
            _item.Owner.SetActive(true);
            _item.Init();
            SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen, 1, true, _item.Transform.Position.X);
        });
    }

    /// <summary>The cupcake stand sends its customers to the lounge tables, in this order, whichever of them comes first.</summary>
    private void ServeLoungeTables(UnlockableItem _item)
    {
        // The item being set up is not listed among the room's toys yet: it is known by its name.
        switch (_item)
        {
            case ToyCupcakeStand stand:
                foreach (var type in cupcakeTables)
                {
                    if (itemsDisplay.GetCoinLockedItem<ToyLoungeTable>(type) is { } table) stand.AddLoungeTableRef(table);
                }

                break;
            case ToyLoungeTable table when cupcakeTables.Any(_type => _item.Owner.Name == $"{_type}"):
                itemsDisplay.GetCoinLockedItem<ToyCupcakeStand>(CoinLockedItems.CupcakeStand)?.AddLoungeTableRef(table);
                break;
        }
    }

    /// <summary>Every box but a coin gift gives a star while a fence is closed; it rises from the box's lid.</summary>
    protected override void OnGiftOpened(GiftData _data)
    {
        base.OnGiftOpened(_data);
        if (mallLockedAreas.Count == 0 || _data.Type == GiftboxType.Coins || !starsController.IsEnabled) return;
        starsController.CollectCollectable(new Vector3(_data.x, _data.z / DEPTH_PER_HEIGHT + GIFT_COLLECTABLE_Y_OFFSET, _data.z));
    }

    /// <summary>The first visit unlocks the fancy cake, and the camera starts where the area that the player chose begins.</summary>
    protected override void OnAnimalSpawnCompleted()
    {
        if (!IsRoomVisited())
        {
            ActivitiesSavedDataModule.BirthdaySequence.IsFancyBirthdayCakeUnlocked = true;
            if (!IsAnyPostCustomizationSequenceEnabled && RoomAreasDataMap.TryGetValue(NavigationCache.SelectedRoom, out var data))
            {
                camMovement.FrameArea(data.InitialCameraPosition, _clamp: true);
            }
        }

        sequenceManager.Initialize(uiManager, fxReferenceData, animalsManager, camMovement, itemsDisplay, celebrationAnimationsData, this, this);
        sequenceManager.InitializeCottonCandyParty(uiManager, camMovement, itemsDisplay, animalsManager, celebrationAnimationsData, this, this);
        base.OnAnimalSpawnCompleted();
    }

    protected override void TryActivateFoodUI() => uiManager.interactableItems.TryShowMallConsumableItems();

    /// <summary>The tune plays from the middle of the entrance, the garden's and the pets' corner's sounds from either end.</summary>
    protected override void PlaySoundtrack()
    {
        var music = MusicController.Instance;
        music.MainMusic.SetMusicSourcePosition(WorldTypeMusic.Garden, new Vector2(GARDEN_AMBIENCE_POS, 0));
        music.MainMusic.SetMusicSourcePosition(WorldTypeMusic.Room, new Vector2(MAIN_MUSIC_POS, 0));
        music.MainMusic.SetMusicSourcePosition(WorldTypeMusic.Beach, new Vector2(RIGHT_GARDEN_AMBIENCE_POS, 0));
        music.MainMusic.SetSoundFalloffDistance(WorldTypeMusic.Room, MAIN_MUSIC_FALLOFF);
        music.PlayMusic(Track.Mall);
    }

    protected override void UnloadAssets()
    {
        base.UnloadAssets();
        MusicController.Instance.MainMusic.ResetAllSources();
    }

    private static IRoomItemsSavedData SavedItems => WorldSavedDataModule.RoomItems;

    /// <summary>The fences still closed, nearest first, each showing the stars it wants beyond the one before; the bar counts toward the first.</summary>
    private void SetUpStars()
    {
        mallLockedAreas.Clear();
        var fences = unlockableAreas.Select(_fence => (_fence, _fence.OpenedGiftBoxesRequirement, _fence.IsUnlocked()));
        var (closed, spent) = MallFencePlan.For(fences, SavedItems.UpdateAndGetOpenedMallGiftBoxCount());
        foreach (var (fence, stars) in closed)
        {
            mallLockedAreas.Add(fence);
            fence.SetCollectableRequirement(stars);
        }

        if (mallLockedAreas.Count == 0) return;
        starsController.SetParams(new CollectablesControllerParams(
            uiManager.collectablesBar, camMovement, popupsManager, this, roomID, progressManager, leftWall, Vector3.Zero, rightWall, uiManager,
            fxReferenceData));
        starsController.Init(mallLockedAreas, spent, GameCamera, uiManager, quickActionAdvisor);
    }

    private void SetUpAreas()
    {
        areasUpdater = new AreasWithAnimalRoutineUpdater(areas.OfType<IAreaWithAnimalRoutine>());
        toysLockedByAreas.Clear();
        foreach (var area in Areas.Values)
        {
            switch (area)
            {
                case ToyRoomArea pets:
                    pets.InjectReferences(this, itemsDisplay, giftsManager, camMovement, fxReferenceData, uiManager, hoverFeedbackController);
                    break;
                case MallLockedArea fenced:
                    fenced.InjectReferences(this, itemsDisplay, giftsManager, camMovement);
                    break;
                case SpecialItemAreaBase corner:
                    corner.InjectReferences(this, itemsDisplay, giftsManager, sequenceManager, animalsManager, this);
                    break;
                default:
                    area.InjectReferences(this, itemsDisplay, giftsManager);
                    break;
            }

            area.Init();
            toysLockedByAreas.AddRange(area.UnlockedToys);
        }

        foreach (var fence in unlockableAreas) fence.OnAreaLockClicked += OnLockedAreaLockClicked;
    }

    /// <summary>Residents take up their routines, unless a party comes first; the scene that asked for the party has had its turn.</summary>
    private void StartRoutinesAndParties()
    {
        var corners = Areas.Values.OfType<SpecialItemAreaBase>().ToList();
        foreach (var corner in corners) corner.TrySetUpAnimalRoutine();
        sequenceManager.InitializePostCustomizationParties(
            areasUpdater, corners, uiManager, animalsManager, fxReferenceData, this, itemsDisplay, camMovement);
        foreach (var area in Areas.Values)
        {
            var (party, item) = area switch
            {
                MakeUpArea => (SequenceType.PostCustomizationMakeUpParty, SpecialUnlockableItems.MallMakeupTable),
                DressUpArea => (SequenceType.PostCustomizationDressUpParty, SpecialUnlockableItems.MallDressUpCabin),
                _ => ((SequenceType?)null, default(SpecialUnlockableItems)),
            };
            if (party is not { } kind || !sequenceManager.TryPlaySequence(kind, null)) continue;

            // The corner's toy shows where the stage is; without it, the show's own front of the stage does.
            if (itemsDisplay.GetSpecialItem<UnlockableItem>(item) is { } stage) camMovement.SetPosition(stage.Transform.Position.X, _clamp: true);
            else if (sequenceManager.TryGetSequenceController(kind, out PostCustomizationSequenceBase? show))
                camMovement.SetPosition(show.moveToAnimalPoint.Position.X, _clamp: true);
            break;
        }

        NavigationCache.SequenceActivatedByPreviousScene = (Scenes.None, false);
    }
}
