namespace Engine.Skeletons;

/// <summary>A named piece of motion, shared by everything that plays it.</summary>
public sealed class Clip
{
    private readonly (int Index, Signal Signal)[] values;
    private readonly (int Target, StateSignal Signal)[] states;

    internal Clip(ClipSet _set, string _name, ClipDraft _draft)
    {
        Set = _set;
        Name = _name;
        Duration = _draft.Duration;
        Events = [.. _draft.Events.Where(_event => _event.Time <= _draft.Duration).OrderBy(_event => _event.Time)];
        values = [.. _draft.Values.Select(_line =>
            (_set.Claim(_line.Key.Target) * ClipPose.CHANNELS + (int)_line.Key.Channel, _line.Value))];
        states = [.. _draft.States.Select(_line => (_set.Claim(_line.Key), _line.Value))];
    }

    public string Name { get; }
    public float Duration { get; }

    /// <summary>The track it was written for; it can play on any.</summary>
    public int Track { get; init; }

    /// <summary>Seconds over which it takes over from the clip before.</summary>
    public float Fade { get; init; }

    /// <summary>Whether it adds to what the lower tracks do instead of replacing it.</summary>
    public bool IsAdditive { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; }

    internal ClipSet Set { get; }

    internal IEnumerable<(int Target, PoseChannel Channel)> Channels =>
        values.Select(_line => (_line.Index / ClipPose.CHANNELS, (PoseChannel)(_line.Index % ClipPose.CHANNELS)));

    internal IReadOnlyList<(int Target, StateSignal Signal)> States => states;

    public override string ToString() => Name;

    internal void Blend(ClipPose _pose, float _time, float _weight)
    {
        foreach (var (index, signal) in values) _pose.Blend(index, signal(_time), _weight, IsAdditive);
    }

    internal void Show(ClipPose _pose, float _time)
    {
        foreach (var (target, signal) in states) _pose.Show(target, signal(_time));
    }
}
