using Orvanta;
using Zumbloos.Customization;
using Zumbloos.Data;
using Zumbloos.Data.Plushies;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Plushies;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.UI.Fitting;
using Zumbloos.Utilities;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// The cat's own room, which one of the player's grown creatures visits: the cat, its four toys (each behind a gift box until it
/// is opened), the food that the player hands it, the back sign and the room's buttons. It builds the room once its pictures are
/// loaded and handles every way out; whichever way is chosen first is the only one taken. It stands on the hub room's base with
/// the parts of a room outside the house: no shop, no toys display, no gifts, no managers of creatures, pets or visitors.
/// </summary>
public sealed class CatRoom : RoomBase
{
    /// <summary>The camera's horizontal bounds.</summary>
    public const float ROOM_EDGE_LEFT = -15.25f;
    public const float ROOM_EDGE_RIGHT = 15.25f;

    /// <summary>In pixels, between a toy and the food or a button.</summary>
    private const float FRAME_MARGIN = 6;

    /// <summary>In pixels, between what a toy paints and the food or a button; in world units, how far the view slides for it.</summary>
    private const float PAINTED_MARGIN = 2;
    private const float PAINTED_SLIDE_REACH = 1;

    public const float LEFT_WALL_POS = -12;
    public const float RIGHT_WALL_POS = 14.25f;

    /// <summary>Where the cat and its visitor may walk.</summary>
    public static readonly Vector2 WalkBounds = new(-10, 13.25f);

    public static readonly Vector3 LeftWallPosition = new(LEFT_WALL_POS, 2.1f, 5);
    public static readonly Vector3 RightWallPosition = new(RIGHT_WALL_POS, 2.1f, 5);
    public static readonly Vector3 VisitorSpawnPosition = new(5, 0, 0);

    public required Transform roomParent;

    /// <summary>The food items' parent, hidden while the cat bathes.</summary>
    public required SceneObject interactableFoodItems;
    public required TouchableEvent backSign;

    /// <summary>The resident cat.</summary>
    public required Cat cat;

    /// <summary>Makes the visiting creature, as a grown creature of no kind yet.</summary>
    public required Func<CatRoomAnimal> animalPrefab;

    /// <summary>The four toys, in the room's order; each stands behind its gift box until won.</summary>
    public IReadOnlyList<CatRoomToy> toys = [];

    /// <summary>What stands on the floor: each toy's place, with its gift box, and the lamp.</summary>
    public SceneObject? furniture;
    public required AnimalsFXManager animalsFXManager;
    public IReadOnlyList<CatRoomGiftbox> giftboxes = [];
    public IReadOnlyList<CatFoodItem> foodItems = [];
    public required EventItemsDisplayHandler eventItemsDisplayHandler;
    public required CatRoomSoundListData soundData;
    public required PlushiesData plushiesData;

    private RoomGamesActivitiesPopUp? gamesActivitiesPopUp;
    private Scenes playScene = Scenes.None;
    private AnimalTypes type;
    private CatRoomAnimal? animal;
    private bool isPoolInUse;
    private bool areAssetsUnloaded;
    private bool isBuilt;

    /// <summary>The scene that the player chose to leave for; none until a way out is chosen.</summary>
    public Scenes PlayScene => playScene;

    /// <summary>The visiting creature's kind; none when the player has no grown creature, and the room runs without a visitor.</summary>
    public AnimalTypes VisitorType => type;

    public bool IsPoolInUse => isPoolInUse;

    public Cat Cat => cat;

    /// <summary>The visiting creature; none when the player has no grown creature.</summary>
    public CatRoomAnimal? Animal => animal;

    /// <summary>The den's bar, without the house's shop, care panel and quick action.</summary>
    public new CatRoomUIManager uiManager => (CatRoomUIManager)parts.Hud;

    public CameraMovement cameraMovement => camMovement;

    public RewardedAdsData rewardsData => rewardedAdsData;

    /// <summary>The den plays none of the house's sequences.</summary>
    public override SequenceManagerBase<SequenceType> SequenceManager => throw HubRoomParts.Lacks(nameof(SequenceManager));

    protected override IReadOnlyList<RoomAreas> NurseryAreas => [];

    /// <summary>The room never grows.</summary>
    public override void ExtendRoom(bool _includeRoomExtensions)
    {
    }

    public override void ExtendRoomWidth(float _x)
    {
    }

    /// <summary>A grown creature drawn at random, or none when the player has no grown creature yet.</summary>
    public static AnimalTypes GetDefaultAnimalTypeForCatRoom() =>
        CharactersSavedDataModule.Animals.GetRandomAnimalOfLifeType(AnimalLifeTypes.Adult);

