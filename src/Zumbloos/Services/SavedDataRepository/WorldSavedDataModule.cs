using Zumbloos.Services.SavedDataRepository.Implementations;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The saved state of the rooms: their areas, toys and litter.</summary>
public static class WorldSavedDataModule
{
    public static IAreasSavedData Areas => AreasSavedData.Instance;
    public static IRoomItemsSavedData RoomItems => RoomItemsSavedData.Instance;
    public static ITrashSavedData Trash => TrashSavedData.Instance;
}
