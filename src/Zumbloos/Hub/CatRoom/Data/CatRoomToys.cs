namespace Zumbloos.Area.CatRoom;

/// <summary>The cat room's toys. Each name is also the saved flag of the toy's unlock, so none may change.</summary>
public enum CatRoomToys
{
    CatPool = 0,
    CatBed = 1,
    CatTree = 2,
    CatSpeaker = 3,
}
