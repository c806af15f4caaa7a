/*
 * Assembles interface objects in code and hands their parts to the components that animate them.
 * BuildGiftBox and BuildSticker each return a finished component on a new root under the given
 * parent, while AddHints fills the fields of a controller that already exists, so it has to run
 * before that controller shows a hint. The order in which children are added matters, because
 * earlier ones are drawn behind later ones.
 */
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Collectables.EggRewards;

/// <summary>Builds the food game map's pieces of the egg rewards: the reward box, the stickers and the hints at the egg.</summary>
public static class EggRewardsMapTemplate
{
    public const string ART = "egg-rewards/sticker";
    public const string GIFT_BOX_RIG = "egg-rewards/giftbox/giftbox";

    private const float STICKER_SIZE = 190;

    /// <summary>A box in the interface, drawn at a hundred layout units to a unit of its rig.</summary>
    public static EggGiftBox BuildGiftBox(UiRect _parent, string _name, float _unitSize = 100)
    {
        // Everything scales with the unit size: the default of 100 gives a root of 320 by 340 and
        // a stage offset of -150, so another size keeps the proportions.
        var root = _parent.AddRect(_name).Sized(3.2f * _unitSize, 3.4f * _unitSize);
        var stage = root.AddStage("Stage", _unitSize).At(0, -1.5f * _unitSize);

        // The egg is drawn first, so that the box's front wall hides it until the lid lifts.
        var egg = stage.AddImage("Egg").Sized(1.9f, 2.1f);
        egg.PreserveAspect = true;
        var rig = Rig.Load(GIFT_BOX_RIG);
        var view = stage.Owner.AddSkeleton("Box", rig, "Blue");
        // The follower is added after the skeleton because it needs the view to follow. It ties
        // the egg to the rig's egg bone, angle included, so the egg moves with the box's
        // animations.
        var follower = egg.Owner.Add<BoneFollower>();
        follower.followsAngle = true;
        follower.Follow(view, EggGiftBox.EGG_BONE);
        return root.Owner.Add(new EggGiftBox
        {
            skeletonGraphic = view,
            boneFollowerGraphic = follower,
            eggImage = egg,
            idleRef = rig.Clip("Idle"),
            peekRef = rig.Clip("Peek"),
            openRef = rig.Clip("Open"),
        });
    }

    public static CollectableEggRewardsSticker BuildSticker(UiRect _parent, string _name)
    {
        var content = ContentBundle.BuiltIn;
        var root = _parent.AddRect(_name).Sized(STICKER_SIZE, STICKER_SIZE);
        // Both glows are larger than the 190 picture, at 304 and 266, and are added before it, so
        // they show around its edges instead of covering it.
        var glow2 = root.AddImage("Glow2", content.Sprite($"{ART}#glowSoft")).Sized(STICKER_SIZE * 1.6f, STICKER_SIZE * 1.6f);
        var glow1 = root.AddImage("Glow1", content.Sprite($"{ART}#glowRays")).Sized(STICKER_SIZE * 1.4f, STICKER_SIZE * 1.4f);
        var trail = root.Owner.AddChild("Trail").Add(new TrailRenderer
        {
            Lifetime = 0.35f,
            StartWidth = 70,
            EndWidth = 0,
            StartColor = UiColors.Yellow,
            EndColor = Color.White.WithAlpha(0),
            Emitting = false,
        });
        var picture = root.AddImage("Picture").Sized(STICKER_SIZE, STICKER_SIZE);
        picture.PreserveAspect = true;
        // Touches are enabled on the picture and not on the wider glows, which keeps the tappable
        // area to the sticker's own size.
        picture.TakesPointer = true;
        // The sticker is handed over inactive, so it stays unseen until it is activated.
        root.Owner.SetActive(false);
        return root.Owner.Add(new CollectableEggRewardsSticker
        {
            sticker = picture,
            trail = trail,
            glowEffect1 = glow1,
            glowEffect2 = glow2,
            fxPrefab = () => Effects.Stars(),
        });
    }

    /// <summary>Hands the map's stickers and hints to the bar's controller of the egg stickers.</summary>
    public static void AddHints(EggRewardsCollectablesController _controller, UiRect _parent)
    {
        var content = ContentBundle.BuiltIn;
        var canvas = _parent.AddRect("EggHints").Stretched();
        var button = canvas.AddImage("NewEggHint", content.Sprite($"{ART}#hintButton")).Sized(260, 260).Anchored(new Vector2(1, 0.5f), -190, 0);
        button.AddImage("Arrow", content.Sprite($"{ART}#hintArrow")).Sized(90, 90).At(150, 0);
        // Neither egg image gets a sprite here. The controller receives both as icon fields, so
        // the picture can be chosen per egg.
        var egg = button.AddImage("Egg").Sized(130, 160).At(0, 6);
        egg.PreserveAspect = true;
        var unlocked = canvas.AddImage("UnlockedEggHint", content.Sprite($"{ART}#hintButton")).Sized(260, 260).Anchored(new Vector2(0, 0.5f), 190, -300);
        var unlockedEgg = unlocked.AddImage("Egg").Sized(130, 160).At(0, 6);
        unlockedEgg.PreserveAspect = true;
        button.TakesPointer = true;
        button.Owner.SetActive(false);
        unlocked.Owner.SetActive(false);
        // The canvas and both hints start inactive, so showing one takes activating the canvas as
        // well as the hint itself.
        canvas.Owner.SetActive(false);

        _controller.eggHintCanvas = canvas.Owner;
        // The new-egg hint alone gets a button; the unlocked one is handed over as a plain image.
        _controller.newEggHintButton = button.Owner.Add<UiButton>();
        _controller.newEggHintPicture = button;
        _controller.newEggHintIcon = egg;
        _controller.unlockedEggHint = unlocked;
        _controller.unlockedEggHintIcon = unlockedEgg;
    }
}
