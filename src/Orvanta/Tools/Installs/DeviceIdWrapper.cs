namespace Orvanta;

/// <summary>Asks the tools plugin for the device's identifier once, and hands it to whoever waits.</summary>
public static class DeviceIdWrapper
{
    private static string? cachedDeviceId;

    public static event Action<string?>? OnDeviceIDReceived;

    public static void Request()
    {
        if (!string.IsNullOrEmpty(cachedDeviceId))
        {
            OnDeviceIDReceived?.Invoke(cachedDeviceId);
            return;
        }

        OrvaTools.onReceivedDeviceAppSetId += InvokeEvent;
        OrvaTools.instance.RequestDeviceId();
    }

    private static void InvokeEvent(string? _id)
    {
        OrvaTools.onReceivedDeviceAppSetId -= InvokeEvent;
        OrvaLogger.Log($"Device ID: {_id}");
        cachedDeviceId = _id;
        OnDeviceIDReceived?.Invoke(_id);
    }
}
