/*
 * Turns the settings text into GameSettings and back. The text is a row of pieces split at
 * semicolons: the version first, then key=value entries for events and consoles. TryParse offers
 * each piece to the event reader and then to the console reader, while SerializeSettings writes
 * the same form. Numbers and dates use the invariant culture, so the device's language does not
 * change the text.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net;
using System.Text;
using Zumbloos.Utilities;

namespace Zumbloos.Utils.GameSettings;

/// <summary>Reads and writes the settings text, such as "v7;2=2024-12-01|2024-12-26;consoles=3|5;".</summary>
public sealed class GameSettingsSerializer(string _data)
{
    private const char DATA_SPLITTER = ';';
    private const char VALUE_SPLITTER = '=';
    private const char ARRAY_SPLITTER = '|';
    private const string VERSION_PREFIX = "v";
    private const string CONSOLE_DATA_KEY = "consoles";
    private const string DATE_FORMAT = "yyyy-MM-dd";

    /// <summary>Only an unreadable version refuses the text; any other bad entry is logged and left out.</summary>
    public bool TryParse([NotNullWhen(true)] out GameSettings? _settings)
    {
        _settings = null;
        // Decoding must come before the split, because an HTML entity ends in a semicolon and
        // would be cut apart. Split returns at least one piece, so pieces[0] exists even for an
        // empty text.
        var pieces = WebUtility.HtmlDecode(_data).Split(DATA_SPLITTER);
        if (!TryParseVersion(pieces[0], out var version)) return Refuse("Failed to parse config version number.");

        List<EventEntry> events = [];
        List<int> consoles = [];
        foreach (var piece in pieces.Skip(1))
        {
            // A closing semicolon leaves an empty last piece, which is logged and passed over.
            if (piece.Length == 0) Log.Warning(Format("Empty data entry."));
            else if (TryParseEventData(piece, out var entry)) events.Add(entry);
            else if (TryParseConsoleData(piece, out var ids)) consoles = ids;
            else Log.Warning(Format($"Failed to parse data entry: {piece}"));
        }

        _settings = new GameSettings(version, consoles, events);
        return true;
    }

    public static string SerializeSettings(GameSettings _settings)
    {
        var text = new StringBuilder(VERSION_PREFIX).Append(_settings.Version.ToString(CultureInfo.InvariantCulture)).Append(DATA_SPLITTER);
        // The D format writes the event's number instead of its name, as in
        // "2=2024-12-01|2024-12-26;", and Enum.TryParse reads that number back.
        foreach (var (type, start, end) in _settings.ActiveEvents) AppendEntry($"{type:D}", [DateToString(start), DateToString(end)]);
        // An empty list must write no entry: "consoles=;" would be read as one empty id and logged
        // as an error.
        if (_settings.ActiveConsoles.Count > 0)
            AppendEntry(CONSOLE_DATA_KEY, _settings.ActiveConsoles.Distinct().Select(_id => _id.ToString(CultureInfo.InvariantCulture)));
        return text.ToString();

        void AppendEntry(string _key, IEnumerable<string> _values) =>
            text.Append(_key).Append(VALUE_SPLITTER).AppendJoin(ARRAY_SPLITTER, _values).Append(DATA_SPLITTER);
    }

    /// <summary>
    /// The format must match exactly: "2024-12-01" passes, "2024-12-1" does not.
    /// </summary>
    public static bool TryParseDate(string _date, out DateTime _parsedDate) =>
        DateTime.TryParseExact(_date, DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out _parsedDate);

    public static string DateToString(DateTime _date) => _date.ToString(DATE_FORMAT, CultureInfo.InvariantCulture);

    public static string Format(string _message) => LogFormater.FormatLog<GameSettingsSerializer>(_message);

    /// <summary>
    /// The prefix is optional, so "v7" and "7" both give 7.
    /// </summary>
    private static bool TryParseVersion(string _piece, out int _version) =>
        int.TryParse(_piece.Replace(VERSION_PREFIX, ""), CultureInfo.InvariantCulture, out _version);

    /// <summary>
    /// False can mean a piece of another kind or a bad event that is already logged. Either way
    /// TryParse still tries the piece as consoles, so a bad event also gets the general warning
    /// there.
    /// </summary>
    private static bool TryParseEventData(string _piece, [NotNullWhen(true)] out EventEntry? _entry)
    {
        _entry = null;
        if (_piece.Split(VALUE_SPLITTER) is not [var key, var window] || !Enum.TryParse(key, out LimitedTimeEventsType type)) return false;

        // Enum.TryParse accepts any number that fits the enum's underlying type, even one that no
        // member has, so this check is needed as well.
        if (!Enum.IsDefined(type))
        {
            Log.Warning(Format($"Event type {type} is not defined."));
            return false;
        }

        if (window.Split(ARRAY_SPLITTER) is not [var first, var last])
            return Refuse($"Failed to parse event date. Expected format: <start_date>|<end_date>. Entry: {_piece}");
        if (!TryParseDate(first, out var start))
            return Refuse($"Failed to parse start date. Expected format: {DATE_FORMAT}. Entry: {first}");
        if (!TryParseDate(last, out var end)) return Refuse($"Failed to parse end date. Expected format: {DATE_FORMAT}. Entry: {last}");

        _entry = new EventEntry(type, start, end);
        return true;
    }

    /// <summary>
    /// Once the key matches, the result is true even if no id can be read. For example,
    /// "consoles=3|x|3|5" logs x, skips the second 3 and gives 3 and 5.
    /// </summary>
    private static bool TryParseConsoleData(string _piece, out List<int> _ids)
    {
        _ids = [];
        if (_piece.Split(VALUE_SPLITTER) is not [CONSOLE_DATA_KEY, var list]) return false;

        foreach (var text in list.Split(ARRAY_SPLITTER))
        {
            if (!int.TryParse(text, CultureInfo.InvariantCulture, out var id))
                Log.Error(Format($"Failed to parse console id. Value: {text}"));
            else if (!_ids.Contains(id)) _ids.Add(id);
        }

        return true;
    }

    /// <summary>
    /// Returns false so that a caller can log the reason and fail in one statement.
    /// </summary>
    private static bool Refuse(string _reason)
    {
        Log.Error(Format(_reason));
        return false;
    }
}
