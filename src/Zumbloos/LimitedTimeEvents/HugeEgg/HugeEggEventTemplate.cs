using Zumbloos.Data.Collectables;
using Zumbloos.Hub.Collectables;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.HugeEggEvent.EventArea;
using Zumbloos.LTE.HugeEggEvent.Sequences;
using Zumbloos.LTE.HugeEggEvent.Sound;
using Zumbloos.LTE.HugeEggEvent.UI;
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
using HugeEggTags = Zumbloos.LTE.HugeEggEvent.AssetManagement.LoadableAssetTags;
using SharedTags = Zumbloos.LTE.LoadableAssetTags;

namespace Zumbloos.LTE.HugeEggEvent;

/// <summary>
/// Builds the huge-egg event: its manager, and the asset behind every tag that a scene asks of an event, from the main room's area
/// and the packs' show to the island on the map, the popups and the candy.
/// </summary>
public static class HugeEggEventTemplate
{
    public const string FOLDER = "events/hugeegg";
    public const int OVERVIEW_GROUPS = 4;
    public const int OVERVIEW_ITEMS = 5;
    public const string PET_RIG = "pets/pet/pet";

    /// <summary>Where candies may lie in the main room: five about the house and three in the nursery, each as x and depth.</summary>
    public static readonly IReadOnlyList<Vector2> ROOM_SPOTS =
        [new(-70, 1.1f), new(-52, 0.9f), new(-30, 1.3f), new(-15, 0.8f), new(12, 1.2f), new(22, 0.9f), new(43, 1.3f), new(60, 1.0f)];

    /// <summary>Every creature a pack brings, in the packs' order, each with its title picture.</summary>
    public static IReadOnlyList<AnimalTypes> PackCreatures => [AnimalTypes.Popcorn, .. EventDataHolder.SHELF_PACKS.Select(static _pack => _pack.Kind)];

    private static readonly Color TINT = Color.Hex("#ff8fbd");
    private static readonly Color NIGHT = Color.Hex("#5b3f8f");

