namespace Zumbloos.Overworld.Picnic;

/// <summary>A half of the pond, and the duck that keeps to it.</summary>
public enum Side
{
    Left = 0,
    Right = 1,
}
