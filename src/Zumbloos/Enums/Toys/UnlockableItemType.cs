namespace Zumbloos.Enums;

/// <summary>The main-room toys won in the Jumper; the number is the index of the gift that brings the toy.</summary>
public enum UnlockableItemType
{
    RockingHorse = 2,
    Cannon = 3,
    BallPit = 4,
    Tunnel = 5,
    PillowBed = 6,
    Skate = 7,
    Bed3 = 8,
    Treadmill = 9,
    Microphone = 10,
    Plane = 11,
    Slide = 12,
    Bed4 = 13,
    Drums = 14,
    FerrisWheel = 15,
    Bed5 = 16,
    Ball = 17,
    Seesaw = 18,
}
