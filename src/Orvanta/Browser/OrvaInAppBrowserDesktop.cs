/*
 * Sends web links and shipped HTML pages to the system's browser in place of an embedded one. Each
 * full-page request ends in Finish, which reports an error if nothing was opened and then a close.
 * Subviews exist as ids only: a load into one is answered at once with a failure event.
 */
namespace Orvanta.Browser;

/// <summary>Hands pages to the system's browser and reports them closed, since no more is heard of them; it cannot embed any.</summary>
internal sealed class OrvaInAppBrowserDesktop(IOrvaBrowserEventListener _listener) : IOrvaInAppBrowser
{
    private const string UNSUPPORTED = "net::ERR_NOT_IMPLEMENTED";

    private int subviewCount;

    public void OpenURL(string _url, DisplayOptions _options) => Finish(_url, OrvaURLHandler.TryOpen(_url));

    public void OpenLocalFile(string _fileName, DisplayOptions _options)
    {
        // The query is cut off for the file checks and put back on the link: "help.html?x=1" is
        // checked as "help.html".
        var file = _fileName.Split('?')[0];
        // The closing separator keeps a sibling folder whose name merely begins like the root's
        // from passing the prefix check.
        var root = Path.GetFullPath(ContentFiles.Root + Path.DirectorySeparatorChar);
        var path = Path.GetFullPath(file, root);
        var isShippedPage = path.StartsWith(root, StringComparison.Ordinal) && Path.GetExtension(path) == ".html" && File.Exists(path);
        if (isShippedPage) Host.Current.OpenLink?.Invoke(new Uri(path).AbsoluteUri + _fileName[file.Length..]);
        Finish(_fileName, isShippedPage);
    }

    public void LoadHTML(string _html, DisplayOptions _options) => Finish("", _wasOpened: false);

    public int CreateSubview() => ++subviewCount;

    public void SubviewOpenUrl(int _id, string _url) => _listener.OnSubviewEvent(_id, WebSubView.EVENT_FAILED, _url, UNSUPPORTED);

    public void SubviewLoadHtml(int _id, string _html) => SubviewOpenUrl(_id, "");

    private void Finish(string _url, bool _wasOpened)
    {
        if (!_wasOpened) _listener.OnBrowserFinishedLoadingWithError(_url, UNSUPPORTED);
        _listener.OnBrowserClosed();
    }
}
