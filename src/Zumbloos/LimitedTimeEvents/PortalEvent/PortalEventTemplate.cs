using LimitedTimeEvents.PortalEvent.Sound;
using MiniGames.Jumper;
using Zumbloos.Data.Collectables;
using Zumbloos.Hub.Collectables;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.PortalEvent.Data;
using Zumbloos.LTE.PortalEvent.EventArea;
using Zumbloos.LTE.PortalEvent.HubControllers;
using Zumbloos.LTE.PortalEvent.Minigames;
using Zumbloos.LTE.PortalEvent.Rewards;
using Zumbloos.LTE.PortalEvent.Sequences;
using Zumbloos.LTE.PortalEvent.UI;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.SkinManagement;
using Zumbloos.Tasks;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using PortalTags = Zumbloos.LTE.PortalEvent.AssetManagement.LoadableAssetTags;
using SharedTags = Zumbloos.LTE.LoadableAssetTags;

namespace Zumbloos.LTE.PortalEvent;

/// <summary>
/// Builds the portal event: its manager, and the asset behind every tag a scene asks of an event, from the main room's portal area
/// and the midnight egg to the island on the map, the popups, the star and the looks of its three games.
/// </summary>
public static class PortalEventTemplate
{
    public const string FOLDER = "events/portal";

    /// <summary>Where stars may lie in the main room, each as x and depth: three in the first stretch of the house, clear of the portal area, five beyond.</summary>
    public static readonly IReadOnlyList<Vector2> ROOM_SPOTS =
        [new(-70, 1.1f), new(-52, 0.9f), new(-36, 1.3f), new(-16, 1.1f), new(12, 1.0f), new(23, 1.3f), new(44, 0.9f), new(60, 1.2f)];

    private static readonly Color TINT = Color.Hex("#6f8ff0");
    private static readonly Color NIGHT = Color.Hex("#2c2a6e");

