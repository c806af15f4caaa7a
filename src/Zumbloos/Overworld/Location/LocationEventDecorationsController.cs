using Zumbloos.LTE;

namespace Zumbloos.Overworld;

/// <summary>Puts the running event's pictures on the area buttons that it names; they stay until the map is left.</summary>
public sealed class LocationEventDecorationsController : Component
{
    /// <summary>Makes one decoration's renderer; the controller gives it its picture, place, size and order.</summary>
    public required Func<SpriteRenderer> decorationRendererPrefab;

    private IReadOnlyList<Location> locations = [];

    public void InjectReferences(IReadOnlyList<Location> _locations) => locations = _locations;

    public void ShowDecorations(OverworldUIGraphicsDataHolder _graphicsData)
    {
        foreach (var entry in _graphicsData.RoomAreaDecorations)
        {
            if (FindAreaButton(entry.RoomId, entry.RoomArea) is not { } button)
            {
                Log.Error($"Area of type {entry.RoomId} {entry.RoomArea} not found!");
                continue;
            }

            foreach (var decoration in entry.Decorations) Place(button.EventDecorationsHolder, decoration);
        }
    }

    private AreaButton? FindAreaButton(RoomID _room, RoomAreas _area)
    {
        var location = locations.FirstOrDefault(_location => _location.Id == _room);
        if (location is null) Log.Error($"Location {_room} not found!");
        return location?.GetAreaButton(_area);
    }

    private void Place(SceneObject _holder, OverworldSpriteDecorationData _decoration)
    {
        var renderer = decorationRendererPrefab();
        renderer.Sprite = _decoration.Sprite;
        renderer.SortingOrder = _decoration.OrderInLayer;
        renderer.Transform.LocalPosition = _decoration.LocalPosition;
        renderer.Transform.LocalScale = _decoration.LocalScale;
        _holder.AddChild(renderer.Owner).SetActive(true);
    }
}
