using Zumbloos.Area.Orangery;
using Zumbloos.Data.Rewards;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Kit;

namespace Zumbloos.Area.Orangery.Trees.TestScene;

/// <summary>
/// The orchard end of the greenhouse with three tree places, a coin bar and the garden tools, driven by a tree manager as a room
/// would drive it. No room holds trees; the workshop opens this scene by name, for looking at them and for tests that grow them.
/// </summary>
public static class TreesTestSceneTemplate
{
    public const string SCENE_NAME = "TreesTest";

    /// <summary>The tree places' ids, kept clear of the pots' so that their saved keys never meet.</summary>
    public const int FIRST_SPOT_ID = 20;

    /// <summary>The middle of the orchard's three slices, which the camera looks at.</summary>
    private const float MIDDLE = 4.5f;

    private static readonly (HarvestType Tree, int Price, float X)[] places =
        [(HarvestType.Coconut, 50, MIDDLE - 5.5f), (HarvestType.Lemon, 100, MIDDLE), (HarvestType.Apple, 150, MIDDLE + 5.5f)];

    private static readonly string[] slices = ["bg_13_orangery", "bg_14_orangery", "bg_15_orangery"];

    public static SceneOperation Open()
    {
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(SCENE_NAME);
        var camera = scene.AddChild("Camera", MIDDLE, 3.2f, -20).Add(new Camera { Background = new Color(0.86f, 0.95f, 0.84f), OrthographicSize = 5 });
        camera.Owner.Add<AudioListener>();
        scene.AddChild("Input").Add(new InputManager { gameCamera = camera });
        for (var index = 0; index < slices.Length; index++)
        {
            scene.AddSprite(slices[index], content.Sprite($"rooms/backgrounds/{slices[index]}"), (index - 1) * Hub.Scenery.RoomStrip.SLICE_WIDTH)
                .Sorted(SortingLayer.Background);
        }

        var hud = scene.AddChild(UiCanvas.Create("Hud", 1));
        var coins = CoinsBarTemplate.Build(hud);
        var orchard = scene.AddChild("Orchard", 0, 0, 2.4f);
        var spots = places.Select((_place, _index) =>
            TreeSpotTemplate.Build(orchard, content, FIRST_SPOT_ID + _index, _place.Price, _place.Tree, new Vector3(_place.X, 0.8f, 0))).ToList();
        var tools = InteractableItemHolderTemplate.Build(scene, content);
        tools.Transform.LocalPosition = new Vector3(MIDDLE, -1.3f, 1.8f);
        var manager = scene.Add(new TreeManager
        {
            treeSpots = spots,
            stateTimersData = TreeStateTimers.Load(content, TreeStateTimers.NAME),
            interactableObjectHolder = tools,
            itemData = InteractableItemDataTable.Load(content),
            coinsBar = coins,
            rewardedAdsData = content.Table<RewardedAdsData>("rewards/adverts"),
        });
        scene.Add(new TreesTest { manager = manager });
        return scene;
    }
}
