/*
 * Declares the portal event and builds the object trees and game presets behind its asset tags.
 * Control starts in Build, which gives the builder the list from Assets and a factory that puts
 * the assets manager and the event data into a new EventManager. Assets pairs tags with the
 * methods here that make the main room controller, the popup and the three game presets, and takes
 * its other entries from the builder's DefinedAssets. STAR is shared by the definition, the
 * presets and the popup, so a change to it reaches all of them.
 */
using LimitedTimeEvents.PortalEvent.Sound;
using MiniGames.Jumper;
using Zumbloos.Hub.Collectables;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.PortalEvent.Data;
using Zumbloos.LTE.PortalEvent.EventArea;
using Zumbloos.LTE.PortalEvent.Minigames;
using Zumbloos.LTE.PortalEvent.Rewards;
using Zumbloos.LTE.PortalEvent.Sequences;
using Zumbloos.LTE.PortalEvent.UI;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Tasks;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using static Zumbloos.LTE.EventTemplateBuilder;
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

    /// <summary>The star: "star" in the rooms' bar, the popups and the games, "sticker" on stickers, "pickup" where it lies.</summary>
    public static readonly EventCollectable STAR = new(CollectableTypes.PortalStar, $"{FOLDER}/star");

    /// <summary>The event as the game knows it: its kind, saved progress, name, pictures, colours and look, and the games it dresses.</summary>
    public static readonly EventDefinition<EventDataHolder, Progression.EventProgressManager> DEFINITION = new(
        LimitedTimeEventsType.Portal, static () => EventSavedDataModule.PortalEvent, "Portal", FOLDER, Color.Hex("#6f8ff0"), Color.Hex("#2c2a6e"))
    {
        Manager = Build,
        Tracking = new("First Space Jumper", "Collect Egg", "Collect Star", "Unlock Egg"),
        RoomSpots = ROOM_SPOTS,
        Collectable = STAR,
        AlbumCreatures = [AnimalTypes.Black],
        PinCreature = AnimalTypes.Black,
        Wallpaper = BackgroundSpriteVariant.portal,
        IslandReward = "Star",
        Pieces = EventPieces.MidnightAlbumPopup,
        PopupHandler = static (_popups, _time, _progress, _, _loader, _camera) => new UI.EventPopupHandler(_popups, _time, _progress, _loader, _camera),
        Games =
        [
            new(GamesList.JumperPortal, static (_a, _p, _s, _d) => new Minigames.JumperEventController(_a, _p, _s, _d)),
            new(GamesList.Drawing, static (_a, _p, _s, _d) => new Minigames.ColoringEventController(_a, _p, _s, _d)),
            new(GamesList.Basketball, static (_a, _p, _s, _d) => new Minigames.BasketballEventController(_a, _p, _s, _d)),
        ],
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this one must stay below
    /// DEFINITION, and DEFINITION below ROOM_SPOTS and STAR; moved above, it would be handed null.
    /// </summary>
    private static readonly EventTemplateBuilder EVENT = new(DEFINITION);

    /// <summary>
    /// The factory takes the assets manager as its argument and captures nothing, so each call
    /// makes a manager of its own with newly created event data.
    /// </summary>
    public static EventManager Build() => EVENT.Manager(Assets(), static _assets => new EventManager { assetsManager = _assets, eventData = EventDataHolder.Create() });

    /// <summary>Every asset of the event; the album marks the Black creature with a star while the event offers it.</summary>
    public static IReadOnlyList<LoadableAssetInfo> Assets() =>
    [
        Made(SharedTags.MAIN_ROOM_CONTROLLER, BuildMainRoomController),
        .. EVENT.DefinedAssets<HubControllers.RoomEventController, HubControllers.IntroSceneEventController>(static (_button, _environment) =>
            new HubControllers.OverworldEventController { eventObjectIsland = _button, environmentController = _environment }),
        Made(SharedTags.POPUP, BuildPopup),
        Made(PortalTags.JUMPER_PRESET, _ => JumperPreset()),
        Made(PortalTags.BASKETBALL_PRESET, _ => new BasketballPresetData { CollectableItemData = STAR.Data(), CollectablePrefab = STAR.PickupObject }),
        Made(PortalTags.COLORING_PRESET, _ => new ColoringPresetData { CollectableItemData = STAR.Data(), CollectablePrefab = STAR.PickupObject }),
    ];

    /// <summary>The portal jumper: the space look, with the midnight egg on top.</summary>
    public static JumperEventPresetData JumperPreset()
    {
        // First throws when no loaded preset has the type Space, and PlatformPrefabs[0] below
        // throws on an empty list, so the jumper's preset depends on both being there.
        var space = JumperPresetController.Load().First(static _preset => _preset.Type == PresetTypes.Space);
        // Fetched once for each preset: the same egg picture becomes EggRewardSprite and is
        // captured by the EggRewardPrefab function below.
        var egg = CreaturePortraits.Egg(AnimalTypes.Black);
        return new JumperEventPresetData
        {
            CollectableItemData = STAR.Data(),
            CollectablePrefab = STAR.PickupObject,
            EggRewardSprite = egg,
            EggRewardPrefab = () =>
            {
                // Built inside the function, so each call returns a separate object and a caller
                // can move or destroy its egg without touching another's.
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

    /// <summary>
    /// Puts the room together from the inside out: the area and the egg come first, then the show
    /// that needs the egg, and last the controller that needs all three.
    /// </summary>
    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("PortalMainRoomController");
        var sounds = EventSoundListData.Load();
        var areaRoot = root.AddChild("PortalArea");
        var portal = PortalAreaTemplate.BuildPortal(_content);
        var ship = PortalAreaTemplate.BuildSpaceship(sounds);
        var bed = PortalAreaTemplate.BuildBed(_content);
        // Each piece goes in next to the x where it is to stand. The result must remain an
        // EventRoomArea, since the controller's InitializeHubArea casts with "as" and would
        // silently skip SetupPortal for any other type.
        var area = areaRoot.SetOut(new EventRoomArea(), portal, PortalAreaTemplate.PORTAL_X, ship, PortalAreaTemplate.SPACESHIP_X, bed, PortalAreaTemplate.BED_X);

        var egg = PortalAreaTemplate.BuildLockedEgg(_content);
        // The depth of 0.3 is used twice, as z and as the input of GetYFromZ for the height;
        // change both together, or the egg no longer stands at the height that belongs to its
        // depth.
        root.AddChild(egg.Owner).Transform.LocalPosition = new Vector3(PortalAreaTemplate.EGG_X, MathHelper.GetYFromZ(0.3f), 0.3f);
        // The show gets the same egg instance that EventItemsHolder lists below, so the egg it
        // plays with is the one the room holds as its reward item. A second call of BuildLockedEgg
        // would split the two.
        var show = root.AddChild("PortalEggShow").Add(new PortalEggRewardClaimSequence { egg = egg });
        // The controller's Initialize calls SetupLockedEgg only when its claim sequence is a
        // PortalEggRewardClaimSequence, so a show of another type would leave the egg without that
        // setup.
        root.Add(new HubControllers.MainRoomEventController
        {
            eventArea = area,
            rewardClaimSequence = show,
            eventItemsHolder = root.Add(new EventItemsHolder { eventRewardItems = [egg] }),
        });
        return root;
    }

    private static SceneObject BuildPopup(ContentBundle _content)
    {
        // The popup object is created before its contents because the callback below captures it
        // and fills in these members while it lays out the pages; nothing may read them until the
        // callback has run.
        var popup = new UI.EventPopup
        {
            endContent = null!,
            tasksContent = null!,
            lockedRewardImage = null!,
            hintUIs = [],
            tasksData = [],
        };
        return EVENT.Popup(popup, _parts =>
        {
            var tasks = _parts.TasksPage;
            popup.tasksContent = tasks.Owner;

            var eggSpot = tasks.AddRect("MidnightEgg").Sized(420).At(-330, 0);
            var stand = eggSpot.AddImage("Stand").Sized(380, 190).At(0, -120);
            stand.Sprite = _content.Sprite($"{FOLDER}/popup#egg-stand");
            stand.PreserveAspect = true;
            var egg = eggSpot.AddImage("Egg").Sized(250, 300).At(0, 20);
            egg.PreserveAspect = true;
            // The image gets a size and a place but no sprite here, unlike the stand and the
            // padlock; the popup reaches it through lockedRewardImage.
            popup.lockedRewardImage = egg;
            var padlock = eggSpot.AddImage("Lock").Sized(150).At(110, -60);
            padlock.Sprite = _content.Sprite($"{FOLDER}/popup#lock");
            padlock.PreserveAspect = true;

            // The star hint and the resting portal below have the same size and the same place,
            // 520 by 420 at 300, 0, so only one of them can be active at a time without covering
            // the other.
            var starHint = tasks.AddRect("StarHint").Sized(520, 420).At(300, 0);
            STAR.AddSticker(_content, starHint, "Star", 260, 0, 40);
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
            // The label starts empty and is handed to the panel as countdownText, which is its
            // only link to the clock, so a rebuilt label must be passed on here again.
            var restPanel = restHint.Owner.Add(new PortalHintPanel { TaskType = TaskType.PlayMiniGame, countdownText = countdown });
            // Switched off so that the page starts with the star hint alone; without this both
            // hints would lie on top of each other.
            restHint.Owner.SetActive(false);
            popup.hintUIs = [starPanel, restPanel];
            popup.tasksData =
            [
                new StickerCollectingTaskData(CollectableTypes.PortalStar, RoomID.Main, RoomAreas.Room, ObjectiveType.PortalStars, MallStarFence.None)
                {
                    // The sticker task carries one round of the portal jumper as its earlier step,
                    // and both count towards the same objective, PortalStars.
                    PreviousSubTasks = [new MiniGameTaskData(GamesList.JumperPortal, 1, ObjectiveType.PortalStars)],
                },
            ];

            // The endless page hangs on the popup's content and not on the tasks page, so that
            // either page can be hidden without taking the other with it.
            var endless = _parts.Content.AddRect("EndlessContent").Stretched();
            var art = endless.AddImage("Art").Sized(560, 420).At(-300, 0);
            art.Sprite = _content.Sprite($"{FOLDER}/popup#endless");
            art.PreserveAspect = true;
            var title = endless.AddImage("Title").Sized(520, 200).At(300, 90);
            title.PreserveAspect = true;
            var coins = endless.AddRect("Coins").Sized(420, 140).At(300, -90);
            // EventPopupEndlessContent receives the coin holder and the title image still empty:
            // no coins are added and no title sprite is set here.
            popup.endContent = endless.Owner.Add(new EventPopupEndlessContent { coinTextHolder = coins, titleTextImage = title });
            // Starts hidden, because the tasks page and this one belong to the same content;
            // whatever opens the endless page has to activate it.
            endless.Owner.SetActive(false);
        });
    }
}
