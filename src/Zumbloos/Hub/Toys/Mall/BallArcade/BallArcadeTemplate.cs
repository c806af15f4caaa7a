using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Optimisation;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the ball arcade: a peach cabinet with a glass front full of balls, a strawberry sign with bulbs on top and a chute at the
/// front, and the unseen glass box that keeps the balls in.
/// </summary>
public static class BallArcadeTemplate
{
    private const string ART = "toys/mall-arcade/arcade";
    private const float BALL_RADIUS = 0.16f;
    private const float WALL = 0.4f;
    private const int STOCK_BALLS = 10;

    // The glass box, in units from the toy's foot. The room shrinks toys at the back row a little, so the picture of the glass is
    // drawn that much larger than the box it shows.
    private const float INNER_HALF_WIDTH = 1.45f;
    private const float INNER_FLOOR = 0.6f;
    private const float INNER_TOP = 3.1f;
    // The front pane stands just behind the player, so that the balls whirl round it and never hide its face or its prize.
    private const float INNER_FRONT = -0.02f;
    private const float INNER_BACK = 1;
    private const float CHUTE_DEPTH = -1.1f;
    private const float BACK_LAYER_DEPTH = 1.15f;
    private const float FRONT_LAYER_DEPTH = -0.75f;

    private static readonly string[] ballColors = ["#ff7fb2", "peach", "sun", "mint", "sky", "lilac", "leaf", "#ff8a8a"];
    private static readonly string[] prizeColors = ["#ff5468", "#ff6f7d", "#ff4f66"];
    private static readonly string[] bulbs = ["bulb1", "bulb2", "bulb3", "bulb4", "bulb5", "bulb6", "bulb7"];
    private static readonly Surface plastic = new(Friction: 0.15f, Bounce: 0.5f);

