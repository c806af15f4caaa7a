using Zumbloos.Customization;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.Matching;
using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Sequences;
using Zumbloos.Notifications;
using Zumbloos.Plushies;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Zumbloos.Hub.Rooms.Main;

/// <summary>The nursery and all that grows around it: the room where eggs hatch and a new player begins.</summary>
public sealed partial class MainRoom : HouseRoom
{
    private const float EVENT_COLLECTABLE_SPAWN_OFFSET_Z = -8;

    /// <summary>How far, in world units, the camera may slide from the nursery's frame to frame an event's area.</summary>
    private const float EVENT_FRAMING_REACH = 3.5f;

    /// <summary>How far, in world units, the arrival through the kitchen door may slide on a wide monitor at the least: the door stays in view.</summary>
    private const float KITCHEN_DOOR_ARRIVAL_REACH = 3f;

    /// <summary>Pixels kept between an event's piece and a button.</summary>
    private const float EVENT_FRAMING_MARGIN = 4;

    /// <summary>How much more an event's piece or a plush toy misframed weighs than a thing to touch under the buttons, when views are compared.</summary>
    private const int EVENT_FAULT_WEIGHT = 1000;

    /// <summary>How much an event piece's picture under a button weighs, where what a player touches of it is clear: less than a piece, more than the room's own scenery.</summary>
    private const int PICTURE_FAULT_WEIGHT = 100;

    public required NewItemNotification shopNotification;
    public required Trophies trophies;
    public required SequenceManagerMainRoom sequenceManager;
    public required PlushiesManager plushiesManager;

    private OnboardingManager onboardingManager = null!;
    private RoomDoorBase? mallDoor;
    private RoomDoorBase? orangeryDoor;

    public override SequenceManagerBase<SequenceType> SequenceManager => sequenceManager;

    protected override IReadOnlyList<RoomAreas> NurseryAreas { get; } = [RoomAreas.MainRoomNursery];

