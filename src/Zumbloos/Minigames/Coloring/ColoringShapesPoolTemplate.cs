/*
 * Hands a new pool the two factories for its stamps; none is made here, as the pool calls them
 * when its Init fills the lists.
 */
namespace Zumbloos.Minigames.Coloring;

/// <summary>Builds a pool of brush stamps that only the draw cameras of one layer see.</summary>
public static class ColoringShapesPoolTemplate
{
    public static ColoringShapesPool Build(string _name, Sprite _circle, Sprite _bar, int _layer)
    {
        var root = new SceneObject(_name) { Layer = _layer };
        return root.Add(new ColoringShapesPool
        {
            circleTemplate = () => Shape("Circle", _circle, _layer),
            rectangleTemplate = () => Shape("Rectangle", _bar, _layer),
        });
    }

    private static ColoringShape Shape(string _name, Sprite _sprite, int _layer)
    {
        var shape = new SceneObject(_name) { Layer = _layer };
        // The inner Add runs first, so the renderer already exists when the stamp's required field
        // takes it.
        return shape.Add(new ColoringShape { spriteRenderer = shape.Add(new SpriteRenderer { Sprite = _sprite }) });
    }
}
