namespace Engine.Skeletons;

/// <summary>One playing of a clip on a track, from being queued until it has faded out.</summary>
public sealed class Playback : IWaitable
{
    private readonly ClipPlayer player;
    private float trackTime;

    // The track time up to which events have been raised; below zero until the first step, so that one at the very start counts.
    private float reported = -1;

    internal Playback(ClipPlayer _player, int _track, Clip? _clip, bool _loop)
    {
        player = _player;
        Track = _track;
        Clip = _clip;
        Loop = _loop;
        ClipEnd = _clip?.Duration ?? 0;
        Fade = _clip?.Fade ?? 0;
    }

    public event Action<Playback>? Started;

    /// <summary>Raised at the clip's end, and at the end of every round of a loop.</summary>
    public event Action<Playback>? Completed;

    /// <summary>Raised when another playback takes the track.</summary>
    public event Action<Playback>? Interrupted;

    /// <summary>Raised when it no longer shows at all: faded out or cleared.</summary>
    public event Action<Playback>? Ended;

    /// <summary>Raised with the name of each event of the clip as it passes.</summary>
    public event Action<Playback, string>? Signalled;

    /// <summary>Null for an empty playback, which fades the track to nothing.</summary>
    public Clip? Clip { get; }

    public int Track { get; }
    public bool Loop { get; set; }
    public float ClipStart { get; set; }
    public float ClipEnd { get; set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds over which it takes over from what played before.</summary>
    public float Fade { get; set; }

    public float Weight { get; set; } = 1;

    /// <summary>Above 0, the track time of the playback before at which this one starts; otherwise its lead on that one's end.</summary>
    public float Delay { get; set; }

    public Playback? Next { get; internal set; }

    /// <summary>Seconds played, counting on through loops and past the end. Setting it skips the events in between.</summary>
    public float TrackTime
    {
        get => trackTime;
        set
        {
            trackTime = value;
            reported = value > 0 ? MathF.Min(value, Loop ? value : MathF.BitDecrement(Length)) : -1;
        }
    }

    public float ClipTime => ClipStart + (Loop && Length > 0 ? trackTime - Length * Round(trackTime) : Math.Clamp(trackTime, 0, Length));

    public bool IsComplete => trackTime >= Length;

    /// <summary>Whether it has been replaced, cleared or dropped from the queue.</summary>
    public bool IsOver { get; internal set; }

    internal Playback? Previous { get; set; }
    internal float Age { get; private set; }
    internal float FadedIn => Previous is null || Age >= Fade ? 1 : float.Lerp(Age / Fade, MathF.Sin(Age / Fade * MathF.PI / 2), 0.5f);
    private float Length => MathF.Max(ClipEnd - ClipStart, 0);

    bool IWaitable.IsDone => IsComplete || IsOver;

    /// <summary>For a routine to yield: waits until the clip has played through or has lost its track.</summary>
    public IWaitable UntilComplete() => this;

    internal void Run(float _seconds)
    {
        Age += _seconds;
        trackTime += _seconds * TimeScale;
    }

    /// <summary>Whether the step from <paramref name="_before"/> has reached the moment for the next in the queue.</summary>
    internal bool MakesWayFor(Playback _next, float _before)
    {
        if (_next.Delay > 0) return trackTime >= _next.Delay;
        var end = Loop && Length > 0 ? Length * (Round(_before) + 1) : Length;
        return trackTime >= end + _next.Delay;
    }

    internal void Report()
    {
        var (from, to) = (reported, trackTime);
        reported = to;
        var loops = Loop && Length > 0;
        var lastRound = loops ? Round(to) : 0;
        for (var round = loops ? Round(MathF.Max(from, 0)) : 0; round <= lastRound && !IsOver; round++)
        {
            for (var i = 0; i < Clip?.Events.Count && !IsOver; i++)
            {
                var (time, name) = Clip.Events[i];
                var due = round * Length + time - ClipStart;
                if (time < ClipStart || time > ClipEnd || due <= from || due > to) continue;
                Signalled?.Invoke(this, name);
                player.OnSignalled(this, name);
            }
            if (IsOver || !(loops ? round < lastRound : from < Length && to >= Length)) continue;
            Completed?.Invoke(this);
            player.OnCompleted(this);
        }
    }

    internal void OnStarted() => Started?.Invoke(this);

    internal void OnInterrupted() => Interrupted?.Invoke(this);

    internal void OnEnded() => Ended?.Invoke(this);

    private int Round(float _time) => (int)MathF.Floor(_time / Length);
}
