using Zumbloos.Area.CatRoom;
using Zumbloos.Area.Mall;
using Zumbloos.Area.Orangery;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Hub.Rooms.Second;
using EventTags = Zumbloos.LTE.LoadableAssetTags;

namespace Zumbloos.Hub.Rooms;

/// <summary>
/// One hub room's facts, each said once: its scene, the area that the map and the doors lead to, the tag of the event's controller
/// for it, its table of toys, its areas, and where the quick action looks for a game to offer.
/// </summary>
/// <param name="MapArea">Where the map's card of the room lands, and where the room starts when no area is chosen.</param>
/// <param name="DoorArea">Where a door into the room lands; none when no door leads there.</param>
/// <param name="EventControllerTag">The event's controller of the room; none for the main room, whose controller is its own.</param>
/// <param name="Toys">The room's table of toys; none for a room without one.</param>
public sealed record HubRoom(
    RoomID Id, Scenes Scene, RoomAreas MapArea, RoomAreas? DoorArea, string? EventControllerTag, Func<AllRoomToysDataHolder, RoomToysDataHolder>? Toys)
{
    /// <summary>Builds the room's scene.</summary>
    public required Func<SceneObject> BuildScene { get; init; }

    /// <summary>The room's own areas, which lead back to its scene.</summary>
    public IReadOnlyList<RoomAreas> Areas { get; init; } = [];

    /// <summary>The games that the quick action ties to the room, offered in turn; none for a room it does not look in.</summary>
    public IReadOnlyList<GamesList>? QuickActionGames { get; init; }

    /// <summary>Whether the map's quick play looks in the room too, once the room's map area is open.</summary>
    public bool QuickPlayFromMap { get; init; }

    /// <summary>The game that the map's pin of one of the room's toys opens while the toy is still to be earned; none for a room whose pins lead into it.</summary>
    public GamesList? ToyPinGame { get; init; }

    /// <summary>The rooms from which the way here (and back to them) is a car ride; none for a room reached on foot.</summary>
    public IReadOnlyList<RoomID> ByCarFrom { get; init; } = [];

    /// <summary>The room's location on the map; none for a room that the map does not show.</summary>
    public HubRoomOnMap? OnMap { get; init; }

    /// <summary>The room's table of toys out of the catalogue of every room's; none for a room without one.</summary>
    public RoomToysDataHolder? ToysIn(AllRoomToysDataHolder _catalogue) => Toys?.Invoke(_catalogue);
}

/// <summary>A room's location on the map.</summary>
/// <param name="Picture">The location's picture, by its name among the map's locations.</param>
/// <param name="Area">The area that the location's pin and an unnamed area there stand for.</param>
/// <param name="Buttons">The areas that the location has buttons for, in the order they are laid out.</param>
public sealed record HubRoomOnMap(string Picture, RoomAreas Area, IReadOnlyList<RoomAreas> Buttons);

