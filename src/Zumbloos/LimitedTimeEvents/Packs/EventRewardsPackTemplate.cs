using Zumbloos.Hub.Interaction;

namespace Zumbloos.LTE.Sequences;

/// <summary>Builds a reward capsule on the shared capsule rig, with its prize inside, its glow and its landing dust, drawn in front.</summary>
public static class EventRewardsPackTemplate
{
    public const string FOLDER = "events/common/packs/capsule";
    public const string RIG = FOLDER + "/capsule";
    public const float TOUCH_SIZE = 2.2f;

    /// <summary>The prize sits in the middle of the cup, on the rig's item bone.</summary>
    public const float ITEM_Y = 1.2f;

    /// <param name="_useInternalSkins">The capsule wears its own common or premium look; otherwise the pack creature's top and bottom.</param>
    /// <param name="_isRewardInCapsule">The prize is hidden until the capsule opens, rather than seen through the dome.</param>
    public static EventRewardsPack Build(ContentBundle _content, string _name, bool _useInternalSkins, bool _isRewardInCapsule)
    {
        var root = new SceneObject(_name);
        var rays = root.AddChild("Rays", 0, 0, 0.1f);
        rays.AddPiece("Glow", _content.Sprite($"{FOLDER}/capsule#glow"));
        rays.SetActive(false);

        var view = root.AddSkeleton("Capsule", Rig.Load(RIG), "common");
        var follower = root.AddChild("ItemFollower", 0, ITEM_Y, -0.05f);
        var item = follower.AddChild("Item");
        var renderer = item.Add(new RewardPackItemRenderer
        {
            mainSpriteRenderer = item.AddPiece("Main", Sprite.White, 1),
            secondarySpriteRenderer = item.AddPiece("Overlay", Sprite.White, 2),
            multipleSpriteRenderers = [.. Enumerable.Range(0, 4).Select(_i => item.AddPiece($"Part{_i}", Sprite.White, 1 + _i))],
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
            useInternalSkins = _useInternalSkins,
            isRewardInCapsule = _isRewardInCapsule,
        });
        pack.collideable = root.Add(new Collideable { touchable = pack });
        DrawOverDimming(root);
        root.SetActive(false);
        return pack;
    }

    /// <summary>A show dims the room behind its packs: every part of a pack is drawn over that dimming.</summary>
    public static void DrawOverDimming(SceneObject _pack)
    {
        var renderers = new List<Renderer>();
        _pack.Collect(renderers, true);
        foreach (var part in renderers) part.SortingLayer = SortingLayer.Foreground;
    }
}
