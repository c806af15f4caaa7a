namespace Engine.UI;

/// <summary>Which way a filled image grows; the round ones start at twelve o'clock.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}
