/*
 * Single entry point to the economy stores, handing each out through its interface.
 */
using Zumbloos.Services.SavedDataRepository.Implementations;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The player's coins, gifts and collectables.</summary>
public static class EconomySavedDataModule
{
    /// <summary>
    /// Must equal all shells that can be found, because the collected count is this number minus
    /// the remaining ones.
    /// </summary>
    public const int TOTAL_BEACH_SHELLS_COUNT = 7;

    public static ICoinsSavedData Coins => CoinsSavedData.Instance;
    public static IGiftsSavedData Gifts => GiftsSavedData.Instance;
    public static ICollectablesSavedData Collectables => CollectablesSavedData.Instance;
}