    /// <summary>The washing pool, whose bath the room makes way for.</summary>
    public ToyCatPool? Pool => toys.OfType<ToyCatPool>().FirstOrDefault();

    public override void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        ActivitiesCache.IsActivityReskinModeEnabled = false;
        CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.Disabled;
        NavigationCache.LatestPlayerAction = PlayerAction.OtherActivity;
        NavigationCache.RoomVisitCounter++;
        if (!_hasLoadedAllBundles)
        {
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        OnBundlesLoaded();
    }

    /// <summary>
    /// While the cat bathes, the buttons, the food and the other toys step aside; when it has left the pool they come back.
    /// </summary>
    public void OnWashingActivityToggle(bool _isOn)
    {
        isPoolInUse = _isOn;
        uiManager.ToggleAllButtons(!_isOn);
        interactableFoodItems.SetActive(!_isOn);
        foreach (var toy in toys.Where(static _toy => _toy.ToyType != CatRoomToys.CatPool))
        {
            toy.ToggleTouchCollider(!_isOn);
            (toy as ToyCatSpeaker)?.ToggleVisibility(!_isOn);
        }

        if (!_isOn) animal?.SetWalkstate(false);
        if (cat.HasHat) cat.ToggleHatVisibility(!_isOn);
    }

    /// <summary>The back sign, and the interface's way back: to the second room's kitchen once it is open, else the main room.</summary>
    public void OnBack()
    {
        if (playScene != Scenes.None) return;
        playScene = ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(RoomAreas.SecondKitchen) ? Scenes.SecondRoom : Scenes.MainRoom;
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        popupsManager.CloseActivePopup();
        SceneTransitionController.Instance.ShowLoadingScreen(GoBack, 0, true);
    }

    /// <summary>The room's build, once its pictures are in.</summary>
    protected override void OnBundlesLoaded()
    {
        NavigationCache.SelectedRoom = (RoomID.Cat, RoomAreas.Room);
        PlayMusic();
        SceneTransitionController.Instance.HideLoadingScreen(null, 0, true, true);

        leftWall.LocalPosition = LeftWallPosition;
        rightWall.LocalPosition = RightWallPosition;
        cameraMovement.UpdateBounds(ROOM_EDGE_LEFT, ROOM_EDGE_RIGHT);
        cameraMovement.RecalculateCameraSize();
        FrameOpening();

        type = CharacterCache.SelectedAnimalForOtherScene;
        if (type == AnimalTypes.None) type = GetDefaultAnimalTypeForCatRoom();
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        if (type != AnimalTypes.None) animal = SpawnVisitor();

        cat.Init(WalkBounds, soundData, cameraMovement, hoverFeedbackController, CharacterDispersionController);
        isBuilt = true;
        if (animal is not null)
        {
            animal.OnAnimalDrop += OnAnimalDrop;
            animal.OnAnimalMoveCamera += OnObjectMoveCamera;
        }

        PlushiesSpritesManager.Instance.LoadPlushiesSprites(plushiesData);
        TryInstantiateEventController();
        uiManager.SetUIActive(true);
        uiManager.UpdateEventButtonState();
        uiManager.ToggleAllButtons(true);
        uiManager.ToggleTopBars(true);
        backgroundLoader.Refresh();

        foreach (var item in foodItems) item.Init(cameraMovement);
        foreach (var toy in toys.Where(static _toy => _toy.Owner.IsActive)) InitToy(toy);
        if (animal is not null) animalsFXManager.AddAnimalFX(type, animal.Owner.Children[0].Transform);

        NavigationCache.LastCatRoomVisit = Clock.Now;
        WorldSavedDataModule.Areas.CatRoomVisited = true;
        var balancer = AnimalBalancer.Instance;
        balancer.ClearAnimalsInRoom();
        if (type != AnimalTypes.None) balancer.TryToAddToRoomAnimals(type);
        SceneTransitionController.Instance.SceneUnloadingStarted += OnSceneUnloadingStarted;
    }

