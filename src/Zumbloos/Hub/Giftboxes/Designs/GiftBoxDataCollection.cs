using Newtonsoft.Json;
using Zumbloos.Data.Serializable;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Giftboxes;

/// <summary>The wrappings that each kind of box comes in, and those of the toys that are bought with coins.</summary>
public sealed record GiftBoxDataCollection(
    IReadOnlyDictionary<GiftboxType, IReadOnlyList<Variables>> Designs,
    [property: JsonProperty("visualData")] IReadOnlyList<GiftBoxDesignData> BoxData,
    [property: JsonProperty("coinItemBoxData")] IReadOnlyList<GiftBoxItemSettings> CoinItems)
{
    private const string PATH = "toys/gifts/designs";

    // Each kind that is looked up in Choose, either by itself or through the kind whose wrappings it borrows.
    private static readonly GiftboxType[] OWN_DESIGNS =
    [
        GiftboxType.Coins, GiftboxType.ItemLevel, GiftboxType.InitialItem, GiftboxType.MatchingMachine, GiftboxType.ClothesRack,
        GiftboxType.MallMakeUpTable, GiftboxType.MallDressUpCabin, GiftboxType.Beach,
    ];

    public static GiftBoxDataCollection Load() => ContentBundle.BuiltIn.Table<GiftBoxDataCollection>(PATH).Checked();

    /// <summary>Beach boxes have one wrapping per level; any other box takes one of its kind's at random.</summary>
    public Variables Choose(GiftData _gift) => _gift.Type switch
    {
        GiftboxType.Beach => Designs[GiftboxType.Beach].ElementAtOrDefault(_gift.giftIndex - 1) ?? AnyOf(GiftboxType.ItemLevel),
        GiftboxType.CoinItem => Wrapping(CoinItemSettings(_gift.giftIndex).BoxType),
        GiftboxType.Wardrobe or GiftboxType.MakeUpMirror => AnyOf(GiftboxType.ClothesRack),
        GiftboxType.Kitchen => AnyOf(GiftboxType.MatchingMachine),
        GiftboxType.BeachBed or GiftboxType.SpecialItem => AnyOf(GiftboxType.ItemLevel),
        _ => AnyOf(_gift.Type),
    };

    /// <summary>A toy that has no row of its own yet takes the wrappings in turn, and shows its own picture.</summary>
    public GiftBoxItemSettings CoinItemSettings(int _toyNumber) =>
        CoinItems.ElementAtOrDefault(_toyNumber) ?? new((CoinLockedItems)_toyNumber, BoxData[_toyNumber % BoxData.Count].Type);

    /// <summary>The first wrapping of that look.</summary>
    public Variables Wrapping(GiftBoxDesignType _type) => BoxData.First(_design => _design.Type == _type).Image;

    public bool Floats(GiftData _gift) => _gift.Type == GiftboxType.Beach && _gift.giftIndex < Designs[GiftboxType.Beach].Count;

    private Variables AnyOf(GiftboxType _type) => Designs[_type].GetRandomItemFromList();

    /// <summary>A bought toy's row is found by the toy's number, so the rows must follow the toys' order.</summary>
    private GiftBoxDataCollection Checked()
    {
        foreach (var type in OWN_DESIGNS.Where(_type => Designs.GetValueOrDefault(_type) is not { Count: > 0 }))
            throw new ContentException(PATH, $"the boxes of {type} have no wrapping");

        if (BoxData.Count == 0) throw new ContentException(PATH, "visualData holds no wrapping");
        for (int index = 0; index < CoinItems.Count; index++)
        {
            var row = CoinItems[index];
            if ((int)row.ItemType != index) throw new ContentException(PATH, $"row {index} of coinItemBoxData must be {(CoinLockedItems)index}");
            if (BoxData.All(_design => _design.Type != row.BoxType))
                throw new ContentException(PATH, $"{row.ItemType} asks for {row.BoxType}, which has no wrapping");
        }

        return this;
    }
}
