using Zumbloos.Data.Collectables;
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
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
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

    private const float CAPSULE_SCALE = 1.3f;

    private static readonly Color TINT = Color.Hex("#6fd6b0");
    private static readonly Color NIGHT = Color.Hex("#1f4d63");

    public static EventManager Build()
    {
        var root = new SceneObject("SlimeEventManager");
        var look = EventSharedLook.PopupGraphics(TINT, NIGHT);
        var assets = root.Add(new LoadableAssetsManager
        {
            assetsData = new LoadableAssetsDataHolder(new LoadableAssetsDataHolder.DataEntry(LimitedTimeEventsType.Slime, Assets())),
            postProcessingData = new InstantiatedAssetsPostProcessingData(look, EventSharedLook.RoomAreaAssets(), EventSharedLook.RewardSequenceGraphics(look)),
        });
        return root.Add(new EventManager
        {
            assetsManager = assets,
            eventData = EventDataHolder.Create(),
            collectablesControllerPrefab = BuildCollectablesController,
        });
    }

    public static IReadOnlyList<LoadableAssetInfo> Assets() =>
    [
        Made(SharedTags.MAIN_ROOM_CONTROLLER, BuildMainRoomController),
        Made(SharedTags.SECOND_ROOM_CONTROLLER, _ => BuildRoomController("Second")),
        Made(SharedTags.CAT_ROOM_CONTROLLER, _ => BuildRoomController("Cat")),
        Made(SharedTags.MALL_ROOM_CONTROLLER, _ => BuildRoomController("Mall")),
        Made(SharedTags.ORANGERY_ROOM_CONTROLLER, _ => BuildRoomController("Orangery")),
        Made(SharedTags.OVERWORLD_CONTROLLER, BuildOverworldController),
        Made(SharedTags.INTRO_CONTROLLER, _ => new SceneObject("SlimeIntroController").Add(new HubControllers.IntroSceneEventController()).Owner),
        Made(SharedTags.INTRO_SPRITE, static _content => _content.Sprite($"{FOLDER}/start")),
        Made(SharedTags.POPUP, BuildPopup),
        Made(SharedTags.NEW_CONTENT_POPUP, BuildNewContentPopup),
        Made(SharedTags.ROOM_COLLECTABLES_DATA, _ => RoomCollectables()),
        Made(SharedTags.UI_GRAPHICS_DATA, _ => new UIGraphicsDataHolder(new PopupsGraphicsDataHolder(null, AlbumMarkers(), CubeData()))),
        Made(SharedTags.BACKGROUND_GRAPHICS_DATA, _ => new EventBackgroundGraphicsData(BACKGROUNDS)),
        Made(SharedTags.OVERWORLD_UI_GRAPHICS_DATA, _ => new OverworldUIGraphicsDataHolder { characterPinAnimalType = AnimalTypes.Duzaviz }),
        Made(SlimeTags.MINIGAME_PRESET, _ => new EventPresetData { CollectableItemData = CubeData(), CollectablePrefab = () => Cube().Owner }),
    ];

    /// <summary>The slime cube's pictures, as the bar, the popup and the games show it.</summary>
    public static CollectableItemData CubeData() => new()
    {
        Type = CollectableTypes.SlimeCube,
        MainSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/cube#cube"),
        StickerSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/cube#sticker"),
        HintSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/cube#cube"),
        PopupRewardSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/cube#cube"),
        CollectingTaskObjectiveSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/cube#sticker"),
    };

    /// <summary>The album shows Duzaviz while the event offers it, marked with a cube; a tap on it opens the event's popup.</summary>
    public static CharactersPopupGraphicsData AlbumMarkers() => new(
    [
        new CharactersPopupIndicatorData(
            ContentBundle.BuiltIn.Sprite($"{FOLDER}/cube#sticker"),
            [MinigameActiveReward.CollectableEventItem, MinigameActiveReward.EventReward])
        {
            ZumblooTypes = [AnimalTypes.Duzaviz],
        },
    ]);

    private static LoadableAssetInfo Made(string _tag, Func<ContentBundle, object> _build) =>
        new(_tag, _tag[(_tag.LastIndexOf('/') + 1)..]) { Template = _build };

    private static EventCollectablesRoomAssetsData RoomCollectables() => new(CubeData(), Cube);

    private static CollectableItem Cube() => CollectableItem.Build(ContentBundle.BuiltIn.Sprite($"{FOLDER}/cube#pickup"));

    private static EventCollectablesController BuildCollectablesController()
    {
        var root = new SceneObject("SlimeCollectables");
        var spots = ROOM_SPOTS.Select((_spot, _index) => root.AddChild($"Spot{_index}", _spot.X, MathHelper.GetYFromZ(_spot.Y), _spot.Y)).ToList();
        return root.Add(new EventCollectablesController { collectableSpots = spots });
    }

    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("SlimeMainRoomController");
        var sounds = EventSoundListData.Load();
        var capsules = EggCapsuleLooks.Load();
        var areaRoot = root.AddChild("SlimeArea");
        var robot = SlimeAreaTemplate.BuildRobot(_content);
        var octopus = SlimeAreaTemplate.BuildOctopus(_content, sounds);
        var bed = SlimeAreaTemplate.BuildBed(_content, capsules);
        areaRoot.AddChild(robot.Owner).Transform.LocalPosition = new Vector3(SlimeAreaTemplate.ROBOT_X, 0, 0);
        areaRoot.AddChild(octopus.Owner).Transform.LocalPosition = new Vector3(SlimeAreaTemplate.OCTOPUS_X, 0, -0.2f);
        areaRoot.AddChild(bed.Owner).Transform.LocalPosition = new Vector3(SlimeAreaTemplate.BED_X, 0, 0.1f);
        var area = areaRoot.Add(new EventRoomArea
        {
            hasEventObject = true,
            eventObject = robot,
            hasEventToy = true,
            eventToy = octopus,
            hasIAPItem = true,
            iapItem = bed,
        });
        root.Add(new HubControllers.MainRoomEventController { eventArea = area, rewardClaimSequence = BuildClaimSequence(root, _content, capsules) });
        return root;
    }

    private static SlimePackClaimSequence BuildClaimSequence(SceneObject _root, ContentBundle _content, Zumbloos.LTE.Sequences.Data.EggCapsuleDataHolder _capsules)
    {
        var show = _root.AddChild("SlimePackShow");
        var fade = show.AddChild("Fade", 0, 0, -2).AddPiece("Fade", _content.Sprite($"{FOLDER}/show#fade"));
        fade.SortingLayer = SortingLayer.Foreground;
        fade.Owner.SetActive(false);

        var egg = Capsule(show, _content, "EggCapsule", false);
        var toy = Capsule(show, _content, "PlushieCapsule", true);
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

    /// <summary>A capsule of the show, a little larger than the shared one so the egg sits within its dome, and drawn over the dimming.</summary>
    private static EventRewardsPack Capsule(SceneObject _show, ContentBundle _content, string _name, bool _useInternalSkins)
    {
        var pack = EventRewardsPackTemplate.Build(_content, _name, _useInternalSkins, false);
        _show.AddChild(pack.Owner);
        pack.Owner.Transform.LocalScale = new Vector3(CAPSULE_SCALE);
        var renderers = new List<Renderer>();
        pack.Owner.Collect(renderers, true);
        foreach (var renderer in renderers) renderer.SortingLayer = SortingLayer.Foreground;
        return pack;
    }

    private static SceneObject BuildRoomController(string _room) =>
        new SceneObject($"Slime{_room}RoomController").Add(new HubControllers.RoomEventController()).Owner;

    private static SceneObject BuildOverworldController(ContentBundle _content)
    {
        var root = new SceneObject("SlimeOverworldController");
        var island = root.AddChild("SlimeIsland");
        var picture = island.AddPiece("Island", _content.Sprite($"{FOLDER}/island#island"));
        var bounds = picture.Sprite!.Bounds;
        island.AddTouchBox(bounds.Width, bounds.Height, bounds.Center.X, bounds.Center.Y);
        var reward = island.AddChild("Reward");
        reward.AddPiece("Egg", _content.Sprite($"{FOLDER}/island#reward"), 1);
        reward.Add(new Bobber());
        var button = island.Add(new EventObjectButton { freeRewardObject = reward });
        root.Add(new HubControllers.OverworldEventController { eventObjectIsland = button, environmentController = EnvironmentTemplate.Build(root, _content) });
        return root;
    }

    /// <summary>The popup: no tabs, the tasks pane while cubes remain, the rewards pane once all are in.</summary>
    private static SceneObject BuildPopup(ContentBundle _content)
    {
        var holder = new SceneObject("SlimePopupAsset").Rect();
        var popup = new EventPopup { tasksContent = null!, rewardsContent = null! };
        var parts = EventPopupTemplate.Build(holder, "EventPopup", popup);
        popup.rewardButtonSprite = _content.Sprite($"{FOLDER}/popup#pack-locked");

        var tasks = parts.TasksPage.AddRect("TasksContent").Stretched();
        popup.tasksContent = tasks.Owner;
        var robot = tasks.AddImage("Robot").Sized(380).At(-330, -10);
        robot.Sprite = _content.Sprite($"{FOLDER}/popup#robot");
        robot.PreserveAspect = true;
        var cube = tasks.AddImage("Cube").Sized(200).At(0, 30);
        cube.Sprite = _content.Sprite($"{FOLDER}/cube#sticker");
        cube.PreserveAspect = true;
        cube.Owner.Add(new Bobber());
        var pack = tasks.AddImage("Pack").Sized(360).At(330, -10);
        pack.Sprite = _content.Sprite($"{FOLDER}/popup#pack-locked");
        pack.PreserveAspect = true;

        var rewards = parts.TasksPage.AddRect("RewardsContent").Stretched();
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

        var root = parts.Root.Owner;
        root.SetParent(null, false);
        return root;
    }

    /// <summary>The popup that tells of the event's new content once: its title, the lab corner, and OK.</summary>
    private static SceneObject BuildNewContentPopup(ContentBundle _content)
    {
        var holder = new SceneObject("SlimeNewContentAsset").Rect();
        var root = holder.AddRect("SlimeNewContentPopup").Stretched();
        var window = root.AddImage("Window").Sized(1300, 900);
        window.Sprite = _content.Sprite($"{FOLDER}/popup#card");
        var title = window.AddImage("Title").Sized(900, 180).Anchored(Anchor.Top, 0, -130);
        title.Sprite = _content.Sprite($"{FOLDER}/popup#title");
        title.PreserveAspect = true;
        var art = window.AddImage("Art").Sized(900, 460).At(0, -20);
        art.Sprite = _content.Sprite($"{FOLDER}/popup#news");
        art.PreserveAspect = true;
        var ok = window.AddButton("NewContentOkButton");
        ok.Sized(420, 200).Anchored(Anchor.Bottom, 0, 40);
        var okImage = ok.AddImage("Face").Stretched();
        okImage.PreserveAspect = true;
        var close = window.AddButton("NewContentCloseButton");
        close.Sized(180).Anchored(Anchor.TopRight, -30, -30);
        var closeImage = close.AddImage("Face").Stretched();
        root.Owner.Add(new PopupNewLTEContent { okButton = ok, okButtonImage = okImage, closeButtonImage = closeImage, closeButton = close });
        root.Owner.SetActive(false);
        root.Owner.SetParent(null, false);
        return root.Owner;
    }
}
