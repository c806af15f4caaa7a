using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Interaction;
using Zumbloos.Optimisation;
using Zumbloos.UI.Thoughts;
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
        var pivot = adult.AddPoint("Pivot");
        var figure = pivot.AddPoint("Figure");
        var animations = CreatureSkeletons.AddAdult(figure);
        var skeleton = animations.skeletonAnimation;
        var touchArea = adult.AddTouchBox(1.7f, 2.5f, 0, 1.15f);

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
            maskComponent = AddMask(adult, skeleton),
            itemEffectController = AddItemEffect(pivot),
            eyeFollower = figure.AddPoint("EyeTarget", 0, 1.43f).Add(new BoneDriver(skeleton, "eyeTarget") { Enabled = false }),
            spineOptimiser = skeleton.Owner.Add<SpineObjectOptimiser>(),
        });
        animal.mindBubble = MindBubbleTemplate.Build(pivot, 0.45f, 2.15f, animal);
        skeleton.Owner.Add(new FigureSway(animal, _gripHeight: 1.5f));
        touchArea.Touches(animal);
        return animal;
    }

    private static ParticlesManager AddClothParticles(SceneObject _adult) => _adult.Add(new ParticlesManager
    {
        particlePrefabs = [() => Effects.Group("ClothesPoof", Effects.Poof(), Effects.Sparkle())],
        particlesContainer = _adult.Transform,
    });

    private static AnimalMaskComponent AddMask(SceneObject _adult, SkeletonView _skeleton)
    {
        var face = _skeleton.AddBoneFollower("Face", "mask");
        var mask = face.AddChild(new SceneObject("Mask") { IsActive = false });
        var received = face.AddChild(new SceneObject("MaskReceived") { IsActive = false });
        received.AddParticles("Stars", Effects.Stars()).PlayOnEnable = true;
        return _adult.Add(new AnimalMaskComponent
        {
            mask = mask,
            maskRenderer = mask.AddSprite("Picture", null, 0, 0, 1),
            maskParticles = face.AddChild(Effects.Group("MaskSparkle", Effects.Sparkle())),
            receiveMaskFX = received,
        });
    }

    private static ConsumableItemFxController AddItemEffect(SceneObject _pivot)
    {
        var effect = _pivot.AddChild(new SceneObject("ItemEffect") { IsActive = false }.At(0, 1.2f));
        return effect.Add(new ConsumableItemFxController
        {
            particles = [Swirl(ItemEffectType.Icon, Effects.Notes()), Swirl(ItemEffectType.Bubble, Effects.Bubbles())],
            auraFX = effect.AddParticles("Aura", AuraTemplates.Glow(CharacterArt.Halo("mint"))),
        });

        ConsumableItemFx Swirl(ItemEffectType _type, ParticleEmitter _emitter)
        {
            _emitter.WorldSpace = true;
            _emitter.Shape = EmitterShape.Circle(0.9f);
            return new ConsumableItemFx(_type, effect.AddParticles($"{_type}s", _emitter));
        }
    }
}
