using System.Globalization;
using Orvanta.Utils.Web;

namespace Orvanta.ServerTimePackage;

/// <summary>A clock that starts from the time server's answer, else from an answer since the last boot, else from the device.</summary>
public static class ServerTime
{
    public const string SAVED_DATA_KEY = "orva_server_time_boot_timestamp";
    public const float TIME_BETWEEN_REQUESTS = 5;

    private const string BOOT_ID_KEY = "orva_server_time_boot_id";

    /// <summary>The start of the year 9000: anything later is nonsense, and too near the end of what a date can hold.</summary>
    private const long LATEST_TIMESTAMP = 221_845_392_000_000;

    private static readonly IServerTimeImplementation impl = new DesktopImplementation();

    private static long startTimestamp;
    private static float nextTime = TIME_BETWEEN_REQUESTS;
    private static double nextAllowedRequestTime;

    /// <summary>True when the server's answer was applied.</summary>
    public static event Action<bool>? OnRequestFinished;

    public static string SERVER_API_URL => KitSettings.Current.TimeServerUrl;
    public static TimeSource TimeSource { get; private set; }
    public static long? DebugStartTimestamp { get; set; }
    public static long StartupTimestamp => DebugStartTimestamp ?? startTimestamp;
    public static long RealtimeSinceStartup => (long)(Clock.SecondsSinceStart * 1000);

    /// <summary>Unix milliseconds.</summary>
    public static long CurrentTimestamp => StartupTimestamp + RealtimeSinceStartup;

    public static void Init()
    {
        TryParseCachedValue();
        if (SERVER_API_URL.Length > 0) RequestServerTime(SaveServerValue);
    }

    public static void RefreshFromServer(bool _force = false)
    {
        if (_force || TimeSource != TimeSource.Server) RequestServerTime(SaveServerValue);
    }

    public static void RequestServerTime(Action<Response?> _callback)
    {
        if (Clock.SecondsSinceStart < nextAllowedRequestTime)
        {
            _callback(null);
            return;
        }

        nextAllowedRequestTime = Clock.SecondsSinceStart + nextTime;
        nextTime *= 2;
        WebRequest.SendGet(SERVER_API_URL, null, _answer =>
        {
            var response = RequestParse.ParseAsJson(_answer);
            if (response is not null) nextTime = TIME_BETWEEN_REQUESTS;
            _callback(response);
        });
    }

    public static void SaveServerValue(Response? _response)
    {
        if (_response is not { Timestamp: > 0 and < LATEST_TIMESTAMP })
        {
            OrvaLogger.LogWarning("Could not use server time");
            OnRequestFinished?.Invoke(false);
            return;
        }

        TimeSource = TimeSource.Server;
        startTimestamp = _response.Timestamp - RealtimeSinceStartup;
        SavedData.SetString(SAVED_DATA_KEY, (CurrentTimestamp - impl.TimeSinceDeviceStartup).ToString(CultureInfo.InvariantCulture));
        SavedData.SetString(BOOT_ID_KEY, impl.BootId);
        OnRequestFinished?.Invoke(true);
    }

    private static void TryParseCachedValue()
    {
        // The device's counter starts again with every boot, so the moment of an earlier boot would give a date in the past.
        var isCached = long.TryParse(SavedData.GetString(SAVED_DATA_KEY), CultureInfo.InvariantCulture, out var boot)
            && SavedData.GetString(BOOT_ID_KEY) == impl.BootId;
        if (isCached) TimeSource = TimeSource.Cached;
        startTimestamp = (isCached ? boot + impl.TimeSinceDeviceStartup : Clock.UnixMilliseconds) - RealtimeSinceStartup;
    }
}
