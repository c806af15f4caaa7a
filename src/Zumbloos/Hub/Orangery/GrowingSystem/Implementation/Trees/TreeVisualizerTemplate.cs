using Zumbloos.Area.Orangery;

namespace Zumbloos.GrowingSystem;

/// <summary>
/// Builds what a tree place shows of its tree: the tree's own rig standing in its tub, its touch box tagged for the garden's
/// tools, the fruit icons on its bones, and the bubble with the fruit's icon and the stage's arc beside it.
/// </summary>
public static class TreeVisualizerTemplate
{
    public const string STAGES = "orangery/trees/stages";

    public static readonly Vector2 IndicatorPosition = new(1.95f, 3.3f);

    public static TreeVisualizer Build(SceneObject _place, ContentBundle _content, HarvestType _tree)
    {
        var rig = _content.Load<Rig>(RigOf(_tree));
        var growable = _place.AddPoint("Growable");
        growable.Tag = PlantVisualizerTemplate.SPOT_TAG;
        var skeleton = growable.AddSkeleton("Tree", rig);
        var touchBox = growable.AddTouchBox(2.4f, 1.8f, 0, 0.9f);

        var indicator = growable.AddPoint("Indicator", IndicatorPosition.X, IndicatorPosition.Y, -0.2f);
        indicator.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground });
        var bubble = indicator.AddSprite("Bubble", _content.Sprite($"{PlantVisualizerTemplate.INDICATOR_ART}#bubble"));
        var progress = bubble.AddPoint("Progress");
        var arc = progress.AddSprite("Arc", _content.Sprite($"{PlantVisualizerTemplate.INDICATOR_ART}#arc"), 0, 0, 1);
        arc.Material = _content.Material(PlantVisualizerTemplate.ARC_MATERIAL);
        var icon = bubble.AddSprite("Icon", null, 0, 0, 2);
        icon.Transform.LocalScale = new Vector3(0.62f);

        return growable.Add(new TreeVisualizer
        {
            indicator = bubble,
            indicatorIcon = icon,
            skeletonAnimation = skeleton,
            harvestVisualizer = HarvestVisualizerTemplate.Build(skeleton, _content, false),
            progressDisplay = progress,
            progressFillRenderer = arc,
            animationDataHolder = GrowableStateDataHolder.Load(_content, STAGES, rig),
            boxCollider = touchBox,
        });
    }

    /// <summary>The rig of a kind of tree; only three crops grow on trees.</summary>
    public static string RigOf(HarvestType _tree) => _tree switch
    {
        HarvestType.Coconut => GrowableSkeletonDataCollection.COCONUT_RIG,
        HarvestType.Lemon => GrowableSkeletonDataCollection.LEMON_RIG,
        HarvestType.Apple => GrowableSkeletonDataCollection.APPLE_RIG,
        _ => throw new ArgumentOutOfRangeException(nameof(_tree), _tree, "Unsupported harvest type for trees"),
    };
}
