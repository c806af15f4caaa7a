namespace Zumbloos.Overworld;

/// <summary>The pins of the creative activities, each with the items of its activity.</summary>
public sealed class ActivityPinsController : FilterPinsControllerBase
{
    public List<ActivityPin> pins = [];

    public override void InitializePins(OverWorldProgressDataSO _progressData, OverWorldPopupManager _popupManager, OverworldRoomLoader _roomLoader)
    {
        foreach (var pin in pins) pin.Initialize(_progressData.GetActivityProgress(pin.Activity), _popupManager, _roomLoader, filterType);
    }
}