    /// <summary>
    /// The den opens with what a player touches of each toy whole and clear of the food and the buttons, or out of sight, whatever
    /// the screen's shape: the camera moves sideways as little as it must.
    /// </summary>
    private void FrameOpening()
    {
        var eye = cameraMovement.Transform.Position.XY;
        float size = mainCamera.OrthographicSize;
        float halfWidth = size * mainCamera.Aspect;
        var usual = new StageFraming.View(eye, size);
        var reach = Rect.FromMinMax(new(cameraMovement.MinClamp - halfWidth, eye.Y - size), new(cameraMovement.MaxClamp + halfWidth, eye.Y + size));
        var fixedPieces = foodItems.Select(static _food => _food.Owner)
            .Concat(uiManager.Owner.GetAllInChildren<UiButton>().Where(static _button => _button.Owner.IsActiveInScene).Select(static _button => _button.Owner))
            .Select(Zumbloos.Hub.Rooms.Hud.RoomUIManager.FixedScreenRect).ToList();
        var pieces = (furniture?.Children ?? []).Where(static _piece => _piece.IsActiveInScene).Select(StageFraming.Touched).OfType<Rect>().ToList();
        var layout = new StageFraming.Layout(Screen.Size, new Rect(0, 0, Screen.Width, Screen.Height), fixedPieces, FRAME_MARGIN);
        // The way out by the door stands whole, or wholly beyond the screen's side, never as a sliver of its arrow at the edge.
        List<Rect> props = [.. new[] { backSign.Owner }.Where(static _sign => _sign.IsActiveInScene).Select(StageFraming.Drawn).OfType<Rect>()];
        var framed = StageFraming.Frame(usual, layout, pieces, reach, _mayLeaveOut: true, props);

        // A toy may paint past what a finger takes of it, as the tree's top perch does beside the snack: the view slides on, a little,
        // until nothing it paints lies under the food or a button, where every piece still stands as the frame keeps it.
        List<IReadOnlyList<StageFraming.PlacedShape>> painted = [.. toys.Where(static _toy => _toy.Owner.IsActiveInScene)
            .Select(static _toy => (IReadOnlyList<StageFraming.PlacedShape>)StageFraming.PaintedShapes(_toy.Owner)).Where(static _shapes => _shapes.Count > 0)];
        float x = StageFraming.Slide(framed, _view => StageFraming.Fits(_view, layout, pieces, true, props) ? 0 : 1, cameraMovement.MinClamp, cameraMovement.MaxClamp,
            PAINTED_SLIDE_REACH, _view => StageFraming.PaintedUnderCount(_view, Screen.Size, fixedPieces, painted, PAINTED_MARGIN));
        cameraMovement.SetPosition(x, _clamp: true);
    }

    /// <summary>The den's bounds never change: they are set once, when the room is made.</summary>
    protected override void WireServices()
    {
        RoomEdgeLeft = ROOM_EDGE_LEFT;
        RoomEdgeRight = ROOM_EDGE_RIGHT;
        SetEdgesWithoutExtensions(ROOM_EDGE_LEFT, ROOM_EDGE_RIGHT);
    }

    /// <summary>Outside a bath only the camera fits itself to the screen; during one the pool frames the bath again.</summary>
    protected override void RefitRoomContent()
    {
        if (Pool is { State: not ToyState.Empty } pool) pool.OnResolutionChanged();
    }

    protected override void ListenWhileEnabled()
    {
        popupsManager.Initialize(uiManager.CoinsBar, rewardsData);
        uiManager.GamesButtonClicked += OpenRoomGamesActivitiesPopUp;
        uiManager.MapButtonClicked += LoadOverworldScene;
        if (popupsManager.TryGetPopupOfType(Popups.GamesAndActivities, out gamesActivitiesPopUp)) gamesActivitiesPopUp.ActivitySelected += OnGamePlay;
        popupsManager.OnShow += OnPopupOpen;
        foreach (var box in giftboxes) box.OnToyUnbox += OnToyUnbox;
        foreach (var toy in toys) toy.OnToyEquipEnd += OnCatToyEquip;
        Pool?.OnPoolActivityToggle += OnWashingActivityToggle;
        foreach (var item in foodItems)
        {
            item.OnItemMoveCamera += OnObjectMoveCamera;
            InputHelper.Instance.ApplicationInputLoss += item.CancelInteraction;
        }

        backSign.TouchEndOnObjectEvent += OnBack;
        cat.OnAnimalMoveCamera += OnObjectMoveCamera;
        cat.OnCatTouch += OnCatTouch;
        cat.OnAnimalDrop += OnAnimalDrop;
    }

