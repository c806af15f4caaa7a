using Zumbloos.Data;
using Zumbloos.Hub.Rooms;

namespace Zumbloos.Tests.Rooms;

public sealed class HubRoomsTests
{
    [Fact]
    public void Every_area_but_the_whole_room_belongs_to_one_room_whose_scene_it_leads_back_to()
    {
        foreach (var area in Enum.GetValues<RoomAreas>().Where(static _area => _area != RoomAreas.Room))
        {
            var room = Assert.Single(HubRooms.All, _room => _room.Areas.Contains(area));
            Assert.Equal(room.Scene, SceneDataHolder.RoomAreaToScene(area));
        }

        Assert.Equal(Scenes.None, SceneDataHolder.RoomAreaToScene(RoomAreas.Room));
    }

    [Fact]
    public void The_map_enters_each_room_at_one_of_its_own_areas()
    {
        foreach (var room in HubRooms.All.Where(static _room => _room.Areas.Count > 0)) Assert.Contains(room.MapArea, room.Areas);
    }
}
