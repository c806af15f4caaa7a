namespace Zumbloos.Enums;

/// <summary>The mall's star fences.</summary>
public enum MallStarFence
{
    None,
    Garden,
    Pets,
}
