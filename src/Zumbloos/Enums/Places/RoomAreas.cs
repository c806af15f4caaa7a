/*
 * Gives the areas fixed numbers that don't follow the listed order and skip 16 and 17, so
 * comparing or counting by number doesn't follow the grouping by room.
 */
namespace Zumbloos.Enums;

/// <summary>The unlockable areas of the rooms.</summary>
public enum RoomAreas
{
    Room = 0,
    SecondKitchen = 1,
    SecondBeach = 2,
    SecondBathroom = 13,
    SecondCat = 14,
    MallGarden = 3,
    MallEntrance = 15,
    MallStyle = 4,
    MallDressUp = 5,
    MallPet = 6,
    OrangeryGreenhouse = 7,
    OrangeryTrees = 18,
    OrangeryPool = 19,
    OrangeryPet = 20,
    MainRoomNursery = 8,
    MainRoomTrophy = 9,
    MainRoomBeach = 10,
    MainRoomGarden = 11,
    MainRoomTerrace = 12,
}
