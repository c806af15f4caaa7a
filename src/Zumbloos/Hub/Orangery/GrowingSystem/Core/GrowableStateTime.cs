using Newtonsoft.Json;

namespace Zumbloos.GrowingSystem;

/// <summary>How long one growth stage lasts, and when its timer and its call for water show.</summary>
public abstract class GrowableStateTime<TState> where TState : struct, Enum
{
    /// <summary>The stage's name, for whoever reads the table.</summary>
    [JsonIgnore]
    public string Name { get; private set; } = "";

    public required TState State { get; init; }

    /// <summary>Whole seconds the stage lasts; 0 or less and it never ends by itself.</summary>
    public int Duration { get; init; }

    /// <summary>Seconds after a watering before the pot's timer shows.</summary>
    public float TimerDelay { get; init; }

    /// <summary>Seconds after the stage starts, or after planting, before the watering can is asked for.</summary>
    [JsonProperty("askForWaterDelay")]
    public float AsForWaterDelay { get; init; }

    public void SetName() => Name = State.ToString();
}
