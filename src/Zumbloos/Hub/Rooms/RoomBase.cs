using Orvanta;
using Zumbloos.Customization;
using Zumbloos.Data;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Pets;
using Zumbloos.Plushies;
using Zumbloos.QuickActions;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.SpecialCharacters;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Fitting;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Rooms;

/// <summary>The root of a hub room. It wires the room's services at creation, asks for its bundles, and then fills the room.</summary>
public abstract partial class RoomBase : AspectRatioManager, IAssetBundleLoader, IRoomBounds, IRoom
{
    private const float DISPERSION_INTERVAL = 3;

    private readonly List<(float Left, float Right)> lowPiecesAcross = [];
    private readonly List<KeptClearStrip> floorUnderLowPieces = [];
    private Vector2 lowPiecesMeasuredOn;
    private readonly List<KeptClearStrip> floorUnderBoxes = [];
    private readonly Dictionary<SceneObject, (Vector3 At, Rect? Painted)> paintedPieces = [];
    private readonly Dictionary<SceneObject, PieceParts> paintedParts = [];
    private readonly Dictionary<SceneObject, List<Renderer>> piecesDrawnBy = [];

    /// <summary>The parts of the pieces behind a figure that it is measured against, gathered anew for each measure.</summary>
    private readonly List<(Rect Box, PieceParts Of, int From, int To)> partsBehind = [];
    private readonly List<Renderer> pieceRenderers = [];

    /// <summary>The renderers of a piece measured again where it has moved to (<see cref="PaintedWhereItStands"/>), kept for the next.</summary>
    private readonly List<Renderer> paintedRenderers = [];
    private readonly List<Rect> pieceBoxes = [];
    private readonly List<(Sprite Picture, Matrix3x2 Placed)> piecePictures = [];

    /// <summary>
    /// A piece's parts as last measured: each part's box with the range of the shapes of its renderer that it paints, kept and
    /// measured again in place, since those resting before it look a few times a second.
    /// </summary>
    private sealed class PieceParts
    {
        public Vector3 At;
        public float When;
        public readonly List<(Rect Box, int From, int To)> Parts = [];
        public readonly List<StageFraming.PaintedShape> Shapes = [];
    }

    /// <summary>How far, in world units, the camera may slide from where an area or a door frames it to stand clear of the buttons.</summary>
    private const float CLEAR_OF_BUTTONS_REACH = 2.5f;

    /// <summary>In world units, how far inside the screen's side a toy stands to count as whole there, as its wheel turns or it sways.</summary>
    private const float TOY_SIDE_MARGIN = 0.25f;

    /// <summary>In pixels, how far clear of a button a toy's own pictures stand, for a toy that rocks or bobs as it idles.</summary>
    private const float TOY_MARGIN = 2;

    /// <summary>Pixels by which a door's pictures keep clear of the buttons.</summary>
    private const float DOOR_MARGIN = 2;

    /// <summary>Pixels by which the scenery that answers a tap keeps clear of the buttons and inside the screen's sides.</summary>
    private const float SCENERY_MARGIN = 2;

    /// <summary>In world units, how far to each side the picture of a piece of scenery that sways, floats or breathes may move.</summary>
    private const float SCENERY_SWAY = 0.15f;

    /// <summary>Seconds after the room starts when the camera stands clear of the buttons once more, before the loading screen lifts.</summary>
    private const float LATE_FRAMING_DELAY = 0.25f;

    /// <summary>Seconds after the room starts until which the opening waits for what settles in its view to come to rest.</summary>
    private const float SETTLING_WAIT = 2f;

    /// <summary>Seconds between looks at whether what settles has come to rest.</summary>
    private const float SETTLING_STEP = 0.05f;

    /// <summary>
    /// A camera that moves less than this in a frame stands still; one that comes to rest further than the other from where the room's
    /// characters were last made clear of its buttons shows a new view.
    /// </summary>
    private const float VIEW_AT_REST = 0.001f;

    private const float VIEW_MOVED = 0.05f;

    /// <summary>The shell, bar, popups, holders and managers that every hub room is built of alike.</summary>
    public required HubRoomParts parts;

    public RoomID roomID => parts.Room.Id;

    /// <summary>The room's own area on the map, where it opens when no other area of it was chosen.</summary>
    public RoomAreas startingArea => parts.Room.MapArea;

    /// <summary>Only the rooms that offer a quick action have one.</summary>
    public HubRoomQuickActionAdvisor? quickActionAdvisor;
    /// <summary>The room's toys; only the rooms of the house have them.</summary>
    public ItemsDisplayBase itemsDisplay { get => field ?? throw HubRoomParts.Lacks(nameof(itemsDisplay)); init; }

    /// <summary>The room's gift boxes; the cat room has none.</summary>
    public GiftsManager giftsManager { get => gifts ?? throw HubRoomParts.Lacks(nameof(giftsManager)); init => gifts = value; }

    private readonly GiftsManager? gifts;
    public required RoomBackgroundLoader backgroundLoader;

    public RoomProgressManager progressManager => parts.Progress;
    public RoomAreaDataCollection roomAreasCollection => parts.AreasCollection;
    public Transform leftWall => parts.Shell.LeftWall;
    public Transform rightWall => parts.Shell.RightWall;
    public RoomUIManager uiManager => parts.Hud;
    public PopupsManager popupsManager => parts.Popups;
    public RoomCharactersPopup shopController => parts.Shop;
    public AnimalsManager animalsManager => parts.Animals;
    public PetsManager petsManager => parts.Pets;
    public PetBedManager? petBedManager => parts.PetBeds;
    public SpecialCharactersManager specialCharactersManager => parts.SpecialCharacters;
    public HoverFeedbackController hoverFeedbackController => parts.HoverFeedback;
    public CameraMovement camMovement => parts.Shell.CameraMovement;
    public FXReferenceData fxReferenceData => parts.FXReference;
    public Transform gameParent => parts.Game;
    public Transform fxParent => parts.Effects;
    public Transform gameEventsTransform => parts.Events;
    public Transform eventsRoomHubParentTransform => parts.EventArea;
    public CollectablesManager collectablesManager => parts.Collectables;
    public RewardedAdsData rewardedAdsData => parts.RewardedAds;
    public CelebrationAnimationData celebrationAnimationsData => parts.Celebrations;
    public bool babyAnimalsAllowedInRoom = true;

    protected SceneLoader sceneLoader = null!;

    private readonly List<Vector3> characterPositions = [];
    private float characterPosUpdateTimer;

    private bool isGameStarted;
    private bool isOpeningFramed;

