using Zumbloos.Data.Serializable;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Giftboxes;

/// <summary>The wrappings that each kind of box comes in.</summary>
public sealed record GiftBoxDataCollection(IReadOnlyDictionary<GiftboxType, IReadOnlyList<Variables>> Designs)
{
    public static GiftBoxDataCollection Load() => ContentBundle.BuiltIn.Table<GiftBoxDataCollection>("toys/gifts/designs");

    /// <summary>Beach boxes and bought toys each have their own wrapping; any other box takes one of its kind's at random.</summary>
    public Variables Choose(GiftData _gift) => _gift.Type switch
    {
        GiftboxType.Beach => Designs[GiftboxType.Beach].ElementAtOrDefault(_gift.giftIndex - 1) ?? AnyOf(GiftboxType.ItemLevel),
        GiftboxType.CoinItem => Designs[GiftboxType.CoinItem][_gift.giftIndex % Designs[GiftboxType.CoinItem].Count],
        GiftboxType.Wardrobe or GiftboxType.MakeUpMirror => AnyOf(GiftboxType.ClothesRack),
        GiftboxType.Kitchen => AnyOf(GiftboxType.MatchingMachine),
        GiftboxType.BeachBed or GiftboxType.SpecialItem => AnyOf(GiftboxType.ItemLevel),
        _ => AnyOf(_gift.Type),
    };

    public bool Floats(GiftData _gift) => _gift.Type == GiftboxType.Beach && _gift.giftIndex < Designs[GiftboxType.Beach].Count;

    private Variables AnyOf(GiftboxType _type) => Designs[_type].GetRandomItemFromList();
}
