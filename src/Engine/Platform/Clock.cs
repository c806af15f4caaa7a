namespace Engine.Platform;

/// <summary>The date and time of day, as the host gives them.</summary>
public static class Clock
{
    public static DateTime UtcNow => Host.Current.StartTimeUtc?.AddSeconds(Time.ExactUnscaledNow) ?? DateTime.UtcNow;

    public static DateTime Now => UtcNow.ToLocalTime();

    public static long UnixMilliseconds => (long)(UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
}
