using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Rooms;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs.Map;

namespace Zumbloos.Overworld;

/// <summary>The map popup of the map itself: every tap travels from here, and a lock leads to the room where it opens.</summary>
public sealed class OverWorldMapPopup : MapPopup
{
    public required RoomAreaDataCollection roomAreasCollection;
    public required OverWorldPopupManager popupManager;

    private const float DEFAULT_LOCK_SCALE = 0.6f;

    /// <summary>The lock of an area that nothing in particular holds back: its room is still being made.</summary>
    public static Sprite DefaultLockSprite => ContentBundle.BuiltIn.Sprite("overworld/ui/areas/parts#padlock");

    public static RoomAreas GetActualArea(RoomID _roomID) => _roomID switch
    {
        RoomID.Main => RoomAreas.MainRoomNursery,
        RoomID.Second => RoomAreas.SecondKitchen,
        RoomID.Mall => RoomAreas.MallEntrance,
        RoomID.Orangery => RoomAreas.OrangeryGreenhouse,
        _ => RoomAreas.Room,
    };

    public override void OnMapButtonClick(MapPopupAreaButton _mapButton)
    {
        lastClickedMapButton = _mapButton;
        if (_mapButton.State != MapButtonLockStates.None && mapButtonLockStates.TryGetValue(_mapButton.Room, out var locks))
        {
            locks.FirstOrDefault(_lock => _lock.Type == _mapButton.State)?.OnButtonClick();
            return;
        }

        CharacterCache.AnimalForCameraFocus = AnimalTypes.None;
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        LoadRoomScene(_mapButton.Room);
    }

    public override void ShowKitchenDoorHint()
    {
        RoomCache.IsKitchenDoorHintShown = true;
        LoadRoom((RoomID.Main, RoomAreas.Room), Scenes.MainRoom);
    }

    public override void ShowOutsideDoorHint()
    {
        RoomCache.IsOutsideDoorHintShown = true;
        LoadRoom((RoomID.Main, RoomAreas.Room), Scenes.MainRoom);
    }

    public override void ShowOrangeryDoorHint()
    {
        RoomCache.IsOrangeryDoorHintShown = true;
        LoadRoom((RoomID.Main, RoomAreas.Room), Scenes.MainRoom);
    }

    public override void ShowMermaidLockHint()
    {
        CharacterCache.SelectedLockedAnimalForHint = AnimalTypes.Mermaid;
        LoadRoomScene((RoomID.Second, RoomAreas.SecondKitchen));
    }

    public override void ShowBeachGateLockHint()
    {
        RoomCache.IsBeachLockHintShown = true;
        LoadRoomScene((RoomID.Second, RoomAreas.SecondKitchen));
    }

    /// <summary>A room that is not built yet says so instead of loading.</summary>
    public void LoadRoomScene((RoomID Room, RoomAreas Area) _room)
    {
        if (!OverworldScenes.IsRoomBuilt(_room.Room))
        {
            popupManager.ShowComingSoonPopup(_room.Area);
            return;
        }

        NavigationCache.SelectedRoom = _room;
        LoadScene(SceneTransitionController.GetSelectedRoomScene());
    }

    public void LoadRoom((RoomID, RoomAreas) _room, Scenes _scene)
    {
        LoadScene(_scene);
        NavigationCache.SelectedRoom = _room;
    }

    public void LoadScene(Scenes _scene)
    {
        var transitions = SceneTransitionController.Instance;
        transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(_scene), 0, true);
    }

    /// <summary>Each pair once, in the data's order.</summary>
    protected override void OnCreate()
    {
        Init(roomAreasCollection.Data.DistinctBy(_data => _data.Room).ToDictionary(_data => _data.Room));
        base.OnCreate();
    }

    /// <summary>An area whose room is not built yet wears its lock and an empty bar, whatever else holds it.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var button in mapButtons.OfType<MapPopupLocationButton>().Where(_button => _button.Owner.IsActive && !OverworldScenes.IsRoomBuilt(_button.Room.Room)))
        {
            if (button.State == MapButtonLockStates.None)
            {
                button.lockIcon.Sprite = DefaultLockSprite;
                button.lockIcon.Transform.LocalScale = new Vector3(DEFAULT_LOCK_SCALE, DEFAULT_LOCK_SCALE, 1);
            }

            button.ToggleLock(true);
            button.SetProgressBar(null);
        }
    }
}
