/*
 * Keeps pending badges in one saved dictionary per notification type, and one-time marks mostly as
 * separate flags. Only the Misc, Clothes and Masks types have a dictionary; for other types adding
 * and clearing do nothing and queries answer false. Each badge maps its key to an iteration
 * number, and the same number names the flag that tells whether the current set has been
 * initialised.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="INotificationsSavedData"/>
public sealed class NotificationsSavedData : SavedStore<NotificationsSavedData>, INotificationsSavedData
{
    /// <summary>Numbers the current set of badges.</summary>
    public const int NOTIFICATION_ITERATION = 5;

    private const string INIT_KEY_PREFIX = "Notifications_initialized_";
    private const string NOTIFICATION_SHOWN_PREFIX = "notif_";

    private readonly Dictionary<NotificationType, SavedValue<Dictionary<string, int>>> groups =
        new[] { NotificationType.Misc, NotificationType.Clothes, NotificationType.Masks }
            .ToDictionary(_type => _type, _type => SavedValue.Json<Dictionary<string, int>>($"Notifications_{_type}"));

    /// <summary>
    /// Lives in memory only, so it is false again after a restart.
    /// </summary>
    public bool NewUpdateNotificationShown { get; private set; }

    public void SetNewUpdateNotificationShown() => NewUpdateNotificationShown = true;

    public void AddPendingNotification(string _key, NotificationType _type)
    {
        if (!groups.TryGetValue(_type, out var group)) return;

        // Never lowers a badge's number: 3 becomes 5, while 6 would stay 6.
        group.Value[_key] = Math.Max(group.Value.GetValueOrDefault(_key), NOTIFICATION_ITERATION);
        group.Save();
    }

    public void ClearNotification(NotificationType _type, params string[] _keys)
    {
        // Count visits every key and removes it on the way, where Any would stop at the first hit;
        // nothing is saved if no key was present.
        if (groups.TryGetValue(_type, out var group) && _keys.Count(group.Value.Remove) > 0) group.Save();
    }

    public bool PendingNotificationExists(string? _key, NotificationType _type) =>
        _key is not null && groups.TryGetValue(_type, out var group) && group.Value.ContainsKey(_key);

    /// <summary>
    /// A type without a dictionary gives null here, and comparing null with 0 yields false.
    /// </summary>
    public bool PendingNotificationOfTypeExists(NotificationType _type) => groups.GetValueOrDefault(_type)?.Value.Count > 0;

    public bool IsCurrentIterationInitialized() => IsIterationInitialized(NOTIFICATION_ITERATION);

    public void SetCurrentIterationInitialized() => SetIterationInitialized(NOTIFICATION_ITERATION);

    public bool IsIterationInitialized(int _iteration) => SavedDataHelper.GetBool(INIT_KEY_PREFIX + _iteration);

    public void SetIterationInitialized(int _iteration) => SavedDataHelper.SetBool(INIT_KEY_PREFIX + _iteration, true);

    public bool IsNotificationShown(string _key) => SavedDataHelper.GetBool(NOTIFICATION_SHOWN_PREFIX + _key);

    public void SetNotificationShown(string _key) => SavedDataHelper.SetBool(NOTIFICATION_SHOWN_PREFIX + _key, true);

    public string GetMapPopupSaveKey(RoomID _room, RoomAreas _area) => $"{NotificationLocation.MapPopupButton}_{_room}_{_area}";
}
