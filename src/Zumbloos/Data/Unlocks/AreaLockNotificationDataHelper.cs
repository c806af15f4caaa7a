/*
 * Turns saved progress into unlocked areas. CheckUnlockedAreas applies one rule after another:
 * door states, toy counts per area, saved gifts and game progress. Each rule only adds, through
 * Areas.AddUnlockedArea, so one that holds is enough, and an area that fits several is passed on
 * more than once.
 */
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Rooms;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Notifications;

/// <summary>Opens the room areas that the player has earned; an area is never locked again.</summary>
public static class AreaLockNotificationDataHelper
{
    private static IAreasSavedData Areas => WorldSavedDataModule.Areas;

    public static void CheckUnlockedAreas(
        RoomAreaDataCollection _areasData,
        MainRoomToysDataHolder _mainRoomToysSO,
        SecondRoomToysDataHolder _secondRoomToysSO,
        OverWorldProgressDataSO _overWorldProgressDataSO)
    {
        UnlockBehindDoor(Areas.KitchenDoorState, RoomAreas.SecondKitchen);
        UnlockBehindDoor(Areas.MallDoorState, RoomAreas.MallEntrance);
        UnlockBehindDoor(Areas.OrangeryDoorState, RoomAreas.OrangeryGreenhouse);

        foreach (var (room, area) in _areasData.Data.Select(_record => _record.Room))
        {
            if (IsOpenFromTheStart(area) || HasEarnedToy(_overWorldProgressDataSO, room, area)) Areas.AddUnlockedArea(area);
        }

        foreach (var gift in EconomySavedDataModule.Gifts.Gifts) Areas.AddUnlockedArea(gift.Area);

        // A game's next prize counts too, so that there is a place for it to arrive in.
        UnlockAreasOf(_mainRoomToysSO.JumperToysData, Math.Max(PlayerSavedDataModule.Player.MinigameLevel, 0) + 1);
        // Merge toys count only once an adult DozoziDragonfly exists; until then this rule opens
        // nothing, not even for the first prize.
        if (CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.DozoziDragonfly, AnimalLifeTypes.Adult))
            UnlockAreasOf(_secondRoomToysSO.MergeToysData, Math.Max(ActivitiesSavedDataModule.MergeGame.GameLevel, 0) + 1);
        // No prize is counted ahead here: at step 0 nothing is taken, at step 2 the areas of the
        // first two toys open.
        UnlockAreasOf(_secondRoomToysSO.BeachToysData, ActivitiesSavedDataModule.SwipeGame.SwipeGameProgressStep);
    }

    private static void UnlockBehindDoor(RoomDoorState _door, RoomAreas _area)
    {
        // Relies on the order of RoomDoorState: UnlockedClosed, Opening and Open pass, Locked and
        // Unlocking don't.
        if (_door >= RoomDoorState.UnlockedClosed) Areas.AddUnlockedArea(_area);
    }

    private static bool IsOpenFromTheStart(RoomAreas _area) =>
        _area == RoomAreas.SecondCat || (_area == RoomAreas.SecondBeach && ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(_area));

    /// <summary>
    /// Club toys alone don't open an area: a count of 3 against 3 club toys fails, 4 against 3
    /// passes.
    /// </summary>
    private static bool HasEarnedToy(OverWorldProgressDataSO _progress, RoomID _room, RoomAreas _area) =>
        _progress.GetAreaToyProgress(_room, _area).CurrentCount > _progress.GetAreaClubToyProgress(_room, _area).CurrentCount;

    private static void UnlockAreasOf(IEnumerable<ToyDataBase> _toys, int _count)
    {
        foreach (var toy in _toys.Take(_count)) Areas.AddUnlockedArea(toy.RoomArea);
    }
}
