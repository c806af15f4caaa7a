using Zumbloos.Animation;
using Zumbloos.Areas.Orangery;
using Zumbloos.Data;
using Zumbloos.Data.Rewards;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Orangery.CookingSystem.UI;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.Hub.Toys.Orangery.Grill;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Overworld;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Plant;
using Zumbloos.UI.Kit;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Orangery;

/// <summary>Builds the greenhouse's scene.</summary>
public static class OrangeryScene
{
    /// <summary>From the screen's right edge to the sun bar, which stands left of the coins.</summary>
    private const float SUN_BAR_X = -760;
    private const string SUN_ICON = "orangery/garden/sun#icon";

    /// <summary>The pots stand on the boards before the potting bench; the tools on the front floor, away from them.</summary>
    private const float POTS_Z = 2.4f;
    private const float TOOLS_Z = -1.1f;

    /// <summary>Suns for each pot; the first is given.</summary>
    private static readonly int[] POT_PRICES = [0, 5, 8, 12, 16, 20, 25, 30, 40];

    /// <summary>Under the coins, clear of the care items down the right side.</summary>
    private const float INVENTORY_BUTTON_Y = -330;

    public static SceneObject Build()
    {
        var pictures = AssetBundles.orangery_sprites.Content();
        var room = new SceneObject("Orangery");
        var shell = new RoomShell(room);
        var hud = room.AddChild(BuildHud(pictures));
        var popups = room.AddChild(RoomPopupsTemplate.Build(
            (Popups.PlantingPopup, PlantingPopupTemplate.Build),
            (Popups.SkipGrowingPopup, GrowingSkipPopupTemplate.Build),
            (Popups.FoodBasketPopup, FoodBasketTemplate.BuildPopup)));
        var parts = new HubRoomParts(room, HubRooms.Get(RoomID.Orangery), shell, hud, popups, OrangeryScenery.Thoroughfares);
        var items = parts.Toys;
        var collectables = parts.Collectables;
        var plants = BuildPlantManager(room);

        // A tap on the sun bar shows where suns come from: the first pot.
        hud.sunBar.hintObject = plants.plantSpots[0].Owner;
        room.Add(new Orangery
        {
            maxRoomSizeLeft = -OrangeryScenery.LEFT_END,
            maxRoomSizeRight = OrangeryScenery.RIGHT_END,
            maxAnimalCount = 24,
            babyAnimalsAllowedInRoom = false,

            mainCamera = shell.CameraMovement.Camera,
            parts = parts,

            backgroundLoader = room.AddChild(OrangeryScenery.Build(pictures, shell.CameraMovement)),
            giftsManager = GiftboxTemplate.AddManager(room, AssetBundles.orangery_assets.Content()),
            itemsDisplay = items.Add(new ItemsDisplayOrangery
            {
                roomToysSO = parts.RoomToys,
                activityData = ActivityProgressDataSO.Load(),
                eventItemsDisplayHandler = items.Add<EventItemsDisplayHandler>(),
            }),

            sequenceManager = SequenceManagerOrangery.Build(room),

            plantManager = plants,
            tutorialController = room.AddChild(new SceneObject("PlantTutorial") { IsActive = false }).Add<PlantTutorialController>(),
            skeletonDataCollection = GrowableSkeletonDataCollection.Load(ContentBundle.BuiltIn),
            uiVisualizers = popups.TryGetPopupOfType(Popups.SkipGrowingPopup, out GrowingSkipPopup? skip)
                ? [skip.currentVisualizer, skip.resultVisualizer]
                : [],
            unlocksController = UnlocksPopupsTemplate.Build(
                room, SeedBags(), OrangeryEggTemplate.Build(room, new Vector3(OrangeryScenery.FROG_X, 2.8f, 2.4f))),
            plantsPosition = room.AddChild("PlantsPosition", OrangeryScenery.POTS_X).Transform,

            // The grills come with the end of the planting walkthrough.
            lockedToys = [CoinLockedItems.ToyMiniGrill, CoinLockedItems.ToyLargeGrill],
            // The frog stands at the pool's right end, by the shop button: its bubble grows to the left, over the pool, below the bars.
            frogMerchantBubble = Bubble(new Vector3(-0.6f, 3.2f, 0), 1.1f),
            toyGrillBubble = Bubble(new Vector3(-1.2f, 3.2f, 0), 1),
            toyGrillBasketBubble = Bubble(new Vector3(1.4f, 2.2f, 0), 0.9f),
            zumblooBedAnimations = Clips("LayIdle01", "LayIdle02"),
            zumblooYogaAnimations = Clips("YogaJump", "YogaStretch"),
            grillUiSpritesData = GrillPanelTemplate.Sprites,
            restaurantsData = new RestaurantsDataHolder(AllRestaurantsSO.Shared.Restaurants),
        });
        return room;
    }

