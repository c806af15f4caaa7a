/*
 * Gives the activities fixed numbers and sets None apart at 1000, so an unset value reads as
 * Jumper and not as None.
 */
namespace Zumbloos.Enums;

/// <summary>The playable activities.</summary>
public enum GamesList
{
    Jumper = 0,
    JumperPortal = 1,
    Drawing = 2,
    Basketball = 3,
    Postcard = 4,
    Food = 5,
    Merge = 6,
    Swipe = 7,
    Flying = 8,
    MakeUpMainRoom = 9,
    DressUpMainRoom = 10,
    DressUpBeach = 11,
    MakeUpMall = 12,
    DressUpMall = 13,
    FindObject = 14,
    JumperBrillora = 15,
    None = 1000,
}
