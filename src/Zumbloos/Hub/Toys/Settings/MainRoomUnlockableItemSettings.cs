using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Paintings;
using Zumbloos.Notifications;

namespace Zumbloos.Hub.Toys;

/// <summary>What the main room adds: the shop's badge, on which its doors show their keys.</summary>
[method: SetsRequiredMembers]
public sealed record MainRoomUnlockableItemSettings(
    UnlockableItemSettingsBase Room, PaintingHolder PaintingHolder, NewItemNotification NewItemNotification)
    : HouseRoomUnlockableItemSettings(Room, PaintingHolder);
