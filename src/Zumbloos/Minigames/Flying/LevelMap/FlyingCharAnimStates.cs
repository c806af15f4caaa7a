namespace MiniGames.Flying;

/// <summary>The clips of the level map's little flyer.</summary>
public enum FlyingCharAnimStates
{
    Idle = 0,
    Happy = 1,
    Flying = 2,
    FlyingBoost = 3,
    PrepareToFly = 4,
}
