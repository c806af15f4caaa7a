namespace MiniGames.SwipeAndShoot;

/// <summary>What a level's object counts as: balloons and event items are the targets, power-ups are counted for the result.</summary>
public enum SwipeCollectableType
{
    Balloon = 0,
    Powerup = 1,
    Other = 2,
    EventItem = 3,
}
