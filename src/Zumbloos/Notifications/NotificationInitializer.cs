using Orvanta;
using Zumbloos.Core.Registry;
using Zumbloos.Customization.DressUp;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Notifications;

/// <summary>Marks what each version added as new, once, for players who began before that version.</summary>
public sealed class NotificationInitializer : SingletonComponent<NotificationInitializer>
{
    private const string DRESS_UP_KEY = "Dressup_";
    private const string SPECIAL_DRESS_UP_CATEGORY_KEY = "SpecialDressupCategory";

    /// <summary>One for each iteration, the current one last.</summary>
    public IReadOnlyList<NotificationData> versions = ContentBundle.BuiltIn.Table<NotificationData[]>("notifications/versions");

    public NotificationData ActiveNotificationData => versions[PlayerSavedDataModule.NOTIFICATIONS_ITERATION];

    private static INotificationsSavedData Saved => PlayerSavedDataModule.Notifications;

    /// <summary>The key of one item of a list, such as a creature of the shop.</summary>
    public static string KeyOf<T>(NotificationLocation _location, T _item) => $"{_location}_{_item}";

    public void QueueRuntimeSpecialClothesNotification(string _cloth)
    {
        if (!Enum.GetValues<DressUpType>().Any(IsDressUpToyUnlocked)) return;
        Saved.AddPendingNotification(nameof(DressupNotificationLocation.AllWardrobes), NotificationType.Clothes);
        Queue(NotificationLocation.ClothesItems, [_cloth], NotificationType.Clothes);
        Saved.AddPendingNotification($"{NotificationLocation.ClothesTypes}{SPECIAL_DRESS_UP_CATEGORY_KEY}", NotificationType.Clothes);
    }

    protected override void InitializeInternal()
    {
        if (Saved.IsCurrentIterationInitialized()) return;
        bool isNewPlayer = SavedData.session_num == 1;
        if (!isNewPlayer) QueueNotifications(ActiveNotificationData);
        Saved.SetCurrentIterationInitialized();

        for (int iteration = 0; iteration < PlayerSavedDataModule.NOTIFICATIONS_ITERATION; iteration++)
        {
            if (!isNewPlayer && !Saved.IsIterationInitialized(iteration)) QueueNotifications(versions[iteration]);
            Saved.SetIterationInitialized(iteration);
        }
    }

    private static void QueueNotifications(NotificationData _data)
    {
        var (animals, activities) = (CharactersSavedDataModule.Animals, ActivitiesSavedDataModule.Activities);
        Queue(NotificationLocation.ShopAnimal, _data.ShopAnimalNotifications.Where(_kind => !animals.AnimalExists(_kind)));
        if (_data.GamesPanelNotifications.Count > 0)
        {
            Saved.AddPendingNotification(nameof(NotificationLocation.GamesPanelButton), NotificationType.Misc);
        }

        var newGames = _data.GamesPanelNotifications.Where(_game => _game == GamesList.Flying || !activities.IsGamePlayed(_game));
        Queue(NotificationLocation.GamesPanel, newGames);

        if (activities.IsGamePlayed(GamesList.Postcard))
        {
            Queue(NotificationLocation.Mask, _data.MaskNotifications, NotificationType.Masks);
            Queue(NotificationLocation.MaskSticker, _data.MaskStickerNotifications, NotificationType.Masks);
        }

        if (IsDressUpToyUnlocked(_data.DressUpType)) QueueClothes(_data);
        if (_data.NewZumbloosAdded) Saved.AddPendingNotification(nameof(NotificationLocation.AnimalShopButton), NotificationType.Misc);
    }

    private static void QueueClothes(NotificationData _data)
    {
        if (_data.DressupNotifications.Count > 0) Saved.AddPendingNotification($"{_data.DressupLocation}", NotificationType.Clothes);
        foreach (string category in _data.DressupCategoryNotifications)
        {
            Saved.AddPendingNotification(
                $"{NotificationLocation.ClothesTypes}{_data.DressUpType}{DRESS_UP_KEY}{category}", NotificationType.Clothes);
        }

        Queue(NotificationLocation.ClothesItems, _data.DressupNotifications, NotificationType.Clothes);
        Queue(NotificationLocation.ClothesSets, _data.DressupSetNotifications, NotificationType.Clothes);
    }

    private static void Queue<T>(NotificationLocation _location, IEnumerable<T> _items, NotificationType _type = NotificationType.Misc)
    {
        foreach (var item in _items) Saved.AddPendingNotification(KeyOf(_location, item), _type);
    }

    private static bool IsDressUpToyUnlocked(DressUpType _type) => _type switch
    {
        DressUpType.Regular => WorldSavedDataModule.RoomItems.IsAnimalUnlockableItemUnlocked(ToyUnlockedByAnimalType.WardrobeUnlocked),
        DressUpType.Beach => WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.BeachWardrobe),
        DressUpType.Mall => WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.MallDressUpCabin),
        _ => false,
    };
}
