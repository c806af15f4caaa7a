/*
 * Names the room's sounds; CatRoomSoundListData.Load makes an entry for each value and looks up
 * its recipe by that name, so names and recipes must match.
 */
namespace Zumbloos.Area.CatRoom;

/// <summary>The cat room's sounds.</summary>
public enum CatRoomSounds
{
    BathWash,
    BathShampoo,
    BathBrush,
    BathJumpIn,
    BathJumpOut,
    BathActive,
    CatShakeOffWater,
    CatEatFood,
    CatDrinkWater,
    CatEatCookie,
    CatSleepEnd,
    CatFawn,
    CatTalk,
    CatNod,
    CatPet,
    CatHappy01,
    CatHappy02,
    ScratcherSpin,
    ScratcherSeatJump,
    SpeakerSong,
    CatFootsteps,
    BoomboxAppear,
    BoomboxDisappear,
    CatMeow,
}
