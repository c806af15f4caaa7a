namespace Zumbloos.Data.Rewards;

/// <summary>What a rewarded advert gives, and what the same favours cost in coins.</summary>
public sealed class RewardedAdsData
{
    public int SkipEggMinutesReward { get; init; }
    public int WatchAdCoinsReward { get; init; }
    public required NoAdsCosts CostsData { get; init; }

    public int EggTimeSkipCost => CostsData.EggTimeSkipCost;
    public int RewindCost => CostsData.RewindCost;
    public int UnlockDrawingCost => CostsData.DrawingCost;
    public int OrangeryGrowToFullPlantCost => CostsData.OrangeryGrowToFullPlantCost;
    public int OrangeryQualityFertilizerCost => CostsData.OrangeryQualityFertilizerCost;
    public int ColoringPalletCost => CostsData.ColoringPalletCost;

    /// <summary>The coin prices of what an advert can also pay for.</summary>
    public sealed record NoAdsCosts(
        int EggTimeSkipCost,
        int RewindCost,
        int DrawingCost,
        int OrangeryGrowToFullPlantCost,
        int OrangeryQualityFertilizerCost,
        int ColoringPalletCost);
}
