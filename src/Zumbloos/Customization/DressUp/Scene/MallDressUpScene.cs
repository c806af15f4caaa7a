using Zumbloos.Area.Mall;
using Zumbloos.Data.Toys;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;

namespace Zumbloos.Customization.DressUp;

/// <summary>Builds the mall's dress-up cabin: the boutique behind, and the creature on its podium before the mirror.</summary>
public static class MallDressUpScene
{
    public const string BACKGROUND = "wardrobe/scenes/mall_dressup_room";

    private const float BACKGROUND_Z = 10;
    private const float CREATURE_Y = -3.6f;

    /// <summary>The round podium in the boutique's picture, where the creature poses, with its shadow.</summary>
    private static readonly Rect podium = Rect.FromMinMax(new(-7.07f, -4.3f), new(-2.07f, -3.16f));

    /// <summary>The tall mirror behind the podium, with the star on its frame.</summary>
    private static readonly Rect mirror = Rect.FromMinMax(new(-6.67f, -2.5f), new(-2.47f, 3.65f));

    /// <summary>The shelves of hats and shoes beyond the mirror.</summary>
    public static readonly Rect SHELVES = Rect.FromMinMax(new(-2.23f, -0.93f), new(0.43f, 2.78f));

    /// <summary>The cabin's toy in the mall, where a creature dressed here comes back.</summary>
    public static SpecialUnlockableToyData CabinToy => AllRoomToysDataHolder.Load().MallRoomToys.SpecialUnlockableToyData
        .FirstOrDefault(_toy => _toy.ToyType == SpecialUnlockableItems.MallDressUpCabin)
        ?? new SpecialUnlockableToyData
        {
            ToyType = SpecialUnlockableItems.MallDressUpCabin,
            RoomArea = RoomAreas.MallDressUp,
            ToyPosition = MathHelper.OnFloor(MallScenery.DRESS_UP_STAGE_X, 0),
        };

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(nameof(Scenes.MallDressUp));
        var camera = DressUpStageTemplate.AddCamera(scene, UiColors.Cream);
        var background = scene.AddSprite("Background", content.Sprite(BACKGROUND)).Sorted(SortingLayer.Background);
        background.Transform.LocalPosition = new Vector3(0, 0, BACKGROUND_Z);

        var creature = DressUpStageTemplate.AddCreature(scene, DressUpControllerMall.CreatureX(DressUpControllerMall.NARROW_ASPECT), CREATURE_Y);
        var hud = DressUpStageTemplate.AddHud(scene, DressUpType.Mall, ClothesCollectionType.Mall);

        var stage = DressUpStageTemplate.Finish(scene, camera, creature, hud, CabinToy, [podium, mirror, SHELVES], background.WorldBounds) with { Backgrounds = [background] };
        scene.Add(new DressUpControllerMall(stage));
        return scene;
    }
}
