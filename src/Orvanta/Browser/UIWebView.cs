/*
 * Ties one WebSubView to the life of an interface element: it is made on first use, shown and
 * hidden with the element, and destroyed with it. LateUpdate measures the element again and
 * resizes the view only when a margin has changed. The view's events are passed on through this
 * element's own, while a tap on its close button deactivates the owner.
 */
namespace Orvanta.Browser;

/// <summary>An element of the interface that keeps an embedded web view exactly over itself.</summary>
public sealed class UIWebView : UiElement
{
    private WebSubView? subView;
    private (int Top, int Bottom, int Left, int Right) margins;

    public event Action<string>? OnJsValueReceived;
    public event Action<string>? OnStartedLoading;
    public event Action<string>? OnFinishedLoading;
    public event Action<string, string>? OnFinishedLoadingWithError;
    public event Action<string, string>? OnHttpResponse;
    public event Action? OnBrowserClosed;

    /// <summary>
    /// OnDisable and OnDestroy read the field instead, so that they do not create a view only to
    /// hide or destroy it.
    /// </summary>
    public WebSubView SubView => subView ??= CreateSubView();

    public void SetLink(string _url) => SubView.OpenUrl(_url);
    public void SetHtml(string _html) => SubView.LoadHtml(_html);
    public void SetDisplayOptions(DisplayOptions _options) => SubView.SetDisplayOptions(_options);
    public void SetCloseButtonImage(Sprite? _sprite) => SubView.SetCloseButtonImage(_sprite);

    protected override void OnEnable()
    {
        // Show takes the margins, so they must be measured first.
        RecalculatePoints();
        SubView.Show(margins.Top, margins.Bottom, margins.Left, margins.Right);
    }

    protected override void LateUpdate()
    {
        var before = margins;
        RecalculatePoints();
        if (margins != before) SubView.Resize(margins.Top, margins.Bottom, margins.Left, margins.Right);
    }

    protected override void OnDisable()
    {
        subView?.Hide();
        OnBrowserClosed?.Invoke();
    }

    protected override void OnDestroy() => subView?.Destroy();

    private void RecalculatePoints()
    {
        var box = Rect.ScreenRect;
        // Margins are distances inward from the screen's edges, with Y growing upwards: on a
        // screen 1000 high, a box from Y 200 to 700 gives top 300 and bottom 200. The casts drop
        // fractions.
        margins = ((int)(Screen.Height - box.Max.Y), (int)box.Min.Y, (int)box.Min.X, (int)(Screen.Width - box.Max.X));
    }

    private WebSubView CreateSubView()
    {
        var view = WebSubView.Create(default);
        view.CloseButtonTappedEvent += () => Owner.SetActive(false);
        // The lambdas look up this element's events when they fire, so handlers added after the
        // view was made are heard too.
        view.JSCallbackEvent += _value => OnJsValueReceived?.Invoke(_value);
        view.StartedLoadingEvent += _url => OnStartedLoading?.Invoke(_url);
        view.FinishedLoadingEvent += _url => OnFinishedLoading?.Invoke(_url);
        view.FinishedLoadingWithErrorEvent += (_url, _error) => OnFinishedLoadingWithError?.Invoke(_url, _error);
        view.HttpResponseEvent += (_url, _status) => OnHttpResponse?.Invoke(_url, _status);
        return view;
    }
}
