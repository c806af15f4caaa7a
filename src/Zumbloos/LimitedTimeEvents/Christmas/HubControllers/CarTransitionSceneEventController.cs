using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Progression;
using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.ChristmasEvent.HubControllers;

/// <summary>The Christmas event on the car ride: a winter sky over the way to the mall and back. The ride opens no calendar.</summary>
public sealed class CarTransitionSceneEventController : CarTransitionSceneEventControllerBase<EventProgressManager, EventDataHolder>
{
    public const string FOLDER = "events/christmas/ride";
    public const string SKY = FOLDER + "/sky";
    private const float TILE_WIDTH = 16;

    // From the first tile's centre to the last's, as wide as the ride's own layers.
    private static readonly (float From, float To) reach = (-56, 24);

    /// <summary>The winter sky, and snow in front of the ride's own roadside and verge: snowy firs and a bank of snow.</summary>
    public static SceneObject Build(ContentBundle _content)
    {
        var root = new SceneObject("ChristmasCarTransitionController");
        var sky = root.AddChild(new SceneObject("WinterSky") { IsActive = false });
        sky.AddSprite("Sky", _content.Sprite(SKY)).Sorted(SortingLayer.Background, -20);
        var layers = root.AddChild("WinterLayers");
        var holder = root.Add(new CarTransitionEventBackgroundItemsHolder
        {
            backgroundElements = sky,
            parallaxes = [Layer(layers, _content, "SnowyFirs", "firs", 0.3f, 0.25f, 19.5f, -11), Layer(layers, _content, "SnowBank", "verge", -0.4f, -2.05f, -5.5f, 21)],
        });
        root.Add(new CarTransitionSceneEventController { backgroundItemsHolder = holder });
        return root;
    }

    private static Transitions.CarTransition.HorizontalParallax Layer(
        SceneObject _parent, ContentBundle _content, string _name, string _picture, float _rate, float _y, float _z, int _order)
    {
        var layer = _parent.AddChild(_name, 0, _y, _z).Add(new Transitions.CarTransition.HorizontalParallax { rate = _rate, updateManually = true });
        var sprite = _content.Sprite($"{FOLDER}/{_picture}");
        float from = reach.From * (1 - _rate), to = reach.To * (1 - _rate);
        int index = 0;
        for (float x = MathF.Floor(from / TILE_WIDTH) * TILE_WIDTH; x <= to + TILE_WIDTH; x += TILE_WIDTH, index++)
            layer.Owner.AddSprite($"Tile{index}", sprite, x).Sorted(SortingLayer.Background, _order);
        return layer;
    }

    protected override void InitializeLoadablePopups(EventControllerSettings _settings, PopupsGraphicsDataHolder? _popupsGraphicsData)
    {
    }
}
