using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using Orvanta;
using Zumbloos.Data;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The typed reads and writes that all saved-data stores are made of.</summary>
public static class SavedDataHelper
{
    public const string DATE_ISO_FORMAT = "O";

    // Dates are kept as texts, and must come back letter for letter.
    private static readonly JsonSerializerSettings reading = new()
    {
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static bool GetBool(string _key, bool _default = false) => SavedData.GetInt(_key, _default ? 1 : 0) > 0;

    public static bool GetBool(Enum _key, bool _default = false) => GetBool(_key.ToString(), _default);

    public static void SetBool(string _key, bool _value) => SavedData.SetInt(_key, _value ? 1 : 0);

    public static void SetBool(Enum _key, bool _value) => SetBool(_key.ToString(), _value);

    public static int GetInt(string _key) => SavedData.GetInt(_key, 0);

    public static void SetInt(string _key, int _value) => SavedData.SetInt(_key, _value);

    public static void SetDateTime(string _key, DateTime _date) => SavedData.SetString(_key, DateToString(_date));

    public static string DateToString(DateTime _date) => _date.ToString(DATE_ISO_FORMAT, CultureInfo.InvariantCulture);

    public static bool TryParseDate(string? _text, out DateTime _date) =>
        DateTime.TryParseExact(_text, DATE_ISO_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out _date);

    /// <summary>Always gives a date; false means that the text was in an older form and had to be read leniently.</summary>
    public static bool TryGetUnfixedDateTime(string? _text, out DateTime _date)
    {
        _date = DateTime.MinValue;
        if (string.IsNullOrWhiteSpace(_text) || TryParseDate(_text, out _date)) return true;

        _date = SystemUtils.DateTimeParse(_text);
        return false;
    }

    public static bool TryGetUnfixedDateTimeByKey(string _key, out DateTime _date) =>
        TryGetUnfixedDateTime(SavedData.GetString(_key), out _date);

    public static void SetAsList(Enum _key, IEnumerable<string> _values) => SetAsJson(_key, new StringList { Values = [.. _values] });

    public static string[]? GetAsArray(Enum _key) => GetFromJson<StringList>(_key).Values;

    public static void SetAsJson<T>(string _key, T _value) => SavedData.SetJSON(_key, JsonConvert.SerializeObject(_value));

    public static void SetAsJson<T>(Enum _key, T _value) => SetAsJson(_key.ToString(), _value);

    /// <summary>What can be read of the stored value, or a new one when there is nothing.</summary>
    public static T GetFromJson<T>(string _key) where T : class, new() => GetFromJsonNullable<T>(_key) ?? new T();

    public static T GetFromJson<T>(Enum _key) where T : class, new() => GetFromJson<T>(_key.ToString());

    /// <summary>What can be read of the stored value: a member or entry that does not fit is logged and left out.</summary>
    public static T? GetFromJsonNullable<T>(string _key) where T : class
    {
        var text = SavedData.GetJSON(_key);
        if (string.IsNullOrWhiteSpace(text)) return null;

        string? problem = null;
        var forgiving = new JsonSerializerSettings(reading)
        {
            Error = (_, _failure) =>
            {
                problem ??= _failure.ErrorContext.Error.Message;
                _failure.ErrorContext.Handled = true;
            },
        };
        var value = JsonConvert.DeserializeObject<T>(text, forgiving);
        if (problem is null) return value;

        Log.Warning($"Saved value of {_key} could not be read in full: {problem}");
        return SavedData.TryRestore(_key) ? GetFromJsonNullable<T>(_key) : value;
    }

    /// <summary>False when the stored value has another shape, which tells older saved forms apart.</summary>
    public static bool TryGetFromJson<T>(string _key, [NotNullWhen(true)] out T? _value) where T : class, new()
    {
        try
        {
            _value = JsonConvert.DeserializeObject<T>(SavedData.GetJSON(_key) ?? "", reading) ?? new T();
            return true;
        }
        catch (JsonException error)
        {
            Log.Info(error.Message);
            _value = null;
            return false;
        }
    }

    public static bool TryGetFromJson<T>(Enum _key, [NotNullWhen(true)] out T? _value) where T : class, new() =>
        TryGetFromJson(_key.ToString(), out _value);

    /// <summary>Blanks a record that exists, so that it reads back as a new one.</summary>
    public static void ClearJson(string _key)
    {
        if (SavedData.HasKey(_key)) SavedData.SetString(_key, "");
    }

    public static void Save() => SavedData.Save();
}
