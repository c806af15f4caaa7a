namespace Zumbloos.Notifications;

/// <summary>A badge is resting, ready to be shown, or shown.</summary>
public enum NotificationState
{
    Disabled,
    CanBeEnabled,
    Enabled,
}
