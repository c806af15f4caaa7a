/*
 * Runs the save migration on a real folder, once with no save and once with a save of version 2.
 * Each test works in a fresh process, because the saved data is reached through static modules,
 * and opens its KitSession before calling Migrate, which builds a SaveDataVersionManager by hand.
 */
using Zumbloos.Data.Serializable;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Rooms;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.Migration;

namespace Zumbloos.Tests.Saves;

public sealed class MigrationTests
{
    [Fact]
    public void AnEmptyFolderBecomesANewPlayerOfTheCurrentVersion() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        Migrate(AllRoomToysDataHolder.Load());
        // Sixty frames make up the second after which changes are written, so the file can be read
        // while the session is still open.
        session.Play(60);

        var save = PreparedSave.ReadFrom(_folder);
        Assert.Contains("SavedData doesn't exist, creating new.", session.Lines);
        // The text has this exact length although a new player's save holds few values.
        Assert.Equal(100_000, File.ReadAllText(Path.Combine(_folder, "saved_data.json")).Length);
        Assert.Equal(("1", "4", "2"), (save["session_num"], save["SaveDataVersion"], save["ToyGiftIndex"]));
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void AnOlderSaveRunsOnlyTheLaterPatchesAndGetsItsBeds() => FreshProcess.Run(static _folder =>
    {
        // Version 2 leaves the patches to 3 and 4 to run, and the zero marks the beds as not yet
        // given.
        new PreparedSave().With("SaveDataVersion", 2).With("NewBedsGivenToOldUsers", 0)
            .WithJumperToysUpTo(UnlockableItemType.RockingHorse)
            .WithGifts(new GiftData(0, 0, GiftboxType.ItemLevel, 0, (int)UnlockableItemType.Cannon, RoomID.Main, RoomAreas.Room))
            .WriteTo(_folder);
        SpecialItemUnlock[] beds =
        [
            Bed(UnlockableItemType.RockingHorse, SpecialUnlockableItems.Bed2),
            Bed(UnlockableItemType.Cannon, SpecialUnlockableItems.BunnyBed),
            Bed(UnlockableItemType.BallPit, SpecialUnlockableItems.CactusBed),
        ];
        using var session = new KitSession(_folder);
        Migrate(new AllRoomToysDataHolder { MainRoomToys = new() { SpecialToysUnlockMap = new(beds) } });

        Assert.Equal(["Updating to version 3", "Updating to version 4"], session.Lines.Where(_line => _line.StartsWith("Updating")));
        // The horse comes from the unlocked jumper toys and the cannon from a gift still waiting,
        // and both bring their bed; the ball pit is in neither, so its bed stays locked.
        Assert.Equal([true, true, false], beds.Select(_bed => WorldSavedDataModule.RoomItems.IsToyUnlocked(_bed.SpecialItemData.ToyType)));
    });

    private static SpecialItemUnlock Bed(UnlockableItemType _toy, SpecialUnlockableItems _bed) =>
        new(new JumperUnlockableToyData { ToyType = _toy }, new SpecialUnlockableToyData { ToyType = _bed });

    private static void Migrate(AllRoomToysDataHolder _toys) => new SaveDataVersionManager
    {
        allRoomsToyData = _toys,
        overWorldProgressDataSO = OverWorldProgressDataSO.Create(_toys),
        roomAreaDataCollection = new RoomAreaDataCollection { roomAreaData = [] },
    }.Initialize();
}
