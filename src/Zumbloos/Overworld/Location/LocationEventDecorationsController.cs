/*
 * Turns an event's decoration entries into sprites hung on the map's area buttons.
 * InjectReferences has to come before ShowDecorations, because the list of locations is empty
 * until then and no entry would find its button. An entry without a button is logged and skipped,
 * and the rest still go up.
 */
using Zumbloos.LTE.Overworld;

namespace Zumbloos.Overworld;

/// <summary>Puts an event's pictures on the area buttons it names; they stay for the rest of the visit.</summary>
public sealed class LocationEventDecorationsController : Component
{
    public required Func<SpriteRenderer> decorationRendererPrefab;

    private IReadOnlyList<Location> locations = [];

    public void InjectReferences(IReadOnlyList<Location> _locations) => locations = _locations;

    public void ShowDecorations(OverworldUIGraphicsDataHolder _graphics)
    {
        foreach (var entry in _graphics.roomAreaDecorations)
        {
            var location = locations.FirstOrDefault(_location => _location.Id == entry.roomId);
            if (location is null) Log.Error($"Location {entry.roomId} not found!");
            // An entry for RoomAreas.Room lands on the location's default area, as GetAreaButton
            // translates it.
            if (location?.GetAreaButton(entry.roomArea) is not { } button)
            {
                Log.Error($"Area of type {entry.roomId} {entry.roomArea} not found!");
                continue;
            }

            foreach (var decoration in entry.decorations) AddDecoration(button, decoration);
        }
    }

    private void AddDecoration(AreaButton _button, OverworldSpriteDecorationData _decoration)
    {
        var renderer = decorationRendererPrefab();
        // Parented without keeping the world pose, so the local position and scale set below count
        // from the button's holder, and the picture moves and swells with the button.
        renderer.Owner.SetParent(_button.EventDecorationsHolder, _keepWorldPose: false);
        renderer.Sprite = _decoration.sprite;
        renderer.Transform.LocalPosition = _decoration.localPosition;
        renderer.Transform.LocalScale = _decoration.localScale;
        renderer.SortingOrder = _decoration.orderInLayer;
        renderer.Owner.SetActive(true);
    }
}
