namespace Zumbloos.Enums;

/// <summary>What a gift box holds or unlocks.</summary>
public enum GiftboxType
{
    Coins,
    ItemLevel,
    MatchingMachine,
    ClothesRack,
    Wardrobe,
    MakeUpMirror,
    Kitchen,
    Beach,
    BeachBed,
    CoinItem,
    SpecialItem,
    MallMakeUpTable,
    MallDressUpCabin,
    InitialItem,
}
