/*
 * Builds one object at a time in a reused buffer: AddObjectStart, then the pairs, then
 * AddObjectEnd and GetJsonString. Every write goes through Append, which also records whether the
 * next key needs a comma.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Orvanta.RadoRovezPackage;

/// <summary>Writes flat JSON objects as the service wants them: numbers in quotes, and absent values left out.</summary>
public sealed class StaticJsonBuilder
{
    private const int STRING_BUILDER_LENGTH = 256;

    private readonly StringBuilder stringBuilder = new(STRING_BUILDER_LENGTH);
    private bool isFirst = true;

    /// <summary>
    /// Clears the text but not isFirst, so AddObjectStart must follow before any key is added.
    /// </summary>
    public void Reset() => stringBuilder.Clear();

    public void AddObjectStart() => Append("{", _opens: true);

    public void AddObjectEnd() => Append("}");

    public void AddKey(string _key) => Append($"{(isFirst ? "" : ",")}{JsonConvert.ToString(_key)}:");

    public void AddKeyValuePair(string _key, string? _value) => AddJsonString(_key, _value is null ? null : JsonConvert.ToString(_value));

    /// <summary>
    /// The number 5 is written as "5", quotes included, through the string overload.
    /// </summary>
    public void AddKeyValuePair(string _key, long? _value) => AddKeyValuePair(_key, _value?.ToString(CultureInfo.InvariantCulture));

    public void AddJsonString(string _key, string? _json)
    {
        if (_json is null) return;

        AddKey(_key);
        Append(_json);
    }

    public string CreateFromDictionary(IReadOnlyDictionary<string, string?> _pairs)
    {
        Reset();
        AddObjectStart();
        foreach (var (key, value) in _pairs) AddKeyValuePair(key, value);
        AddObjectEnd();
        return GetJsonString();
    }

    public string GetJsonString() => stringBuilder.ToString();

    private void Append(string _text, bool _opens = false)
    {
        stringBuilder.Append(_text);
        // True only right after an opening brace, which gives {"a":"1","b":"2"} without a leading
        // comma.
        isFirst = _opens;
    }
}
