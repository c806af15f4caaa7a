/*
 * Puts the frog together from one rig and hands its parts to a single ToyFrogMerchant. The food
 * and the prize hang on bones of the skeleton, so they move with its clips, while the bar, the
 * bubble and the hearts hang on the frame's root and stay put. The food, the hearts and the bar
 * start out of sight, and the frog's own sequences bring them out.
 */
using Zumbloos.Optimisation;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Orangery.FrogMerchant;

/// <summary>Builds the frog merchant: its rig, the food on its tongue, the prize in its basket, its bar and its thought bubble.</summary>
public static class FrogMerchantTemplate
{
    public const string RIG = "toys/frog-merchant/frog-merchant";
    public const string ART = "orangery/pantry/pantry";

    private const float WIDTH = 2.8f;
    private const float HEIGHT = 3.4f;
    private const float FOOD_DEPTH = -0.05f;
    private const float REWARD_DEPTH = 0.05f;
    private const float REWARD_SCALE = 0.55f;
    private const float BAR_HEIGHT = 4.3f;

    [ToyTemplate("FrogMerchant")]
    public static ToyFrogMerchant Build(ContentBundle _content)
    {
        var frame = new ToyFrame("FrogMerchant", WIDTH, HEIGHT);
        // The view and the clip data share this one rig, so the clips found by name fit the
        // skeleton that plays them.
        var rig = Rig.Load(RIG);
        var view = frame.Back.AddSkeleton("Frog", rig);
        var animations = view.Owner.Add(new FrogMerchantAnimationList
        {
            skeletonAnimation = view,
            animationsData = new FrogMerchantAnimationsData(rig),
        });

        var pivot = frame.Root.AddChild("BubblePivot").Transform;
        // Built before the frog, which requires it, and told of the frog only after Finish has
        // made it; each needs the other, so the order cannot be turned round.
        var bubble = MindBubbleTemplate.Build(pivot.Owner, -1.1f, 3.4f, _growsLeft: true);
        var frog = frame.Finish(new ToyFrogMerchant
        {
            pivot = pivot,
            animHelper = animations,
            foodController = BuildFood(view),
            rewardController = BuildReward(view),
            progressBar = BuildBar(frame.Root, _content),
            mindBubbleSprite = _content.Sprite($"{ART}#wish"),
            heartParticles = BuildHearts(frame.Root),
            mindBubble = bubble,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
        });
        bubble.SetParentTouchable(frog);
        return frog;
    }

    private static FrogMerchantFood BuildFood(SkeletonView _view)
    {
        // The bone has the same name that FrogMerchantFood looks up when it drops the food, so a
        // renamed bone has to change in both places.
        var food = _view.AddBoneFollower("Food", "tongue");
        // Food and prize sit at -0.05 and 0.05 in depth, on opposite sides of the rig's plane.
        food.Transform.LocalPosition = food.Transform.LocalPosition.WithZ(FOOD_DEPTH);
        var sprite = food.AddSprite("Picture", null);
        // Emits nothing until DropFood turns it on, and DropFood turns it off again once the food
        // has landed.
        var trail = food.Add(new TrailRenderer
        {
            Lifetime = 0.3f,
            StartWidth = 0.35f,
            EndWidth = 0,
            StartColor = Color.Hex("#ffd75e"),
            EndColor = Color.White.WithAlpha(0),
            Emitting = false,
        });
        // Stays off until the first DropFood switches it on, and EatFood returns it to this state.
        food.SetActive(false);
        // The stars are passed as a function, not an emitter, so each drop makes a burst of its
        // own.
        return food.Add(new FrogMerchantFood
        {
            sprite = sprite,
            tongueFollower = food.Get<BoneFollower>()!,
            frogSkeleton = _view,
            trail = trail,
            starParticleTemplate = () => Effects.Stars(10),
        });
    }

    private static FrogMerchantReward BuildReward(SkeletonView _view)
    {
        var reward = _view.AddBoneFollower("Reward", "reward");
        reward.Transform.LocalPosition = reward.Transform.LocalPosition.WithZ(REWARD_DEPTH);
        reward.Transform.LocalScale = new Vector3(REWARD_SCALE);
        var follower = reward.Get<BoneFollower>()!;
        // The prize follows the basket's place but not its tilt, so its picture stays upright
        // while the frog moves.
        follower.followsAngle = false;
        // The reward keeps its follower because it has to switch it off before a throw; otherwise
        // the bone would hold the prize in the basket.
        return reward.Add(new FrogMerchantReward { sprite = reward.AddSprite("Picture", null), basketFollower = follower });
    }

    private static FrogMerchantProgressBar BuildBar(SceneObject _root, ContentBundle _content)
    {
        var bar = _root.AddChild("ProgressBar", 0, BAR_HEIGHT, -0.4f);
        bar.AddSprite("Frame", _content.Sprite($"{ART}#bar-frame"));
        // Scaling works from this object's own origin, so the origin is set at the bar's left end,
        // -0.9, and a growing fill spreads to the right.
        var fill = bar.AddChild("Fill", -0.9f, 0, -0.01f);
        fill.AddSprite("Picture", _content.Sprite($"{ART}#bar-fill"));
        bar.AddChild("Heart", -1.05f, 0, -0.02f).AddSprite("Picture", _content.Sprite($"{ART}#bar-heart"));
        // Hidden by size and not switched off: Show grows the pivot from zero to 1, and Hide
        // brings it back to zero.
        bar.Transform.LocalScale = Vector3.Zero;
        return bar.Add(new FrogMerchantProgressBar { pivot = bar.Transform, fillValue = fill.Transform });
    }

    private static ParticlesController BuildHearts(SceneObject _root)
    {
        var hearts = Effects.Group("Hearts", Effects.Hearts(9));
        _root.AddChild(hearts.Owner);
        hearts.Owner.Transform.LocalPosition = new Vector3(0, 2, -0.5f);
        // Off until the eating clip gives its signal, when the frog switches the group on and
        // plays it.
        hearts.Owner.SetActive(false);
        return hearts;
    }
}
