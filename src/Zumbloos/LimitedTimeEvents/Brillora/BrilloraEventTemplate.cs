using MiniGames.Jumper;
using Zumbloos.Animals.Brillora.Nibbet;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Sequences.EggBounce;
using Zumbloos.LTE.BrilloraEvent.Data;
using Zumbloos.LTE.BrilloraEvent.EventArea;
using Zumbloos.LTE.BrilloraEvent.Minigames;
using Zumbloos.LTE.BrilloraEvent.Rewards;
using Zumbloos.LTE.BrilloraEvent.Sequences;
using Zumbloos.LTE.BrilloraEvent.Sound;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.PortalEvent.UI;
using Zumbloos.LTE.Sequences;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using static Zumbloos.LTE.EventTemplateBuilder;
using BrilloraTags = Zumbloos.LTE.BrilloraEvent.AssetManagement.LoadableAssetTags;
using SharedTags = Zumbloos.LTE.LoadableAssetTags;

namespace Zumbloos.LTE.BrilloraEvent;

/// <summary>
/// Builds the jewel-box event: its manager, and the asset behind every tag a scene asks of an event, from the main room's Glintbox
/// area and the egg's show to the island on the map, the popups, the token and the look of its games with the Nibbets to choose.
/// </summary>
public static class BrilloraEventTemplate
{
    public const string FOLDER = "events/brillora";

    /// <summary>Where tokens may lie in the main room, each as x and depth: three in the first stretch of the house, five beyond.</summary>
    public static readonly IReadOnlyList<Vector2> ROOM_SPOTS =
        [new(-68, 1.2f), new(-50, 0.9f), new(-34, 1.3f), new(-14, 1.0f), new(14, 1.1f), new(25, 1.3f), new(42, 0.9f), new(58, 1.2f)];

    /// <summary>Each Nibbet's name, as the picker shows it, and its kind; the panel behind it is drawn for each.</summary>
    public static readonly IReadOnlyList<(NibbetType Type, string Name)> NIBBETS =
        [(NibbetType.Pomsa, "Pomsa"), (NibbetType.Vendrel, "Vendrel"), (NibbetType.Oburo, "Oburo"), (NibbetType.Kelmi, "Kelmi"), (NibbetType.Tuffi, "Tuffi")];

    /// <summary>The token: "token" in the rooms' bar, the popups and the games, "sticker" on stickers, "pickup" where it lies.</summary>
    public static readonly EventCollectable TOKEN = new(CollectableTypes.BrilloraToken, $"{FOLDER}/token");

    /// <summary>The event as the game knows it: its kind, saved progress, name, pictures, colours and look, and the games it dresses.</summary>
    public static readonly EventDefinition<EventDataHolder, Progression.EventProgressManager> DEFINITION = new(
        LimitedTimeEventsType.Brillora, static () => EventSavedDataModule.BrilloraEvent, "Brillora", FOLDER, Color.Hex("#5fcfc0"), Color.Hex("#3d3f8f"))
    {
        Manager = Build,
        Tracking = new("First Brillora Jumper", "Egg Hatched", "Collect Token", "Unlock Egg"),
        RoomSpots = ROOM_SPOTS,
        Collectable = TOKEN,
        AlbumCreatures = [AnimalTypes.Vendrelsie],
        PinCreature = AnimalTypes.Vendrelsie,
        Wallpaper = BackgroundSpriteVariant.brillora,
        IslandReward = "Token",
        PopupHandler = static (_popups, _time, _progress, _, _loader, _camera) => new UI.EventPopupHandler(_popups, _time, _progress, _loader, _camera),
        Games =
        [
            new(GamesList.Basketball, static (_a, _p, _s, _d) => new Minigames.BasketballEventController(_a, _p, _s, _d)),
            new(GamesList.JumperBrillora, static (_a, _p, _s, _d) => new Minigames.JumperEventController(_a, _p, _s, _d)),
            new(GamesList.Swipe, static (_a, _p, _s, _d) => new Minigames.SwipeEventController(_a, _p, _s, _d)),
        ],
    };

    private static readonly EventTemplateBuilder EVENT = new(DEFINITION);

    public static EventManager Build() => EVENT.Manager(Assets(), static _assets => new EventManager { assetsManager = _assets, eventData = EventDataHolder.Create() });

    /// <summary>Every asset of the event; the album marks Vendrelsie with a token while the event offers her.</summary>
    public static IReadOnlyList<LoadableAssetInfo> Assets() =>
    [
        Made(SharedTags.MAIN_ROOM_CONTROLLER, BuildMainRoomController),
        .. EVENT.DefinedAssets<HubControllers.RoomEventController, HubControllers.IntroSceneEventController>(static (_button, _environment) =>
            new HubControllers.OverworldEventController { eventObjectIsland = _button, environmentController = _environment }),
        Made(SharedTags.POPUP, BuildPopup),
        Made(BrilloraTags.BRILLORA_JUMPER_PRESET, _ => JumperPreset()),
    ];

