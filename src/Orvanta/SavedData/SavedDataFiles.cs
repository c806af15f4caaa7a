using Newtonsoft.Json;

namespace Orvanta;

/// <summary>The save files of one folder. Whenever the process dies, one of them is whole and at most a save behind.</summary>
internal sealed class SavedDataFiles(string _folder)
{
    private const string SAVED_DATA_FILE = "saved_data.json";
    private const string SAVED_DATA_FILE_TEMP = "saved_data_temp.json";
    private const string SAVED_DATA_FILE_BACKUP = "saved_data_backup.json";
    private const string SAVED_DATA_FILE_DAMAGED = "saved_data_damaged";
    private const string SAVED_DATA_FILE_BACKUP_DAMAGED = "saved_data_backup_damaged";

    // A backup once seen whole, or set aside, needs no second look in this run: from then on only good files replace it.
    private static readonly HashSet<string> checkedBackups = [];

    private readonly string main = Path.Combine(_folder, SAVED_DATA_FILE);
    private readonly string temp = Path.Combine(_folder, SAVED_DATA_FILE_TEMP);
    private readonly string backup = Path.Combine(_folder, SAVED_DATA_FILE_BACKUP);
    private readonly string folder = _folder;

    public bool HasMain => File.Exists(main);

    /// <summary>The file that the last good read took its pairs from, as it was then.</summary>
    public byte[]? LoadedBytes { get; private set; }

    private string[] InReadingOrder => [main, temp, backup];

    public static bool IsValid(string _path)
    {
        if (!File.Exists(_path))
        {
            SavedDataErrors.Report("SavedData::IsJsonFileValid: saved data doesn't exists");
            return false;
        }

        var problem = ReadSavedData(_path, out _);
        if (problem is not null) SavedDataErrors.Report($"SavedData::IsJsonFileValid: {problem}");
        return problem is null;
    }

    /// <summary>The first file that reads whole and holds anything; no pairs when there is none.</summary>
    public SavedDataParserPairs ReadFirstGood(out bool _isMain)
    {
        foreach (var path in InReadingOrder.Where(File.Exists))
        {
            _isMain = path == main;
            if (ReadGood(path, out var data) is not { } problem)
            {
                LoadedBytes = File.ReadAllBytes(path);
                ReportLeftOut(path, data);
                return data;
            }

            SavedDataErrors.Report($"SavedData::GetSavedData: Failed To read {path} {problem}");
        }

        _isMain = false;
        return new SavedDataParserPairs();
    }

    /// <summary>The first file after the main one that reads whole and holds anything; no pairs when there is none.</summary>
    public SavedDataParserPairs ReadFirstGoodCopy()
    {
        foreach (var path in InReadingOrder.Skip(1).Where(File.Exists))
        {
            if (ReadGood(path, out var data) is null) return data;
        }

        return new SavedDataParserPairs();
    }

    /// <summary>Whatever comes before the damage in each file, the newest file last.</summary>
    public SavedDataParserPairs Salvage()
    {
        var rescued = new SavedDataParserPairs();
        foreach (var path in InReadingOrder.Where(File.Exists).Reverse())
        {
            ReadSavedData(path, out var data);
            ReportLeftOut(path, data);
            rescued.pairs.AddRange(data.pairs);
        }

        return rescued;
    }

    /// <exception cref="IOException">The text did not reach the main file, which is as it was.</exception>
    public void Write(string _json)
    {
        var text = SavedDataFormat.AddPadding(_json);
        AtomicFile.WriteText(temp, text);
        if (!IsValid(temp)) throw new IOException("The temporary file does not read back.");

        // A damaged main file is put aside: it must not take the place of a good backup. A damaged backup is put aside before a
        // good main file takes its place, so that neither is lost.
        if (!HasMain)
        {
            AtomicFile.WriteText(main, text);
            return;
        }

        var isMainGood = ReadGood(main, out _) is null;
        if (isMainGood && File.Exists(backup) && checkedBackups.Add(backup) && ReadGood(backup, out _) is not null)
            File.Copy(backup, FreePath(SAVED_DATA_FILE_BACKUP_DAMAGED));
        File.Replace(temp, main, isMainGood ? backup : FreePath(SAVED_DATA_FILE_DAMAGED));
    }

    /// <summary>Keeps a save as it was loaded, byte for byte, beside the others under a name of its own, and answers that name.</summary>
    public string SetAside(byte[] _loaded)
    {
        var path = FreePath(SAVED_DATA_FILE_DAMAGED);
        AtomicFile.WriteBytes(path, _loaded);
        return Path.GetFileName(path);
    }

    public void Delete()
    {
        var setAside = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, SAVED_DATA_FILE_DAMAGED + "*.json").Concat(Directory.EnumerateFiles(folder, SAVED_DATA_FILE_BACKUP_DAMAGED + "*.json"))
            : [];
        foreach (var path in InReadingOrder.Concat(setAside).Distinct().Where(File.Exists))
        {
            OrvaLogger.Log($"Data cleared from {Path.GetFileName(path)}");
            File.Delete(path);
        }
    }

    /// <summary>The first name of this stem that no file has yet, so that one damaged file never takes the place of another.</summary>
    private string FreePath(string _stem)
    {
        var path = Path.Combine(folder, _stem + ".json");
        for (var n = 2; File.Exists(path); n++) path = Path.Combine(folder, $"{_stem}_{n}.json");
        return path;
    }

    private static void ReportLeftOut(string _path, SavedDataParserPairs _data)
    {
        foreach (var (key, place) in _data.LeftOut)
        {
            var what = key is null ? "a pair" : $"the value of {key}";
            OrvaLogger.LogWarning($"SavedData: left out {what}, which is unreadable, at {place} in {Path.GetFileName(_path)}.");
        }
    }

    private static string? ReadGood(string _path, out SavedDataParserPairs _data) =>
        ReadSavedData(_path, out _data) ?? (_data.pairs.Count == 0 ? "It holds no pairs." : null);

    /// <returns>What is wrong with the file, or null.</returns>
    private static string? ReadSavedData(string _path, out SavedDataParserPairs _data)
    {
        _data = new SavedDataParserPairs();
        try
        {
            SavedDataFormat.Parse(File.ReadAllText(_path), _data);
            return null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
