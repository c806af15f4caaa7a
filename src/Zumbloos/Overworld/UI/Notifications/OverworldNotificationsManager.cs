/*
 * Presents what is new on the map. NotifyNewAreas hides the badges and leaves the show to the
 * location manager; NotifyNewContent reads the saved notifications and starts a badge for each
 * filter with something waiting. A badge then runs through a chain in which the completion of one
 * tween starts the next step: scale up, pulsate, scale down, deactivate. The saved notifications
 * are only read here, not cleared.
 */
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>
/// The map's news, in turn: first the areas opened since the last visit, then a badge that pops up and pulses on each filter
/// behind which something new waits. A badge never stays on screen.
/// </summary>
public sealed class OverworldNotificationsManager : Component
{
    public const float NOTIFICATION_SCALE_TIME = 0.5f;
    public const float NOTIFICATION_MAX_SCALE = 1.1f;
    public const float NOTIFICATION_PULSATE_MIN_SCALE = 0.9f;
    public const int NOTIFICATION_PULSATE_COUNT = 10;

    public required LocationManager locationManager;
    public required SceneObject charactersFilterNotification;
    public required SceneObject miniGamesFilterNotification;
    public required SceneObject styleFilterNotification;
    public MiniGamesPopup? miniGamesPopup;

    public bool IsPresentingNewAreas { get; private set; }

    public void NotifyNewAreas(bool _zoomOutOnFinish, Action? _onNotificationFinished)
    {
        IsPresentingNewAreas = true;
        foreach (var badge in Badges) badge.SetActive(false);
        locationManager.ShowNewAreasPresentation(_zoomOutOnFinish, () =>
        {
            // Cleared before the caller's callback, so that code run from it already sees the
            // presentation as over.
            IsPresentingNewAreas = false;
            _onNotificationFinished?.Invoke();
        });
    }

    /// <summary>Once the filters' bars have played.</summary>
    public void NotifyNewContent()
    {
        var notifications = PlayerSavedDataModule.Notifications;
        // The three checks are independent, so several badges can play at the same time.
        if (notifications.PendingNotificationExists(nameof(NotificationLocation.AnimalShopButton), NotificationType.Misc))
            ShowNewContentNotification(charactersFilterNotification);
        if (notifications.PendingNotificationOfTypeExists(NotificationType.Clothes) || notifications.PendingNotificationOfTypeExists(NotificationType.Masks))
            ShowNewContentNotification(styleFilterNotification);
        // Without a mini games popup the second test compares null with true and fails, leaving
        // the saved notification to decide.
        if (notifications.PendingNotificationExists(nameof(NotificationLocation.GamesPanelButton), NotificationType.Misc)
            || miniGamesPopup?.NewGameUnlocked() == true)
            ShowNewContentNotification(miniGamesFilterNotification);
    }

    public void ShowNewContentNotification(SceneObject _badge)
    {
        // Zero scale comes before activation, so that the badge doesn't flash at its old size
        // before it grows.
        _badge.Transform.LocalScale = Vector3.Zero;
        _badge.SetActive(true);
        ScaleUpNotification(_badge);
    }

    public void ScaleUpNotification(SceneObject _badge) =>
        Tween.Scale(_badge, NOTIFICATION_MAX_SCALE, NOTIFICATION_SCALE_TIME).Ease(Ease.InOutSine).OnComplete(() => PulsateNotification(_badge));

    /// <summary>
    /// A count of 10 passes 5 to PingPong. The division is whole, so 11 would pass 5 too; change
    /// the count in steps of two.
    /// </summary>
    public void PulsateNotification(SceneObject _badge) =>
        Tween.Scale(_badge, NOTIFICATION_PULSATE_MIN_SCALE, NOTIFICATION_SCALE_TIME).PingPong(NOTIFICATION_PULSATE_COUNT / 2)
            .OnComplete(() => ScaleDownNotification(_badge));

    public void ScaleDownNotification(SceneObject _badge) =>
        Tween.Scale(_badge, 0, NOTIFICATION_SCALE_TIME).Ease(Ease.InOutSine).OnComplete(() => _badge.SetActive(false));

    protected override void OnDisable()
    {
        // The tweens run on the badge objects, not on this component, so each badge has to be
        // cancelled itself.
        foreach (var badge in Badges) Tween.Cancel(badge);
    }

    /// <summary>
    /// A badge added to this class has to be listed here too, or it is neither hidden before the
    /// new areas nor cancelled on disable.
    /// </summary>
    private SceneObject[] Badges => [charactersFilterNotification, miniGamesFilterNotification, styleFilterNotification];
}
