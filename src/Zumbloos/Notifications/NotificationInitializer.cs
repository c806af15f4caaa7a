/*
 * Turns the versions table into pending keys in the saved game, which the dots and badges then
 * look up. Initialization loads the clothes categories, then queues the current version and any
 * older one not yet handled, and marks each as done. Items won during play are queued by the two
 * runtime methods. Since a key is plain text made from enum and item names, the code that queues
 * it and the code that shows it must build it in the same way.
 */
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

    /// <summary>
    /// The iteration number is an index into the table, so the table needs at least one entry more
    /// than that number.
    /// </summary>
    public NotificationData ActiveNotificationData => versions[PlayerSavedDataModule.NOTIFICATIONS_ITERATION];

    /// <summary>
    /// Empty until initialization has run; before that, every clothes type falls back to the
    /// glasses category.
    /// </summary>
    private IReadOnlyDictionary<DressUpCategoryType, IReadOnlyList<ClothType>> clothTypeMap =
        new Dictionary<DressUpCategoryType, IReadOnlyList<ClothType>>();

    /// <summary>The key of the special clothes category, shared by every event category button.</summary>
    public static string SpecialCategoryKey => $"{NotificationLocation.ClothesTypes}{SPECIAL_DRESS_UP_CATEGORY_KEY}";

    private static INotificationsSavedData Saved => PlayerSavedDataModule.Notifications;

    /// <summary>The key of a clothes category tab of one kind of wardrobe, such as ClothesTypesBeachDressup_Hat.</summary>
    public static string CategoryKey(DressUpType _dressUpType, DressUpCategoryType _category) => CategoryKey(_dressUpType, $"{_category}");

    /// <summary>The key of the sets category of a wardrobe whose strip has no sets button.</summary>
    public static string SetsCategoryKey(DressUpType _dressUpType) => $"{NotificationLocation.ClothesTypes}{_dressUpType}_-1";

    /// <summary>The key of one item of a list, such as a creature of the shop.</summary>
    public static string KeyOf<T>(NotificationLocation _location, T _item) => $"{_location}_{_item}";

    /// <summary>Marks an item won at run time, its category and the room's wardrobe as new.</summary>
    public void QueueRuntimeClothesNotification(string _cloth, ClothType _type)
    {
        // Three keys are queued so that the wardrobe, the category and the item can each show a
        // dot on the way to the new thing.
        Saved.AddPendingNotification(nameof(DressupNotificationLocation.Wardrobe), NotificationType.Clothes);
        Queue(NotificationLocation.ClothesItems, [_cloth], NotificationType.Clothes);
        // A type that no category lists is filed under glasses, through the default entry given
        // here.
        var category = clothTypeMap.FirstOrDefault(_entry => _entry.Value.Contains(_type), new(DressUpCategoryType.Glasses, [])).Key;
        Saved.AddPendingNotification(CategoryKey(DressUpType.Regular, category), NotificationType.Clothes);
    }

    public void QueueRuntimeSpecialClothesNotification(string _cloth)
    {
        // Without any unlocked wardrobe the player couldn't reach the item, so nothing is queued.
        if (!Enum.GetValues<DressUpType>().Any(IsDressUpToyUnlocked)) return;
        Saved.AddPendingNotification(nameof(DressupNotificationLocation.AllWardrobes), NotificationType.Clothes);
        Queue(NotificationLocation.ClothesItems, [_cloth], NotificationType.Clothes);
        Saved.AddPendingNotification(SpecialCategoryKey, NotificationType.Clothes);
    }

    protected override void InitializeInternal()
    {
        // Loaded before the early return below, because the runtime methods need the map in every
        // session, not just in the one that queues a version.
        clothTypeMap = ClothTypeButtonDataHolder.Load().ButtonData.ToDictionary(_button => _button.Id, _button => _button.Types);
        if (Saved.IsCurrentIterationInitialized()) return;
        // In the first session nothing counts as new, but the versions are still marked as done,
        // so later sessions don't announce them.
        bool isNewPlayer = SavedData.session_num == 1;
        if (!isNewPlayer) QueueNotifications(ActiveNotificationData);
        Saved.SetCurrentIterationInitialized();

        // Catches up on skipped versions. If the current iteration is 3 and only 1 was handled
        // before, 3 is queued above, then 0 and 2 here.
        for (int iteration = 0; iteration < PlayerSavedDataModule.NOTIFICATIONS_ITERATION; iteration++)
        {
            if (!isNewPlayer && !Saved.IsIterationInitialized(iteration)) QueueNotifications(versions[iteration]);
            Saved.SetIterationInitialized(iteration);
        }
    }

    private static void QueueNotifications(NotificationData _data)
    {
        var (animals, activities) = (CharactersSavedDataModule.Animals, ActivitiesSavedDataModule.Activities);
        // Creatures that the player already has are left out.
        Queue(NotificationLocation.ShopAnimal, _data.ShopAnimalNotifications.Where(_kind => !animals.AnimalExists(_kind)));
        if (_data.GamesPanelNotifications.Count > 0)
        {
            Saved.AddPendingNotification(nameof(NotificationLocation.GamesPanelButton), NotificationType.Misc);
        }

        // Games already played are left out, except Flying, which is queued whether or not it has
        // been played.
        var newGames = _data.GamesPanelNotifications.Where(_game => _game == GamesList.Flying || !activities.IsGamePlayed(_game));
        Queue(NotificationLocation.GamesPanel, newGames);

        // Mask items are queued only for players who have played the postcard game.
        if (activities.IsGamePlayed(GamesList.Postcard))
        {
            Queue(NotificationLocation.Mask, _data.MaskNotifications, NotificationType.Masks);
            Queue(NotificationLocation.MaskSticker, _data.MaskStickerNotifications, NotificationType.Masks);
        }

        // Clothes wait on the wardrobe of the version's own kind. The version is marked as done
        // either way, so they aren't queued later when that wardrobe is unlocked.
        if (IsDressUpToyUnlocked(_data.DressUpType)) QueueClothes(_data);
        if (_data.NewZumbloosAdded) Saved.AddPendingNotification(nameof(NotificationLocation.AnimalShopButton), NotificationType.Misc);
    }

    private static void QueueClothes(NotificationData _data)
    {
        if (_data.DressupNotifications.Count > 0) Saved.AddPendingNotification($"{_data.DressupLocation}", NotificationType.Clothes);
        foreach (string category in _data.DressupCategoryNotifications)
        {
            Saved.AddPendingNotification(CategoryKey(_data.DressUpType, category), NotificationType.Clothes);
        }

        Queue(NotificationLocation.ClothesItems, _data.DressupNotifications, NotificationType.Clothes);
        Queue(NotificationLocation.ClothesSets, _data.DressupSetNotifications, NotificationType.Clothes);
    }

    /// <summary>
    /// Both the table's strings and the public overload's enum names end up here, which keeps the
    /// two spellings of a key alike.
    /// </summary>
    private static string CategoryKey(DressUpType _dressUpType, string _category) =>
        $"{NotificationLocation.ClothesTypes}{_dressUpType}{DRESS_UP_KEY}{_category}";

    /// <summary>
    /// Each item's text becomes part of its key, so the game Flying in the games panel gives
    /// GamesPanel_Flying.
    /// </summary>
    private static void Queue<T>(NotificationLocation _location, IEnumerable<T> _items, NotificationType _type = NotificationType.Misc)
    {
        foreach (var item in _items) Saved.AddPendingNotification(KeyOf(_location, item), _type);
    }

    /// <summary>
    /// A kind of wardrobe not listed here counts as locked, so its clothes are never queued from
    /// the table; a new kind needs its own case.
    /// </summary>
    private static bool IsDressUpToyUnlocked(DressUpType _type) => _type switch
    {
        DressUpType.Regular => WorldSavedDataModule.RoomItems.IsAnimalUnlockableItemUnlocked(ToyUnlockedByAnimalType.WardrobeUnlocked),
        DressUpType.Beach => WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.BeachWardrobe),
        DressUpType.Mall => WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.MallDressUpCabin),
        _ => false,
    };
}
