/*
 * Keys from which FlyingGameSoundListData makes one entry each; Win asks for the recipe FlyingWin,
 * so a renamed or added key needs a recipe to match.
 */
namespace Zumbloos.Sound;

/// <summary>The sounds of the flying game.</summary>
public enum FlyingGameSounds
{
    CollectShield = 0,
    CollectBoost = 1,
    CollectBalloon = 2,
    HitObstacle = 3,
    FlyIdle = 4,
    ClearObstacle = 5,
    ShieldIdle = 6,
    CollectAllBalloons = 7,
    CollectCoin = 8,
    CollectMagnet = 9,
    MagnetIdle = 10,
    Win = 11,
    Lose = 12,
    ZumblyReactionSpeed = 13,
    ZumblyReactionPowerUp = 14,
    ZumblyReactionObstacle = 15,
    MagnetDisable = 16,
    Whoosh = 17,
    StarParticle = 18,
}
