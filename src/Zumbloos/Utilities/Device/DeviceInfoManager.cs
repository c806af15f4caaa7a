namespace Zumbloos.Utilities;

/// <summary>Sorts the machine into a performance tier, which decides how many creatures a room shows.</summary>
public sealed class DeviceInfoManager
{
    private const int LOW_MEMORY_THRESHOLD = 1500;
    private const int MED_MEMORY_THRESHOLD = 2500;
    private const int HIGH_MEMORY_THRESHOLD = 3500;

    private static DeviceInfoManager? instance;

    public enum DeviceCapabilitiesType
    {
        Minimal,
        Low,
        Medium,
        High,
        Maximum,
    }

    public static DeviceInfoManager Instance => instance ??= new DeviceInfoManager();

    // Medium is for small machines with a newer graphics interface than the one the window uses.
    public DeviceCapabilitiesType DeviceCapabilities { get; set; } = Host.Current.MemoryMegabytes switch
    {
        < LOW_MEMORY_THRESHOLD => DeviceCapabilitiesType.Minimal,
        < MED_MEMORY_THRESHOLD => DeviceCapabilitiesType.Low,
        < HIGH_MEMORY_THRESHOLD => DeviceCapabilitiesType.High,
        _ => DeviceCapabilitiesType.Maximum,
    };
}
