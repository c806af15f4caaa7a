/*
 * Numbers each use of coins explicitly from 0 to 22, so reordering members changes no value; None
 * is also the default of an unset field, and renaming a member changes what analytics get.
 */
namespace Zumbloos.Services.Tracking.Placements;

/// <summary>Where coins were spent; the names are what analytics receive.</summary>
public enum CoinsProductPlacement
{
    None = 0,
    RewindPopup = 1,
    EggsPopup = 2,
    PlantSpot = 3,
    TasksPopup = 4,
    PortalLTESkipPortalTime = 5,
    FoodGameLevel = 6,
    ColoringPallet = 7,
    GardenItem = 8,
    ColoringDrawing = 9,
    CakeItem = 10,
    FoodGameRestaurant = 11,
    MasksSticker = 12,
    MasksMask = 13,
    ClothItemButton = 14,
    ClothSetButton = 15,
    GrowZumblooPopup = 16,
    MakeUpTool = 17,
    CoinLockedGiftBox = 18,
    EggItem = 19,
    KitchenFoodItem = 20,
    MergeGamePowerUp = 21,
    AdLockReplacement = 22,
}
