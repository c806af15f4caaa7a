using Zumbloos.Data.Collectables;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.GlimzEvent.Data;
using Zumbloos.LTE.GlimzEvent.EventArea;
using Zumbloos.LTE.GlimzEvent.Overworld;
using Zumbloos.LTE.GlimzEvent.Rewards;
using Zumbloos.LTE.GlimzEvent.Sequences;
using Zumbloos.LTE.GlimzEvent.Sound;
using Zumbloos.LTE.GlimzEvent.UI;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.UI;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using FreeMysteryPackUIData = Zumbloos.LTE.HugeEggEvent.Data.FreeMysteryPackUIData;
using GlimzTags = Zumbloos.LTE.GlimzEvent.AssetManagement.LoadableAssetTags;
using MysteryPacksUIData = Zumbloos.LTE.HugeEggEvent.Data.MysteryPacksUIData;
using SharedTags = Zumbloos.LTE.LoadableAssetTags;

namespace Zumbloos.LTE.GlimzEvent;

/// <summary>
/// Builds the summer band event: its manager, and the asset behind every tag that a scene asks of an event, from the main room's
/// DJ pad, drum kit and the packs' show to the island on the map, the popups and the discs.
/// </summary>
public static class GlimzEventTemplate
{
    public const string FOLDER = "events/glimz";

    /// <summary>Where discs may lie in the main room: five about the house and three in the nursery, each as x and depth.</summary>
    public static readonly IReadOnlyList<Vector2> ROOM_SPOTS =
        [new(-70, 1.1f), new(-52, 0.9f), new(-30, 1.3f), new(-10, 1.0f), new(12, 0.8f), new(22, 1.2f), new(43, 1.0f), new(60, 1.1f)];

    /// <summary>The creatures of the packs, in the order of the rewards.</summary>
    public static readonly IReadOnlyList<AnimalTypes> PACK_CREATURES = [AnimalTypes.Zozuv, AnimalTypes.Vevodez];

    private static readonly Color TINT = Color.Hex("#5aa8f0");
    private static readonly Color NIGHT = Color.Hex("#3a3f8f");

