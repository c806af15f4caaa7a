/*
 * Builds a complete scene in code and hands its live behaviour to GardenShow. Open registers Build
 * under the scene's name and then loads it. Build sets up the camera and input, the background,
 * one pot for each row of POTS, the popups, the coin bar and the tools, and adds GardenShow last
 * because it requires the finished pieces. The pots and the tools take their height from their
 * depth by the same division, which keeps both rows on one slope.
 */
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Plant;
using Zumbloos.UI.Kit;

namespace Zumbloos.Area.Orangery.TestScene;

/// <summary>
/// A row of the greenhouse's pots, one for each stage of a plant and a quality pot beside a plain one, with the garden tools
/// in front; the empty pot opens the planting popup and a timer the grow-to-full popup. The workshop opens it by name, for looking at the plants, the hints, the timers and the suns without a garden.
/// </summary>
public static class GardenTestSceneTemplate
{
    public const string SCENE_NAME = "GardenTest";

    private const float POT_SPACING = 1.9f;

    /// <summary>On the room's sloping floor, the back row stands at this depth, and this high.</summary>
    private const float BACK_ROW_Z = 2.4f;
    private const float FRONT_ROW_Z = -1.1f;

    /// <summary>
    /// The order here is the order from left to right, and the index becomes the pot's hint id.
    /// GardenShow drops its suns at the first row in the harvest stage, so at least one such row
    /// must remain.
    /// </summary>
    private static readonly (HarvestType? Crop, int Stage, HarvestQuantity Quantity, HintType AsksFor)[] POTS =
    [
        (null, 0, HarvestQuantity.Regular, HintType.PlantSeeds),
        (HarvestType.Strawberry, 0, HarvestQuantity.Regular, HintType.ItemWateringCan),
        (HarvestType.Carrot, 1, HarvestQuantity.Regular, HintType.None),
        (HarvestType.Tomato, 2, HarvestQuantity.Regular, HintType.None),
        (HarvestType.Corn, 3, HarvestQuantity.Regular, HintType.ItemWateringCan),
        (HarvestType.Blueberry, 4, HarvestQuantity.Regular, HintType.None),
        (HarvestType.Watermelon, 4, HarvestQuantity.Quality, HintType.None),
        (HarvestType.Potato, 5, HarvestQuantity.Regular, HintType.ItemShovel),
    ];

    private static readonly (string Slice, float X)[] SLICES = [("bg_02_orangery", -9), ("bg_03_orangery", 0)];

    public static SceneOperation Open()
    {
        // The name must be registered before Load can find Build under it.
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(SCENE_NAME);
        var camera = scene.AddChild("Camera", 0, 2.3f, -20).Add(new Camera { Background = new Color(0.93f, 0.98f, 0.9f), OrthographicSize = 4.6f });
        camera.Owner.Add<AudioListener>();
        scene.Add(new InputManager { gameCamera = camera });
        foreach (var (slice, x) in SLICES) scene.AddSprite(slice, content.Sprite($"rooms/backgrounds/{slice}"), x).Sorted(SortingLayer.Background);

        // Height follows depth at 1 in 2.7475: the pots stand at about 0.87, the tools at about
        // -0.4.
        float floorY = BACK_ROW_Z / 2.7475f;
        List<GardenShow.Pot> pots = [];
        for (int i = 0; i < POTS.Length; i++)
        {
            var (crop, stage, quantity, asksFor) = POTS[i];
            // Centres the row on zero: with eight pots the first stands at -6.65 and the last at
            // 6.65.
            var pot = scene.AddPoint($"PlantSpot{i}", (i - (POTS.Length - 1) / 2f) * POT_SPACING, floorY, BACK_ROW_Z);
            var visual = PlantVisualizerTemplate.Build(pot, content);
            var touch = pot.Add(new TouchableEvent());
            // Touches on the plant's box are reported by the pot's own TouchableEvent, which
            // GardenShow listens to.
            visual.boxCollider.Touches(touch);
            pots.Add(new GardenShow.Pot(
                visual, GrowableHintTemplate.Build(pot, content, 0, 3.1f),
                GrowableTimerTemplate.Build(pot, -PlantVisualizerTemplate.IndicatorPosition.X, PlantVisualizerTemplate.IndicatorPosition.Y),
                touch, crop, stage, quantity, asksFor));
        }

        var popups = PopupsTemplate.Build(
            new PopupsManager(), (Popups.PlantingPopup, PlantingPopupTemplate.Build), (Popups.SkipGrowingPopup, GrowingSkipPopupTemplate.Build));
        scene.AddChild(popups.Owner);
        var coins = CoinsBarTemplate.Build(scene.AddChild(UiCanvas.Create("Hud", UiKit.HUD_ORDER)));
        // One picture for each SeedBagType in enum order, so a new value needs a picture under its
        // own name.
        Sprite[] bags = [.. Enum.GetValues<SeedBagType>().Select(_bag => content.Sprite($"{PlantingPopupTemplate.SEEDS_ART}#{_bag}"))];
        var tools = InteractableItemHolderTemplate.Build(scene, content);
        // Placed before GardenShow is added, whose Init call on the tools records their resting
        // places from here.
        tools.Transform.LocalPosition = new Vector3(0, FRONT_ROW_Z / 2.7475f, FRONT_ROW_Z);
        scene.Add(new GardenShow
        {
            pots = pots,
            tools = tools,
            toolData = InteractableItemDataTable.Load(content),
            harvest = HarvestDataCollection.Load(content, HarvestDataCollection.NAME),
            sunParent = scene.AddPoint("Suns"),
            popups = popups,
            coins = coins,
            unlocks = UnlocksPopupsTemplate.Build(scene, bags),
            content = content,
        });
        return scene;
    }
}
