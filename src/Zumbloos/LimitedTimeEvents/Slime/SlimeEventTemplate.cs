using Zumbloos.Hub.Collectables;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.UI;
using Zumbloos.LTE.SlimeEvent.Data;
using Zumbloos.LTE.SlimeEvent.EventArea;
using Zumbloos.LTE.SlimeEvent.Sequences;
using Zumbloos.LTE.SlimeEvent.Sound;
using Zumbloos.LTE.SlimeEvent.UI;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using static Zumbloos.LTE.EventTemplateBuilder;
using SharedTags = Zumbloos.LTE.LoadableAssetTags;
using SlimeTags = Zumbloos.LTE.SlimeEvent.AssetManagement.LoadableAssetTags;

namespace Zumbloos.LTE.SlimeEvent;

/// <summary>
/// Builds the slime event: its manager, and the asset behind every tag that a scene asks of an event, from the main room's lab
/// corner and the pack show to the island on the map, the popups and the slime cubes.
/// </summary>
public static class SlimeEventTemplate
{
    public const string FOLDER = "events/slime";

    /// <summary>Where cubes may lie in the main room: five about the house and three in the nursery, each as x and depth.</summary>
    public static readonly IReadOnlyList<Vector2> ROOM_SPOTS =
        [new(-76, 1.1f), new(-55, 0.9f), new(-30, 1.3f), new(-11, 1.0f), new(12.5f, 0.8f), new(22, 1.2f), new(39, 1.0f), new(60, 1.1f)];

    /// <summary>The main-room slices that have a wintry look during the event: none yet.</summary>
    public static readonly IReadOnlyList<string> BACKGROUNDS = [];

    /// <summary>The show's capsules are a little larger than the shared one, so the egg sits within the dome.</summary>
    private const float CAPSULE_SCALE = 1.3f;

    /// <summary>The slime cube: "cube" in the rooms' bar, the popups and the games, "sticker" on stickers, "pickup" where it lies.</summary>
    public static readonly EventCollectable CUBE = new(CollectableTypes.SlimeCube, $"{FOLDER}/cube");

    /// <summary>The event as the game knows it: its kind, saved progress, name, pictures, colours and look, and the games it dresses.</summary>
    public static readonly EventDefinition<EventDataHolder, Progression.EventProgressManager> DEFINITION = new(
        LimitedTimeEventsType.Slime, static () => EventSavedDataModule.SlimeEvent, "Slime", FOLDER, Color.Hex("#6fd6b0"), Color.Hex("#1f4d63"))
    {
        Manager = Build,
        Tracking = new(null, "Egg Hatched", "Collect SlimeCube", "Unlock Free Pack"),
        RoomSpots = ROOM_SPOTS,
        Collectable = CUBE,
        AlbumCreatures = [AnimalTypes.Duzaviz],
        PinCreature = AnimalTypes.Duzaviz,
        Backgrounds = BACKGROUNDS,
        IslandReward = "Egg",
        NewsPicture = $"{FOLDER}/popup#news",
        GamesLookTag = SlimeTags.MINIGAME_PRESET,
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

    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("SlimeMainRoomController");
        var sounds = EventSoundListData.Load();
        var capsules = EggCapsuleLooks.Load();
        var areaRoot = root.AddChild("SlimeArea");
        var robot = SlimeAreaTemplate.BuildRobot(_content);
        var octopus = SlimeAreaTemplate.BuildOctopus(_content, sounds);
        var bed = SlimeAreaTemplate.BuildBed(_content, capsules);
        var area = areaRoot.SetOut(new EventRoomArea(), robot, SlimeAreaTemplate.ROBOT_X, octopus, SlimeAreaTemplate.OCTOPUS_X, bed, SlimeAreaTemplate.BED_X);
        root.Add(new HubControllers.MainRoomEventController { eventArea = area, rewardClaimSequence = BuildClaimSequence(root, _content, capsules) });
        return root;
    }

    private static SlimePackClaimSequence BuildClaimSequence(SceneObject _root, ContentBundle _content, Zumbloos.LTE.Sequences.Data.EggCapsuleDataHolder _capsules)
    {
        var show = _root.AddChild("SlimePackShow");
        var fade = ShowFade(show, _content.Sprite($"{FOLDER}/show#fade"));

        var egg = ShowCapsule(show, _content, "EggCapsule", false, CAPSULE_SCALE);
        var toy = ShowCapsule(show, _content, "PlushieCapsule", true, CAPSULE_SCALE);
        var pending = show.AddChild("PendingTarget0", 0, 1.2f, -3);
        return show.Add(new SlimePackClaimSequence
        {
            capsuleDataHolder = _capsules,
            rewardPacks = [new("EggPack", EventRewardsPackType.Egg, egg), new("PlushiePack", EventRewardsPackType.Toy, toy)],
            interactableRewardPackTarget = show.AddChild("ReadyTarget", 0, 1.4f, -3.2f).Transform,
            pendingRewardPackTargets = [pending.Transform],
            overviewPanel = RewardPacksOverviewPanelTemplate.Build(show),
            uiData = EggCapsuleLooks.Titles(),
            fadeRenderer = fade,
        });
    }

    /// <summary>The popup: no tabs, the tasks pane while cubes remain, the rewards pane once all are in.</summary>
    private static SceneObject BuildPopup(ContentBundle _content)
    {
        var popup = new EventPopup { tasksContent = null!, rewardsContent = null! };
        return EVENT.Popup(popup, _parts =>
        {
            popup.rewardButtonSprite = _content.Sprite($"{FOLDER}/popup#pack-locked");

            var tasks = _parts.TasksPage.AddRect("TasksContent").Stretched();
            popup.tasksContent = tasks.Owner;
            var robot = tasks.AddImage("Robot").Sized(380).At(-330, -10);
            robot.Sprite = _content.Sprite($"{FOLDER}/popup#robot");
            robot.PreserveAspect = true;
            CUBE.AddSticker(_content, tasks, "Cube", 200, 0, 30);
            var pack = tasks.AddImage("Pack").Sized(360).At(330, -10);
            pack.Sprite = _content.Sprite($"{FOLDER}/popup#pack-locked");
            pack.PreserveAspect = true;

            var rewards = _parts.TasksPage.AddRect("RewardsContent").Stretched();
            popup.rewardsContent = rewards.Owner;
            var egg = rewards.AddImage("Egg").Sized(340).At(-200, 0);
            egg.Sprite = CreaturePortraits.Egg(AnimalTypes.Duzaviz);
            egg.PreserveAspect = true;
            var plushie = rewards.AddImage("Plushie").Sized(320).At(210, -20);
            plushie.Sprite = SlimePackClaimSequence.PlushieBody(PlushieType.CrispyAppleBlob);
            plushie.PreserveAspect = true;
            var eyes = plushie.AddImage("Eyes").Stretched();
            eyes.Sprite = SlimePackClaimSequence.PlushieEyes(PlushieType.CrispyAppleBlob);
            eyes.PreserveAspect = true;
            var tick = rewards.AddImage("Tick").Sized(150).At(380, 130);
            tick.Sprite = UiKit.Icon(UiIcon.Tick, UiColors.Green);
            rewards.Owner.SetActive(false);
        });
    }
}
