namespace Engine.Physics;

/// <summary>The ways in which a body can move: along the three world axes, and turning about them.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Turning = TurnX | TurnY | TurnZ,
}