    public static EventManager Build()
    {
        var root = new SceneObject("HugeEggEventManager");
        var look = EventSharedLook.PopupGraphics(TINT, NIGHT);
        var graphics = EventSharedLook.RewardSequenceGraphics(look) with
        {
            CapsulesViewText = EventSharedLook.RoomAreaAssets().capsulesCountTextPrefab,
            petDataAsset = Rig.Load(PET_RIG),
            wardrobeDataAsset = Rig.Load($"{FOLDER}/wardrobe/wardrobe"),
        };
        var assets = root.Add(new LoadableAssetsManager
        {
            assetsData = new LoadableAssetsDataHolder(new LoadableAssetsDataHolder.DataEntry(LimitedTimeEventsType.HugeEgg, Assets())),
            postProcessingData = new InstantiatedAssetsPostProcessingData(look, EventSharedLook.RoomAreaAssets(), graphics),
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
        Made(SharedTags.INTRO_CONTROLLER, _ => new SceneObject("HugeEggIntroController").Add(new HubControllers.IntroSceneEventController()).Owner),
        Made(SharedTags.INTRO_SPRITE, static _content => _content.Sprite($"{FOLDER}/start")),
        Made(SharedTags.POPUP, BuildPopup),
        Made(SharedTags.NEW_CONTENT_POPUP, BuildNewContentPopup),
        Made(SharedTags.ROOM_COLLECTABLES_DATA, _ => RoomCollectables()),
        Made(SharedTags.UI_GRAPHICS_DATA, _ => new UIGraphicsDataHolder(new PopupsGraphicsDataHolder(null, AlbumMarkers(), CandyData()))),
        Made(SharedTags.OVERWORLD_UI_GRAPHICS_DATA, _ => new OverworldUIGraphicsDataHolder { characterPinAnimalType = AnimalTypes.Popcorn }),
        Made(SharedTags.BACKGROUND_GRAPHICS_DATA, _ => new EventBackgroundGraphicsData([])),
        Made(HugeEggTags.MINIGAME_PRESET, _ => new EventPresetData { CollectableItemData = CandyData(), CollectablePrefab = () => Candy().Owner }),
    ];

    /// <summary>The candy's pictures, as the bar, the popup and the games show it.</summary>
    public static CollectableItemData CandyData() => new()
    {
        Type = CollectableTypes.HugeEggCandy,
        MainSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/candy#candy"),
        StickerSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/candy#sticker"),
        HintSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/candy#candy"),
        PopupRewardSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/candy#candy"),
        CollectingTaskObjectiveSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/candy#sticker"),
    };

    /// <summary>The packs' title pictures, one for each pack's creature.</summary>
    public static MysteryPacksUIData PacksUIData() =>
        new([.. PackCreatures.Select(static _kind => new FreeMysteryPackUIData(_kind, ContentBundle.BuiltIn.Sprite($"{FOLDER}/titles#{_kind}")))]);

    /// <summary>The album marks the pack creatures with a candy while the event offers them; a tap leads to the event's popup.</summary>
    public static CharactersPopupGraphicsData AlbumMarkers() => new(
    [
        new CharactersPopupIndicatorData(
            ContentBundle.BuiltIn.Sprite($"{FOLDER}/candy#sticker"),
            [MinigameActiveReward.CollectableEventItem, MinigameActiveReward.EventReward])
        {
            ZumblooTypes = PackCreatures,
        },
    ]);

    private static LoadableAssetInfo Made(string _tag, Func<ContentBundle, object> _build) =>
        new(_tag, _tag[(_tag.LastIndexOf('/') + 1)..]) { Template = _build };

    private static EventCollectablesRoomAssetsData RoomCollectables() => new(CandyData(), Candy);

    private static CollectableItem Candy() => CollectableItem.Build(ContentBundle.BuiltIn.Sprite($"{FOLDER}/candy#pickup"));

    private static EventCollectablesController BuildCollectablesController()
    {
        var root = new SceneObject("HugeEggCollectables");
        var spots = ROOM_SPOTS.Select((_spot, _index) => root.AddChild($"Spot{_index}", _spot.X, MathHelper.GetYFromZ(_spot.Y), _spot.Y)).ToList();
        return root.Add(new EventCollectablesController { collectableSpots = spots });
    }

    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("HugeEggMainRoomController");
        var sounds = EventSoundListData.Load();
        var areaRoot = root.AddChild("HugeEggArea");
        var machine = HugeEggAreaTemplate.BuildCandyMachine(_content);
        var toy = HugeEggAreaTemplate.BuildGravityToy(_content, sounds);
        var bed = HugeEggAreaTemplate.BuildCapsuleBed(_content);
        areaRoot.AddChild(machine.Owner).Transform.LocalPosition = new Vector3(HugeEggAreaTemplate.MACHINE_X, 0, 0);
        areaRoot.AddChild(toy.Owner).Transform.LocalPosition = new Vector3(HugeEggAreaTemplate.GRAVITY_X, 0, -0.2f);
        areaRoot.AddChild(bed.Owner).Transform.LocalPosition = new Vector3(HugeEggAreaTemplate.BED_X, 0, 0.1f);
        var area = areaRoot.Add(new EventRoomArea
        {
            hasEventObject = true,
            eventObject = machine,
            hasEventToy = true,
            eventToy = toy,
            hasIAPItem = true,
            iapItem = bed,
        });
        root.Add(new HubControllers.MainRoomEventController { eventArea = area, rewardClaimSequence = BuildClaimSequence(root, _content) });
        return root;
    }

    private static MysteryPackClaimSequence BuildClaimSequence(SceneObject _root, ContentBundle _content)
    {
        var show = _root.AddChild("HugeEggPackShow");
        var fade = show.AddChild("Fade", 0, 0, -2).AddPiece("Fade", _content.Sprite($"{FOLDER}/popup#fade"));
        fade.SortingLayer = SortingLayer.Foreground;
        fade.Owner.SetActive(false);

        EventRewardsPackEntry Pack(string _name, EventRewardsPackType _type)
        {
            var pack = EventRewardsPackTemplate.Build(_content, _name, true, false);
            show.AddChild(pack.Owner).Transform.LocalPosition = new Vector3(0, 0, -2.5f);
            return new EventRewardsPackEntry(_name, _type, pack);
        }

        var wardrobe = show.AddChild("WardrobeHolder", 0, 0, -2.4f).AddSkeleton("Wardrobe", Rig.Load($"{FOLDER}/wardrobe/wardrobe"));
        wardrobe.SortingLayer = SortingLayer.Foreground;
        wardrobe.Owner.SetActive(false);
        return show.Add(new MysteryPackClaimSequence
        {
            rewardPacks = [Pack("HugeEggEggPack", EventRewardsPackType.Egg), Pack("HugeEggPetPack", EventRewardsPackType.Pet), Pack("HugeEggClothPack", EventRewardsPackType.Cloth)],
            interactableRewardPackTarget = show.AddChild("ReadyTarget", 0, 2.2f, -3).Transform,
            pendingRewardPackTargets = [show.AddChild("PendingTarget0", -2.2f, 1.6f, -2.6f).Transform, show.AddChild("PendingTarget1", 2.2f, 1.6f, -2.6f).Transform],
            overviewPanel = PacksOverviewTemplate.Build(show),
            uiData = PacksUIData(),
            wardrobeRenderer = wardrobe,
            garmentMaterial = _content.Material($"{FOLDER}/garment-overlay"),
            fadeRenderer = fade,
        });
    }

    private static SceneObject BuildRoomController(string _room) =>
        new SceneObject($"HugeEgg{_room}RoomController").Add(new HubControllers.RoomEventController()).Owner;

    private static SceneObject BuildOverworldController(ContentBundle _content)
    {
        var root = new SceneObject("HugeEggOverworldController");
        var island = root.AddChild("HugeEggIsland");
        var picture = island.AddPiece("Island", _content.Sprite($"{FOLDER}/island#island"));
        var bounds = picture.Sprite!.Bounds;
        island.AddTouchBox(bounds.Width, bounds.Height, bounds.Center.X, bounds.Center.Y);
        var reward = island.AddChild("Reward");
        reward.AddPiece("Candy", _content.Sprite($"{FOLDER}/island#reward"), 1);
        reward.Add(new Bobber());
        var button = island.Add(new EventObjectButton { freeRewardObject = reward });
        root.Add(new HubControllers.OverworldEventController { eventObjectIsland = button, environmentController = EnvironmentTemplate.Build(root, _content) });
        return root;
    }

    private static SceneObject BuildPopup(ContentBundle _content)
    {
        var holder = new SceneObject("HugeEggPopupAsset").Rect();
        var popup = new EventPopup
        {
            tasksContent = null!,
            rewardsContent = null!,
            rewardButtonSprite = _content.Sprite($"{FOLDER}/popup#capsule"),
        };
        var parts = EventPopupTemplate.Build(holder, "EventPopup", popup);
        popup.tasksContent = parts.TasksPage.Owner;
        popup.rewardsContent = parts.RewardsPage.Owner;

        var tasks = parts.TasksPage;
        var machine = tasks.AddImage("Machine").Sized(330).At(-300, -10);
        machine.Sprite = _content.Sprite($"{FOLDER}/popup#icon");
        machine.PreserveAspect = true;
        var candy = tasks.AddImage("Candy").Sized(220).At(40, -10);
        candy.Sprite = _content.Sprite($"{FOLDER}/candy#sticker");
        candy.PreserveAspect = true;
        candy.Owner.Add(new Bobber());
        var egg = tasks.AddImage("NextEgg").Sized(260).At(350, -10);
        egg.PreserveAspect = true;
        popup.nextEggImage = egg;

        var grid = parts.RewardsPage.AddRect("Packs").Stretched();
        var items = new List<EventPopupPackItem>();
        for (var i = 0; i < PackCreatures.Count; i++)
        {
            var (column, row) = i < 6 ? (i, 0) : (i - 6, 1);
            var count = row == 0 ? 6 : 5;
            var slot = grid.AddRect($"Pack{i}").Sized(200).At((column - (count - 1) / 2f) * 215, row == 0 ? 110 : -120);
            var capsule = slot.AddImage("Capsule").Sized(190);
            capsule.PreserveAspect = true;
            var creature = slot.AddImage("Creature").Sized(200);
            creature.PreserveAspect = true;
            var check = slot.AddImage("Check").Sized(90).At(70, -70);
            check.PreserveAspect = true;
            items.Add(slot.Owner.Add(new EventPopupPackItem { creatureImage = creature, capsuleImage = capsule, checkImage = check }));
        }

        popup.packItems = items;
        var root = parts.Root.Owner;
        root.SetParent(null, false);
        return root;
    }

    /// <summary>The popup that tells of the event's new content once: its title, the candy machine and its packs, and OK.</summary>
    private static SceneObject BuildNewContentPopup(ContentBundle _content)
    {
        var holder = new SceneObject("HugeEggNewContentAsset").Rect();
        var root = holder.AddRect("HugeEggNewContentPopup").Stretched();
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
