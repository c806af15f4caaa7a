using Zumbloos.Data;
using Zumbloos.Data.Toys;

namespace Zumbloos.Overworld;

/// <summary>Counts the toys of one room; the area <see cref="RoomAreas.Room"/> stands for all of it.</summary>
public abstract class ToyDataSOBase(RoomID _roomID)
{
    public RoomID LocationID => _roomID;

    public abstract IReadOnlyList<SpecialUnlockableToyData> SpecialLockedToyData { get; }

    public ProgressData GetLocationToyProgress() => GetAreaToyProgress(RoomAreas.Room);

    public abstract ProgressData GetAreaToyProgress(RoomAreas _area);

    /// <summary>The toys that every player owns, which therefore open no area.</summary>
    public abstract ProgressData GetClubToyProgress(RoomAreas _area = RoomAreas.Room);

    public abstract bool IsSpecialToyOwned(SpecialUnlockableItems _type);

    public ProgressData GetSpecialLockedToyProgress(RoomAreas _area) =>
        Count(SpecialLockedToyData, _area, _toy => IsSpecialToyOwned(_toy.ToyType));

    protected static ProgressData Count<T>(IEnumerable<T> _toys, RoomAreas _area, Func<T, bool> _isCollected) where T : ToyDataBase =>
        Count(_toys, _area, _toy => _toy, _isCollected);

    /// <summary>Counts entries that carry a toy, such as a toy with its place in its list.</summary>
    protected static ProgressData Count<T>(IEnumerable<T> _entries, RoomAreas _area, Func<T, ToyDataBase> _toyOf, Func<T, bool> _isCollected)
    {
        var counted = _entries.Where(_entry => _toyOf(_entry) is { IncludeInOverWorldProgress: true } toy
            && (_area == RoomAreas.Room || _area == toy.RoomArea)).ToList();
        return new ProgressData(counted.Count(_isCollected), counted.Count);
    }
}
