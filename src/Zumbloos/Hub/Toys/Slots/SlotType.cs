namespace Zumbloos.Hub.Toys;

/// <summary>Only a main slot changes its toy's state.</summary>
public enum SlotType
{
    Main,
    Secondary,
}
