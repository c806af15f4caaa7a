using Orvanta.Utils;

namespace Orvanta.RadoRovezPackage;

/// <summary>A session counts as started once the player has both touched the game and stayed a little.</summary>
internal sealed class SessionStartTracker : IEventTracker
{
    private int clickCount;
    private (int Clicks, float Seconds)? needed;

    public void OnConfigLoaded()
    {
        if (RadoRovezWrapper.GetConfigForEvent(DefaultEvents.EVENT_NAME_SESSION_START) is not { } config) return;

        needed = (config.GetInt("minClicks", 3), config.GetFloat("minSessionLength", 5));
    }

    public void Update()
    {
        if (TouchInput.Touches is [{ Phase: TouchPhase.Began }, ..]) clickCount++;
        if (needed is not var (clicks, seconds) || clickCount < clicks || TimeUtils.SessionPlaytime < seconds) return;

        DefaultEvents.TrackSessionStart();
        DefaultEventsTracker.RemoveTracker(this);
    }
}
