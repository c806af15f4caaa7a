using Orvanta.Utils.Web;

namespace Orvanta;

/// <summary>Logs the store's troubles, and reports the first few of a run to the maker when a host is set.</summary>
public static class SavedDataErrors
{
    private const int ERROR_LIMIT = 5;

    private static int errorCounter;

    /// <summary>The scheme and host of the event collection; while it is empty, nothing is sent.</summary>
    private static string ReportHost => KitSettings.Current.ErrorReportHost;

    internal static void Reset() => errorCounter = 0;

    /// <summary>Safe from any thread.</summary>
    internal static void Report(string _message)
    {
        OrvaLogger.Log(_message);
        if (ReportHost.Length > 0 && Interlocked.Increment(ref errorCounter) <= ERROR_LIMIT) SendError(_message);
    }

    internal static void ReportRecovery(string _cause)
    {
        OrvaLogger.Log($"saved_data_recovered: {_cause}");
        AnalyticsKitWrapper.LogEvent("saved_data_recovered", ("error_cause", _cause));
    }

    private static void SendError(string _message)
    {
        // The data folder's path holds the user's name, which is nobody else's business.
        var data = Uri.EscapeDataString(_message.Replace(App.DataFolder, ""));
        var query = $"title=test&bundle_id={SystemUtils.GetBundleID()}&param1=saved_data_error_v2&param2=error_message&event_data={data}";
        WebRequest.SendGet($"{ReportHost.TrimEnd('/')}/v3/insert/temp_event?{query}", null, null);
    }
}
