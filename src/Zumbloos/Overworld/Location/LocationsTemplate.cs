using Zumbloos.Data;
using Zumbloos.Hub.Rooms;
using Zumbloos.Tasks;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Overworld;

/// <summary>Builds the map's five locations from their pictures: each area's open and closed pieces lie where its button goes.</summary>
public static class LocationsTemplate
{
    private const string FOLDER = "overworld/locations";
    private const float BURST_SCALE = 2.5f;

    /// <summary>
    /// The part of a one-place picture that stands up from its lawn, where a place drawn over its neighbours takes a finger.
    /// </summary>
    private const string STANDING = "standing";

    /// <summary>How much nearer than the map's other pieces a place stands that is drawn over the event's island.</summary>
    private const float OVER_THE_ISLAND = 0.01f;

    // Each hub room that the map shows is a location there, in the order of the rooms.
    private static readonly LocationLayout[] layouts =
    [
        .. HubRooms.All.Where(static _room => _room.OnMap is not null)
            .Select(static _room => new LocationLayout(_room.OnMap!.Picture, _room.Id, _room.OnMap.Area, _room.OnMap.Buttons)),
    ];

    /// <summary>A location whose picture is not in the content is left out.</summary>
    public static List<Location> Build(SceneObject _parent, ContentBundle _content) =>
        [.. layouts.Where(_layout => _content.HasSprite(_layout.Picture)).Select(_layout => BuildLocation(_parent, _content, _layout))];

    private static Location BuildLocation(SceneObject _parent, ContentBundle _content, LocationLayout _layout)
    {
        var holder = _parent.AddChild(_layout.Id.ToString());
        var ground = holder.AddPiece("Base", _content.Sprite($"{_layout.Picture}#base"));
        var areas = _layout.Areas.Select(_area => BuildArea(holder, _content, _layout, _area)).ToList();
        return holder.Add(new Location
        {
            id = _layout.Id,
            defaultRoomArea = _layout.DefaultArea,
            previewPoint = holder.AddChild("PreviewPoint").At(new Vector3(ground.WorldBounds.Center, 0)),
            areas = areas,
        });
    }

    private static AreaButton BuildArea(SceneObject _holder, ContentBundle _content, LocationLayout _layout, RoomAreas _area)
    {
        var open = _content.Sprite($"{_layout.Picture}#{_area}-open");
        var sprite = _holder.AddPiece(_area.ToString(), open, 1);
        var button = sprite.Owner;
        var bounds = open.Bounds;
        if (_layout.Areas.Count == 1 && _content.HasSprite($"{_layout.Picture}#{STANDING}"))
        {
            // The cat's house is drawn over the back left of the event's island, its lawn over the island's flowers and small cups: it
            // answers a finger over what stands on the lawn alone, and stands a hair nearer than the island, so that a finger on it
            // reaches the house before the island's paint under it.
            button.AddTouchOutline(_content.Sprite($"{_layout.Picture}#{STANDING}")).DrawnBy = sprite;
            button.Transform.LocalPosition = button.Transform.LocalPosition with { Z = -OVER_THE_ISLAND };
        }
        else
        {
            // Of two places under a finger at one depth, the one drawn over the other takes it.
            button.AddTouchBox(bounds.Width, bounds.Height, bounds.Center.X, bounds.Center.Y).DrawnBy = sprite;
        }

        var area = NewButton(_area);
        area.roomArea = _area;
        area.previewPoint = button.AddChild("PreviewPoint");
        area.areaSpriteRenderer = sprite;
        area.unlockedAreaSprite = open;
        area.ghostedAreaSprite = _content.Sprite($"{_layout.Picture}#{_area}-closed");
        area.eventDecorationsHolder = button.AddChild("EventDecorations");
        area.newAreaParticles = BuildBurst(button, bounds);
        if (LockedObjectsCatalogue.Shared.TryGetAreaTasks(_layout.Id, _area, out var tasks))
        {
            area.tasksData = [.. tasks.TasksData];
            area.rewardData = tasks.RewardData;
        }

        return button.Add(area);
    }

    private static AreaButton NewButton(RoomAreas _area) => _area == RoomAreas.SecondCat ? new SecondRoomCatArea() : new AreaButton();

    // The stars of a hatching egg, grown to the size of a house.
    private static ParticleEmitter BuildBurst(SceneObject _button, Rect _bounds)
    {
        var burst = Effects.Stars(28).Sorted(SortingLayer.Default, AreaButton.FRONT_ORDER + 10);
        var holder = _button.AddParticles("NewAreaStars", burst, _bounds.Center.X, _bounds.Center.Y);
        holder.Transform.LocalScale = new Vector3(BURST_SCALE);
        return burst;
    }

    private sealed record LocationLayout(string File, RoomID Id, RoomAreas DefaultArea, IReadOnlyList<RoomAreas> Areas)
    {
        public string Picture => $"{FOLDER}/{File}";
    }
}