    public static EventManager Build()
    {
        var root = new SceneObject("GlimzEventManager");
        var look = EventSharedLook.PopupGraphics(TINT, NIGHT);
        var assets = root.Add(new LoadableAssetsManager
        {
            assetsData = new LoadableAssetsDataHolder(new LoadableAssetsDataHolder.DataEntry(LimitedTimeEventsType.Glimz, Assets())),
            BackgroundSpriteVariant = BackgroundSpriteVariant.glimz,
            postProcessingData = new InstantiatedAssetsPostProcessingData(look, EventSharedLook.RoomAreaAssets(), RewardSequenceGraphics(look)),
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
        Made(SharedTags.INTRO_CONTROLLER, _ => new SceneObject("GlimzIntroController").Add(new HubControllers.IntroSceneEventController()).Owner),
        Made(SharedTags.INTRO_SPRITE, static _content => _content.Sprite($"{FOLDER}/start")),
        Made(SharedTags.POPUP, BuildPopup),
        Made(SharedTags.NEW_CONTENT_POPUP, BuildNewContentPopup),
        Made(SharedTags.ROOM_COLLECTABLES_DATA, _ => RoomCollectables()),
        Made(SharedTags.UI_GRAPHICS_DATA, _ => new UIGraphicsDataHolder(new PopupsGraphicsDataHolder(null, AlbumMarkers(), DiscData()))),
        Made(SharedTags.OVERWORLD_UI_GRAPHICS_DATA, _ => new OverworldUIGraphicsDataHolder { characterPinAnimalType = AnimalTypes.Zozuv }),
        Made(SharedTags.BACKGROUND_GRAPHICS_DATA, _ => new EventBackgroundGraphicsData([])),
        Made(GlimzTags.MINIGAME_PRESET, _ => new EventPresetData { CollectableItemData = DiscData(), CollectablePrefab = () => Disc().Owner }),
    ];

    /// <summary>The disc's pictures, as the bar, the popup and the games show it.</summary>
    public static CollectableItemData DiscData() => new()
    {
        Type = CollectableTypes.GlimzDisc,
        MainSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/disc#disc"),
        StickerSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/disc#sticker"),
        HintSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/disc#disc"),
        PopupRewardSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/disc#disc"),
        CollectingTaskObjectiveSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/disc#sticker"),
    };

    /// <summary>The album marks the pack creatures with a disc while the event offers them; a tap leads to the event's popup.</summary>
    public static CharactersPopupGraphicsData AlbumMarkers() => new(
    [
        new CharactersPopupIndicatorData(
            ContentBundle.BuiltIn.Sprite($"{FOLDER}/disc#sticker"),
            [MinigameActiveReward.CollectableEventItem, MinigameActiveReward.EventReward])
        {
            ZumblooTypes = PACK_CREATURES,
        },
    ]);

    /// <summary>The title picture of each pack creature's pack, for the overview of a show.</summary>
    public static MysteryPacksUIData PackTitles() => EggCapsuleLooks.Titles();

    /// <summary>The shared look of the packs' show, with the doll's rig and the round backing of her picture in the overview.</summary>
    public static EventRewardSequenceGraphicsData RewardSequenceGraphics(EventBasePopupGraphicsData _look) =>
        EventSharedLook.RewardSequenceGraphics(_look) with
        {
            specialCharacterBackgroundSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/popup#doll-background"),
            glimzDollDataAsset = Rig.Load("special/doll/doll"),
        };

    private static LoadableAssetInfo Made(string _tag, Func<ContentBundle, object> _build) =>
        new(_tag, _tag[(_tag.LastIndexOf('/') + 1)..]) { Template = _build };

    private static EventCollectablesRoomAssetsData RoomCollectables() => new(DiscData(), Disc);

    private static CollectableItem Disc() => CollectableItem.Build(ContentBundle.BuiltIn.Sprite($"{FOLDER}/disc#pickup"));

    private static EventCollectablesController BuildCollectablesController()
    {
        var root = new SceneObject("GlimzCollectables");
        var spots = ROOM_SPOTS.Select((_spot, _index) => root.AddChild($"Spot{_index}", _spot.X, MathHelper.GetYFromZ(_spot.Y), _spot.Y)).ToList();
        return root.Add(new EventCollectablesController { collectableSpots = spots });
    }

    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("GlimzMainRoomController");
        var sounds = EventSoundListData.Load();
        var areaRoot = root.AddChild("GlimzArea");
        var pad = GlimzAreaTemplate.BuildDjPad(_content);
        var drums = GlimzAreaTemplate.BuildDrums(_content);
        areaRoot.AddChild(pad.Owner).Transform.LocalPosition = new Vector3(GlimzAreaTemplate.PAD_X, 0, 0);
        var shelf = GlimzAreaTemplate.BuildShelf(_content);
        areaRoot.AddChild(drums.Owner).Transform.LocalPosition = new Vector3(GlimzAreaTemplate.DRUMS_X, 0, -0.2f);
        areaRoot.AddChild(shelf.Owner).Transform.LocalPosition = new Vector3(GlimzAreaTemplate.SHELF_X, 0, 0.1f);
        var area = areaRoot.Add(new EventRoomArea
        {
            hasEventObject = true,
            eventObject = pad,
            hasEventToy = true,
            eventToy = drums,
            hasIAPItem = true,
            iapItem = shelf,
        });
        root.Add(new HubControllers.MainRoomEventController { eventArea = area, rewardClaimSequence = BuildClaimSequence(root, _content, sounds) });
        return root;
    }

    private static GlimzPackClaimSequence BuildClaimSequence(SceneObject _root, ContentBundle _content, EventSoundListData _sounds)
    {
        var show = _root.AddChild("GlimzPackShow");
        var egg = EventRewardsPackTemplate.Build(_content, "GlimzEggCapsule", false, false);
        var toy = ToyCapsuleTemplate.Build(_content, "GlimzToyCapsule");
        show.AddChild(egg.Owner);
        show.AddChild(toy.Owner);
        var fade = show.AddChild("Fade", 0, 0, -2).AddPiece("Fade", _content.Sprite($"{FOLDER}/popup#fade"));
        fade.SortingLayer = SortingLayer.Foreground;
        fade.Owner.SetActive(false);
        return show.Add(new GlimzPackClaimSequence
        {
            rewardPacks =
            [
                new EventRewardsPackEntry("Egg", EventRewardsPackType.Egg, egg),
                new EventRewardsPackEntry("Toy", EventRewardsPackType.Toy, toy),
            ],
            interactableRewardPackTarget = show.AddChild("ReadyTarget", 0, 2.6f, -3).Transform,
            pendingRewardPackTargets = [show.AddChild("PendingTarget0", 4, 2.2f, -3.5f).Transform],
            overviewPanel = RewardPacksOverviewPanelTemplate.Build(show),
            uiData = PackTitles(),
            capsuleDataHolder = GlimzAreaTemplate.CapsuleData(),
            soundsListData = _sounds,
            fadeRenderer = fade,
        });
    }

    private static SceneObject BuildRoomController(string _room) =>
        new SceneObject($"Glimz{_room}RoomController").Add(new HubControllers.RoomEventController()).Owner;

    private static SceneObject BuildOverworldController(ContentBundle _content)
    {
        var root = new SceneObject("GlimzOverworldController");
        var island = root.AddChild("GlimzIsland");
        var picture = island.AddPiece("Island", _content.Sprite($"{FOLDER}/island#island"));
        var bounds = picture.Sprite!.Bounds;
        island.AddTouchBox(bounds.Width, bounds.Height, bounds.Center.X, bounds.Center.Y);
        var reward = island.AddChild("Reward", 0.2f, 1.2f);
        reward.AddPiece("Notes", _content.Sprite($"{FOLDER}/island#notes"), 1);
        reward.Add(new Bobber());
        var eggHolder = island.AddChild("Egg", -0.9f, 0.9f);
        var egg = eggHolder.AddPiece("Egg", CreaturePortraits.Egg(AnimalTypes.Zozuv), 2);
        egg.Transform.LocalScale = new Vector3(0.55f);
        eggHolder.Add(new Bobber());
        var button = island.Add(new GlimzEventObjectButton
        {
            freeRewardObject = reward,
            eggRenderer = egg,
            eggSprites = [.. PACK_CREATURES.Select(_type => new AnimalEggSprite(_type, CreaturePortraits.Egg(_type)))],
        });
        root.Add(new HubControllers.OverworldEventController { eventObjectIsland = button, environmentController = EnvironmentTemplate.Build(root, _content) });
        return root;
    }

    private static SceneObject BuildPopup(ContentBundle _content)
    {
        var holder = new SceneObject("GlimzPopupAsset").Rect();
        var popup = new EventPopup { rewardCapsulesContent = null!, rewardCapsules = [], completedContent = null! };
        var parts = EventPopupTemplate.Build(holder, "EventPopup", popup);
        var row = parts.RewardsPage.AddRect("Capsules").Stretched();
        popup.rewardCapsulesContent = row.Owner;
        popup.rewardCapsules =
        [
            CapsuleItem(_content, row, EventRewardTags.ZOZUV_REWARD, "zozuv", -250),
            CapsuleItem(_content, row, EventRewardTags.VEVODEZ_REWARD, "vevodez", 250),
        ];
        var completed = parts.RewardsPage.AddRect("Completed").Stretched();
        popup.completedContent = completed.Owner;
        var band = completed.AddImage("Band").Sized(760, 520).At(0, 10);
        band.Sprite = _content.Sprite($"{FOLDER}/popup#completed");
        band.PreserveAspect = true;
        completed.Owner.SetActive(false);

        var tasks = parts.TasksPage;
        var pad = tasks.AddImage("DjPad").Sized(320).At(-250, -10);
        pad.Sprite = _content.Sprite($"{FOLDER}/popup#icon");
        pad.PreserveAspect = true;
        var disc = tasks.AddImage("Disc").Sized(220).At(200, -10);
        disc.Sprite = _content.Sprite($"{FOLDER}/disc#sticker");
        disc.PreserveAspect = true;
        disc.Owner.Add(new Bobber());

        var root = parts.Root.Owner;
        root.SetParent(null, false);
        return root;
    }

    private static RewardCapsuleItem CapsuleItem(ContentBundle _content, UiRect _row, string _rewardId, string _creature, float _x)
    {
        var slot = _row.AddRect($"Capsule_{_creature}").Sized(420).At(_x, 0);
        var capsule = slot.AddImage("Capsule").Sized(400);
        capsule.Sprite = _content.Sprite($"{FOLDER}/popup#capsule-{_creature}");
        capsule.PreserveAspect = true;
        var lockImage = slot.AddImage("Lock").Sized(170).At(120, -120);
        lockImage.PreserveAspect = true;
        var check = slot.AddImage("Check").Sized(240).At(120, -120);
        check.PreserveAspect = true;
        check.Owner.SetActive(false);
        return slot.Owner.Add(new RewardCapsuleItem { rewardId = _rewardId, capsuleImage = capsule, lockImage = lockImage, checkmarkImage = check });
    }

    /// <summary>The popup that tells of the event's new content once: its title, the DJ pad and the drums, and OK.</summary>
    private static SceneObject BuildNewContentPopup(ContentBundle _content)
    {
        var holder = new SceneObject("GlimzNewContentAsset").Rect();
        var root = holder.AddRect("GlimzNewContentPopup").Stretched();
        var window = root.AddImage("Window").Sized(1300, 900);
        window.Sprite = _content.Sprite($"{FOLDER}/popup#card");
        var title = window.AddImage("Title").Sized(900, 180).Anchored(Anchor.Top, 0, -130);
        title.Sprite = _content.Sprite($"{FOLDER}/popup#title");
        title.PreserveAspect = true;
        var art = window.AddImage("Art").Sized(900, 460).At(0, -20);
        art.Sprite = _content.Sprite($"{FOLDER}/popup#completed");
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
