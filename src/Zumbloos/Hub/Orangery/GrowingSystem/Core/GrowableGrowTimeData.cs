namespace Zumbloos.GrowingSystem;

/// <summary>The stage times of one crop, for a garden that times its crops one by one.</summary>
public abstract class GrowableGrowTimeData<TStateData, TState>
    where TStateData : GrowableStateTime<TState>
    where TState : struct, Enum
{
    public string Name { get; private set; } = "";
    public required HarvestType Type { get; init; }

    public abstract IReadOnlyList<TStateData> StateTimes { get; }

    /// <summary>Whole seconds from the first stage to the last.</summary>
    public int TotalTime => StateTimes.Sum(_time => _time.Duration);

    /// <summary>The first entry of a stage; a stage without one is a fault of the data.</summary>
    public TStateData GetStateTimeData(TState _state) => StateTimes.First(_time => _time.State.Equals(_state));

    public void SetName()
    {
        Name = Type.ToString();
        foreach (var time in StateTimes) time.SetName();
    }
}
