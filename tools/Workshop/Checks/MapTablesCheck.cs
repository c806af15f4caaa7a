using Zumbloos.Data;
using Zumbloos.Enums;
using Zumbloos.Hub.Rooms;
using Zumbloos.Overworld;
using Zumbloos.Tasks;

namespace Workshop.Checks;

/// <summary>
/// Finds the map's table entries that lead nowhere: a locked area without the tasks that open it, an area record without its
/// button's pictures, a game without its thumbnail, a task step without its title picture, a pet chain for a pet the game lacks.
/// </summary>
internal static class MapTablesCheck
{
    // Open from the start, so no task holds them back.
    private static readonly RoomAreas[] alwaysOpen = [RoomAreas.MainRoomNursery, RoomAreas.SecondCat];

    public static int Run()
    {
        var tasks = LockedObjectsCatalogue.Shared;
        var icons = RoomAreaSpriteDataSO.Load();
        var records = RoomAreaDataCollection.Load().Data;
        var count = ContentCheck.Each(records, _record =>
        {
            if (!alwaysOpen.Contains(_record.area) && !tasks.TryGetAreaTasks(_record.room, _record.area, out _))
                Log.Error($"tasks/locked-objects.json: no tasks open {_record.name} ({_record.room}, {_record.area}).");
            foreach (var picture in (string[])[_record.innerButtonSpritePath, _record.borderSpritePath])
            {
                if (!ContentBundle.BuiltIn.HasSprite(picture)) Log.Error($"catalogues/room-areas.json: {_record.name} has no picture '{picture}'.");
            }

            if (_record.area != RoomAreas.Room && icons.dataList.All(_icon => _icon.RoomArea != _record.area))
                Log.Error($"overworld/ui/area-icons.json: {_record.area} has no icon.");
        }, _record => _record.name);

        var thumbnails = GamesThumbnailDataSO.Load().dataList;
        count += ContentCheck.Each(GlobalDataHolder.Instance.MinigamesLockData.MiniGameLocks.Keys, _game =>
        {
            if (thumbnails.All(_thumbnail => _thumbnail.GameType != _game)) Log.Error($"overworld/ui/games-thumbnails.json: {_game} has no thumbnail.");
        });

        var titles = PopupTitleDataSO.Load().dataList;
        count += ContentCheck.Each(Enum.GetValues<PopupTitleType>(), _title =>
        {
            if (titles.All(_entry => _entry.Title != _title)) Log.Error($"overworld/ui/popup-titles.json: {_title} has no picture.");
        });

        // The collect button takes the player to the task's room, so a task that names none leads nowhere.
        count += ContentCheck.Each(tasks.Tasks.Where(static _task => _task.Value.TaskType == TaskType.CollectStickers), _task =>
        {
            if (_task.Value.Room == RoomID.None) Log.Error($"tasks/locked-objects.json: {_task.Key} collects in no room.");
        }, static _task => _task.Key);

        var pets = GlobalDataHolder.Instance.PetsCollection.Pets;
        return count + ContentCheck.Each(tasks.PetTasks, _chain =>
        {
            if (pets.All(_pet => _pet.PetType != _chain.PetType)) Log.Error($"tasks/locked-objects.json: the game has no pet {_chain.PetType}.");
        }, _chain => $"{_chain.PetType}");
    }
}
