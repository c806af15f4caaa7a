/*
 * Turns the shop's referrer text into three campaign fields and keeps them in the saved data, so
 * that OrvaTools can answer later requests without asking the plugin again.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Orvanta;

/// <summary>The campaign that the shop says led to this install.</summary>
public sealed class InstallRefererData
{
    public const string NAME_KEY = "utm_campaign";
    public const string MEDIUM_KEY = "utm_medium";
    public const string SOURCE_KEY = "utm_source";
    public const string SAVED_DATA_KEY = "install_referrer_json";

    public string? name;
    public string? medium;
    public string? source;

    /// <summary>Parses the shop's text and saves the result.</summary>
    public InstallRefererData(string? _referrerText)
    {
        // Json.NET also comes through this constructor, with null, when it rebuilds a saved
        // object, and then fills the public fields. Returning here keeps that load from
        // overwriting the saved data with blanks.
        if (_referrerText is null) return;

        var fields = new Dictionary<string, string>();
        foreach (var part in Uri.UnescapeDataString(_referrerText).Split('&'))
        {
            // Unescaping comes first, so "utm_source%3Dads%26utm_medium%3Dcpc" splits into two
            // pairs. A part without "=" is skipped, "a=b=c" gives "b", and the first of two equal
            // keys wins.
            if (part.Split('=') is [var key, var value, ..]) fields.TryAdd(key, value);
        }

        name = fields.GetValueOrDefault(NAME_KEY);
        medium = fields.GetValueOrDefault(MEDIUM_KEY);
        source = fields.GetValueOrDefault(SOURCE_KEY);
        SavedData.SetJSON(
            SAVED_DATA_KEY, JsonConvert.SerializeObject(new { name = name ?? "", medium = medium ?? "", source = source ?? "" }));
    }

    public static bool TryGetFromSavedData([NotNullWhen(true)] out InstallRefererData? _data)
    {
        try
        {
            _data = JsonConvert.DeserializeObject<InstallRefererData>(SavedData.GetJSON(SAVED_DATA_KEY, ""));
        }
        catch (JsonException)
        {
            _data = null;
        }

        return _data is not null;
    }

    public override string ToString() => $"Name: '{name}', medium: '{medium}', source: '{source}'";
}
