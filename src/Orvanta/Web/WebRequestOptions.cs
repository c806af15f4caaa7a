namespace Orvanta.Utils.Web;

/// <summary>The time-out, redirect limit and headers of a request.</summary>
public sealed class WebRequestOptions
{
    public const int DEFAULT_TIMEOUT_SECONDS = 30;

    public int TimeoutSeconds { get; set; } = DEFAULT_TIMEOUT_SECONDS;
    public int RedirectLimit { get; set; } = 32;
    public string? ContentType { get; set; }
    public Dictionary<string, string> Headers { get; } = [];
    public bool HasHeaders => Headers.Count > 0;

    public WebRequestOptions WithHeader(string _name, string _value)
    {
        Headers[_name] = _value;
        return this;
    }

    public WebRequestOptions WithBearerToken(string _token) => WithHeader("Authorization", $"Bearer {_token}");

    public WebRequestOptions WithTimeout(int _seconds)
    {
        TimeoutSeconds = _seconds;
        return this;
    }
}
