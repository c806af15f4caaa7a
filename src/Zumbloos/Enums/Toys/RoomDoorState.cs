namespace Zumbloos.Enums;

/// <summary>The states of a room door.</summary>
public enum RoomDoorState
{
    Locked,
    Unlocking,
    UnlockedClosed,
    Opening,
    Open,
}
