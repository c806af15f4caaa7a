namespace Zumbloos.Hub.Toys.SmoothieMaker;

/// <summary>The colours of the smoothie maker's fruits, one fruit each.</summary>
public enum SmoothieFruitColor
{
    Red = 0,
    Yellow = 1,
    Blue = 2,
    Pink = 3,
    Purple = 4,
    Green = 5,
    Orange = 6,
}
