using Zumbloos.Animation;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Followers;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.CatRoom;

/// <summary>Builds the cat's visitor as a grown creature of no kind yet; the room's Init gives it its kind and its skin.</summary>
public static class CatRoomAnimalTemplate
{
    // The visitor walks a little slower than the cat, and takes its time between walks.
    public const float MOVE_FORCE = 40;
    public const float MASS = 2;

    private const float RADIUS = 0.7f;
    private const float HEIGHT = 2.1f;

    public static CatRoomAnimal Build()
    {
        var root = new SceneObject("Visitor") { Tag = Tags.CAT_ROOM_ANIMAL };
        var (pivot, figure, animations, touchArea) = WalkerTemplate.AddAdultFigure(root);
        var skeleton = animations.skeletonAnimation;
        var solid = CharacterShapes.AddCapsule(root, RADIUS, HEIGHT);

        var visitor = root.Add(new CatRoomAnimal
        {
            rb = root.Add(new Body { Mass = MASS, Frozen = Axes.Turning }),
            characterCollider = solid,
            collideableCollider = touchArea,
            pMat = solid.Surface,
            pMatRagdoll = new Surface(Friction: 0.6f, Bounce: 0.3f),
            animalTransform = figure.Transform,
            pivotTransform = pivot.Transform,
            pivot = pivot.Add<ScaleByZ>(),
            sortingGroup = root.Add<SortingGroup>(),
            followComponent = root.Add(new FollowObject { Enabled = false }),
            coolDownTimer = root.Add<CoolDownTimer>(),
            animList = animations,
            skeletonAnimation = skeleton,
            maskComponent = WalkerTemplate.AddMask(root, skeleton, _starsOnReceiving: false),
            sleepParticles = AddSleep(pivot),
            moveForce = MOVE_FORCE,
            ignoreCollisionTime = 6,
            affectionTime = 2.5f,
        });
        return WalkerTemplate.Finish(visitor, pivot, skeleton, touchArea, new Vector2(0.45f, 2.15f), 1.5f);
    }

    // Zs drift up from above the head while the visitor naps beside the cat's bed.
    private static ParticlesController AddSleep(SceneObject _pivot)
    {
        var sleep = _pivot.AddChild(Effects.Group("Sleep", Effects.Zs()));
        sleep.Owner.At(0.5f, 2.3f);
        sleep.disableOnComplete = false;
        return sleep;
    }
}
