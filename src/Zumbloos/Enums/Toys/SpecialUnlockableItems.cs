namespace Zumbloos.Enums;

/// <summary>The room items and doors that gifts, tasks and sequences unlock one by one.</summary>
public enum SpecialUnlockableItems
{
    PortalToy = 1,
    ChristmasTree = 2,
    MermaidBed = 3,
    KitchenDoor = 4,
    Kitchen = 5,
    Easel = 6,
    BeachBed = 7,
    BeachWardrobe = 8,
    BeachFence = 9,
    CatRoom = 10,
    OutsideDoor = 11,
    ColoringToy = 12,
    Bed2 = 13,
    MushroomBed = 15,
    CactusBed = 16,
    BunnyBed = 17,
    MallMakeupTable = 18,
    MallDressUpCabin = 19,
    PetBed = 20,
    SandCastle = 21,
    BenchBedRight = 22,
    ToyCocktailBar = 24,
    OrangeryDoor = 25,
    MasksTent = 26,
}
