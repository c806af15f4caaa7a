namespace Zumbloos.Enums;

/// <summary>The fill levels of the smoothie maker.</summary>
public enum SmoothieMakerFill
{
    Empty,
    Small,
    Medium,
    Full,
}
