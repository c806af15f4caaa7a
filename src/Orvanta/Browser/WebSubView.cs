/*
 * Wraps one subview of the plugin behind its id. Calls go out with that id, and events come back
 * through WebSubViewRegistry to HandleEvent, which raises the matching C# event. The instances
 * share a count of shown views and one saved frame rate: the first view shown lowers the rate, and
 * the last one hidden or destroyed restores it. After Destroy the registry no longer knows the id,
 * so late events are dropped.
 */
namespace Orvanta.Browser;

/// <summary>A web view laid over a part of the screen; while any is shown, the game draws seldom, to leave it the power.</summary>
public sealed class WebSubView
{
    public const int WEB_VIEW_TARGET_FRAME_RATE = 10;

    internal const string EVENT_FAILED = "OnSubviewFinishedLoadingWithError";

    /// <summary>
    /// Counts shown views, not calls to Show; each view's isShown keeps a repeated Show or Hide
    /// from counting twice.
    /// </summary>
    private static int activeSubviewCount;
    private static int savedTargetFrameRate;

    private bool isShown;

    private WebSubView(int _id) => Id = _id;

    public event Action? BrowserClosedEvent;
    public event Action? CloseButtonTappedEvent;
    public event Action<string>? JSCallbackEvent;
    public event Action<string>? StartedLoadingEvent;
    public event Action<string>? FinishedLoadingEvent;
    public event Action<string, string>? FinishedLoadingWithErrorEvent;
    public event Action<string, string>? HttpResponseEvent;

    public int Id { get; }
    public DisplayOptions Options { get; private set; }

    private static IOrvaInAppBrowser Plugin => OrvaInAppBrowser.instance.Variant;

    public static WebSubView Create(DisplayOptions _options)
    {
        var view = new WebSubView(Plugin.CreateSubview());
        view.SetDisplayOptions(_options);
        WebSubViewRegistry.Register(view);
        return view;
    }

    public static byte[] SpriteToPngBytes(Sprite _sprite)
    {
        // The texture has the sprite's own pixel size and the identity matrix is used, so the
        // image is encoded unscaled.
        using var picture = new RenderTexture((int)_sprite.PixelSize.X, (int)_sprite.PixelSize.Y);
        picture.Paint(_sprite.Bounds, _painter => _painter.DrawSprite(_sprite, Matrix3x2.Identity, Color.White));
        return picture.EncodePng();
    }

    public void OpenUrl(string _url) => Plugin.SubviewOpenUrl(Id, _url);
    public void LoadHtml(string _html) => Plugin.SubviewLoadHtml(Id, _html);
    public void Resize(int _top, int _bottom, int _left, int _right) => Plugin.SubviewResize(Id, _top, _bottom, _left, _right);
    /// <summary>
    /// The assignment inside the call keeps Options equal to what was last sent to the plugin.
    /// </summary>
    public void SetDisplayOptions(DisplayOptions _options) => Plugin.SubviewSetDisplayOptions(Id, Options = _options);
    public void ShowCloseButton() => Plugin.SubviewShowCloseButton(Id);
    public void HideCloseButton() => Plugin.SubviewHideCloseButton(Id);
    public void ExecuteJs(string _script) => Plugin.SubviewExecuteJs(Id, _script);
    public void Clear() => Plugin.SubviewClearCache(Id);

    public void SetCloseButtonImage(Sprite? _sprite)
    {
        // Null leaves the plugin's present image as it is; it does not clear it.
        if (_sprite is not null) Plugin.SubviewSetCloseButtonImage(Id, SpriteToPngBytes(_sprite));
    }

    public void Show(int _top, int _bottom, int _left, int _right)
    {
        // With views A and B, showing A takes the count from 0 to 1 and lowers the rate, and
        // showing B makes it 2. Hiding A leaves 1 and the low rate; hiding B reaches 0 and
        // restores it.
        if (!isShown && activeSubviewCount++ == 0)
        {
            // The rate must be saved before it is overwritten, or the low rate would be what is
            // restored later.
            savedTargetFrameRate = Screen.TargetFrameRate;
            Screen.TargetFrameRate = WEB_VIEW_TARGET_FRAME_RATE;
        }

        isShown = true;
        // Sent even if the view is already shown, so a second Show can still move it.
        Plugin.SubviewShow(Id, _top, _bottom, _left, _right);
    }

    public void Hide()
    {
        LeaveShownCount();
        Plugin.SubviewHide(Id, _clearCache: false);
    }

    public void Destroy()
    {
        LeaveShownCount();
        // Raised while the view is still registered and the plugin has not yet been told to
        // destroy it.
        BrowserClosedEvent?.Invoke();
        WebSubViewRegistry.Unregister(Id);
        Plugin.DestroySubview(Id);
    }

    internal void HandleEvent(string _name, string _payload, string _secondary)
    {
        OrvaLogger.Log($"Native event: {_name}\n{_payload}\n{_secondary}");
        // Only HTTP responses and failures use the second text. A name that matches no branch is
        // logged and otherwise ignored.
        if (_name == "OnSubviewCloseButtonTapped") CloseButtonTappedEvent?.Invoke();
        else if (_name == "OnSubviewJSCallback") JSCallbackEvent?.Invoke(_payload);
        else if (_name == "OnSubviewStartedLoading") StartedLoadingEvent?.Invoke(_payload);
        else if (_name == "OnSubviewFinishedLoading") FinishedLoadingEvent?.Invoke(_payload);
        else if (_name == "OnSubviewHttpResponse") HttpResponseEvent?.Invoke(_payload, _secondary);
        else if (_name == EVENT_FAILED) FinishedLoadingWithErrorEvent?.Invoke(_payload, _secondary);
    }

    private void LeaveShownCount()
    {
        // A view that was never shown, or was hidden before being destroyed, must not lower the
        // count again: it would fall below zero and the next Show would miss the zero it tests
        // for.
        if (isShown && --activeSubviewCount == 0) Screen.TargetFrameRate = savedTargetFrameRate;
        isShown = false;
    }
}
