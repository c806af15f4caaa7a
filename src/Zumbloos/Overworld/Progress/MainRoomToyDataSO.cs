/*
 * Adds up five groups of main room toys, each with its own record of ownership in the saved data.
 * The base class does the counting by area, while this class supplies the toy lists and the tests
 * of ownership.
 */
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>Counts the toys of the main room.</summary>
public sealed class MainRoomToyDataSO(MainRoomToysDataHolder _toys) : ToyDataSOBase(RoomID.Main)
{
    public int JumperToyCount => _toys.JumperToysData.Count;

    public override IReadOnlyList<SpecialUnlockableToyData> SpecialLockedToyData => _toys.SpecialUnlockableToyData;

    private static IRoomItemsSavedData Saved => WorldSavedDataModule.RoomItems;

    /// <summary>
    /// Jumper toys are looked up by toy number, the initial and animal toys by toy type. A toy
    /// placed in two of these lists would be counted twice.
    /// </summary>
    public override ProgressData GetAreaToyProgress(RoomAreas _area) => ProgressDataSOBase.Sum(
        Count(_toys.RoomInitialToysData, _area, _toy => Saved.IsInitialItemUnlocked(_toy.ToyType)),
        Count(_toys.AnimalUnlockableToyData, _area, _toy => Saved.IsAnimalUnlockableItemUnlocked(_toy.ToyType)),
        GetSpecialLockedToyProgress(_area),
        Count(_toys.JumperToysData, _area, _toy => Saved.IsItemUnlocked(UnlockedItemTypes.SortedItemUnlocked, _toy.ToyNumber)),
        GetClubToyProgress(_area));

    /// <summary>
    /// The test is true for each toy, so the club toys count as owned whatever the save says.
    /// </summary>
    public override ProgressData GetClubToyProgress(RoomAreas _area = RoomAreas.Room) => Count(_toys.ClubToysData, _area, _ => true);

    /// <summary>
    /// Only these four types can be owned here; for another type the answer is false without a look
    /// at the save.
    /// </summary>
    public override bool IsSpecialToyOwned(SpecialUnlockableItems _type) =>
        _type is SpecialUnlockableItems.Bed2 or SpecialUnlockableItems.MushroomBed or SpecialUnlockableItems.CactusBed
            or SpecialUnlockableItems.MasksTent
        && Saved.IsSpecialItemUnlocked(_type);

    /// <summary>Where the Jumper's next prize will stand.</summary>
    public RoomAreas GetNextToyArea() =>
        _toys.JumperToysData.ElementAtOrDefault(PlayerSavedDataModule.Player.MinigameLevel)?.RoomArea ?? RoomAreas.Room;
}