    private static bool HasGrownFirstCharacter => OnboardingManager.IsCompleted(OnboardingTutorialStep.GrownFirstCharacter);

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        plushiesManager.ReinitializePlushieOptimisers();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        onboardingManager = new OnboardingManager(uiManager, camMovement, itemsDisplay, this, giftsManager, animalsManager);
        shopController.CombinationHintShowed += PrioritizeMatchingHint;
        ((ItemsDisplayMainRoom)itemsDisplay).AreaItemUnlocked += ProcessAllPendingSequences;
    }

    protected override void OnStart()
    {
        CharacterCache.AnimalMergingInProgress = AnimalTypes.None;
        base.OnStart();
    }

    protected override void OnBundlesLoaded()
    {
        GameStarted();
        onboardingManager.Initialize();
        if (!HasGrownFirstCharacter) return;

        plushiesManager.Initialize(this, camMovement);

        // The plush toys come out after the room's first framings have set everyone down: whoever stands on a toy's place steps off.
        StepOffWhatWasSetDown(plushiesManager.LiesAt);
        PetTeleportationHandler.SetPlushiesManager(plushiesManager);
    }

    /// <summary>Seconds after the room starts when its loading screen begins to lift.</summary>
    private const float LOADING_SCREEN_DELAY = 0.5f;

    protected override bool IsRoomVisited() => true;

    /// <summary>A plush toy sits whole in view or out of it, never halved by the screen's edge.</summary>
    protected override IEnumerable<SceneObject> KeptWhole() => Owner.GetAllInChildren<PlushieToy>().Select(static _toy => _toy.Owner);

    /// <summary>
    /// A plush toy in view still rolls: one knocked by a walker as it came down comes to rest elsewhere, and the opening frames it
    /// there behind the loading screen.
    /// </summary>
    protected override bool StillSettling
    {
        get
        {
            var camera = camMovement.Camera;
            float halfWidth = camera.OrthographicSize * camera.Aspect + 1;
            float x = camera.Transform.Position.X;
            return Owner.GetAllInChildren<PlushieToy>().Any(_toy => _toy.Owner.IsActiveInScene && !_toy.IsLyingStill && MathF.Abs(_toy.Owner.Transform.Position.X - x) < halfWidth);
        }
    }

    protected override bool PutBackWhatWasKnocked() => HasGrownFirstCharacter && plushiesManager.PutBackThoseKnockedAside(SomeoneStandsAt);

    protected override void GameStarted()
    {
        if (!CharacterCache.AnimalFXAssigned) SetUpAnimalFX();
        CharacterCache.AnimalFXAssigned = true;

        base.GameStarted();

        // The screen lifts half a second after the room starts, or later, once the plush toys in view lie still.
        SceneTransitionController.Instance.HideLoadingScreen(OnLoadingScreenHidden, LOADING_SCREEN_DELAY, false, true, () => IsOpeningSettling);
        trophies.InitTrophies(this);
        paintingHolder.InitializePaintings(progressManager, uiManager, this);
    }

    protected override void OnAnimalSpawnCompleted()
    {
        uiManager.ToggleGamesButton(HasGrownFirstCharacter || progressManager.IsAnyGameAvailable());
        var rewardParams = new RewardClaimSequenceParams(
            uiManager, this, camMovement, itemsDisplay, animalsManager, fxReferenceData, progressManager.ZumbloosCollectionData)
        {
            CollectablesManager = collectablesManager,
            PlushiesManager = plushiesManager,
            SpecialCharactersManager = specialCharactersManager,
            PetTeleportationHandler = PetTeleportationHandler,
        };
        sequenceManager.Initialize(
            RoomDoor, orangeryDoor, mallDoor, this, rewardParams, animalsManager, celebrationAnimationsData, AddCoinsFromWorld,
            specialCharactersManager);
        base.OnAnimalSpawnCompleted();
    }

    protected override void TryInstantiateEventController()
    {
        var events = LimitedTimeEventsManager.Instance;
        var source = eventsRoomHubParentTransform.Position.WithZ(EVENT_COLLECTABLE_SPAWN_OFFSET_Z);
        events.ActiveEventManager.TryInstantiateMainRoomController(out _, new MainRoomEventControllerSettings(GetEventSettings())
        {
            SequenceManager = sequenceManager,
            TrashManager = trashManager,
            CollectablesManager = collectablesManager,
            CollectablesControllerParams = GetCollectablesParams(source),
            HubAreaParentTransform = eventsRoomHubParentTransform,
            FxReferenceData = fxReferenceData,
        });
        LimitedTimeEventsDataHelper.ClearPendingDataBasedOnActiveEvent();
        giftsManager.IsEventAreaBehind = events.IsEventActive;
        events.EventEnded += ReloadScene;
    }

    /// <summary>
    /// On an event's days the nursery opens with the event's area framed, as far as a short slide allows: what a player touches of the
    /// event's object and toy, and the bed as drawn through its clips, each stand whole and clear of the buttons, or else all that
    /// the piece shows is out of sight, to be scrolled to, while the matching machine stays whole and no plush toy is cut at an
    /// edge; on a narrow screen the toy waits beyond the edge rather than under the care items. On other days the room slides as
    /// every room does.
    /// </summary>
    protected override float ClearOfButtons(float _x, float _reach)
    {
        // Away from the event's area, as in the garden or on the beach, the room slides as on any other day.
        List<Rect> whole = itemsDisplay.MatchingMachine is { Owner.IsActiveInScene: true } machine && StageFraming.Drawn(machine.Owner) is { } drawn ? [drawn] : [];
        if (!EventPieces().Any() || !ShowsAny(ViewAt(_x), [.. whole, .. EventPieces().Select(static _piece => StageFraming.Drawn(_piece.Owner)).OfType<Rect>()]))
            return base.ClearOfButtons(_x, _reach);

        var bed = itemsDisplay.EventItemsDisplayHandler?.Bed;
        List<(Rect, IReadOnlyList<Rect>)> pieces = [];
        List<(Rect, IReadOnlyList<Rect>)> pictures = [];
        foreach (var piece in EventPieces())
        {
            // The bed flies or bobs by itself, so all its clips count; a toy moves far only when played with.
            if ((piece == bed ? StageFraming.Reach(piece.Owner) : StageFraming.Drawn(piece.Owner)) is not { } shows) continue;
            pieces.Add((shows, [piece == bed ? shows : StageFraming.Touched(piece.Owner) ?? shows]));
            if (piece != bed) pictures.Add((shows, [shows]));
        }

        List<Rect> drawnPlushies = [.. KeptWhole().Where(static _toy => _toy.IsActiveInScene).Select(StageFraming.Drawn).OfType<Rect>()];
        List<(Rect, IReadOnlyList<Rect>)> plushies = [.. drawnPlushies.Select(static _toy => (_toy, (IReadOnlyList<Rect>)[_toy]))];
        var covered = FixedPieces();
        var scenery = SceneryFaults();

        // The event's pieces and the plush toys, none cut at an edge nor hidden under the buttons by its picture, come first; of the views as good for them, the one that hides the least of what else
        // there is to touch, the room's own scenery and toys, as any other day's opening would. Before those come the object's and toy's
        // pictures, which may reach past where they are touched, as the drum kit's cymbals do: they stood over a wide monitor's care items.
        return SlideFrom(_x, MathF.Max(_reach, EVENT_FRAMING_REACH), _view => StageFraming.CutOrCoveredCount(_view, Screen.Size, covered, pieces, whole, EVENT_FRAMING_MARGIN) is var faults && faults == int.MaxValue
            ? faults
            : (faults + StageFraming.CutOrCoveredCount(_view, Screen.Size, [], plushies, [], 0) + StageFraming.HiddenCount(_view, Screen.Size, covered, drawnPlushies)) * EVENT_FAULT_WEIGHT + scenery(_view)
                + (StageFraming.CutOrCoveredCount(_view, Screen.Size, covered, pictures, [], EVENT_FRAMING_MARGIN) * PICTURE_FAULT_WEIGHT));
    }

    /// <summary>Whether any of these world rectangles shows through the view.</summary>
    private static bool ShowsAny(StageFraming.View _view, List<Rect> _world) =>
        _world.Any(_rect => StageFraming.OnScreen(_view, Screen.Size, _rect).Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)));

    private IEnumerable<UnlockableItem> EventPieces() =>
        itemsDisplay.EventItemsDisplayHandler?.GetItems().Where(static _item => _item.Owner.IsActiveInScene) ?? [];

    /// <summary>
    /// The kitchen door stands between the trophy corner and the nursery, whose plush toys and wall pieces leave a wide monitor no
    /// clear view within a short slide of the door: there the arrival starts from the frame's left side, as a narrower screen keeps
    /// it, and may slide a little further.
    /// </summary>
    protected override float DoorArrivalFrame(float _doorX) =>
        IsWideThroughKitchenDoor ? camMovement.FramedFromLeft(_doorX) : base.DoorArrivalFrame(_doorX);

    /// <summary>
    /// A wide monitor's arrival through the kitchen door may slide as far as the width it shows beyond the framed view, the door's own
    /// frame then still whole in view. Which plush toy lies on which of the nursery's spots is drawn anew at each opening, and at
    /// 2560 x 1080 the two by the matching machine, 2.7 apart, may leave no view within the shorter reach that cuts neither of them nor
    /// the one further left and hides neither under the care items: the one nearest the machine was left a third under them.
    /// </summary>
    protected override float DoorArrivalReach => IsWideThroughKitchenDoor
        ? MathF.Max(KITCHEN_DOOR_ARRIVAL_REACH, 2 * camMovement.Camera.OrthographicSize * (camMovement.Camera.Aspect - Interaction.CameraMovement.FRAMED_ASPECT))
        : base.DoorArrivalReach;

    private bool IsWideThroughKitchenDoor => NavigationCache.PreviousScene == Scenes.SecondRoom && camMovement.Camera.Aspect > Interaction.CameraMovement.FRAMED_ASPECT;

    protected override UnlockableItemSettingsBase GetToySettings() =>
        new MainRoomUnlockableItemSettings(base.GetToySettings(), paintingHolder, shopNotification);

    protected override RoomDoorBase? GetRoomDoorForPreviousScene() => NavigationCache.PreviousScene switch
    {
        Scenes.SecondRoom => RoomDoor,
        Scenes.CarTransition => mallDoor,
        Scenes.Orangery => orangeryDoor,
        _ => null,
    };

    protected override void SetUpCustomItem(UnlockableItem _item)
    {
        switch (_item)
        {
            case Machine machine:
                itemsDisplay.MatchingMachine = machine;
                onboardingManager.TryCompleteOnboardingStep(OnboardingTutorialStep.MergeMachineClaimed);
                break;
            case RoomDoor door:
                sequenceManager.TryUpdateSecondRoomDoor(RoomDoor = door);
                break;
            case OutsideDoor door:
                sequenceManager.TryUpdateMallRoomDoor(mallDoor = door);
                break;
            case OrangeryDoor door:
                sequenceManager.TryUpdateOrangeryDoor(orangeryDoor = door);
                break;
            default:
                base.SetUpCustomItem(_item);
                break;
        }
    }

    protected override bool ShouldLoadSpecialItem(SpecialUnlockableItems _item, float _toyPosX) => _item switch
    {
        SpecialUnlockableItems.KitchenDoor =>
            ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(RoomAreas.SecondBeach)
            || ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(RoomAreas.SecondKitchen)
            || WorldSavedDataModule.Areas.OrangeryDoorState != RoomDoorState.Locked
            || IsPosWithinRoomBounds(_toyPosX),
        SpecialUnlockableItems.Easel =>
            PlayerSavedDataModule.Player.MinigameLevel > 1
            || paintingHolder.IsAnyPaintingUnlocked
            || ((ItemsDisplayMainRoom)itemsDisplay).IsJumperUnlockableItemUnlocked(UnlockableItemType.Cannon),
        SpecialUnlockableItems.OutsideDoor => true,
        SpecialUnlockableItems.Bed2 or SpecialUnlockableItems.MushroomBed or SpecialUnlockableItems.CactusBed =>
            WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(_item),
        SpecialUnlockableItems.OrangeryDoor =>
            WorldSavedDataModule.Areas.MallDoorState != RoomDoorState.Locked || IsPosWithinRoomBounds(_toyPosX),
        _ => false,
    };

    protected override Vector2 GetRoomWidth(bool _includeRoomExtensions) => base.GetRoomWidth(_includeRoomExtensions)
        .Including(trophies.GetMinMax(InitialRoomWidth))
        .Including(plushiesManager.GetMinMaxPosition(InitialRoomWidth))
        .Including(ReachOf(RoomDoor))
        .Including(ReachOf(mallDoor))
        .Including(ReachOf(orangeryDoor))
        .Including(((ItemsDisplayMainRoom)itemsDisplay).rewardItemsDisplayHandler?.GetMinMax(InitialRoomWidth) ?? InitialRoomWidth);

    protected override Vector2 GetPaintingsMinMax() =>
        progressManager.IsActivityUnlocked(GamesList.Drawing) ? paintingHolder.AreaMinMax : base.GetPaintingsMinMax();

    protected override void OnGiftLoaded(GiftData _data) => OnGiftLoad<JumperUnlockableToyData>(_data);

    protected override void HandleBabyStatusChange(AnimalBabyStatus _status)
    {
        if (_status != AnimalBabyStatus.Hungry || !animalsManager.HasNewborns) return;
        onboardingManager.TryCompleteOnboardingStep(OnboardingTutorialStep.UnlockedMilkBottle);
    }

    protected override void ZumblooGrownUp(AnimalTypes _type)
    {
        base.ZumblooGrownUp(_type);
        if (CharactersSavedDataModule.Animals.GetAnimalsCount(AnimalLifeTypes.Adult) == 1)
        {
            onboardingManager.TryCompleteOnboardingStep(OnboardingTutorialStep.GrownFirstCharacter);
        }

        ProcessAllPendingSequences();
    }

    protected override void OnMiniGamePlay()
    {
        base.OnMiniGamePlay();
        onboardingManager.TryCompleteOnboardingStep(OnboardingTutorialStep.PlayedAnyMinigame);
    }

    protected override void UnloadAssets()
    {
        paintingHolder.UnloadPaintings();
        plushiesManager.ClearPlushiesSprites();
        base.UnloadAssets();
    }

    protected override bool IsSceneTransitionAllowed() =>
        HasGrownFirstCharacter && !sequenceManager.IsAnySequencePlaying(false) && base.IsSceneTransitionAllowed();

    /// <summary>The first effect item that a creature wears gives it its lasting aura.</summary>
    private static void SetUpAnimalFX()
    {
        var catalogue = GlobalDataHolder.Instance.ClothesCollectionSO;
        foreach (var (type, worn) in CharactersSavedDataModule.Animals.GetAnimalsClothing())
        {
            var item = worn.Select(_id => catalogue.GetItem(_id)).OfType<FXClothData>().FirstOrDefault();
            if (item is not null) AnimalsFXManager.AssignFXToAnimal(type, item.FXType);
        }
    }

    /// <summary>The room grows to a door as soon as the creature with its key has grown up.</summary>
    private Vector2 ReachOf(RoomDoorBase? _door) =>
        _door is not null && CharactersSavedDataModule.Animals.AnimalExists(_door.RequiredAnimalForUnlock, AnimalLifeTypes.Adult)
            ? InitialRoomWidth.Including(_door.Transform.Position.X)
            : InitialRoomWidth;

    private void PrioritizeMatchingHint(AnimalTypes _type) => itemsDisplay.MatchingMachine?.PrioritizeMatchingHint(_type);
}
