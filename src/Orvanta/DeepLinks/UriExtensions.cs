using System.Text.RegularExpressions;

namespace Orvanta.DeepLinking;

/// <summary>Reads the route and the query of a link.</summary>
public static class UriExtensions
{
    private const string QUERY_PATTERN = @"[?&](\w[\w.]*)=([^?&]+)";

    public static bool HasRoute(this Uri _link, string _route) => _link.AbsolutePath.Trim('/') == _route.Trim('/');

    /// <summary>The values are still percent-encoded. Null when a key comes twice, since nobody can tell which was meant.</summary>
    public static IReadOnlyDictionary<string, string>? ParseQueryString(this Uri _link)
    {
        var values = new Dictionary<string, string>();
        var pairs = Regex.Matches(_link.PathAndQuery, QUERY_PATTERN);
        return pairs.All(_pair => values.TryAdd(_pair.Groups[1].Value, _pair.Groups[2].Value)) ? values : null;
    }
}
