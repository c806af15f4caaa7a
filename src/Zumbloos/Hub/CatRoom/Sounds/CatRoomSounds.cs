namespace Zumbloos.Area.CatRoom;

/// <summary>The cat room's sound effects, shared by the room, the cat and the toys. Each name is its recipe's key.</summary>
public enum CatRoomSounds
{
    BathWash = 0,
    BathShampoo = 1,
    BathBrush = 2,
    BathJumpIn = 3,
    BathJumpOut = 4,
    BathActive = 5,
    CatShakeOffWater = 6,
    CatEatFood = 7,
    CatDrinkWater = 8,
    CatEatCookie = 9,
    CatSleepEnd = 10,
    CatFawn = 11,
    CatTalk = 12,
    CatNod = 13,
    CatPet = 14,
    CatHappy01 = 15,
    CatHappy02 = 16,
    ScratcherSpin = 17,
    ScratcherSeatJump = 18,
    SpeakerSong = 19,
    CatFootsteps = 20,
    BoomboxAppear = 21,
    BoomboxDisappear = 22,
    CatMeow = 23,
}