    /// <summary>The event's jumper: its own summer sky, Vendrelsie's egg on top, and a Nibbet of the player's choosing.</summary>
    public static Minigames.JumperEventPresetData JumperPreset()
    {
        var look = JumperPresetController.Load().First(static _preset => _preset.Type == PresetTypes.Brillora);
        var egg = CreaturePortraits.Egg(AnimalTypes.Vendrelsie);
        return new Minigames.JumperEventPresetData
        {
            CollectableItemData = TOKEN.Data(),
            CollectablePrefab = TOKEN.PickupObject,
            EggRewardSprite = egg,
            EggRewardPrefab = () =>
            {
                var reward = new SceneObject("VendrelsieEggReward");
                reward.AddPiece("Egg", egg);
                return reward;
            },
            GiftPlatformPrefab = look.PlatformPrefabs[0],
            BackgroundData = look.BackgroundData,
            BackgroundChunks = look.BackgroundChunks,
            ProgressBarSprite = look.ProgressBarSprite,
            nibbetJumperSelectionData =
            [
                .. NIBBETS.Select(static _nibbet => new NibbetJumperSelectionData(
                    _nibbet.Name, ContentBundle.BuiltIn.Sprite($"{FOLDER}/nibbets#{_nibbet.Type.ToString().ToLowerInvariant()}"), _nibbet.Type)),
            ],
        };
    }

    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("BrilloraMainRoomController");
        var sounds = EventSoundListData.Load();
        var areaRoot = root.AddChild("BrilloraArea");
        var glintbox = BrilloraAreaTemplate.BuildGlintbox(sounds);
        var car = BrilloraAreaTemplate.BuildCar(sounds);
        var bed = BrilloraAreaTemplate.BuildBed(_content);
        var area = areaRoot.SetOut(new EventRoomArea(), glintbox, BrilloraAreaTemplate.GLINTBOX_X, car, BrilloraAreaTemplate.CAR_X, bed, BrilloraAreaTemplate.BED_X);
        root.Add(new HubControllers.MainRoomEventController
        {
            eventArea = area,
            rewardClaimSequence = BuildClaimSequence(root, _content),
            eventItemsHolder = root.Add(new EventItemsHolder()),
        });
        return root;
    }

    private static EventEggRewardClaimSequence BuildClaimSequence(SceneObject _root, ContentBundle _content)
    {
        var show = _root.AddChild("GlintboxShow");
        var fade = ShowFade(show, _content.Sprite($"{FOLDER}/reward-egg#fade"));

        var egg = RewardEgg(show, (_egg, _pivot) =>
        {
            _pivot.AddPiece("Glow", _content.Sprite($"{FOLDER}/reward-egg#glow"));
            var picture = _pivot.AddChild("Egg", 0, 0.2f).AddPiece("Egg", CreaturePortraits.Egg(AnimalTypes.Vendrelsie), 2);
            return (picture, _egg.AddPiece("Shadow", _content.Sprite($"{FOLDER}/reward-egg#shadow"), -1));
        });
        return show.Add(new EventEggRewardClaimSequence { egg = egg, fadeRenderer = fade });
    }

    private static SceneObject BuildPopup(ContentBundle _content)
    {
        var popup = new UI.EventPopup { endContent = null!, tasksContent = null! };
        return EVENT.Popup(popup, _parts =>
        {
            var tasks = _parts.TasksPage;
            popup.tasksContent = tasks.Owner;

            var eggSpot = tasks.AddRect("VendrelsieEgg").Sized(420).At(-300, 0);
            var stand = eggSpot.AddImage("Glintbox").Sized(400, 300).At(0, -90);
            stand.Sprite = _content.Sprite($"{FOLDER}/popup#glintbox");
            stand.PreserveAspect = true;
            var egg = eggSpot.AddImage("Egg").Sized(220, 260).At(0, 60);
            egg.PreserveAspect = true;
            popup.lockedRewardImage = egg;
            TOKEN.AddSticker(_content, tasks, "Token", 240, 260, 0);

            var endless = _parts.Content.AddRect("EndlessContent").Stretched();
            var art = endless.AddImage("Art").Sized(560, 420).At(-300, 0);
            art.Sprite = _content.Sprite($"{FOLDER}/popup#endless");
            art.PreserveAspect = true;
            var title = endless.AddImage("Title").Sized(520, 200).At(300, 90);
            title.PreserveAspect = true;
            var coins = endless.AddRect("Coins").Sized(420, 140).At(300, -90);
            popup.endContent = endless.Owner.Add(new EventPopupEndlessContent { coinTextHolder = coins, titleTextImage = title });
            endless.Owner.SetActive(false);
        });
    }
}
