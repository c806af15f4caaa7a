using Zumbloos.Hub.Toys;
using Zumbloos.Sound;

namespace Zumbloos.LTE.HubControllers;

/// <summary>The thing in an event's area that opens the event's popup, when tapped or when a creature is dropped on it.</summary>
public class EventRoomAreaObject : UnlockableItem
{
    public event Action? ObjectTouched;

    public void OnAnimalDraggedOn()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        ObjectTouched?.Invoke();
    }

    public override void OnTouchEnd()
    {
        OnAnimalDraggedOn();
        base.OnTouchEnd();
    }
}
