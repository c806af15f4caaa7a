using System.Diagnostics.CodeAnalysis;
using System.Text;
using Newtonsoft.Json;

namespace Orvanta.Utils.Web;

/// <summary>How a request ended: with an answer, an error status, or no answer at all.</summary>
public sealed record WebResponse(
    string Url, long StatusCode, string? Error, byte[] Data, DateTimeOffset? Date = null, string? ContentType = null)
{
    public bool IsSuccess => Error is null;
    public string Text { get; } = Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public static async Task<WebResponse> FromRequest(HttpResponseMessage _request)
    {
        ArgumentNullException.ThrowIfNull(_request);
        var status = (int)_request.StatusCode;
        var error = _request.IsSuccessStatusCode ? null : $"HTTP {status} {_request.ReasonPhrase}";
        var data = await _request.Content.ReadAsByteArrayAsync();
        var type = _request.Content.Headers.TryGetValues("Content-Type", out var types) ? string.Join(", ", types) : null;
        return new WebResponse($"{_request.RequestMessage?.RequestUri}", status, error, data, _request.Headers.Date, type);
    }

    public static WebResponse FromError(string _url, string _error) => new(_url, 0, _error, []);

    public T? Deserialize<T>() => Text.Length == 0 ? default : JsonConvert.DeserializeObject<T>(Text);

    public bool TryDeserialize<T>([NotNullWhen(true)] out T? _value)
    {
        _value = default;
        if (!IsSuccess || Text.Length == 0) return false;

        try
        {
            _value = Deserialize<T>();
            return _value is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public override string ToString() => IsSuccess ? $"[{StatusCode}] {Url}" : $"[{StatusCode}] {Url} failed: {Error}";
}
