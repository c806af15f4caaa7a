/*
 * Takes the first source that applies and turns its text into a CountryCode. The configured and
 * the device's answers are cached apart, so a configured country that arrives later still replaces
 * the fallback. Once parsed, each is kept, even when it is Undefined.
 */
using System.Globalization;
using Orvanta;

namespace Zumbloos.Utilities;

/// <summary>The player's country: a tester's choice, else the remote configuration's, else the device's region.</summary>
public static class UserLocationProvider
{
    private static CountryCode? countryCode;
    private static CountryCode? fallbackCountryCode;
    private static CountryCode? debugCountryCode;

    private static bool IsAppConfigValid => !string.IsNullOrEmpty(AppConfig.info?.country);

    public static CountryCode GetCountryCode()
    {
        if (debugCountryCode is { } chosen) return chosen;

        // The device's region is the last part after the language: "en-US" gives "US",
        // "zh-Hans-CN" gives "CN", and "en" gives null, hence Undefined.
        return IsAppConfigValid
            ? countryCode ??= ParseCountryCode(AppConfig.info?.country)
            : fallbackCountryCode ??= ParseCountryCode(CultureInfo.CurrentCulture.Name.Split('-').Skip(1).LastOrDefault());
    }

    /// <summary>
    /// Compares with the names first, so a number such as "5" gives Undefined instead of being
    /// parsed as a value.
    /// </summary>
    public static CountryCode ParseCountryCode(string? _text) =>
        Enum.GetNames<CountryCode>().FirstOrDefault(_name => _name.Equals(_text, StringComparison.OrdinalIgnoreCase)) is { } name
            ? Enum.Parse<CountryCode>(name)
            : CountryCode.Undefined;

    public static void SetCountryCodeForDebug(string _text)
    {
        var code = ParseCountryCode(_text);
        // Unknown text also clears an earlier choice.
        debugCountryCode = code == CountryCode.Undefined ? null : code;
        if (debugCountryCode is null)
            Log.Warning("Failed to apply user country for debugging! Consider extending country code enum.");
        else
            Log.Info($"Current user country (debug): {code}");
    }
}
