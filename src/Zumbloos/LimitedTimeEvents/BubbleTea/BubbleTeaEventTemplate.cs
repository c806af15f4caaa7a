using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.EventArea;
using Zumbloos.LTE.BubbleTeaEvent.Sequences;
using Zumbloos.LTE.BubbleTeaEvent.UI;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.LTE.Sequences.UI;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Kit;
using static Zumbloos.LTE.EventTemplateBuilder;
using EventPopupPackItem = Zumbloos.LTE.HugeEggEvent.UI.EventPopupPackItem;
using FreeMysteryPackUIData = Zumbloos.LTE.HugeEggEvent.Data.FreeMysteryPackUIData;
using MysteryPacksUIData = Zumbloos.LTE.HugeEggEvent.Data.MysteryPacksUIData;
using SharedTags = Zumbloos.LTE.LoadableAssetTags;
using TeaTags = Zumbloos.LTE.BubbleTeaEvent.AssetManagement.LoadableAssetTags;

namespace Zumbloos.LTE.BubbleTeaEvent;

/// <summary>
/// Builds the bubble-tea event: its manager, and the asset behind every tag that a scene asks of an event, from the main room's
/// tea corner and the packs' show to the island on the map, the popups and the tea capsule.
/// </summary>
public static class BubbleTeaEventTemplate
{
    public const string FOLDER = "events/bubbletea";

    /// <summary>Where capsules may lie in the main room: five about the house and three in the nursery, each as x and depth.</summary>
    public static readonly IReadOnlyList<Vector2> ROOM_SPOTS =
        [new(-74, 1.0f), new(-50, 1.2f), new(-28, 0.9f), new(-13, 1.3f), new(11, 1.0f), new(24, 1.2f), new(41, 0.9f), new(58, 1.3f)];

    /// <summary>The main-room slices dressed for summer during the event: the garden's, as a tea garden, and the nursery's.</summary>
    public static readonly IReadOnlyList<string> BACKGROUNDS =
        [.. Enumerable.Range(0, 6).Concat(Enumerable.Range(9, 5)).Select(static _index => $"bg_{_index:00}_mainRoom_{BackgroundSpriteVariant.bubbleTea}")];

    /// <summary>The tea capsule: "capsule" in the rooms' bar, the popups and the games, "sticker" on stickers, "pickup" where it lies.</summary>
    public static readonly EventCollectable CAPSULE = new(CollectableTypes.BubbleTea, $"{FOLDER}/collectable/capsule");

    /// <summary>The show's capsules are a little larger than the shared one, so the egg sits within the dome.</summary>
    private const float CAPSULE_SCALE = 1.3f;

    /// <summary>The event as the game knows it: its kind, saved progress, name, pictures, colours and look, and the games it dresses.</summary>
    public static readonly EventDefinition<EventDataHolder, Progression.EventProgressManager> DEFINITION = new(
        LimitedTimeEventsType.BubbleTea, static () => EventSavedDataModule.BubbleTeaEvent, "BubbleTea", FOLDER, Color.Hex("#f7a46b"), Color.Hex("#6b3b4a"))
    {
        Manager = Build,
        Tracking = new(null, "Egg Hatched", "Collect BubbleTeaCup", "Unlock Free Pack"),
        RoomSpots = ROOM_SPOTS,
        Collectable = CAPSULE,
        AlbumCreatures = EventDataHolder.PackCreatures,
        PinCreature = AnimalTypes.Zerazada,
        Wallpaper = BackgroundSpriteVariant.bubbleTea,
        Backgrounds = BACKGROUNDS,
        IslandReward = "Capsule",
        NewsPicture = $"{FOLDER}/popup#news",
        GamesLookTag = TeaTags.MINIGAME_PRESET,
        PopupHandler = static (_popups, _time, _progress, _, _loader, _camera) => new UI.EventPopupHandler(_popups, _time, _progress, _loader, _camera),
        Games =
        [
            new(GamesList.Jumper, static (_a, _p, _s, _d) => new Minigames.JumperEventController(_a, _p, _s, _d)),
            new(GamesList.Basketball, static (_a, _p, _s, _d) => new Minigames.BasketballEventController(_a, _p, _s, _d)),
            new(GamesList.Swipe, static (_a, _p, _s, _d) => new Minigames.SwipeEventController(_a, _p, _s, _d)),
        ],
    };

    private static readonly EventTemplateBuilder EVENT = new(DEFINITION);

    public static EventManager Build() => EVENT.Manager(Assets(), static _assets => new EventManager { assetsManager = _assets, eventData = EventDataHolder.Create() });

