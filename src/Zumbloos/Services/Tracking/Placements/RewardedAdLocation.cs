/*
 * Numbers the places explicitly, with JumperContinue as the default value because it is 0;
 * LTETrackingHelper singles out OpenPortal and AdventCalendarDay and writes member names into its
 * labels, so renaming one changes them.
 */
namespace Zumbloos.Services.Tracking.Placements;

/// <summary>Where a rewarded advert was watched; the names are what analytics receive.</summary>
public enum RewardedAdLocation
{
    JumperContinue = 0,
    SkipEggHatching = 1,
    MakeUp = 2,
    Cloth = 3,
    Drawing = 4,
    WatchAdGetCoins = 5,
    BasketballContinue = 6,
    DrawingPalette = 7,
    SwipeContinue = 8,
    OpenPortal = 9,
    MergeContinue = 10,
    RestaurantRewind = 11,
    Mask = 12,
    KitchenFood = 13,
    Recipe = 14,
    MaskSticker = 15,
    SwipeGiftSpeedUp = 16,
    FlyingContinue = 17,
    FindObjectHint = 18,
    AdventCalendarDay = 19,
    OrangeryFertilizer = 20,
    OrangerySkipGrowing = 21,
}
