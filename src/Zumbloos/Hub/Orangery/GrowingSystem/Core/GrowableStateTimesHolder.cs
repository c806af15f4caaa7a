namespace Zumbloos.GrowingSystem;

/// <summary>Stage times crop by crop.</summary>
public abstract class GrowableStateTimesHolder<TGrowData, TStateData, TState>
    where TGrowData : GrowableGrowTimeData<TStateData, TState>
    where TStateData : GrowableStateTime<TState>
    where TState : struct, Enum
{
    public abstract IReadOnlyDictionary<HarvestType, TGrowData> TimesMap { get; }

    /// <summary>The times of a crop; a crop without a table is a fault of the data.</summary>
    public IReadOnlyList<TStateData> GetGrowableTimes(HarvestType _type) => TimesMap[_type].StateTimes;

    /// <summary>Names every table after its crop and every entry after its stage.</summary>
    public void Validate()
    {
        foreach (var times in TimesMap.Values) times.SetName();
    }
}
