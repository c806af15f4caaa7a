/*
 * Gives the game one living entry to the native plugin and passes the plugin's events on. Calls go
 * out through orvaTools; answers come back as JSON texts through SendToGame, OnReceiveNativeEvent
 * and TryInvokeEvent to Dispatch, which raises a static event or, for the store, adds to
 * receivedAsyncValues for a waiting coroutine. OnCreate registers the instance and gives the
 * plugin its listener before any other call to it. On the first run it also reports the game that
 * sent the player.
 */
using Newtonsoft.Json;
using Orvanta.Tools;
using Orvanta.Utils.Debug;

namespace Orvanta;

/// <summary>The kit's door to its own plugin: a shared enciphered store, facts about the device, and the plugin's events.</summary>
public sealed partial class OrvaTools : Component, INativeListener
{
    public const string EVENT_ON_RECEIVED_DEVICE_APP_SET_ID = "receivedDeviceAppSetId";
    public const string EVENT_ON_RECEIVED_INSTALL_REFERER = "receivedInstallReferer";
    public const string EVENT_ON_RECEIVED_VALUE_ASYNC = "receivedAsyncValue";
    public const string EVENT_ON_RECEIVED_ANR = "receivedANR";

    /// <summary>
    /// In seconds, like InstallTrackerData.Timestamp: 259,200, or three days.
    /// </summary>
    private const int INSTALL_RECORD_LIFETIME = 72 * 3600;

    public required IOrvaToolsNativeBridge orvaTools;

    /// <summary>
    /// Static events keep their handlers until these are removed, even if the instance is replaced;
    /// DeviceIdWrapper, for one, takes its handlers off when the answer arrives.
    /// </summary>
    public static event Action<string?>? onReceivedDeviceAppSetId;
    public static event Action<string?>? onReceivedANR;
    public static event Action<InstallRefererData>? onReceivedInstallReferer;

    /// <summary>There from the moment the kit's root is created.</summary>
    public static OrvaTools instance { get; private set; } = null!;

    public static string GetDeviceLanguage() => instance.orvaTools.GetDeviceLanguage();

    public bool ContainsDataInPackage(string _data) => orvaTools.ContainsDataInPackage(_data);
    public void RequestDeviceId() => orvaTools.RequestDeviceId();
    public void SetDebugMode(bool _enabled) => orvaTools.SetDebugMode(_enabled);
    public void SetPlatformName(string _name) => orvaTools.SetPlatformName(_name);
    public void SetProductionAppId(string _appId) => orvaTools.SetProductionAppId(_appId);
    public string EncryptAES256(string _data) => orvaTools.EncryptAES256(_data);
    public string DecryptAES256(string _data) => orvaTools.DecryptAES256(_data);
    public int GetCurrentlyUsedMemory() => orvaTools.GetCurrentlyUsedMemory();
    public int GetTotalAvailableMemory() => orvaTools.GetTotalAvailableMemory();
    public string? GetSharedPrefValue(string _key) => orvaTools.GetSharedPrefsValue(_key);
    public string GetInstalledAppsString() => orvaTools.GetInstalledAppsString();

    public void SaveInstallTracker(InstallTrackerData _data) => orvaTools.SaveInstallTracker(_data);
    public void RemoveInstallTackerByTarget(string _target) => orvaTools.RemoveInstallTackerByTarget(_target);
    public void RemoveInstallTackerBySource(string _source) => orvaTools.RemoveInstallTackerBySource(_source);
    public void RemoveInstallTackerOlderThan(long _time) => orvaTools.RemoveInstallTackerOlderThan(_time);

    /// <summary>
    /// Callers must expect both null, when the bridge gives no text, and an empty list, when it
    /// gives "[]" as the desktop does for no match.
    /// </summary>
    public List<InstallTrackerData>? GetInstallTrackerByTarget(string _target) =>
        orvaTools.GetInstallTrackerByTarget(_target) is { Length: > 0 } json
            ? JsonConvert.DeserializeObject<List<InstallTrackerData>>(json)
            : null;

