/*
 * Joins the game to a platform browser in both directions. Requests go out through Variant, with
 * default options filled in where the caller gives none. News comes back through the listener
 * methods, which Post to the main thread before raising an event or, for subviews, calling
 * WebSubViewRegistry. The one instance is created on first use.
 */
namespace Orvanta.Browser;

/// <summary>Shows web pages through the platform's browser, and raises its events on the main thread.</summary>
public sealed class OrvaInAppBrowser : IOrvaBrowserEventListener
{
    /// <summary>
    /// Variant is still null while the desktop browser's constructor runs, so that constructor must
    /// not call back into anything here that uses it.
    /// </summary>
    private OrvaInAppBrowser() => Variant = new OrvaInAppBrowserDesktop(this);

    public event Action? BrowserClosedEvent;
    public event Action<string>? BrowserStartedLoadingEvent;
    public event Action<string>? BrowserFinishedLoadingEvent;
    public event Action<string, string>? BrowserFinishedLoadingWithErrorEvent;
    public event Action<string, string>? BrowserHttpResponseEvent;
    public event Action<string>? BrowserJSCallbackEvent;

    public static OrvaInAppBrowser instance => field ??= new OrvaInAppBrowser();

    internal IOrvaInAppBrowser Variant { get; }

    public void OpenURL(string _url, DisplayOptions? _options = null) => Variant.OpenURL(_url, OrDefault(_options));

    /// <summary>The path starts in the content folder, and may end in a query.</summary>
    public void OpenLocalFile(string _path, DisplayOptions? _options = null) => Variant.OpenLocalFile(_path, OrDefault(_options));

    public void LoadHTML(string _html, DisplayOptions? _options = null) => Variant.LoadHTML(_html, OrDefault(_options));
    /// <summary>
    /// This and other optional requests may do nothing, since the interface gives them empty
    /// default bodies; IsInAppBrowserOpened then answers false.
    /// </summary>
    public void CloseBrowser() => Variant.CloseBrowser();
    public void ExecuteJS(string _script) => Variant.ExecuteJS(_script);
    public void ClearCache() => Variant.ClearCache();
    public bool IsInAppBrowserOpened() => Variant.IsInAppBrowserOpened();
    public void SetDisplayOptions(DisplayOptions _options) => Variant.SetDisplayOptions(_options);

    public void SetCloseButtonImage(Sprite? _sprite)
    {
        // A null sprite leaves the current image as it is.
        if (_sprite is not null) Variant.SetCloseButtonImage(WebSubView.SpriteToPngBytes(_sprite));
    }

    /// <summary>
    /// The event is read when the posted action runs, so a handler removed in the meantime is not
    /// called, and having no handlers is fine.
    /// </summary>
    public void OnBrowserJSCallback(string _callback) => Post(() => BrowserJSCallbackEvent?.Invoke(_callback));
    public void OnBrowserFinishedLoading(string _url) => Post(() => BrowserFinishedLoadingEvent?.Invoke(_url));
    public void OnBrowserStartedLoading(string _url) => Post(() => BrowserStartedLoadingEvent?.Invoke(_url));
    public void OnBrowserHttpResponse(string _url, string _statusCode) => Post(() => BrowserHttpResponseEvent?.Invoke(_url, _statusCode));
    public void OnBrowserClosed() => Post(() => BrowserClosedEvent?.Invoke());

    public void OnBrowserFinishedLoadingWithError(string _url, string _error) =>
        Post(() => BrowserFinishedLoadingWithErrorEvent?.Invoke(_url, _error));

    public void OnSubviewEvent(int _subviewId, string _eventName, string _payload, string _secondary) =>
        Post(() => WebSubViewRegistry.DispatchEvent(_subviewId, _eventName, _payload, _secondary));

    /// <summary>
    /// Given options are used whole, not merged with the defaults. The defaults are built at each
    /// call, so they follow the configuration as it is then.
    /// </summary>
    private static DisplayOptions OrDefault(DisplayOptions? _options) => _options ?? DisplayOptions.GetDefaultOptions();

    private static void Post(Action _news) => MainThreadExecutor.Instance.Execute(_news);
}
