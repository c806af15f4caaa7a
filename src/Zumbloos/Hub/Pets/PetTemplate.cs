/*
 * Assembles the scene object of a pet. The root carries the body, the colliders and the behaviour;
 * the pivot below it holds the trail and a rotation pivot, from which the skeleton hangs. The pet
 * returned is not ready for use: PetsManager.SpawnNewPet places it and calls its Init, which
 * supplies the type, the skin and the states.
 */
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Interaction;
using Zumbloos.Optimisation;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Followers;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Pets;

/// <summary>Builds a pet of no kind yet.</summary>
public static class PetTemplate
{
    public const string RIG = "pets/pet/pet";

    /// <summary>
    /// Size of the physical ball. The touch circle in Build has a radius of 0.7, so a finger
    /// slightly beside the body still reaches the pet.
    /// </summary>
    private const float RADIUS = 0.4f;

    public static PetBehaviour Build()
    {
        var root = new SceneObject("Pet");
        var pivot = root.AddPoint("Pivot");
        var rotationPivot = pivot.AddPoint("RotationPivot", 0, 0.5f);
        var skeleton = rotationPivot.AddSkeleton("Figure", Rig.Load(RIG));
        // Cancels the 0.5 by which the rotation pivot is raised, so the figure stands at the
        // pivot's height but spins around a point half a unit up.
        skeleton.Owner.At(0, -0.5f);
        var animations =
            root.Add(new AnimationListPet { skeletonAnimation = skeleton, animationsData = new PetAnimationsData(skeleton.Rig) });

        var pet = root.Add(new PetBehaviour
        {
            rb = root.Add(new Body { Mass = 0.3f, Frozen = Axes.Turning }),
            characterCollider = CharacterShapes.AddBall(root, RADIUS),
            collideableCollider = root.AddTouchCircle(0.7f, 0, 0.55f),
            animalTransform = root.Transform,
            pivotTransform = pivot.Transform,
            pivot = pivot.Add<ScaleByZ>(),
            sortingGroup = root.Add<SortingGroup>(),
            followComponent = root.Add(new FollowObject { Enabled = false }),
            animList = animations,
            animHelper = animations,
            spineOptimiser = skeleton.Owner.Add<SpineObjectOptimiser>(),
            rotationPivot = rotationPivot,
            rainbowTrail = AddTrail(pivot),
        });
        skeleton.Owner.Add(new FigureSway(pet, _gripHeight: 0.8f));
        pet.collideableCollider.Touches(pet);
        return pet;
    }

    /// <summary>
    /// Emission follows distance, so a pet that moves 2 units leaves about 18 stars and one at rest
    /// leaves none. In world space they stay where they were emitted instead of moving with the
    /// pet.
    /// </summary>
    private static SceneObject AddTrail(SceneObject _pivot) => _pivot.AddParticles("RainbowTrail", new ParticleEmitter
    {
        Sprites = ParticlePictures.Painted("star sparkle", Effects.PARTY_COLORS),
        Loop = true,
        PlayOnEnable = true,
        RateOverDistance = 9,
        WorldSpace = true,
        Shape = EmitterShape.Circle(0.25f),
        Lifetime = (0.6f, 1f),
        Size = (0.18f, 0.34f),
        Spin = (-90, 90),
        SortingOrder = -1,
    }).Owner.At(0, 0.45f);
}
