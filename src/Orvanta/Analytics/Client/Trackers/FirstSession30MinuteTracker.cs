/*
 * Reports once, when the playtime of the first run's session reaches 1800 seconds; in later runs
 * Init removes the tracker before Update can report.
 */
using Orvanta.Utils;

namespace Orvanta.RadoRovezPackage;

internal sealed class FirstSession30MinuteTracker : IEventTracker
{
    private const double THIRTY_MINUTES_IN_SECONDS = 1800;

    public void Init()
    {
        if (!SavedData.first_run) DefaultEventsTracker.RemoveTracker(this);
    }

    public void Update()
    {
        if (TimeUtils.SessionPlaytime < THIRTY_MINUTES_IN_SECONDS) return;

        DefaultEvents.TrackFirstSession30Minute();
        DefaultEventsTracker.RemoveTracker(this);
    }
}
