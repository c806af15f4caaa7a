using Zumbloos.Animation;

namespace Zumbloos.Overworld.Surfer;

/// <summary>Builds the surfer out at sea, its resting spots and, in its template, the board, the spray and the paths it rides.</summary>
public static class SurferTemplate
{
    public const string NAME = "Surfer";
    private const string ART = "surfer";

    // The rides, from the surfer's place: each a path through the swell between the yachts, how long it takes and which way it goes.
    private static readonly (Vector3[] Knots, float Seconds, bool IsLeft)[] rides =
    [
        ([new(-11, 0.9f, 0), new(-8.5f, 0.4f, 0), new(-6, 0.8f, 0), new(-3, 0.2f, 0)], 9, false),
        ([new(14, -0.4f, 0), new(9, 0.1f, 0), new(4, -0.6f, 0), new(-1, -0.1f, 0)], 12, true),
        ([new(2, 1, 0), new(6, 0.5f, 0), new(10, 0.9f, 0), new(15, 0.1f, 0)], 10, false),
        ([new(-3, -0.2f, 0), new(-7, -0.7f, 0), new(-11, -0.3f, 0), new(-15, -0.8f, 0)], 10, true),
    ];

    // Clear of the yachts, which float around x -14 and 19.
    private static readonly Vector2[] restingSpots = [new(-7, 0.4f), new(4, -0.3f), new(11, 0.3f)];

    public static SurferZumblooController Build(SceneObject _parent, Vector2 _position)
    {
        var root = _parent.AddPoint(NAME, _position.X, _position.Y);
        return root.Add(new SurferZumblooController
        {
            idlePositions = [.. restingSpots.Select((_at, _index) => root.AddPoint($"RestingSpot{_index + 1}", _at.X, _at.Y))],
            waveSound = SceneryArt.Sound("SurfWaves"),
        });
    }

    /// <summary>The creature on its board; the paths lie in the template too, and go where the surfer goes.</summary>
    public static SurferSpineObjectsHolder BuildZumbloo(ContentBundle _content)
    {
        var root = new SceneObject("SurferZumbloo");
        var view = SceneryArt.AddCreature(root, "Skeleton", 4);
        view.Transform.LocalScale = new Vector3(SceneryArt.CREATURE_SCALE);
        view.Owner.AddTouchBox(3, 3.4f, 0, 1.3f);
        var board = view.Owner.AddPoint("Board");
        board.AddPiece("Wave", _content.Sprite(SceneryArt.Picture(ART, "wave")), 2);
        board.AddPiece("Wake", _content.Sprite(SceneryArt.Picture(ART, "wake")), 3);
        board.AddPiece("Splash", _content.Sprite(SceneryArt.Picture(ART, "splash")), 3);
        board.AddPiece("Board", _content.Sprite(SceneryArt.Picture(ART, "board")), 5);
        var spray = Enumerable.Range(1, 3).Select(_index => _content.Sprite(SceneryArt.Picture(ART, $"spray-{_index}"))).ToList();
        var paths = root.AddPoint("Paths");
        return root.Add(new SurferSpineObjectsHolder
        {
            skeleton = view,
            splineAnimate = view.Owner.Add(new SplineAnimate()),
            waveParticleSide1 = Spray(board, "SprayBehind", spray, -0.7f),
            waveParticleSide2 = Spray(board, "SprayAhead", spray, 0.7f),
            boardTransform = board,
            movingSplines = [.. rides.Select((_ride, _index) => new SplineData
            {
                splineContainer = paths.AddPoint($"Ride{_index + 1}").Add(new SplinePath { Knots = _ride.Knots }),
                surfAnimations = SceneryArt.CreatureClips(_ride.IsLeft ? ["SurfLeft", "SurfTrickLeft"] : ["SurfRight", "SurfTrickRight"]),
                moveTime = _ride.Seconds,
                isAnimatingLeft = _ride.IsLeft,
            })],
        });
    }

    public static List<SpineAni> IdleAnimations() => SceneryArt.CreatureClips("SurferIdle");

    private static SceneObject Spray(SceneObject _board, string _name, IReadOnlyList<Sprite> _pictures, float _x) =>
        _board.AddParticles(_name, new ParticleEmitter
        {
            Sprites = _pictures,
            Loop = true,
            PlayOnEnable = true,
            Rate = 10,
            Direction = _x < 0 ? 120 : 60,
            Arc = 50,
            Lifetime = (0.4f, 0.8f),
            Speed = (1.5f, 3),
            Size = (0.3f, 0.6f),
            Gravity = 5,
            SortingOrder = 6,
        }, _x, 0.05f).Owner;
}
