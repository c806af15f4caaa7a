namespace Orvanta.Browser;

/// <summary>A platform's browser. Margins are whole pixels from the edges of the screen.</summary>
public interface IOrvaInAppBrowser
{
    void OpenURL(string _url, DisplayOptions _options);
    void OpenLocalFile(string _fileName, DisplayOptions _options);
    void LoadHTML(string _html, DisplayOptions _options);
    int CreateSubview();
    void SubviewOpenUrl(int _id, string _url);
    void SubviewLoadHtml(int _id, string _html);

    // From here on, a browser whose pages are out of the game's reach may leave everything as it is.
    bool IsInAppBrowserOpened() => false;
    void CloseBrowser() { }
    void ExecuteJS(string _script) { }
    void ClearCache() { }
    void SetDisplayOptions(DisplayOptions _options) { }
    void SetCloseButtonImage(byte[] _png) { }
    void DestroySubview(int _id) { }
    void SubviewShow(int _id, int _top, int _bottom, int _left, int _right) { }
    void SubviewResize(int _id, int _top, int _bottom, int _left, int _right) { }
    void SubviewHide(int _id, bool _clearCache) { }
    void SubviewSetDisplayOptions(int _id, DisplayOptions _options) { }
    void SubviewSetCloseButtonImage(int _id, byte[] _png) { }
    void SubviewShowCloseButton(int _id) { }
    void SubviewHideCloseButton(int _id) { }
    void SubviewExecuteJs(int _id, string _script) { }
    void SubviewClearCache(int _id) { }
}
