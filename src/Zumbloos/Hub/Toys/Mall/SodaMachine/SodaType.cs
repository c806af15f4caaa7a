namespace Zumbloos.Area.Mall;

/// <summary>The drinks that the soda machine sells.</summary>
public enum SodaType
{
    None = 0,
    Heart = 1,
    Star = 2,
    Rainbow = 3,
}
