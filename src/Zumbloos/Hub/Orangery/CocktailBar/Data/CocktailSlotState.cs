namespace Zumbloos.Area.Orangery;

/// <summary>Whether a place for a glass is empty, holds a glass, or has a carried glass over it.</summary>
public enum CocktailSlotState
{
    Free = 1,
    Occupied = 2,
    Hovering = 3,
}
