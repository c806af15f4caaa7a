using Zumbloos.Animation;

namespace Zumbloos.Overworld.BeachChairs;

/// <summary>Builds the two beach chairs under their umbrella on the shore; each creature lies back in its chair.</summary>
public static class BeachChairsTemplate
{
    public const string NAME = "BeachChair";
    private const string ART = "beach-chair";

    // Each chair's piece, where its creature lies and how far the chair tips it back.
    private static readonly (string Piece, Vector2 Seat, float Recline, int Order)[] chairs =
    [
        ("chair-1", new(-1.22f, 0.42f), 32, 3),
        ("chair-2", new(1.1f, 0.36f), 58, 3),
    ];

    /// <summary>Smaller than elsewhere on the map, so that a creature fits the chair it lies in.</summary>
    private const float CREATURE_SCALE = 0.3f;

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

    /// <summary>A creature already lying back, which it goes on doing until its first tap.</summary>
    public static SkeletonView BuildZumbloo()
    {
        var view = SceneryArt.NewCreature("SunbathingZumbloo", 4);
        if (CreatureRigs.Adult.FindClip("SunbatheIdle01") is { } lying) view.Player.Play(0, lying, true);
        return view;
    }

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
        seat.Transform.LocalScale = new Vector3(CREATURE_SCALE);
        return holder.Add(new BeachChairController
        {
            chairTransform = picture.Owner,
            zumblooPosition = seat,
            sunbathingSound = SceneryArt.Sound("Sunbathing"),
        });
    }
}
