/*
 * Assembles the ball as one object: the body and collider sit on the root, and the pictures hang
 * from a pivot beneath it, so they turn as the root rolls. The finished ToyBall is wired to these
 * parts and then receives its touch area, which needs the ball itself as its target.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Optimisation;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Ball;

/// <summary>Builds the beach ball.</summary>
public static class BallTemplate
{
    private const string ART = "toys/ball/ball";
    private const float RADIUS = 0.72f;

    [ToyTemplate("Ball")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var root = new SceneObject("Ball") { Tag = Tags.TOY };
        var pivot = root.AddChild("Pivot").Add<SortingGroup>().Owner;
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(pivot, "skin", "eyes");
        pivot.Add(new ClipAnimator { clips = ClipSet.Load(ART), startClip = "Life" });
        var shadow = root.AddSprite("Shadow", _content.Sprite($"{ART}#shadow")).Sorted(SortingLayer.Floor, 10);
        shadow.Owner.Add(new ShadowRenderer { target = root.Transform, shadowRenderer = shadow });

        // Held at its depth, or every bounce on the sloping floor would bring it nearer.
        var body = root.Add(new Body { Mass = 0.5f, AngularDamping = 0.8f, LinearDamping = 0.3f });
        // With these turns frozen too, the ball can roll only about Z, in the plane of the
        // picture.
        body.Frozen = Axes.Z | Axes.TurnX | Axes.TurnY;
        // The gloss shares the pivot with the skin, but ToyBall resets its rotation in LateUpdate.
        var ball = root.Add(new ToyBall
        {
            rb = body,
            sphereCollider = root.AddSphereCollider(RADIUS),
            pMat = new Surface(Friction: 0.6f, Bounce: 0.8f),
            pivotTransform = pivot.Transform,
            gloss = pieces.Add(pivot, "gloss").Transform,
            optimiser = root.Add(new RigidbodyObjectOptimiser { rb = body }),
        });
        ball.sphereCollider.Surface = ball.pMat;
        // Touch reaches 0.72 + 0.2 = 0.92 from the centre, past the visible edge.
        ball.collideable = root.AddChild("TouchArea").AddTouchCircle(RADIUS + 0.2f).Owner.Add(new Collideable { touchable = ball });
        return ball;
    }
}
