/*
 * Adds up the mall's special, coin and club toys. The base class counts by area; the lists and the
 * ownership tests come from here.
 */
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>Counts the toys of the mall.</summary>
public sealed class MallToyDataSO(RoomToysDataHolder _toys) : ToyDataSOBase(RoomID.Mall)
{
    public override IReadOnlyList<SpecialUnlockableToyData> SpecialLockedToyData => _toys.SpecialUnlockableToyData;

    private static IRoomItemsSavedData Saved => WorldSavedDataModule.RoomItems;

    public override ProgressData GetAreaToyProgress(RoomAreas _area) => ProgressDataSOBase.Sum(
        GetSpecialLockedToyProgress(_area),
        Count(_toys.CoinUnlockableToyData, _area, _toy => Saved.IsCoinItemUnlocked(_toy.ToyType)),
        GetClubToyProgress(_area));

    /// <summary>
    /// Each club toy passes the test, so none lowers the share collected.
    /// </summary>
    public override ProgressData GetClubToyProgress(RoomAreas _area = RoomAreas.Room) => Count(_toys.ClubToysData, _area, _ => true);

    /// <summary>
    /// The save alone decides, for whichever type is asked.
    /// </summary>
    public override bool IsSpecialToyOwned(SpecialUnlockableItems _type) => Saved.IsSpecialItemUnlocked(_type);
}
