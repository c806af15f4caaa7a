using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net.Http.Headers;
using System.Text;
using Newtonsoft.Json;

namespace Orvanta.Utils.Web;

/// <summary>The one road to the network: requests run on a worker and are answered, exactly once, on the main thread.</summary>
public static class WebRequest
{
    public const string CONTENT_TYPE_JSON = "application/json";
    public const string CONTENT_TYPE_BINARY = "application/octet-stream";

    internal const string LOG_TAG = "WebRequest";

    private const string CONTENT_TYPE_HEADER = "Content-Type";
    private const int LONGEST_ANSWER = 4 << 20;

    private static readonly ConcurrentDictionary<int, HttpClient> clientsByRedirectLimit = new();

    public static WebRequestOptions DefaultOptions { get; } = new();

    public static string BuildUrl(string _url, object? _parameters) => WebRequestParameterBuilder.AppendToUrl(_url, _parameters);

    public static bool IsWebLink(string? _link, [NotNullWhen(true)] out Uri? _uri) =>
        Uri.TryCreate(_link, UriKind.Absolute, out _uri) && _uri.Scheme is "http" or "https";

    public static PreparedRequest Get(string _url, object? _parameters = null, WebRequestOptions? _options = null) =>
        Prepare(HttpMethod.Get, BuildUrl(_url, _parameters), null, _options ?? DefaultOptions);

    public static PreparedRequest Post(string _url, object? _body, object? _parameters = null, WebRequestOptions? _options = null) =>
        Prepare(HttpMethod.Post, BuildUrl(_url, _parameters), ToContent(_body), _options ?? DefaultOptions);

    public static Task? SendGet(string _url, object? _parameters, Action<WebResponse>? _onComplete, WebRequestOptions? _options = null) =>
        Send(Get(_url, _parameters, _options), _onComplete);

    public static Task? SendPost(
        string _url, object? _body, object? _parameters, Action<WebResponse>? _onComplete, WebRequestOptions? _options = null) =>
        Send(Post(_url, _body, _parameters, _options), _onComplete);

    /// <summary>A request that cannot even start is answered at once, and gives no task.</summary>
    public static Task? Send(PreparedRequest _request, Action<WebResponse>? _onComplete)
    {
        ArgumentNullException.ThrowIfNull(_request);
        if (!IsWebLink(_request.Url, out var uri))
        {
            _request.Message.Dispose();
            _onComplete?.Invoke(WebResponse.FromError(_request.Url, "Not a web address"));
            return null;
        }

        _request.Message.RequestUri = uri;
        return Task.Run(async () =>
        {
            var response = uri.IsLoopback || Host.Current.IsNetworkReachable()
                ? await Exchange(_request)
                : WebResponse.FromError(_request.Url, "No network");
            if (_onComplete is not null) Stage.Post(() => _onComplete(response));
        });
    }

    private static async Task<WebResponse> Exchange(PreparedRequest _request)
    {
        using var message = _request.Message;
        using var patience = new CancellationTokenSource();
        if (_request.TimeoutSeconds > 0) patience.CancelAfter(TimeSpan.FromSeconds(_request.TimeoutSeconds));
        try
        {
            using var answer = await clientsByRedirectLimit.GetOrAdd(_request.RedirectLimit, NewClient).SendAsync(message, patience.Token);
            return await WebResponse.FromRequest(answer);
        }
        catch (Exception error)
        {
            return WebResponse.FromError(_request.Url, error.Message);
        }
    }

    private static HttpClient NewClient(int _redirectLimit) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = _redirectLimit > 0, MaxAutomaticRedirections = Math.Max(1, _redirectLimit) })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LONGEST_ANSWER,
        };

    private static HttpContent? ToContent(object? _body) => _body switch
    {
        null => null,
        HttpContent form => form,
        IDictionary<string, string> fields => new FormUrlEncodedContent(fields),
        byte[] bytes => Raw(bytes, CONTENT_TYPE_BINARY),
        _ => Raw(Encoding.UTF8.GetBytes(_body as string ?? JsonConvert.SerializeObject(_body)), CONTENT_TYPE_JSON),
    };

    private static ByteArrayContent Raw(byte[] _bytes, string _type) =>
        new(_bytes) { Headers = { ContentType = new MediaTypeHeaderValue(_type) } };

    private static PreparedRequest Prepare(HttpMethod _method, string _url, HttpContent? _content, WebRequestOptions _options)
    {
        var message = new HttpRequestMessage { Method = _method, Content = _content };
        if (_options.ContentType is { Length: > 0 } type) SetHeader(message, CONTENT_TYPE_HEADER, type);
        foreach (var (name, value) in _options.Headers) SetHeader(message, name, value);
        return new PreparedRequest(_url, message, _options.TimeoutSeconds, _options.RedirectLimit);
    }

    private static void SetHeader(HttpRequestMessage _message, string _name, string _value)
    {
        if (_name.Length == 0) return;

        var describesBody = _name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
        HttpHeaders? headers = describesBody ? _message.Content?.Headers : _message.Headers;
        try
        {
            headers?.Remove(_name);
            headers?.Add(_name, _value);
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            OrvaLogger.LogWarning($"Could not set header '{_name}': {error.Message}", LOG_TAG);
        }
    }
}
