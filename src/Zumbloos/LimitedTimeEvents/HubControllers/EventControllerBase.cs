using Zumbloos.LTE.UI;
using Zumbloos.UI.Dialogs;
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

    protected void Initialize(
        ILoadableAssetsManager _assetsManager, PopupsManager? _popups, EventPromotionButton? _eventButton, SceneLoader? _sceneLoader,
        TimeRangeHandler? _timeRange)
    {
        (loadableAssetsManager, popupsManager, eventButton) = (_assetsManager, _popups, _eventButton);
        (sceneLoader, timeRangeHandler) = (_sceneLoader, _timeRange);
    }
}

/// <summary>A scene's controller of one event, with the event's progress and settings; every tap that opens the event ends in <see cref="ShowEventPopup"/>.</summary>
public abstract class EventControllerBase<TProgressManager, TEventData> : EventControllerBase
    where TProgressManager : class, IEventProgressManager
    where TEventData : EventDataHolderBase
{
    protected TProgressManager progressManager = null!;
    protected TEventData eventData = null!;

    public abstract void ShowEventPopup();

    protected void Initialize(
        ILoadableAssetsManager _assetsManager, EventControllerSettings _settings, TProgressManager _progressManager,
        TimeRangeHandler? _timeRange, TEventData _eventData)
    {
        Initialize(_assetsManager, _settings.PopupsManager, _settings.EventButton, _settings.SceneLoader, _timeRange);
        (progressManager, eventData) = (_progressManager, _eventData);

        // The event's own popups, among them the one that announces what it brings, join the scene's.
        popupsManager?.LoadPopups(loadableAssetsManager, _settings);
        if (eventButton is null) return;

        if (eventData.icon is { } icon) eventButton.Initialize(timeRangeHandler, icon);
        eventButton.Clicked += ShowEventPopup;
    }

    protected override void OnDestroy()
    {
        eventButton?.Clicked -= ShowEventPopup;
    }
}
