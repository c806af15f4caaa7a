/*
 * Switches its own object on or off according to pending keys in the saved game. InitNotification
 * has to supply a key first, since an empty one never counts as pending. Toggling changes only
 * what is seen; TryRemoveNotification also clears the saved keys.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Kit;

namespace Zumbloos.Notifications;

/// <summary>A dot that marks something as new for as long as its key is pending in the saved game.</summary>
public sealed class NotificationController : Component
{
    public bool animate = true;

    private string key = "";
    private string fallbackKey = "";
    private NotificationType type;

    public bool ShouldShow => IsPending(key) || IsPending(fallbackKey);

    public static NotificationController Build(Component _parent, float _size = 90) =>
        _parent.AddBadge("NewDot", UiIcon.Alert, UiColors.Red, _size).Hidden().Owner.Add(new NotificationController());

    public void InitNotification(string _key, NotificationType _type, string _fallBackKey = "", bool _customShowCondition = true)
    {
        key = _key;
        type = _type;
        fallbackKey = _fallBackKey;
        ToggleNotificationState(_customShowCondition && ShouldShow);
    }

    public void RefreshNotification() => ToggleNotificationState(ShouldShow);

    public void TryRemoveNotification()
    {
        if (!ShouldShow) return;
        // Either key alone keeps the dot showing, so both are cleared together when there is a
        // fallback.
        PlayerSavedDataModule.Notifications.ClearNotification(type, fallbackKey.Length > 0 ? [key, fallbackKey] : [key]);
        ToggleNotificationState(false);
    }

    public void ToggleNotificationState(bool _state)
    {
        Owner.SetActive(_state);
        // The old pulse is cancelled and the scale put back to 1, so repeated calls don't stack
        // tweens or start from a half-grown size.
        Tween.Cancel(this.Scaled(1));
        if (animate && _state) Tween.Scale(this, 1.2f, 1).Ease(Ease.InOutSine).PingPong();
    }

    private bool IsPending(string _key) => _key.Length > 0 && PlayerSavedDataModule.Notifications.PendingNotificationExists(_key, type);
}
