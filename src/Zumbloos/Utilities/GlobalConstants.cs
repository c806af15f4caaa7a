namespace Zumbloos.Utilities;

/// <summary>Values that the whole interface shares.</summary>
public static class GlobalConstants
{
    public static readonly Color WHITE_CLEAR_COLOR = new(1, 1, 1, 0);
}
