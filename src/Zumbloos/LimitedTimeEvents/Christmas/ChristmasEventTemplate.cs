using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.EventArea;
using Zumbloos.LTE.ChristmasEvent.Rewards;
using Zumbloos.LTE.ChristmasEvent.Sequences;
using Zumbloos.LTE.ChristmasEvent.UI;
using Zumbloos.LTE.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Kit;
using static Zumbloos.LTE.EventTemplateBuilder;
using ChristmasTags = Zumbloos.LTE.ChristmasEvent.AssetManagement.LoadableAssetTags;
using SharedTags = Zumbloos.LTE.LoadableAssetTags;

namespace Zumbloos.LTE.ChristmasEvent;

/// <summary>
/// Builds the Christmas event: its manager and the asset behind each tag that a scene asks of an event, the advent calendar first
/// among them, with its 24 doors, the pictures of every gift and the doors of each kind of gift.
/// </summary>
public static class ChristmasEventTemplate
{
    public const string FOLDER = "events/christmas";

    /// <summary>The event as the game knows it: its kind, saved progress, name, pictures, colours and look, and the games it dresses.</summary>
    public static readonly EventDefinition<EventDataHolder, Progression.EventProgressManager> DEFINITION = new(
        LimitedTimeEventsType.Christmas, static () => EventSavedDataModule.ChristmasEvent, "Christmas", FOLDER, Color.Hex("#5fa8e8"), Color.Hex("#1f3f7a"))
    {
        Manager = Build,
        Tracking = new(null, null, null, "Unlock Reward"),
        Wallpaper = Optimisation.Backgrounds.BackgroundSpriteVariant.winter,
        Backgrounds = ["dressup_background2_winter", "dressup_background3_winter", "bg_02_catArea_houseSign_winter"],
        PinCreature = AnimalTypes.IceQueen,
        Pieces = EventPieces.CatWinterHat | EventPieces.SteamingPool | EventPieces.SeasonalClothes,
        Parties = [Hub.Sequences.SequenceType.ChristmasParty, Hub.Sequences.SequenceType.GiftUnwrapParty],
        PartyTunes = [Hub.Sequences.SequenceType.ChristmasParty],
    };

    public const string CALENDAR = FOLDER + "/calendar";
    public const string GIFTS = FOLDER + "/gifts";

    /// <summary>The picture and the cell door of each kind of gift, by the name under which they are drawn.</summary>
    public static readonly IReadOnlyList<(ChristmasGiftType Type, string Name)> GIFT_KINDS =
    [
        (ChristmasGiftType.GiftBox, "giftbox"), (ChristmasGiftType.Coins, "coins"), (ChristmasGiftType.Cloth, "cloth"),
        (ChristmasGiftType.Egg, "egg"), (ChristmasGiftType.Decoration, "decoration"), (ChristmasGiftType.CoinsBag, "coinsbag"),
    ];

    private static readonly EventTemplateBuilder EVENT = new(DEFINITION);

    public static EventManager Build() => EVENT.Manager(Assets(), static _assets => new EventManager { assetsManager = _assets, eventData = EventDataHolder.Create() });

    public static IReadOnlyList<LoadableAssetInfo> Assets() =>
    [
        Made(SharedTags.POPUP, BuildPopup),
        Made(SharedTags.NEW_CONTENT_POPUP, static _content => EVENT.NewContentPopup(_content, $"{CALENDAR}/popup#promo", CALENDAR)),
        Made(SharedTags.UI_GRAPHICS_DATA, _ => new UIGraphicsDataHolder(null)),
        Made(SharedTags.OVERWORLD_UI_GRAPHICS_DATA, _ => EVENT.MapPins()),
        Made(SharedTags.BACKGROUND_GRAPHICS_DATA, _ => EVENT.Walls()),
        Made(ChristmasTags.ADVENT_CALENDAR_ICONS, _ => BuildIconsHolder()),
        .. SceneAssets(),
    ];

