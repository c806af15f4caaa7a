using System.Globalization;

namespace Orvanta;

/// <summary>The application's identity and version, the device's language, and tolerant reading of dates.</summary>
public static class SystemUtils
{
    public const int MAX_DATE_DIFF_SECONDS = 604800;

    private const string BUNDLE_ID_PREFIX = "air.";

    private static readonly string[] knownLanguages =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    private static CultureInfo? lastDateCulture;

    public static string AppVersion { get; } = typeof(SystemUtils).Assembly.GetName().Version!.ToString(3);

    public static string GetBundleID(string? _bundleId = null)
    {
        var id = _bundleId ?? GeneratorConstants.BUNDLE_ID;
        return id.StartsWith(BUNDLE_ID_PREFIX, StringComparison.Ordinal) ? id[BUNDLE_ID_PREFIX.Length..] : id;
    }

    public static bool IsBundleIdValid() => GetBundleID() == GetBundleID(GeneratorConstants.BUNDLE_ID);

    /// <summary>25.0.1 becomes 25000001; a text that already is such a code stays one.</summary>
    public static int ConvertVersionStringToCode(string _version)
    {
        var parts = _version.Split('.');
        var first = int.Parse(parts[0], CultureInfo.InvariantCulture);
        if (first > 1_000_000) return first;

        if (parts.Length != 3) return 0;

        return int.Parse(parts[0] + parts[1].PadLeft(3, '0') + parts[2].PadLeft(3, '0'), CultureInfo.InvariantCulture);
    }

    public static string ConvertVersionCodeToString(int _code) => $"{_code / 1_000_000}_{_code / 1000 % 1000}_{_code % 1000}";

    public static DateTime DateTimeParse(string? _text) => DateTimeParse(_text, Clock.Now);

    /// <summary>Reads a date that was written in the form of any culture, trying the likeliest first.</summary>
    public static DateTime DateTimeParse(string? _text, DateTime _default)
    {
        foreach (var culture in DateCultures())
        {
            if (!DateTime.TryParse(_text, culture, out var date)) continue;

            lastDateCulture = culture;
            return GetValidatedDate(date, _default);
        }

        OrvaLogger.Log($"DateTime parse failed with error: '{_text}' is not a date.");
        return _default;
    }

    /// <summary>A date more than a week ahead probably had its day and month read the wrong way round.</summary>
    public static DateTime GetValidatedDate(DateTime _date, DateTime _default)
    {
        var limit = Clock.Now.AddSecondsSaturating(MAX_DATE_DIFF_SECONDS);
        if (_date < limit) return _date;

        if (_date.Day > 12)
        {
            OrvaLogger.Log($"GetValidatedDate failed to retrieve alternative date with error: there is no month {_date.Day}.");
            return _default;
        }

        var exchanged = new DateTime(_date.Year, _date.Day, _date.Month, _date.Hour, _date.Minute, _date.Second);
        return exchanged < limit ? exchanged : _default;
    }

    public static string GetSystemLanguageISOCode() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
    {
        "nb" or "nn" => "no",
        var code => knownLanguages.Contains(code) ? code : "en",
    };

    public static string GetSystemLanguageBCPCode() => CultureInfo.CurrentUICulture.Name is { Length: > 0 } tag ? tag : "en";

    public static string ConvertDoubleNullableToString(double? _value) => _value?.ToString("R", CultureInfo.InvariantCulture) ?? "";

    public static double ConvertDoubleNullableToDouble(double? _value) => _value ?? 0;

    public static string ConvertIntegerNullableToString(int? _value) => _value?.ToString(CultureInfo.InvariantCulture) ?? "";

    public static int ConvertIntegerNullableToInteger(int? _value) => _value ?? 0;

    private static IEnumerable<CultureInfo> DateCultures()
    {
        yield return CultureInfo.CurrentCulture;
        if (lastDateCulture is not null) yield return lastDateCulture;
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.AllCultures)) yield return culture;
    }
}
