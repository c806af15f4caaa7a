/*
 * Assembles one object tree for both early stages of a creature: egg and newborn hang from the
 * same pivot, beside a mind bubble and a tapping hand. Build makes the parts first, then hands
 * them to one AnimalBabyBehaviour on the root, which holds the references and animation clips.
 * Touches are wired last because they need that behaviour to exist.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Interaction;
using Zumbloos.Optimisation;
using Zumbloos.UI.Kit;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Characters.Babies;

/// <summary>Builds an egg with its newborn inside, of no kind yet.</summary>
public static class BabyTemplate
{
    private const float HAND_SCALE = 0.85f;

    public static AnimalBabyBehaviour Build()
    {
        var root = new SceneObject("Baby") { Tag = Tags.ANIMAL_BABY };
        root.Add<SortingGroup>();
        var pivot = root.AddPoint("Pivot");
        pivot.Add<ScaleByZ>();
        var egg = CreatureSkeletons.AddEgg(pivot);
        var newborn = CreatureSkeletons.AddNewborn(pivot);
        // Both figures start inactive, so a fresh build shows neither egg nor newborn.
        egg.Owner.SetActive(false);
        newborn.Owner.SetActive(false);
        var bubble = MindBubbleTemplate.Build(pivot, 0.5f, 1.45f);
        bubble.Owner.Tag = Tags.MIND_BUBBLE;

        // The fingertip rests on the front of the egg or the newborn's tummy, the glove below and to the right of it.
        var tip = pivot.AddPoint("TapHint", 0.3f, 0.5f, -0.1f);
        tip.Transform.LocalAngle = 25;
        tip.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground });
        // The offset shrinks with the glove, here to about 0.077 across and -0.425 down, which
        // keeps the fingertip on the TapHint origin that the hint moves and turns about.
        var hand = tip.AddSprite("Hand", UiKit.Icon(UiIcon.Hand), HAND_SCALE * 0.09f, HAND_SCALE * -0.5f);
        hand.Transform.LocalScale = Vector3.One * HAND_SCALE;
        hand.Owner.SetActive(false);

        var baby = root.Add(new AnimalBabyBehaviour
        {
            mindBubble = bubble,
            tapHint = tip.Add(new TapHint { hand = hand }),
            circleCollider = root.AddTouchCircle(0.9f, 0, 0.7f),
            babyCollider = root.AddSphereCollider(0.45f, Vector3.UnitY * 0.65f),
            eggSpine = egg,
            newbornSpine = newborn,
            eggOptimiser = egg.Owner.Add<SpineObjectOptimiser>(),
            newbornOptimiser = newborn.Owner.Add<SpineObjectOptimiser>(),
            eggEffectTemplate = BabyEffects.EggTap,
            FXStarExplosion = pivot.AddPoint("Middle", 0, 0.7f).AddChild(BabyEffects.Hatching()),
            eggIdle = Move(egg, "Idle"),
            eggHatch = Move(egg, "Hatch"),
            newbornAwake = Move(newborn, "Awake"),
            newbornEat = Move(newborn, "Eat"),
            newbornEatEnd = Move(newborn, "EatEnd"),
            newbornSleep = Move(newborn, "Sleep"),
            newbornSleepEnd = Move(newborn, "SleepEnd"),
        });
        // The circle was made inside the initializer, before the behaviour could be passed to it.
        baby.circleCollider.Touches(baby);
        bubble.SetParentTouchable(baby);
        return baby;
    }

    /// <summary>
    /// Both figures' clips go on the movement track.
    /// </summary>
    private static SpineAni Move(SkeletonView _figure, string _clip) => new(_figure.Rig.Clip(_clip), AnimationTrack.Movement);
}