    public void RequestInstallReferer()
    {
        // A saved result is raised before this method returns, while a fresh one comes later as a
        // plugin event, so subscribe before calling.
        if (InstallRefererData.TryGetFromSavedData(out var saved)) onReceivedInstallReferer?.Invoke(saved);
        else orvaTools.RequestInstallReferer();
    }

    public void OnReceiveNativeEvent(string? _keyValuePair)
    {
        if (string.IsNullOrEmpty(_keyValuePair)) return;

        // Events that cannot be parsed into data with a key are dropped here without a log entry.
        if (OrvaToolsEventData.ParseEventJson(_keyValuePair) is { key: { } key } data) TryInvokeEvent(key, data.value);
    }

    public void TryInvokeEvent(string _eventKey, string? _eventValue)
    {
        try
        {
            // Subscribers run inside this call, so an ArgumentOutOfRangeException of theirs is
            // logged as well; other exceptions go on to the caller.
            Dispatch(_eventKey, _eventValue);
        }
        catch (ArgumentOutOfRangeException)
        {
            OrvaLogger.LogError($"Failed invoking '{_eventKey}' event. Too few event arguments provided.");
        }
    }

    private void Dispatch(string _eventKey, string? _eventValue)
    {
        switch (_eventKey)
        {
            case EVENT_ON_RECEIVED_DEVICE_APP_SET_ID:
                onReceivedDeviceAppSetId?.Invoke(_eventValue);
                break;
            case EVENT_ON_RECEIVED_INSTALL_REFERER:
                // The constructor saves what it parsed, so the result is already stored when
                // subscribers hear of it.
                var referrer = new InstallRefererData(_eventValue);
                onReceivedInstallReferer?.Invoke(referrer);
                break;
            case EVENT_ON_RECEIVED_VALUE_ASYNC:
                // Only stored here; the coroutine that waits for this key and operation picks it
                // up through TakeAnswer. The list has no lock and relies on events arriving on the
                // main thread.
                if (JsonConvert.DeserializeObject<OrvaToolsAsyncData>(_eventValue ?? "") is { } answer) receivedAsyncValues.Add(answer);
                break;
            case EVENT_ON_RECEIVED_ANR:
                onReceivedANR?.Invoke(_eventValue);
                break;
            default:
                OrvaLogger.LogWarning($"Event not registered. Received Key = {_eventKey}, Values = {_eventValue}.");
                break;
        }
    }

    void INativeListener.SendToGame(string _text) => OnReceiveNativeEvent(_text);

    protected override void OnCreate()
    {
        // A second copy removes its own owner and stops before touching the plugin, so the first
        // stays both the instance and the listener.
        if (instance is { IsAlive: true })
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        orvaTools.Init(this);
        SetPlatformName(PlatformUtils.GetCurrentPlatformName("android"));
        SetProductionAppId(AppConfig.production_app_id);
        if (SavedData.first_run) InitInstallTracker();
    }

    protected override void OnStart()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.OrvaTools);
        if (SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.OrvaTools)) SetDebugMode(true);
    }

    /// <summary>Reports which of the maker's games sent the player here, if one did in the last days.</summary>
    private void InitInstallTracker()
    {
        var bundleId = SystemUtils.GetBundleID();
        // Old records go first, so that the lookup below cannot report one. With the time at
        // 1,000,000 s the limit passed is 740,800 s.
        RemoveInstallTackerOlderThan(Clock.UnixMilliseconds / 1000 - INSTALL_RECORD_LIFETIME);
        // The pattern fails for null and for an empty list alike, so nothing is reported then; of
        // several records only the first counts.
        if (GetInstallTrackerByTarget(bundleId) is [var first, ..]) RadoRovezListener.TrackInstall(first);
        // Done whether or not a record was found, so that the same install is not reported again.
        RemoveInstallTackerByTarget(bundleId);
    }
}