    public static IReadOnlyList<LoadableAssetInfo> Assets() =>
    [
        Made(SharedTags.MAIN_ROOM_CONTROLLER, BuildMainRoomController),
        .. EVENT.DefinedAssets<HubControllers.RoomEventController, HubControllers.IntroSceneEventController>(static (_button, _environment) =>
            new HubControllers.OverworldEventController { eventObjectIsland = _button, environmentController = _environment }),
        Made(SharedTags.POPUP, BuildPopup),
    ];

    /// <summary>The packs' title pictures, one for each pack's creature.</summary>
    public static MysteryPacksUIData PacksUIData() =>
        new([.. EventDataHolder.PackCreatures.Select(static _kind => new FreeMysteryPackUIData(_kind, ContentBundle.BuiltIn.Sprite($"{FOLDER}/titles#{_kind}")))]);

    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("BubbleTeaMainRoomController");
        var capsules = EventDataHolder.CapsuleLooks();
        var area = BubbleTeaAreaTemplate.Build(root, _content, capsules);
        root.Add(new HubControllers.MainRoomEventController
        {
            eventArea = area,
            rewardClaimSequence = BuildClaimSequence(root, _content, capsules),
            eventBackgroundItemsHolder = BackgroundItems(root, area.Owner.GetAllInChildren<KawaiiEvent.BackgroundItems.BobaPearls>(true)),
        });
        return root;
    }

    private static BubbleTeaPackClaimSequence BuildClaimSequence(SceneObject _root, ContentBundle _content, EggCapsuleDataHolder _capsules)
    {
        var show = _root.AddChild("BubbleTeaPackShow");
        var fade = ShowFade(show, _content.Sprite($"{FOLDER}/popup#fade"));

        var egg = ShowCapsule(show, _content, "BubbleTeaEggPack", false, CAPSULE_SCALE);
        var plushie = ShowCapsule(show, _content, "BubbleTeaPlushiePack", true, CAPSULE_SCALE);
        var pending = show.AddChild("PendingTarget0", 0, 1.2f, -3);
        return show.Add(new BubbleTeaPackClaimSequence
        {
            capsuleDataHolder = _capsules,
            rewardPacks = [new("BubbleTeaEggPack", EventRewardsPackType.Egg, egg), new("BubbleTeaPlushiePack", EventRewardsPackType.Toy, plushie)],
            interactableRewardPackTarget = show.AddChild("ReadyTarget", 0, 1.4f, -3.2f).Transform,
            pendingRewardPackTargets = [pending.Transform],
            overviewPanel = RewardPacksOverviewPanelTemplate.Build(show),
            uiData = PacksUIData(),
            fadeRenderer = fade,
        });
    }

    /// <summary>The popup: no tabs, the tasks page while capsules remain, the rewards page of the thirteen packs once all are in.</summary>
    private static SceneObject BuildPopup(ContentBundle _content)
    {
        var popup = new EventPopup
        {
            tasksContent = null!,
            rewardsContent = null!,
            rewardButtonSprite = _content.Sprite($"{FOLDER}/popup#pack-locked"),
        };
        return EVENT.Popup(popup, _parts =>
        {
            popup.tasksContent = _parts.TasksPage.Owner;
            popup.rewardsContent = _parts.RewardsPage.Owner;

            var tasks = _parts.TasksPage;
            var machine = tasks.AddImage("Machine").Sized(340).At(-310, -10);
            machine.Sprite = _content.Sprite($"{FOLDER}/popup#icon");
            machine.PreserveAspect = true;
            CAPSULE.AddSticker(_content, tasks, "Capsule", 210, 30, 10);
            var egg = tasks.AddImage("NextEgg").Sized(260).At(350, -10);
            egg.PreserveAspect = true;
            popup.nextEggImage = egg;

            var grid = _parts.RewardsPage.AddRect("Packs").Stretched();
            var items = new List<EventPopupPackItem>();
            var count = EventDataHolder.PackCreatures.Count;
            var firstRow = (count + 1) / 2;
            for (var i = 0; i < count; i++)
            {
                var (column, row) = i < firstRow ? (i, 0) : (i - firstRow, 1);
                var inRow = row == 0 ? firstRow : count - firstRow;
                var slot = grid.AddRect($"Pack{i}").Sized(180).At((column - (inRow - 1) / 2f) * 190, row == 0 ? 110 : -115);
                var pack = slot.AddImage("Capsule").Sized(170);
                pack.PreserveAspect = true;
                var creature = slot.AddImage("Creature").Sized(180);
                creature.PreserveAspect = true;
                var check = slot.AddImage("Check").Sized(80).At(62, -62);
                check.PreserveAspect = true;
                items.Add(slot.Owner.Add(new EventPopupPackItem { creatureImage = creature, capsuleImage = pack, checkImage = check }));
            }

            popup.packItems = items;
        });
    }
}
