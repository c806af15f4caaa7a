using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Hub.Scenery;

/// <summary>Lays the pieces of a room's painted strip; each piece's picture is loaded only while the room needs it.</summary>
public sealed class RoomStrip(SceneObject _scenery, AssetBundles _bundle)
{
    public const float SLICE_WIDTH = 9;

    /// <summary>The wall slices stand behind everything else in the room.</summary>
    private const float SLICE_DEPTH = 10;

    /// <summary>A wall slice whose left edge is at the given x.</summary>
    public RoomBackgroundPart Slice(BackgroundSpriteType _name, float _left) =>
        Part(_name, new Vector3(_left, 0, SLICE_DEPTH), 0, SLICE_WIDTH);

    /// <summary>A piece at a place, reaching from <paramref name="_left"/> to <paramref name="_right"/> of it.</summary>
    public RoomBackgroundPart Part(BackgroundSpriteType _name, Vector3 _position, float _left, float _right)
    {
        var part = _scenery.AddChild($"{_name}").At(_position);
        return part.Add(new RoomBackgroundPart
        {
            spriteName = _name,
            bundle = _bundle,
            Bounds = new Vector2(_position.X + _left, _position.X + _right),
            spriteRenderer = part.Add(new SpriteRenderer { SortingLayer = SortingLayer.Background }),
        });
    }
}
