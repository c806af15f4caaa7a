/*
 * Holds a creature's stage, counters and egg times as plain values, with no rules of its own about
 * how they change. The constructors chain from the longest to the empty one, so the property
 * defaults are in place before any argument is stored.
 */
namespace Zumbloos.Data.Serializable;

/// <summary>The saved record of one creature; the members' names and order are the saved form.</summary>
public sealed class AnimalData()
{
    /// <summary>
    /// A creature made this way has no earlier stage, zero counters, no egg times and the default
    /// baby state and status.
    /// </summary>
    public AnimalData(int _spawnId, AnimalTypes _type, AnimalLifeTypes _lifeType) : this()
    {
        SpawnId = _spawnId;
        Type = _type;
        LifeType = _lifeType;
    }

    public AnimalData(
        int _spawnId, AnimalTypes _type, AnimalLifeTypes _lifeType, string? _babyLifeType, bool _isEggPlaced, bool _hasAdultAppeared,
        int _hatchCounter, int _feedToGrowCounter, AnimalBabyState _babyState, AnimalBabyStatus _babyStatus)
        : this(_spawnId, _type, _lifeType)
    {
        // Null or a name the enum lacks makes TryParse return false, and BabyLifeType keeps None
        // instead of the constructor throwing.
        if (Enum.TryParse(_babyLifeType, out AnimalLifeTypes previousStage)) BabyLifeType = previousStage;
        IsEggPlaced = _isEggPlaced;
        HasAdultAppeared = _hasAdultAppeared;
        HatchCounter = _hatchCounter;
        FeedToGrowCounter = _feedToGrowCounter;
        BabyState = _babyState;
        BabyStatus = _babyStatus;
    }

    public int SpawnId { get; set; }
    public AnimalTypes Type { get; set; }
    public AnimalLifeTypes LifeType { get; set; } = AnimalLifeTypes.None;

    /// <summary>The stage before the latest change of stage.</summary>
    public AnimalLifeTypes BabyLifeType { get; set; } = AnimalLifeTypes.None;

    public int HatchCounter { get; set; }
    public int FeedToGrowCounter { get; set; }
    public AnimalBabyState BabyState { get; set; } = AnimalBabyState.CanInteract;
    public AnimalBabyStatus BabyStatus { get; set; } = AnimalBabyStatus.Idle;
    public bool IsEggPlaced { get; set; }
    public bool HasAdultAppeared { get; set; }
    public string? EggStartTime { get; set; }
    public string? EggHatchTime { get; set; }
    public int SkipMinutes { get; set; }

    /// <summary>
    /// Replaces the three egg timing values together. The times are stored as the text given,
    /// unparsed, and null clears one.
    /// </summary>
    public void SetSavedTime(string? _start, string? _hatch, int _skipMinutes)
    {
        EggStartTime = _start;
        EggHatchTime = _hatch;
        SkipMinutes = _skipMinutes;
    }
}
