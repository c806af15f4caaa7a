using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Orvanta.Utils;

namespace Orvanta;

/// <summary>
/// The one store of everything that outlives a run: texts by key, held in memory, mirrored in the platform's settings and
/// written to the save file a moment after each change. Main thread only.
/// </summary>
public static partial class SavedData
{
    private static readonly SavedDataWriter writer = new();
    private static readonly Dictionary<string, string> pairs = [];
    private static readonly HashSet<string> reportedKeys = [];
    private static string? setAsideAs;

    // The save as it was read, to be kept aside should one of its values prove unreadable after the file was written anew.
    private static byte[]? loadedSave;

    /// <summary>What the mirror, or else the backup, held where the loaded file said otherwise.</summary>
    private static readonly Dictionary<string, string> displaced = [];

    private static double autosaveTimeout = 1;
    private static bool autosaveEnabled = true;
    private static bool hasModifications;
    private static double timeSinceFirstModification;

    private static SavedDataFiles Files => new(App.DataFolder);

    public static void Update()
    {
        total_play_time += TimeUtils.CappedUnscaledDeltaTime;
        if (writer.TakeFailure()) SetModified();
        if (!hasModifications) return;

        timeSinceFirstModification += TimeUtils.CappedUnscaledDeltaTime;
        if (autosaveEnabled && timeSinceFirstModification >= autosaveTimeout) Save();
    }

    public static bool HasKey(string _key) => GetString(_key) is not null;

    [return: NotNullIfNotNull(nameof(_default))]
    public static string? GetString(string _key, string? _default = null)
    {
        Init();
        return pairs.TryGetValue(_key, out var value) ? value : SettingsStoreWrapper.GetString(_key, _default);
    }

    public static int GetInt(string _key, int _default = 0)
    {
        if (GetString(_key) is not { } text) return _default;
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value)) return value;
        if (TryRestore(_key)) return GetInt(_key, _default);

        // A number past the type's ends was as large or as small as it could be, and is read as that, not as nothing.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && (number > int.MaxValue || number < int.MinValue))
        {
            if (reportedKeys.Add(_key)) OrvaLogger.LogWarning($"SavedData: the value of {_key} is not an integer.");
            return number > 0 ? int.MaxValue : int.MinValue;
        }

        if (reportedKeys.Add(_key))
            OrvaLogger.LogWarning($"SavedData: the value of {_key} is not an integer{SetAsideNote()}.");
        return _default;
    }

    /// <summary>Before the first unreadable value is replaced by its default, the save as it was is kept; says where.</summary>
    private static string SetAsideNote()
    {
        setAsideAs ??= loadedSave is { } bytes ? Files.SetAside(bytes) : "";
        return setAsideAs.Length > 0 ? $"; the save as it was is kept as {setAsideAs}" : "";
    }

    public static double GetDouble(string _key, double _default = 0) =>
        GetString(_key) is { } text && MathUtils.ParseDouble(text, _default) is var value && double.IsFinite(value) ? value : _default;

    [return: NotNullIfNotNull(nameof(_default))]
    public static string? GetJSON(string _key, string? _default = null) =>
        GetString(_key, _default) is { } text ? SavedDataFormat.UnescapeQuotes(text) : _default;

    /// <summary>For a loaded value that proves unreadable: brings back the mirror's, or else the backup's, the last good copy.</summary>
    public static bool TryRestore(string _key)
    {
        if (!displaced.TryGetValue(_key, out var value)) return false;

        OrvaLogger.LogWarning($"SavedData: the value of {_key} is unreadable; the last good copy's takes its place.");
        SetString(_key, value);
        return true;
    }

    public static void SetString(string _key, string? _value)
    {
        if (!initialized) return;

        displaced.Remove(_key);
        SettingsStoreWrapper.SetString(_key, pairs[_key] = _value ?? "");
        SetModified();
    }

    public static void SetInt(string _key, int _value) => SetString(_key, _value.ToString(CultureInfo.InvariantCulture));

    public static void SetDouble(string _key, double _value) => SetString(_key, _value.ToString("G15", CultureInfo.InvariantCulture));

    public static void SetJSON(string _key, string _json) => SetString(_key, SavedDataFormat.EscapeQuotes(_json));

    public static void DeleteKey(string _key)
    {
        if (!initialized) return;

        pairs.Remove(_key);
        SettingsStoreWrapper.DeleteKey(_key);
        SetModified();
    }

    /// <summary>The first change after a save starts the autosave's clock; later ones do not restart it.</summary>
    public static void SetModified()
    {
        if (!hasModifications)
        {
            hasModifications = true;
            timeSinceFirstModification = 0;
        }
    }

    public static void SetAutosaveTimeout(double _seconds) => autosaveTimeout = _seconds;

    public static void SetAutosaveState(bool _enabled) => autosaveEnabled = _enabled;

    /// <summary>Queues a write of the store as it is now, or of the given pairs in its place.</summary>
    public static bool Save(IReadOnlyDictionary<string, string>? _pairs = null)
    {
        // Before Init there is nothing in memory, and that must never replace a file.
        if (!initialized || !SetSaveParameters(_pairs))
        {
            OrvaLogger.LogError("Failed saving data.");
            return false;
        }

        SaveToFile(Files, _pairs ?? pairs, App.Preferences);
        hasModifications = false;
        return true;
    }

    /// <summary>Saves what is unsaved and waits until it is on the disk.</summary>
    public static void Flush()
    {
        writer.Drain();
        if (writer.TakeFailure() || hasModifications) Save();
        writer.Drain();
    }

    /// <summary>Waits for the writes that are already queued.</summary>
    public static void WaitForPendingSaves() => writer.Drain();

    public static void Export(string _subFolder) => SaveToFile(new SavedDataFiles(Path.Combine(App.DataFolder, _subFolder)), pairs, null);

    public static void Clear()
    {
        writer.Drain();
        Files.Delete();
        SettingsStoreWrapper.DeleteAll();
        SettingsStoreWrapper.Save();
        pairs.Clear();
    }

    public static bool IsJsonFileValid(string _path) => SavedDataFiles.IsValid(_path);

    public static SavedDataParserPairs GetSavedData() => Files.ReadFirstGood(out _);

    private static void SaveToFile(SavedDataFiles _files, IReadOnlyDictionary<string, string> _pairs, Preferences? _mirror)
    {
        var snapshot = _pairs.ToArray();
        writer.Enqueue(() =>
        {
            try
            {
                _files.Write(SavedDataFormat.GenerateJSON(snapshot));
            }
            finally
            {
                _mirror?.Save();
            }
        });
    }
}
