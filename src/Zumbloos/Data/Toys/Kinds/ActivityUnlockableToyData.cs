namespace Zumbloos.Data.Toys;

/// <summary>A toy unlocked by creatures that opens an activity.</summary>
public sealed class ActivityUnlockableToyData : AnimalUnlockableToyData
{
    public GamesList ActivityType { get; init; }
}
