namespace Zumbloos.Area.Mall;

/// <summary>The cart's three layers of movement: its wheels, the shopping in its basket, and the cart itself.</summary>
public enum CartAnimTracks
{
    Wheels = 0,
    Products = 1,
    Cart = 2,
}