    /// <summary>
    /// Where the area or door that the room opened at put the camera, where it stands now, as long as nothing else has moved it, and
    /// how far it may slide from there to stand clear of the buttons.
    /// </summary>
    private (float Area, float Now, float Reach)? areaFrame;

    /// <summary>Where the camera stood in the last frame, and where it last came to rest with the room's characters made clear of its buttons.</summary>
    private (float Last, float Cleared)? viewAt;

    public static int GroundMask => 1 << Layers.GROUND;

    /// <summary>Whether this is a room of the house, with the shop, toys, gifts and managers of creatures, pets and visitors.</summary>
    public bool HasHouseParts => parts.HasHouseParts;

    public RoomID RoomID => roomID;

    public Transform GameParent => gameParent;

    public Transform FxParent => fxParent;

    public Transform LeftWall => leftWall;

    public Transform RightWall => rightWall;

    public Camera GameCamera => camMovement.Camera;

    public CameraMovement CameraMovement => camMovement;

    public CollectablesManager CollectablesManager => collectablesManager;

    public ItemsDisplayBase ItemsDisplay => itemsDisplay;

    public GiftsManager GiftsManager => giftsManager;

    public RoomCharactersPopup ShopController => shopController;

    public AnimalsManager AnimalsManager => animalsManager;

    public PetBedManager? PetBedManager => petBedManager;

    public PetsManager PetsManager => petsManager;

    public SpecialCharactersManager SpecialCharactersManager => specialCharactersManager;

    public HoverFeedbackController HoverFeedbackController => hoverFeedbackController;

    public FXReferenceData FXReferenceData => fxReferenceData;

    public RoomUIManager UIManager => uiManager;

    public PopupsManager PopupsManager => popupsManager;

    public IRoomProgressManager ProgressManager => progressManager;

    public RoomNotificationsManager NotificationManager => uiManager.notificationManager;

    /// <summary>The door between the main room and the second room, once it has loaded.</summary>
    public RoomDoorBase? RoomDoor { get; set; }

    public CharacterDispersionController CharacterDispersionController { get; } = new();

    public AnimalTeleportationHandler AnimalTeleportationHandler => field ??= new AnimalTeleportationHandler(animalsManager);

    public TeleportationHandler PetTeleportationHandler =>
        field ??= new TeleportationHandler(roomID, petsManager, popupsManager, fxReferenceData, camMovement.Transform)
        {
            ClearOfBoxes = _x => giftsManager.BesideBoxes(_x, GiftsManager.LANDING_CLEARANCE),
        };

    public virtual bool BabyAnimalsAllowedInRoom => babyAnimalsAllowedInRoom;

    public abstract SequenceManagerBase<SequenceType> SequenceManager { get; }

    public static int GetTime() => (int)(Clock.UnixMilliseconds / 1000);

    public virtual void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        if (!_hasLoadedAllBundles)
        {
            ResetStartCaches();
            NavigationCache.LatestPlayerAction = PlayerAction.OtherActivity;
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        OnBundlesLoaded();
        var notifications = PlayerSavedDataModule.Notifications;
        notifications.ClearNotification(NotificationType.Misc, notifications.GetMapPopupSaveKey(roomID, NavigationCache.SelectedRoom.Area));
        SceneTransitionController.Instance.SceneUnloadingStarted += OnSceneUnloadingStarted;
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
    }

