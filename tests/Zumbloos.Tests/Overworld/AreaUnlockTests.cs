/*
 * Checks which overworld areas open as the player progresses, and that each is announced only
 * once. The tests change the saved data, run AreaLockNotificationDataHelper.CheckUnlockedAreas and
 * compare the areas that are open with those reported by the AreaUnlocked event. The toy lists are
 * mostly written by hand, so that a test knows which area belongs to which step of progress. The
 * last test calls AddUnlockedArea directly, without the rules.
 */
using Zumbloos.Data.Serializable;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Rooms;
using Zumbloos.Notifications;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.Overworld;

public sealed class AreaUnlockTests
{
    /// <summary>
    /// Runs the same check in rounds, raising the progress between them. The announcements pile up
    /// in one list, so the order of the rounds matters and each one looks only at what it added.
    /// </summary>
    [Fact]
    public void The_rules_open_what_the_player_has_earned_and_nothing_more() => FreshProcess.Run(static _folder =>
    {
        // The save must be written before the session opens on the folder. The dragonfly is a baby
        // here, unlike in the next test, where the first merge area opens without any door being
        // set.
        new PreparedSave().WithCreature(AnimalTypes.DozoziDragonfly, AnimalLifeTypes.Baby).WriteTo(_folder);
        using var session = new KitSession(_folder);
        var areas = WorldSavedDataModule.Areas;
        var toys = AllRoomToysDataHolder.Load();
        var second = new SecondRoomToysDataHolder
        {
            MergeToysData = [new() { RoomArea = RoomAreas.SecondKitchen }, new() { RoomArea = RoomAreas.SecondBathroom }],
            BeachToysData = [new() { RoomArea = RoomAreas.MallGarden }, new() { RoomArea = RoomAreas.MallDressUp }, new() { RoomArea = RoomAreas.MallStyle }],
        };
        // The same holder feeds both the progress data and the check, so the two can't disagree
        // about the main room's toys.
        var mainRoom = new MainRoomToysDataHolder
        {
            JumperToysData = toys.MainRoomToys.JumperToysData,
            ClubToysData = [new() { ToyType = SpecialUnlockableItems.Bed2, RoomArea = RoomAreas.MainRoomBeach, IncludeInOverWorldProgress = true }],
        };
        var records = RoomAreaDataCollection.Load();
        var progress = new OverWorldProgressDataSO(new ToyProgressDataSO(new MainRoomToyDataSO(mainRoom)));
        var announced = new List<RoomAreas>();
        areas.AreaUnlocked += announced.Add;
        void Check() => AreaLockNotificationDataHelper.CheckUnlockedAreas(records, mainRoom, second, progress);

        // A door that is still unlocking doesn't count as open, so the kitchen stays shut in this
        // round.
        areas.KitchenDoorState = RoomDoorState.Unlocking;
        ActivitiesSavedDataModule.MergeGame.GameLevel = 5;
        Check();
        Assert.False(areas.IsAreaUnlocked(RoomAreas.SecondKitchen));
        Assert.False(areas.IsAreaUnlocked(RoomAreas.SecondBathroom));
        Assert.False(areas.IsAreaUnlocked(RoomAreas.MainRoomTrophy));
        Assert.False(areas.IsAreaUnlocked(RoomAreas.MainRoomBeach));
        Assert.Equal([RoomAreas.SecondBeach, RoomAreas.SecondCat], announced);
        Assert.True(areas.IsAreaNew(RoomAreas.SecondCat));
        Assert.False(areas.IsAreaNew(RoomAreas.MainRoomNursery));

        areas.KitchenDoorState = RoomDoorState.UnlockedClosed;
        PlayerSavedDataModule.Player.MinigameLevel = 1;
        ActivitiesSavedDataModule.SwipeGame.SwipeGameProgressStep = 2;
        EconomySavedDataModule.Gifts.AddGift(new GiftData(0, 0, GiftboxType.Coins, 10, 0, RoomID.Mall, RoomAreas.MallPet));
        Check();
        // Skips the two areas of the first round and compares the rest in order. Swipe step 2 goes
        // with the first two of the three beach toys, so MallStyle stays locked, and MallPet is
        // the area named in the gift.
        Assert.Equal(
            [RoomAreas.SecondKitchen, RoomAreas.MallPet, RoomAreas.MainRoomTrophy, RoomAreas.MallGarden, RoomAreas.MallDressUp], announced.Skip(2));
        Assert.False(areas.IsAreaUnlocked(RoomAreas.MainRoomTerrace));
        Assert.False(areas.IsAreaUnlocked(RoomAreas.MallStyle));

        // Level 1 was enough for the trophy but not for the terrace; a very high level opens the
        // remaining main room areas. The second merge area doesn't depend on it and stays locked.
        PlayerSavedDataModule.Player.MinigameLevel = 99;
        Check();
        Assert.All([RoomAreas.MainRoomTerrace, RoomAreas.MainRoomBeach, RoomAreas.MainRoomGarden], _area => Assert.True(areas.IsAreaUnlocked(_area)));
        Assert.False(areas.IsAreaUnlocked(RoomAreas.SecondBathroom));

        // With no new progress, another check must announce nothing.
        var count = announced.Count;
        Check();
        Assert.Equal(count, announced.Count);
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void Merge_wins_open_their_areas_once_the_dragonfly_is_grown() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithCreature(AnimalTypes.DozoziDragonfly).WriteTo(_folder);
        using var session = new KitSession(_folder);
        var second = new SecondRoomToysDataHolder
        {
            MergeToysData = [new() { RoomArea = RoomAreas.SecondKitchen }, new() { RoomArea = RoomAreas.SecondBathroom }],
        };
        // Empty records and main room data leave the merge toys as the only possible source of an
        // unlock.
        var none = new RoomAreaDataCollection { roomAreaData = [] };
        AreaLockNotificationDataHelper.CheckUnlockedAreas(none, new(), second, new OverWorldProgressDataSO());

        Assert.True(WorldSavedDataModule.Areas.IsAreaUnlocked(RoomAreas.SecondKitchen));
        Assert.False(WorldSavedDataModule.Areas.IsAreaUnlocked(RoomAreas.SecondBathroom));
    });

    [Fact]
    public void A_whole_room_is_listed_once_and_never_announced_again() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var areas = WorldSavedDataModule.Areas;
        var announced = 0;
        areas.AreaUnlocked += _ => announced++;
        // Three calls give one announcement: the repeated room is ignored, and the nursery is
        // added without an event.
        areas.AddUnlockedArea(RoomAreas.Room);
        areas.AddUnlockedArea(RoomAreas.Room);
        areas.AddUnlockedArea(RoomAreas.MainRoomNursery);

        Assert.Equal(1, announced);
        Assert.False(areas.IsAreaNew(RoomAreas.Room));
    });
}
