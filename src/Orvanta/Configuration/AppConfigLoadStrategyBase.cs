/*
 * Searches for a configuration document as a small state machine that Update drives. Init asks the
 * first address; each failure moves on to the next, and after the last the Fallback phase tries
 * the cache and the built-in copy. A source succeeds only if the receiver accepts its document,
 * which makes the phase Idle and ends the search. Otherwise RetryWait counts down and the search
 * restarts at the first address. Subclasses supply the addresses, and Init must run before Update,
 * which uses the receiver.
 */
using System.Security;
using Orvanta.Utils.Web;

namespace Orvanta;

/// <summary>Tries each server, then the cache, then the built-in copy, and starts again after a while if all of them fail.</summary>
public abstract class AppConfigLoadStrategyBase : IAppConfigLoadStrategy
{
    public const double CONFIG_LOAD_TIMEOUT = 30;
    public const double RETRY_TIMEOUT = 30;
    public const string SOURCE_CACHED = "cached";
    public const string SOURCE_EMBEDDED = "embedded";
    public const string CONFIG_FILE_NAME_JSON = "app_config.json";
    public const string CONFIG_FILE_NAME_XML = "app_config.xml";
    public const string CONFIG_FILE_NAME_ANDROID = "app_config.android";

    private IAppConfigDataReceiver receiver = null!;
    private List<string> configUrls = [];
    private int urlIndex;
    private Phase phase;
    private double loadTime;
    private double retryTimeout;
    private double loadConfigStartTime;
    private int requestNumber;
    /// <summary>
    /// Null while a request is pending. The callback only stores the answer; Update reads it, so
    /// documents are applied from there and not inside the callback.
    /// </summary>
    private WebResponse? answer;

    private enum Phase
    {
        Idle,
        Request,
        Fallback,
        RetryWait,
    }

    protected static string LanguageQuery => $"lang={SystemUtils.GetSystemLanguageISOCode()}&cl={SystemUtils.GetSystemLanguageBCPCode()}";

    private static string CachePath => Path.Combine(App.DataFolder, CONFIG_FILE_NAME_JSON);

    public virtual void Init(IAppConfigDataReceiver _receiver)
    {
        receiver = _receiver;
        configUrls = BuildConfigUrls();
        loadConfigStartTime = Clock.SecondsSinceStart;
        StartLoading(0);
    }

    public virtual void Update(float _deltaTime)
    {
        if (receiver.IsBusy) return;

        if (phase == Phase.Request) UpdateRequest(_deltaTime);
        else if (phase == Phase.RetryWait && (retryTimeout -= _deltaTime) <= 0) StartLoading(0);

        // A separate test rather than an else, so that when the last server fails, or there are
        // none to ask, the fallback runs in the same Update.
        if (phase == Phase.Fallback) FallBack();
    }

    /// <summary>
    /// Called once, in Init. The list's order is the order of trying, and an empty list leads
    /// straight to the cache.
    /// </summary>
    protected abstract List<string> BuildConfigUrls();

    protected virtual string GetConfigUrlWithParameters(string _baseUrl) =>
        $"{_baseUrl}{SystemUtils.GetBundleID()}.{AppConfig.platform_name}.json?{LanguageQuery}{AppIdParameter("production_app_id")}";

    /// <summary>The full addresses of those servers that are set.</summary>
    protected List<string> UrlsOf(IEnumerable<string> _baseUrls) =>
        [.. _baseUrls.Where(_url => _url.Length > 0).Select(_url => GetConfigUrlWithParameters(_url.TrimEnd('/') + "/"))];

    /// <summary>
    /// An id of "0" means none and leaves the parameter out; "123" gives
    /// "&amp;production_app_id=123" when that name is passed.
    /// </summary>
    protected static string AppIdParameter(string _name) => AppConfig.production_app_id is not "0" and var id ? $"&{_name}={id}" : "";

    private void StartLoading(int _urlIndex)
    {
        receiver.SetLoading();
        urlIndex = _urlIndex;
        loadTime = 0;
        // Cleared before the request is sent, so that an answer from the server before cannot be
        // read as this one's.
        answer = null;
        // With two addresses, indexes 0 and 1 send requests and index 2 means that the servers are
        // used up.
        phase = urlIndex < configUrls.Count ? Phase.Request : Phase.Fallback;
        if (phase == Phase.Fallback) return;

        // A server that was given up on may still answer, and must not pass for the next one.
        var number = ++requestNumber;
        OrvaLogger.Log($"Loading config: {configUrls[urlIndex]}");
        // Each callback holds its own number: once request 2 is out, the callback of request 1
        // compares 1 with 2 and drops its answer.
        WebRequest.SendGet(configUrls[urlIndex], null, _answer =>
        {
            if (number == requestNumber) answer = _answer;
        });
    }

    private void UpdateRequest(float _deltaTime)
    {
        loadTime += _deltaTime;
        // Any answer, good or bad, ends the wait at once; only silence lasts until the timeout.
        if (answer is null && loadTime < CONFIG_LOAD_TIMEOUT) return;

        if (answer is { IsSuccess: true, Text: var document } && TryApply(document, configUrls[urlIndex]))
        {
            // Written only after the receiver has accepted the document, so a broken answer cannot
            // replace a usable cache.
            WriteCache(document);
            return;
        }

        OrvaLogger.Log("Config failed to load");
        StartLoading(urlIndex + 1);
    }

    private void FallBack()
    {
        // The order matters: the cache comes from a server and is preferred, and the built-in copy
        // is read only if the cache is refused.
        if (TryApply(ReadCache(), SOURCE_CACHED) || TryApply(ReadEmbedded(), SOURCE_EMBEDDED)) return;

        receiver.SetFailed();
        phase = Phase.RetryWait;
        retryTimeout = RETRY_TIMEOUT;
    }

    private bool TryApply(string? _document, string _source)
    {
        if (!receiver.TryApplyConfig(_document, _source)) return false;

        phase = Phase.Idle;
        OrvaLogger.Log($"Config loaded from: {_source}");
        // The time runs from Init, so it includes failed servers and retry waits: 42.5 seconds are
        // reported as 42500.
        RadoRovezListener.TrackConfigLoaded(_source, (int)((Clock.SecondsSinceStart - loadConfigStartTime) * 1000));
        return true;
    }

    private static void WriteCache(string _document)
    {
        // The id is already that of the document just applied. Escaping keeps the XML well formed
        // if the id holds a character such as "&".
        var id = $"<production_app_id>{SecurityElement.Escape(AppConfig.production_app_id)}</production_app_id>";
        var xml = $"""<?xml version="1.0" encoding="utf-8"?><data><settings>{id}</settings></data>""";
        FileWrapper.WriteFileAsync(CachePath, _document);
        FileWrapper.WriteFileAsync(Path.Combine(App.DataFolder, CONFIG_FILE_NAME_XML), xml);
    }

    private static string? ReadCache()
    {
        try
        {
            // A missing or unreadable cache gives null, which AppConfig's receiver refuses, and
            // the search goes on.
            return File.Exists(CachePath) ? File.ReadAllText(CachePath) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            OrvaLogger.LogWarning($"AppConfig: the cache cannot be read: {error.Message}");
            return null;
        }
    }

    private static string? ReadEmbedded()
    {
        const string FILE = $"{CONFIG_FILE_NAME_ANDROID}.json";
        return ContentFiles.Exists(FILE) ? ContentFiles.ReadText(FILE) : null;
    }
}
