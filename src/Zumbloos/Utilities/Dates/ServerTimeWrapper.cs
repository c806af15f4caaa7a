using Orvanta.ServerTimePackage;

namespace Zumbloos.Utilities.Dates;

/// <summary>The game's one source of the date: the server's clock when it is trusted, else the device's.</summary>
public static class ServerTimeWrapper
{
    // Chosen once per scene, so that the date cannot jump while a scene is open.
    private static TimeSource? cachedSource;

    public static void UpdateTimeSource() => cachedSource ??= ServerTime.TimeSource;

    public static void ResetTimeSource() => cachedSource = null;

    public static bool IsUsingServerTime()
    {
        UpdateTimeSource();
        return cachedSource is TimeSource.Server or TimeSource.Cached;
    }

    public static DateTimeOffset ConvertCurrentTimestampToDateTime() =>
        DateTimeOffset.FromUnixTimeMilliseconds(ServerTime.CurrentTimestamp);

    public static DateTime GetCurrentDateTime() => IsUsingServerTime() ? ConvertCurrentTimestampToDateTime().UtcDateTime : Clock.UtcNow;

    public static DateTime GetCurrentLocalDateTime() => GetCurrentDateTime().ToLocalTime();
}
