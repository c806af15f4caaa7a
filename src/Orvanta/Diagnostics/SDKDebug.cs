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

    public static IReadOnlyList<ServiceName> ActivatedServices => services;
    public static RecentEntries<SDKLog> Logs { get; } = new();

    public static void InitDebugService(ServiceName _service) => services.Add(_service);

    public static void Log(ServiceName _service, string? _message) => Logs.Add(new SDKLog(_service, _message, null, Clock.Now));

    public static void LogFormattedString(ServiceName _service, FormattableString _message) =>
        Logs.Add(new SDKLog(_service, null, _message, Clock.Now));

    public static bool IsServiceInTestMode(ServiceName _service) => SavedData.GetInt($"SDKDebugging_{_service}_enabled") == 1;
}
