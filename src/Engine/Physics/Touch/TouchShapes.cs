namespace Engine.Physics;

/// <summary>
/// Finds the enabled touch shapes at a place, nearest first; of two at one depth, the one whose picture is drawn over the other's comes
/// first where both name their pictures, and otherwise the one enabled later.
/// </summary>
public sealed class TouchShapes : EngineSystem
{
    private readonly List<TouchShape> shapes = [];
    private readonly List<TouchShape> scratch = [];

    public static TouchShapes Current => Stage.Current.System<TouchShapes>();

    public IReadOnlyList<TouchShape> All => shapes;

    public int AtPoint(Vector2 _point, List<TouchShape> _results, int _layers = PhysicsWorld.ALL_LAYERS) =>
        Find(Patch.Circle(_point, 0), _results, _layers);

    public int InCircle(Vector2 _center, float _radius, List<TouchShape> _results, int _layers = PhysicsWorld.ALL_LAYERS) =>
        Find(Patch.Circle(_center, _radius), _results, _layers);

    /// <summary>Like <see cref="InCircle"/>, but ordered by how far each shape's centre lies from the circle's, nearest first.</summary>
    public int InCircleByDistance(Vector2 _center, float _radius, List<TouchShape> _results, int _layers = PhysicsWorld.ALL_LAYERS)
    {
        Find(Patch.Circle(_center, _radius), _results, _layers);

        // A stable insertion sort: shapes at one distance keep their order by depth.
        for (int i = 1; i < _results.Count; i++)
        {
            var shape = _results[i];
            float distance = Vector2.DistanceSquared(shape.Center, _center);
            int j = i;
            for (; j > 0 && Vector2.DistanceSquared(_results[j - 1].Center, _center) > distance; j--) _results[j] = _results[j - 1];
            _results[j] = shape;
        }

        return _results.Count;
    }

    public int InBox(Vector2 _center, Vector2 _size, List<TouchShape> _results, int _layers = PhysicsWorld.ALL_LAYERS) =>
        Find(Patch.Box(_center, _size), _results, _layers);

    public TouchShape? FirstAtPoint(Vector2 _point) => AtPoint(_point, scratch) > 0 ? scratch[0] : null;

    public TouchShape? FirstInCircle(Vector2 _center, float _radius) => InCircle(_center, _radius, scratch) > 0 ? scratch[0] : null;

    public TouchShape? FirstInBox(Vector2 _center, Vector2 _size) => InBox(_center, _size, scratch) > 0 ? scratch[0] : null;

    internal void Add(TouchShape _shape) => shapes.Add(_shape);

    internal void Remove(TouchShape _shape) => shapes.Remove(_shape);

    private int Find(in Patch _area, List<TouchShape> _results, int _layers)
    {
        _results.Clear();
        foreach (var shape in shapes)
        {
            if ((_layers & 1 << shape.Owner.Layer) == 0 || !shape.Overlaps(_area)) continue;
            var depth = shape.Transform.Position.Z;
            var index = 0;
            while (index < _results.Count && (_results[index].Transform.Position.Z < depth || _results[index].Transform.Position.Z == depth && DrawnOver(_results[index], shape))) index++;
            _results.Insert(index, shape);
        }

        return _results.Count;
    }

    private static bool DrawnOver(TouchShape _shape, TouchShape _other) =>
        _shape.DrawnBy is { } picture && _other.DrawnBy is { } other && Sortable.DrawnAfter(picture, other);
}
