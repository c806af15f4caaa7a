namespace Zumbloos.Overworld;

/// <summary>One place of the game on the map, with a button for each of its areas.</summary>
public sealed class Location : Component
{
    public const float DELAY_BETWEEN_AREAS_ZOOM = 0.3f;

    public required RoomID id;
    public required RoomAreas defaultRoomArea;
    public required SceneObject previewPoint;
    public required List<AreaButton> areas;

    public RoomID Id => id;

    public Vector3 PreviewPosition => previewPoint.Transform.Position;

    public IReadOnlyList<AreaButton> Areas => areas;

    public void Initialize(OverworldRoomLoader _roomLoader)
    {
        for (int i = 0; i < areas.Count; i++) areas[i].Initialize(_roomLoader, id, i);
    }

    /// <summary>The area <see cref="RoomAreas.Room"/> stands for the location's default area.</summary>
    public AreaButton? GetAreaButton(RoomAreas _area)
    {
        var area = _area == RoomAreas.Room ? defaultRoomArea : _area;
        var button = areas.FirstOrDefault(_button => _button.RoomArea == area);
        if (button is null) Log.Error($"Area button {area} not found!");
        return button;
    }
}
