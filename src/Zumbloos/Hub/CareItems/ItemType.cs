namespace Zumbloos.Hub.CareItems;

/// <summary>The items of the care panel.</summary>
public enum ItemType
{
    MilkBottle,
    FoodBox,
    BirthdayCake,
    FlyingHat,
    ConsumableGift,
    MallConsumableCupcake,
    MallConsumableSoda,
    FancyBirthdayCake,
}
