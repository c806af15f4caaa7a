using Zumbloos.Data.Toys;
using Zumbloos.Hub.Toys.Wardrobe;
using Zumbloos.UI.Kit;

namespace Zumbloos.Customization.DressUp;

/// <summary>Builds the dressing corner: the wardrobe against the wall, and the creature on the rug in front of it.</summary>
public static class DressUpScene
{
    public const string BACKGROUND = "wardrobe/scenes/dressing_corner";

    private const float BACKGROUND_Z = 10;
    private const float WARDROBE_SCALE = 1.2f;
    private static readonly Vector2 wardrobeFeet = new(-3.5f, -1.75f);
    private static readonly Vector2 creatureSpot = new(-3.5f, -3.6f);

    /// <summary>The rug in the dressing corner's picture, where the creature stands, with its shadow.</summary>
    private static readonly Rect rug = Rect.FromMinMax(new(-6.9f, -4.75f), new(-0.1f, -2.85f));

    /// <summary>The hat stand right of the wardrobe, from its foot to the sun hat hung on it.</summary>
    public static readonly Rect HAT_STAND = Rect.FromMinMax(new(-0.9f, -2.15f), new(1.25f, 3.05f));

    // Inside the wardrobe the creature is drawn between its back and its doors; out of it, before both.
    private const int WARDROBE_BACK_ORDER = 1;
    private const int INSIDE_ORDER = 2;
    private const int WARDROBE_FRONT_ORDER = 3;
    private const int OUTSIDE_ORDER = 4;

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(nameof(Scenes.DressUp));
        var camera = DressUpStageTemplate.AddCamera(scene, UiColors.Cream);
        var background = scene.AddSprite("Background", content.Sprite(BACKGROUND)).Sorted(SortingLayer.Background);
        background.Transform.LocalPosition = new Vector3(0, 0, BACKGROUND_Z);

        var wardrobe = scene.AddChild("Wardrobe", wardrobeFeet.X, wardrobeFeet.Y);
        wardrobe.Transform.LocalScale = new Vector3(WARDROBE_SCALE);
        var back = wardrobe.AddChild("Back");
        back.Add(new SortingGroup { SortingOrder = WARDROBE_BACK_ORDER });
        var front = wardrobe.AddChild("Front");
        front.Add(new SortingGroup { SortingOrder = WARDROBE_FRONT_ORDER });
        var look = WardrobeTemplate.Build(content, back, front);
        var inside = wardrobe.AddPoint("InitialAnimalPosition", 0, WardrobeTemplate.INSIDE_FLOOR);

        var creature = DressUpStageTemplate.AddCreature(scene, creatureSpot.X, creatureSpot.Y);
        var hud = DressUpStageTemplate.AddHud(scene, DressUpType.Regular, ClothesCollectionType.All);

        var toy = AllRoomToysDataHolder.Load().MainRoomToys.AnimalUnlockableToyData
            .First(_toy => _toy.ToyType == ToyUnlockedByAnimalType.WardrobeUnlocked);
        var stage = DressUpStageTemplate.Finish(scene, camera, creature, hud, toy, [rug, HAT_STAND], background.WorldBounds) with { Backgrounds = [background] };
        scene.Add(new DressUpController(stage, look, inside.Transform)
        {
            insideSortingOrder = INSIDE_ORDER,
            outsideSortingOrder = OUTSIDE_ORDER,
        });
        return scene;
    }
}
