using Zumbloos.Notifications;

namespace Zumbloos.Hub.Toys.Stations;

/// <summary>A station with a badge for new content, which goes as soon as the station is entered.</summary>
public abstract class ToyWithNotificationBase : ActivityStationToyBase
{
    public required NotificationController notificationController;
    public DressupNotificationLocation notificationKey;
    public NotificationType notificationType;

    public void RefreshNotification() => notificationController.RefreshNotification();

    protected override void OnEnable() =>
        notificationController.InitNotification(
            $"{notificationKey}", notificationType, nameof(DressupNotificationLocation.AllWardrobes), true);

    protected override void OnBeginEquip()
    {
        base.OnBeginEquip();
        notificationController.TryRemoveNotification();
    }
}
