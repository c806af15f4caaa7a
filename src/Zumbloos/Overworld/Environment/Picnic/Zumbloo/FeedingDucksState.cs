/*
 * Plays the feeding clip and turns its first event into the crumb throw. Completion raises
 * IsDuckFeedingEnded, on which ZumblooController moves to idle, and Exit lowers the flag again.
 */
namespace Zumbloos.Overworld.Picnic.Zumbloo;

/// <summary>The creature throws its crumbs to the ducks, when the clip's first event says so.</summary>
public sealed class FeedingDucksState(IZumblooController _zumbloo, Action _onCrumbsThrown) : IState
{
    public const string FEED_DUCKS_EVENT = "ThrowCrumbs";

    private Playback? feedingEntry;
    private bool isListeningToEvents;

    public void Enter()
    {
        feedingEntry = _zumbloo.PlayFeedDuckAnimation(true);
        if (feedingEntry is null)
        {
            // With no clip the state ends without a throw; the idle state starts its own animation
            // on entry.
            _zumbloo.IsDuckFeedingEnded = true;
            return;
        }
        isListeningToEvents = true;
        feedingEntry.Signalled += OnSignal;
        feedingEntry.Completed += OnCompleted;
    }

    public void Execute()
    {
    }

    public void Exit() => _zumbloo.IsDuckFeedingEnded = false;

    public void Clear() => StopListening();

    private void OnSignal(Playback _entry, string _name)
    {
        if (!isListeningToEvents) return;
        // Lowered on the first event whatever its name, so one visit to this state throws crumbs
        // at most once.
        isListeningToEvents = false;
        if (_name == FEED_DUCKS_EVENT) _onCrumbsThrown();
    }

    private void OnCompleted(Playback _entry)
    {
        // Handlers come off before the idle clip replaces this looping one, so later loops or
        // events can't reach the state.
        StopListening();
        _zumbloo.PlayIdleAnimation(true);
        _zumbloo.IsDuckFeedingEnded = true;
    }

    private void StopListening()
    {
        if (feedingEntry is null) return;
        feedingEntry.Signalled -= OnSignal;
        feedingEntry.Completed -= OnCompleted;
        feedingEntry = null;
    }
}
