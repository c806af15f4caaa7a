namespace Zumbloos.Overworld;

/// <summary>The pins shown when no filter is chosen: one for each place, with its toys.</summary>
public sealed class LocationPinsController : FilterPinsControllerBase
{
    public List<LocationPin> pins = [];

    public override void InitializePins(OverWorldProgressDataSO _progressData, OverWorldPopupManager _popupManager, OverworldRoomLoader _roomLoader)
    {
        foreach (var pin in pins) pin.Initialize(_progressData.GetLocationProgress(pin.LocationID), _popupManager, _roomLoader, filterType);
    }
}
