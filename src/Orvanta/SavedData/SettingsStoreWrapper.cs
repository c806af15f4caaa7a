/*
 * Passes calls straight to App.Preferences and keeps no state, giving SavedData a second copy to
 * read when a key is not among its pairs in memory.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvanta;

/// <summary>The kit's door to the platform's key/value settings.</summary>
public static class SettingsStoreWrapper
{
    public static bool HasKey(string _key) => App.Preferences.HasKey(_key);

    /// <summary>
    /// The key is looked up first, so _default answers only for a missing key.
    /// </summary>
    [return: NotNullIfNotNull(nameof(_default))]
    public static string? GetString(string _key, string? _default = null) => HasKey(_key) ? App.Preferences.GetString(_key) : _default;

    public static void SetString(string _key, string _value) => App.Preferences.SetString(_key, _value);

    public static void DeleteKey(string _key) => App.Preferences.DeleteKey(_key);

    public static void DeleteAll() => App.Preferences.DeleteAll();

    public static void Save() => App.Preferences.Save();
}
