/*
 * Assembles a grown creature as a tree of scene objects and wires one AnimalBehaviour to its
 * parts. Build creates the root, lets WalkerTemplate hang the pivot, figure, animations and touch
 * area on it, fills the behaviour's references and hands the whole to WalkerTemplate.Finish. Two
 * helpers supply the effects: cloth particles sit on the root, item effects under the pivot.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Interaction;
using Zumbloos.Optimisation;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Followers;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Characters.Adults;

/// <summary>Builds a grown creature of no kind yet.</summary>
public static class AdultTemplate
{
    public static AnimalBehaviour Build()
    {
        var adult = new SceneObject("Adult") { Tag = Tags.ANIMAL };
        var (pivot, figure, animations, touchArea) = WalkerTemplate.AddAdultFigure(adult);
        var skeleton = animations.skeletonAnimation;

        // The initialiser runs before the outer Add, so the body, colliders and helpers are on the
        // object before the behaviour joins them. The touch area serves as both
        // collideableCollider and touchCollider: switching one switches the other, and
        // CanBeTeleported depends on it.
        var animal = adult.Add(new AnimalBehaviour
        {
            rb = adult.Add(new Body { Mass = 2, Frozen = Axes.Turning }),
            characterCollider = CharacterShapes.AddCapsule(adult, 0.7f, 2.1f),
            collideableCollider = touchArea,
            touchCollider = touchArea,
            pMat = Surface.Slippery,
            pMatRagdoll = new Surface(Friction: 0.6f, Bounce: 0.3f),
            animalTransform = figure.Transform,
            pivotTransform = pivot.Transform,
            pivot = pivot.Add<ScaleByZ>(),
            sortingGroup = adult.Add<SortingGroup>(),
            followComponent = adult.Add(new FollowObject { Enabled = false }),
            coolDownTimer = adult.Add<CoolDownTimer>(),
            animList = animations,
            animalSpineHelper = adult.Add(
                new AnimalSpineHelper { skeletonAnimation = skeleton, clothParticles = AddClothParticles(adult) }),
            maskComponent = WalkerTemplate.AddMask(adult, skeleton, _starsOnReceiving: true),
            itemEffectController = AddItemEffect(pivot),
            eyeFollower = figure.AddPoint("EyeTarget", 0, 1.43f).Add(new BoneDriver(skeleton, "eyeTarget") { Enabled = false }),
            spineOptimiser = skeleton.Owner.Add<SpineObjectOptimiser>(),
        });
        return WalkerTemplate.Finish(animal, pivot, skeleton, touchArea, new Vector2(0.45f, 2.15f), 1.5f);
    }

    /// <summary>
    /// The list holds a function rather than a finished effect, so each call of it builds a new
    /// group.
    /// </summary>
    private static ParticlesManager AddClothParticles(SceneObject _adult) => _adult.Add(new ParticlesManager
    {
        particlePrefabs = [() => Effects.Group("ClothesPoof", Effects.Poof(), Effects.Sparkle())],
        particlesContainer = _adult.Transform,
    });

    private static ConsumableItemFxController AddItemEffect(SceneObject _pivot)
    {
        // Inactive from the start, so nothing under it shows until the object is switched on.
        var effect = _pivot.AddChild(new SceneObject("ItemEffect") { IsActive = false }.At(0, 1.2f));
        return effect.Add(new ConsumableItemFxController
        {
            particles = [Swirl(ItemEffectType.Icon, Effects.Notes()), Swirl(ItemEffectType.Bubble, Effects.Bubbles())],
            auraFX = effect.AddParticles("Aura", AuraTemplates.Glow(CharacterArt.Halo("mint"))),
        });

        // Sets up the emitter before adding it under the effect object. World space leaves
        // particles already emitted behind when the creature moves. The type names the child: Icon
        // gives "Icons".
        ConsumableItemFx Swirl(ItemEffectType _type, ParticleEmitter _emitter)
        {
            _emitter.WorldSpace = true;
            _emitter.Shape = EmitterShape.Circle(0.9f);
            return new ConsumableItemFx(_type, effect.AddParticles($"{_type}s", _emitter));
        }
    }
}