    /// <summary>Loads the room again as soon as nothing is in the way.</summary>
    public void ReloadScene() => StartRoutine(ReloadWhenAllowed());

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        camMovement.RecalculateCameraSize();
        RefitRoomContent();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        camMovement.InjectReferences(leftWall, rightWall);
        WireServices();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ListenWhileEnabled();
        popupsManager.SetZumbloosDataToPopups(progressManager.ZumbloosCollectionData);
        InputHelper.Instance.BackButtonClicked += HandleBackClick;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopListeningWhileEnabled();
        InputHelper.Instance.BackButtonClicked -= HandleBackClick;
        LimitedTimeEventsManager.Instance.EventEnded -= ReloadScene;
    }

    protected override void OnStart()
    {
        PhysicsWorld.Current.Gravity = new Vector3(0, -25, -3.5f);
        sceneLoader = new SceneLoader();
        sceneLoader.Initialize();

        NavigationCache.CurrentRoom = roomID;
        openedAtAnAreaAskedFor = NavigationCache.AreaAskedFor || NavigationCache.PreviousScene == Scenes.Overworld;
        NavigationCache.AreaAskedFor = false;
        if (NavigationCache.SelectedRoom.Area == RoomAreas.Room) NavigationCache.SelectedRoom = (roomID, startingArea);
        NavigationCache.RoomVisitCounter++;

        InitAnimalDispersionController();
        KeepFloorUnderButtonsClear();
        backgroundLoader.SetRoomBounds(this);
        Minigames.Progress.ProgressManager.Instance.SetItemsDisplay(itemsDisplay);
        AssetBundleLoader.Instance.LoadBundlesForScene(this);
    }

    /// <summary>After the camera has fitted a changed screen, the room's creatures and toys fit their drawing to it.</summary>
    protected virtual void RefitRoomContent()
    {
        animalsManager.ReinitializeAnimalSpineOptimisers();
        itemsDisplay.ReinitializeAllItemSpineOptimizers();
    }

    /// <summary>At creation the room's services meet each other: the popups, creatures, gifts and bar of a room of the house.</summary>
    protected virtual void WireServices()
    {
        AnimalBalancer.Instance.SetReferences(roomID, MaxRoomAnimalCapacity, animalsManager);
        fxReferenceData.SetRoomFxParent(fxParent);
        popupsManager.Initialize(uiManager.coinsBar, rewardedAdsData);
        animalsManager.Initialize(progressManager.ZumbloosCollectionData.DataMap, this);
        NotificationManager.Initialize(popupsManager, animalsManager);
        giftsManager.InjectReferences(itemsDisplay, fxReferenceData, popupsManager, uiManager.coinsBar, roomID);
        giftsManager.CurrentView = () => (ViewAt(camMovement.Transform.Position.X), FixedPieces());
        giftsManager.KeptInSight = () =>
        (
            [.. Owner.GetAllInChildren<Toys.TouchableItem>().Where(static _thing => _thing.Owner.IsActiveInScene && _thing is not Giftboxes.GiftboxBase && _thing.Owner.Parent?.GetInParent<Toys.TouchableItem>() is null)
                .Select(static _thing => StageFraming.Touched(_thing.Owner)).OfType<Rect>()],
            [.. Owner.GetAllInChildren<PlushieToy>().Where(static _toy => _toy.Owner.IsActiveInScene).Select(static _toy => StageFraming.Drawn(_toy.Owner)).OfType<Rect>()]
        );
        uiManager.InjectReferences(
            popupsManager, collectablesManager, animalsManager, shopController, NotificationManager,
            camMovement, fxReferenceData, SequenceManager);
        ListenToOwnServices();
    }

    /// <summary>What the room listens to while it is enabled, besides the back key; the care panel drops what a lost touch held.</summary>
    protected virtual void ListenWhileEnabled()
    {
        InputHelper.Instance.ApplicationInputLoss += uiManager.interactableItems.CancelInteraction;
        RoomCache.HoverFeedbackAnimationCurves = hoverFeedbackController.animationCurves;
    }

    protected virtual void StopListeningWhileEnabled()
    {
        InputHelper.Instance.ApplicationInputLoss -= uiManager.interactableItems.CancelInteraction;
        RoomCache.HoverFeedbackAnimationCurves = null;
    }

    protected override void Update()
    {
        if (!isGameStarted) return;
        ClearTheViewWhereItComesToRest();
        if ((characterPosUpdateTimer += Time.Delta) < DISPERSION_INTERVAL) return;
        characterPosUpdateTimer -= DISPERSION_INTERVAL;

        // Buttons come and go with shows and events, so where they stand is looked at again now and then.
        MeasureLowPieces();

        characterPositions.Clear();
        foreach (var animal in animalsManager.Animals)
        {
            if (animal.State != AnimalState.InToy) characterPositions.Add(animal.Transform.Position);
        }

        foreach (var guest in specialCharactersManager.SpawnedCharacters)
        {
            if (guest.Toy is null) characterPositions.Add(guest.Transform.Position);
        }

        CharacterDispersionController.UpdateZoneFill(characterPositions);
    }

    protected override void OnQuit()
    {
        PlayerSavedDataModule.Player.AppExitTime = GetTime();
        SavedData.Save();
    }

    /// <summary>Moves the camera to where an area starts, as entering the room there frames it.</summary>
    public void FrameArea(RoomAreaData _area) => camMovement.SetPosition(AreaOpening(_area.FrameCentre(camMovement.Camera.Aspect)), _clamp: true);

    /// <summary>
    /// Where the camera stands as the room opens at the narrowest of its areas that holds the given x, as entering there frames it;
    /// framed about x itself where no area holds it.
    /// </summary>
    public float AreaOpeningAt(float _x) => RoomAreasDataMap.Values
        .Where(_area => _area.room == RoomID && _area.InitialRoomBounds != Vector2.Zero && _area.InitialRoomBounds.X <= _x && _x <= _area.InitialRoomBounds.Y)
        .MinBy(static _area => _area.InitialRoomBounds.Y - _area.InitialRoomBounds.X) is { } area
        ? AreaOpening(area.FrameCentre(camMovement.Camera.Aspect))
        : AreaOpening(_x);

    /// <summary>
    /// Where the camera stands as the room opens at an area framed about the given x: that frame as this screen's shape keeps it,
    /// within the room, and slid clear of the buttons in a room that slides its openings.
    /// </summary>
    public float AreaOpening(float _wideCentre)
    {
        float x = camMovement.ClampX(camMovement.Framed(_wideCentre));
        return FramesAreasClearOfButtons && !camMovement.IsMovingTransition && !camMovement.IsZoomed ? ClearOfButtons(x, CLEAR_OF_BUTTONS_REACH) : x;
    }

    /// <summary>
    /// Where the camera slides from x, as little as it must and at most the reach (<see cref="CLEAR_OF_BUTTONS_REACH"/> for an area's
    /// opening), for the buttons, bars and care items to hide none of what a player touches in view: the scenery that answers a tap,
    /// the toys, the gifts. A view that would cut what the room keeps whole at the screen's side is the worst.
    /// </summary>
    protected virtual float ClearOfButtons(float _x, float _reach)
    {
        List<Rect> whole = [.. KeptWhole().Where(static _thing => _thing.IsActiveInScene).Select(StageFraming.Drawn).OfType<Rect>()];
        var faults = SceneryFaults();
        return SlideFrom(_x, _reach, _view => StageFraming.CutsAny(_view, Screen.Size, whole) ? int.MaxValue : faults(_view), ToysUnderTheButtons());
    }

    /// <summary>
    /// What a view does wrong to the room's own things: each that the buttons, bars and care items hide too much of, each toy that
    /// the screen's side cuts while most of it is in view, other than at the room's end, each door that shows any of its pictures
    /// under them, and each piece of scenery that answers a tap shown cut at the screen's side or with any of it under them.
    /// </summary>
    protected Func<StageFraming.View, int> SceneryFaults()
    {
        var covered = FixedPieces();
        var touched = TouchedThings();
        List<Rect> toys = [.. OwnToys().Select(static _toy => StageFraming.Painted(_toy.Owner)).OfType<Rect>()];
        float rigOffset = RigOffset;
        var (left, right) = (camMovement.MinClamp + rigOffset, camMovement.MaxClamp + rigOffset);
        List<IReadOnlyList<Rect>> doors = [.. Owner.GetAllInChildren<Toys.Doors.RoomDoorBase>().Where(static _door => _door.Owner.IsActiveInScene)
            .Select(static _door => (IReadOnlyList<Rect>)StageFraming.DrawnParts(_door.skeleton.Owner))];
        List<(Rect, IReadOnlyList<Rect>)> scenery = [.. TappableScenery().Select(static _piece => (_piece, (IReadOnlyList<Rect>)[_piece]))];
        return _view => StageFraming.HiddenCount(_view, Screen.Size, covered, touched) + StageFraming.CutAtTheSideCount(_view, Screen.Size, toys, left, right, TOY_SIDE_MARGIN)
            + StageFraming.CoveredCount(_view, Screen.Size, covered, doors, DOOR_MARGIN) + StageFraming.CutOrCoveredCount(_view, Screen.Size, covered, scenery, [], SCENERY_MARGIN);
    }

    /// <summary>The room's own toys, each by its root: not a part within another toy, nor what the room keeps whole.</summary>
    private List<Toys.UnlockableItem> OwnToys()
    {
        var keptWhole = KeptWhole().ToHashSet();
        return [.. Owner.GetAllInChildren<Toys.UnlockableItem>()
            .Where(_toy => _toy.Owner.IsActiveInScene && _toy.Owner.Parent?.GetInParent<Toys.TouchableItem>() is null && !keptWhole.Contains(_toy.Owner))];
    }

    /// <summary>
    /// How many of the room's toys a view shows with any of their own pictures under the buttons, bars and care items, by the outline
    /// of what they paint: a lesser fault than those <see cref="SceneryFaults"/> counts, which an opening slides away from only where
    /// it costs none of those. The doors keep their own count there.
    /// </summary>
    protected Func<StageFraming.View, int> ToysUnderTheButtons()
    {
        var covered = FixedPieces();
        List<IReadOnlyList<StageFraming.PlacedShape>> toys = [.. OwnToys().Where(static _toy => _toy is not Toys.Doors.RoomDoorBase)
            .Select(static _toy => (IReadOnlyList<StageFraming.PlacedShape>)StageFraming.PaintedShapes(_toy.Owner)).Where(static _shapes => _shapes.Count > 0)];
        return _view => StageFraming.PaintedUnderCount(_view, Screen.Size, covered, toys, TOY_MARGIN);
    }

    /// <summary>
    /// The world boxes of the scenery that answers a tap, as far as each may sway: its whole picture, or of a piece that hangs on a long
    /// string only what a finger takes at the string's end, since the string may run up behind the bars.
    /// </summary>
    private List<Rect> TappableScenery() =>
        [.. Owner.GetAllInChildren<Scenery.InteractableBackgroundItem>().Where(static _piece => _piece.Owner.IsActiveInScene)
            .Select(static _piece => (Drawn: StageFraming.Drawn(_piece.Owner), Touched: _piece.Hangs ? StageFraming.Touched(_piece.Owner) : StageFraming.Drawn(_piece.Owner), Sway: _piece.Owner.GetInChildren<Scenery.SceneryLifeMotion>() is null ? 0 : SCENERY_SWAY))
            .Where(static _piece => _piece.Drawn is not null && _piece.Touched is not null)
            .Select(static _piece => (Box: Rect.FromMinMax(Vector2.Max(_piece.Drawn!.Value.Min, _piece.Touched!.Value.Min), Vector2.Min(_piece.Drawn.Value.Max, _piece.Touched.Value.Max)), _piece.Sway))
            .Where(static _piece => _piece.Box.Width > 0 && _piece.Box.Height > 0)
            .Select(static _piece => Rect.FromMinMax(_piece.Box.Min - new Vector2(_piece.Sway, 0), _piece.Box.Max + new Vector2(_piece.Sway, 0)))];

    /// <summary>
    /// The camera's x nearest the given one, within a reach and the room's bounds, whose view has the fewest faults as counted, and of
    /// those the fewest lesser faults where they are given.
    /// </summary>
    protected float SlideFrom(float _x, float _reach, Func<StageFraming.View, int> _faults, Func<StageFraming.View, int>? _lesser = null)
    {
        float rigOffset = RigOffset;
        return StageFraming.Slide(ViewAt(_x), _faults, camMovement.MinClamp + rigOffset, camMovement.MaxClamp + rigOffset, _reach, _lesser) - rigOffset;
    }

    /// <summary>What the camera shows with the rig standing at the given x.</summary>
    protected StageFraming.View ViewAt(float _x)
    {
        var camera = camMovement.Camera;
        return new StageFraming.View(new Vector2(_x + RigOffset, camera.Transform.Position.Y), camera.OrthographicSize);
    }

    /// <summary>How far the camera's eye stands across from the rig that moves it.</summary>
    private float RigOffset => camMovement.Camera.Transform.Position.X - camMovement.Transform.Position.X;

    /// <summary>The screen rectangles of the buttons, bars and care items that stand over the room, each as it is once popped in.</summary>
    protected List<Rect> FixedPieces() => uiManager.FixedScreenRects();

    /// <summary>
    /// The world rectangles of what a player touches in the room: its touch shapes, or its pictures where it has none. A part that
    /// moves within a toy, as a wheel's gondola does, counts as the toy.
    /// </summary>
    protected List<Rect> TouchedThings() =>
        [.. Owner.GetAllInChildren<Toys.TouchableItem>().Where(static _thing => _thing.Owner.IsActiveInScene && _thing.Owner.Parent?.GetInParent<Toys.TouchableItem>() is null)
            .Select(static _thing => StageFraming.Touched(_thing.Owner)).OfType<Rect>()];

    /// <summary>
    /// The floor, as world x from left to right, under the fixed pieces that a creature on the floor can stand behind in the current
    /// view: those that reach below the screen's middle, as the care items up the right edge and the buttons in the bottom corner do.
    /// </summary>
    private IReadOnlyList<KeptClearStrip> FloorUnderFixedButtons()
    {
        if (Screen.Size != lowPiecesMeasuredOn) MeasureLowPieces();
        floorUnderLowPieces.Clear();
        var camera = camMovement.Camera;
        foreach (var (left, right) in lowPiecesAcross)
        {
            floorUnderLowPieces.Add(new KeptClearStrip(
                camera.ScreenToWorld(new Vector2(left, 0)).X, camera.ScreenToWorld(new Vector2(right, 0)).X, StepsLeft: left + right > Screen.Width));
        }

        return floorUnderLowPieces;
    }

    /// <summary>How near the screen's side, as a share of its width, a low fixed piece stands that is taken out to that side.</summary>
    private const float AT_THE_SIDE = 0.05f;

    /// <summary>
    /// The floor, as world x from left to right, under the low fixed pieces in the view that the camera shows standing at the given x,
    /// at the camera's present zoom: a piece at the screen's side is taken out to that side, since a figure between it and the side stands cut there.
    /// </summary>
    public List<(float Left, float Right)> FloorUnderFixedButtonsAt(float _cameraX)
    {
        // Measured afresh rather than from what the room notes for its walkers, which is noted once the buttons are all in.
        List<(float Left, float Right)> across = [];
        AddLowPieces(across);
        var camera = camMovement.Camera;
        float shift = _cameraX - camMovement.Transform.Position.X;
        float WorldX(float _screenX) => camera.ScreenToWorld(new Vector2(_screenX, 0)).X + shift;
        return [.. across.Select(_piece => (
            WorldX(_piece.Left <= AT_THE_SIDE * Screen.Width ? 0 : _piece.Left),
            WorldX(_piece.Right >= (1 - AT_THE_SIDE) * Screen.Width ? Screen.Width : _piece.Right)))];
    }

    /// <summary>Notes, as screen x from left to right, where the low fixed pieces stand, those that overlap taken together.</summary>
    private void MeasureLowPieces()
    {
        lowPiecesMeasuredOn = Screen.Size;
        lowPiecesAcross.Clear();
        AddLowPieces(lowPiecesAcross);
    }

    /// <summary>Adds, as screen x from left to right, where the low fixed pieces stand, those that overlap taken together.</summary>
    private void AddLowPieces(List<(float Left, float Right)> _across)
    {
        foreach (var piece in FixedPieces().Where(static _piece => _piece.Y < Screen.Height / 2).OrderBy(static _piece => _piece.X))
        {
            if (_across.Count > 0 && piece.X <= _across[^1].Right) _across[^1] = (_across[^1].Left, MathF.Max(_across[^1].Right, piece.XMax));
            else _across.Add((piece.X, piece.XMax));
        }
    }

    /// <summary>Has the room's characters keep clear of the floor under its fixed buttons in the current view.</summary>
    protected void KeepFloorUnderButtonsClear()
    {
        CharacterDispersionController.KeepClear = FloorUnderFixedButtons;
        CharacterDispersionController.KeepSpotsClear = FloorUnderBoxesInView;
        CharacterDispersionController.HidesSpot = HiddenBehindEventPieces;
        CharacterDispersionController.AgainstSpot = AgainstEventPieces;
        CharacterDispersionController.AgainstSpotFor = AgainstEventPiecesFor;
        CharacterDispersionController.NearAPieceBehind = NearEventPiecesBehind;
        CharacterDispersionController.TracesAPieceAhead = TracesAPieceAhead;
        CharacterDispersionController.HasAPieceToMeasureAgainst = HasAPieceToMeasureAgainst;
    }

    /// <summary>
    /// A standing figure's box for the reach to either side of its x that it is sent with, about as a grown creature's is: the reach
    /// takes in its arms and tail through every clip and the way a walk may end short, so the box is narrower than twice the reach.
    /// </summary>
    private const float FIGURE_WIDTH_PER_REACH = 1, FIGURE_HEIGHT_PER_REACH = 1.6f;

    /// <summary>
    /// The most of a standing figure's box that pieces before it may hide: a box takes in the figure's empty corners, and the pieces'
    /// their own, so a quarter of the box is about half of what the figure paints.
    /// </summary>
    private const float MOST_OF_A_FIGURE_HIDDEN = 0.25f;

    /// <summary>
    /// The most of a standing figure's box that may lie over the event's pieces and the matching machine behind it: past half, the
    /// figure stands mostly against the piece and covers its face, as a creature by the band's DJ pad covered a speaker and half the
    /// pad, and a doll the machine's button. On the front half of the floor before a piece only a figure's head reaches over its foot.
    /// </summary>
    private const float MOST_OF_A_FIGURE_BEFORE = 0.5f;

    /// <summary>
    /// Whether a figure reaching so far either side, standing at a spot (x, depth) of the floor, would have more than half of it hidden
    /// by the event's pieces that stand before it: a creature came to rest behind the band's DJ pad with only its hair over it.
    /// </summary>
    private bool HiddenBehindEventPieces(Vector2 _spot, float _reach) => CoverAt(_spot, _reach) is var (hidden, _, area) && hidden > MOST_OF_A_FIGURE_HIDDEN * area;

    /// <summary>Whether such a figure would stand mostly against the event's pieces or the matching machine behind it, covering them.</summary>
    private bool AgainstEventPieces(Vector2 _spot, float _reach) => CoverAt(_spot, _reach) is var (_, before, area) && before > MOST_OF_A_FIGURE_BEFORE * area;

    /// <summary>Whether such a figure would stand before the event's pieces or the matching machine behind it at all.</summary>
    private bool NearEventPiecesBehind(Vector2 _spot, float _reach) => CoverAt(_spot, _reach) is var (_, before, _) && before > 0;

    /// <summary>
    /// How much of a standing figure's box the event's pieces (and the matching machine) before it hide, how much of it lies over
    /// those behind it, and the box's whole area.
    /// </summary>
    private (float Hidden, float Before, float Area) CoverAt(Vector2 _spot, float _reach)
    {
        if (!HasHouseParts) return (0, 0, 1);
        var pieces = itemsDisplay.EventItemsDisplayHandler?.GetItems();
        var machine = itemsDisplay.MatchingMachine?.Owner;
        if (pieces is not { Count: > 0 } && machine is null) return (0, 0, 1);
        var feet = MathHelper.OnFloor(_spot.X, _spot.Y);
        var figure = new Rect(feet.X - FIGURE_WIDTH_PER_REACH * _reach / 2, feet.Y, FIGURE_WIDTH_PER_REACH * _reach, FIGURE_HEIGHT_PER_REACH * _reach);
        var (hidden, before) = (0f, 0f);
        for (var i = 0; i < (pieces?.Count ?? 0); i++) Add(pieces![i].Owner);
        if (machine is not null) Add(machine);
        return (hidden, before, figure.Width * figure.Height);

        void Add(SceneObject _piece)
        {
            if (!_piece.IsActiveInScene || _piece.Transform.Position.Z == feet.Z || PaintedWhereItStands(_piece) is not { } painted) return;
            var (from, to) = (Vector2.Max(figure.Min, painted.Min), Vector2.Min(figure.Max, painted.Max));
            if (to.X <= from.X || to.Y <= from.Y) return;
            if (_piece.Transform.Position.Z < feet.Z) hidden += (to.X - from.X) * (to.Y - from.Y);
            else before += (to.X - from.X) * (to.Y - from.Y);
        }
    }

    /// <summary>
    /// Whether a figure that paints at these points about its feet, standing at a spot (x, depth) of the floor, would paint more than
    /// the given share of them (half, for one resting there) over the event's pieces or the matching machine behind it, by their
    /// outlines: a round creature before the plush toys' speaker covered most of its cabinet where a box of its reach stood mostly
    /// clear of it.
    /// </summary>
    private bool AgainstEventPiecesFor(Vector2 _spot, IReadOnlyList<Vector2> _paints, float _most)
    {
        if (!HasHouseParts || _paints.Count == 0) return false;
        var pieces = itemsDisplay.EventItemsDisplayHandler?.GetItems();
        var machine = itemsDisplay.MatchingMachine?.Owner;
        var feet = MathHelper.OnFloor(_spot.X, _spot.Y);
        var behind = partsBehind;
        behind.Clear();
        for (var i = 0; i < (pieces?.Count ?? 0); i++) Add(pieces![i].Owner);
        if (machine is not null) Add(machine);
        if (behind.Count == 0) return false;
        var view = Camera.Main?.View;
        var (shown, over) = (0, 0);

        // By index: a figure is tried at many spots a look, and a read-only list's enumerator would be a new object each time.
        for (var i = 0; i < _paints.Count; i++)
        {
            var at = new Vector2(feet.X, feet.Y) + _paints[i];
            if (view is { } window && !window.Contains(at)) continue;
            shown++;
            foreach (var (box, of, from, to) in behind)
            {
                if (!box.Contains(at) || !StageFraming.PaintsAny(of.Shapes, from, to, at)) continue;
                over++;
                break;
            }
        }

        return over > _most * shown;

        void Add(SceneObject _piece)
        {
            if (!_piece.IsActiveInScene || _piece.Transform.Position.Z <= feet.Z) return;
            var measured = PaintedPartsWhereItStands(_piece);
            foreach (var (box, from, to) in measured.Parts) behind.Add((box, measured, from, to));
        }
    }

    /// <summary>Whether any of the event's pieces or the matching machine that <see cref="AgainstEventPiecesFor"/> meets stands in the room.</summary>
    private bool HasAPieceToMeasureAgainst()
    {
        if (!HasHouseParts) return false;
        var pieces = itemsDisplay.EventItemsDisplayHandler?.GetItems();
        for (var i = 0; i < (pieces?.Count ?? 0); i++)
        {
            if (pieces![i].Owner.IsActiveInScene) return true;
        }

        return itemsDisplay.MatchingMachine?.Owner is { IsActiveInScene: true };
    }

    /// <summary>
    /// Traces the outline of one picture of the event's pieces or the matching machine that <see cref="AgainstEventPiecesFor"/> would
    /// meet, or once a piece's are all traced, measures its parts where it stands; answers whether there was any of that to do.
    /// </summary>
    private bool TracesAPieceAhead()
    {
        if (!HasHouseParts) return false;
        var pieces = itemsDisplay.EventItemsDisplayHandler?.GetItems();
        for (var i = 0; i < (pieces?.Count ?? 0); i++)
        {
            if (TracesAPictureOf(pieces![i].Owner)) return true;
        }

        return itemsDisplay.MatchingMachine?.Owner is { } machine && TracesAPictureOf(machine);
    }

    private bool TracesAPictureOf(SceneObject _piece)
    {
        if (!_piece.IsActiveInScene) return false;
        if (!piecesDrawnBy.TryGetValue(_piece, out var renderers)) piecesDrawnBy[_piece] = renderers = _piece.GetAllInChildren<Renderer>();
        foreach (var renderer in renderers)
        {
            if (renderer.SortingOrder >= 0 && renderer.Owner.GetInParent<CharacterBase>() is null && StageFraming.TracesAPictureAhead(renderer)) return true;
        }

        // A piece is measured again where a figure is measured against it, not in every frame that it sways or moves.
        if (paintedParts.ContainsKey(_piece)) return false;
        PaintedPartsWhereItStands(_piece);
        return true;
    }

    /// <summary>
    /// Seconds for which a piece's parts, as measured, stand for its pose: a piece that sways where it stands, as the plush toys'
    /// speaker does to its tune, paints elsewhere a moment later, and a guest measured against the pose the speaker had when it was
    /// first measured stood with more than half of it over the cabinet. Those resting before it look a few times a second each, a
    /// frame apart, so the pieces are not measured again for every look.
    /// </summary>
    private const float PIECES_POSE_KEPT = 0.2f;

    /// <summary>
    /// The parts that a piece paints, each by its box and its outline, about as it is posed now, and at once where it has moved; a
    /// creature that stands on it, as the speaker's, is not the piece's.
    /// </summary>
    private PieceParts PaintedPartsWhereItStands(SceneObject _piece)
    {
        var at = _piece.Transform.Position;
        if (paintedParts.TryGetValue(_piece, out var known) && known.At == at && Time.Now - known.When < PIECES_POSE_KEPT) return known;
        if (known is null) paintedParts[_piece] = known = new PieceParts();
        (known.At, known.When) = (at, Time.Now);
        known.Parts.Clear();
        known.Shapes.Clear();
        pieceRenderers.Clear();
        _piece.Collect(pieceRenderers);
        foreach (var renderer in pieceRenderers)
        {
            if (renderer is not (SkeletonView or SpriteRenderer { Sprite: not null })) continue;
            if (renderer is not { IsVisible: true, SortingOrder: >= 0 } || renderer.Owner.GetInParent<CharacterBase>() is not null) continue;
            pieceBoxes.Clear();
            if (renderer is SkeletonView skeleton)
            {
                skeleton.Skeleton.PictureBoxes(ContentBundle.BuiltIn, pieceBoxes);
                for (var i = 0; i < pieceBoxes.Count; i++) pieceBoxes[i] = pieceBoxes[i].Transformed(skeleton.WorldMatrix);
            }
            else pieceBoxes.Add(((SpriteRenderer)renderer).WorldBounds);

            if (pieceBoxes.Count == 0) continue;
            var from = known.Shapes.Count;
            StageFraming.AddShapesPainted(renderer, known.Shapes, piecePictures);
            foreach (var box in pieceBoxes) known.Parts.Add((box, from, known.Shapes.Count));
        }

        return known;
    }

    /// <summary>What a piece paints of itself, measured again only once it has moved: its sways and dances stay about its place.</summary>
    private Rect? PaintedWhereItStands(SceneObject _piece)
    {
        var at = _piece.Transform.Position;
        if (paintedPieces.TryGetValue(_piece, out var known) && known.At == at) return known.Painted;
        var painted = StageFraming.Painted(_piece, paintedRenderers);
        paintedPieces[_piece] = (at, painted);
        return painted;
    }

    /// <summary>The floor under the gift boxes and the hint box in the current view, where nobody is sent to stop: they are tapped there.</summary>
    private IReadOnlyList<KeptClearStrip> FloorUnderBoxesInView() =>
        gifts?.FloorUnderBoxesInView(ViewAt(camMovement.Transform.Position.X), camMovement.Camera.Transform.Position.X) ?? [];

    /// <summary>The room's own build, which calls <see cref="GameStarted"/>.</summary>
    protected abstract void OnBundlesLoaded();

    protected abstract bool IsRoomVisited();

    protected virtual void GameStarted()
    {
        isGameStarted = true;
        SoundController.Instance.FadeInSFX();
        PlushiesSpritesManager.Instance.LoadPlushiesSprites(GlobalDataHolder.Instance.PlushiesData);
        LimitedTimeEventsManager.Instance.CheckEventStatus();
        TryInstantiateEventController();
        uiManager.UpdateEventButtonState();

        PrepareForAnimalSpawn();
        InitPetsManager();
        LoadItems();
        InitializeCharactersPopup();
        InitializeMapPopup();
        SetMaxAnimalCount();
        OnMovedToNewRoom();

        // Creatures come out clear of the buttons as the opening frames the room, not as the camera stood before it slid there.
        if (FramesAreasClearOfButtons) StandClearOfAreaFrame();
        LoadAnimals();
        OnAnimalSpawnCompleted();
        LoadPets();
        ResetStartCaches();
        if (!FramesAreasClearOfButtons)
        {
            isOpeningFramed = true;
            return;
        }

        // What comes out a moment later still comes out behind the loading screen, which waits longer.
        StandClearOfAreaFrame();
        CallLater(LATE_FRAMING_DELAY, () => FrameOnceSettled(LATE_FRAMING_DELAY));
    }

    /// <summary>
    /// Stands clear of the buttons once more when what the room lets settle has come to rest, or has been waited for long enough: a
    /// plush toy that a walker knocked as it came down lies elsewhere than where a slide before would have weighed it.
    /// </summary>
    private void FrameOnceSettled(float _waited)
    {
        if ((StillSettling || PutBackWhatWasKnocked()) && _waited < SETTLING_WAIT)
        {
            CallLater(SETTLING_STEP, () => FrameOnceSettled(_waited + SETTLING_STEP));
            return;
        }

        StandClearOfAreaFrame();
        isOpeningFramed = true;
    }

    /// <summary>
    /// Whether the opening still waits for what settles in its view to come to rest before it frames the room for good: a room keeps
    /// its loading screen up meanwhile.
    /// </summary>
    protected bool IsOpeningSettling => isGameStarted && !isOpeningFramed;

    /// <summary>Whether something in the opening's view has yet to come to rest, as a plush toy rolling on the floor.</summary>
    protected virtual bool StillSettling => false;

    /// <summary>
    /// Puts back, behind the loading screen, what a walker knocked from where the room set it before it came to rest, and says
    /// whether it did: the player never saw it move.
    /// </summary>
    protected virtual bool PutBackWhatWasKnocked() => false;

    /// <summary>
    /// Whether an area that the room opens at is framed clear of the buttons. A room whose camera starts by a rule of its own, as the
    /// cat's den does, keeps the frame that its areas give.
    /// </summary>
    protected virtual bool FramesAreasClearOfButtons => true;

    /// <summary>How far a door's arrival may slide to stand clear of the buttons: as far as an area's opening, unless a room says more.</summary>
    protected virtual float DoorArrivalReach => CLEAR_OF_BUTTONS_REACH;

    /// <summary>What the camera never stops with half off the screen's side edges: it stands whole in view, or out of it.</summary>
    protected virtual IEnumerable<SceneObject> KeptWhole() => [];

    /// <summary>
    /// Stands clear of the buttons from where the area framed the camera, unless a door, a gift or a show has moved it since; where a
    /// gift has, it frames the boxes that have come out since.
    /// </summary>
    private void StandClearOfAreaFrame()
    {
        if (areaFrame is not { } frame || MathF.Abs(camMovement.ClampX(frame.Now) - camMovement.Transform.Position.X) > 0.01f)
        {
            ShowGiftAgain();
            if (HasHouseParts) giftsManager.StandCoinsGiftClear();
            return;
        }

        if (!camMovement.IsMovingTransition && !camMovement.IsZoomed) camMovement.SetPosition(ClearOfButtons(camMovement.ClampX(frame.Area), frame.Reach), _clamp: true);
        if (HasHouseParts) giftsManager.StandCoinsGiftClear();
        StepCharactersAside();
        areaFrame = frame with { Now = camMovement.Transform.Position.X };
        viewAt = (areaFrame.Value.Now, areaFrame.Value.Now);
    }

    /// <summary>
    /// The camera has come to rest on a new view, before the room's characters make way in it: what holds characters to spots of its
    /// own, as a band to its places, moves those the view's buttons now stand over, and those it lets go make way with the others.
    /// </summary>
    public event Action? ViewCameToRest;

    /// <summary>
    /// Once the camera comes to rest somewhere new (a glide of the house's map, a swipe, a show that panned it), whoever waits on the
    /// floor under the buttons of the view walks out beside them, and whoever walks to a spot there walks beside it instead: the spots
    /// they were sent to were clear of the buttons of the view they were chosen in. The opening's own framing has stepped them aside.
    /// </summary>
    private void ClearTheViewWhereItComesToRest()
    {
        float x = camMovement.Transform.Position.X;
        if (viewAt is not { } seen)
        {
            viewAt = (x, x);
            return;
        }

        bool moving = MathF.Abs(x - seen.Last) > VIEW_AT_REST || camMovement.IsDragging || camMovement.IsGliding || camMovement.IsMovingTransition || camMovement.IsZoomed;
        viewAt = seen with { Last = x };
        if (moving || MathF.Abs(x - seen.Cleared) <= VIEW_MOVED) return;

        viewAt = (x, x);
        ViewCameToRest?.Invoke();
        EndRidesBehindTheButtons();
        foreach (var animal in animalsManager.Animals) animal.MakeWayInTheView(CharacterDispersionController);
        foreach (var guest in specialCharactersManager.SpawnedCharacters) guest.MakeWayInTheView(CharacterDispersionController);
        foreach (var pet in petsManager.SpawnedPets) pet.MakeWayInTheView(CharacterDispersionController);
    }

    /// <summary>
    /// Whoever got into a toy of its own accord, where the new view draws its ride behind the buttons, gets out: a creature, and a pet
    /// that a toy took along to its place beside its rider.
    /// </summary>
    private void EndRidesBehindTheButtons()
    {
        foreach (var animal in animalsManager.Animals) animal.EndRideBehindTheButtons(CharacterDispersionController);
        foreach (var pet in petsManager.SpawnedPets) pet.EndRideBehindTheButtons(CharacterDispersionController);
    }

    /// <summary>
    /// Whoever stands on the floor, or walks to a spot, under the buttons of the view that the camera now frames steps aside, pets too:
    /// a creature comes out before its figure is measured, and the view may slide once more when what comes out late has come.
    /// </summary>
    private void StepCharactersAside()
    {
        CharacterBase.PoseReachesAhead(animalsManager.Animals);
        List<CharacterBase> everyone = [.. animalsManager.Animals, .. specialCharactersManager.SpawnedCharacters, .. petsManager.SpawnedPets];
        foreach (var character in everyone) character.StepAside(CharacterDispersionController, everyone);
    }

    /// <summary>Whoever stands on the floor where <paramref name="_lies"/> finds something just set down steps off it, pets too.</summary>
    protected void StepOffWhatWasSetDown(Func<Vector3, Vector3, bool> _lies)
    {
        List<CharacterBase> everyone = [.. animalsManager.Animals, .. specialCharactersManager.SpawnedCharacters, .. petsManager.SpawnedPets];
        foreach (var character in everyone) character.StepOff(CharacterDispersionController, everyone, _lies);
    }

    /// <summary>Whether the body of one of the room's creatures, guests or pets takes up the floor within a half size of a place.</summary>
    protected bool SomeoneStandsAt(Vector3 _center, Vector3 _halfSize) =>
        animalsManager.Animals.Any(_one => _one.TakesTheFloorAt(_center, _halfSize))
        || specialCharactersManager.SpawnedCharacters.Any(_one => _one.TakesTheFloorAt(_center, _halfSize))
        || petsManager.SpawnedPets.Any(_one => _one.TakesTheFloorAt(_center, _halfSize));

    /// <summary>
    /// Whoever stands out of sight on the floor that the view a pan goes to has under the buttons steps aside before the pan brings
    /// it in: a doll that came out beyond the opening's view stood under the care items once a party's glide had come to her.
    /// </summary>
    private void StepAsideOutOfSightOfThePan()
    {
        float panLeft = camMovement.PanLeft;
        foreach (var animal in animalsManager.Animals) animal.StepAsideOutOfSight(CharacterDispersionController, panLeft);
        foreach (var guest in specialCharactersManager.SpawnedCharacters) guest.StepAsideOutOfSight(CharacterDispersionController, panLeft);
        foreach (var pet in petsManager.SpawnedPets) pet.StepAsideOutOfSight(CharacterDispersionController, panLeft);
    }

    protected virtual void TryInstantiateEventController()
    {
        var events = LimitedTimeEventsManager.Instance;
        if (!events.IsEventActive) return;

        events.ActiveEventManager.TryInstantiateRoomController(out _, GetEventSettings());
        events.EventEnded += ReloadScene;
    }

    protected RoomEventControllerSettings GetEventSettings() => new(
        roomID,
        gameEventsTransform,
        popupsManager,
        uiManager.eventPromotionButton,
        itemsDisplay,
        itemsDisplay.EventItemsDisplayHandler,
        uiManager.coinsBar,
        sceneLoader,
        animalsManager,
        backgroundLoader,
        uiManager,
        camMovement,
        ToySettings);

    protected virtual void PlaySoundtrack() => MusicController.Instance.PlayMusic(Track.Main);

    protected virtual void OnMiniGamePlay() => NavigationCache.LatestPlayerAction = PlayerAction.PlayedMinigame;

    protected virtual void UnloadEventAssets() => SequenceManager.UnloadSequencesAssets();

    protected virtual void UnsubscribeEvents() => shopController.ZumblooClicked -= HandleOwnedZumblooButtonClick;

    protected virtual void UnloadAssets()
    {
        UnloadEventAssets();
        StopAnimalReplacement();
        GlobalDataHolder.Instance.PetsCollection.UnloadSprites();
        progressManager.ZumbloosCollectionData.UnloadSprites();
        AnimalsMasksManager.Instance.UnloadCache();
        animalsManager.ClearAssets();
        AnimalBalancer.Instance.ClearPermanentRoomAnimals();
        popupsManager.CleanUp();
        PlushiesSpritesManager.Instance.UnloadSprites();
    }

    protected virtual void HandleBackClick()
    {
        if (popupsManager.IsInputBlocked) popupsManager.CloseActivePopup();
        else if (IsSceneTransitionAllowed()) LoadOverworldScene();
    }

    protected virtual bool IsSceneTransitionAllowed() => SceneTransitionHelper.IsTransitionAllowed() && !camMovement.IsMovingTransition;

    private static void ResetStartCaches()
    {
        ActivitiesCache.IsActivityReskinModeEnabled = false;
        CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.Disabled;
    }

    /// <summary>These live and die with the room, so their listeners never need removing.</summary>
    private void ListenToOwnServices()
    {
        uiManager.coinsBar.CoinsAdded += shopController.TryNotifyIfCanPurchaseNewEgg;
        popupsManager.OnShow += OnPopupShown;
        popupsManager.OnHide += OnPopupHidden;
        GamesPopup?.InactiveEventActivityClicked += OnInactiveEventGameButtonClicked;
        uiManager.ShopButtonClickedEvent += shopController.OpenPopupAndShowZumbloosTab;
        uiManager.GamesButtonClicked += OpenRoomGamesActivitiesPopUp;
        uiManager.MapButtonClicked += ShowMapPopupOrOverworld;
        uiManager.AreasButtonClicked += OpenMapPopup;
        uiManager.SequenceSkipButtonClickedEvent += () => SequenceManager.TrySkipActiveSequence();
        uiManager.UiEnabled += HideNotifications;
        uiManager.WatchAdGetCoinsPopUpOpened += ShowPopup;
        camMovement.OnZoomReset += () => UpdateAssets();
        camMovement.PanBegun += StepAsideOutOfSightOfThePan;
        giftsManager.OnGiftLoaded += OnGiftLoaded;
        giftsManager.GiftOpened += OnGiftOpened;
        giftsManager.RoomExtensionTriggered += ExtendRoom;
        animalsManager.NewAdultSpawned += ZumblooGrownUp;
        animalsManager.BabyStatusChanged += HandleBabyStatusChange;
        itemsDisplay.ItemLoaded += OnItemLoaded;
    }

    private IEnumerator ReloadWhenAllowed()
    {
        yield return Wait.Until(IsSceneTransitionAllowed);
        var transitions = SceneTransitionController.Instance;
        transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(SceneHelper.GetCurrentScene()), 0, true);
    }

    private void OnSceneUnloadingStarted()
    {
        var transitions = SceneTransitionController.Instance;
        transitions.SceneUnloadingStarted -= OnSceneUnloadingStarted;
        PlayerSavedDataModule.Player.LastTime = Clock.Now;
        // The car ride is only the way between the house and the mall, not a game, and the room it leads to must see why it came.
        if (!SceneDataHolder.IsRoomScene(transitions.SceneToLoad) && transitions.SceneToLoad != Scenes.CarTransition) OnMiniGamePlay();
        UnsubscribeEvents();
        UnloadAssets();
    }

    private void StopAnimalReplacement()
    {
        itemsDisplay.DisableAllItems();
        animalsManager.StopAnimalReplacement();
        CharacterCache.EggPositions.Clear();
    }

    private void ShowMapPopupOrOverworld()
    {
        Log.Info("Map button pressed. Trying to load Overworld...");
        LoadOverworldScene();
    }

    private void LoadOverworldScene() =>
        sceneLoader.LoadCustomScene(ContentUnlockDataHelper.IsOverworldAccessible() ? Scenes.Overworld : Scenes.IntroScene, 0);
}