    [ToyTemplate("BallArcade")]
    public static ToyBallArcade Build(ContentBundle _content)
    {
        var frame = new ToyFrame("BallArcade", 3.6f, 4.3f);
        var pieces = new ToyPieces(_content, ART);

        // The layers stand well apart, as the balls whirl between them and round the player.
        frame.Back.Transform.LocalPosition = new Vector3(0, 0, BACK_LAYER_DEPTH);
        frame.Front.Transform.LocalPosition = new Vector3(0, 0, FRONT_LAYER_DEPTH);
        pieces.Add(frame.Back, "shadow", "cabinet", "inside");
        var pile = pieces.Add(frame.Back, "pile");
        pieces.Add(frame.Front, "glass", "pillars", "base", "chute", "sign");
        pieces.Add(frame.Front, bulbs);

        var balls = frame.Root.AddChild("Balls");
        AddGlassBox(frame.Root);
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, INNER_FLOOR));
        frame.AddEntrance(2.6f);
        frame.AddClips($"{ART}", "Idle");

        var middle = frame.Root.AddChild("Middle", 0, INNER_FLOOR + BALL_RADIUS, 0).Transform;
        var ballSprites = ballColors.Select(_color => BallSprite(_content, _color)).ToList();
        return frame.Finish(new ToyBallArcade
        {
            itemTransform = middle,
            ballParent = balls,
            ballOptimizer = frame.Root.Add(new ObjectOptimiser { target = balls }),
            ballTemplate = () => CreateBall(_content),
            ballSprites = ballSprites,
            rewardSprites = [.. prizeColors.Select(_color => _content.Sprite($"{ART}#prize", new Variables(("ball", _color))))],
            rewardItem = () => CreateReward(_content),
            rewardSpawnPoint = frame.Root.AddChild("Chute", 1.05f, 0.4f, CHUTE_DEPTH).Transform,
            preexistingBalls = AddStock(_content, balls, ballSprites),
            fakeBallImages = pile,
            timeInToy = 10,
            shouldDisableCollideableWhileInUse = false,
        });
    }

    private static Sprite BallSprite(ContentBundle _content, string _color) => _content.Sprite($"{ART}#ball", new Variables(("ball", _color)));

    // Only the balls feel it: walkers pass through, and the player stands inside.
    private static void AddGlassBox(SceneObject _root)
    {
        PhysicsWorld.Current.IgnoreLayers(Layers.BALL_PIT_TUB, Layers.DEFAULT, true);
        float width = INNER_HALF_WIDTH * 2;
        float height = INNER_TOP - INNER_FLOOR;
        float depth = INNER_BACK - INNER_FRONT;
        float middleY = (INNER_TOP + INNER_FLOOR) / 2;
        float middleZ = (INNER_BACK + INNER_FRONT) / 2;

        var floor = _root.AddChild(new SceneObject("GlassFloor") { Tag = BallArcadeBall.COL_BOTTOM_TAG, Layer = Layers.BALL_PIT_TUB });
        floor.AddBoxCollider(new Vector3(width + WALL * 2, WALL, depth + WALL * 2), new Vector3(0, INNER_FLOOR - WALL / 2, middleZ));

        var glass = _root.AddChild(new SceneObject("Glass") { Tag = BallArcadeBall.WALL_COLLIDER_TAG, Layer = Layers.BALL_PIT_TUB });
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            glass.AddBoxCollider(new Vector3(WALL, height + WALL * 2, depth + WALL * 2),
                new Vector3(side * (INNER_HALF_WIDTH + WALL / 2), middleY, middleZ));
        }

        glass.AddBoxCollider(new Vector3(width, height, WALL), new Vector3(0, middleY, INNER_BACK + WALL / 2));
        glass.AddBoxCollider(new Vector3(width, height, WALL), new Vector3(0, middleY, INNER_FRONT - WALL / 2));
        glass.AddBoxCollider(new Vector3(width + WALL * 2, WALL, depth + WALL * 2), new Vector3(0, INNER_TOP + WALL / 2, middleZ));
    }

    // The stock lies in a row at the bottom of the glass, behind where the player stands.
    private static List<BallArcadeBall> AddStock(ContentBundle _content, SceneObject _balls, IReadOnlyList<Sprite> _sprites)
    {
        var stock = new List<BallArcadeBall>();
        float step = (INNER_HALF_WIDTH - BALL_RADIUS) * 2 / (STOCK_BALLS - 1);
        for (int i = 0; i < STOCK_BALLS; i++)
        {
            var ball = CreateBall(_content);
            ball.ballRenderer.Sprite = _sprites[i % _sprites.Count];
            ball.Transform.LocalPosition = new Vector3(-INNER_HALF_WIDTH + BALL_RADIUS + i * step, INNER_FLOOR + BALL_RADIUS, INNER_BACK - 0.3f);
            _balls.AddChild(ball.Owner);
            stock.Add(ball);
        }

        return stock;
    }

    private static BallArcadeBall CreateBall(ContentBundle _content)
    {
        var ball = new SceneObject("ArcadeBall") { Layer = Layers.BALL_PIT_BALL };
        ball.AddSphereCollider(BALL_RADIUS).Surface = plastic;
        var shadow = ball.AddSprite("Shadow", _content.Sprite($"{ART}#ball-shadow")).Sorted(SortingLayer.Floor, 10);
        shadow.Owner.Add(new ShadowRenderer { target = ball.Transform, shadowRenderer = shadow });
        var picture = ball.AddSprite("Picture", null);
        return ball.Add(new BallArcadeBall
        {
            rb = ball.Add(new Body { Mass = 1, LinearDamping = 0.6f, Frozen = Axes.Turning }),
            ballRenderer = picture,
            ballSprite = picture.Transform,
            shadow = shadow.Owner,
        });
    }

    private static BallArcadeReward CreateReward(ContentBundle _content)
    {
        var prize = new SceneObject("Strawberry");
        var collider = prize.AddSphereCollider(0.2f);
        collider.Surface = plastic;
        prize.AddSprite("Picture", _content.Sprite($"{ART}#strawberry"));
        return prize.Add(new BallArcadeReward { rb = prize.Add(new Body { Mass = 1, Frozen = Axes.Turning }), col = collider });
    }
}
