namespace Engine.Platform;

/// <summary>The date and time of day, as the host gives them.</summary>
public static class Clock
{
    public static DateTime UtcNow => Host.Current.StartTimeUtc?.AddSecondsSaturating(Time.ExactUnscaledNow) ?? DateTime.UtcNow;

    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Unlike game time, this goes on while the window is minimised or the machine sleeps.</summary>
    public static double SecondsSinceStart =>
        Host.Current.StartTimeUtc is null ? (DeviceBoot.ElapsedMilliseconds() - Host.Current.OpenedAt) / 1000.0 : Time.ExactUnscaledNow;

    public static long UnixMilliseconds => (long)(UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
}
