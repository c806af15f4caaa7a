using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE;

/// <summary>What a scene controller asks of the handler of its event's popup.</summary>
public interface IEventPopupHandler
{
    bool TryShowPopup();
}

/// <summary>Shows the event's popup and hears its button, until it closes.</summary>
public abstract class EventPopupHandlerBase<TEventPopup>(PopupsManager _popupsManager, TimeRangeHandler? _timeRangeHandler, SceneLoader? _sceneLoader)
    : IEventPopupHandler where TEventPopup : EventPopupBase
{
    protected readonly PopupsManager popupsManager = _popupsManager;
    protected readonly TimeRangeHandler? timeRangeHandler = _timeRangeHandler;
    protected readonly SceneLoader? sceneLoader = _sceneLoader;
    protected TEventPopup? popup;

    public static Popups PopupType => Popups.Event;

    public virtual bool TryShowPopup()
    {
        if (!popupsManager.TryShowPopup<TEventPopup>(PopupType, out var shown)) return false;

        popup = shown;
        popup.CallToAction += OnCallToAction;
        popup.PopupClosed += OnPopupClosed;
        return true;
    }

    /// <summary>Starts a minigame or activity: from the room's games list when there is one, else behind the loading screen.</summary>
    public void PlayActivity(GamesList _activity)
    {
        if (Enum.TryParse<Scenes>(SceneDirector.ActiveScene.Name, out var scene) && SceneDataHolder.IsRoomScene(scene)
            && popupsManager.TryGetPopupOfType(Popups.GamesAndActivities, out RoomGamesActivitiesPopUp? games))
        {
            games.PlayActivity(_activity);
            return;
        }

        sceneLoader?.PlaySelectedActivity(_activity);
    }

    protected abstract void OnCallToAction();

    protected virtual void OnPopupClosed()
    {
        if (popup is null) return;
        popup.CallToAction -= OnCallToAction;
        popup.PopupClosed -= OnPopupClosed;
    }
}

/// <summary>The call to action of an event with collectables: it leads to the next one in line, in a minigame or in the room.</summary>
public abstract class EventPopupCollectablesAwareHandler<TEventPopup>(
    PopupsManager _popupsManager, TimeRangeHandler? _timeRangeHandler, SceneLoader? _sceneLoader,
    EventCollectablesDataHandler? _eventCollectablesDataHandler, CameraMovement? _cameraMovement)
    : EventPopupHandlerBase<TEventPopup>(_popupsManager, _timeRangeHandler, _sceneLoader) where TEventPopup : EventPopupBase
{
    private const float CAMERA_MOVE_TIME = 2;

    protected readonly EventCollectablesDataHandler? eventCollectablesDataHandler = _eventCollectablesDataHandler;
    protected readonly CameraMovement? cameraMovement = _cameraMovement;

    protected override void OnCallToAction() => OnCallToActionCollectable();

    protected void OnCallToActionCollectable()
    {
        var activity = GamesList.None;
        var placement = eventCollectablesDataHandler?.GetNextAvailableCollectableInLine(out activity, out _) ?? CollectablePlacementType.None;
        switch (placement)
        {
            case CollectablePlacementType.Activity:
                CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.LTECollectableActivated;
                PlayActivity(activity);
                break;
            case CollectablePlacementType.MainRoom when SceneDirector.ActiveScene.Name == nameof(Scenes.MainRoom):
                if (eventCollectablesDataHandler!.TryGetRoomSpotToShow(RoomID.Main, out var spot))
                    cameraMovement?.MoveCameraToWithFixedDuration(spot.X, CAMERA_MOVE_TIME, null, true, Ease.OutSine, 0);
                break;
            case CollectablePlacementType.MainRoom:
                NavigationCache.ScrollHintTargets.Add(ScrollHintTarget.LTECollectable);
                sceneLoader?.LoadRoom((RoomID.Main, RoomAreas.Room));
                break;
        }

        popup?.Close();
    }
}

/// <summary>An event popup that sets itself up from the event's progress and the game of the next collectable in line.</summary>
public interface ICollectablesEventPopup
{
    void SetData(TimeRangeHandler? _timeRangeHandler, IEventProgressManager _progressManager, GamesList _gameType);
}

/// <summary>
/// The popup handler of an event with collectables, as most events have it: it opens the event's popup set up for the next
/// collectable in line, and its button leads there.
/// </summary>
public abstract class CollectablesEventPopupHandler<TEventPopup>(
    PopupsManager _popupsManager, TimeRangeHandler? _timeRangeHandler, IEventProgressManager _progressManager, SceneLoader? _sceneLoader,
    CameraMovement? _cameraMovement)
    : EventPopupCollectablesAwareHandler<TEventPopup>(
        _popupsManager, _timeRangeHandler, _sceneLoader, _progressManager.CollectablesDataHandler, _cameraMovement)
    where TEventPopup : EventPopupBase, ICollectablesEventPopup
{
    private readonly IEventProgressManager progressManager = _progressManager;

    public override bool TryShowPopup()
    {
        if (!base.TryShowPopup()) return false;

        var activity = GamesList.None;
        eventCollectablesDataHandler?.GetNextAvailableCollectableInLine(out activity, out _);
        popup!.SetData(timeRangeHandler, progressManager, activity);
        return true;
    }
}