    /// <summary>The room's own buttons and bars, with the sun bar beside the coins and the inventory button under them.</summary>
    private static OrangeryUIManager BuildHud(ContentBundle _pictures) => RoomHudTemplate.Build(_pictures, _parts =>
    {
        var holder = _parts.TopBar.AddRect("SunIndicator").Sized(CurrencyBarView.WIDTH, CurrencyBarView.HEIGHT);
        var view = new CurrencyBarView(holder.Anchored(Anchor.TopRight, SUN_BAR_X, -104), "SunBar", ContentBundle.BuiltIn.Sprite(SUN_ICON));
        var inventory = _parts.Ui.AddRoundButton("InventoryButton", UiIcon.Bag, UiColors.Green)
            .Anchored(Anchor.TopRight, -UiKit.CORNER_INSET, INVENTORY_BUTTON_Y);
        inventory.Animation.Enabled = false;
        var rewards = inventory.Owner.Add(new HarvestRewardsButton
        {
            button = inventory,
            btnTransform = inventory.Face.Transform,
            spawnableUIItemTemplate = SpawnableUIItem.Build,
            rect = inventory.Icon.Rect,
        });
        return new OrangeryUIManager(_parts, view.MainRect.Owner.Add(new SunBar { view = view }), rewards);
    });

    /// <summary>The nine pots, the free one nearest the door, each further one dearer; the tools stand on the front floor past them.</summary>
    private static PlantManager BuildPlantManager(SceneObject _room)
    {
        var content = AssetBundles.orangery_assets.Content();
        var data = AssetBundles.orangery_data.Content();
        var garden = _room.AddChild("Garden");
        var spots = new List<PlantSpot>();
        for (var id = 0; id < POT_PRICES.Length; id++)
        {
            var place = new Vector3(OrangeryScenery.FIRST_POT_X + id * OrangeryScenery.POT_SPACING, MathHelper.GetYFromZ(POTS_Z), POTS_Z);
            spots.Add(PlantSpotTemplate.Build(garden, content, id, POT_PRICES[id], place));
        }

        var tools = InteractableItemHolderTemplate.Build(garden, content);
        tools.Transform.LocalPosition = new Vector3(OrangeryScenery.TOOLS_X, MathHelper.GetYFromZ(TOOLS_Z), TOOLS_Z);
        return garden.Add(new PlantManager
        {
            plantSpots = spots,
            firstFreeSpot = spots[0],
            stateTimersData = PlantStateTimers.Load(data, PlantStateTimers.NAME),
            itemData = InteractableItemDataTable.Load(content),
            interactableObjectHolder = tools,
            currencyWorldObjectTemplate = () => CurrencyWorldObjectTemplate.Build(content),
            currencyParent = garden.AddChild("Suns"),
            rewardedAdsData = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"),
        });
    }

    /// <summary>By <see cref="SeedBagType"/>.</summary>
    private static IReadOnlyList<Sprite> SeedBags() =>
        [.. Enum.GetValues<SeedBagType>().Select(_bag => ContentBundle.BuiltIn.Sprite($"{PlantingPopupTemplate.SEEDS_ART}#{_bag}"))];

    private static MindBubbleHolder Bubble(Vector3 _position, float _scale) =>
        new(_position, _scale, _parent => MindBubbleTemplate.Build(_parent, 0, 0));

    private static ZumblooAnimationsHolder Clips(params string[] _names) => new([.. _names.Select(CreatureRigs.Adult.Clip)]);
}
