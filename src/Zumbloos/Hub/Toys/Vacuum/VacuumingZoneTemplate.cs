using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Vacuum;

/// <summary>Builds the kitchen floor's vacuuming zone: the loop of points the vacuum drives, and the dirt it finds there.</summary>
public static class VacuumingZoneTemplate
{
    private const string ART = "toys/vacuum/dirt";

    // Over the kitchen floor before the counter and the back row of toys, from the dock at 7.5 and back; as (x, depth).
    private static readonly Vector2[] pathPoints =
    [
        new(7.5f, -0.6f), new(1, -2.6f), new(-7, -3.4f), new(-12, -1.2f), new(-4, 0.2f), new(6, -1.8f), new(14, -3.2f), new(24, -2.4f),
        new(27, -0.4f), new(17, 0.4f), new(10, -0.2f),
    ];

    /// <summary>Puts the zone into the room at its origin, so that its points are in room coordinates.</summary>
    public static VacuumingZoneManager Build(ContentBundle _content, SceneObject _room)
    {
        var zone = _room.AddChild("VacuumingZone");
        var points = zone.AddChild("Path");
        List<Transform> path = [.. pathPoints.Select((_point, _index) => points.AddChild($"Point{_index}", _point.X, MathHelper.GetYFromZ(_point.Y), _point.Y).Transform)];
        var dirt = zone.AddChild("Dirt");
        var paws = _content.Sprite($"{ART}#paws");
        var leaf = _content.Sprite($"{ART}#leaf");
        return zone.Add(new VacuumingZoneManager
        {
            vacuumPath = path,
            pawPrint = () => Piece("PawPrints", paws),
            plantLeaf = () => Piece("Leaf", leaf),
            spawnWidth = new Vector2(-12, 27),
            spawnHeight = new Vector2(-3.4f, 0.4f),
            spawnableParent = dirt,
        });
    }

    private static SceneObject Piece(string _name, Sprite _picture)
    {
        var piece = new SceneObject(_name) { Tag = VacuumCollectable.TAG };
        var picture = piece.AddSprite("Picture", _picture);
        picture.Transform.LocalEulerAngles = new Vector3(0, 0, Rng.Range(-40f, 40f));
        var col = piece.AddBoxCollider(new Vector3(0.9f, 0.6f, 0.6f), new Vector3(0, 0.1f, 0));
        col.IsTrigger = true;
        piece.Add(new VacuumCollectable { type = VacuumPickableType.Dirt, spriteRenderer = picture, col = col });
        return piece;
    }
}
