/*
 * Reports the session's playtime whenever the game pauses; resuming reports nothing.
 */
using Orvanta.Utils;

namespace Orvanta.RadoRovezPackage;

internal sealed class GameplayTimeTracker : IEventTracker
{
    public void OnApplicationPause(bool _pause)
    {
        if (_pause) DefaultEvents.TrackGameplayTime(TimeUtils.SessionPlaytime);
    }
}
