/*
 * Checks that the hub's room table, the lookup from area to scene and the choice of transition
 * scene agree with one another. The area tests walk the RoomAreas values and HubRooms.All, so a
 * new area or room is tested without a new case here, while the ways between rooms are listed by
 * hand. They read static data and need neither a save folder nor a process of their own.
 */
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
            // Single fails for an area that no room lists as well as for one that two rooms list.
            var room = Assert.Single(HubRooms.All, _room => _room.Areas.Contains(area));
            Assert.Equal(room.Scene, SceneDataHolder.RoomAreaToScene(area));
        }

        Assert.Equal(Scenes.None, SceneDataHolder.RoomAreaToScene(RoomAreas.Room));
    }

    /// <summary>The car ride lies between the house's two rooms and the mall, both ways, and on no other way between rooms.</summary>
    [Theory]
    [InlineData(RoomID.Mall, Scenes.MainRoom, Scenes.CarTransition)]
    [InlineData(RoomID.Mall, Scenes.SecondRoom, Scenes.CarTransition)]
    [InlineData(RoomID.Main, Scenes.Mall, Scenes.CarTransition)]
    [InlineData(RoomID.Second, Scenes.Mall, Scenes.CarTransition)]
    [InlineData(RoomID.Mall, Scenes.Orangery, Scenes.Mall)]
    [InlineData(RoomID.Mall, Scenes.CatRoom, Scenes.Mall)]
    [InlineData(RoomID.Orangery, Scenes.Mall, Scenes.Orangery)]
    [InlineData(RoomID.Mall, Scenes.Overworld, Scenes.Mall)]
    [InlineData(RoomID.Second, Scenes.MainRoom, Scenes.SecondRoom)]
    [InlineData(RoomID.World, Scenes.Mall, Scenes.Overworld)]
    public void The_way_to_a_room_is_its_scene_or_the_car_ride(RoomID _to, Scenes _from, Scenes _expected) =>
        Assert.Equal(_expected, Transitions.SceneTransitionController.GetSelectedRoomScene(_to, _from));

    [Fact]
    public void The_map_enters_each_room_at_one_of_its_own_areas()
    {
        // A room without areas is left out, since Contains cannot hold for an empty list.
        foreach (var room in HubRooms.All.Where(static _room => _room.Areas.Count > 0)) Assert.Contains(room.MapArea, room.Areas);
    }
}
