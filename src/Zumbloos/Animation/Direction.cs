namespace Zumbloos.Animation;

/// <summary>The side that a character faces.</summary>
public enum Direction
{
    Right = 0,
    Left = 1,
}
