/*
 * Runs the second hub room from loading to unloading, with most of its behaviour hanging on
 * whether the kitchen is open and whether the teleport walkthrough is done. OnBundlesLoaded
 * settles the door state first, and LoadAnimals then uses that result to mark the visit and start
 * the walkthrough. Gifts, egg hints and the collectable reset hold back until the walkthrough's
 * completion flag is saved, and OnTeleportTutorialComplete sets that flag before calling them
 * again. The door and the kitchen toy arrive through SetUpCustomItem, so code that uses either
 * must cope with its absence.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data;
using Zumbloos.Data.Characters;
using Zumbloos.Data.Kitchen;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.Kitchen;
using Zumbloos.Hub.Toys.Kitchen.Panel;
using Zumbloos.Hub.Toys.Vacuum;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Transitions;

namespace Zumbloos.Hub.Rooms.Second;

/// <summary>
/// The room behind the kitchen door: the kitchen, where its eggs and newborns live, the bathroom, the beach and the cat's corner.
/// The beach is open from the start; the rest opens with the kitchen door.
/// </summary>
public sealed class SecondRoom : HouseRoom
{
    /// <summary>The farthest left that anyone walks; the room's edge lies one unit beyond.</summary>
    public const float WALK_RANGE_LEFT = -57;

    public required SequenceManagerSecondRoom sequenceManager;
    public required RestrictedArea kitchenArea;
    public required BoxCollider beachBlockingWall;
    public required VacuumingZoneManager vacuumingZoneManager;
    public required KitchenFoodReactionDataHolder kitchenFoodReactionData;
    public required KitchenToyUIPanelData kitchenToyUIPanelData;
    public required EggItemPriceTagData eggItemPriceTagData;
    public required TeleportTutorial teleportTutorial;
    /// <summary>
    /// May stay null; each use here goes through a null-conditional call, so a room without a pool
    /// simply skips it.
    /// </summary>
    public BeachPoolController? beachPoolController;

    /// <summary>
    /// A snapshot taken once in OnBundlesLoaded, so both checks in LoadAnimals agree even if the
    /// saved state changes between them. It is false until then, so LoadAnimals must not run
    /// earlier.
    /// </summary>
    private bool isKitchenOpenStart;
    /// <summary>
    /// Filled by the first successful lookup in TryGetKitchenToy. While it is null, each call asks
    /// the items display again, so asking too early does no lasting harm.
    /// </summary>
    private ToyKitchen? kitchenToy;

    public RestrictedArea KitchenArea => kitchenArea;

    public TeleportTutorial TeleportTutorial => teleportTutorial;

    public override SequenceManagerBase<SequenceType> SequenceManager => sequenceManager;

    /// <summary>Eggs and newborns stay in the kitchen, and never show while the player stands on a beach cut off from it.</summary>
    public override bool BabyAnimalsAllowedInRoom =>
        !(NavigationCache.SelectedRoom.Area == RoomAreas.SecondBeach && !Areas.IsAreaUnlocked(RoomAreas.SecondBathroom))
        && babyAnimalsAllowedInRoom
        && IsKitchenAreaUnlocked;

    /// <summary>
    /// TryStartTeleportTutorial indexes this map with SecondKitchen, so removing that entry would
    /// make it throw.
    /// </summary>
    protected override IReadOnlyDictionary<RoomAreas, RoomAreas> CustomAreasExtendDependencies { get; } = new Dictionary<RoomAreas, RoomAreas>
    {
        [RoomAreas.SecondKitchen] = RoomAreas.SecondBathroom,
        [RoomAreas.SecondBeach] = RoomAreas.SecondBathroom,
        [RoomAreas.SecondCat] = RoomAreas.SecondKitchen,
    };

    protected override IReadOnlyList<RoomAreas> NurseryAreas { get; } = [RoomAreas.SecondKitchen];

    private static IAreasSavedData Areas => WorldSavedDataModule.Areas;

    /// <summary>
    /// Asked afresh at each read, unlike isKitchenOpenStart, so it follows an unlock that happens
    /// during the visit.
    /// </summary>
    private static bool IsKitchenAreaUnlocked => ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(RoomAreas.SecondKitchen);

    private static bool IsTeleportTutorialCompleted => PlayerSavedDataModule.Player.CompletedTeleportingTutorial;

    private ItemsDisplaySecondRoom Items => (ItemsDisplaySecondRoom)itemsDisplay;

    /// <summary>The kitchen, once it has loaded.</summary>
    public bool TryGetKitchenToy([NotNullWhen(true)] out ToyKitchen? _kitchen)
    {
        _kitchen = kitchenToy ??= Items.Kitchen;
        return _kitchen is not null;
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        if (TryGetKitchenToy(out var kitchen)) kitchen.OnAspectChanged(camMovement.Camera.Aspect);
    }

    /// <summary>The dirt is scattered for the time away before the room writes the player's time anew.</summary>
    protected override void OnStart()
    {
        vacuumingZoneManager.Init();
        base.OnStart();
    }

    protected override void OnBundlesLoaded()
    {
        // The list is held outside the room, so without this check each further visit would add
        // the mermaid again.
        if (!CharacterCache.PrioritizedAnimals.Contains(AnimalTypes.Mermaid)) CharacterCache.PrioritizedAnimals.Add(AnimalTypes.Mermaid);
        paintingHolder.InitializePaintings(progressManager, uiManager, this);

        // A door that was unlocked but never walked through counts as opened by the first visit.
        isKitchenOpenStart = IsKitchenAreaUnlocked || Areas.KitchenDoorState == RoomDoorState.UnlockedClosed;
        // ShouldLoadSpecialItem accepts the kitchen door only in the Open state, so UnlockedClosed
        // has to become Open before the door is asked for.
        if (isKitchenOpenStart) Areas.KitchenDoorState = RoomDoorState.Open;

        GameStarted();
        // Does nothing until the walkthrough is completed, which is why OnTeleportTutorialComplete
        // calls it again.
        TryInitKitchenGift();
        TryInitBeachPoolController();
        TryInitSpecialItemGiftbox(SpecialUnlockableItems.BeachBed, GiftboxType.BeachBed, RoomAreas.SecondBeach);
        FirstTimeGiftInit(itemsDisplay.CoinLockedItemTypes);
        // Comes last, after the gift setup has been called; the callback then picks which opening
        // sequence to play.
        SceneTransitionController.Instance.HideLoadingScreen(OnLoadingScreenHidden, 0.5f, false, true);
    }

    /// <summary>
    /// Within this class only LoadAnimals sets this flag, and only with the kitchen open, so a
    /// visit to the beach alone does not count.
    /// </summary>
    protected override bool IsRoomVisited() => Areas.SecondRoomVisited;

    /// <summary>With the kitchen open, the room is visited from now on, and the first visit calls friends over before anyone else comes.</summary>
    protected override void LoadAnimals()
    {
        if (isKitchenOpenStart)
        {
            // Subscribed whether or not the walkthrough still has to run; UnsubscribeEvents takes
            // it off again.
            teleportTutorial.ZumblooClicked += HandleTutorialZumblooClick;
            if (!IsTeleportTutorialCompleted)
            {
                TrackingManager.GetTracker<AreasTracker>()?.TrackAreaUnlock(RoomAreas.SecondKitchen);
                TryStartTeleportTutorial();
            }

            Areas.SecondRoomVisited = true;
        }

        base.LoadAnimals();
        // Returns at once if the walkthrough has yet to be completed; its completion handler makes
        // the same call later.
        if (isKitchenOpenStart) InitCollectableControllers();
    }

    protected override void TryShowEggHint()
    {
        if (IsTeleportTutorialCompleted) base.TryShowEggHint();
    }

    protected override void OnAnimalSpawnCompleted()
    {
        // Initialised before the base step, so that anything the base starts from there finds the
        // sequence manager ready.
        sequenceManager.Initialize(
            uiManager, fxReferenceData, animalsManager, camMovement, itemsDisplay, celebrationAnimationsData, this, this);
        base.OnAnimalSpawnCompleted();
    }

    protected override UnlockableItemSettingsBase GetToySettings() => new SecondRoomUnlockableItemSettings(
        base.GetToySettings(), paintingHolder, kitchenArea, vacuumingZoneManager.GetPathPoints(), beachBlockingWall, kitchenFoodReactionData,
        kitchenToyUIPanelData, eggItemPriceTagData);

    protected override void SetUpCustomItem(UnlockableItem _item)
    {
        // The door and the kitchen are handled entirely here and do not reach the base. The
        // kitchen goes into the items display rather than kitchenToy, and TryGetKitchenToy picks
        // it up from there.
        switch (_item)
        {
            case RoomDoor door:
                door.LeadsToRoom = RoomID.Main;
                RoomDoor = door;
                break;
            case ToyKitchen kitchen:
                Items.Kitchen = kitchen;
                break;
            default:
                base.SetUpCustomItem(_item);
                break;
        }
    }

    /// <summary>
    /// An item without a case is not loaded, so a new special item for this room needs one here.
    /// The cat room can also qualify through an easel already on display, so when neither unlock
    /// check passes, the answer depends on the easel having come first.
    /// </summary>
    protected override bool ShouldLoadSpecialItem(SpecialUnlockableItems _item, float _toyPosX) => _item switch
    {
        SpecialUnlockableItems.MermaidBed or SpecialUnlockableItems.Kitchen or SpecialUnlockableItems.BunnyBed =>
            WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(_item),
        SpecialUnlockableItems.KitchenDoor => Areas.KitchenDoorState == RoomDoorState.Open,
        SpecialUnlockableItems.Easel =>
            paintingHolder.IsAnyPaintingUnlocked || Items.IsMergeGameUnlockableItemUnlocked(SecondRoomUnlockableItemType.SmoothieMaker),
        SpecialUnlockableItems.BeachBed or SpecialUnlockableItems.BeachWardrobe => true,
        SpecialUnlockableItems.CatRoom =>
            IsKitchenAreaUnlocked
            || WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(_item)
            || itemsDisplay.GetSpecialItem<UnlockableItem>(SpecialUnlockableItems.Easel) is not null,
        _ => false,
    };

    protected override Vector2 GetRoomWidth(bool _includeRoomExtensions)
    {
        var width = base.GetRoomWidth(_includeRoomExtensions);
        // X is the left edge, a negative coordinate, while maxRoomSizeLeft is a positive distance;
        // hence the minus sign and Max. The limits can only narrow the room: a base width of (-70,
        // 30) with limits 58 and 25 gives (-58, 25).
        return new Vector2(MathF.Max(width.X, -maxRoomSizeLeft), MathF.Min(width.Y, maxRoomSizeRight));
    }

    /// <summary>Wherever the player comes in, eggs lie in the kitchen once it is open.</summary>
    protected override void SetRoomAreaData()
    {
        base.SetRoomAreaData();
        bool isElsewhere = NavigationCache.SelectedRoom.Area != RoomAreas.SecondKitchen;
        // Runs after the base so that the kitchen's positions replace whatever it set. If the map
        // has no kitchen entry, the base's choice stands.
        if (IsKitchenAreaUnlocked && isElsewhere && RoomAreasDataMap.TryGetValue((RoomID.Second, RoomAreas.SecondKitchen), out var kitchen))
        {
            animalsManager.SetEggPositionsData(kitchen.EggPositionsData);
            animalsManager.SetSpecialEggPositionsData(kitchen.SpecialEggPositionsData);
        }
    }

    protected override void InitAnimalDispersionController() => CharacterDispersionController.Init(WALK_RANGE_LEFT, maxRoomSizeRight);

    protected override void OnGiftLoaded(GiftData _data) => OnGiftLoad<MatchingGameUnlockableToyData>(_data);

    protected override bool IsSceneTransitionAllowed() =>
        !teleportTutorial.IsTutorialActive && !IsKitchenInUse(out _) && base.IsSceneTransitionAllowed();

    /// <summary>Back first ends a visit to the kitchen, as its Done button does.</summary>
    protected override void HandleBackClick()
    {
        // A press that closes the kitchen is used up, so leaving the room takes another. While
        // popups block input, the base gets the press even if the kitchen is in use.
        if (!popupsManager.IsInputBlocked && IsKitchenInUse(out var kitchen)) kitchen.OnDoneClick();
        else base.HandleBackClick();
    }

    protected override void UnsubscribeEvents()
    {
        base.UnsubscribeEvents();
        // Removing a handler that was never added has no effect, so this also suits a visit with
        // the kitchen closed.
        teleportTutorial.ZumblooClicked -= HandleTutorialZumblooClick;
    }

    protected override void UnloadAssets()
    {
        paintingHolder.UnloadPaintings();
        beachPoolController?.Unload();
        base.UnloadAssets();
    }

    private void TryInitBeachPoolController()
    {
        if (ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(RoomAreas.SecondBeach))
            beachPoolController?.Init(animalsManager, specialCharactersManager);
    }

    /// <summary>
    /// A false result does not mean the kitchen is missing: it may be loaded but idle.
    /// </summary>
    private bool IsKitchenInUse([NotNullWhen(true)] out ToyKitchen? _kitchen) => TryGetKitchenToy(out _kitchen) && _kitchen.IsToyInUse;

    private void TryStartTeleportTutorial()
    {
        // The map lookup yields SecondBathroom. Arriving at the beach with the bathroom locked
        // therefore starts no walkthrough, while arriving there with it unlocked does.
        bool isComingToTheKitchen = NavigationCache.SelectedRoom.Area == RoomAreas.SecondKitchen
            || Areas.IsAreaUnlocked(CustomAreasExtendDependencies[RoomAreas.SecondKitchen]);
        if (!isComingToTheKitchen) return;
        // SetUpCustomItem fills RoomDoor, so the door must be loaded by now. Returning here leaves
        // the completion flag unset, and a later visit can try again.
        if (RoomDoor is null)
        {
            Log.Error("The second room's walkthrough needs the kitchen door, which has not loaded.");
            return;
        }

        teleportTutorial.InjectReferences(animalsManager, uiManager, camMovement, RoomDoor, giftsManager);
        // Subscribed before the start, so that a completion raised straight away is not missed.
        teleportTutorial.TutorialCompleted += OnTeleportTutorialComplete;
        teleportTutorial.StartTeleportingTutorial(1);
    }

    /// <summary>A friend called over during the walkthrough lands by the door, and the picker closes behind it.</summary>
    private void HandleTutorialZumblooClick(AnimalSpawnData _animalData)
    {
        // Only creatures the player owns as adults can be called; a click on another leaves the
        // picker open, as does a move that fails.
        if (!CharactersSavedDataModule.Animals.AnimalExists(_animalData.AnimalType, AnimalLifeTypes.Adult)) return;
        if (animalsManager.MoveAnimalOnscreen(_animalData.AnimalType, teleportTutorial.GetSpawnPosition(), _playParticles: true))
        {
            teleportTutorial.CloseCharactersPopup();
        }
    }

    private void OnTeleportTutorialComplete()
    {
        // The handler removes itself first, so a later completion cannot run these steps twice.
        teleportTutorial.TutorialCompleted -= OnTeleportTutorialComplete;
        uiManager.EnableUI();
        var shop = uiManager.shopButton.Button;
        // Clears the button before adding the shop's own handler, so one click does not also
        // trigger listeners left from earlier.
        shop.RemoveAllListeners();
        shop.Clicked += shopController.OpenPopupAndShowZumbloosTab;
        camMovement.Enabled = true;
        animalsManager.ToggleBabyAnimals(true);
        giftsManager.ToggleGifts(true);
        RoomDoor?.TouchCollider.Enabled = true;
        // Must come before the calls below: the collectable reset, the kitchen gift and the egg
        // hint each check this flag and would do nothing while it is false.
        PlayerSavedDataModule.Player.CompletedTeleportingTutorial = true;
        itemsDisplay.DisplayItems();
        InitCollectableControllers();
        TryInitKitchenGift();
        TryShowEggHint();
    }

    /// <summary>Hints at locked creatures and the beach wait until the walkthrough is over.</summary>
    private void InitCollectableControllers()
    {
        if (!IsTeleportTutorialCompleted) return;
        CharacterCache.SelectedLockedAnimalForHint = AnimalTypes.None;
        RoomCache.IsBeachLockHintShown = false;
    }

    private void OnLoadingScreenHidden()
    {
        // The order is the priority: the first sequence to return true stops the rest. A mermaid
        // bed hint that loses out keeps its target for another time.
        if (TryToPlayActivityCollectableClaim(null)
            || TryPlayCollectableEggRewardSequence(null)
            || TryScrollToPaintings()
            || TryPlayMermaidBedSequence())
        {
            ClearScrollToPaintingsSequence();
        }
    }

    private bool TryPlayMermaidBedSequence()
    {
        var area = NavigationCache.SelectedRoom.Area;
        // Remove both tests for the target and consumes it. The area is checked first, so arriving
        // at the beach, for example, leaves the target in place for a later visit.
        if (area is not (RoomAreas.Room or RoomAreas.SecondKitchen) || !NavigationCache.ScrollHintTargets.Remove(ScrollHintTarget.MermaidBed))
        {
            return false;
        }

        // An unlocked bed is scrolled to directly, and one merely available is shown in its box.
        // If it is neither, nothing scrolls, yet the method still returns true because the target
        // has been consumed.
        if (WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.MermaidBed))
        {
            ScrollToSpecialToy(SpecialUnlockableItems.MermaidBed);
        }
        else if (WorldSavedDataModule.RoomItems.IsSpecialItemAvailable(SpecialUnlockableItems.MermaidBed))
        {
            ScrollToSpecialUnboxedToy(SpecialUnlockableItems.MermaidBed);
        }

        return true;
    }

    private void TryInitKitchenGift()
    {
        if (PlayerSavedDataModule.Player.CompletedTeleportingTutorial)
        {
            TryInitSpecialItemGiftbox(SpecialUnlockableItems.Kitchen, GiftboxType.Kitchen, RoomAreas.SecondKitchen);
        }
    }
}
