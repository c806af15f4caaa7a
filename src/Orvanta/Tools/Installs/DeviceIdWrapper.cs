namespace Orvanta;

/// <summary>Asks the tools plugin for the device's identifier once, and hands it to whoever waits.</summary>
public static class DeviceIdWrapper
{
    /// <summary>Where a shop without its own identifier keeps the one made for this device, for the maker's other games.</summary>
    public const string SAVE_KEY = "orva_device_app_set_id";

    private const string PLATFORM_WITHOUT_ID = "amazon";

    private static string? cachedDeviceId;

    public static event Action<string?>? OnDeviceIDReceived;

    public static void Request()
    {
        if (!string.IsNullOrEmpty(cachedDeviceId))
        {
            OnDeviceIDReceived?.Invoke(cachedDeviceId);
            return;
        }

        if (PlatformUtils.GetCurrentPlatformName() != PLATFORM_WITHOUT_ID)
        {
            OrvaTools.onReceivedDeviceAppSetId += InvokeEvent;
            OrvaTools.instance.RequestDeviceId();
            return;
        }

        OrvaTools.instance.GetValueAsync(SAVE_KEY, static _saved =>
        {
            if (!string.IsNullOrEmpty(_saved))
            {
                InvokeEvent(_saved);
                return;
            }

            OrvaTools.onReceivedDeviceAppSetId += SaveIdInSharedStorage;
            OrvaTools.instance.RequestDeviceId();
        }, "");
    }

    private static void InvokeEvent(string? _id)
    {
        OrvaTools.onReceivedDeviceAppSetId -= InvokeEvent;
        OrvaLogger.Log($"Device ID: {_id}");
        cachedDeviceId = _id;
        OnDeviceIDReceived?.Invoke(_id);
    }

    private static void SaveIdInSharedStorage(string? _id)
    {
        OrvaTools.onReceivedDeviceAppSetId -= SaveIdInSharedStorage;
        if (!string.IsNullOrEmpty(_id)) OrvaTools.instance.SetValueAsync(SAVE_KEY, _id);
        InvokeEvent(_id);
    }
}
