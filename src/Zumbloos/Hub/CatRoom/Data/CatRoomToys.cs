namespace Zumbloos.Area.CatRoom;

/// <summary>The cat room's own toys; each name is also the saved flag of its unlock.</summary>
public enum CatRoomToys
{
    CatPool = 0,
    CatBed = 1,
    CatTree = 2,
    CatSpeaker = 3,
}
