/*
 * Collects signals per target and channel, and states per target, while a clip is read. Lines add
 * up: a second line for the same channel joins the first instead of replacing it. Mirrored and Use
 * build on the same Add methods, the one to swap sides, the other to fold in a whole clip on a
 * clock of its own.
 */
namespace Engine.Skeletons;

/// <summary>A clip while it is being read: its signals by target name, open to further lines and to other clips.</summary>
internal sealed class ClipDraft(float _duration, bool _isPose)
{
    public float Duration { get; } = _duration;
    public bool IsPose { get; } = _isPose;
    public Dictionary<(string Target, PoseChannel Channel), Signal> Values { get; } = [];
    public Dictionary<string, StateSignal> States { get; } = [];
    public List<ClipEvent> Events { get; } = [];

    public void Add(string _target, PoseChannel _channel, Signal _signal, bool _isMirrored = false)
    {
        // Only sideways movement and turning change sign in a mirror: rot 10 becomes -10, while y,
        // scale and colour stay.
        var changesSign = _isMirrored && (_channel is PoseChannel.X or PoseChannel.Rot or PoseChannel.Skew);
        Values[(_target, _channel)] = Values.GetValueOrDefault((_target, _channel)).Plus(changesSign ? _signal.Negated() : _signal);
    }

    public void Add(string _target, StateSignal _states) => States[_target] = States.GetValueOrDefault(_target).Under(_states);

    /// <summary>The signal so far of a channel written as "head.rot".</summary>
    public Signal? Find(string _reference) =>
        _reference.Split('.') is [var target, var name] && Enum.TryParse(name == "s" ? "sx" : name, true, out PoseChannel channel)
            ? Values.GetValueOrDefault((Sides.On(target, false), channel))
            : null;

    /// <summary>
    /// Fills a new draft and leaves this one as it is, which matters because ClipsReader keeps
    /// drafts and hands them out again.
    /// </summary>
    public ClipDraft Mirrored()
    {
        var mirrored = new ClipDraft(Duration, IsPose);
        foreach (var ((target, channel), signal) in Values) mirrored.Add(Sides.Opposite(target), channel, signal, true);
        foreach (var (target, states) in States) mirrored.Add(Sides.Opposite(target), states);
        mirrored.Events.AddRange(Events);
        return mirrored;
    }

    /// <summary>Adds another clip's lines: once from <paramref name="_start"/>, or else repeated to fill this clip.</summary>
    public void Use(ClipDraft _other, Signal? _weight, float? _start, float _speed)
    {
        // A pose's clock runs on without end, a repeated clip wraps, and a clip with a start holds
        // its last moment. At speed 2 and length 0.5, time 0.6 wraps to 0.2, but counted from a
        // start at 0 it stays at 0.5.
        var (from, length) = (_start ?? 0, _other.Duration);
        Signal clock = _other.IsPose ? _time => (_time - from) * _speed
            : _start is null ? _time => Signals.Wrap(_time * _speed, length)
            : _time => MathF.Min((_time - from) * _speed, length);

        foreach (var ((target, channel), signal) in _other.Values)
        {
            // Values are distances from rest, so 0 before the start adds nothing. The weight runs
            // on this clip's time, not on the other's clock.
            Signal timed = _time => _time < from ? 0 : signal(clock(_time));
            Add(target, channel, _weight is null ? timed : timed.Times(_weight));
        }
        foreach (var (target, states) in _other.States)
        {
            // States cannot be blended, so they show only while the weight is at least half;
            // without a weight the comparison is false and they always pass.
            Add(target, _time => _time < from || _weight?.Invoke(_time) < 0.5f ? null : states(clock(_time)));
        }
        // The small deduction keeps a rounding error in an exact fit from adding a round: 2 / 0.5
        // gives 4, while 1.2 / 0.5 gives 3. Events of a cut-off round may land past the end, where
        // Playback.Report passes over them.
        var rounds = _start is null && !_other.IsPose ? (int)MathF.Ceiling(Duration * _speed / length - 0.001f) : 1;
        for (var round = 0; round < rounds; round++)
        {
            Events.AddRange(_other.Events.Select(_event => _event with { Time = from + (round * length + _event.Time) / _speed }));
        }
    }
}
