using Zumbloos.Area.CatRoom;
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>
/// Counts the toys of the second room; its merge toys are matched to the saved wins by their place in the list. The cat room's toys
/// belong to its cat corner, and so to the room as a whole.
/// </summary>
public sealed class SecondRoomToyDataSO(SecondRoomToysDataHolder _toys, CatRoomToysSO? _catRoomToys = null) : ToyDataSOBase(RoomID.Second)
{
    public int MergeToyCount => _toys.MergeToysData.Count;

    public int BeachToyCount => _toys.BeachToysData.Count;

    public override IReadOnlyList<SpecialUnlockableToyData> SpecialLockedToyData => _toys.SpecialUnlockableToyData;

    private static IRoomItemsSavedData Saved => WorldSavedDataModule.RoomItems;

    public override ProgressData GetAreaToyProgress(RoomAreas _area) => ProgressDataSOBase.Sum(
        GetSpecialLockedToyProgress(_area),
        Count(_toys.MergeToysData.Select((_toy, _index) => (_toy, _index)), _area, _entry => _entry._toy,
            _entry => Saved.IsItemUnlocked(UnlockedItemTypes.MergeUnlockedItem, _entry._index)),
        Count(_toys.BeachToysData, _area, _ => true),
        _area is RoomAreas.Room or RoomAreas.SecondCat ? CatRoomToyProgress() : new());

    private ProgressData CatRoomToyProgress() => _catRoomToys?.GetProgress(static _toy => Saved.IsToyUnlocked(_toy)) ?? new();

    public override ProgressData GetClubToyProgress(RoomAreas _area = RoomAreas.Room) => new();

    public override bool IsSpecialToyOwned(SpecialUnlockableItems _type) => _type switch
    {
        SpecialUnlockableItems.BeachBed => true,
        SpecialUnlockableItems.MermaidBed or SpecialUnlockableItems.Kitchen or SpecialUnlockableItems.BunnyBed => Saved.IsSpecialItemUnlocked(_type),
        _ => false,
    };

    /// <summary>Where the merge game's next prize will stand.</summary>
    public RoomAreas GetNextToyArea() =>
        _toys.MergeToysData.ElementAtOrDefault(ActivitiesSavedDataModule.MergeGame.GameLevel)?.RoomArea ?? RoomAreas.Room;
}
