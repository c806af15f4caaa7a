using Orvanta;
using Orvanta.Utils.Web;

namespace Zumbloos.Utilities;

/// <summary>Knows whether the internet can be reached; without a server address it opens no connection to find out.</summary>
public static class NetworkUtility
{
    private static bool hasConnectedToServer;
    private static bool isWaitingForResponse;

    /// <summary>Any address that answers a plain request with success.</summary>
    public static string ServerUrl => KitSettings.Current.ConnectionCheckUrl;

    public static void Initialize() => CheckInternetConnection();

    public static void RefreshState() => CheckInternetConnection();

    public static bool IsInternetReachable() => Host.Current.IsNetworkReachable();

    public static bool HasInternetConnection() => (hasConnectedToServer || ServerUrl.Length == 0) && IsInternetReachable();

    private static bool IsConnectionCheckNotAllowed() => isWaitingForResponse || ServerUrl.Length == 0 || !IsInternetReachable();

    private static void CheckInternetConnection()
    {
        if (IsConnectionCheckNotAllowed()) return;

        isWaitingForResponse = true;
        WebRequest.SendGet(ServerUrl, null, _answer =>
        {
            isWaitingForResponse = false;
            hasConnectedToServer = _answer.IsSuccess;
        });
    }
}
