/*
 * Keeps one litter list for each of the two rooms, loaded when the store is built. Callers get the
 * live list and must call SaveRoomTrashes after changing it; a room without an entry here throws.
 */
using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="ITrashSavedData"/>
public sealed class TrashSavedData : SavedStore<TrashSavedData>, ITrashSavedData
{
    private readonly Dictionary<RoomID, SavedValue<TrashCollectionData>> roomsTrashData = new()
    {
        [RoomID.Main] = Load("TrashList"),
        [RoomID.Second] = Load("TrashListSecondRoom"),
    };

    public List<TrashData> GetRoomTrashes(RoomID _room) => roomsTrashData[_room].Value.list;

    public void SaveRoomTrashes(RoomID _room) => roomsTrashData[_room].Save();

    public void ClearTrashes()
    {
        // Rooms that are already empty are skipped to spare a write.
        foreach (var room in roomsTrashData.Values.Where(_room => _room.Value.list.Count > 0))
        {
            room.Value.list.Clear();
            room.Save();
        }
    }

    private static SavedValue<TrashCollectionData> Load(string _key)
    {
        var room = SavedValue.Json<TrashCollectionData>(_key);
        // Null entries are dropped in memory only, until the room is next saved.
        room.Value.list.RemoveAll(_trash => _trash is null);
        return room;
    }
}
