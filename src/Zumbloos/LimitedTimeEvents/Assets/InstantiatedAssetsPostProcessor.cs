using Zumbloos.LTE.HubControllers;
using Zumbloos.Minigames.Progress;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.LTE;

/// <summary>Gives an event object that has just been made the look that every event shares.</summary>
public interface IInstantiatedAssetsPostProcessor
{
    /// <summary>Dresses the object by its kind; objects of other kinds are left as they came.</summary>
    void PostProcess(object _instantiated);
}

/// <summary>The shared popup frames, texts and buttons, the room area's assets and the reward show's look, applied in one place.</summary>
public sealed class InstantiatedAssetsPostProcessor(InstantiatedAssetsPostProcessingData _data) : IInstantiatedAssetsPostProcessor
{
    private readonly InstantiatedAssetsPostProcessingData data = _data;

    public void PostProcess(object _instantiated)
    {
        switch (_instantiated)
        {
            case EventPopupBase popup:
                ApplyBaseAssetsToEventPopup(popup);
                break;
            case PopupNewLTEContent content:
                ApplyBaseAssetsToNewLTEContentPopup(content);
                break;
            case IMainRoomEventController controller:
                ApplyBaseAssetsToControllerObjects(controller);
                break;
        }
    }

    private void ApplyBaseAssetsToEventPopup(EventPopupBase _popup) =>
        _popup.SetPopupBaseGraphicData(data.EventPopupGraphicsData, MiniGameIconDataSO.Load(), null);

    private void ApplyBaseAssetsToNewLTEContentPopup(PopupNewLTEContent _popup) => _popup.SetPopupBaseGraphicData(data.EventPopupGraphicsData);

    private void ApplyBaseAssetsToControllerObjects(IMainRoomEventController _controller) =>
        _controller.SetNonLoadableAssetsToObjects(data.EventRoomAreaAssetsData, data.EventPopupGraphicsData, data.EventRewardSequenceGraphicsData);
}
