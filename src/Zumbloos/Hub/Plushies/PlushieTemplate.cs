/*
 * Assembles the scene objects and components of a plush toy and returns its PlushieToy, whose
 * Initialize must then supply the pictures, the collider radius and the puff. Body, collider and
 * touch circle belong to the root, while picture and eyes hang below Pivot and BodyPivot, so that
 * a kind can shift and scale its looks apart from its collider.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Optimisation;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Followers;

namespace Zumbloos.Plushies;

/// <summary>Builds a plush toy of no kind yet, with its origin in its middle.</summary>
internal static class PlushieTemplate
{
    private static readonly Surface plush = new(Friction: 0.9f, Bounce: 0.3f);

    public static PlushieToy Build()
    {
        var root = new SceneObject("Plushie") { Tag = Tags.TOY };
        root.Add<SortingGroup>();
        // The frozen axes leave the toy free to move along X and Y and to roll about Z, but
        // physics cannot push it in depth or turn its flat picture away from the view.
        var body = root.Add(new Body { Mass = 0.25f, AngularDamping = 3, LinearDamping = 0.2f, Frozen = Axes.Z | Axes.TurnX | Axes.TurnY });
        var pivot = root.AddPoint("Pivot");
        pivot.Add<ScaleByZ>();
        var bodyPivot = pivot.AddPoint("BodyPivot");
        var picture = bodyPivot.AddSprite("Body", null);
        var shadow = root.AddSprite("Shadow", ContentBundle.BuiltIn.Sprite("characters/effects#shadow"), 0, 0, -1);
        var upright = root.AddPoint("Upright");
        // The puff is attached to this point, so it does not turn with the toy as that rolls.
        upright.Add<IgnoreParentRotation>();

        var plushie = root.Add(new PlushieToy
        {
            rb = body,
            sphereCollider = root.Add(new SphereCollider { Surface = plush }),
            pMat = plush,
            pivotTransform = pivot.Transform,
            minMaxZ = new Vector2(-5, 2),
            volumeVelocityCof = 0.06f,
            optimiser = root.Add(new RigidbodyObjectOptimiser { rb = body }),
            bodyPivot = bodyPivot.Transform,
            bodyGraphic = picture,
            shadow = shadow.Owner.Add(new ShadowRenderer { target = root.Transform, shadowRenderer = shadow }),
            particlesPivot = upright.Transform,
            eyesController = root.Add(new EyesController { eyesGraphic = picture.Owner.AddSprite("Eyes", null, 0, 0, 1) }),
        });
        // Wider than the default collider radius of 0.49, so a finger that lands just beside the
        // toy still takes hold of it.
        root.AddTouchCircle(0.75f).Touches(plushie);
        return plushie;
    }
}
