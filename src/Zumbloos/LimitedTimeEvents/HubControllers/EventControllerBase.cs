using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.UI;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.HubControllers;

/// <summary>What every scene's event controller keeps of the scene it serves.</summary>
public abstract class EventControllerBase : Component
{
    protected ILoadableAssetsManager? loadableAssetsManager;
    protected PopupsManager? popupsManager;
    protected EventPromotionButton? eventButton;
    protected SceneLoader? sceneLoader;
    protected TimeRangeHandler? timeRangeHandler;

    public TimeRangeHandler? TimeRange => timeRangeHandler;

    protected void Initialize(ILoadableAssetsManager _assetsManager, EventControllerSettings _settings, TimeRangeHandler? _timeRange)
    {
        (loadableAssetsManager, popupsManager, eventButton) = (_assetsManager, _settings.PopupsManager, _settings.EventButton);
        (sceneLoader, timeRangeHandler) = (_settings.SceneLoader, _timeRange);
    }
}

/// <summary>
/// A scene's controller of one event, with the event's progress and settings. It loads the event's popups into the scene, dresses
/// the scene's games list and album, and every tap that opens the event ends in <see cref="ShowEventPopup"/>.
/// </summary>
public abstract class EventControllerBase<TProgressManager, TEventData> : EventControllerBase
    where TProgressManager : class, IEventProgressManager
    where TEventData : EventDataHolderBase
{
    protected TProgressManager progressManager = null!;
    protected TEventData eventData = null!;
    protected IEventPopupHandler? popupHandler;

    public bool HasPopupsManager => popupsManager is not null;
    public TProgressManager ProgressManager => progressManager;

    /// <summary>Opens the event's popup, from any of the scene's ways in.</summary>
    public virtual void ShowEventPopup() => popupHandler?.TryShowPopup();

    /// <summary>How the event makes its popup's handler, as its definition gives it; none for an event without one.</summary>
    public EventPopupHandlerFactory<TProgressManager, TEventData>? PopupHandlerFactory { get; set; }

    /// <summary>The camera that the popup may send to what it points at; none outside the rooms.</summary>
    protected virtual CameraMovement? PopupCamera => null;

    /// <summary>The handler that shows this event's popup in this scene, as the event's definition makes it.</summary>
    protected virtual IEventPopupHandler? CreatePopupHandler() =>
        PopupHandlerFactory?.Invoke(popupsManager!, timeRangeHandler, progressManager, eventData, sceneLoader, PopupCamera);

    protected void Initialize(
        ILoadableAssetsManager _assetsManager, EventControllerSettings _settings, TProgressManager _progressManager,
        TimeRangeHandler? _timeRange, TEventData _eventData)
    {
        Initialize(_assetsManager, _settings, _timeRange);
        (progressManager, eventData) = (_progressManager, _eventData);
        progressManager.OnHubControllerLoaded();
        progressManager.RewardClaimed += OnRewardClaimed;
        if (popupsManager is null) return;

        InitializeLoadablePopups(_settings, LoadUIGraphicsData()?.PopupsGraphicsDataHolder);
        if (popupsManager.PopupsMap.GetValueOrDefault(Popups.Shop) is CharactersPopupBase characters)
            characters.LtePopupLinkClicked += ShowEventPopup;
        if (eventButton is null) return;

        if (eventData.icon is { } icon) eventButton.Initialize(timeRangeHandler, icon);
        eventButton.Clicked += ShowEventPopup;
    }

    protected virtual void InitializeLoadablePopups(EventControllerSettings _settings, PopupsGraphicsDataHolder? _popupsGraphicsData)
    {
        popupHandler = CreatePopupHandler();
        popupsManager!.LoadPopups(loadableAssetsManager, _settings);
        if (_popupsGraphicsData is null) return;

        if (popupsManager.TryGetPopupOfType(Popups.Event, out EventPopupBase? popup))
            popup.SetCollectableItemData(_popupsGraphicsData.CollectableItemData);
        if (popupsManager.TryGetPopupOfType(Popups.GamesAndActivities, out GamesPopUpBase? games) && _popupsGraphicsData.GamesPopupGraphicsData is { } look)
        {
            var hasCollectables = progressManager.CollectablesDataHandler?.HasCollectablesToCollect ?? false;
            games.ApplyEventGraphicsToGameButtons(look, _popupsGraphicsData.CollectableItemData, hasCollectables);
        }

        if (popupsManager.PopupsMap.GetValueOrDefault(Popups.Shop) is RoomCharactersPopup room)
            room.ApplyEventGraphicsToTabs(_popupsGraphicsData.CharsPopupGraphicsData);
        else if (popupsManager.PopupsMap.GetValueOrDefault(Popups.Shop) is Zumbloos.Overworld.CharactersPopup album)
            album.ApplyEventGraphicsToTabs(_popupsGraphicsData.CharsPopupGraphicsData);
    }

    /// <summary>A reward claimed while the controller serves its scene; most events leave what follows to their popup.</summary>
    protected virtual void OnRewardClaimed(string _rewardId)
    {
    }

    protected UIGraphicsDataHolder? LoadUIGraphicsData() =>
        loadableAssetsManager?.LoadAsset<UIGraphicsDataHolder>(LoadableAssetTags.UI_GRAPHICS_DATA);

    protected override void OnDestroy()
    {
        if (popupsManager?.PopupsMap.GetValueOrDefault(Popups.Shop) is CharactersPopupBase characters)
            characters.LtePopupLinkClicked -= ShowEventPopup;
        eventButton?.Clicked -= ShowEventPopup;
        progressManager?.RewardClaimed -= OnRewardClaimed;
        progressManager?.DeregisterAnimalsManager();
    }
}
