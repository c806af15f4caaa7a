using MiniGames.Jumper;
using Zumbloos.Animals.Brillora.Nibbet;
using Zumbloos.Data.Collectables;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Sequences.EggBounce;
using Zumbloos.LTE.BrilloraEvent.Data;
using Zumbloos.LTE.BrilloraEvent.EventArea;
using Zumbloos.LTE.BrilloraEvent.Minigames;
using Zumbloos.LTE.BrilloraEvent.Rewards;
using Zumbloos.LTE.BrilloraEvent.Sequences;
using Zumbloos.LTE.BrilloraEvent.Sound;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.PortalEvent.UI;
using Zumbloos.LTE.Sequences;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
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

    private static readonly Color TINT = Color.Hex("#5fcfc0");
    private static readonly Color DEEP = Color.Hex("#3d3f8f");

    public static EventManager Build()
    {
        var root = new SceneObject("BrilloraEventManager");
        var look = EventSharedLook.PopupGraphics(TINT, DEEP);
        var assets = root.Add(new LoadableAssetsManager
        {
            assetsData = new LoadableAssetsDataHolder(new LoadableAssetsDataHolder.DataEntry(LimitedTimeEventsType.Brillora, Assets())),
            BackgroundSpriteVariant = BackgroundSpriteVariant.brillora,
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
        Made(SharedTags.INTRO_CONTROLLER, _ => new SceneObject("BrilloraIntroController").Add(new HubControllers.IntroSceneEventController()).Owner),
        Made(SharedTags.INTRO_SPRITE, static _content => _content.Sprite($"{FOLDER}/start")),
        Made(SharedTags.POPUP, BuildPopup),
        Made(SharedTags.NEW_CONTENT_POPUP, BuildNewContentPopup),
        Made(SharedTags.ROOM_COLLECTABLES_DATA, _ => RoomCollectables()),
        Made(SharedTags.UI_GRAPHICS_DATA, _ => new UIGraphicsDataHolder(new PopupsGraphicsDataHolder(null, AlbumMarkers(), TokenData()))),
        Made(SharedTags.OVERWORLD_UI_GRAPHICS_DATA, _ => new OverworldUIGraphicsDataHolder { characterPinAnimalType = AnimalTypes.Vendrelsie }),

        // The rooms keep their own walls: the jewels are in the area, not on the wallpaper.
        Made(SharedTags.BACKGROUND_GRAPHICS_DATA, _ => new EventBackgroundGraphicsData([])),
        Made(BrilloraTags.BRILLORA_JUMPER_PRESET, _ => JumperPreset()),
    ];

    /// <summary>The token's pictures, as the bar, the popup and the games show it.</summary>
    public static CollectableItemData TokenData() => new()
    {
        Type = CollectableTypes.BrilloraToken,
        MainSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/token#token"),
        StickerSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/token#sticker"),
        HintSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/token#token"),
        PopupRewardSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/token#token"),
        CollectingTaskObjectiveSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/token#sticker"),
    };

    /// <summary>The album marks Vendrelsie with a token while the event offers her; a tap leads to the event's popup.</summary>
    public static CharactersPopupGraphicsData AlbumMarkers() => new(
    [
        new CharactersPopupIndicatorData(
            ContentBundle.BuiltIn.Sprite($"{FOLDER}/token#sticker"),
            [MinigameActiveReward.CollectableEventItem, MinigameActiveReward.EventReward])
        {
            ZumblooTypes = [AnimalTypes.Vendrelsie],
        },
    ]);

    /// <summary>The event's jumper: its own summer sky, Vendrelsie's egg on top, and a Nibbet of the player's choosing.</summary>
    public static Minigames.JumperEventPresetData JumperPreset()
    {
        var look = JumperPresetController.Load().First(static _preset => _preset.Type == PresetTypes.Brillora);
        var egg = CreaturePortraits.Egg(AnimalTypes.Vendrelsie);
        return new Minigames.JumperEventPresetData
        {
            CollectableItemData = TokenData(),
            CollectablePrefab = () => Token().Owner,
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

    private static LoadableAssetInfo Made(string _tag, Func<ContentBundle, object> _build) =>
        new(_tag, _tag[(_tag.LastIndexOf('/') + 1)..]) { Template = _build };

    private static EventCollectablesRoomAssetsData RoomCollectables() => new(TokenData(), Token);

    private static CollectableItem Token() => CollectableItem.Build(ContentBundle.BuiltIn.Sprite($"{FOLDER}/token#pickup"));

    private static EventCollectablesController BuildCollectablesController()
    {
        var root = new SceneObject("BrilloraCollectables");
        var spots = ROOM_SPOTS.Select((_spot, _index) => root.AddChild($"Spot{_index}", _spot.X, MathHelper.GetYFromZ(_spot.Y), _spot.Y)).ToList();
        return root.Add(new EventCollectablesController { collectableSpots = spots });
    }

    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("BrilloraMainRoomController");
        var sounds = EventSoundListData.Load();
        var areaRoot = root.AddChild("BrilloraArea");
        var glintbox = BrilloraAreaTemplate.BuildGlintbox(sounds);
        var car = BrilloraAreaTemplate.BuildCar(sounds);
        var bed = BrilloraAreaTemplate.BuildBed(_content);
        areaRoot.AddChild(glintbox.Owner).Transform.LocalPosition = new Vector3(BrilloraAreaTemplate.GLINTBOX_X, 0, 0);
        areaRoot.AddChild(car.Owner).Transform.LocalPosition = new Vector3(BrilloraAreaTemplate.CAR_X, 0, -0.2f);
        areaRoot.AddChild(bed.Owner).Transform.LocalPosition = new Vector3(BrilloraAreaTemplate.BED_X, 0, 0.1f);
        var area = areaRoot.Add(new EventRoomArea
        {
            hasEventObject = true,
            eventObject = glintbox,
            hasEventToy = true,
            eventToy = car,
            hasIAPItem = true,
            iapItem = bed,
        });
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
        var fade = show.AddChild("Fade", 0, 0, -2).AddPiece("Fade", _content.Sprite($"{FOLDER}/reward-egg#fade"));
        fade.SortingLayer = SortingLayer.Foreground;
        fade.Owner.SetActive(false);

        var eggRoot = show.AddChild("RewardEgg", 0, 0, -0.6f);
        var eggPivot = eggRoot.AddChild("Pivot");
        eggPivot.AddPiece("Glow", _content.Sprite($"{FOLDER}/reward-egg#glow"));
        var eggPicture = eggPivot.AddChild("Egg", 0, 0.2f).AddPiece("Egg", CreaturePortraits.Egg(AnimalTypes.Vendrelsie), 2);
        var shadow = eggRoot.AddPiece("Shadow", _content.Sprite($"{FOLDER}/reward-egg#shadow"), -1);
        var egg = eggRoot.Add(new EventRewardEgg
        {
            eggRenderer = eggPicture,
            shadowRenderer = shadow,
            bounceToLocationAnimator = eggRoot.Add(new EggBounceToLocationController
            {
                bounceCountData = [new(new Vector3(0.45f, 1, 0)), new(Vector3.UnitX * 0.35f), new(new Vector3(0.2f), IgnoreY: true)],
                eggJumpFX = eggRoot.AddChild(Zumbloos.Utilities.Particles.Effects.Group("EggDust", Zumbloos.Utilities.Particles.Effects.Dust())),
                sequenceDuration = 1.5f,
            }),
        });
        eggRoot.SetActive(false);
        return show.Add(new EventEggRewardClaimSequence { egg = egg, fadeRenderer = fade });
    }

    private static SceneObject BuildRoomController(string _room) =>
        new SceneObject($"Brillora{_room}RoomController").Add(new HubControllers.RoomEventController()).Owner;

    private static SceneObject BuildOverworldController(ContentBundle _content)
    {
        var root = new SceneObject("BrilloraOverworldController");
        var island = root.AddChild("BrilloraIsland");
        var picture = island.AddPiece("Island", _content.Sprite($"{FOLDER}/island#island"));
        var bounds = picture.Sprite!.Bounds;
        island.AddTouchBox(bounds.Width, bounds.Height, bounds.Center.X, bounds.Center.Y);
        var reward = island.AddChild("Reward");
        reward.AddPiece("Token", _content.Sprite($"{FOLDER}/island#reward"), 1);
        reward.Add(new Bobber());
        var button = island.Add(new EventObjectButton { freeRewardObject = reward });
        root.Add(new HubControllers.OverworldEventController { eventObjectIsland = button, environmentController = EnvironmentTemplate.Build(root, _content) });
        return root;
    }

    private static SceneObject BuildPopup(ContentBundle _content)
    {
        var holder = new SceneObject("BrilloraPopupAsset").Rect();
        var popup = new UI.EventPopup { endContent = null!, tasksContent = null! };
        var parts = EventPopupTemplate.Build(holder, "EventPopup", popup);
        var tasks = parts.TasksPage;
        popup.tasksContent = tasks.Owner;

        var eggSpot = tasks.AddRect("VendrelsieEgg").Sized(420).At(-300, 0);
        var stand = eggSpot.AddImage("Glintbox").Sized(400, 300).At(0, -90);
        stand.Sprite = _content.Sprite($"{FOLDER}/popup#glintbox");
        stand.PreserveAspect = true;
        var egg = eggSpot.AddImage("Egg").Sized(220, 260).At(0, 60);
        egg.PreserveAspect = true;
        popup.lockedRewardImage = egg;
        var token = tasks.AddImage("Token").Sized(240).At(260, 0);
        token.Sprite = _content.Sprite($"{FOLDER}/token#sticker");
        token.PreserveAspect = true;
        token.Owner.Add(new Bobber());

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

    /// <summary>The popup that tells of the event's new content once: its title, the Glintbox with Dotwing's Nibbets, and OK.</summary>
    private static SceneObject BuildNewContentPopup(ContentBundle _content)
    {
        var holder = new SceneObject("BrilloraNewContentAsset").Rect();
        var root = holder.AddRect("BrilloraNewContentPopup").Stretched();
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
