using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Area.CatRoom;

/// <summary>One of the cat room's toys, and whether the map counts it in the cat corner's progress.</summary>
public sealed record CatRoomToyData(CatRoomToys toyType, bool includeInOverWoldProgress)
{
    public CatRoomToys ToyType => toyType;

    public bool IncludeInOverWoldProgress => includeInOverWoldProgress;
}

/// <summary>The cat room's toys, in the order the map walks them.</summary>
public sealed class CatRoomToysSO
{
    public List<CatRoomToyData> toysData = [];

    public IReadOnlyList<CatRoomToyData> ToysData => toysData;

    /// <summary>The four toys of the room, every one counted.</summary>
    public static CatRoomToysSO Default { get; } = new()
    {
        toysData = [.. Enum.GetValues<CatRoomToys>().Select(static _toy => new CatRoomToyData(_toy, true))],
    };

    /// <summary>Every counted entry adds one to the total, and one to the current count once that toy has been won.</summary>
    public ProgressData GetProgress(IRoomItemsSavedData _saved)
    {
        var counted = toysData.Where(static _entry => _entry.includeInOverWoldProgress).ToList();
        return new ProgressData(counted.Count(_entry => _saved.IsToyUnlocked(_entry.toyType)), counted.Count);
    }
}
