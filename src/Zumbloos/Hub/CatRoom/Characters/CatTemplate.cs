/*
 * Assembles the cat from the root down: the root carries the body, the capsule and the touch box,
 * the pivot below it scales with depth, and the figure under that holds the skeleton. Build makes
 * these parts first because the Cat component takes references to them, and WalkerTemplate.Finish
 * completes the result. The two water effects hang on the pivot beside the figure.
 */
using Zumbloos.Animation;
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Followers;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.CatRoom;

/// <summary>Builds the cat of the cat room on the house cat's rig. It stays still until the room calls its Init.</summary>
public static class CatTemplate
{
    /// <summary>
    /// Multiplied by the speed multiplier of the walk, so a walk at 1 to 2 uses 50 to 100 and a run
    /// at 3.5 uses 175.
    /// </summary>
    public const float MOVE_FORCE = 50;
    public const float MASS = 1;

    private const float RADIUS = 0.55f;
    private const float HEIGHT = 1.5f;
    /// <summary>
    /// The sprites are loaded in this order, so an entry's place here is its index in
    /// communicationIcons.
    /// </summary>
    private static readonly string[] hungryIcons = ["Hungry", "AdultEat", "Soda", "Cupcake"];

    public static Cat Build()
    {
        var root = new SceneObject("Cat") { Tag = Tags.CAT_ROOM_ANIMAL };
        var body = root.Add(new Body { Mass = MASS, Frozen = Axes.Turning });
        var solid = CharacterShapes.AddCapsule(root, RADIUS, HEIGHT);
        // Larger than the solid capsule, so the cat is easier to catch with a finger: 1.87 by 1.9,
        // against a capsule 1.1 wide and 1.5 high.
        var touchArea = root.AddTouchBox(RADIUS * 3.4f, HEIGHT + 0.4f, 0, HEIGHT / 2);
        var pivot = root.AddPoint("Pivot").Add<ScaleByZ>();
        var figure = pivot.Owner.AddPoint("Figure");
        var skeleton = figure.AddSkeleton("Skeleton", CreatureRigs.Cat, Rig.DEFAULT_SKIN);
        // Needs the skeleton's rig, so the skeleton has to exist by now. The same list serves as
        // animList and catAnimList below.
        var animations = root.Add(new CatAnimationsList { skeletonAnimation = skeleton, animationsData = new CatAnimationsData(skeleton.Rig) });
        var cat = new Cat
        {
            rb = body,
            characterCollider = solid,
            collideableCollider = touchArea,
            sortingGroup = root.Add<SortingGroup>(),
            animalTransform = figure.Transform,
            pivotTransform = pivot.Transform,
            pivot = pivot,
            pMat = solid.Surface,
            pMatRagdoll = new Surface(Friction: 0.6f, Bounce: 0.3f),
            followComponent = root.Add(new FollowObject { Enabled = false }),
            coolDownTimer = root.Add<CoolDownTimer>(),
            animList = animations,
            skeletonAnimation = skeleton,
            skeletonParent = figure.Transform,
            catAnimList = animations,
            shakeOffParticles = AddShakeOff(pivot.Owner),
            waterParticles = AddWater(pivot.Owner),
            communicationIcons = [.. hungryIcons.Select(_id => ContentBundle.BuiltIn.Sprite($"ui/thoughts#{_id}"))],
            moveForce = MOVE_FORCE,
            defaultSkin = Rig.DEFAULT_SKIN,
            dirtSkin = "dirt",
            shampooSkin = "shampoo",
            bubblesSkin = "bubbles",
            christmasHatSkin = "festiveHat",
        };
        // Added once its references are filled in, so whatever adding sets off finds them in
        // place.
        root.Add(cat);
        return WalkerTemplate.Finish(cat, pivot.Owner, skeleton, touchArea, new Vector2(0.3f, 1.7f), 1.2f);
    }

    private static Color WaterColor => Color.Hex("#9fd8ff");

    private static ParticlesController AddShakeOff(SceneObject _pivot)
    {
        var shakeOff = _pivot.AddChild(Effects.Group("ShakeOff", Effects.Splash(WaterColor, 22)));
        shakeOff.Owner.At(0, 0.9f);
        return shakeOff;
    }

    // Drops that run off the cat while the shower is on it.
    private static ParticleEmitter AddWater(SceneObject _pivot)
    {
        // Turns a one-off splash into a steady drip: no bursts, but 18 drops a second in a loop,
        // from a wide, flat box instead of one spot.
        var drops = Effects.Splash(WaterColor, 0);
        drops.Bursts = [];
        drops.Rate = 18;
        drops.Loop = true;
        drops.Speed = new(1, 2.5f);
        drops.Shape = EmitterShape.Box(1.2f, 0.2f);
        return _pivot.AddPoint("Water", 0, 0.6f).AddParticles("Drops", drops);
    }
}
