namespace Zumbloos.Hub.Toys;

/// <summary>The steps of a stay in a toy. A toy is removed for exactly one frame.</summary>
public enum ToyState
{
    Empty,
    Equipping,
    Equipped,
    Removing,
    Removed,
}
