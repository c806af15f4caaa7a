/*
 * Describes one entry of the versions table, which NotificationInitializer turns into pending
 * keys. The lists default to empty, so an entry names only what its version added.
 */
using Zumbloos.Customization.DressUp;

namespace Zumbloos.Notifications;

/// <summary>What one version of the game added.</summary>
public sealed record NotificationData
{
    public bool NewZumbloosAdded { get; init; }

    /// <summary>
    /// The value's name is itself the pending key of the wardrobe.
    /// </summary>
    public DressupNotificationLocation DressupLocation { get; init; }

    public DressUpType DressUpType { get; init; }

    public IReadOnlyList<AnimalTypes> ShopAnimalNotifications { get; init; } = [];

    public IReadOnlyList<GamesList> GamesPanelNotifications { get; init; } = [];

    public IReadOnlyList<int> MaskNotifications { get; init; } = [];

    public IReadOnlyList<int> MaskStickerNotifications { get; init; } = [];

    /// <summary>
    /// These strings go into keys unchanged, so they must be spelled like the DressUpCategoryType
    /// names to match the category tabs' keys.
    /// </summary>
    public IReadOnlyList<string> DressupCategoryNotifications { get; init; } = [];

    public IReadOnlyList<string> DressupNotifications { get; init; } = [];

    public IReadOnlyList<string> DressupSetNotifications { get; init; } = [];

    public Sprite? UpdatePopupImage { get; init; }

    /// <summary>Whether the update popup offers to go to the room and area below.</summary>
    public bool CanVisit { get; init; }

    public RoomID UpdateRoom { get; init; }

    public RoomAreas UpdateArea { get; init; }
}
