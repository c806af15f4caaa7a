using Newtonsoft.Json;

namespace Zumbloos.Area.Orangery;

/// <summary>What one garden tool looks like at rest and in the hand, what it costs in coins, and how its shadow lies.</summary>
public abstract class InteractableItemDataBase
{
    public required InteractableOrangeryItemType Type { get; init; }

    public required Sprite ItemImage { get; init; }

    /// <summary>The tool as it is carried; without one it keeps its resting look.</summary>
    public Sprite? HoldImage { get; init; }

    public required ShadowSettings ShadowSettings { get; init; }

    /// <summary>Coins for one purchase; 0 or less and the tool is always there.</summary>
    [JsonIgnore]
    public abstract int Price { get; }
}
