namespace Zumbloos.GrowingSystem;

/// <summary>Builds the three ripe fruit icons of a growable, riding bones of its skeleton.</summary>
public static class HarvestVisualizerTemplate
{
    /// <summary>Three displays: enough for a quality harvest.</summary>
    public const int DISPLAYS = 3;

    /// <summary>Crop icons are drawn about two units wide; on a plant a fruit is about a third of that.</summary>
    public const float ICON_SCALE = 0.34f;

    /// <summary>The displays on a plant's skeleton, which is then drawn with its fruit as one thing at its own depth: a creature in
    /// front of the plant hides both.</summary>
    public static HarvestVisualizer Build(SkeletonView _skeleton, ContentBundle _content, bool _ui, int _order = 5)
    {
        _skeleton.Owner.Add<SortingGroup>();
        return Build(_skeleton.Owner, _skeleton, _content, _ui, _order);
    }

    /// <summary>The displays under a parent of their own, for a skeleton that comes later, as a popup's does.</summary>
    public static HarvestVisualizer Build(SceneObject _parent, SkeletonView? _skeleton, ContentBundle _content, bool _ui, int _order = 5)
    {
        var attachData = _content.Table<HarvestIconAttachData>(HarvestIconAttachData.PATH);
        List<HarvestRewardDisplay> displays = [];
        for (int i = 0; i < DISPLAYS; i++)
        {
            var display = _parent.AddPoint($"Fruit{i}", 0, 0, -0.01f);
            var pivot = display.AddPoint("Pivot");
            pivot.Transform.LocalScale = Vector3.One;
            var glow = pivot.AddSprite("Glow", null, 0, 0, _order);
            glow.Transform.LocalScale = new Vector3(ICON_SCALE);
            var icon = pivot.AddSprite("Icon", null, 0, 0, _order + 1);
            icon.Transform.LocalScale = new Vector3(ICON_SCALE);
            displays.Add(display.Add(new HarvestRewardDisplay
            {
                boneFollower = display.Add(new BoneFollower { followsAngle = false }),
                iconPivot = pivot,
                iconRenderer = icon,
                glowRenderer = glow,
            }));
        }

        return _parent.Add(new HarvestVisualizer { ui = _ui, harvestRewards = displays, growableAttachData = attachData, skeleton = _skeleton });
    }
}
