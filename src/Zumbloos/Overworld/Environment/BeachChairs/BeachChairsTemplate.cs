namespace Zumbloos.Overworld.BeachChairs;

/// <summary>Builds the two beach chairs under their umbrella on the shore; each creature lies back in its chair.</summary>
public static class BeachChairsTemplate
{
    public const string NAME = "BeachChair";
    private const string ART = "beach-chair";

    // Each chair's piece, where its creature lies and how far the chair tips it back.
    private static readonly (string Piece, Vector2 Seat, float Recline, int Order)[] chairs =
    [
        ("chair-1", new(-1.3f, 0.5f), 50, 3),
        ("chair-2", new(1.3f, 0.4f), 68, 3),
    ];

    public static BeachChairsManager Build(SceneObject _parent, ContentBundle _content, Vector2 _position)
    {
        var root = _parent.AddPoint("BeachChairs", _position.X, _position.Y);
        root.AddPiece("Umbrella", _content.Sprite(SceneryArt.Picture(ART, "umbrella")), 6);
        root.AddPiece("BeachThings", _content.Sprite(SceneryArt.Picture(ART, "beach-things")), 2);
        return root.Add(new BeachChairsManager
        {
            leftChair = BuildChair(root, _content, chairs[0]),
            rightChair = BuildChair(root, _content, chairs[1]),
        });
    }

    public static SkeletonView BuildZumbloo() => SceneryArt.NewCreature("SunbathingZumbloo", 4);

    private static BeachChairController BuildChair(SceneObject _root, ContentBundle _content, (string Piece, Vector2 Seat, float Recline, int Order) _chair)
    {
        var holder = _root.AddPoint(NAME);
        var picture = holder.AddPiece("Chair", _content.Sprite(SceneryArt.Picture(ART, _chair.Piece)), _chair.Order);
        var bounds = picture.Sprite!.Bounds;
        holder.AddTouchBox(bounds.Width, bounds.Height, bounds.Center.X + picture.Transform.LocalPosition.X, bounds.Center.Y + picture.Transform.LocalPosition.Y);
        var tilt = picture.Owner.AddPoint("Recline");
        tilt.Transform.LocalAngle = _chair.Recline;
        tilt.Transform.LocalPosition = new Vector3(_chair.Seat - picture.Transform.LocalPosition.XY, 0);
        var seat = tilt.AddPoint("Seat");
        seat.Transform.LocalScale = new Vector3(SceneryArt.CREATURE_SCALE);
        return holder.Add(new BeachChairController
        {
            chairTransform = picture.Owner,
            zumblooPosition = seat,
            sunbathingSound = SceneryArt.Sound("Sunbathing"),
        });
    }
}
