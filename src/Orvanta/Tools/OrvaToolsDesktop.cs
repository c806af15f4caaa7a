/*
 * Stands in for the native plugin on a desktop by keeping the shared store, the device id and the
 * install records in one preferences file. Each change is written to disk at once. Work that the
 * interface calls asynchronous is done within the call, and only the answer is put off: Answer and
 * Raise wrap it as JSON and hand it to the main thread executor, which passes it to the listener
 * given to Init.
 */
using Newtonsoft.Json;

namespace Orvanta.Tools;

/// <summary>The tools plugin of a desktop: its store is a file in the data folder, and the game came from no shop.</summary>
public sealed class OrvaToolsDesktop : IOrvaToolsNativeBridge
{
    public const string FILE_NAME = "shared_store.json";

    // Enciphered keys never hold an underscore, so these cannot meet one.
    private const string DEVICE_ID_KEY = "device_id";
    private const string INSTALLS_KEY = "install_records";

    private readonly Preferences store = new(Path.Combine(App.DataFolder, FILE_NAME));
    private INativeListener? listener;

    public void Init(INativeListener _listener) => listener = _listener;

    /// <summary>
    /// An empty stored value counts as missing and gives the default.
    /// </summary>
    public string? GetValue(string _key, string? _defaultValue) => store.GetString(_key) is { Length: > 0 } value ? value : _defaultValue;

    public void SetValue(string _key, string _value)
    {
        store.SetString(_key, _value);
        store.Save();
    }

    public void RemoveValue(string _key)
    {
        store.DeleteKey(_key);
        store.Save();
    }

    public void GetValueAsync(string _key, string? _defaultValue) =>
        Answer(OrvaToolsAsyncData.EVENT_GET, _key, GetValue(_key, _defaultValue));

    public void SetValueAsync(string _key, string _value)
    {
        SetValue(_key, _value);
        Answer(OrvaToolsAsyncData.EVENT_SET, _key, _value);
    }

    public void RemoveValueAsync(string _key)
    {
        RemoveValue(_key);
        Answer(OrvaToolsAsyncData.EVENT_REMOVE, _key, null);
    }

    public void RequestDeviceId()
    {
        // Made on the first request and saved before it is announced, so later requests and runs
        // report the same id for as long as the file is kept.
        if (!store.HasKey(DEVICE_ID_KEY)) SetValue(DEVICE_ID_KEY, Guid.NewGuid().ToString());
        Raise(OrvaTools.EVENT_ON_RECEIVED_DEVICE_APP_SET_ID, store.GetString(DEVICE_ID_KEY));
    }

    /// <summary>
    /// The text is empty but not null, so InstallRefererData saves a result without a campaign, and
    /// OrvaTools answers later requests from that.
    /// </summary>
    public void RequestInstallReferer() => Raise(OrvaTools.EVENT_ON_RECEIVED_INSTALL_REFERER, "");

    public bool ContainsDataInPackage(string _data) => ContentFiles.Exists(_data);

    public string GetDeviceLanguage() => SystemUtils.GetSystemLanguageBCPCode();

    /// <summary>What else is on the computer is none of the game's business.</summary>
    public string GetInstalledAppsString() => SystemUtils.GetBundleID();

    /// <summary>
    /// Bytes to mebibytes: 268,435,456 becomes 256. Shifting before the cast keeps working sets
    /// above 2 GB from overflowing the int.
    /// </summary>
    public int GetCurrentlyUsedMemory() => (int)(Environment.WorkingSet >> 20);

    public int GetTotalAvailableMemory() => Host.Current.MemoryMegabytes;

    public string? GetSharedPrefsValue(string _key) => SettingsStoreWrapper.GetString(_key);

    public string GetInstallTrackerByTarget(string _target) =>
        JsonConvert.SerializeObject(ReadInstalls().Where(_record => _record.Target == _target));

    /// <summary>
    /// Appended at the end, so the records stay in the order in which they were saved and a lookup
    /// by target lists the oldest first.
    /// </summary>
    public void SaveInstallTracker(InstallTrackerData _data) => WriteInstalls([.. ReadInstalls(), _data]);

    public void RemoveInstallTackerByTarget(string _target) => RemoveInstalls(_record => _record.Target == _target);

    public void RemoveInstallTackerBySource(string _source) => RemoveInstalls(_record => _record.Source == _source);

    /// <summary>
    /// Strictly older: a record stamped exactly _time stays.
    /// </summary>
    public void RemoveInstallTackerOlderThan(long _time) => RemoveInstalls(_record => _record.Timestamp < _time);

    private List<InstallTrackerData> ReadInstalls()
    {
        try
        {
            return store.HasKey(INSTALLS_KEY)
                ? JsonConvert.DeserializeObject<List<InstallTrackerData>>(store.GetString(INSTALLS_KEY)) ?? []
                : [];
        }
        catch (JsonException error)
        {
            OrvaLogger.LogWarning($"The install records cannot be read: {error.Message}");
            // Unreadable records count as none, so a lookup finds nothing and a removal leaves the
            // text untouched; the next SaveInstallTracker replaces it.
            return [];
        }
    }

    private void WriteInstalls(List<InstallTrackerData> _records) => SetValue(INSTALLS_KEY, JsonConvert.SerializeObject(_records));

    private void RemoveInstalls(Predicate<InstallTrackerData> _isUnwanted)
    {
        var records = ReadInstalls();
        // The file is written only if a record was in fact removed.
        if (records.RemoveAll(_isUnwanted) > 0) WriteInstalls(records);
    }

    /// <summary>
    /// The answer is serialised here and again inside the event by Raise; OrvaTools undoes the two
    /// layers in turn, in OnReceiveNativeEvent and in Dispatch.
    /// </summary>
    private void Answer(string _operation, string _key, string? _value) =>
        Raise(OrvaTools.EVENT_ON_RECEIVED_VALUE_ASYNC, JsonConvert.SerializeObject(new OrvaToolsAsyncData(_operation, _key, _value)));

    /// <summary>
    /// The listener is looked up when the queued action runs, not when it is queued; if there is
    /// none by then, the event is dropped.
    /// </summary>
    private void Raise(string _event, string _value) =>
        MainThreadExecutor.Instance.Execute(
            () => listener?.SendToGame(JsonConvert.SerializeObject(new OrvaToolsEventData(_event, _value))));
}
