/*
 * Gives the badge places fixed numbers, with no member at 8, so the numbers can't serve as gapless
 * indexes.
 */
namespace Zumbloos.Enums;

/// <summary>The places that show a new-item badge.</summary>
public enum NotificationLocation
{
    Mask = 0,
    MaskSticker = 1,
    GamesPanel = 2,
    ShopAnimal = 3,
    Wardrobe = 4,
    ClothesTypes = 5,
    ClothesItems = 6,
    ClothesSets = 7,
    AnimalShopButton = 9,
    GamesPanelButton = 10,
    MapPopupButton = 11,
    PlantsPopupButton = 12,
    MakeUpItems = 13,
}
