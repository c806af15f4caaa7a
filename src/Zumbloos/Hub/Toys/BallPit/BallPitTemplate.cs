/*
 * Puts together the pit's pictures, its rider seat and entrance, and the colliders that contain
 * the balls. Build creates no balls itself: it gives ToyBallPit a factory and one sprite per
 * colour, and the toy calls the factory when it fills the pit. Tub and balls have physics layers
 * of their own, so the tub can ignore the default layer and still hold the balls.
 */
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Optimisation;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.BallPit;

/// <summary>Builds the duck-shaped ball pit, and the unseen tub that holds its balls.</summary>
public static class BallPitTemplate
{
    private const string ART = "toys/ball-pit/pit";
    private const float BALL_RADIUS = 0.19f;

    private static readonly string[] ballColors = ["#ff7fb2", "peach", "leaf", "#6fbfff", "lilac", "mint", "#ff8080"];
    private static readonly Surface plastic = new(Friction: 0.15f, Bounce: 0.45f);

    [ToyTemplate("BallPit")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("BallPit", 4.2f, 2.6f);
        var pieces = new ToyPieces(_content, ART);

        // The layers stand far apart, as the balls sort themselves between them.
        frame.Back.Transform.LocalPosition = new Vector3(0, 0, 0.7f);
        frame.Front.Transform.LocalPosition = new Vector3(0, 0, -0.7f);
        pieces.Add(frame.Back, "shadow", "tail", "inside");
        // The inner call returns the head, which becomes the parent of eye and beak, so they move
        // along with it; tub and wing work the same way.
        pieces.Add(pieces.Add(frame.Back, "head"), "eye", "beak");
        pieces.Add(pieces.Add(frame.Front, "tub"), "wing");

        // Holds the spawned balls and is the optimiser's target, so balls placed elsewhere would
        // escape the optimiser.
        var balls = frame.Root.AddChild("Balls");
        AddTub(frame.Root);
        frame.AddRiderSlots(frame.Visual.AddChild("Seat", 0, 0.78f, -0.1f).Transform);
        frame.AddEntrance(3.4f);
        frame.AddClips(ART, "Life");
        // The "Middle" point serves as the balls' home, the origin of their spawn grid and the
        // centre of each kick, so moving it shifts all three.
        return frame.Finish(new ToyBallPit
        {
            itemTransform = frame.Root.AddChild("Middle", 0, 1.15f, -0.45f).Transform,
            ballParent = balls,
            ballOptimizer = frame.Root.Add(new ObjectOptimiser { target = balls }),
            ballTemplate = () => CreateBall(_content),
            ballSprites = [.. ballColors.Select(_color => _content.Sprite($"{ART}#ball", new Variables(("ball", _color))))],
            timeInToy = 8,
            enableDynamicTime = true,
            shouldDisableCollideableWhileInUse = false,
        });
    }

    // Only the balls feel it: a walker would push against it for ever.
    private static void AddTub(SceneObject _root)
    {
        PhysicsWorld.Current.IgnoreLayers(Layers.BALL_PIT_TUB, Layers.DEFAULT, true);
        var tub = _root.AddChild(new SceneObject("Tub") { Layer = Layers.BALL_PIT_TUB });
        tub.AddBoxCollider(new Vector3(3.4f, 0.6f, 1.6f), new Vector3(0, 0.38f, 0));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Each pass adds one end wall and one wall across the depth. Read as full sizes, the
            // end walls stop at 0.9 + 0.7 = 1.6, while the depth walls rise to 3.4 + 3 = 6.4 and
            // leave 2 × (0.75 - 0.2) = 1.1 between them. Spawn and return depths must stay inside
            // that gap.
            tub.AddBoxCollider(new Vector3(0.4f, 1.4f, 1.6f), new Vector3(side * 1.7f, 0.9f, 0));
            tub.AddBoxCollider(new Vector3(3.8f, 6, 0.4f), new Vector3(0, 3.4f, side * 0.75f));
        }
    }

    private static BallPitBall CreateBall(ContentBundle _content)
    {
        // Turning is frozen, so the ball slides and bounces with its picture upright. The picture
        // has no sprite until BallPitBall.Init sets one.
        var ball = new SceneObject("PitBall") { Layer = Layers.BALL_PIT_BALL };
        ball.AddSphereCollider(BALL_RADIUS).Surface = plastic;
        var shadow = ball.AddSprite("Shadow", _content.Sprite($"{ART}#ball-shadow")).Sorted(SortingLayer.Floor, 10);
        shadow.Owner.Add(new ShadowRenderer { target = ball.Transform, shadowRenderer = shadow });
        return ball.Add(new BallPitBall
        {
            rb = ball.Add(new Body { Mass = 0.1f, Frozen = Axes.Turning }),
            ballRenderer = ball.AddSprite("Picture", null),
            shadow = shadow.Owner,
        });
    }
}
