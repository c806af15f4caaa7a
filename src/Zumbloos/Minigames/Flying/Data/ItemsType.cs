namespace MiniGames.Flying;

/// <summary>The kinds of things met in a flying level.</summary>
public enum ItemsType
{
    Obstacle = 0,
    Coin = 1,
    PowerUp = 2,
    Shield = 3,
    Magnet = 4,

    /// <summary>A balloon, the level's goal.</summary>
    Collectable = 5,
    WindArea = 6,
    BalloonDropObstacle = 7,
}
