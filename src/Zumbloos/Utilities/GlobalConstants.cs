namespace Zumbloos.Utilities;

/// <summary>Values that the whole interface shares.</summary>
public static class GlobalConstants
{
    /// <summary>Gives every digit of a label the same width, so that a running timer does not jitter.</summary>
    public const string TIMER_FORMAT = "<mspace=0.6em>";

    public static readonly Color WHITE_CLEAR_COLOR = new(1, 1, 1, 0);
}
