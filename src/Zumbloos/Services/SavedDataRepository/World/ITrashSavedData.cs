using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The litter of the two rooms that keep any; callers change a room's list and then save the room.</summary>
public interface ITrashSavedData
{
    List<TrashData> GetRoomTrashes(RoomID _room);
    void SaveRoomTrashes(RoomID _room);
    void ClearTrashes();
}
