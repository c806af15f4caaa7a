namespace Zumbloos.GrowingSystem;

/// <summary>
/// Builds what a pot shows of its plant: the plant rig standing on the pot's origin, its touch box tagged for the garden's
/// tools, the fruit icons on its bones, and the bubble with the crop's icon and the stage's arc beside it.
/// </summary>
public static class PlantVisualizerTemplate
{
    public const string SPOT_TAG = "GrowingSpot";
    public const string INDICATOR_ART = "orangery/garden/indicator";
    public const string ARC_MATERIAL = "orangery/garden/progress-arc";

    /// <summary>The rig is drawn for a pot 1.5 units wide; the greenhouse's pots are a little smaller.</summary>
    public const float PLANT_SCALE = 0.8f;

    /// <summary>Where the crop's bubble floats, beside the plant rather than over it, so it never hides the fruit.</summary>
    public static readonly Vector2 IndicatorPosition = new(0.95f, 2.1f);

    public static PlantVisualizer Build(SceneObject _pot, ContentBundle _content)
    {
        var rig = _content.Load<Rig>(GrowableSkeletonDataCollection.PLANT_RIG);
        var growable = _pot.AddPoint("Growable");
        growable.Tag = SPOT_TAG;
        var skeleton = growable.AddSkeleton("Plant", rig);
        skeleton.Transform.LocalScale = new Vector3(PLANT_SCALE);
        var touchBox = growable.AddTouchBox(1.2f, 1.2f, 0, 0.5f);

        var indicator = growable.AddPoint("Indicator", IndicatorPosition.X, IndicatorPosition.Y, -0.2f);
        indicator.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground });
        var bubble = indicator.AddSprite("Bubble", _content.Sprite($"{INDICATOR_ART}#bubble"));
        var progress = bubble.AddPoint("Progress");
        var arc = progress.AddSprite("Arc", _content.Sprite($"{INDICATOR_ART}#arc"), 0, 0, 1);
        arc.Material = _content.Material(ARC_MATERIAL);
        var icon = bubble.AddSprite("Icon", null, 0, 0, 2);
        icon.Transform.LocalScale = new Vector3(0.62f);

        return growable.Add(new PlantVisualizer
        {
            indicator = bubble,
            indicatorIcon = icon,
            skeletonAnimation = skeleton,
            harvestVisualizer = HarvestVisualizerTemplate.Build(skeleton, _content, false),
            progressDisplay = progress,
            progressFillRenderer = arc,
            animationDataHolder = GrowableStateDataHolder.Load(_content, GrowableStateDataHolder.PLANTS, rig),
            boxCollider = touchBox,
        });
    }
}
