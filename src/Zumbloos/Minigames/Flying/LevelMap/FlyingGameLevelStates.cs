namespace MiniGames.Flying;

/// <summary>How far the player has come in a world of the level map.</summary>
public enum FlyingGameLevelStates
{
    Locked = 0,
    Unlocking = 1,
    Completed = 2,
}
