using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Orvanta;

/// <summary>The text of a save file.</summary>
public static class SavedDataFormat
{
    /// <summary>Shorter texts are filled with blanks, so that a save claims its room on the disk from the first day.</summary>
    public const int PADDED_LENGTH = 100_000;

    public static string GenerateJSON(IEnumerable<KeyValuePair<string, string>> _pairs)
    {
        var text = new StringBuilder("{\n\t\"pairs\":[");
        var separator = "";
        foreach (var (key, value) in _pairs)
        {
            var plain = value is ['{' or '[', ..] ? UnescapeQuotes(value) : value ?? "";
            text.Append(separator).Append("\n\t\t{\n\t\t\t\"k\":").Append(JsonConvert.ToString(key));
            text.Append(",\n\t\t\t\"v\":").Append(JsonConvert.ToString(plain)).Append("\n\t\t}");
            separator = ",";
        }

        return text.Append("\n\t]\n}").ToString();
    }

    public static string AddPadding(string _text) => _text.Length < PADDED_LENGTH ? (_text + '\n').PadRight(PADDED_LENGTH) : _text;

    /// <summary>
    /// Adds the text's pairs one by one, so that those before a fault are kept when it throws. A pair that cannot be read is noted
    /// as left out, and told by whoever adopts the pairs: the same file is read again to be checked before it is replaced.
    /// </summary>
    /// <exception cref="JsonException">The text is not a whole save file.</exception>
    public static void Parse(string _text, SavedDataParserPairs _into)
    {
        using var reader = new JsonTextReader(new StringReader(_text)) { DateParseHandling = DateParseHandling.None };
        if (Next(reader) != JsonToken.StartObject) throw new JsonException("The text is not an object.");

        while (Next(reader) == JsonToken.PropertyName)
        {
            var isPairs = reader.Value is "pairs";
            if (Next(reader) == JsonToken.StartArray && isPairs) ReadPairs(reader, _into);
            else reader.Skip();
        }
    }

    internal static string EscapeQuotes(string _json) => _json.Replace("\"", "\\\"");

    /// <summary>Plain JSON, as a loaded file gives it, never has a backslash before its first quote, and is left as it is.</summary>
    internal static string UnescapeQuotes(string _json) =>
        _json.IndexOf('"') is > 0 and var quote && _json[quote - 1] == '\\' ? _json.Replace("\\\"", "\"") : _json;

    private static void ReadPairs(JsonTextReader _reader, SavedDataParserPairs _into)
    {
        while (Next(_reader) != JsonToken.EndArray)
        {
            if (_reader.TokenType == JsonToken.StartObject) ReadPair(_reader, _into);
            else
            {
                _into.LeftOut.Add(new(null, _reader.Path));
                _reader.Skip();
            }
        }
    }

    private static void ReadPair(JsonTextReader _reader, SavedDataParserPairs _into)
    {
        string? key = null, value = null;
        while (Next(_reader) == JsonToken.PropertyName)
        {
            var name = _reader.Value;
            Next(_reader);

            // A bare number is as good as its text; anything else that is not a text loses this pair alone.
            var text = _reader.Value is null ? null : Convert.ToString(_reader.Value, CultureInfo.InvariantCulture);
            _reader.Skip();
            if (name is "k") key = text;
            if (name is "v") value = text;
        }

        if (key is not null && value is not null) _into.pairs.Add(new(key, value));
        else _into.LeftOut.Add(new(key, _reader.Path));
    }

    private static JsonToken Next(JsonTextReader _reader) =>
        _reader.Read() ? _reader.TokenType : throw new JsonException("The text ends early.");
}
