using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// Builds one greenhouse pot standing on its origin: the plant's looks, the pot's touch, its hint bubble above the plant, its timer
/// on the left where the crop's bubble floats on the right, and the price tag that a locked pot shows.
/// </summary>
public static class PlantSpotTemplate
{
    public const string PRICE_ART = CurrencyWorldObjectTemplate.ART + "#sun";

    /// <summary>The little board on a stake that holds a locked pot place's price.</summary>
    public const string SIGN_ART = "orangery/garden/sale#sign";

    public static readonly Vector2 HintPosition = new(0, 3.1f);
    public static readonly Vector2 TimerPosition = new(-PlantVisualizerTemplate.IndicatorPosition.X, PlantVisualizerTemplate.IndicatorPosition.Y);
    /// <summary>
    /// The sign stands on the floor at this size: about a unit across, it leaves between two pots' signs room for the flying hat at the
    /// screen's edge, so that the room can open with no sign half under it.
    /// </summary>
    public const float PRICE_SCALE = 0.66f;

    public static readonly Vector2 PricePosition = new(0, 0.35f);

    public static PlantSpot Build(SceneObject _parent, ContentBundle _content, int _spotId, int _price, Vector3 _position)
    {
        var pot = _parent.AddChild($"{nameof(PlantSpot)}{_spotId}", _position.X, _position.Y, _position.Z);
        var visual = PlantVisualizerTemplate.Build(pot, _content);
        var touch = pot.Add(new TouchableEvent());
        visual.boxCollider.Touches(touch);

        var price = pot.AddPoint("Price", PricePosition.X, PricePosition.Y, -0.3f);
        price.Transform.LocalScale = new Vector3(PRICE_SCALE);
        price.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground });
        price.AddSprite("Sign", _content.Sprite(SIGN_ART), 0, 0, -1);
        var sun = price.AddSprite("Sun", _content.Sprite(PRICE_ART), -0.3f, 0);
        sun.Transform.LocalScale = new Vector3(0.45f);
        var text = price.AddText("Amount", "", 0.42f, 0.22f, -0.03f, 1);

        var quality = pot.AddParticles("Quality", Effects.Twinkles(1.5f, 1), 0, 0, -0.1f);
        var speedGrow = pot.AddParticles("SpeedGrow", Effects.RisingStars(), 0, 0.3f, -0.3f);
        var grownToFull = pot.AddParticles("GrownToFull", Effects.Stars(20), 0, 1.2f, -0.3f);
        foreach (var particles in new[] { quality, speedGrow, grownToFull }) particles.Owner.SetActive(false);

        return pot.Add(new PlantSpot
        {
            plant = pot.Add(new Plant { plantVisualizer = visual }),
            spotId = _spotId,
            price = _price,
            priceObject = price,
            priceText = text,
            spotTimer = GrowableTimerTemplate.Build(pot, TimerPosition.X, TimerPosition.Y),
            touchableEvent = touch,
            hint = GrowableHintTemplate.Build(pot, _content, HintPosition.X, HintPosition.Y),
            particleTarget = pot.Transform,
            purchaseParticleTemplate = static () => FxTemplates.Build(FxType.StarsSmall),
            speedGrowParticle = speedGrow,
            speedGrowStarParticle = grownToFull,
            qualityParticle = quality,
            qualityInitialParticle = pot.AddParticles("QualityBurst", Effects.Sparkle(), 0, 0.8f, -0.3f),
        });
    }
}
