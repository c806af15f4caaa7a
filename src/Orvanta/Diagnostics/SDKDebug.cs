using Orvanta.Utils.Debug.Console;

namespace Orvanta.Utils.Debug;

/// <summary>The diagnostic log and the saved test-mode switches of the modules that talk to outside services.</summary>
public static class SDKDebug
{
    private static readonly List<ServiceName> services = [];

    /// <summary>The services that can log; the names are part of saved keys.</summary>
    public enum ServiceName
    {
        OrvaAds,
        Chartboost,
        SuperAwesome,
        Kidoz,
        VelmixMediation,
        AdMobMediation,
        StatsTracker,
        HuaweiAds,
        OrvaTools,
        EngineMediation,
        VelmixAnalytics,
        DeepLinking,
        GraviteMediation,
        EngineAnalytics,
        Mintegral,
        OdeeoPlayOn,
        Playwire,
        RadoRovez,
        Adverty,
        Gadsme,
        MetaMediation,
        Aurion,
        Mdn11,
    }

    /// <summary>The registered services, in order of registration; a service registered twice is listed twice.</summary>
    public static IReadOnlyList<ServiceName> ActivatedServices => services;

    /// <summary>The lines that wait for the SDK Debugging Logs tab, oldest first.</summary>
    public static IEnumerable<SDKLog> Logs => ContentSDKDebugging.logQueue;

    public static string KeyOf(ServiceName _service) => $"SDKDebugging_{_service}_enabled";

    public static void InitDebugService(ServiceName _service)
    {
        ContentSDKDebugging.instance?.AddEntry(_service);
        services.Add(_service);
    }

    /// <summary>Safe from any thread.</summary>
    public static void Log(ServiceName _service, string? _message) => ContentSDKDebugging.logQueue.Enqueue(new SDKLog(_service, _message, null, Clock.Now));

    public static void LogFormattedString(ServiceName _service, FormattableString _message) =>
        ContentSDKDebugging.logQueue.Enqueue(new SDKLog(_service, null, _message, Clock.Now));

    public static bool IsServiceInTestMode(ServiceName _service) => SavedData.GetInt(KeyOf(_service)) == 1;
}
