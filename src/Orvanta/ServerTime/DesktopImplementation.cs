/*
 * Asks Host.Current anew at each read, so ServerTime reckons with the counter's present value.
 */
namespace Orvanta.ServerTimePackage;

internal sealed class DesktopImplementation : IServerTimeImplementation
{
    public long TimeSinceDeviceStartup => Host.Current.MillisecondsSinceBoot();
    public string BootId => Host.Current.BootId();
}
