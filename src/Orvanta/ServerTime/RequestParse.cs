using System.Globalization;
using Orvanta.Utils.Web;

namespace Orvanta.ServerTimePackage;

/// <summary>Three ways to read a time out of an answer; each gives null when the answer holds none.</summary>
public static class RequestParse
{
    public const ParseMethod DEFAULT_PARSE_METHOD = ParseMethod.Json;

    private const string TRACE_PREFIX = "ts=";

    /// <summary>Where in an answer the time is.</summary>
    public enum ParseMethod
    {
        Header,
        Json,
        CFTrace,
    }

    public static Response? ParseFromRequest(WebResponse _request, ParseMethod _parseMethod = DEFAULT_PARSE_METHOD) => _parseMethod switch
    {
        ParseMethod.Header => ParseFromHeader(_request),
        ParseMethod.Json => ParseAsJson(_request),
        ParseMethod.CFTrace => ParseAsCloudflareTrace(_request),
        _ => throw new ArgumentException("Enum value was not defined", nameof(_parseMethod)),
    };

    public static Response? ParseAsJson(WebResponse _request) => _request.TryDeserialize(out Response? response) ? response : null;

    public static Response? ParseFromHeader(WebResponse _request) => _request.Date is { } date ? new(date.ToUnixTimeMilliseconds()) : null;

    public static Response? ParseAsCloudflareTrace(WebResponse _request)
    {
        // Seconds with three decimals become milliseconds by losing their point.
        var line = _request.Text.Split('\n').FirstOrDefault(_line => _line.StartsWith(TRACE_PREFIX, StringComparison.Ordinal));
        return long.TryParse(line?[TRACE_PREFIX.Length..].Replace(".", ""), CultureInfo.InvariantCulture, out var time) ? new(time) : null;
    }
}
