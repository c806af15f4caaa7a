namespace MiniGames.SwipeAndShoot;

/// <summary>The sounds of the swipe game. There is no 7.</summary>
public enum SwipeGameSounds
{
    Win = 0,
    Lose = 1,
    FloaterPull = 2,
    FloaterRelease = 3,
    WallHit = 4,
    ObstacleBreak = 5,
    BalloonPop = 6,
    Portal = 8,
    PowerupPickup = 9,
    ScalePowerup = 10,
    MagnetPowerup = 11,
    SlowObstacleHit = 12,
    ScalePowerupEnd = 13,
}
