/*
 * Settings are held in memory as strings and reach the disk only when Save is called. The
 * constructor loads the JSON file once, and reads are then answered from the dictionary alone.
 * SetString and the deletions change the dictionary first and raise isModified after, which Save
 * relies on to decide whether to write.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Newtonsoft.Json;

namespace Engine.Platform;

/// <summary>The platform's key/value settings, kept in a file of their own. Safe from any thread.</summary>
public sealed class Preferences
{
    private readonly string path;
    private readonly ConcurrentDictionary<string, string> values = new();
    private readonly Lock writing = new();
    private volatile bool isModified;
    /// <summary>
    /// Read and written only while the writing lock is held, so it needs no volatile.
    /// </summary>
    private bool isFailing;

    public Preferences(string _path)
    {
        path = _path;
        try
        {
            // A missing file, or one holding JSON null, leaves the empty dictionary in place.
            if (File.Exists(path))
                values = JsonConvert.DeserializeObject<ConcurrentDictionary<string, string>>(File.ReadAllText(path)) ?? values;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences could not be read: {exception.Message}");
        }
    }

    public IEnumerable<string> Keys => values.Keys;

    public bool HasKey(string _key) => values.ContainsKey(_key);

    public string GetString(string _key, string _default = "") => values.GetValueOrDefault(_key) ?? _default;

    /// <summary>
    /// Stored text that is not a whole number within int's range, such as "1.5", gives the default.
    /// </summary>
    public int GetInt(string _key, int _default = 0) =>
        int.TryParse(GetString(_key), CultureInfo.InvariantCulture, out int value) ? value : _default;

    public void SetString(string _key, string _value)
    {
        values[_key] = _value;
        isModified = true;
    }

    public void SetInt(string _key, int _value) => SetString(_key, _value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string _key)
    {
        if (values.TryRemove(_key, out _)) isModified = true;
    }

    public void DeleteAll()
    {
        values.Clear();
        isModified = true;
    }

    /// <summary>Writes the file if anything changed. The first of a row of failures is logged, and the next call tries again.</summary>
    public void Save()
    {
        lock (writing)
        {
            if (!isModified) return;
            // Lowered before the values are serialised: a change made during the write raises it
            // again and goes out with the next Save. Lowered afterwards, it would wipe out that
            // mark.
            isModified = false;
            try
            {
                AtomicFile.WriteText(path, JsonConvert.SerializeObject(values));
                isFailing = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                isModified = true;
                if (!isFailing) Log.Error($"The preferences could not be written: {exception.Message}");
                isFailing = true;
            }
        }
    }
}
