/*
 * Ties a button to a dot: the click handler is attached once, on creation, while every enabling
 * sets the key again and so shows the dot only if that key is still pending.
 */
namespace Zumbloos.Notifications;

/// <summary>Clears a new-content dot when its button is clicked.</summary>
public class NotificationButton : Component
{
    public required UiButton button;
    public required NotificationController notification;
    public required string notifKey;
    public NotificationType notificationType;

    public void ClearNotification() => notification.TryRemoveNotification();

    protected override void OnCreate() => button.Clicked += ClearNotification;

    protected override void OnEnable() => notification.InitNotification(notifKey, notificationType);
}
