/*
 * Adds up toy progress over a list of per-room counters and passes narrower questions to the
 * counter whose LocationID matches. The total goes through the base's Sum, while the room and area
 * questions go through Find, where a missing room is logged and ends as an empty ProgressData.
 */
using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>Counts the toys of every room.</summary>
public sealed class ToyProgressDataSO(params IReadOnlyList<ToyDataSOBase> _toyData) : ProgressDataSOBase(FilterType.Toys)
{
    public override ProgressData GetTotalProgress() => Sum(_toyData.Select(_room => _room.GetLocationToyProgress()));

    public ProgressData GetLocationProgress(RoomID _room) => Find(_room)?.GetLocationToyProgress() ?? new();

    /// <summary>
    /// The area passed in is dropped for the cat room: (Cat, anything) becomes (Second, SecondCat),
    /// which then takes the other branch.
    /// </summary>
    public ProgressData GetAreaProgress(RoomID _room, RoomAreas _area) => _room == RoomID.Cat
        ? GetAreaProgress(RoomID.Second, RoomAreas.SecondCat)
        : Find(_room)?.GetAreaToyProgress(_area) ?? new();

    public ProgressData GetAreaClubProgress(RoomID _room, RoomAreas _area) => _room == RoomID.Cat
        ? GetAreaClubProgress(RoomID.Second, RoomAreas.SecondCat)
        : Find(_room)?.GetClubToyProgress(_area) ?? new();

    public RoomAreas GetMainRoomNextToyArea() => (Find(RoomID.Main) as MainRoomToyDataSO)?.GetNextToyArea() ?? RoomAreas.Room;

    public RoomAreas GetSecondRoomNextToyArea() => (Find(RoomID.Second) as SecondRoomToyDataSO)?.GetNextToyArea() ?? RoomAreas.Room;

    private ToyDataSOBase? Find(RoomID _room)
    {
        var data = _toyData.FirstOrDefault(_entry => _entry.LocationID == _room);
        if (data is null) Log.Info($"Toy data scriptable object with id {_room} not found!");
        return data;
    }
}
