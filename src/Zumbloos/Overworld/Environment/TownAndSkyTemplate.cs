using Zumbloos.Overworld.Promotions;

namespace Zumbloos.Overworld;

/// <summary>
/// Builds the scenery that starts by itself: the town's windows and lamps, the mall's sign, the club cat, the fountains, the car,
/// the balloon, the birds and the beds of sound over the regions; and the promotion buildings, which the map starts.
/// </summary>
public static class TownAndSkyTemplate
{
    public const string NAME = "TownAndSky";

    private static readonly Vector2 mallSignPosition = new(16, 7);
    private static readonly Vector2 clubCatPosition = new(11, 0);
    private static readonly Vector2 carPosition = new(19, -10);
    private static readonly Vector2[] fountainPositions = [new(3, 5), new(22, 12)];

    /// <summary>The car's driver and the balloon's rider are listed with the creatures manager, which dresses them as grown kinds.</summary>
    public static OverworldPromotionHandler Build(
        SceneObject _parent, ContentBundle _content, CameraController _camera, AmbientSoundsController _sounds,
        InteractableItemsManager _items, EnviromentZumbloosManager _zumbloos)
    {
        var root = _parent.AddChild(NAME);
        var (windows, lamps) = CityLightsTemplate.Build(root, _content, _sounds);
        var promotions = PromotionsTemplate.Build(root, _content);
        var car = CarTemplate.Build(root, _content, carPosition, _sounds);
        var balloon = BalloonTemplate.Build(root, _content);
        _zumbloos.enromentZumbloos.AddRange([car.Owner, balloon.Owner]);
        _items.interactableItems.AddRange(
        [
            windows, .. lamps, MallSignTemplate.Build(root, _content, mallSignPosition), car, balloon, promotions.quillaryPromotion,
            promotions.ytHousePromotion,
        ]);
        ClubCatTemplate.Build(root, _content, clubCatPosition, _sounds);
        FountainsTemplate.Build(root, _content, _camera, _sounds, fountainPositions);
        BirdsTemplate.Build(root, _content);
        SoundZonesTemplate.Build(root, _camera, _sounds);
        return promotions;
    }
}
