namespace Zumbloos.Hub.Toys;

/// <summary>How a room's coin-priced eggs show their price: the tag's picture and the lettering written on it.</summary>
public sealed record EggItemPriceTagData(Sprite PriceButtonSprite, EggPriceTextTemplate TextMeshPrefab)
{
    private const string TABLE = "toys/mermaid-shell/price-tag";

    /// <summary>The second room's price tags, which its settings record hands to the egg items.</summary>
    public static EggItemPriceTagData Load() => ContentBundle.BuiltIn.Table<EggItemPriceTagData>(TABLE);
}
