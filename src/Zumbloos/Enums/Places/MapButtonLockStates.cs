namespace Zumbloos.Enums;

/// <summary>What still bars the way to an area on the map. The numbers are those of the saved and designed data.</summary>
public enum MapButtonLockStates
{
    None = 0,
    KitchenDoorLocked = 1,
    MermaidLocked = 2,
    BeachFenceLocked = 3,
    MallLocked = 5,
    OrangeryLocked = 6,
}
