/*
 * Dresses a button for each listed area while the map is open, and turns a tap into a lock's hint,
 * a camera glide or a scene load. Init comes first and fixes the area data and the lock lists; a
 * room then hands over its camera and hint functions for each opening, since OnDisable drops them.
 * Enabling the popup fills the buttons, works out their locks and subscribes to taps, and
 * disabling undoes this. OnMapButtonClick goes by the State that UpdateButtonLocks left on the
 * button: a lock runs its own action, the current room glides, and another room is loaded.
 */
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.Utilities;

namespace Zumbloos.UI.Dialogs.Map;

/// <summary>
/// A button for each area, with its toys' progress; a tap travels there. An area that cannot be reached yet shows its lock,
/// and a tap on it leads towards what opens it: a door, the beach fence, or the game that gives the mermaid.
/// </summary>
public class MapPopup : PopupBase
{
    private const float CAMERA_MOVE_TIME = 2;

    public required IReadOnlyList<MapPopupAreaButton> mapButtons;
    public required UiButton exitButton;
    public required OverWorldProgressDataSO progressData;

    protected IReadOnlyDictionary<(RoomID, RoomAreas), RoomAreaData> roomAreasData = new Dictionary<(RoomID, RoomAreas), RoomAreaData>();
    protected Dictionary<(RoomID, RoomAreas), IReadOnlyList<MapButtonLockState>> mapButtonLockStates = [];
    protected MapPopupAreaButton? lastClickedMapButton;
    protected CameraMovement? cameraMovement;
    protected ItemsDisplayBase? itemsDisplay;
    protected Action<GamesList>? showActivityTriggered;
    protected Func<bool>? tryShowKitchenDoorHint;
    protected Func<bool>? tryShowOutsideDoorHint;

    /// <summary>Where the room's camera stands as the room opens at an area framed about a given x.</summary>
    protected Func<float, float>? areaOpening;

    // What was handed to which button when the popup opened, so that closing releases exactly that.
    private readonly List<(MapPopupAreaButton Button, RoomAreaData Data)> loadedButtons = [];

    public event Action<(RoomID, RoomAreas)>? OnMapBtnClick;

    public IReadOnlyDictionary<(RoomID, RoomAreas), IReadOnlyList<MapButtonLockState>> LockStates => mapButtonLockStates;

    private static IAreasSavedData Areas => WorldSavedDataModule.Areas;

    public static bool IsKitchenAreaLocked() => !IsSecondRoomAreaOpen(RoomAreas.SecondKitchen);

    public static bool IsBeachAreaLocked() => !IsSecondRoomAreaOpen(RoomAreas.SecondBeach);

    public static bool IsMallLocked() => !(Areas.MallDoorState == RoomDoorState.Open && Areas.IsAreaUnlocked(RoomAreas.MallEntrance));

    public static bool IsOrangeryLocked() =>
        !(Areas.OrangeryDoorState == RoomDoorState.Open && Areas.IsAreaUnlocked(RoomAreas.OrangeryGreenhouse));

