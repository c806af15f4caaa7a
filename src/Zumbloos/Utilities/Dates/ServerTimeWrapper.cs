namespace Zumbloos.Utilities.Dates;

/// <summary>The game's one source of the date: the server's clock when it is trusted, else the device's.</summary>
public static class ServerTimeWrapper
{
    public static DateTime GetCurrentDateTime() => Clock.UtcNow;

    public static DateTime GetCurrentLocalDateTime() => GetCurrentDateTime().ToLocalTime();
}
