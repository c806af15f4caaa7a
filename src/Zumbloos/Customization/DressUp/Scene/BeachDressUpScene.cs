using Zumbloos.Customization.DressUp.Background;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Beach.Animals;
using Zumbloos.UI.Kit;

namespace Zumbloos.Customization.DressUp;

/// <summary>Builds the beach dress-up: sky and sea, boats on it, the sand, the parrot on its perch and the creature.</summary>
public static class BeachDressUpScene
{
    public const string SHIPS = "wardrobe/scenes/dressup_ships";

    private const float CREATURE_Y = -3.6f;
    private const float SHIP_Z = 9.5f;

    /// <summary>The smiling sun in the sky's picture, with its rays.</summary>
    private static readonly Rect sun = Rect.FromMinMax(new(-2.8f, 2.8f), new(-0.8f, 4.8f));

    /// <summary>The beach ball on the sand with its shadow, from the root that the sky, the sea and the sand hang from.</summary>
    public static readonly Rect BALL = Rect.FromMinMax(new(1.67f, -2.17f), new(2.57f, -1.3f));

    /// <summary>Where the sky, the sea and the sand reach together; the sky goes higher, for a narrow screen's camera to draw back.</summary>
    private static readonly Rect scenery = Rect.FromMinMax(new(-13.5f, -5.6f), new(13.5f, 8));
    private static readonly Vector2 parrotSpot = new(-8.7f, -1.5f);
    private static readonly (string Ship, Vector2 Place, float Scale)[] ships =
        [("sailboat", new(-6.5f, 0.6f), 1), ("steamer", new(2.5f, 0.85f), 0.8f), ("fishingboat", new(7, 0.3f), 1)];

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(nameof(Scenes.BeachDressUp));
        var camera = DressUpStageTemplate.AddCamera(scene, UiColors.Blue);
        var game = scene.AddChild("Game");

        var sea = Part(game, DressUpBackgroundType.dressup_background2, 10, 0);
        var boats = ships.Select(_ship => AddShip(game, content, _ship)).ToArray();
        var sand = Part(game, DressUpBackgroundType.dressup_background3, 9, 2);
        var parrot = ParrotTemplate.Build(content);
        game.AddChild(parrot.Owner).Transform.LocalPosition = new Vector3(parrotSpot, 0);
        parrot.Owner.Add(new SortingGroup { SortingLayer = SortingLayer.Background, SortingOrder = 3 });

        var creature = DressUpStageTemplate.AddCreature(game, DressupControllerBeach.CreatureX(DressupControllerBeach.NARROW_ASPECT), CREATURE_Y);
        var hud = DressUpStageTemplate.AddHud(scene, DressUpType.Beach, ClothesCollectionType.Beach);

        var loader = game.Add(new DressUpBackgroundLoader
        {
            backgroundsToLoad = [sea, sand],
            backgroundChar = parrot,
            backgroundShips = boats,
        });
        var toy = AllRoomToysDataHolder.Load().SecondRoomToys.SpecialUnlockableToyData
            .First(_toy => _toy.ToyType == SpecialUnlockableItems.BeachWardrobe);
        scene.Add(new DressupControllerBeach(DressUpStageTemplate.Finish(scene, camera, creature, hud, toy, [sun], scenery), game, loader));
        return scene;
    }

    private static DressUpBackgroundPart Part(SceneObject _parent, DressUpBackgroundType _picture, float _z, int _order)
    {
        var renderer = _parent.AddSprite(_picture.ToString(), null, 0, 0, _order).Sorted(SortingLayer.Background, _order);
        renderer.Transform.LocalPosition = new Vector3(0, 0, _z);
        return renderer.Owner.Add(new DressUpBackgroundPart
        {
            spriteRenderer = renderer,
            spriteName = _picture,
            bundle = AssetBundles.static_customization_items_sprites,
        });
    }

    private static SceneObject AddShip(SceneObject _parent, ContentBundle _content, (string Ship, Vector2 Place, float Scale) _ship)
    {
        var renderer = _parent.AddSprite(_ship.Ship, _content.Sprite($"{SHIPS}#{_ship.Ship}"), _ship.Place.X, _ship.Place.Y)
            .Sorted(SortingLayer.Background, 1);
        renderer.Transform.LocalPosition = new Vector3(_ship.Place, SHIP_Z);
        renderer.Transform.LocalScale = new Vector3(_ship.Scale);
        return renderer.Owner;
    }
}
