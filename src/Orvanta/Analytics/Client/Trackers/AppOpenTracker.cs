/*
 * Reports the app opening once, at Init, then removes itself.
 */
namespace Orvanta.RadoRovezPackage;

internal sealed class AppOpenTracker : IEventTracker
{
    public void Init()
    {
        DefaultEvents.TrackAppOpen();
        DefaultEventsTracker.RemoveTracker(this);
    }
}
