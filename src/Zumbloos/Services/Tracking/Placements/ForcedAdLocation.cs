namespace Zumbloos.Services.Tracking.Placements;

/// <summary>Where an interstitial advert was shown; the names are what analytics receive.</summary>
public enum ForcedAdLocation
{
    DressUpEnd = 0,
    MakeUpEnd = 1,
    BetweenRooms = 2,
    KitchenEnd = 3,
    BasketballEnd = 4,
    DrawingEnd = 5,
    FlyingEnd = 6,
    RestaurantEnd = 7,
    JumperEnd = 8,
    MaskEnd = 9,
    MergeGameEnd = 10,
    SwipeAndShootEnd = 11,
    FindObjectEnd = 12,
}
