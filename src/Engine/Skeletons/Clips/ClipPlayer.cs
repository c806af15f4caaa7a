/*
 * Sequences and mixes clips that share one ClipSet. A track's slot holds its newest playback,
 * whose Previous chain leads to older ones still fading out and whose Next chain leads to those
 * waiting. Play and Queue go through Replace or Append to Begin, which fills the slot. Advance
 * moves time on, ends what is fully covered and begins the next in the queue; Apply reads the same
 * chains to write a pose. Listeners may call back in, so slots and links are changed before they
 * are told.
 */
namespace Engine.Skeletons;

/// <summary>Plays clips on numbered tracks, each with a queue; a higher track replaces just the channels its clip moves.</summary>
public sealed class ClipPlayer(ClipSet _clips)
{
    private readonly List<Playback?> tracks = [];

    public event Action<Playback>? Started;
    public event Action<Playback>? Completed;
    public event Action<Playback>? Ended;
    public event Action<Playback, string>? Signalled;

    public ClipSet Clips { get; } = _clips;
    public float TimeScale { get; set; } = 1;

    /// <summary>
    /// A track that was not used yet answers null, but a negative number throws.
    /// </summary>
    public Playback? Current(int _track) => _track < tracks.Count ? tracks[_track] : null;

    internal int TrackCount => tracks.Count;

    /// <summary>Starts a clip now, in place of what the track plays and has queued.</summary>
    public Playback Play(int _track, Clip _clip, bool _loop = false) => Replace(Create(_track, _clip, _loop));

    public Playback Play(int _track, string _clip, bool _loop = false) => Play(_track, Clips[_clip], _loop);

    /// <summary>
    /// The playback has no clip, so as it fades in the older ones lose their share to nothing and
    /// the track fades out.
    /// </summary>
    public Playback PlayEmpty(int _track, float _fade = 0) => Replace(new Playback(this, _track, null, false) { Fade = _fade });

    /// <summary>Plays a clip after all that the track holds. See <see cref="Playback.Delay"/>.</summary>
    public Playback Queue(int _track, Clip _clip, bool _loop = false, float _delay = 0) => Append(Create(_track, _clip, _loop), _delay);

    public Playback Queue(int _track, string _clip, bool _loop = false, float _delay = 0) => Queue(_track, Clips[_clip], _loop, _delay);

    public Playback QueueEmpty(int _track, float _fade = 0, float _delay = 0) =>
        Append(new Playback(this, _track, null, false) { Fade = _fade }, _delay);

    public void Clear(int _track)
    {
        if (Current(_track) is not { } current) return;
        // Emptied before End raises its events, so that what a listener plays on this track is not
        // wiped.
        tracks[_track] = null;
        DropQueue(current);
        End(current);
    }

    public void ClearAll()
    {
        for (var track = 0; track < tracks.Count; track++) Clear(track);
    }

    public void Advance(float _seconds)
    {
        var step = _seconds * TimeScale;
        for (var track = 0; track < tracks.Count; track++)
        {
            if (tracks[track] is not { } current) continue;
            // Run moves the time on, and MakesWayFor needs the time from before the step.
            var before = current.TrackTime;
            for (var playback = current; playback is not null; playback = playback.Previous) playback.Run(step);
            EndFaded(current);
            current.Report();

            // A listener may have given the track to something else meanwhile.
            if (!current.IsOver && current.Next is { } next && current.MakesWayFor(next, before)) Begin(next);
        }
    }

    internal void Apply(ClipPose _pose)
    {
        _pose.Reset();
        foreach (var current in tracks)
        {
            if (current is null or { Clip: null, Previous: null }) continue;
            // The share is what newer playbacks leave over. With the newest at FadedIn 0.25 and
            // Weight 1, it blends at 0.25 and the one before at up to 0.75; a lower Weight does
            // not hand more to the older ones.
            var share = 1f;
            for (var playback = current; playback is not null; playback = playback.Previous)
            {
                playback.Clip?.Blend(_pose, playback.ClipTime, share * playback.FadedIn * playback.Weight);
                share *= 1 - playback.FadedIn;
            }
            _pose.Commit();

            // Pictures cannot blend: the newest clip has the say, and one that fades to nothing keeps it half way.
            var showing = current.Clip is null && current.FadedIn < 0.5f ? current.Previous! : current;
            if (showing.Weight >= 0.5f) showing.Clip?.Show(_pose, showing.ClipTime);
        }
    }

    internal void OnCompleted(Playback _playback) => Completed?.Invoke(_playback);

    internal void OnSignalled(Playback _playback, string _name) => Signalled?.Invoke(_playback, _name);

    /// <summary>
    /// A clip's channel indexes are claimed from its own set, so in another set's pose they would
    /// move the wrong targets.
    /// </summary>
    private Playback Create(int _track, Clip _clip, bool _loop) => _clip.Set == Clips
        ? new Playback(this, _track, _clip, _loop)
        : throw new ArgumentException($"The clip {_clip.Name} belongs to another rig.", nameof(_clip));

    private Playback Replace(Playback _playback)
    {
        if (Current(_playback.Track) is { } current) DropQueue(current);
        Begin(_playback);
        return _playback;
    }

    private Playback Append(Playback _playback, float _delay)
    {
        _playback.Delay = _delay;
        // A delay needs something to wait behind, so an idle track first gets an empty playback;
        // without a delay the clip starts at once.
        var last = Current(_playback.Track) ?? (_delay > 0 ? PlayEmpty(_playback.Track) : null);
        if (last is null) return Replace(_playback);

        while (last.Next is not null) last = last.Next;
        return last.Next = _playback;
    }

    private void Begin(Playback _playback)
    {
        while (tracks.Count <= _playback.Track) tracks.Add(null);
        var replaced = tracks[_playback.Track];
        tracks[_playback.Track] = _playback;
        if (replaced is not null)
        {
            // What was replaced in the frame it began never showed, so there is nothing to fade from.
            var neverShowed = replaced.Age == 0 && (replaced.Previous is null || replaced.Fade > 0);
            // If B fades in over A and C replaces B while its Age is 0, C fades from A and B ends.
            // Had B a Fade of 0, C would fade from B.
            _playback.Previous = neverShowed ? replaced.Previous : replaced;
            replaced.Next = null;
            replaced.IsOver = true;
            replaced.OnInterrupted();
            if (neverShowed)
            {
                // Unlinked first, because End also ends the whole Previous chain, which the new
                // playback now fades from.
                replaced.Previous = null;
                End(replaced);
            }
        }
        _playback.OnStarted();
        Started?.Invoke(_playback);
    }

    private void EndFaded(Playback _current)
    {
        // Behind a playback with FadedIn 1 the share is 0, so the older ones can end unseen. The
        // oldest in a chain must report 1, or the walk runs into null.
        var playback = _current;
        while (playback.FadedIn < 1) playback = playback.Previous!;
        if (playback.Previous is not { } faded) return;
        playback.Previous = null;
        End(faded);
    }

    private void End(Playback _playback)
    {
        var previous = _playback.Previous;
        _playback.Previous = null;
        _playback.IsOver = true;
        // The oldest is told first: a chain of C over B over A raises Ended for A, B, then C.
        if (previous is not null) End(previous);
        _playback.OnEnded();
        Ended?.Invoke(_playback);
    }

    private static void DropQueue(Playback _current)
    {
        // Dropped playbacks never began, so they are marked over without raising Ended.
        for (var queued = _current.Next; queued is not null; queued = queued.Next) queued.IsOver = true;
        _current.Next = null;
    }
}
