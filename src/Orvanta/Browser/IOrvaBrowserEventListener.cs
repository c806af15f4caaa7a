/*
 * Receives page, script and subview news from the browser; OrvaInAppBrowser implements it by
 * posting each call to the main thread, so implementers must not assume they are called there.
 */
namespace Orvanta.Browser;

/// <summary>Hears the browser plugin, on whichever thread that calls from.</summary>
public interface IOrvaBrowserEventListener
{
    void OnBrowserJSCallback(string _callback);
    void OnBrowserFinishedLoading(string _url);
    void OnBrowserStartedLoading(string _url);
    void OnBrowserHttpResponse(string _url, string _statusCode);
    void OnBrowserFinishedLoadingWithError(string _url, string _error);
    void OnBrowserClosed();
    void OnSubviewEvent(int _subviewId, string _eventName, string _payload, string _secondary);
}
