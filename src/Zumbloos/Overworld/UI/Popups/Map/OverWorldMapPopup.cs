/*
 * Decides what a tap on a map card does and starts the journey. An open card goes through
 * LoadRoomScene, while a locked one is passed to the lock matching its state. The hint methods
 * leave a note in a cache for the next scene and then travel to the room concerned. Both routes
 * end in LoadScene, and both are dropped while another load is running.
 */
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

    /// <summary>The plain padlock that a card's lock shows until a particular lock is set on it.</summary>
    public static Sprite DefaultLockSprite => ContentBundle.BuiltIn.Sprite("overworld/ui/areas/parts#padlock");

    /// <summary>
    /// A room without an entry in HubRooms, or an entry without a map area, falls back to
    /// RoomAreas.Room.
    /// </summary>
    public static RoomAreas GetActualArea(RoomID _roomID) => Hub.Rooms.HubRooms.Of(_roomID)?.MapArea ?? RoomAreas.Room;

    public override void OnMapButtonClick(MapPopupAreaButton _mapButton)
    {
        lastClickedMapButton = _mapButton;
        // Once a card has locks listed, the tap ends here even if none matches its state. A card
        // whose state is set but which has no locks listed travels as an open one.
        if (_mapButton.State != MapButtonLockStates.None && mapButtonLockStates.TryGetValue(_mapButton.Room, out var locks))
        {
            locks.FirstOrDefault(_lock => _lock.Type == _mapButton.State)?.OnButtonClick();
            return;
        }

        // Clears choices left in the cache, so that an ordinary visit does not carry over a
        // creature picked earlier.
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

    public void LoadRoomScene((RoomID Room, RoomAreas Area) _room)
    {
        // Returns before the cache is written, so a second tap cannot change the selected room
        // under a load already on its way.
        if (SceneTransitionController.Instance.IsLoadInFlight) return;

        // Must come before GetSelectedRoomScene, which is given no room and depends on this
        // selection.
        NavigationCache.SelectedRoom = _room;
        LoadScene(SceneTransitionController.GetSelectedRoomScene());
    }

    public void LoadRoom((RoomID, RoomAreas) _room, Scenes _scene)
    {
        if (SceneTransitionController.Instance.IsLoadInFlight) return;

        LoadScene(_scene);
        NavigationCache.SelectedRoom = _room;
    }

    public void LoadScene(Scenes _scene)
    {
        var transitions = SceneTransitionController.Instance;
        // The load starts from the loading screen's callback, not alongside the call that shows
        // it.
        transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(_scene), 0, true);
    }

    /// <summary>Each pair once, in the data's order.</summary>
    protected override void OnCreate()
    {
        // ToDictionary throws on a repeated key, so only the first entry of each is kept.
        Init(roomAreasCollection.Data.DistinctBy(_data => _data.Room).ToDictionary(_data => _data.Room));
        base.OnCreate();
    }
}