    public static EventManager Build()
    {
        var root = new SceneObject("PortalEventManager");
        var look = EventSharedLook.PopupGraphics(TINT, NIGHT);
        var assets = root.Add(new LoadableAssetsManager
        {
            assetsData = new LoadableAssetsDataHolder(new LoadableAssetsDataHolder.DataEntry(LimitedTimeEventsType.Portal, Assets())),
            BackgroundSpriteVariant = BackgroundSpriteVariant.portal,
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
        Made(SharedTags.INTRO_CONTROLLER, _ => new SceneObject("PortalIntroController").Add(new HubControllers.IntroSceneEventController()).Owner),
        Made(SharedTags.INTRO_SPRITE, static _content => _content.Sprite($"{FOLDER}/start")),
        Made(SharedTags.POPUP, BuildPopup),
        Made(SharedTags.NEW_CONTENT_POPUP, BuildNewContentPopup),
        Made(SharedTags.ROOM_COLLECTABLES_DATA, _ => RoomCollectables()),
        Made(SharedTags.UI_GRAPHICS_DATA, _ => new UIGraphicsDataHolder(new PopupsGraphicsDataHolder(null, AlbumMarkers(), StarData()))),
        Made(SharedTags.OVERWORLD_UI_GRAPHICS_DATA, _ => new OverworldUIGraphicsDataHolder { characterPinAnimalType = AnimalTypes.Black }),

        // The rooms keep their own walls: the portal brings its look in its area, not on the wallpaper.
        Made(SharedTags.BACKGROUND_GRAPHICS_DATA, _ => new EventBackgroundGraphicsData([])),
        Made(PortalTags.JUMPER_PRESET, _ => JumperPreset()),
        Made(PortalTags.BASKETBALL_PRESET, _ => new BasketballPresetData { CollectableItemData = StarData(), CollectablePrefab = () => Star().Owner }),
        Made(PortalTags.COLORING_PRESET, _ => new ColoringPresetData { CollectableItemData = StarData(), CollectablePrefab = () => Star().Owner }),
    ];

    /// <summary>The star's pictures, as the bar, the popup and the games show it.</summary>
    public static CollectableItemData StarData() => new()
    {
        Type = CollectableTypes.PortalStar,
        MainSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/star#star"),
        StickerSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/star#sticker"),
        HintSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/star#star"),
        PopupRewardSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/star#star"),
        CollectingTaskObjectiveSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/star#sticker"),
    };

    /// <summary>The album marks the Black creature with a star while the event offers it; a tap leads to the event's popup.</summary>
    public static CharactersPopupGraphicsData AlbumMarkers() => new(
    [
        new CharactersPopupIndicatorData(
            ContentBundle.BuiltIn.Sprite($"{FOLDER}/star#sticker"),
            [MinigameActiveReward.CollectableEventItem, MinigameActiveReward.EventReward])
        {
            ZumblooTypes = [AnimalTypes.Black],
        },
    ]);

    /// <summary>The portal jumper: the space look, with the midnight egg on top.</summary>
    public static JumperEventPresetData JumperPreset()
    {
        var space = JumperPresetController.Load().First(static _preset => _preset.Type == PresetTypes.Space);
        var egg = CreaturePortraits.Egg(AnimalTypes.Black);
        return new JumperEventPresetData
        {
            CollectableItemData = StarData(),
            CollectablePrefab = () => Star().Owner,
            EggRewardSprite = egg,
            EggRewardPrefab = () =>
            {
                var reward = new SceneObject("MidnightEggReward");
                reward.AddPiece("Egg", egg);
                return reward;
            },
            GiftPlatformPrefab = space.PlatformPrefabs[0],
            BackgroundData = space.BackgroundData,
            BackgroundChunks = space.BackgroundChunks,
            ProgressBarSprite = space.ProgressBarSprite,
        };
    }

    private static LoadableAssetInfo Made(string _tag, Func<ContentBundle, object> _build) =>
        new(_tag, _tag[(_tag.LastIndexOf('/') + 1)..]) { Template = _build };

    private static EventCollectablesRoomAssetsData RoomCollectables() => new(StarData(), Star);

    private static CollectableItem Star() => CollectableItem.Build(ContentBundle.BuiltIn.Sprite($"{FOLDER}/star#pickup"));

    private static EventCollectablesController BuildCollectablesController()
    {
        var root = new SceneObject("PortalCollectables");
        var spots = ROOM_SPOTS.Select((_spot, _index) => root.AddChild($"Spot{_index}", _spot.X, MathHelper.GetYFromZ(_spot.Y), _spot.Y)).ToList();
        return root.Add(new EventCollectablesController { collectableSpots = spots });
    }

    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("PortalMainRoomController");
        var sounds = EventSoundListData.Load();
        var areaRoot = root.AddChild("PortalArea");
        var portal = PortalAreaTemplate.BuildPortal(_content);
        var ship = PortalAreaTemplate.BuildSpaceship(sounds);
        var bed = PortalAreaTemplate.BuildBed(_content);
        areaRoot.AddChild(portal.Owner).Transform.LocalPosition = new Vector3(PortalAreaTemplate.PORTAL_X, 0, 0);
        areaRoot.AddChild(ship.Owner).Transform.LocalPosition = new Vector3(PortalAreaTemplate.SPACESHIP_X, 0, -0.2f);
        areaRoot.AddChild(bed.Owner).Transform.LocalPosition = new Vector3(PortalAreaTemplate.BED_X, 0, 0.1f);
        var area = areaRoot.Add(new EventRoomArea
        {
            hasEventObject = true,
            eventObject = portal,
            hasEventToy = true,
            eventToy = ship,
            hasIAPItem = true,
            iapItem = bed,
        });

        var egg = PortalAreaTemplate.BuildLockedEgg(_content);
        root.AddChild(egg.Owner).Transform.LocalPosition = new Vector3(PortalAreaTemplate.EGG_X, MathHelper.GetYFromZ(0.3f), 0.3f);
        var show = root.AddChild("PortalEggShow").Add(new PortalEggRewardClaimSequence { egg = egg });
        root.Add(new HubControllers.MainRoomEventController
        {
            eventArea = area,
            rewardClaimSequence = show,
            eventItemsHolder = root.Add(new EventItemsHolder { eventRewardItems = [egg] }),
        });
        return root;
    }

    private static SceneObject BuildRoomController(string _room) =>
        new SceneObject($"Portal{_room}RoomController").Add(new HubControllers.RoomEventController { eventItemsHolder = null }).Owner;

    private static SceneObject BuildOverworldController(ContentBundle _content)
    {
        var root = new SceneObject("PortalOverworldController");
        var island = root.AddChild("PortalIsland");
        var picture = island.AddPiece("Island", _content.Sprite($"{FOLDER}/island#island"));
        var bounds = picture.Sprite!.Bounds;
        island.AddTouchBox(bounds.Width, bounds.Height, bounds.Center.X, bounds.Center.Y);
        var reward = island.AddChild("Reward");
        reward.AddPiece("Star", _content.Sprite($"{FOLDER}/island#reward"), 1);
        reward.Add(new Bobber());
        var button = island.Add(new EventObjectButton { freeRewardObject = reward });
        root.Add(new HubControllers.OverworldEventController { eventObjectIsland = button, environmentController = EnvironmentTemplate.Build(root, _content) });
        return root;
    }

    private static SceneObject BuildPopup(ContentBundle _content)
    {
        var holder = new SceneObject("PortalPopupAsset").Rect();
        var popup = new UI.EventPopup
        {
            endContent = null!,
            tasksContent = null!,
            lockedRewardImage = null!,
            hintUIs = [],
            tasksData = [],
        };
        var parts = EventPopupTemplate.Build(holder, "EventPopup", popup);
        var tasks = parts.TasksPage;
        popup.tasksContent = tasks.Owner;

        var eggSpot = tasks.AddRect("MidnightEgg").Sized(420).At(-330, 0);
        var stand = eggSpot.AddImage("Stand").Sized(380, 190).At(0, -120);
        stand.Sprite = _content.Sprite($"{FOLDER}/popup#egg-stand");
        stand.PreserveAspect = true;
        var egg = eggSpot.AddImage("Egg").Sized(250, 300).At(0, 20);
        egg.PreserveAspect = true;
        popup.lockedRewardImage = egg;
        var padlock = eggSpot.AddImage("Lock").Sized(150).At(110, -60);
        padlock.Sprite = _content.Sprite($"{FOLDER}/popup#lock");
        padlock.PreserveAspect = true;

        var starHint = tasks.AddRect("StarHint").Sized(520, 420).At(300, 0);
        var star = starHint.AddImage("Star").Sized(260).At(0, 40);
        star.Sprite = _content.Sprite($"{FOLDER}/star#sticker");
        star.PreserveAspect = true;
        star.Owner.Add(new Bobber());
        var sparkles = starHint.AddImage("Sparkles").Sized(420, 300).At(0, 40);
        sparkles.Sprite = _content.Sprite($"{FOLDER}/popup#sparkles");
        sparkles.PreserveAspect = true;
        var starPanel = starHint.Owner.Add(new PortalHintPanel { TaskType = TaskType.CollectStickers });

        var restHint = tasks.AddRect("PortalRest").Sized(520, 420).At(300, 0);
        var sleeping = restHint.AddImage("SleepingPortal").Sized(330).At(0, 50);
        sleeping.Sprite = _content.Sprite($"{FOLDER}/popup#portal-rest");
        sleeping.PreserveAspect = true;
        var clock = restHint.AddImage("Clock", UiKit.Piece("pill", UiColors.Lilac)).Sliced().Sized(330, 110).At(0, -150);
        var countdown = clock.AddLabel("Countdown", "", 64).Stretched(20, 20, 0, 8);
        var restPanel = restHint.Owner.Add(new PortalHintPanel { TaskType = TaskType.PlayMiniGame, countdownText = countdown });
        restHint.Owner.SetActive(false);
        popup.hintUIs = [starPanel, restPanel];
        popup.tasksData =
        [
            new StickerCollectingTaskData(CollectableTypes.PortalStar, RoomID.Main, RoomAreas.Room, ObjectiveType.PortalStars, MallStarFence.None)
            {
                PreviousSubTasks = [new MiniGameTaskData(GamesList.JumperPortal, 1, ObjectiveType.PortalStars)],
            },
        ];

        var endless = parts.Content.AddRect("EndlessContent").Stretched();
        var art = endless.AddImage("Art").Sized(560, 420).At(-300, 0);
        art.Sprite = _content.Sprite($"{FOLDER}/popup#endless");
        art.PreserveAspect = true;
        var title = endless.AddImage("Title").Sized(520, 200).At(300, 90);
        title.PreserveAspect = true;
        var coins = endless.AddRect("Coins").Sized(420, 140).At(300, -90);
        popup.endContent = endless.Owner.Add(new EventPopupEndlessContent { coinTextHolder = coins, titleTextImage = title });
        endless.Owner.SetActive(false);

        var root = parts.Root.Owner;
        root.SetParent(null, false);
        return root;
    }

    /// <summary>The popup that tells of the event's new content once: its title, the portal and its egg, and OK.</summary>
    private static SceneObject BuildNewContentPopup(ContentBundle _content)
    {
        var holder = new SceneObject("PortalNewContentAsset").Rect();
        var root = holder.AddRect("PortalNewContentPopup").Stretched();
        var window = root.AddImage("Window").Sized(1300, 900);
        window.Sprite = _content.Sprite($"{FOLDER}/popup#card");
        var title = window.AddImage("Title").Sized(900, 180).Anchored(Anchor.Top, 0, -130);
        title.Sprite = _content.Sprite($"{FOLDER}/popup#title");
        title.PreserveAspect = true;
        var art = window.AddImage("Art").Sized(900, 460).At(0, -20);
        art.Sprite = _content.Sprite($"{FOLDER}/island#island");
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
