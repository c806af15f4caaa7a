/*
 * Adds the orangery's special toys, coin toys and plant plots. Plots are not toys, so they are
 * filtered and counted here and join the sum as a ready-made pair.
 */
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>Counts the toys and the owned plots of the orangery.</summary>
public sealed class OrangeryToyDataSO(RoomToysDataHolder _toys, IReadOnlyList<PlantSpotToyData> _plantSpotToyData) : ToyDataSOBase(RoomID.Orangery)
{
    public override IReadOnlyList<SpecialUnlockableToyData> SpecialLockedToyData => _toys.SpecialUnlockableToyData;

    public override ProgressData GetAreaToyProgress(RoomAreas _area)
    {
        // Room stands for the whole orangery and takes plots of each area; another value takes
        // only its own.
        var spots = _plantSpotToyData.Where(_spot => _spot.IncludeInOverWorldProgress && (_area == RoomAreas.Room || _area == _spot.Area)).ToList();
        return ProgressDataSOBase.Sum(
            GetSpecialLockedToyProgress(_area),
            Count(_toys.CoinUnlockableToyData, _area, _toy => WorldSavedDataModule.RoomItems.IsCoinItemUnlocked(_toy.ToyType)),
            new ProgressData(spots.Count(_spot => OrangerySavedDataModule.Orangery.IsSpotOwned(_spot.ID)), spots.Count));
    }

    /// <summary>
    /// Club toys add nothing here, and the area sum leaves them out.
    /// </summary>
    public override ProgressData GetClubToyProgress(RoomAreas _area = RoomAreas.Room) => new();

    /// <summary>
    /// No special toy counts as owned in this room.
    /// </summary>
    public override bool IsSpecialToyOwned(SpecialUnlockableItems _type) => false;
}
