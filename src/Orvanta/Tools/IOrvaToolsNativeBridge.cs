/*
 * Sets out what a platform must supply to OrvaTools, which calls it through this interface, so
 * members with a body here may be left out by a platform and then do nothing or give an empty
 * text.
 */
namespace Orvanta.Tools;

/// <summary>The kit's own plugin. Requests and asynchronous operations are answered later, through the listener.</summary>
public interface IOrvaToolsNativeBridge
{
    void Init(INativeListener _listener);
    void SetDebugMode(bool _enabled) { }
    void SetProductionAppId(string _productionAppId) { }
    void SetPlatformName(string _platformName) { }

    void SetValue(string _key, string _value);
    string? GetValue(string _key, string? _defaultValue);
    void RemoveValue(string _key);
    /// <summary>
    /// The answer must come as a receivedAsyncValue event that repeats this key and names the
    /// operation, because OrvaTools matches on both and otherwise goes on waiting.
    /// </summary>
    void GetValueAsync(string _key, string? _defaultValue);
    void SetValueAsync(string _key, string _value);
    void RemoveValueAsync(string _key);

    void RequestDeviceId();
    void RequestInstallReferer();
    bool ContainsDataInPackage(string _data);
    string GetDeviceLanguage();
    string GetInstalledAppsString();
    int GetCurrentlyUsedMemory();
    int GetTotalAvailableMemory();
    string? GetSharedPrefsValue(string _key);
    string EncryptAES256(string _data) => "";
    string DecryptAES256(string _data) => "";

    string? GetInstallTrackerByTarget(string _target);
    void SaveInstallTracker(InstallTrackerData _data);
    void RemoveInstallTackerByTarget(string _target);
    void RemoveInstallTackerBySource(string _source);
    void RemoveInstallTackerOlderThan(long _time);
}
