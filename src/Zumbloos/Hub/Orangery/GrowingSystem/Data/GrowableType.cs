namespace Zumbloos.GrowingSystem;

/// <summary>Whether a crop grows in a pot or on a tree.</summary>
public enum GrowableType
{
    Plant = 0,
    Tree = 1,
}
