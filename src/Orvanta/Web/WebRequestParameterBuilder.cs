using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Orvanta.Utils.Web;

/// <summary>Makes a query out of a dictionary or out of the public members of any record.</summary>
public static class WebRequestParameterBuilder
{
    private const string ESCAPED = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    private static readonly ConcurrentDictionary<Type, ParameterMember[]> cache = new();

    public static string AppendToUrl(string? _url, object? _parameters) => (_url ?? "", BuildQuery(_parameters)) switch
    {
        (var url, "") => url,
        ([.., '?' or '&'] url, var query) => url + query,
        var (url, query) => $"{url}{(url.Contains('?') ? '&' : '?')}{query}",
    };

    public static string BuildQuery(object? _parameters)
    {
        var query = new StringBuilder();
        if (_parameters is IDictionary pairs)
        {
            foreach (DictionaryEntry pair in pairs) Append(query, FormatValue(pair.Key, null), pair.Value, false, null);
        }
        else if (_parameters is not null)
        {
            foreach (var member in cache.GetOrAdd(_parameters.GetType(), ParameterMember.Discover))
            {
                if (member.TryRead(_parameters, out var value)) Append(query, member.Name, value, member.IncludeEmpty, member.Format);
            }
        }

        return query.ToString();
    }

    private static void Append(StringBuilder _query, string _name, object? _value, bool _includeEmpty, string? _format)
    {
        if (_name.Length == 0) return;

        if (_value is IEnumerable sequence and not string)
        {
            foreach (var element in sequence) Append(_query, _name, element, _includeEmpty, _format);
            return;
        }

        var text = FormatValue(_value, _format);
        if (text.Length == 0 && !_includeEmpty) return;

        if (_query.Length > 0) _query.Append('&');
        _query.AppendEscaped(_name).Append('=').AppendEscaped(text);
    }

    private static string FormatValue(object? _value, string? _format) => _value switch
    {
        bool flag => flag ? "true" : "false",
        DateTime or DateTimeOffset when string.IsNullOrEmpty(_format) => FormatValue(_value, "o"),
        IFormattable value => value.ToString(_format, CultureInfo.InvariantCulture),
        _ => _value?.ToString() ?? "",
    };

    private static StringBuilder AppendEscaped(this StringBuilder _query, string _text)
    {
        foreach (var code in Encoding.UTF8.GetBytes(_text))
        {
            if (code is < 0x20 or >= 0x7F || ESCAPED.Contains((char)code)) _query.Append($"%{code:x2}");
            else _query.Append(code == ' ' ? '+' : (char)code);
        }

        return _query;
    }
}
