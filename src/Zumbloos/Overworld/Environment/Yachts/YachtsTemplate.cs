namespace Zumbloos.Overworld.Yachts;

/// <summary>Builds the yachts at sea, each with the spots it may float at and a place on deck for its creature.</summary>
public static class YachtsTemplate
{
    public const string NAME = "Yacht";
    private const string ART = "yacht";

    // Where each yacht may float, around its own place; the boat picks one when its creature comes aboard. Their waterlines
    // keep inshore of the map's edge, which runs close by and would cut a hull off.
    private static readonly Vector2[] spots = [new(0, 0), new(-1.6f, 0.4f), new(1.5f, -0.3f)];
    private const float WATERLINE = -18.9f;

    public static YachtsManager Build(SceneObject _parent, ContentBundle _content, params Vector2[] _positions)
    {
        var root = _parent.AddPoint("Yachts");
        return root.Add(new YachtsManager
        {
            yachts = [.. _positions.Select((_at, _index) => BuildYacht(root, _content, _index + 1, _at))],
        });
    }

    public static SkeletonView BuildZumbloo() => SceneryArt.NewCreature("YachtZumbloo", 4);

    private static YachtController BuildYacht(SceneObject _root, ContentBundle _content, int _number, Vector2 _at)
    {
        var holder = _root.AddPoint(NAME, _at.X, _at.Y);
        var picture = $"yacht-{_number}";
        var boat = holder.AddPiece("Boat", _content.Sprite(SceneryArt.Picture(ART, $"{picture}-boat")), 3).Owner;
        var bounds = boat.Get<SpriteRenderer>()!.Sprite!.Bounds;
        boat.AddTouchBox(bounds.Width, bounds.Height, bounds.Center.X, bounds.Center.Y);
        var deck = boat.AddPoint("Deck", 0.7f, 0.52f);
        deck.Transform.LocalScale = new Vector3(SceneryArt.CREATURE_SCALE);
        return holder.Add(new YachtController
        {
            boatTransform = boat,
            idlePositions = [.. spots.Select((_spot, _index) => holder.AddPoint($"Spot{_index + 1}", _spot.X, MathF.Max(_spot.Y, WATERLINE - _at.Y + _spot.Y)))],
            zumblooPosition = deck,
        });
    }
}
