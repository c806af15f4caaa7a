namespace Zumbloos.Customization.DressUp;

/// <summary>The dress-up scene that an item belongs to.</summary>
public enum DressUpType
{
    Regular = 0,
    Beach = 1,
    Mall = 2,
}
