namespace Zumbloos.Minigames.Coloring;

/// <summary>
/// The few circle and bar stamps that painting moves under the brush, handed out in turn so that none is made while painting:
/// only the latest few are ever in place, and a draw camera keeps what they covered.
/// </summary>
public sealed class ColoringShapesPool : Component
{
    public int poolSize = 5;

    /// <summary>Where stamps wait, far from anything a draw camera looks at.</summary>
    public Vector3 initialPoolPosition = new(50, 50, 0);

    public Material defaultShapeMaterial = Material.Default;

    /// <summary>Makes one disc stamp, 128 pixels across at 100 pixels to the unit, centred on its origin.</summary>
    public required Func<ColoringShape> circleTemplate;

    /// <summary>Makes one bar stamp, 128 pixels long and high, its origin at the middle of its left end.</summary>
    public required Func<ColoringShape> rectangleTemplate;

    private List<ColoringShape> circlePool = [];
    private List<ColoringShape> rectanglePool = [];
    private int circlePoolIterator;
    private int rectanglePoolIterator;

    public IReadOnlyList<ColoringShape> Circles => circlePool;
    public IReadOnlyList<ColoringShape> Rectangles => rectanglePool;

    /// <summary>Makes the stamps: as many circles as the pool's size, and one bar fewer, to join each circle to the next.</summary>
    public void Init()
    {
        foreach (var shape in circlePool.Concat(rectanglePool)) shape.Owner.Destroy();
        (circlePool, rectanglePool) = (new List<ColoringShape>(poolSize), new List<ColoringShape>(Math.Max(0, poolSize - 1)));
        (circlePoolIterator, rectanglePoolIterator) = (0, 0);
        FillShapePool(circlePool, circleTemplate);
        FillShapePool(rectanglePool, rectangleTemplate);
    }

    public ColoringShape GetCircleShape() => GetFreeShapeFromPool(circlePool, ref circlePoolIterator);

    public ColoringShape GetRectangleShape() => GetFreeShapeFromPool(rectanglePool, ref rectanglePoolIterator);

    public void ResetShapesPositions()
    {
        ResetShapePositions(circlePool);
        ResetShapePositions(rectanglePool);
    }

    public void ResetShapesMaterials()
    {
        ResetShapeMaterial(circlePool);
        ResetShapeMaterial(rectanglePool);
    }

    public void FillShapePool(List<ColoringShape> _pool, Func<ColoringShape> _template)
    {
        while (_pool.Count < _pool.Capacity)
        {
            var shape = _template();
            Owner.AddChild(shape.Owner);
            shape.Transform.Rotation = Quaternion.Identity;
            shape.Transform.Position = initialPoolPosition;
            _pool.Add(shape);
        }
    }

    /// <summary>The next stamp in turn: a stamp is reused while it may still lie where it was put.</summary>
    public static ColoringShape GetFreeShapeFromPool(List<ColoringShape> _pool, ref int _iterator)
    {
        if (_iterator >= _pool.Count) _iterator = 0;
        return _pool[_iterator++];
    }

    public void ResetShapePositions(List<ColoringShape> _pool)
    {
        foreach (var shape in _pool)
        {
            Tween.Cancel(shape);
            shape.Transform.LocalScale = Vector3.One;
            shape.Transform.Position = initialPoolPosition;
        }
    }

    public void ResetShapeMaterial(List<ColoringShape> _pool)
    {
        foreach (var shape in _pool) shape.SpriteRenderer.Material = defaultShapeMaterial;
    }
}
