using Zumbloos.UI.Currency;

namespace Zumbloos.Overworld;

/// <summary>The map's screen controls as one unit, and the blocker that keeps taps off the map while a sequence runs.</summary>
public sealed class UIManager : Component
{
    public required SceneObject worldSpaceBlock;
    public required CoinsBar coinsBar;
    public required ZoomUIController zoomUIController;

    /// <summary>The filters and their pins; the scene adds them once the places they point at are built.</summary>
    public FilterManager? filterManager;
    public FilterPinsManager? filterPinsManager;

    public CoinsBar CoinsBar => coinsBar;

    public FilterManager? FilterManager => filterManager;

    // TODO(quick play, events): their controllers join Initialize and ToggleUI in the same order as here.
    public void Initialize(CameraController _cameraController, OverworldRoomLoader _roomLoader)
    {
        zoomUIController.Initialize(_cameraController);
        filterManager?.Initialize();
    }

    public void ToggleUI(bool _enable)
    {
        zoomUIController.ToggleUI(_enable);
        filterManager?.ToggleFilters(_enable);
        coinsBar.Owner.SetActive(_enable);
    }

    /// <summary>Once the player has arrived: the places' pins, then the filters' bars, then what is new behind each filter.</summary>
    public void PlayEntryAnimations(Action? _onFinished)
    {
        filterPinsManager?.DisplayPins(FilterType.Location);
        if (filterManager is null) _onFinished?.Invoke();
        else filterManager.PlayFilterBarsAnimation(_onFinished);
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
