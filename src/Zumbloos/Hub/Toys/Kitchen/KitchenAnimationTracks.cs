namespace Zumbloos.Hub.Toys.Kitchen;

/// <summary>The kitchen's tracks, one an appliance, so that they all move at once.</summary>
public enum KitchenAnimationTracks
{
    Base = 0,
    Pot = 1,
    Oven = 2,
    CabinetLeft = 3,
    CabinetRight = 4,
}
