/*
 * Show opens either the web page or the local offline page and subscribes to the browser's events,
 * whose handlers decide what follows. The state flag is raised in Show and lowered when the
 * browser reports that it closed; calls in between are dropped. Load events are watched until a
 * page that is not a local file has finished loading.
 */
using Orvanta.Browser;
using Orvanta.Utils.Web;

namespace Orvanta;

/// <summary>Shows one legal page at a time, or the offline page when that one cannot be had.</summary>
public static class UrlOpener
{
    private const string NO_WIFI_PAGE = "PrivacyPolicy/PrivacyPolicyNoWifi.html";

    private static readonly string[] connectionErrors =
        ["net::ERR_INTERNET_DISCONNECTED", "net::ERR_NAME_NOT_RESOLVED", "net::ERR_CONNECTION_TIMED_OUT", "net::ERR_CONNECTION_ABORTED"];

    /// <summary>A page is showing.</summary>
    public static bool state { get; private set; }

    private static OrvaInAppBrowser Browser => OrvaInAppBrowser.instance;

    /// <summary>
    /// Escaping keeps the address's own query inside the single parameter: "?x=1&amp;y=2" becomes
    /// "%3Fx%3D1%26y%3D2".
    /// </summary>
    public static string GetNoWifiUrl(string _url) => $"{NO_WIFI_PAGE}?redirectUrl={Uri.EscapeDataString(_url)}";

    public static void Show(string _url)
    {
        if (state) return;

        state = true;
        // Closing the browser does not detach the load handlers, so some may remain from an
        // earlier page; subscribing again without this would run them twice per event.
        StopWatchingLoads();
        Browser.BrowserFinishedLoadingEvent += OnBrowserFinishedLoading;
        Browser.BrowserFinishedLoadingWithErrorEvent += OnBrowserFinishedLoadingWithError;
        Browser.BrowserClosedEvent += OnBrowserClosed;
        if (WebRequest.IsWebLink(_url, out _) && Host.Current.IsNetworkReachable()) Browser.OpenURL(_url);
        else ShowOfflinePage(_url);
    }

    /// <summary>
    /// Text that is not a web link reaches the offline page as an empty redirectUrl.
    /// </summary>
    private static void ShowOfflinePage(string _url) => Browser.OpenLocalFile(
        GetNoWifiUrl(WebRequest.IsWebLink(_url, out _) ? _url : ""), DisplayOptions.GetDefaultOptions() with { navigation_enabled = true });

    private static void StopWatchingLoads()
    {
        Browser.BrowserFinishedLoadingEvent -= OnBrowserFinishedLoading;
        Browser.BrowserFinishedLoadingWithErrorEvent -= OnBrowserFinishedLoadingWithError;
    }

    private static void OnBrowserFinishedLoading(string _url)
    {
        LogEvent(nameof(OnBrowserFinishedLoading));
        // The offline page is a local file, so watching goes on in case the player moves from it
        // to the real page.
        if (_url.Contains("file:///")) return;

        // Once the real page is up, a child gets no further unless the configuration allows it.
        StopWatchingLoads();
        Browser.SetDisplayOptions(DisplayOptions.GetDefaultOptions());
    }

    private static void OnBrowserFinishedLoadingWithError(string _url, string _error)
    {
        LogEvent(nameof(OnBrowserFinishedLoadingWithError));
        // Only a failed connection leads to the offline page; after other errors the browser stays
        // as it is.
        if (!connectionErrors.Contains(_error)) return;

        Browser.CloseBrowser();
        OrvaLogger.Log($"URL: {_url}\n{_error}");
        ShowOfflinePage(_url);
    }

    private static void OnBrowserClosed()
    {
        LogEvent(nameof(OnBrowserClosed));
        Browser.BrowserClosedEvent -= OnBrowserClosed;
        state = false;
    }

    private static void LogEvent(string _name) => OrvaLogger.Log($"~~~~~~~~~~~~~~~~~~~~~~~{_name}");
}
