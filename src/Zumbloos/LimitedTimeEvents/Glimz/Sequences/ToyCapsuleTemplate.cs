/*
 * Puts together a new scene tree on each call and returns its EventRewardsPack, with the rays,
 * skeleton, item holder and dust it works with already wired in. The item's pictures and the
 * doll's stage hang under one follower, so they move together. The tree comes back switched off,
 * so whoever asks for it has to activate it.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.Sequences;

namespace Zumbloos.LTE.GlimzEvent.Sequences;

/// <summary>
/// Builds the disco capsule that brings a pack's doll: a mirror-ball dome on a stage base, which spins up, flashes and opens on the
/// doll, who dances out on its stage.
/// </summary>
public static class ToyCapsuleTemplate
{
    public const string RIG = "events/glimz/toy-capsule/toy-capsule";
    public const float TOUCH_SIZE = 2.4f;
    public const float DOLL_SCALE = 0.5f;

    public static EventRewardsPack Build(ContentBundle _content, string _name)
    {
        var root = new SceneObject(_name);
        var rays = root.AddChild("Rays", 0, 0, 0.1f);
        rays.AddPiece("Glow", _content.Sprite($"{EventRewardsPackTemplate.FOLDER}/capsule#glow"));
        rays.SetActive(false);

        var view = root.AddSkeleton("DiscoCapsule", Rig.Load(RIG), "common");
        var follower = root.AddChild("ItemFollower", 0, 0.35f, -0.05f);
        var item = follower.AddChild("Item");
        var stage = item.AddChild("DollStage");
        // Only the stage is halved: a doll placed under it shows at 0.5 of its size, while the
        // Main and Overlay pictures, its siblings under the item, keep theirs.
        stage.Transform.LocalScale = new Vector3(DOLL_SCALE);
        var renderer = item.Add(new RewardPackItemRenderer
        {
            mainSpriteRenderer = item.AddPiece("Main", Sprite.White, 1),
            secondarySpriteRenderer = item.AddPiece("Overlay", Sprite.White, 2),
            skeletonParent = stage,
        });
        renderer.Clear();

        root.AddTouchBox(TOUCH_SIZE, TOUCH_SIZE, 0, TOUCH_SIZE / 2);
        var pack = root.Add(new EventRewardsPack
        {
            packagingRenderer = view,
            rewardItemRenderer = renderer,
            rewardItemBoneFollower = follower,
            raysFX = rays,
            impactFX = [.. root.AddChild(Utilities.Particles.Effects.Group("CapsuleDust", Utilities.Particles.Effects.Dust())).particles],
            useInternalSkins = true,
            isRewardInCapsule = true,
        });
        // Set after construction, because the collideable needs the finished pack as its
        // touchable.
        pack.collideable = root.Add(new Collideable { touchable = pack });
        EventRewardsPackTemplate.DrawOverDimming(root);
        root.SetActive(false);
        return pack;
    }
}
