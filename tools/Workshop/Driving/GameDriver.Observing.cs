using Orvanta;

namespace Workshop.Driving;

// What the player hears and what the game tells its analytics, kept until a script or a journey asks.
public sealed partial class GameDriver
{
    private readonly List<Sound> heard = [];
    private readonly List<TrackedEvent> tracked = [];

    /// <summary>What the mixer started, stopped and faded since the last call, oldest first.</summary>
    public List<Sound> Heard() => TakeAll(heard);

    /// <summary>The analytics events handed to their senders since the last call, oldest first.</summary>
    public List<TrackedEvent> Tracked() => TakeAll(tracked);

    private static List<T> TakeAll<T>(List<T> _kept)
    {
        List<T> taken = [.. _kept];
        _kept.Clear();
        return taken;
    }

    private void StartObserving()
    {
        AudioMixer.Current.News += Hear;
        TrackedEvents.Handed += Track;
    }

    private void StopObserving()
    {
        AudioMixer.Current.News -= Hear;
        TrackedEvents.Handed -= Track;
    }

    private void Hear(MixerNews _news) => heard.Add(Sound.From(_news));

    private void Track(string _sender, string _name, IReadOnlyList<(string Key, string? Value)> _labels) =>
        tracked.Add(new TrackedEvent(Time.UnscaledNow, _sender, _name, _labels));
}
