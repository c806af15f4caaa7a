/*
 * Turns a JSON file of the content into a typed table. Read passes straight to ReadNow, or times
 * it while IsNoting is set and adds the result to the current thread's list. ReadNow builds a
 * serializer whose ShortForm converters read a simpler JSON value and convert it, and reports bad
 * input as a ContentException with file and line.
 */
using System.Diagnostics;
using Engine.Content.Svg;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Engine.Content;

/// <summary>Reads JSON tables strictly, with short forms for colours, vectors, sprites and variables.</summary>
internal static class TableReader
{
    /// <summary>
    /// Each thread starts with null here, so the list is made at the first noted read and needs no
    /// lock.
    /// </summary>
    [ThreadStatic] private static List<(string Path, TimeSpan Time)>? readHere;

    /// <summary>Whether each thread keeps a list of the tables that it reads; a tool's, since the list only grows.</summary>
    public static bool IsNoting { get; set; }

    /// <summary>The tables that this thread has read since the noting began, each with the time its reading took.</summary>
    public static IReadOnlyList<(string Path, TimeSpan Time)> ReadHere => readHere ?? [];

    public static T Read<T>(ContentBundle _bundle, string _path)
    {
        if (!IsNoting) return ReadNow<T>(_bundle, _path);

        var start = Stopwatch.GetTimestamp();
        // The finally block notes a read that throws as well.
        try
        {
            return ReadNow<T>(_bundle, _path);
        }
        finally
        {
            (readHere ??= []).Add((_path, Stopwatch.GetElapsedTime(start)));
        }
    }

    private static T ReadNow<T>(ContentBundle _bundle, string _path)
    {
        var file = _path + ".json";
        // Built anew for each read, because the sprite converter captures this call's bundle and
        // TableContracts.LetGo can replace Shared.
        var serializer = new JsonSerializer
        {
            ContractResolver = TableContracts.Shared,
            MissingMemberHandling = MissingMemberHandling.Error,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            DateParseHandling = DateParseHandling.None,
            CheckAdditionalContent = true,
            Converters =
            {
                new StringEnumConverter(),
                new ShortForm<string, Color>(_text => SvgColors.Parse(_text).ToColor()),
                new ShortForm<string, Sprite>(_text => _bundle.Sprite(_text)),
                new ShortForm<Dictionary<string, string>, Variables>(_values => new Variables(_values)),
                new ShortForm<float[], Vector2>(_numbers => _numbers is [var x, var y] ? new(x, y) : throw Expected("[x, y]")),
                new ShortForm<float[], Vector3>(_numbers => _numbers switch
                {
                    [var x, var y] => new(x, y, 0),
                    [var x, var y, var z] => new(x, y, z),
                    _ => throw Expected("[x, y, z]"),
                }),
            },
        };

        using var reader = new JsonTextReader(new StringReader(ContentFiles.ReadText(file)));
        try
        {
            // A file that holds just "null" deserializes to null and is refused here for a
            // reference type.
            return serializer.Deserialize<T>(reader) ?? throw Expected("a table");
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            // The reader still stands where reading stopped, so its line number points at or near
            // the bad value, also when a converter threw the FormatException.
            throw new ContentException($"{file}({reader.LineNumber})", exception.Message);
        }
    }

    private static FormatException Expected(string _what) => new($"expected {_what}");

    private sealed class ShortForm<TWritten, T>(Func<TWritten, T> _convert) : JsonConverter
    {
        public override bool CanWrite => false;

        /// <summary>
        /// Unwrapping Nullable lets one converter serve both Color and Color?.
        /// </summary>
        public override bool CanConvert(Type _type) => (Nullable.GetUnderlyingType(_type) ?? _type) == typeof(T);

        /// <summary>
        /// Reads TWritten through the same serializer, so [1, 2] arrives as a float array before it
        /// becomes a vector. A JSON null skips the conversion.
        /// </summary>
        public override object? ReadJson(JsonReader _reader, Type _type, object? _existing, JsonSerializer _serializer) =>
            _serializer.Deserialize<TWritten>(_reader) is { } written ? _convert(written) : null;

        public override void WriteJson(JsonWriter _writer, object? _value, JsonSerializer _serializer) =>
            throw new NotSupportedException();
    }
}
