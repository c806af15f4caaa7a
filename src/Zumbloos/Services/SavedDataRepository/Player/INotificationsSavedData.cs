/*
 * Covers two kinds of record: badges that are added and cleared by key and type, and marks for
 * notifications and iterations that can only be set.
 */
namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The pending new-item badges, and which one-time notifications were shown.</summary>
public interface INotificationsSavedData
{
    bool NewUpdateNotificationShown { get; }

    void SetNewUpdateNotificationShown();
    void AddPendingNotification(string _key, NotificationType _type);
    void ClearNotification(NotificationType _type, params string[] _keys);
    bool PendingNotificationExists(string? _key, NotificationType _type);
    bool PendingNotificationOfTypeExists(NotificationType _type);
    bool IsCurrentIterationInitialized();
    void SetCurrentIterationInitialized();
    bool IsIterationInitialized(int _iteration);
    void SetIterationInitialized(int _iteration);
    bool IsNotificationShown(string _key);
    void SetNotificationShown(string _key);
    /// <summary>
    /// Only builds a key from the room and area; the caller does the reading or storing with it.
    /// </summary>
    string GetMapPopupSaveKey(RoomID _room, RoomAreas _area);
}