    public static bool IsBeachAnimalAdult() => CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Mermaid, AnimalLifeTypes.Adult);

    /// <summary>The lock lists are fixed here, for the whole scene: an area open now never shows a lock in it.</summary>
    public void Init(IReadOnlyDictionary<(RoomID, RoomAreas), RoomAreaData> _roomAreasData)
    {
        roomAreasData = _roomAreasData;
        var kitchen = Lock(MapButtonLockStates.KitchenDoorLocked, (RoomID.Second, RoomAreas.SecondKitchen), IsKitchenAreaLocked, ShowKitchenDoorHint);
        var mall = Lock(MapButtonLockStates.MallLocked, (RoomID.Mall, RoomAreas.Room), IsMallLocked, ShowOutsideDoorHint);
        var mermaid = Lock(MapButtonLockStates.MermaidLocked, (RoomID.Second, RoomAreas.SecondBeach), () => !IsBeachAnimalAdult(), ShowMermaidLockHint);
        var fence = Lock(MapButtonLockStates.BeachFenceLocked, (RoomID.Second, RoomAreas.SecondBeach), IsBeachAreaLocked, ShowBeachGateLockHint);
        var orangery = Lock(
            MapButtonLockStates.OrangeryLocked, (RoomID.Orangery, RoomAreas.OrangeryGreenhouse), IsOrangeryLocked, ShowOrangeryDoorHint);

        // An area that is open now gets an empty list, while a locked one keeps its conditions as
        // functions, asked again at each opening. The order inside a list is its priority: the
        // beach names the kitchen door first, then the mermaid, then the fence.
        mapButtonLockStates = new()
        {
            [(RoomID.Second, RoomAreas.Room)] = IsKitchenAreaLocked() ? [kitchen] : [],
            [(RoomID.Second, RoomAreas.SecondBeach)] = IsBeachAreaLocked() ? [kitchen, mermaid, fence] : [],
            [(RoomID.Mall, RoomAreas.Room)] = IsMallLocked() ? [mall] : [],
            [(RoomID.Orangery, RoomAreas.Room)] = IsOrangeryLocked() ? [orangery] : [],
        };

        // The look comes from the area named by _pictureOf, which can differ from the area being
        // locked: the kitchen's picture also serves the beach. Missing area data or a missing
        // picture gives a null Sprite, and the lock still holds without one.
        MapButtonLockState Lock(MapButtonLockStates _type, (RoomID, RoomAreas) _pictureOf, Func<bool> _condition, Action _onClick) =>
            new(_type, _roomAreasData.GetValueOrDefault(_pictureOf)?.LockSprites.GetValueOrDefault(_type), _condition, _onClick);
    }

    /// <summary>A room hands over its camera, where its areas open, its toys and its games list each time it opens the map.</summary>
    public void SetRoomComponents(CameraMovement _cameraMovement, Func<float, float> _areaOpening, ItemsDisplayBase _itemsDisplay, Action<GamesList> _showActivityTriggered)
    {
        cameraMovement = _cameraMovement;
        areaOpening = _areaOpening;
        itemsDisplay = _itemsDisplay;
        showActivityTriggered = _showActivityTriggered;
    }

    public void SetKitchenDoorHintFunction(Func<bool> _function) => tryShowKitchenDoorHint = _function;

    public void SetOutsideDoorHintFunction(Func<bool> _function) => tryShowOutsideDoorHint = _function;

    public void RemoveRoomInjectedData() =>
        (cameraMovement, areaOpening, itemsDisplay, showActivityTriggered, tryShowKitchenDoorHint, tryShowOutsideDoorHint) = (null, null, null, null, null, null);

    public virtual void OnMapButtonClick(MapPopupAreaButton _mapButton)
    {
        if (SceneTransitionController.Instance.IsLoadInFlight) return;

        // Kept before the lock's action runs, because ShowKitchenDoorHint reads it to find the
        // button to flash.
        lastClickedMapButton = _mapButton;
        if (_mapButton.State != MapButtonLockStates.None && mapButtonLockStates.TryGetValue(_mapButton.Room, out var locks))
        {
            // The lock is matched by the type that UpdateButtonLocks stored, so its condition is
            // not asked again at the tap.
            locks.FirstOrDefault(_lock => _lock.Type == _mapButton.State)?.OnButtonClick();
            return;
        }

        if (_mapButton.Room.Room == NavigationCache.SelectedRoom.Room)
        {
            // The glide starts first, because closing can disable the popup, and OnDisable clears
            // the camera that GlideToArea needs.
            GlideToArea(_mapButton.Room);
            OnClose();
            return;
        }

        // Both cached choices are cleared before OnMapBtnClick, so a listener that sets one keeps
        // it, save for a trip to the mall from a room, which overwrites the second.
        CharacterCache.AnimalForCameraFocus = AnimalTypes.None;
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        OnMapBtnClick?.Invoke(_mapButton.Room);
        if (cameraMovement is not null && _mapButton.Room.Room == RoomID.Mall) CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.DozoziLightning;
        SceneTransitionController.Instance.GoToRoomScene(_mapButton.Room);
    }

    public virtual void ShowKitchenDoorHint()
    {
        RoomCache.IsKitchenDoorHintShown = true;
        var selected = NavigationCache.SelectedRoom;
        if (selected == (RoomID.Second, RoomAreas.SecondBeach) || selected.Room is RoomID.Cat or RoomID.Orangery)
        {
            GoToMainRoom();
            return;
        }

        // The hint function, if set, runs even when no button was clicked. If it reports true, or
        // there is no button to go by, the map closes; otherwise it stays open and a button
        // flashes instead.
        if ((tryShowKitchenDoorHint?.Invoke() ?? false) || lastClickedMapButton is null)
        {
            OnClose();
            return;
        }

        var area = lastClickedMapButton.Room.Area;
        mapButtons.FirstOrDefault(_button => _button.Room.Area == area)?.LerpColor.TryToStartLerpColor();
    }

    public virtual void ShowOutsideDoorHint()
    {
        RoomCache.IsOutsideDoorHintShown = true;
        ShowOutsideDoorHintFrom(RoomID.Second, RoomID.Cat, RoomID.Orangery);
    }

    /// <summary>The greenhouse is reached through the same outside door as the mall.</summary>
    public virtual void ShowOrangeryDoorHint()
    {
        RoomCache.IsOrangeryDoorHintShown = true;
        ShowOutsideDoorHintFrom(RoomID.Second, RoomID.Cat, RoomID.Mall);
    }

    public virtual void ShowMermaidLockHint()
    {
        // In the second room the merge game is pointed out at once through the room's callback,
        // and the map is not closed here. From elsewhere the wanted animal is cached before the
        // trip to the kitchen.
        if (NavigationCache.SelectedRoom.Room == RoomID.Second)
        {
            showActivityTriggered?.Invoke(GamesList.Merge);
            return;
        }

        CharacterCache.SelectedLockedAnimalForHint = AnimalTypes.Mermaid;
        GoToRoom((RoomID.Second, RoomAreas.SecondKitchen));
    }

    public virtual void ShowBeachGateLockHint()
    {
        if (NavigationCache.SelectedRoom.Room == RoomID.Second) return;
        RoomCache.IsBeachLockHintShown = true;
        GoToRoom((RoomID.Second, RoomAreas.SecondKitchen));
    }

    /// <summary>
    /// Each included area, in the data's order, takes the next button: its data first, then the locks of this opening, then a
    /// bar that follows those locks.
    /// </summary>
    public virtual void SetButtonsData()
    {
        loadedButtons.Clear();
        var areas = roomAreasData.Values.Where(_data => _data.IncludeInMapPopup);
        // Zip stops at the shorter side: with six buttons and four included areas the last two
        // buttons are not switched on, and areas beyond the last button are left out.
        foreach (var (button, data) in mapButtons.Zip(areas))
        {
            button.Owner.SetActive(true);
            button.SetData(data);
            loadedButtons.Add((button, data));
        }

        // Locks come after the data, as they are looked up by each button's Room, and before the
        // bars, which depend on State.
        UpdateButtonLocks();
        foreach (var (button, data) in loadedButtons)
        {
            (button as MapPopupLocationButton)?.SetProgressBar(
                button.State == MapButtonLockStates.None ? progressData.GetAreaToyProgress(data.room, data.area) : null);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetButtonsData();
        AddEventsToMapButtons();
        exitButton.Clicked += Close;
    }

    /// <summary>
    /// Undoes OnEnable. The handlers have to come off here, or the next opening would subscribe
    /// them twice and one tap would run them twice.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        UnloadButtonsData();
        DisableAllButtons();
        RemoveEventsFromMapButtons();
        RemoveRoomInjectedData();
        exitButton.Clicked -= Close;
    }

    protected override void OnDestroy()
    {
        OnMapBtnClick = null;
        base.OnDestroy();
    }

    protected void UpdateButtonLocks()
    {
        foreach (var button in mapButtons)
        {
            button.State = MapButtonLockStates.None;
            button.ToggleLock(false);
            if (!mapButtonLockStates.TryGetValue(button.Room, out var locks)) continue;
            // The first condition that holds wins. With the kitchen open and no adult mermaid, the
            // beach shows MermaidLocked even if its fence is shut too; once none holds, State
            // stays None and a tap travels.
            if (locks.FirstOrDefault(_lock => _lock.IsValid) is not { } holding) continue;
            if (holding.Sprite is { } look) button.SetLockIcon(look);
            button.SetLockState(holding.Type);
        }
    }

    protected void GoToRoom((RoomID, RoomAreas) _room)
    {
        SceneTransitionController.Instance.GoToRoomScene(_room);
        OnClose();
    }

    /// <summary>
    /// Both sources must agree: content that is unlocked but whose area is not yet saved as open
    /// still counts as locked, and the reverse too.
    /// </summary>
    private static bool IsSecondRoomAreaOpen(RoomAreas _area) => ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(_area) && Areas.IsAreaUnlocked(_area);

    /// <summary>
    /// From one of the given rooms the trip goes to the main room first; from elsewhere the hint
    /// function is tried where the player is, and the map closes whatever it returns. So a tap on
    /// the locked mall from the orangery loads the main room, with the hint flag already set.
    /// </summary>
    private void ShowOutsideDoorHintFrom(params RoomID[] _roomsBehindTheDoor)
    {
        if (_roomsBehindTheDoor.Contains(NavigationCache.SelectedRoom.Room))
        {
            GoToMainRoom();
            return;
        }

        tryShowOutsideDoorHint?.Invoke();
        OnClose();
    }

    private void GoToMainRoom()
    {
        var transitions = SceneTransitionController.Instance;
        // With a load already running nothing changes, and the map stays open.
        if (transitions.IsLoadInFlight) return;

        transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(Scenes.MainRoom), 0, true);
        NavigationCache.SelectedRoom = (RoomID.Main, RoomAreas.Room);
        OnClose();
    }

    /// <summary>
    /// In the room the player is in, the camera glides to a gift waiting in the area, or to where the room would open at the area, as
    /// this screen's shape frames it.
    /// </summary>
    private void GlideToArea((RoomID Room, RoomAreas Area) _room)
    {
        if (cameraMovement is null) return;
        var gift = EconomySavedDataModule.Gifts.Gifts.FirstOrDefault(_gift => (RoomID)_gift.scene == _room.Room && (RoomAreas)_gift.area == _room.Area);
        // The centre goes through areaOpening if the room gave one, else it is used as it is;
        // unknown area data or no centre gives null.
        var opening = roomAreasData.GetValueOrDefault(_room)?.FrameCentre(cameraMovement.Camera.Aspect) is { } centre ? areaOpening?.Invoke(centre) ?? centre : (float?)null;
        // A waiting gift wins, then the opening position, then the camera's present x, which
        // leaves it in place. With a gift at 12 and an opening at 8 the camera goes to 12.
        var x = gift?.x ?? opening ?? cameraMovement.Transform.LocalPosition.X;
        cameraMovement.MoveCameraToWithFixedDuration(x, CAMERA_MOVE_TIME, null, true, Ease.InOutSine);
    }

    private void UnloadButtonsData()
    {
        foreach (var (button, data) in loadedButtons) button.UnloadData(data);
        loadedButtons.Clear();
    }

    private void DisableAllButtons()
    {
        foreach (var button in mapButtons) button.Owner.SetActive(false);
    }

    private void AddEventsToMapButtons()
    {
        foreach (var button in mapButtons) button.OnRoomAreaSelected += OnMapButtonClick;
    }

    private void RemoveEventsFromMapButtons()
    {
        foreach (var button in mapButtons) button.OnRoomAreaSelected -= OnMapButtonClick;
    }
}
