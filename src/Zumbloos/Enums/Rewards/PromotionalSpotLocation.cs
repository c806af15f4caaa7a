namespace Zumbloos.Enums;

/// <summary>The places where a promotion toy can stand.</summary>
public enum PromotionalSpotLocation
{
    MainRoomHatch,
    MainRoomTrophy,
    SecondRoomKitchen,
    MallEntrance,
    MallClothes,
    OrangeryGreenhouse,
}
