/*
 * Names the kinds of effect; shots wear out all but Portal and SlowDown.
 */
namespace MiniGames.SwipeAndShoot;

public enum SwipeAndShootEffectType
{
    Magnet = 0,
    SpeedBoost = 1,
    ScaleUp = 2,
    Portal = 3,
    SlowDown = 4,
}
