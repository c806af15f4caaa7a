namespace Orvanta.ServerTimePackage;

/// <summary>The device's own counter, which no change of its date can move.</summary>
public interface IServerTimeImplementation
{
    /// <summary>Milliseconds, sleep included.</summary>
    long TimeSinceDeviceStartup { get; }

    /// <summary>Changes whenever the device starts anew.</summary>
    string BootId { get; }
}