    /// <summary>The pictures of the calendar: every gift by its id, and every kind's door, closed and opened.</summary>
    public static AdventCalendarIconsHolder BuildIconsHolder() => new()
    {
        rewardSprites = [.. EventDataHolder.Gifts().Select(_gift => new AdventCalendarIconsHolder.RewardSprite(_gift.RewardId, GiftSprite(_gift.RewardId)))],
        buttonIcons =
        [
            .. GIFT_KINDS.Select(_kind => new AdventCalendarIconsHolder.ButtonIconPair(
                _kind.Name, _kind.Type,
                new AdventDayButton.IconPair(Sprite($"{CALENDAR}/doors#{_kind.Name}"), Sprite($"{CALENDAR}/doors#{_kind.Name}-open")))),
        ],
    };

    /// <summary>The picture of one gift, drawn under the last part of its id; the last day's is the winter creature's own egg.</summary>
    public static Sprite GiftSprite(string _rewardId) => _rewardId == EventRewardTags.GRAND_PRIZE
        ? CreaturePortraits.Egg(AnimalTypes.IceQueen)
        : Sprite($"{GIFTS}/gifts#{_rewardId[(_rewardId.IndexOf('/') + 1)..]}");

    private static Sprite Sprite(string _id) => ContentBundle.BuiltIn.Sprite(_id);

    /// <summary>The event's controllers of the scenes: the main room, where its gifts show, the other rooms, the map and the menu.</summary>
    private static IReadOnlyList<LoadableAssetInfo> SceneAssets() =>
    [
        Made(SharedTags.MAIN_ROOM_CONTROLLER, BuildMainRoomController),
        .. EVENT.RoomAndIntroControllers<HubControllers.RoomEventController, HubControllers.IntroSceneEventController>(),
        Made(SharedTags.OVERWORLD_CONTROLLER, BuildOverworldController),
        Made(SharedTags.CAR_TRANSITION_CONTROLLER, HubControllers.CarTransitionSceneEventController.Build),
    ];

    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("ChristmasMainRoomController");
        var areaRoot = root.AddChild("ChristmasArea");
        var house = ChristmasAreaTemplate.BuildHouse();
        var tree = ChristmasAreaTemplate.BuildTree(_content);
        var sled = ChristmasAreaTemplate.BuildSled(_content);
        areaRoot.AddChild(house.Owner).Transform.LocalPosition = new Vector3(ChristmasAreaTemplate.HOUSE_X, 0, 0);
        areaRoot.AddChild(tree.Owner).Transform.LocalPosition = new Vector3(ChristmasAreaTemplate.TREE_X, 0, 0.2f);
        areaRoot.AddChild(sled.Owner).Transform.LocalPosition = new Vector3(ChristmasAreaTemplate.SLED_X, 0, -0.2f);
        var area = areaRoot.Add(new EventRoomArea
        {
            hasEventObject = true,
            eventObject = house,
            hasEventToy = true,
            eventToy = tree,
            hasIAPItem = true,
            iapItem = sled,
        });
        var party = Zumbloos.Hub.Sequences.Christmas.ChristmasPartyTemplate.Build(root, _content);
        var itemsRoot = areaRoot.AddChild("ChristmasRewardItems");
        var items = itemsRoot.Add(new EventItemsHolder { eventRewardItems = ChristmasAreaTemplate.BuildRewardItems(itemsRoot, _content) });
        // The string hangs a little nearer than the fir garland and its bows, which cross its middle group of bulbs.
        Decorations.FairyLights.Build(areaRoot, _content, "FairyLights", 0, 6.45f, 1.2f);
        var unwrap = Party.GiftUnwrapPartyTemplate.Build(root, _content, ChristmasAreaTemplate.AREA_Z, root);
        var show = root.AddChild("AdventShow").Add(new AdventRewardClaimSequenceController());
        root.Add(new HubControllers.MainRoomEventController
        {
            eventArea = area,
            rewardClaimSequence = show,
            eventItemsHolder = items,
            christmasCelebrationSequenceController = party,
            consumableGiftSequenceController = unwrap,
        });
        return root;
    }

    private static SceneObject BuildOverworldController(ContentBundle _content)
    {
        var root = new SceneObject("ChristmasOverworldController");
        var island = EVENT.Island(root, _content, CALENDAR);
        var button = island.Add(new EventObjectButton());
        root.Add(new HubControllers.OverworldEventController { eventObjectIsland = button, environmentController = Overworld.EnvironmentController.Build(root, _content) });
        return root;
    }

    private static SceneObject BuildPopup(ContentBundle _content) => AdventCalendarTemplate.Build(_content);
}
