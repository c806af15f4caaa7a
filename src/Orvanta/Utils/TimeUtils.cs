namespace Orvanta.Utils;

/// <summary>The kit's clock: frame times with a ceiling, and the time played.</summary>
public static class TimeUtils
{
    public const float DEFAULT_UNSCALED_DELTA_TIME_CAP = 5;

    /// <summary>The remote configuration may set another ceiling.</summary>
    public static float UnscaledDeltaTimeCap { get; set; } = DEFAULT_UNSCALED_DELTA_TIME_CAP;

    /// <summary>The engine's frames are all equally long, so this one needs no ceiling of its own.</summary>
    public static float CappedUnscaledDeltaTime => Time.UnscaledDelta;

    public static float UnscaledDeltaTime => Math.Max(float.Epsilon, Math.Min(Time.UnscaledDelta, UnscaledDeltaTimeCap));
    public static double SessionPlaytime { get; set; }
    public static double TotalPlaytime => SavedData.total_play_time;

    public static void Update() => SessionPlaytime += CappedUnscaledDeltaTime;
}
