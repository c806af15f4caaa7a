namespace Zumbloos.Enums;

/// <summary>Where the quick-play button sits.</summary>
public enum QuickActionLayoutVariant
{
    NoButton,
    LeftCorner,
    RightCorner,
}
