namespace Zumbloos.GrowingSystem;

/// <summary>
/// Every crop of the garden, in the order their seeds unlock: the pot plants first, then the trees.
/// The greenhouse asks its data bundle for it by <see cref="NAME"/>.
/// </summary>
public sealed record HarvestDataCollection(IReadOnlyList<HarvestData> Growables) : IContent<HarvestDataCollection>
{
    public const string NAME = "0_HarvestDataCollection";
    public const string PATH = "orangery/harvest";

    /// <summary>A harvest scatters one sun pickup per sun, and there are five places for them around a plot.</summary>
    public const int MAX_CURRENCY_REWARD = 5;

    private static readonly HarvestType[] treeCrops = [HarvestType.Coconut, HarvestType.Lemon, HarvestType.Apple];

    /// <summary>The collection under its name; any other name is not one of this kind.</summary>
    public static HarvestDataCollection Load(ContentBundle _bundle, string _path) => _path == NAME
        ? _bundle.Cached(PATH + " checked", () => Checked(_bundle.Table<HarvestDataCollection>(PATH)))
        : throw new ContentException(_path, $"The harvest data is called {NAME}.");

    /// <summary>Each crop once, trees as trees, and no harvest paying more suns than there are places for.</summary>
    public static HarvestDataCollection Checked(HarvestDataCollection _collection)
    {
        var growables = _collection.Growables;
        if (growables.GroupBy(_crop => _crop.EdibleType).FirstOrDefault(_same => _same.Count() > 1) is { } twice)
            throw new ContentException(PATH, $"The crop {twice.Key} is listed twice.");
        if (growables.FirstOrDefault(_crop => treeCrops.Contains(_crop.EdibleType) != (_crop.GrowableType == GrowableType.Tree)) is { } odd)
            throw new ContentException(PATH, $"The crop {odd} grows as a {(treeCrops.Contains(odd.EdibleType) ? "tree" : "plant")}, not a {odd.GrowableType}.");
        if (growables.FirstOrDefault(_crop => _crop.CurrencyReward is < 0 or > MAX_CURRENCY_REWARD) is { } rich)
            throw new ContentException(PATH, $"A harvest of {rich} pays {rich.CurrencyReward} suns; it may pay 0 to {MAX_CURRENCY_REWARD}.");
        if (growables.FirstOrDefault(_crop => _crop.PurchasePrice < 0 || _crop.GrowableRewardBase < 1 || _crop.GrowableRewardQuality < 1) is { } odder)
            throw new ContentException(PATH, $"The crop {odder} needs a price of 0 or more and a harvest of at least one.");
        return _collection;
    }
}
