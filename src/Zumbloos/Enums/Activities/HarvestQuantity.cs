namespace Zumbloos.Enums;

/// <summary>The yield of a harvest.</summary>
public enum HarvestQuantity
{
    Regular,
    Quality,
    Two,
}
