using Zumbloos.LTE.UI;
using Zumbloos.QuickActions;
using Zumbloos.UI.Currency;

namespace Zumbloos.Overworld;

/// <summary>The map's screen controls as one unit, and the blocker that keeps taps off the map while a sequence runs.</summary>
public sealed class UIManager : Component
{
    public required SceneObject worldSpaceBlock;
    public required CoinsBar coinsBar;
    public required ZoomUIController zoomUIController;
    public required OverworldEventUIController eventUiController;

    /// <summary>The filters and their pins; the scene adds them once the places they point at are built.</summary>
    public FilterManager? filterManager;
    public FilterPinsManager? filterPinsManager;
    public QuickPlayUIController? quickPlayUIController;
    public OverworldQuickActionAdvisor? quickActionAdvisor;
    public OverworldNotificationsManager? notificationsManager;

    public CoinsBar CoinsBar => coinsBar;

    public FilterManager? FilterManager => filterManager;

    public OverworldEventUIController EventUIController => eventUiController;

    public void Initialize(CameraController _cameraController, OverworldRoomLoader _roomLoader)
    {
        zoomUIController.Initialize(_cameraController);
        filterManager?.Initialize();
        quickPlayUIController?.Initialize(_roomLoader);
    }

    public void ToggleUI(bool _enable)
    {
        zoomUIController.ToggleUI(_enable);
        filterManager?.ToggleFilters(_enable);
        quickPlayUIController?.quickPlayButton.Owner.SetActive(_enable);
        coinsBar.Owner.SetActive(_enable);
        eventUiController.SetEventButtonActive(_enable);
    }

    /// <summary>The quick action takes over the quick-play button, in the corner that its test gives.</summary>
    public void SetQuickActionLayoutVariant(QuickActionLayoutVariant _variant, Vector2 _buttonSize, Sprite? _buttonSprite, Action _onButtonClicked) =>
        quickPlayUIController?.SetQuickActionLayoutVariant(_variant, _buttonSize, _buttonSprite, _onButtonClicked);

    /// <summary>Once the player has arrived: the places' pins, then the filters' bars, then what is new behind each filter.</summary>
    public void PlayEntryAnimations(Action? _onFinished)
    {
        filterPinsManager?.DisplayPins(FilterType.Location);
        Action? onFinished = notificationsManager is { } news ? () => { news.NotifyNewContent(); _onFinished?.Invoke(); } : _onFinished;
        if (filterManager is null) onFinished?.Invoke();
        else filterManager.PlayFilterBarsAnimation(onFinished);
    }

    /// <summary>Back from a chosen filter to the row of them; false when no filter is chosen.</summary>
    public bool TryShowMainFilters()
    {
        if (filterManager is not { ActiveFilterType: not FilterType.Location }) return false;

        filterManager.ShowMainFilters();
        return true;
    }

    public void BlockWorldSpaceInteractions(bool _enable) => worldSpaceBlock.SetActive(_enable);

    public void CleanUp() => zoomUIController.CleanUp();
}
