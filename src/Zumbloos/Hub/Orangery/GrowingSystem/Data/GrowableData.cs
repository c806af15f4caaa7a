using Zumbloos.Data;

namespace Zumbloos.GrowingSystem;

/// <summary>What a crop costs to plant and what a harvest of it gives.</summary>
public abstract class GrowableData : AnimalFoodData<HarvestType>
{
    /// <summary>Whether it grows in a pot or on a tree; seeds unlock plants first, then trees.</summary>
    public required GrowableType GrowableType { get; init; }

    /// <summary>The size of the crop's icon in the planting popup.</summary>
    public Vector2 IconSize { get; init; } = new(150, 150);

    /// <summary>Suns for one seed; 0 is free.</summary>
    public int PurchasePrice { get; init; }

    /// <summary>Suns given by one harvest, each of which lies as a pickup until collected.</summary>
    public int CurrencyReward { get; init; }

    /// <summary>How many of the crop a harvest puts in the store.</summary>
    public int GrowableRewardBase { get; init; } = 1;

    /// <summary>How many a harvest from a pot fertilised for quality puts in the store.</summary>
    public int GrowableRewardQuality { get; init; } = 1;

    public override string ToString() => EdibleType.ToString();
}
