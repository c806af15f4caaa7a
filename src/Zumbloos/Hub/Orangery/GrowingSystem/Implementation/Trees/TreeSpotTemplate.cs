/*
 * Assembles the scene objects of one tree place and returns the TreeSpot component that ties them
 * together. Build makes the tree's looks and links their touch box, then adds the price tag and
 * the particles, because the initializer at the end hands these pieces to the Tree and the
 * TreeSpot. The offsets are measured from the place's own origin.
 */
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// Builds one tree place standing on its origin: the tree's looks in its tub, the place's touch, its hint bubble above the crown,
/// its timer on the left, and, while it is locked, a tag with the tree's fruit and its price in coins.
/// </summary>
public static class TreeSpotTemplate
{
    public static readonly Vector2 HintPosition = new(0, 4.9f);
    /// <summary>
    /// Mirrors the stage indicator to the other side of the tree and goes 0.2 further out: with the
    /// indicator at x 1.95, the timer stands at -1.95 - 0.2 = -2.15.
    /// </summary>
    public static readonly Vector2 TimerPosition = new(-TreeVisualizerTemplate.IndicatorPosition.X - 0.2f, 2.6f);
    public static readonly Vector2 PricePosition = new(0, 1.5f);

    public static TreeSpot Build(SceneObject _parent, ContentBundle _content, int _spotId, int _price, HarvestType _tree, Vector3 _position)
    {
        var place = _parent.AddChild($"{nameof(TreeSpot)}{_spotId}", _position.X, _position.Y, _position.Z);
        var visual = TreeVisualizerTemplate.Build(place, _content, _tree);
        var touch = place.Add(new TouchableEvent());
        // The box sits on the visualizer's child object and the touch event on the place, so they
        // have to be linked here.
        visual.boxCollider.Touches(touch);

        var price = place.AddPoint("Price", PricePosition.X, PricePosition.Y, -0.3f);
        price.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground });
        // Has no sprite yet; the spot receives it as giftIcon, and InitSpot sets the picture from
        // the crop's data.
        var fruit = price.AddSprite("Fruit", null, 0, 0.75f);
        fruit.Transform.LocalScale = new Vector3(0.55f);
        var coin = price.AddSprite("Coin", UiKit.Icon(UiIcon.Coin), -0.32f, 0, 1);
        coin.Transform.LocalScale = new Vector3(0.4f);
        var text = price.AddText("Amount", "", 0.42f, 0.25f, -0.03f, 1);

        var speedGrow = place.AddParticles("SpeedGrow", Effects.RisingStars(), 0, 0.5f, -0.3f);
        var grownToFull = place.AddParticles("GrownToFull", Effects.Stars(20), 0, 2.2f, -0.3f);
        // Both effects start inactive, so that neither shows on a place that was only just built.
        foreach (var particles in new[] { speedGrow, grownToFull }) particles.Owner.SetActive(false);

        return place.Add(new TreeSpot
        {
            tree = place.Add(new Tree { treeVisualizer = visual }),
            type = _tree,
            giftIcon = fruit,
            spotId = _spotId,
            price = _price,
            priceObject = price,
            priceText = text,
            spotTimer = GrowableTimerTemplate.Build(place, TimerPosition.X, TimerPosition.Y),
            touchableEvent = touch,
            hint = GrowableHintTemplate.Build(place, _content, HintPosition.X, HintPosition.Y),
            particleTarget = place.Transform,
            purchaseParticleTemplate = static () => FxTemplates.Build(FxType.StarsSmall),
            speedGrowParticle = speedGrow,
            speedGrowStarParticle = grownToFull,
        });
    }
}
