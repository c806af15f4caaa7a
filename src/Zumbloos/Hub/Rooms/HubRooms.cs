using Zumbloos.Data.Toys;
using EventTags = Zumbloos.LTE.LoadableAssetTags;

namespace Zumbloos.Hub.Rooms;

/// <summary>
/// One hub room's facts, each said once: its scene, the area that the map and the doors lead to, the tag of the event's controller
/// for it, and its table of toys.
/// </summary>
/// <param name="MapArea">Where the map's card of the room lands.</param>
/// <param name="DoorArea">Where a door into the room lands; none when no door leads there.</param>
/// <param name="EventControllerTag">The event's controller of the room; none for the main room, whose controller is its own.</param>
/// <param name="Toys">The room's table of toys; none for a room without one.</param>
public sealed record HubRoom(
    RoomID Id, Scenes Scene, RoomAreas MapArea, RoomAreas? DoorArea, string? EventControllerTag, Func<AllRoomToysDataHolder, RoomToysDataHolder>? Toys);

/// <summary>The hub's rooms: a new room is one line here, and the places that ask about a room read it.</summary>
public static class HubRooms
{
    public static readonly IReadOnlyList<HubRoom> All =
    [
        new(RoomID.Main, Scenes.MainRoom, RoomAreas.MainRoomNursery, RoomAreas.Room, null, static _toys => _toys.MainRoomToys),
        new(RoomID.Second, Scenes.SecondRoom, RoomAreas.SecondKitchen, RoomAreas.SecondKitchen, EventTags.SECOND_ROOM_CONTROLLER, static _toys => _toys.SecondRoomToys),
        new(RoomID.Cat, Scenes.CatRoom, RoomAreas.Room, null, EventTags.CAT_ROOM_CONTROLLER, null),
        new(RoomID.Mall, Scenes.Mall, RoomAreas.MallEntrance, RoomAreas.Room, EventTags.MALL_ROOM_CONTROLLER, static _toys => _toys.MallRoomToys),
        new(RoomID.Orangery, Scenes.Orangery, RoomAreas.OrangeryGreenhouse, RoomAreas.OrangeryGreenhouse, EventTags.ORANGERY_ROOM_CONTROLLER, static _toys => _toys.OrangeryRoomToys),
    ];

    /// <summary>The room of the given id; none for an id that is no hub room.</summary>
    public static HubRoom? Of(RoomID _id)
    {
        foreach (var room in All)
        {
            if (room.Id == _id) return room;
        }

        return null;
    }

    /// <summary>The room that the given scene shows; none for a scene that is no hub room.</summary>
    public static HubRoom? OfScene(Scenes _scene)
    {
        foreach (var room in All)
        {
            if (room.Scene == _scene) return room;
        }

        return null;
    }
}
