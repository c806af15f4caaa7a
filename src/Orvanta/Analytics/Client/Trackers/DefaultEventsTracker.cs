namespace Orvanta.RadoRovezPackage;

/// <summary>Runs the trackers of the client's session events.</summary>
public sealed class DefaultEventsTracker : Component
{
    private static readonly List<IEventTracker> finished = [];

    private readonly List<IEventTracker> trackers =
    [
        new AppOpenTracker(), new FirstSessionTracker(), new GameplayTimeTracker(),
        new PingEventTracker(), new SessionStartTracker(), new FirstSession30MinuteTracker(),
    ];

    /// <summary>Takes effect at the end of a pass, so that a tracker may remove itself during one.</summary>
    public static void RemoveTracker(IEventTracker _tracker) => finished.Add(_tracker);

    protected override void OnStart()
    {
        ForAllEvents(static _tracker => _tracker.Init());
        RadoRovezWrapper.OnInitialized += () => ForAllEvents(static _tracker => _tracker.OnConfigLoaded());
    }

    protected override void Update() => ForAllEvents(static _tracker => _tracker.Update());

    protected override void OnPauseChanged(bool _isPaused) => ForAllEvents(_tracker => _tracker.OnApplicationPause(_isPaused));

    private void ForAllEvents(Action<IEventTracker> _operation)
    {
        trackers.ForEach(_operation);
        foreach (var tracker in finished) trackers.Remove(tracker);
        finished.Clear();
    }
}