/// <summary>The hub's rooms: a new room is one line here, and the places that ask about a room read it.</summary>
public static class HubRooms
{
    public static readonly IReadOnlyList<HubRoom> All =
    [
        new(RoomID.Main, Scenes.MainRoom, RoomAreas.MainRoomNursery, RoomAreas.Room, null, static _toys => _toys.MainRoomToys)
        {
            BuildScene = MainRoomScene.Build,
            Areas = [RoomAreas.MainRoomNursery, RoomAreas.MainRoomTrophy, RoomAreas.MainRoomBeach, RoomAreas.MainRoomGarden, RoomAreas.MainRoomTerrace],
            QuickActionGames = [GamesList.Jumper, GamesList.Basketball],
            QuickPlayFromMap = true,
            ToyPinGame = GamesList.Jumper,
            OnMap = new("house", RoomAreas.MainRoomNursery,
                [RoomAreas.MainRoomNursery, RoomAreas.MainRoomTrophy, RoomAreas.MainRoomTerrace, RoomAreas.MainRoomBeach, RoomAreas.MainRoomGarden]),
        },
        new(RoomID.Second, Scenes.SecondRoom, RoomAreas.SecondKitchen, RoomAreas.SecondKitchen, EventTags.SECOND_ROOM_CONTROLLER, static _toys => _toys.SecondRoomToys)
        {
            BuildScene = SecondRoomScene.Build,
            Areas = [RoomAreas.SecondKitchen, RoomAreas.SecondBeach, RoomAreas.SecondBathroom, RoomAreas.SecondCat],
            QuickActionGames = [GamesList.Merge, GamesList.Swipe],
            QuickPlayFromMap = true,
            ToyPinGame = GamesList.Merge,
            OnMap = new("second-room", RoomAreas.SecondBeach, [RoomAreas.SecondKitchen, RoomAreas.SecondBathroom, RoomAreas.SecondBeach]),
        },
        new(RoomID.Cat, Scenes.CatRoom, RoomAreas.Room, null, EventTags.CAT_ROOM_CONTROLLER, null)
        {
            BuildScene = CatRoomScene.Build,
            OnMap = new("cat-room", RoomAreas.SecondCat, [RoomAreas.SecondCat]),
        },
        new(RoomID.Mall, Scenes.Mall, RoomAreas.MallEntrance, RoomAreas.Room, EventTags.MALL_ROOM_CONTROLLER, static _toys => _toys.MallRoomToys)
        {
            BuildScene = MallScene.Build,
            Areas = [RoomAreas.MallGarden, RoomAreas.MallStyle, RoomAreas.MallDressUp, RoomAreas.MallPet, RoomAreas.MallEntrance],
            QuickActionGames = [GamesList.FindObject],
            QuickPlayFromMap = true,
            ByCarFrom = [RoomID.Main, RoomID.Second],
            OnMap = new("mall", RoomAreas.MallEntrance,
                [RoomAreas.MallEntrance, RoomAreas.MallGarden, RoomAreas.MallStyle, RoomAreas.MallDressUp, RoomAreas.MallPet]),
        },
        new(RoomID.Orangery, Scenes.Orangery, RoomAreas.OrangeryGreenhouse, RoomAreas.OrangeryGreenhouse, EventTags.ORANGERY_ROOM_CONTROLLER, static _toys => _toys.OrangeryRoomToys)
        {
            BuildScene = OrangeryScene.Build,
            Areas = [RoomAreas.OrangeryGreenhouse, RoomAreas.OrangeryTrees, RoomAreas.OrangeryPool, RoomAreas.OrangeryPet],
            QuickActionGames = [],
            OnMap = new("greenhouse", RoomAreas.OrangeryGreenhouse,
                [RoomAreas.OrangeryGreenhouse, RoomAreas.OrangeryTrees, RoomAreas.OrangeryPool, RoomAreas.OrangeryPet]),
        },
    ];

    /// <summary>The room of the given id, which must be a hub room.</summary>
    public static HubRoom Get(RoomID _id) => Of(_id) ?? throw new ArgumentOutOfRangeException(nameof(_id), _id, "No hub room has this id.");

    // The look-ups below go by index: a walk of the list would make an enumerator, and a ball in the pool asks on every step.

    /// <summary>The room of the given id; none for an id that is no hub room.</summary>
    public static HubRoom? Of(RoomID _id)
    {
        for (var i = 0; i < All.Count; i++)
        {
            var room = All[i];
            if (room.Id == _id) return room;
        }

        return null;
    }

    /// <summary>The room that the given area belongs to; none for an area of no single room.</summary>
    public static HubRoom? OfArea(RoomAreas _area)
    {
        for (var i = 0; i < All.Count; i++)
        {
            var room = All[i];
            if (room.Areas.Contains(_area)) return room;
        }

        return null;
    }

    /// <summary>Whether the way from the room that the given scene shows to the given room is a car ride, one way or the other.</summary>
    public static bool IsCarRide(Scenes _from, RoomID _to) =>
        OfScene(_from) is { } from && Of(_to) is { } to && (to.ByCarFrom.Contains(from.Id) || from.ByCarFrom.Contains(to.Id));

    /// <summary>The room that the given scene shows; none for a scene that is no hub room.</summary>
    public static HubRoom? OfScene(Scenes _scene)
    {
        for (var i = 0; i < All.Count; i++)
        {
            var room = All[i];
            if (room.Scene == _scene) return room;
        }

        return null;
    }
}
