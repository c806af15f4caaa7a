namespace Zumbloos.Overworld;

/// <summary>Owns the map's locations and finds their area buttons.</summary>
public sealed class LocationManager : Component
{
    public required CameraController cameraController;
    public required WorldFade worldFade;
    public required OverworldRoomLoader roomLoader;
    public required List<Location> locations;

    public IReadOnlyList<Location> Locations => locations;

    // TODO(popups): hand the popup manager to every location as well.
    public void InitializeLocations()
    {
        foreach (var location in locations) location.Initialize(roomLoader);
    }

    public AreaButton? GetAreaButton(RoomID _room, RoomAreas _area)
    {
        var location = locations.FirstOrDefault(_location => _location.Id == _room);
        if (location is null) Log.Error($"Location {_room} not found!");
        return location?.GetAreaButton(_area);
    }

    public Vector3 GetAreaPreviewPosition(RoomID _room, RoomAreas _area) => GetAreaButton(_room, _area)?.PreviewPosition ?? Vector3.Zero;
}