    protected override void StopListeningWhileEnabled()
    {
        uiManager.GamesButtonClicked -= OpenRoomGamesActivitiesPopUp;
        uiManager.MapButtonClicked -= LoadOverworldScene;
        gamesActivitiesPopUp?.ActivitySelected -= OnGamePlay;
        popupsManager.OnShow -= OnPopupOpen;
        foreach (var box in giftboxes) box.OnToyUnbox -= OnToyUnbox;
        foreach (var toy in toys) toy.OnToyEquipEnd -= OnCatToyEquip;
        Pool?.OnPoolActivityToggle -= OnWashingActivityToggle;
        if (animal is not null)
        {
            animal.OnAnimalDrop -= OnAnimalDrop;
            animal.OnAnimalMoveCamera -= OnObjectMoveCamera;
        }

        foreach (var item in foodItems)
        {
            item.OnItemMoveCamera -= OnObjectMoveCamera;
            InputHelper.Instance.ApplicationInputLoss -= item.CancelInteraction;
        }

        backSign.TouchEndOnObjectEvent -= OnBack;
        cat.OnAnimalMoveCamera -= OnObjectMoveCamera;
        cat.OnCatTouch -= OnCatTouch;
        cat.OnAnimalDrop -= OnAnimalDrop;
        InputManager.Instance.CharacterDragEnded -= OnAnimalDrop;
        SceneTransitionController.Instance.SceneUnloadingStarted -= OnSceneUnloadingStarted;
    }

    /// <summary>The den keeps the world's own gravity and counts the visit once it is built, so its first frame is its own.</summary>
    protected override void OnStart()
    {
        sceneLoader = new SceneLoader();
        sceneLoader.Initialize();
        KeepFloorUnderButtonsClear();
        backgroundLoader.SetRoomBounds(this);
        AssetBundleLoader.Instance.LoadBundlesForScene(this);
        InputManager.Instance.CharacterDragEnded += OnAnimalDrop;
    }

    /// <summary>Closing the game in the den keeps what it knows, as closing it in a house room does.</summary>
    protected override void OnQuit()
    {
        StoreVisit();
        base.OnQuit();
    }

    /// <summary>The den was seen once it has been built; the cat reads the mark before it is set.</summary>
    protected override bool IsRoomVisited() => WorldSavedDataModule.Areas.CatRoomVisited;

    /// <summary>The den's four toys are its own, and none of the house's special toys stands here.</summary>
    protected override bool ShouldLoadSpecialItem(SpecialUnlockableItems _item, float _toyPosX) => false;

    private static void PlayMusic()
    {
        var music = MusicController.Instance;
        music.PlayMusic(Track.Mask);
        music.MainMusic.SetMusicSourcePosition(WorldTypeMusic.Room, new Vector2(100, 0));
        music.MainMusic.SetMusicSourcePosition(WorldTypeMusic.Garden, Vector2.Zero);
    }

    /// <summary>
    /// The event of the season brings its things here too. An event that has ended while the player was away is closed first, so
    /// that it does not come back with the room.
    /// </summary>
    protected override void TryInstantiateEventController()
    {
        var events = LimitedTimeEventsManager.Instance;
        events.CheckEventStatus();
        if (!events.IsEventActive) return;

        var settings = new RoomEventControllerSettings(
            RoomID.Cat, Transform, popupsManager, uiManager.EventPromotionButton, null, eventItemsDisplayHandler, uiManager.CoinsBar,
            sceneLoader, null, backgroundLoader, null, cameraMovement, null);
        events.ActiveEventManager.TryInstantiateRoomController(out _, settings);
        events.EventEnded += ReloadScene;
    }

    private void OpenRoomGamesActivitiesPopUp()
    {
        if (gamesActivitiesPopUp is null) return;
        gamesActivitiesPopUp.SetTabAndRefresh(uiManager.NotificationManager.GetPopupTabForNotification());
        popupsManager.ShowPopup(Popups.GamesAndActivities);
    }

    /// <summary>The games popup loads the chosen game itself; the room only records that it is leaving.</summary>
    private void OnGamePlay(GamesList _game)
    {
        if (playScene != Scenes.None) return;
        playScene = ScenesConverter.GetGameScene(_game);
        popupsManager.CloseActivePopup();
    }

    private void LoadOverworldScene()
    {
        if (playScene != Scenes.None) return;
        if (ContentUnlockDataHelper.IsOverworldAccessible())
        {
            playScene = Scenes.Overworld;
        }
        else
        {
            NavigationCache.SelectedRoom = (RoomID.Main, RoomAreas.MainRoomNursery);
            playScene = Scenes.MainRoom;
        }

        popupsManager.CloseActivePopup();
        SceneTransitionController.Instance.ShowLoadingScreen(UnloadAssetsAndGoToScene, 0, true);
    }

    private void GoBack()
    {
        SavedData.Save();
        var room = HubRooms.OfScene(playScene)!;
        SceneTransitionController.Instance.StartRoomSceneLoad((room.Id, room.DoorArea ?? room.MapArea));
    }

    /// <summary>The room's assets go as the scene starts to unload, as they do for every way out.</summary>
    private void UnloadAssetsAndGoToScene() => SceneTransitionController.Instance.StartSceneLoad(playScene);

