/*
 * Keeps the type, state, progress and watering of one growing thing, generic over its state enum;
 * subclasses supply the state that means ready.
 */
using Newtonsoft.Json;

namespace Zumbloos.Data;

/// <summary>The saved record of what grows on one greenhouse plot.</summary>
public abstract class SerializedGrowableDataBase<TGrowableState>(
    HarvestType _type, TGrowableState _state, bool _wasWatered, DateTime _lastTimeWatered, float _stateProgress)
    where TGrowableState : struct, Enum
{
    public HarvestType Type { get; set; } = _type;
    public TGrowableState State { get; set; } = _state;
    public float StateProgress { get; set; } = _stateProgress;
    public bool WasWatered { get; set; } = _wasWatered;
    public DateTime LastTimeWatered { get; set; } = _lastTimeWatered;

    /// <summary>
    /// Computed from State, so it stays out of the JSON.
    /// </summary>
    [JsonIgnore]
    public int StateAsInt => Convert.ToInt32(State);

    /// <summary>
    /// Exactly 0 counts as not growing, which is what SetAsReadyToHarvest leaves behind in the
    /// subclasses.
    /// </summary>
    public bool IsGrowing => StateProgress > 0;

    public abstract void SetAsReadyToHarvest();
}
