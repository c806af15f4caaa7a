/*
 * Picks the badge for the games button from the list of game locks and passes the map button's
 * badge requests on. Initialize must come first, as it supplies the popups and the animals that
 * the choice depends on. TryShowNotification then looks for the first unplayed, unseen and
 * reachable game. When the shop's badge frees up, its event leads back to that search, while
 * Update takes the games' badge down if both are up.
 */
using Zumbloos.Data;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Minigames.Progress;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Dialogs.Games;

namespace Zumbloos.Hub.Rooms.Hud;

/// <summary>Decides when the games and map buttons wear a badge; the shop's badge always wins over the games'.</summary>
public sealed class RoomNotificationsManager : Component
{
    private const float BADGE_TIME = 10;

    public required NewItemNotification shopNotification;
    public required NewItemNotification gamesNotification;
    public required NewItemNotification mapNotification;

    private RoomGamesActivitiesPopUp? gamesActivitiesPopup;
    private RoomCharactersPopup? charactersPopup;
    private AnimalsManager animalsManager = null!;

    public NewItemNotification GamesNotification => gamesNotification;

    private bool IsShopBadgeShown => shopNotification.State == NotificationState.Enabled;

    private bool IsGamesBadgeShown => gamesNotification.State == NotificationState.Enabled;

    /// <summary>
    /// Call it once: a second call would subscribe the handler again, and each change of the shop's
    /// badge would then be handled twice.
    /// </summary>
    public void Initialize(PopupsManager _popupsManager, AnimalsManager _animalsManager)
    {
        _popupsManager.TryGetPopupOfType(Popups.GamesAndActivities, out gamesActivitiesPopup);
        _popupsManager.TryGetPopupOfType(Popups.Shop, out charactersPopup);
        animalsManager = _animalsManager;
        shopNotification.StateChangedToCanBeEnabled += OnNotificationDisabledStateChanged;
    }

    public void TryShowNotification()
    {
        if (gamesActivitiesPopup is null || IsShopBadgeShown) return;

        var games = GlobalDataHolder.Instance.MinigamesLockData.GameLocksList;
        // IsNews must stay first: it is the cheaper test for entries already marked, and it drops
        // them before their button is looked up.
        if (games.FirstOrDefault(_entry => IsNews(_entry) && IsBadgeRequired(_entry)) is not { } entry)
        {
            // Without a new game, the badge may still announce new content; it is hidden only when
            // that is refused too.
            if (!gamesNotification.ShowNewContentNotification(false, BADGE_TIME)) gamesNotification.Hide(false);
        }
        else if (animalsManager.SpawnedAnimalCount > 0)
        {
            // Reached only with an animal in the room; with none, the badge is left as it was.
            var type = entry.isActivity ? ButtonNotificationType.NewActivity : ButtonNotificationType.NewGame;
            gamesNotification.Show(type, _duration: BADGE_TIME);
        }
    }

    public PopUpTabType GetPopupTabForNotification() =>
        IsGamesBadgeShown && gamesNotification.NotificationType == ButtonNotificationType.NewActivity
            ? PopUpTabType.Activities
            : PopUpTabType.Games;

    public void ShowMapButtonNotification(bool _forceShow, float _duration) =>
        mapNotification.ShowNewContentNotification(_forceShow, _duration);

    public void HideMapButtonNotification(bool _instant)
    {
        mapNotification.HideNewContentNotification();
        mapNotification.Hide(_instant);
    }

    protected override void Update()
    {
        if (IsShopBadgeShown && IsGamesBadgeShown) gamesNotification.Hide(false);
    }

    private static bool IsNews(LockedGames _entry)
    {
        // The flags on the entry act as a cache: once one is true, the saved data is not read
        // again for that entry.
        if (_entry.IsPlayed || _entry.IsSeen || _entry.customLock) return false;

        var activities = ActivitiesSavedDataModule.Activities;
        _entry.IsPlayed = activities.IsGamePlayed(_entry.game)
            || (_entry.displaySprite is { } sprite && PlayerSavedDataModule.Notifications.IsNotificationShown(sprite.Name));
        _entry.IsSeen = !_entry.IsPlayed && activities.IsGameSeen(_entry.game);
        return !_entry.IsPlayed && !_entry.IsSeen;
    }

    /// <summary>
    /// Relies on TryShowNotification having ruled out a missing games popup. A game locked by
    /// collectables needs them collected, and it must also be open from the start or have its
    /// animal grown to an adult.
    /// </summary>
    private bool IsBadgeRequired(LockedGames _entry) =>
        (!_entry.lockedByCollectables || gamesActivitiesPopup!.GetButton(_entry.game).RequiredCollectablesCollected())
        && (RoomProgressManager.IsOpenFromTheStart(_entry.game)
            || CharactersSavedDataModule.Animals.AnimalExists(_entry.lockItem, AnimalLifeTypes.Adult));

    private void OnNotificationDisabledStateChanged(ButtonNotificationType _type)
    {
        // The shop is asked first: if that brings its badge back, TryShowNotification stops at its
        // own check.
        if (_type is ButtonNotificationType.NewShopItem or ButtonNotificationType.Key) charactersPopup?.TryNotifyIfCanPurchaseNewEgg();
        if (gamesNotification.State == NotificationState.CanBeEnabled) TryShowNotification();
    }
}