    /// <summary>A key press with a popup open only closes it; during a bath it ends the bath; else it leaves as the sign does.</summary>
    protected override void HandleBackClick()
    {
        if (popupsManager.IsInputBlocked) popupsManager.CloseActivePopup();
        else if (isPoolInUse) Pool?.OnDoneClick();
        else if (IsSceneTransitionAllowed()) OnBack();
    }

    private void OnObjectMoveCamera(float _screenX) => cameraMovement.TryMoveCameraAtScreenEdge(_screenX);

    /// <summary>A toy that comes out of its box during play is made ready at once; it takes the cat once it has scaled in.</summary>
    private void OnToyUnbox(CatRoomToy _toy) => InitToy(_toy);

    private void InitToy(CatRoomToy _toy)
    {
        _toy.hoverFeedbackController = hoverFeedbackController;
        _toy.Init(animal, soundData);
    }

    /// <summary>The cat has landed in a toy: the visitor goes to the toy's spot for it and joins in, each toy its own way.</summary>
    private void OnCatToyEquip(CatRoomToy _toy)
    {
        if (animal is null) return;
        var spot = _toy.ZumblyTarget.Position;
        switch (_toy.ToyType)
        {
            case CatRoomToys.CatPool: animal.StartBathReaction(spot.X, spot.Y); break;
            case CatRoomToys.CatBed: animal.StartSleepSequence(spot.X, spot.Y); break;
            case CatRoomToys.CatTree: animal.StartCatTreeReaction(spot.X, spot.Y); break;
            case CatRoomToys.CatSpeaker: animal.StartDancingSequence(spot.X, spot.Y); break;
        }
    }

    /// <summary>The visitor comes in by the middle of the room, as one of the player's grown creatures of its kind.</summary>
    private CatRoomAnimal SpawnVisitor()
    {
        var visitor = animalPrefab();
        visitor.Owner.Name = $"{type}";
        visitor.Owner.At(VisitorSpawnPosition).Spawn(roomParent.Owner);
        visitor.Init(type, WalkBounds, cat, cameraMovement, hoverFeedbackController, CharacterDispersionController);
        return visitor;
    }

    /// <summary>A touch on the cat makes a chatting visitor wait, and one standing at a toy walk on.</summary>
    private void OnCatTouch() => animal?.TryCancelInteraction();

    private void OnPopupOpen() => InputManager.Instance.DropAllDraggingCharacters();

    private void OnAnimalDrop() => hoverFeedbackController.StopActiveHover();

    /// <summary>Every way out passes here, the reload of an ended event too, so the cat's dirt and the time are kept whichever it is.</summary>
    private void OnSceneUnloadingStarted()
    {
        var transitions = SceneTransitionController.Instance;
        transitions.SceneUnloadingStarted -= OnSceneUnloadingStarted;
        if (!SceneDataHolder.IsRoomScene(transitions.SceneToLoad)) NavigationCache.LatestPlayerAction = PlayerAction.PlayedMinigame;
        UnloadAssets(transitions.SceneToLoad);
    }

    /// <summary>Drawn masks go where the next scene does not show them, and the visitor's own where it does.</summary>
    private void UnloadAssets(Scenes _target)
    {
        if (areAssetsUnloaded) return;
        areAssetsUnloaded = true;

        var masks = AnimalsMasksManager.Instance;
        if (_target != Scenes.Masks)
        {
            bool keepsVisitorMask = _target is Scenes.DressUp or Scenes.BeachDressUp or Scenes.MakeUp || SceneDataHolder.IsRoomScene(_target);
            masks.UnloadCache(keepsVisitorMask && type != AnimalTypes.None ? [type] : []);
        }

        if (animal is not null && _target is not (Scenes.MakeUp or Scenes.MallMakeUp)) animal.Unload();
        GlobalDataHolder.Instance.PetsCollection.UnloadSprites();
        progressManager.ZumbloosCollectionData.UnloadSprites();
        popupsManager.CleanUp();
        PlushiesSpritesManager.Instance.UnloadSprites();
        var music = MusicController.Instance.MainMusic;
        music.ResetAllSources();
        music.ResetMusicVolume(WorldTypeMusic.Garden);
        StoreVisit();
    }

    /// <summary>The cat's dirt, and when the player left it, so that five minutes away count from leaving, not from coming in.</summary>
    private void StoreVisit()
    {
        NavigationCache.LastCatRoomVisit = Clock.Now;
        if (isBuilt) RoomCache.LastCatDirtValue = cat.DirtAmount;
    }
}
