using Zumbloos.Data;

namespace Zumbloos.Area.CatRoom;

/// <summary>One of the cat room's toys, and whether the map counts it in the cat corner's progress.</summary>
public sealed record CatRoomToyData
{
    public CatRoomToys toyType;
    public bool includeInOverWoldProgress;

    public CatRoomToys ToyType => toyType;

    public bool IncludeInOverWoldProgress => includeInOverWoldProgress;
}

/// <summary>The cat room's toys, in the order the map walks them.</summary>
public sealed class CatRoomToysSO
{
    public List<CatRoomToyData> toysData = [];

    public IReadOnlyList<CatRoomToyData> ToysData => toysData;

    /// <summary>Every counted entry adds one to the total, and one to the current count once that toy has been won.</summary>
    public ProgressData GetProgress(Func<CatRoomToys, bool> _isUnlocked)
    {
        var counted = toysData.Where(static _entry => _entry.includeInOverWoldProgress).ToList();
        return new ProgressData(counted.Count(_entry => _isUnlocked(_entry.toyType)), counted.Count);
    }
}
