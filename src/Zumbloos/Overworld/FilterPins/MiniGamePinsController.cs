namespace Zumbloos.Overworld;

/// <summary>The pins of the games, each with the progress of its game.</summary>
public sealed class MiniGamePinsController : FilterPinsControllerBase
{
    public List<MiniGamePin> pins = [];

    public override void InitializePins(OverWorldProgressDataSO _progressData, OverWorldPopupManager _popupManager, OverworldRoomLoader _roomLoader)
    {
        foreach (var pin in pins) pin.Initialize(_progressData.GetMiniGameProgress(pin.MiniGameType), _popupManager, _roomLoader, filterType);
    }
}
