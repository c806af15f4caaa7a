using System.Globalization;

namespace Orvanta;

// Loading, and the keys that the store keeps about the player and their sessions.
public static partial class SavedData
{
    private const string DATA_PATH_KEY = "android_persistentDataPath";
    private const string HAS_MIRROR_KEY = "PlayerPref_has_backup";
    private const string ID_CHARACTERS = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int ID_RANDOM_LENGTH = 13;

    public static bool initialized { get; private set; }
    public static bool first_run { get; set; }
    public static string player_id { get; set; } = "";
    public static int session_num { get; set; }

    /// <summary>Seconds, over all sessions.</summary>
    public static double total_play_time { get; set; }

    /// <summary>Unix seconds.</summary>
    public static double first_launch_timestamp { get; set; }

    public static int first_launch_version_code { get; set; }

    /// <summary>The version of the previous start; its key already holds the current one.</summary>
    public static int last_launch_version_code { get; set; }

    public static void Init(bool _force = false)
    {
        if (initialized && !_force) return;

        writer.Drain();
        SavedDataErrors.Reset();
        pairs.Clear();
        displaced.Clear();
        reportedKeys.Clear();
        setAsideAs = null;
        loadedSave = null;
        initialized = true;
        Load();

        var version = SystemUtils.ConvertVersionStringToCode(SystemUtils.AppVersion);
        first_run = pairs.Count == 0;
        if (first_run) OrvaLogger.Log("SavedData doesn't exist, creating new.");
        player_id = GetString(nameof(player_id)) is { Length: > 0 } id ? id : NewPlayerId();
        session_num = GetInt(nameof(session_num)) + 1;
        total_play_time = GetInt(nameof(total_play_time));
        first_launch_timestamp = first_run ? Clock.UnixMilliseconds / 1000 : GetDouble(nameof(first_launch_timestamp));
        first_launch_version_code = first_run ? version : GetInt(nameof(first_launch_version_code));
        last_launch_version_code = first_run ? version : GetInt(nameof(last_launch_version_code));

        SetInt(nameof(last_launch_version_code), version);
        SettingsStoreWrapper.SetString(HAS_MIRROR_KEY, "1");
        Save();
    }

    /// <summary>Fills the working copy from the best source there is, and brings the mirror level with it.</summary>
    private static void Load()
    {
        var files = Files;
        if (SettingsStoreWrapper.GetString(DATA_PATH_KEY, App.DataFolder) != App.DataFolder)
        {
            SavedDataErrors.ReportRecovery("data_path_changed");
        }

        SettingsStoreWrapper.SetString(DATA_PATH_KEY, App.DataFolder);

        // Without a main file, the mirror is at least as new as whatever other file is left.
        var hasMirror = SettingsStoreWrapper.GetString(HAS_MIRROR_KEY) == "1" && SettingsStoreWrapper.HasKey(nameof(player_id));
        var isMainGood = false;
        if (files.HasMain || !hasMirror)
        {
            var loaded = files.ReadFirstGood(out isMainGood);
            loadedSave = files.LoadedBytes;
            Adopt(loaded);
            if (isMainGood) KeepWhatTheCopyHolds(files.ReadFirstGoodCopy(), loaded.LeftOut);
        }

        if (pairs.Count == 0 && !hasMirror) Adopt(files.Salvage());
        else if (pairs.Count == 0) SavedDataErrors.ReportRecovery(files.HasMain ? "file_parse_failed" : "file_does_not_exist");

        // The next file must hold what only the mirror still knows, or it would replace a whole save with a part.
        if (hasMirror && !isMainGood)
        {
            foreach (var key in App.Preferences.Keys.Except([DATA_PATH_KEY, HAS_MIRROR_KEY]).Order(StringComparer.Ordinal))
            {
                pairs.TryAdd(key, App.Preferences.GetString(key));
            }
        }
    }

    private static void Adopt(SavedDataParserPairs _data)
    {
        foreach (var (key, value) in _data.pairs)
        {
            var mirrored = SettingsStoreWrapper.GetString(key, value);
            SetString(key, value);
            if (mirrored != value) displaced[key] = mirrored;
        }
    }

    /// <summary>
    /// The main file read whole may still hold a value that proves unreadable, or have left out a pair; the mirror comes first,
    /// then the copy that the main file replaced. Otherwise the next save would put a file with less in the place of that copy.
    /// </summary>
    private static void KeepWhatTheCopyHolds(SavedDataParserPairs _copy, List<LeftOutPair> _leftOut)
    {
        var copy = _copy.ToDictionary();
        foreach (var key in _leftOut.Select(_pair => _pair.Key).OfType<string>().Where(_key => !pairs.ContainsKey(_key)))
        {
            var value = SettingsStoreWrapper.GetString(key) ?? copy.GetValueOrDefault(key);
            if (value is not null) SetString(key, value);
        }

        foreach (var (key, value) in copy)
        {
            if (pairs.TryGetValue(key, out var loaded) && loaded != value) displaced.TryAdd(key, value);
        }
    }

    private static string NewPlayerId()
    {
        var random = Enumerable.Range(0, ID_RANDOM_LENGTH).Select(_ => ID_CHARACTERS[Rng.Range(0, ID_CHARACTERS.Length)]);
        return $"{Clock.UtcNow.Millisecond:000}{string.Concat(random)}";
    }

    private static bool SetSaveParameters(IReadOnlyDictionary<string, string>? _pairs)
    {
        if (_pairs is not null && !TryTakeSaveParameters(_pairs))
        {
            OrvaLogger.LogError("Failed parsing save parameters");
            return false;
        }

        SetString(nameof(player_id), player_id);
        SetInt(nameof(session_num), session_num);
        SetInt(nameof(total_play_time), (int)Math.Round(total_play_time));
        SetDouble(nameof(first_launch_timestamp), first_launch_timestamp);
        SetInt(nameof(first_launch_version_code), first_launch_version_code);
        return true;
    }

    private static bool TryTakeSaveParameters(IReadOnlyDictionary<string, string> _pairs)
    {
        try
        {
            player_id = _pairs[nameof(player_id)];
            session_num = int.Parse(_pairs[nameof(session_num)], CultureInfo.InvariantCulture);
            total_play_time = int.Parse(_pairs[nameof(total_play_time)], CultureInfo.InvariantCulture);
            first_launch_timestamp = double.Parse(_pairs[nameof(first_launch_timestamp)].Replace(',', '.'), CultureInfo.InvariantCulture);
            first_launch_version_code = int.Parse(_pairs[nameof(first_launch_version_code)], CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception error) when (error is KeyNotFoundException or FormatException or OverflowException)
        {
            return false;
        }
    }
}
