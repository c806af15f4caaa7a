/*
 * Keys for the minigames' sounds, carried by MinigameSound entries.
 */
namespace Zumbloos.Sound;

/// <summary>The sounds of the minigames.</summary>
public enum MinigameSounds
{
    /// <summary>
    /// Numbering starts at 1, so an entry whose Type is left unset holds 0, which matches no key.
    /// </summary>
    WoodBoardhit = 1,
    BasketBallWin = 2,
    BasketBallNet = 3,
    BasketballHitRim = 4,
    JumperWin = 5,
    JumperFallDown = 6,
    DecorateRemoveItem = 7,
    DrawLoop = 8,
    EraseLoop = 9,
    PaintBucket = 10,
    GroundBreak = 11,
    JumperTrampoline = 12,
    JumperRocketStart = 13,
    JumperRocketEnd = 14,
    JumperRocketEngine = 15,
    BasketballReferee = 16,
    BasketbalCheerleaderThrow = 17,
    BasketballCheerleaderIdle = 18,
    BasketballCheer = 19,
}
